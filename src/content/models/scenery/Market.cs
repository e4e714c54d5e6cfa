/*
 * Builds market pieces from drawing callbacks. The four stalls share Stall, which draws the
 * counter, posts and awning, then calls the given wares callback once for each tray, numbered 0 to
 * 2, inside that tray's tilted frame. The callbacks therefore draw round the middle of the tray's
 * top, and use the number to vary colour or goods. The spilt fruit and the handcart are drawn on
 * their own.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>Stalls under striped cloth, each with three trays of its wares.</summary>
public static class Market
{
    public static Piece FruitStall { get; } = Stall(0xC86C60, (m, tray) => Heap(m, tray switch
    {
        0 => 0xD85040,
        1 => 0xF0A038,
        _ => 0x98BC48,
    }));

    public static Piece FishStall { get; } = Stall(0x5C98A0, (m, tray) =>
    {
        m.Slab(0xD8E8EC, (0, 0.02, 0), 1.05, 1.1);
        // Fish is drawn upright, so a pitch of 90 lays it on the tray with its eye side up.
        foreach (var (z, _) in Parts(1.08, 0.36))
        {
            using (m.At((0, 0.08, z), yaw: m.Vary(12), pitch: 90))
                Fish(m, tray == 1 ? 0xE89078 : 0x6C9CBC);
        }
    });

    public static Piece FlowerStall { get; } = Stall(0x6C9C70, (m, tray) =>
    {
        m.Rock(Palette.DarkLeaves, 0x6C9C58, default, (0.55, 0.25, 0.55));
        // Lifted and shrunk so that the blooms sit on the mound of leaves with some green showing
        // round them.
        using (m.At((0, 0.12, 0), scale: 0.85))
            Heap(m, tray switch { 0 => 0xF098B0, 1 => 0xF4E070, _ => 0xB098E8 });
    });

    public static Piece BreadStall { get; } = Stall(0xD8A850, (m, tray) =>
    {
        // Only the middle tray differs: it holds a two-tier stack, the outer ones loaves.
        if (tray == 1)
        {
            m.Cylinder(0xF0CC60, default, 0.48, 0.3);
            m.Cylinder(0xE8B848, (0, 0.3, 0), 0.3, 0.22);
            return;
        }

        foreach (var (x, _) in Parts(1.05, 0.35))
            m.Ball(m.Vary(0xD09858, 0.08), (x, 0.1, 0), (0.17, 0.16, 0.52), sides: 6);
    });

    /// <summary>What rolled off a stall.</summary>
    public static Piece SpiltFruit { get; } = new(m =>
    {
        for (var i = 0; i < 7; i++)
            m.Ball(0xF0A038, (m.Vary(1.6), 0.18, m.Vary(0.7)), 0.19, sides: 6);
    });

    public static Piece Handcart { get; } = new(m =>
    {
        m.Skirt(2.4, 1.5, 0.6, 0.3);
        m.Block(Palette.Timber.With(Pattern.Planks), (0, 0.6, 0), (2.2, 0.65, 1.3), bevel: 0, taper: 1.12);
        foreach (var z in (ReadOnlySpan<double>)[-0.8, 0.8])
        {
            // The ring is turned upright; its centre height goes with its radius, so change both
            // together or the wheel leaves the ground.
            m.Ring(Palette.Bark, (-0.2, 0.62, z), 0.54, 0.09, sides: 9, turn: (90, 0, 0));
            m.Plank(Palette.Bark, (-0.2, 0.62, z), (1.05, 0.1, 0.08), turn: (0, 0, 45));
            m.Plank(Palette.Bark, (-0.2, 0.62, z), (1.05, 0.1, 0.08), turn: (0, 0, -45));
            m.Bar(Palette.Bark, (1, 0.9, z * 0.7), (2.2, 0.1, z * 0.7), 0.11);
        }

        // The cart's top is at 0.6 + 0.65 = 1.25, so balls of radius 0.32 centred at 1.36 sink
        // into it and look piled.
        foreach (var (x, z) in Plot.Around(0, 0, 2, 1.2).Grid(0.62))
            m.Ball(m.Vary(0x88B860, 0.1), (x, 1.36, z), 0.32, sides: 6);
    }, Solid.Box(Cover.Low, 2.5, 1.7));

    /// <summary>One unit long, seen from the side.</summary>
    public static void Fish(MeshKit m, Paint scales)
    {
        m.Ball(scales, (0.1, 0, 0), (0.38, 0.17, 0.09), sides: 6);
        m.Extrude(scales * 0.85, default, 0.05, [(-0.2, 0), (-0.5, 0.18), (-0.5, -0.18)]);
        m.Dot(Palette.Ink, (0.3, 0.03, -0.09), 0.035, sides: 4);
    }

    static Piece Stall(Paint stripe, Action<MeshKit, int> wares) => new(m =>
    {
        m.Skirt(4, 2.6, 0.8);
        m.Block(Palette.Timber * 0.8, (0, 0, -0.7), (4, 1.1, 1.7), bevel: 0);
        // The counter's front is at -0.7 - 0.85 = -1.55, so the boards stand 0.02 before it.
        foreach (var (x, each) in Parts(4, 0.57))
            m.Pane(m.Vary(Palette.Timber, 0.07), (x, 0.55, -1.57), each - 0.05, 1);
        foreach (var _ in m.BothSides())
        {
            m.Post(Palette.Bark, 1.95, -0.3, 3.1, 0.16);
            m.Post(Palette.Bark, 1.95, 1.5, 3.1, 0.16);
        }

        using (m.At((0, 3.6, 0.7)))
        {
            // The awning is drawn twice, half a turn apart, to slope both ways from a ridge. The
            // turn is about the local origin, hence the placement at z 0.7, midway between the
            // posts' -0.3 and the 1.5 plus overhang.
            foreach (var _ in m.Around(2))
                Facade.Awning(m, stripe, default, 4.4, 1.25, 0.6);
        }

        for (var tray = 0; tray < 3; tray++)
        {
            // The negative pitch tips the tray down towards the front. The plank hangs 0.13 below
            // the origin, half its thickness, so wares start from height 0.
            using var tilted = m.At(((tray - 1) * 1.28, 1.38, -1.05), pitch: -12);
            m.Plank(0xC8A070, (0, -0.13, 0), (1.18, 0.26, 1.2));
            wares(m, tray);
        }
    }, Solid.Box(Cover.Wall, 4.1, 3.1));

    static void Heap(MeshKit m, Paint fruit)
    {
        // Spacing of 0.33 is less than a ball's 0.38 width, so one layer closes up without gaps.
        foreach (var (x, z) in Plot.Around(0, 0, 1, 1).Grid(0.33))
            m.Ball(m.Vary(fruit, 0.07), (x, 0.11, z), 0.19, sides: 5);
    }
}
