/*
 * Defines outdoor pieces for gardens and play, each pairing a drawing function with a solid.
 * Several are assembled from shared parts: Shed and Well take windows and roofs from Facade inside
 * moved or scaled scopes, and the birds come from Harbourside. Roundabout is the one that moves,
 * so its platter is a separate mesh turned by Life rather than part of its drawing.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What stands in back gardens, fields and the playground.</summary>
public static class Gardens
{
    public static Piece Shed { get; } = new(m =>
    {
        var boards = m.Pick<Paint>(0xA88460, 0x7C9C94, 0xB07868).With(Pattern.Planks);
        m.Skirt(3.8, 3, 0.9);
        m.Block(boards, default, (3.8, 2.7, 3), bevel: 0);
        m.Pane(boards * 0.72, (-0.8, 1.15, -1.52), 1.2, 2.3);
        // The scope puts the window's wall plane on the shed's front, so the position passed is 0,
        // 0. The scale shrinks it to 0.715 wide.
        using (m.At((0.9, 1.6, -1.5), scale: 0.65))
            Facade.Window(m, 0, 0);
        // Roof counts from the wall tops, hence 2.7, the height of the block. Its width and depth
        // must also match the block, or the gables would not meet the walls.
        using (m.At((0, 2.7, 0)))
            Facade.Roof(m, ((Paint)0x78848C).With(Pattern.Corrugated), boards, 3.8, 3, 0.8);
    }, Solid.Box(Cover.Wall, 3.8, 3));

    public static Piece Well { get; } = new(m =>
    {
        m.Shade(1.5);
        m.Lathe(
            (band, _) => band < 3 ? Palette.Stone.With(Pattern.Bricks) : 0x30485C,
            default,
            [(1.3, 0), (1.3, 1.1), (0.95, 1.1), (0.95, 0.6), (0, 0.6)]);
        m.Bar(Palette.Timber, (-1.3, 2.1, 0), (1.3, 2.1, 0), 0.16);
        foreach (var _ in m.BothSides())
            m.Post(Palette.Bark, 1.1, 0, 2.9, 0.2);
        using (m.At((0, 2.8, 0), scale: 0.7))
            Facade.Roof(m, ((Paint)0xB07460).With(Pattern.RoofTiles), Palette.Timber, 3.2, 1.6, 0.7);
    }, Solid.Round(Cover.Low, 1.3));

    public static Piece Beehives { get; } = new(m =>
    {
        m.Skirt(3.6, 1, 0.6, 0.3);
        // Three hives at x = -1.4, 0 and 1.4. Their lids reach just past 2 on each side, close to
        // the solid's width of 4.
        foreach (var (x, _) in Parts(4.2, 1.4))
        {
            m.Block(m.Pick<Paint>(Palette.Cream, 0xE8C868).With(Pattern.Planks), (x, 0, 0), (1, 1.3, 1), bevel: 0);
            m.Pyramid(0x8C949C, (x, 1.3, 0), 1.25, 0.35);
            m.Pane(Palette.Ink, (x, 0.3, -0.52), 0.45, 0.1);
        }
    }, Solid.Box(Cover.Wall, 4, 1.1));

    public static Piece Scarecrow { get; } = new(m =>
    {
        m.Post(Palette.Bark, 0, 0, 2.2, 0.16);
        m.Block(0x5C7CA8, (0, 1.1, 0), (0.95, 1.2, 0.5), taper: 0.8);
        m.Bar(0xB86858, (-1.1, 2.05, 0), (1.1, 2.15, 0), 0.3);
        // The straw runs along the same tilted line as the sleeves and pokes out 0.35 at each end.
        // The crow stands on the raised arm, so it has to move if the arms do.
        m.Bar(0xD8B860, (-1.45, 2.03, 0), (1.45, 2.17, 0), 0.14);
        m.Ball(0xE0C898, (0, 2.7, 0), 0.44);
        m.Lathe(0xB89448, (0, 2.95, 0.1), [(0.8, 0), (0.4, 0.12), (0.25, 0.6)], sides: 8, turn: (16, 0, 8));
        Harbourside.Crow.Draw(m, (1, 2.3, 0), yaw: 160);
        // The eyes sit just outside the head's curve, which at that offset is about 0.41 in front
        // of its centre.
        foreach (var _ in m.BothSides())
            m.Dot(Palette.Ink, (0.16, 2.74, -0.43), 0.07, sides: 5);
    }, Solid.Round(Cover.Low, 0.3));

    public static Piece PaddlingPool { get; } = new(m =>
    {
        m.Ring((_, side) => side % 2 == 0 ? 0xE8B858 : Palette.Cream, (0, 0.15, 0), 1.5, 0.24);
        // The water is wider than the ring's inner radius of 1.26, so its edge is hidden inside
        // the tube.
        m.Circle(((Paint)0x78C0CC).With(Pattern.Water), (0, 0.16, 0), 1.4, sides: 12);
        Harbourside.Duck.Draw(m, (0.3, 0.1, 0), yaw: 120);
    }, Solid.Round(Cover.None, 1.7));

    public static Piece Swings { get; } = new(m =>
    {
        m.Bar(0xD8A850, (-2.4, 3.3, 0), (2.4, 3.3, 0), 0.2);
        foreach (var side in m.BothSides())
        {
            // Both chains and the seat use this one offset, which keeps them joined, and it
            // differs by side so that the two swings are out of step.
            var swung = side * 0.3;
            m.Bar(0x5C88B0, (2.4, 0, -1), (2.3, 3.3, 0), 0.18);
            m.Bar(0x5C88B0, (2.4, 0, 1), (2.3, 3.3, 0), 0.18);
            m.Bar(Chrome, (0.5, 3.3, 0), (0.5, 0.8, swung), 0.05);
            m.Bar(Chrome, (1.5, 3.3, 0), (1.5, 0.8, swung), 0.05);
            m.Plank(0xC86C60, (1, 0.8, swung), (1.15, 0.1, 0.5));
        }
    }, Solid.Box(Cover.Low, 4.9, 2));

    public static Piece Slide { get; } = new(m =>
    {
        // This block closes before the chute is placed; otherwise the chute would be shifted along
        // with the tower.
        using (m.At((-1.6, 0, 0)))
        {
            m.Plank(Palette.Timber, (0, 1.9, 0), (1.6, 0.14, 1.6));
            m.Pyramid(0xC86C60, (0, 3.4, 0), 2.1, 1);
            foreach (var _ in m.Around(4))
                m.Post(0x6C9C70, 0.7, 0.7, 3.4, 0.16);
        }

        // Half of 3.7 at 28 degrees rises 0.87, so the chute runs from about y = 1.92, beside the
        // platform at 1.9, down to 0.18 above the ground.
        using var chute = m.At((0.8, 1.05, 0), roll: -28);
        m.Plank(0xE8C058, default, (3.7, 0.1, 1.1));
        m.Plank(0xD8A040, (0, 0.12, -0.58), (3.7, 0.3, 0.1));
        m.Plank(0xD8A040, (0, 0.12, 0.58), (3.7, 0.3, 0.1));
    }, Solid.Box(Cover.Low, 4.9, 1.6));

    static readonly Mesh platter = MeshKit.Model(m =>
    {
        // Eight sides take four accents twice over, so Accents needs at least four entries.
        m.Lathe((_, side) => Accents[side % 4] * 1.1, default, [(1.7, 0.1), (1.7, 0.35), (0, 0.4)], sides: 8);
        foreach (var _ in m.Around(4))
            m.Tube(Chrome, [(0, 0.35, 1.4), (0, 1.2, 1.3), (0, 1.25, 0)], 0.07, sides: 4);
    });

    /// <summary>
    /// Only the shade is drawn here, as it must not turn. At 30 degrees a second the platter takes
    /// twelve seconds to go round.
    /// </summary>
    public static Piece Roundabout { get; } = new(m => m.Shade(1.8), Solid.Round(Cover.Low, 1.7))
    {
        Life = roundabout => Fittings.Turning(roundabout, platter, default, degreesASecond: (0, 30, 0)),
    };
}
