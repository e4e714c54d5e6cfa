/*
 * Dresses a body by hanging boxes, rods and lathed shapes on the rig's bones. Describe draws the
 * trunk, then calls Arm and Leg once for each side; both build with positive X only and leave the
 * mirroring to BothSides. Paints left null fall back to a neighbouring one, such as Top for the
 * sleeves or skin for the hands. When the kit is not near, small parts are dropped and curves get
 * fewer corners.
 */
namespace Rotwick.Content;

/// <summary>A trunk and four limbs, dressed, on the bones of the <see cref="Rig"/> at rest.</summary>
public sealed record Clothes(Paint Top, Paint Trousers, Paint Boots)
{
    /// <summary>The girth of the trunk: 0.9 is slight and 1.3 stout.</summary>
    public double Build { get; init; } = 1;

    public bool HasLongSleeves { get; init; }
    public bool HasShorts { get; init; }
    public Paint? Sleeves { get; init; }
    public Paint? Cuffs { get; init; }
    public Paint? Gloves { get; init; }
    public Paint? Socks { get; init; }
    public Paint? Soles { get; init; }
    public double BootLength { get; init; } = 0.7;

    public double Width => 1.02 * Build;
    /// <summary>
    /// Depth follows the build more slowly than width: at 1.3 the trunk is 30% wider but only 18%
    /// deeper.
    /// </summary>
    public double Depth => 0.78 * (0.4 + 0.6 * Build);

    public void Describe(MeshKit m, Paint skin)
    {
        using (m.On(Rig.Pelvis))
            m.Box(Trousers, (0, 0.86, 0), (Width * 0.94, 0.4, Depth * 0.92), bevel: 0.14, round: 2);
        using (m.On(Rig.Chest))
            m.Box(Top, (0, 1.38, 0), (Width, 0.92, Depth), bevel: 0.2, round: 2, taper: 0.93);

        foreach (var side in m.BothSides())
        {
            Arm(m, skin, side > 0 ? Rig.RightArm : Rig.LeftArm);
            Leg(m, skin, side > 0 ? Rig.RightThigh : Rig.LeftThigh);
        }
    }

    /// <summary>A belt, sash or stripe round the trunk.</summary>
    public void Band(MeshKit m, Paint paint, double y, double height)
    {
        // The band narrows with height to follow the tapering trunk, and the extra 0.015 keeps it
        // proud of the cloth. With a build of 1 and y = 1, x is 0.51 * 1.03 + 0.015 = 0.54.
        var (x, z) = (Width / 2 * (1.09 - 0.06 * y) + 0.015, Depth / 2 * (1.09 - 0.06 * y) + 0.015);
        var outline = Outlines.Mirrored((x - 0.14, z), (x, z - 0.14), (x, 0.14 - z), (x - 0.14, -z));
        m.Extrude(paint, (0, y, 0), height, outline, turn: (90, 0, 0));
    }

    /// <summary>Each part reaches well into the next, so that a stretched joint shows no gap.</summary>
    void Arm(MeshKit m, Paint skin, int upperArm)
    {
        var (sleeve, hand) = (Sleeves ?? Top, Gloves ?? skin);
        var (forearm, girth) = HasLongSleeves ? (sleeve, 0.185) : (skin, 0.155);
        using var placed = m.At((0.6, 0, 0));
        using (m.On(upperArm))
        {
            // The short sleeve ends higher and wider, so the forearm rod below shows out of it.
            var hem = HasLongSleeves ? (0.19, 1.12) : (0.215, 1.24);
            m.Lathe(sleeve, default, [hem, (0.24, 1.52), (0.19, 1.7), (0, 1.78)], sides: m.IsNear ? 10 : 6);
            m.Rod(forearm, (0, 1.3, 0), (0, 1.1, 0), girth * 0.95, tip: girth * 0.7);
        }

        // Counting on from the upper arm relies on the rig numbering upper arm, forearm and hand
        // in a row; Leg relies on the same for thigh, shin and foot.
        using (m.On(upperArm + 1))
        {
            Limb(m, forearm, girth, joint: 1.12, end: 0.62);
            if (Cuffs is { } cuff)
                m.Rod(cuff, (0, 0.8, 0), (0, 0.94, 0), girth + 0.035);
        }

        using (m.On(upperArm + 2))
        {
            m.Box(hand, (0, 0.64, 0), (0.4, 0.37, 0.41), bevel: 0.13, round: 2);
            if (m.IsNear)
                m.Box(hand, (-0.15, 0.78, 0.09), (0.15, 0.15, 0.24), bevel: 0.06);
        }
    }

    void Leg(MeshKit m, Paint skin, int thigh)
    {
        // Socks show only with shorts; otherwise the trousers cover the shin and Socks is ignored.
        var (calf, girth) = HasShorts ? (Socks ?? skin, 0.165) : (Trousers, 0.185);
        using var placed = m.At((0.27, 0, 0));
        using (m.On(thigh))
            m.Rod(Trousers, (0, 0.9, 0), (0, 0.54, 0), 0.25, tip: 0.24);
        using (m.On(thigh + 1))
            Limb(m, calf, girth, joint: 0.55, end: 0.2);

        using (m.On(thigh + 2))
        {
            // Keeps the heel at z = -0.25 whatever the length, so a longer boot grows at the toe:
            // 0.7 runs from -0.25 to 0.45.
            var middle = BootLength / 2 - 0.25;
            m.Box(Boots, (0, 0.19, middle), (0.46, 0.3, BootLength), bevel: 0.13, round: 2);
            m.Box(Soles ?? Boots * 0.6, (0, 0.055, middle), (0.47, 0.11, BootLength + 0.01), bevel: 0.05);
            if (m.IsNear)
                m.Cylinder(Boots, (0, 0.2, 0), 0.22, 0.19, top: 0.27);
        }
    }

    /// <summary>A forearm or shin, domed round its joint so that it looks whole however far it bends.</summary>
    static void Limb(MeshKit m, Paint paint, double girth, double joint, double end)
    {
        // The top point has radius 0, which closes the dome one girth above the joint.
        var (shaft, top) = ((girth, end), (0, joint + girth));
        if (m.IsNear)
            m.Lathe(paint, default, [shaft, (girth, joint + girth * 0.2), (girth * 0.7, joint + girth * 0.75), top]);
        else
            m.Lathe(paint, default, [shaft, (girth, joint + girth * 0.4), top]);
    }
}
