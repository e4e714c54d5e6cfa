namespace Rotwick.Content;

/// <summary>Hair, whiskers and hat parts that several people share, described round the centre of the head.</summary>
public static class Hairdresser
{
    /// <summary>
    /// The back of the head down to a height, the sideburns, and enough on top for when the hat is off.
    /// </summary>
    public static void HairUnderHat(this MeshKit m, Paint hair, double nape = -0.4)
    {
        m.BackHair(hair, nape, top: 0.44);
        m.Loft(hair, default, corner: 0.38, [(1.38, 1.22, 0.4), (1.2, 1.04, 0.56), (0.76, 0.6, 0.65)]);
        m.Sideburns(hair);
    }

    public static void FullHair(this MeshKit m, Paint hair, double nape = -0.4)
    {
        m.Loft(
            hair,
            (0, 0, -0.02),
            corner: 0.46,
            [(1.5, 1.34, 0.34), (1.5, 1.34, 0.54), (1.2, 1.06, 0.76), (0.6, 0.5, 0.86)]);
        m.BackHair(hair, nape, top: 0.4);
        m.Sideburns(hair);
    }

    public static void BackHair(this MeshKit m, Paint hair, double nape, double top) =>
        m.Loft(hair, (0, 0, -0.29), corner: 0.38, [(1.2, 0.66, nape), (1.5, 0.8, nape + 0.2), (1.47, 0.78, top)]);

    public static void Sideburns(this MeshKit m, Paint hair)
    {
        foreach (var _ in m.BothSides())
            m.Box(hair, (0.665, 0.2, 0.14), (0.13, 0.42, 0.3), bevel: 0.05);
    }

    /// <summary>A lock that swells from its root and ends in a point.</summary>
    public static void Lock(this MeshKit m, Paint hair, Xyz root, Xyz middle, Xyz tip, double thickness) =>
        m.Tube(hair, [root, middle, tip], [thickness * 0.7, thickness, 0], sides: 6);

    /// <summary>A moustache whose ends turn up by the curl, or droop when that is below 0.</summary>
    public static void Moustache(this MeshKit m, Paint hair, double width, double curl)
    {
        foreach (var _ in m.BothSides())
        {
            m.Tube(
                hair,
                [(0, -0.28, 0.65), (width * 0.35, -0.32, 0.67), (width * 0.72, -0.35, 0.64), (width, curl - 0.35, 0.6)],
                [0.06, 0.105, 0.08, 0],
                sides: 6);
        }
    }

    /// <summary>The peak of a cap whose band is at the scope's origin.</summary>
    public static void Peak(this MeshKit m, Paint paint, double reach = 0.42, double droop = 4)
    {
        var outline = Outlines.Mirrored((0.22, 0.7 + reach), (0.5, 0.6 + reach), (0.68, 0.7), (0.7, 0.3));
        m.Extrude(paint, (0, 0.06, 0), 0.07, outline, turn: (90 + droop, 0, 0));
    }

    /// <summary>Round rims, in front of the eyes or pushed up as goggles.</summary>
    public static void Rims(this MeshKit m, Paint frame, Xyz centre, double radius, double thickness)
    {
        foreach (var _ in m.BothSides())
            m.Ring(frame, centre, radius, thickness, sides: 14, turn: (90, 0, 0));
        m.Box(frame, (0, centre.Y + 0.02, centre.Z), (2 * (centre.X - radius), thickness * 2, thickness * 2));
    }

    /// <summary>A flower that faces +Z.</summary>
    public static void Flower(this MeshKit m, Paint petals, Xyz centre, double radius, Xyz turn = default)
    {
        using var placed = m.At(centre, yaw: turn.Y, pitch: turn.X, roll: turn.Z);
        m.Extrude(petals, default, 0.05, Outlines.Star(6, radius, radius * 0.62));
        m.Spot(Palette.Yellow, (0, 0, 0.035), radius * 0.36, radius * 0.36, sides: 8);
    }
}
