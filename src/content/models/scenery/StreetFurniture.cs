/*
 * Describes street objects as Piece values, with a lambda that draws the shape from the ground up
 * and, where the object is to be solid, a Solid for its cover. Fixed objects are properties, while
 * those that depend on a text or a length are methods that return a new Piece. Random picks are
 * made inside the lambda, as it draws. Bunting, fairy lights and washing share one scheme: Cord
 * draws the line and yields the places where things hang.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What the council put on the pavements.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Where the post ends and the lantern begins. The light in Life gets the same height, so it
    /// moves with the model.
    /// </summary>
    const double LampHeight = 3.85;

    static readonly Paint postRed = 0xC85048;

    public static Piece Lamp { get; } = new(m =>
    {
        m.Shade(0.6);
        m.Lathe(Palette.Iron, default, [(0.36, 0), (0.32, 0.4), (0.14, 0.7), (0.09, 3.7), (0.24, LampHeight)], 6);
        // The top is wider than the foot, so this pyramid opens upwards, from 0.4 to 0.72. The cap
        // above has four sides and radius 0.6, which makes it 0.85 wide, and so it overhangs the
        // glass.
        m.Pyramid(((Paint)0xF4E8B8).LitAtNight(), (0, LampHeight, 0), 0.4, 0.7, top: 0.72);
        m.Lathe(Palette.Steel, (0, LampHeight + 0.7, 0), [(0.6, 0), (0.12, 0.4), (0.05, 0.66)], sides: 4);
    }, Solid.Round(Cover.Low, 0.3))
    { Life = lamp => Fittings.StreetLight(lamp, LampHeight) };

    /// <summary>
    /// Copies Lamp and replaces its Life. Initialisers run in the order of the text, so Lamp has to
    /// stay above this line.
    /// </summary>
    public static Piece FaultyLamp { get; } = Lamp with { Life = lamp => Fittings.FaultyLight(lamp, LampHeight) };

    public static Piece Bench { get; } = new(m =>
    {
        m.Skirt(2.6, 0.8, 0.5, 0.25);
        for (var i = 0; i < 3; i++)
            m.Plank(m.Vary(Palette.Timber), (0, 0.65, i * 0.3 - 0.3), (2.8, 0.1, 0.25));
        for (var i = 0; i < 2; i++)
            m.Plank(m.Vary(Palette.Timber), (0, 1 + i * 0.32, 0.48), (2.8, 0.24, 0.1));
        foreach (var _ in m.BothSides())
        {
            m.Plank(Palette.Iron, (1.1, 0.3, 0), (0.14, 0.6, 0.8));
            m.Plank(Palette.Iron, (1.1, 0.75, 0.56), (0.14, 1.5, 0.1));
        }
    }, Solid.Box(Cover.Low, 2.8, 1));

    public static Piece Bins { get; } = new(m =>
    {
        m.Shade(1.1);
        m.Lathe(
            m.Pick(0x8490A0, 0x5C8474), default, [(0.42, 0), (0.52, 1.15), (0.6, 1.17), (0.55, 1.3), (0.15, 1.42)], 8);
        m.Rock(0x34384C, 0x545C74, (0.85, 0.35, -0.1), 0.48);
        m.Rock(0x34384C, 0x545C74, (-0.6, 0.28, -0.55), 0.38);
    }, Solid.Round(Cover.Low, 0.6));

    public static Piece Skip { get; } = new(m =>
    {
        Paint paint = m.Pick(0x5C8C70, 0x587CA0);
        m.Skirt(2.8, 1.6, 0.7);
        m.Block(paint.With(Pattern.Corrugated), (0, 0.15, 0), (2.7, 1.5, 1.5), bevel: 0, taper: 1.1);
        // One lid lies flat on the rim; the other is tilted open, and the rubbish shows beneath
        // it.
        m.Plank(Palette.Iron, (-0.75, 1.72, 0), (1.45, 0.12, 1.7));
        m.Plank(Palette.Iron, (0.75, 2.1, 0.2), (1.45, 0.12, 1.7), turn: (32, 0, 0));
        m.Rock(0x34384C, 0x646C84, (0.7, 1.65, -0.25), (0.6, 0.35, 0.5));
    }, Solid.Box(Cover.Metal, 2.9, 1.7));

    public static Piece Hydrant { get; } = new(m =>
    {
        m.Shade(0.45);
        m.Lathe(0xD8B048, default, [(0.3, 0), (0.22, 0.12), (0.22, 0.7), (0.3, 0.75), (0.2, 0.95), (0, 1.08)], 6);
        m.Rod(0xB89038, (-0.38, 0.52, 0), (0.38, 0.52, 0), 0.12);
    });

    public static Piece PostBox { get; } = new(m =>
    {
        m.Shade(0.7);
        m.Lathe(
            (band, _) => band == 0 ? Palette.Iron : postRed,
            default,
            [(0.55, 0), (0.5, 0.35), (0.5, 1.6), (0.62, 1.65), (0.55, 1.85), (0, 2.05)],
            sides: 8);
        // The box has eight sides and radius 0.5, so its front is 0.5 x cos 22.5° = 0.46 from the
        // middle. At -0.48 the panes lie just before it.
        m.Pane(Palette.Ink, (0, 1.35, -0.48), 0.36, 0.1);
        m.Pane(Palette.Cream, (0, 0.95, -0.48), 0.3, 0.36);
    }, Solid.Round(Cover.Metal, 0.55));

    public static Piece PhoneBox { get; } = new(m =>
    {
        m.Skirt(1.6, 1.6, 0.6);
        m.Block(postRed, default, (1.6, 3.2, 1.6));
        m.Box(postRed * 1.08, (0, 3.3, 0), (1.8, 0.5, 1.8), bevel: 0.2);
        foreach (var _ in m.Around(4))
        {
            m.Pane(Palette.Cream.LitAtNight(), (0, 2.85, -0.82), 1.1, 0.22);
            // A plot is normally ground, but here its second axis serves as height. An area of 1.2
            // by 1.8 in cells of 0.6 gives two columns and three rows, and panes of 0.5 leave red
            // bars 0.1 wide between them.
            foreach (var (x, y) in Plot.Around(0, 1.7, 1.2, 1.8).Grid(0.6))
                m.Pane(Glass, (x, y, -0.82), 0.5, 0.5);
        }
    }, Solid.Box(Cover.Metal, 1.6, 1.6));

    public static Piece Cone { get; } = new(m =>
    {
        m.Plank(0xE8622A, (0, 0.05, 0), (0.85, 0.1, 0.85));
        m.Lathe(
            (band, _) => band == 1 ? 0xF4F0E8 : 0xF5702E,
            default,
            [(0.34, 0.1), (0.25, 0.42), (0.18, 0.66), (0.08, 1)],
            8);
    });

    public static Piece Pots { get; } = new(m =>
    {
        foreach (var (x, size) in (ReadOnlySpan<(double, double)>)[(-0.4, 1), (0.45, 0.75)])
        {
            using var pot = m.At((x, 0, 0), scale: size);
            m.Lathe(0xB87050, default, [(0.28, 0), (0.42, 0.62)], sides: 7);
            m.Rock(Palette.DarkLeaves, 0x7FA85C, (0, 0.9, 0), 0.45);
            m.Bud(m.Pick(0xE86868, 0xF0C858), (0.1, 1.28, -0.18), 0.15);
        }
    });

    public static Piece Chalkboard { get; } = new(m =>
    {
        foreach (var _ in m.Around(2))
        {
            // Half the height of the board times sin 18° is 0.65 x 0.31 = 0.2, the same as its
            // shift along z, so the two leaves lean against one another.
            using var leaf = m.At((0, 0.6, -0.2), pitch: 18);
            m.Plank(Palette.Timber, default, (0.95, 1.3, 0.08));
            m.Pane(0x3C4850, (0, 0.05, -0.05), 0.75, 0.95);
            for (var line = 0; line < 3; line++)
                m.Pane(Palette.Cream, (0, 0.3 - line * 0.24, -0.06), m.Range(0.3, 0.6), 0.06);
        }
    });

    public static Piece CafeTable { get; } = new(m =>
    {
        Furnishings.Table.Look(m);
        Parasol(m, m.Pick<Paint>(Accents));
    }, Solid.Round(Cover.Low, 1.2));

    public static Piece PicnicTable { get; } = new(m =>
    {
        m.Skirt(2.8, 2, 0.5, 0.25);
        // Distance from the middle decides what a board is: the two beyond 1 are seats at 0.58,
        // the inner three the table top at 1.05.
        foreach (var z in (ReadOnlySpan<double>)[-1.05, -0.38, 0, 0.38, 1.05])
            m.Plank(m.Vary(Palette.Timber), (0, Math.Abs(z) > 1 ? 0.58 : 1.05, z), (3, 0.1, 0.35));
        foreach (var _ in m.BothSides())
        {
            m.Plank(Palette.Bark, (1.1, 0.48, 0), (0.14, 0.14, 2.4));
            m.Block(Palette.Bark, (1.1, 0, 0), (0.14, 1, 1.3), bevel: 0, taper: 0.6);
        }
    }, Solid.Box(Cover.Low, 3, 2.4));

    public static Piece BusStop { get; } = new(m =>
    {
        m.Skirt(4.4, 1.6, 0.6, 0.3);
        m.Plank(0x4C8490, (0, 1.6, 0.75), (4.4, 3.2, 0.14));
        m.Pane(0x9CC0CC, (-0.75, 1.9, 0.66), 2.5, 1.8);
        m.Pane(((Paint)0xE8C878).LitAtNight(0.6), (1.35, 1.8, 0.66), 1.2, 2);
        m.Plank(((Paint)0x6098A0).With(Pattern.Corrugated), (0, 3.25, 0.2), (4.8, 0.14, 1.5), turn: (-8, 0, 0));
        m.Signboard(0x3C6C78, (0, 3.4, -0.55), "BUS", 2, 0.75);
        Bench.Draw(m, (-0.5, 0, 0));
    }, Solid.Box(Cover.Metal, 4.4, 1.4, z: 0.2));

    public static Piece Signpost(params string[] places) => new(m =>
    {
        m.Shade(0.5);
        m.Post(Palette.Bark, 0, 0.25, 3.4, 0.22);
        // Takes at most five places, since the paint is Accents[i + 1] and there are six Accents.
        // Boards hang 0.95 apart, at 3, 2.05 and 1.1, so a fourth would be down at 0.15. With no
        // places a bare post is drawn.
        foreach (var (i, place) in places.Index())
        {
            using (m.At((0, 3 - i * 0.95, -0.1 - i * 0.1), yaw: m.Vary(12)))
                m.Signboard(Accents[i + 1] * 0.75, (i % 2 == 0 ? 0.6 : -0.6, 0, 0), place, 2.8, 0.7);
        }
    }, Solid.Round(Cover.Low, 0.3));

    public static Piece Hoarding(string text, Paint board) => new(m =>
    {
        foreach (var _ in m.BothSides())
            m.Post(Palette.Bark, 2.4, 0.4, 3, 0.3);
        m.Signboard(board, (0, 2.4, 0), text, 6, 1.8);
    }, Solid.Box(Cover.Wall, 5.4, 0.8, z: 0.3));

    /// <summary>Little flags, high enough to walk under. It hangs from whatever stands at its ends.</summary>
    public static Piece Bunting(double length) => new(m =>
    {
        Paint[] flags = [0xD87060, Palette.Cream, 0x5CA0A8, 0xE8BC58];
        // Compares the local -Z with that of the world, so that the tips hang towards the world's
        // -Z even when the line is turned half round.
        var southwards = m.Placed((0, 0, -1)).Z < m.Placed(default).Z ? -0.38 : 0.38;
        // Cord leaves out its two ends. A length of 6 gives 6 / 0.8 = 7.5, cut to 7 steps, and so
        // six flags. In the middle the cord hangs near 3.55 and the tips near 3.
        foreach (var (at, i) in m.Cord((-length / 2, 4.1, 0), (length / 2, 4.1, 0), 0.55, 0.8))
        {
            m.Sheet(
                flags[i % 4], (at.X - 0.29, at.Y, 0), (at.X + 0.29, at.Y, 0), (at.X + 0.08, at.Y - 0.55, southwards));
        }
    });

    public static Piece FairyLights(double length) => new(m =>
    {
        Paint[] bulbs = [0xFFD880, 0xFF9878, 0xFFE8B0, 0x88E8E0];
        foreach (var (at, i) in m.Cord((-length / 2, 4.3, 0), (length / 2, 4.3, 0), 0.65, 1.1))
            m.Bud(bulbs[i % 4].Glowing(0.8), at - Vector3.UnitY * 0.18f, 0.16);
    });

    public static Piece WashingLine(double length) => new(m =>
    {
        foreach (var _ in m.BothSides())
            m.Post(Palette.Timber, length / 2, 0, 2.9, 0.18);
        // A cloth is 0.96 wide and the places are at least 1.25 apart once the line is 2.5 long,
        // so the washing doesn't overlap. A shorter line still gets two steps, and one cloth.
        foreach (var (at, _) in m.Cord((-length / 2, 2.8, 0), (length / 2, 2.8, 0), 0.3, 1.25))
        {
            var (cloth, drop) = (m.Pick<Paint>(Accents).Mix(Palette.White, m.Range(0.2, 1)), m.Range(0.7, 1.3));
            var (left, right, hem) = (at.X - 0.48, at.X + 0.48, at.Y - drop);
            m.Sheet(
                cloth, (left, at.Y, 0), (right, at.Y, 0), (right + 0.1, hem, -drop / 2), (left + 0.1, hem, -drop / 2));
        }
    }, Solid.Box(Cover.None, length, 1));

    /// <summary>
    /// Draws into the caller's present scope, with the foot of the pole at its origin. Ten sides,
    /// an even number, let the stripes alternate all the way round.
    /// </summary>
    public static void Parasol(MeshKit m, Paint stripe)
    {
        m.Bar(Palette.Cream, default, (0, 3.6, 0), 0.1);
        m.Lathe(
            (_, side) => side % 2 == 0 ? stripe : Palette.Cream,
            default,
            [(1.7, 2.7), (1.7, 2.9), (0.9, 3.3), (0, 3.5)],
            10);
    }
}
