using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What is painted on the ground or laid flush with it.</summary>
public static class Markings
{
    const double Y = 0.025;

    static readonly Paint roadPaint = 0xD0CCBC;
    static readonly Paint warningPaint = 0xD8B858;

    public static Piece Dash { get; } = new(m => m.Slab(0xD8D0B4, (0, Y, 0), 1.7, 0.25));

    /// <summary>Crosses a road that runs along Z.</summary>
    public static Piece Zebra { get; } = new(m =>
    {
        foreach (var (x, _) in Parts(6.2, 1.03))
            m.Slab(m.Vary(0xBCBCBC, 0.04), (x, Y, 0), 0.6, 2.6);
    }, Solid.Box(Cover.None, 6, 2.6));

    public static Piece Helipad { get; } = new(m =>
    {
        m.Circle(Surface.Road.PaintAt(0, 0), (0, Y, 0), 6, sides: 28);
        m.Hoop(_ => warningPaint, Y + 0.01, 4.9, 5.3, 28);
        m.WriteFlat(roadPaint, (0, Y + 0.01, 0), "H", 4);
        foreach (var _ in m.Around(8))
            m.Bud(((Paint)0xE86850).LitAtNight(), (0, 0.1, 5.7), 0.2);
    }, Solid.Round(Cover.None, 6));

    /// <summary>Rings of stones round a compass rose.</summary>
    public static Piece Rosette { get; } = new(m =>
    {
        double[] radii = [2.7, 3.15, 4.05, 4.95, 5.85, 6.5];
        m.Circle(0x78726E, (0, 0.015, 0), 6.55, sides: 36);
        for (var ring = 0; ring < 5; ring++)
        {
            Paint stone = ring is 0 or 4 ? 0x828C98 : 0xA69484;
            m.Hoop(
                _ => m.Vary(stone), Y, radii[ring] + 0.03, radii[ring + 1] - 0.03, (int)(radii[ring + 1] * 5.4), 0.06);
        }

        m.Circle(0x76828E, (0, Y, 0), 2.68);
        foreach (var point in m.Around(8))
        {
            var (y, reach) = point % 2 == 0 ? (Y + 0.02, 2.6) : (Y + 0.01, 1.8);
            foreach (var side in m.BothSides())
                m.Polygon(side < 0 ? 0x8A949E : 0xB0ACA4, (0, y, 0), (0, y, reach), (0.45, y, 0.6));
        }
    }, Solid.Round(Cover.None, 6));

    public static Piece Hopscotch { get; } = new(m =>
    {
        for (var row = 0; row < 5; row++)
        {
            foreach (var (x, _) in Parts(row % 2 + 1, 1))
                m.Slab(m.Pick<Paint>(Accents).Mix(roadPaint, 0.5), (x, Y, row - 2), 0.9, 0.9);
        }
    });

    /// <summary>A round of trodden ground, where paths meet.</summary>
    public static Piece Arena(Surface surface, double radius) => new(
        m => m.Blob(Trodden(surface), (0, Y + 0.02, 0), radius, radius, sides: (int)(radius * 4), ragged: 0.3 / radius),
        Solid.Round(Cover.None, radius));

    public static Piece Words(string text, double height = 1.5) => new(
        m => m.WriteFlat(roadPaint, (0, Y + 0.01, 0), text, height),
        Solid.Box(Cover.None, text.Length * height, height));

    public static Piece ParkingBays(double length) => new(m =>
    {
        foreach (var (x, _) in Parts(length + 3.6, 3.6))
            m.Slab(roadPaint, (x, Y, 0), 0.18, 5.6);
    });

    public static Piece YellowLine(double length) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 4))
            m.Slab(warningPaint, (x, Y, 0), each, 0.22);
    });

    public static Piece Hatching(double length) => new(m =>
    {
        foreach (var (x, _) in Parts(length, 1.3))
            m.Polygon(warningPaint, (x - 0.6, Y, -0.5), (x, Y, 0.5), (x + 0.6, Y, 0.5), (x, Y, -0.5));
    });

    public static Piece Rails(double length) => new(m =>
    {
        foreach (var (x, _) in Parts(length, 1.3))
            m.Slab(m.Vary(0x7C6C60, 0.04), (x, Y, 0), 0.45, 2.8);
        foreach (var (x, each) in Parts(length, 6))
        {
            m.Plank(0x70788A, (x, 0.04, -0.9), (each, 0.08, 0.18));
            m.Plank(0x70788A, (x, 0.04, 0.9), (each, 0.08, 0.18));
        }
    });

    /// <summary>A trodden track along a curve. Tracks that cross should lie on different layers.</summary>
    public static void Track(MeshKit m, Surface surface, Vector3[] curve, double width, int layer)
    {
        var lift = Vector3.UnitY * (0.032f + layer * 0.003f);
        var paint = Trodden(surface);
        var sides = curve.Select((point, i) =>
        {
            var ahead = Vector3.Normalize(curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)]);
            var right = Vector3.Cross(Vector3.UnitY, ahead) * (float)width / 2;
            return (Left: point + lift - right * m.Range(0.9, 1.1), Right: point + lift + right * m.Range(0.9, 1.1));
        }).ToArray();
        foreach (var (from, to) in sides.Zip(sides.Skip(1)))
        {
            m.Polygon(paint, from.Left, to.Left, to.Right, from.Right);
            m.Blob(paint, m.Pick(to.Left, to.Right), m.Range(0.4, 0.9), m.Range(0.4, 0.9), sides: 7);
        }
    }

    static Paint Trodden(Surface surface) => surface.Tone.Mix(surface.OtherTone, 0.3).With(surface.Pattern);
}
