/*
 * Builds the props of a camp and its emergency. Most are Pieces whose drawing covers one side or
 * corner and is repeated by BothSides or Around; the brazier and the watchtower also carry a Life
 * callback that adds fire or light through Fittings. Flames returns no Piece but draws into the
 * caller's mesh, at a given foot and size.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What the last week has left behind.</summary>
public static class Outbreak
{
    static readonly Paint canvas = 0x84906C;

    public static Piece Brazier { get; } = new(m =>
    {
        m.Blob(0x585058, (0, 0.045, 0), 1.3, 1.2, sides: 9);
        // Six profile points make bands 0 to 4, counted from the foot. Band 4 is the lip turning
        // down inside the rim, and it alone glows; adding a point shifts these numbers.
        m.Lathe(
            (band, _) => band switch { 1 => 0x5C4C48, 4 => ((Paint)0xFF7828).Glowing(0.6), _ => 0x80645C },
            default,
            [(0.62, 0), (0.62, 0.6), (0.67, 0.72), (0.64, 1.4), (0.55, 1.4), (0.5, 1.25)]);
    }, Solid.Round(Cover.Metal, 0.65))
    { Life = brazier => Fittings.Fire(brazier, 1.3) };

    public static Piece ArmyTent { get; } = new(m =>
    {
        m.Skirt(6, 6, 1.2, 0.42);
        // The tent is cut into slices along z so that each gets its own shade of canvas.
        foreach (var (z, each) in Parts(6, 1.5))
            m.Extrude(m.Vary(canvas), (0, 0, z), each, [(-3, 0), (3, 0), (2.7, 2.1), (0, 3.8), (-2.7, 2.1)]);
        // The canvas ends at z -3; the dark opening lies 0.03 before it and the flaps 0.06, so
        // each covers the last.
        m.Emblem(((Paint)0x383C38).LitAtNight(0.5), (0, 0, -3.03), [(-1.1, 0), (1.1, 0), (0.1, 2.9), (-0.1, 2.9)]);
        m.Bar(canvas * 0.75, (0, 3.82, -3.2), (0, 3.82, 3.2), 0.2);
        foreach (var _ in m.BothSides())
        {
            m.Emblem(canvas * 1.2, (0, 0, -3.06), [(1.1, 0), (1.6, 0), (1.4, 1.2), (0.1, 2.9)]);
            m.Bar(Palette.Cream, (2.7, 2.1, -2.9), (3.7, 0, -3.6), 0.05);
            // The roof falls 1.7 over 2.7, which is 32.2 degrees. The origin is near the middle of
            // that slope and about 0.05 off the canvas, so the badge lies flat without sinking in.
            using var slope = m.At((1.38, 2.99, 0), roll: -32.2);
            m.Circle(Palette.Cream, default, 1.05, sides: 12);
            m.Slab(0x48A868, 0.02, Outlines.Plus(1.4));
        }
    }, Solid.Box(Cover.Wall, 6, 6));

    public static Piece Watchtower { get; } = new(m =>
    {
        m.Skirt(3, 3, 0.8, 0.3);
        m.Plank(Palette.Timber.With(Pattern.Planks), (0, 3.8, 0), (3.2, 0.2, 3.2));
        foreach (var _ in m.Around(4))
        {
            // Legs lean inward from 1.5 to 1.3, and the brace ends follow that lean. One leg,
            // brace and wall are drawn, then repeated at each quarter turn.
            m.Bar(Palette.Bark, (1.5, 0, 1.5), (1.3, 6, 1.3), 0.24);
            m.Bar(Palette.Timber, (1.45, 0.4, 1.45), (-1.35, 3.6, 1.35), 0.14);
            // Its lower edge, 4.35 - 0.45 = 3.9, meets the top of the floor.
            m.Plank(canvas.With(Pattern.Corrugated), (0, 4.35, 1.5), (3, 0.9, 0.1));
        }

        m.Pyramid(((Paint)0xA07460).With(Pattern.Corrugated), (0, 6, 0), 3.8, 1.1);
        m.Ball(((Paint)0xF4E8B8).LitAtNight(), (0, 5.1, -1.6), 0.36, sides: 6);
    }, Solid.Box(Cover.Low, 3.2, 3.2))
    { Life = tower => Fittings.StreetLight(tower, 4) };

    public static Piece CampGate { get; } = new(m =>
    {
        m.Skirt(8, 0.4, 0.9);
        foreach (var _ in m.BothSides())
        {
            m.Post(0x6E5040, 4, 0, 5.4, 0.55);
            // Each leaf spans x 0.05 to 3.75, leaving a gap of 0.1 in the middle once mirrored,
            // which the yellow bar crosses in front.
            m.Block(((Paint)0x7C9CA0).With(Pattern.Corrugated), (1.9, 0.1, 0), (3.7, 3, 0.16), bevel: 0);
            m.Beam(Palette.Timber, (0.2, 0.3, -0.15), (3.6, 2.9, -0.15), 0.3, 0.12);
        }

        m.Plank(0xE8C040, (0, 1.6, -0.3), (5, 0.42, 0.14));
        m.Signboard(0x5C7C54, (0, 4.8, -0.35), "THE CAMP", 7, 1.4);
        // Runs the drawing of another piece inside this mesh, shifted down and forward to clear
        // the gate.
        using (m.At((0, -0.2, -0.5)))
            StreetFurniture.FairyLights(8).Look(m);
    }, Solid.Box(Cover.Wall, 8.4, 0.6));

    public static Piece Luggage { get; } = new(m =>
    {
        for (var i = 0; i < 2; i++)
        {
            using var placed = m.At((i * 1.1, 0.18, m.Vary(0.6)), yaw: m.Vary(60));
            m.Box(m.Pick<Paint>(Accents) * 0.85, default, (1.15, 0.36, 0.8), bevel: 0.09);
            // Slightly larger than the case in height and depth, so the strap shows 0.015 proud of
            // its faces.
            m.Plank(Palette.Leather, default, (0.12, 0.39, 0.83));
        }

        m.Blob(Palette.Cream, (-1, 0.06, -0.3), 0.5, 0.35, sides: 6, ragged: 0.3);
    });

    /// <summary>Where something green was sick.</summary>
    public static Piece Slime { get; } = new(m =>
    {
        m.Blob(0x5C7858, (0, 0.06, 0), 1.15, 0.85, sides: 16, ragged: 0.16);
        m.Blob(0x7C9C64, (0, 0.07, 0), 0.85, 0.6, sides: 12, ragged: 0.14);
        for (var i = 0; i < 3; i++)
            m.Ball(0xA0BC78, (m.Vary(0.6), 0.08, m.Vary(0.4)), m.Range(0.1, 0.2), sides: 6);
        // A trail leads away along x from 1.4 to 4.2, stepping from side to side by 0.25 like
        // footprints.
        for (var i = 0; i < 5; i++)
            m.Blob(0x6C8C5C, (1.4 + i * 0.7, 0.06, i % 2 * 0.5 - 0.25), 0.26, 0.15, sides: 6);
    });

    public static void Flames(MeshKit m, Xyz foot, double size)
    {
        using var placed = m.At(foot, scale: size);
        // The side flames lean outward, as a positive roll tips to the left and a negative one to
        // the right. The small pale flame stands in front, where the others cannot hide it.
        Flame((0, 0, 0.15), 1.15, 3, 0xFF9A20, 0xF8481C);
        Flame((-0.38, 0, 0), 0.75, 16, 0xFFA828, 0xFF5A20);
        Flame((0.4, 0, 0), 0.85, -15, 0xFFA828, 0xFF5A20);
        Flame((0, 0, -0.35), 0.72, -3, 0xFFF0A0, 0xFFB828);

        void Flame(Xyz root, double scale, double lean, Paint low, Paint high)
        {
            using (m.At(root, roll: lean, scale: scale))
            {
                // Five profile points make bands 0 to 3, so band / 3.0 runs from the low colour at
                // the root to the high one at the tip.
                m.Lathe(
                    (band, _) => low.Mix(high, band / 3.0).Glowing(0.7),
                    default,
                    [(0.2, 0), (0.5, 0.35), (0.42, 0.8), (0.17, 1.35), (0, 1.95)],
                    5);
            }
        }
    }
}
