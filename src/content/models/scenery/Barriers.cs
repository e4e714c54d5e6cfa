/*
 * Builds fences and walls of a length chosen by the caller, centred on the origin and running
 * along X. Each factory pairs a drawing callback with a Solid footprint that is stated separately,
 * so a change to the drawn sizes has to be carried over to the footprint by hand. The callbacks
 * cut the length with Parts, which yields the centre and width of each section, and repeat a post,
 * board or block per section.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>Fences and walls, made to length along X.</summary>
public static class Barriers
{
    public static Piece Pickets(double length) => new(m =>
    {
        m.Skirt(length, 0.1, 0.5, 0.2);
        m.Plank(0xC8BCA8, (0, 0.75, 0.08), (length, 0.14, 0.1));
        foreach (var (x, _) in Parts(length, 0.55))
        {
            // One random height serves both shoulders and the point, which keeps the picket
            // symmetrical; the point ends 0.2 higher, between 1.25 and 1.4.
            var top = m.Range(1.05, 1.2);
            using (m.At((x, 0, 0), roll: m.Vary(3)))
            {
                m.Extrude(
                    m.Vary(Palette.Cream),
                    default,
                    0.1,
                    [(-0.17, 0), (0.17, 0), (0.17, top), (0, top + 0.2), (-0.17, top)]);
            }
        }
    }, Solid.Box(Cover.Low, length, 0.4));

    public static Piece FarmFence(double length) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 2.4))
        {
            m.Post(m.Vary(Palette.Bark), x - each / 2, 0, 1.4, 0.26);
            // The extra 0.2 carries each rail 0.1 past both ends of its section, so that tilted
            // neighbours still overlap in front of the post.
            m.Plank(m.Vary(Palette.Timber), (x, 0.5, -0.12), (each + 0.2, 0.22, 0.1), turn: (0, 0, m.Vary(3)));
            m.Plank(m.Vary(Palette.Timber), (x, 1.05, -0.12), (each + 0.2, 0.22, 0.1), turn: (0, 0, m.Vary(3)));
        }

        // The loop sets a post only at the lower end of each section, so the far end needs its
        // own.
        m.Post(Palette.Bark, length / 2, 0, 1.4, 0.26);
    }, Solid.Box(Cover.Low, length, 0.4));

    /// <summary>Odd boards, nailed up higher than a head.</summary>
    public static Piece Palisade(double length) => new(m =>
    {
        m.Skirt(length, 0.2, 0.8);
        m.Plank(0x94704E, (0, 0.8, -0.15), (length, 0.26, 0.14));
        m.Plank(0x94704E, (0, 2, -0.15), (length, 0.26, 0.14));
        foreach (var (x, _) in Parts(length, 0.72))
        {
            // Shoulders must stay above the upper rail, whose top edge is at 2.13.
            var (top, paint) = (m.Range(2.4, 2.9), m.Pick(0xB88C64, 0xA47C5C, 0xC49870, 0xB08460, 0x7C9CA0));
            using (m.At((x, 0, 0), roll: m.Vary(2.5)))
            {
                m.Extrude(
                    m.Vary(paint, 0.05),
                    default,
                    0.16,
                    [(-0.33, 0), (0.33, 0), (0.33, top), (0, top + 0.35), (-0.33, top)]);
            }
        }
    }, Solid.Box(Cover.Wall, length, 0.6));

    public static Piece StoneWall(double length) => new(m =>
    {
        m.Skirt(length, 0.8, 0.7);
        foreach (var (x, each) in Parts(length, 1.5))
        {
            m.Block(((Paint)0xA09890).With(Pattern.Bricks), (x, 0, 0), (each, 1.4, 0.75), bevel: 0);
            m.Box(m.Vary(0xBCB4A8, 0.04), (x, 1.5, 0), (each - 0.04, 0.24, 1), bevel: 0, taper: 0.92);
        }
    }, Solid.Box(Cover.Wall, length, 0.9));

    /// <summary>Spiked iron between stone piers. Shots pass through it.</summary>
    public static Piece Railings(double length) => new(m =>
    {
        m.Skirt(length, 0.5, 0.6, 0.3);
        foreach (var (x, each) in Parts(length, 4.5))
        {
            m.Plank(((Paint)0x8C8C94).With(Pattern.Bricks), (x, 0.2, 0), (each, 0.4, 0.5));
            m.Plank(Palette.Iron, (x, 1.55, 0), (each, 0.09, 0.09));
            Pier(m, x - each / 2);
            // The bars are spread about the section's centre, and 0.7 is left out for the half
            // pier at each end.
            foreach (var (bar, _) in Parts(each - 0.7, 0.48))
                m.Rod(Palette.Iron, (x + bar, 0.4, 0), (x + bar + m.Vary(0.05), 2.1, 0), 0.085, tip: 0.03, sides: 3);
        }

        // Closes the far end, as each section brings only its first pier. The end piers are
        // centred on the ends and stick out 0.35, hence the 0.7 added to the footprint.
        Pier(m, length / 2);
    }, Solid.Box(Cover.Low, length + 0.7, 0.7));

    public static Piece Sandbags(double length) => new(m =>
    {
        m.Skirt(length, 0.7, 0.6);
        for (var row = 0; row < 2; row++)
        {
            // The upper row is one bag shorter, which shifts its joints by half a bag: a length of
            // 4.4 gives four bags below and three above, centred at -1.1, 0 and 1.1. The length
            // must exceed 1.1, or nothing is left for the upper row.
            foreach (var (x, each) in Parts(length - row * 1.1, 1.1))
            {
                m.Box(
                    m.Vary(0xC4B088, 0.06),
                    (x, 0.23 + row * 0.42, m.Vary(0.06)),
                    (each + 0.1, 0.5, 0.85),
                    0.19,
                    turn: (0, m.Vary(9), 0));
            }
        }
    }, Solid.Box(Cover.Low, length, 0.9));

    public static Piece ConcreteBlocks(double length) => new(m =>
    {
        m.Skirt(length, 1, 0.6);
        foreach (var (i, (x, each)) in Parts(length, 2.4).Index())
        {
            // Disposed at the end of each pass, so the turns do not add up from block to block.
            using var block = m.At((x, 0, 0), yaw: m.Vary(4));
            var paint = m.Vary(i % 2 == 0 ? 0xC8C4BC : 0xC86858, 0.04);
            m.ExtrudeSide(
                paint,
                default,
                each - 0.12,
                [
                    (-0.55, 0), (0.55, 0), (0.55, 0.3), (0.22, 0.65), (0.2, 1.45), (-0.2, 1.45), (-0.22, 0.65),
                    (-0.55, 0.3),
                ]);
        }
    }, Solid.Box(Cover.Wall, length, 1.1));

    /// <summary>Striped planks on trestles, with a lamp on each.</summary>
    public static Piece Trestles(double length) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 3.4))
        {
            using var trestle = m.At((x, 0, 0), yaw: m.Vary(5));
            m.Plank(0xE8C040, (0, 1.1, 0), (each - 0.2, 0.5, 0.24));
            // The stripes are 0.02 taller and deeper than the plank, so their faces stand just
            // proud of it.
            foreach (var (stripe, _) in Parts(each - 0.5, 0.7))
                m.Plank(0x383444, (stripe, 1.1, 0), (0.3, 0.52, 0.26));
            foreach (var _ in m.BothSides())
                m.Block(Palette.Cream * 0.9, (each / 2 - 0.4, 0, 0), (0.16, 1, 1), bevel: 0, taper: 0.3);
            m.Bud(((Paint)0xFF9838).Glowing(0.6), (each / 2 - 0.4, 1.55, 0), 0.18);
        }
    }, Solid.Box(Cover.Low, length, 0.8));

    static void Pier(MeshKit m, double x)
    {
        m.Post(((Paint)0xA09CA0).With(Pattern.Bricks), x, 0, 2, 0.7);
        m.Pyramid(0xB4B0B0, (x, 2, 0), 0.95, 0.45);
    }
}
