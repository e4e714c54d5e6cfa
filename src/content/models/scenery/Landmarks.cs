/*
 * Draws the town's large, distinctive buildings and monuments, each a Piece with a drawing, Solids
 * and in some cases a Life callback. The drawing holds what stands still; Life adds turning
 * meshes, lights and sound once a piece is placed. Meshes that turn are modelled about their own
 * pivot in static fields, so the height given to Fittings.Turning has to match the point where the
 * still drawing expects them. Clock, StainedGlass, Sails and Lens hold the details too long to sit
 * inside a piece.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>The buildings by which a player knows where in town they are.</summary>
public static class Landmarks
{
    static readonly Paint copper = 0x5C9C94;
    static readonly Paint gilt = 0xE8B848;
    /// <summary>
    /// Uses gilt, which must stay above it, since static fields are set in the order written.
    /// </summary>
    static readonly Mesh weathervane = MeshKit.Model(m =>
    {
        using (m.At(default, scale: 1.5))
            Market.Fish(m, gilt);
    });

    static readonly Mesh sails = MeshKit.Model(Sails, Detail.Far);
    static readonly Mesh lens = MeshKit.Model(Lens, Detail.Far);

    public static Piece ClockTower { get; } = new(m =>
    {
        m.Skirt(5, 5, 1.2);
        m.Block(Palette.Stone, default, (5.2, 0.3, 5.2));
        m.Block(0xC0B4A2, (0, 0.3, 0), (4.5, 0.3, 4.5));
        m.Block(Facade.Brick, default, (3.2, 4.9, 3.2));
        m.Block(Palette.Stone, (0, 0.5, 0), (3.6, 0.9, 3.6));
        m.Box(Palette.Cream, (0, 4.75, 0), (3.75, 0.3, 3.75));
        m.Box(0xDCCBA8, (0, 6.2, 0), (3.45, 2.7, 3.45));
        m.Box(Palette.Cream, (0, 7.6, 0), (3.8, 0.26, 3.8));
        m.Extrude(Palette.Cream, (0, 0.6, -1.8), 0.24, Arch(1.7, 2.7));
        m.Emblem(0x3F7880, (0, 0.6, -1.94), Arch(1.24, 2.44));
        foreach (var _ in m.Around(4))
        {
            using (m.At((1.6, 0, -1.6)))
                Facade.Quoins(m, 0xD4C4A8, 1.4, 4.6);
            Clock(m, (0, 6.15, -1.78));
        }

        // Each tier is 0.6 high but starts 0.52 above the last, so they overlap. Its base is wider
        // than the top beneath it, 3.14 over 2.95, which makes a small eave. The fourth narrows to
        // 0.07 at the top; a fifth would need a negative width.
        for (var tier = 0; tier < 4; tier++)
        {
            m.Pyramid(
                copper * (0.92 + tier * 0.04), (0, 7.72 + tier * 0.52, 0), 4.1 - tier * 0.96, 0.6, 2.95 - tier * 0.96);
        }
        m.Ball(gilt, (0, 10, 0), 0.24);
        // The rod ends at 10.8 and Life turns the weathervane at 10.7, so move the two together.
        // The two solids are separate as well: low for the steps, tall for the tower.
        m.Bar(Palette.Iron, (0, 9.7, 0), (0, 10.8, 0), 0.07);
    }, Solid.Box(Cover.Low, 5, 5), Solid.Box(Cover.Tall, 3.6, 3.6))
    {
        Detail = Detail.Near,
        Life = tower =>
        {
            Fittings.Turning(tower, weathervane, (0, 10.7, 0), degreesASecond: (0, 25, 0));
            Fittings.Glow(tower.Child("Dial").At(-4, 0, -7), 0xFFD8A0, height: 6, range: 17);
        },
    };

    public static Piece Lighthouse { get; } = new(m =>
    {
        m.Shade(3.4);
        m.Cylinder(Palette.Stone.With(Pattern.Bricks), default, 3.1, 1, sides: 14);
        // Five points make four bands, counted from the bottom, so cream and red alternate and the
        // highest band is red.
        m.Lathe(
            (band, _) => band % 2 == 0 ? 0xECE4D8 : 0xC8605C,
            default,
            [(2.5, 1), (2.3, 3.4), (2.12, 5), (1.95, 6.6), (1.8, 8)],
            sides: 14);
        m.Extrude(0x48607C, (0, 1, -2.35), 0.4, Arch(1.3, 2.2));
        m.Dot(Glass, (0, 5.8, -2.08), 0.36);
        m.Cylinder(Palette.Iron, (0, 8, 0), 2.4, 0.25, sides: 14);
        m.Ring(Palette.Cream, (0, 9.05, 0), 2.3, 0.06, sides: 14);
        foreach (var _ in m.Around(7))
        {
            m.Bar(Palette.Cream, (0, 8.2, 2.3), (0, 9.05, 2.3), 0.08);
            m.Bar(Palette.Iron, (0, 8.2, 1.2), (0, 10.2, 1.2), 0.1);
        }

        m.Lathe(0xC8605C, (0, 10.2, 0), [(1.5, 0), (0.9, 0.7), (0.15, 1.1), (0, 1.7)]);
    }, Solid.Round(Cover.Tall, 3))
    {
        Life = tower =>
        {
            // The lens turns at 9.2, between the gallery floor at 8 and the cap at 10.2. At 40
            // degrees a second a circle takes 9 seconds, and with two opposite beams one passes
            // every 4.5.
            Fittings.Turning(tower, lens, (0, 9.2, 0), degreesASecond: (0, 40, 0));
            Fittings.Sound(tower, "Place_Gulls", radius: 16, interval: 12);
        },
    };

    public static Piece Windmill { get; } = new(m =>
    {
        m.Shade(4);
        m.Lathe(Palette.Stone.With(Pattern.Bricks), default, [(3.5, 0), (3.35, 1.4)], sides: 8);
        m.Lathe(((Paint)0xE8DCC4).With(Pattern.Planks), default, [(3.2, 1.4), (2.2, 7)], sides: 8);
        m.Lathe(((Paint)0x9C6A5E).With(Pattern.RoofTiles), (0, 7, 0), [(2.7, 0), (2.2, 1.2), (1.1, 2.1), (0, 2.4)], 8);
        using (m.At((0, 0, -3.25)))
            Facade.Door(m, 0, 0x58806C);
        // The pitch of 10 lays the window against the tapering wall, which comes in by 1 over a
        // height of 5.6.
        using (m.At((0, 4.6, -2.45), pitch: 10, scale: 0.7))
            Facade.Window(m, 0, 0);
        // The shaft ends at the very point where Life hangs the sails, and rises 0.5 over 1.9,
        // close to their pitch of 15. Alter one and the hub leaves its axle.
        m.Rod(Palette.Bark, (0, 7.4, -1.5), (0, 7.9, -3.4), 0.3);
    }, Solid.Round(Cover.Tall, 3.4))
    { Life = mill => Fittings.Turning(mill, sails, (0, 7.9, -3.4), degreesASecond: (0, 0, 22), pitch: 15) };

    public static Piece Chapel { get; } = new(m =>
    {
        var (stone, slate) = (((Paint)0xB4ACA4).With(Pattern.Bricks), ((Paint)0x646C88).With(Pattern.RoofTiles));
        m.Skirt(15, 7.6, 1.5, 0.42);
        // The nave runs from x -3.5 to 7.5 and the tower from -7.6 to -3.2, so they overlap by 0.3
        // and leave no seam. Together they are 15.1 long, which the single solid of 15.2 covers.
        m.Block(stone, (2, 0, 0), (11, 4.6, 7), bevel: 0);
        using (m.At((2, 4.6, 0)))
            Facade.Roof(m, slate, stone, 11, 7, 3);
        foreach (var (x, _) in Parts(10.2, 3.4))
        {
            StainedGlass(m, (x + 2, 1.3, -3.52));
            // 3.7 is the nave's offset of 2 plus half of the 3.4 spacing, which puts a buttress
            // midway between windows and one after the last.
            m.Block(0xC4BCB0, (x + 3.7, 0, -3.6), (0.7, 3.6, 0.9), bevel: 0, taper: 0.6);
        }

        // From here to the end, positions are measured from the tower's middle, not the chapel's.
        using var tower = m.At((-5.4, 0, 0));
        m.Block(stone, default, (4.4, 5.2, 7.4), bevel: 0);
        m.Block(stone, (0, 5.2, -1.5), (4, 3, 4), bevel: 0);
        m.Plank(Palette.Cream, (0, 5.2, 0), (4.7, 0.3, 7.7));
        m.Extrude(Palette.Cream, (0, 0, -3.75), 0.3, Arch(2.7, 3.7));
        m.Emblem(((Paint)0x84503C).With(Pattern.Corrugated), (0, 0, -3.92), Arch(2.1, 3.35));
        m.Emblem(0x343048, (0, 5.7, -3.52), Arch(1.7, 2.1));
        m.Lathe(gilt, (0, 6.1, -3.5), [(0.55, 0), (0.36, 0.3), (0.3, 0.8), (0, 1)], sides: 8);
        m.Pyramid(slate, (0, 8.2, -1.5), 4.8, 3.8);
        m.Extrude(gilt, (0, 12.3, -1.5), 0.14, Outlines.Plus(1));
    }, Solid.Box(Cover.Tall, 15.2, 7.6));

    public static Piece Fountain { get; } = new(m =>
    {
        var water = ((Paint)0x68B0BC).With(Pattern.Water);
        m.Shade(3.2);
        m.Lathe(0xC0B6A6, default, [(3.1, 0), (3, 0.8), (2.55, 0.8), (2.55, 0.5)], sides: 12);
        // The water is a little wider than the basin's inner wall, 2.6 against 2.55, so its edge
        // is buried in the stone. The upper bowl does the same with 1.12 against 1.1. Both
        // surfaces lie between floor and rim.
        m.Circle(water, (0, 0.6, 0), 2.6, sides: 12);
        m.Lathe(Palette.Stone, default, [(0.7, 0.5), (0.35, 1.5), (1.35, 1.9), (1.35, 2.1), (1.1, 2.1), (1.1, 2)]);
        m.Circle(water, (0, 2.05, 0), 1.12, sides: 10);
        using (m.At((0, 3, 0), roll: 70, scale: 2.2))
            Market.Fish(m, copper);
        foreach (var _ in m.Around(6))
        {
            // The jet leaves the upper bowl at its rim height and ends on the lower water at 1.95
            // out, where the splash is drawn.
            m.Tube(0xC8E8EC, [(0, 2.1, 1.2), (0, 1.9, 1.65), (0, 0.6, 1.95)], 0.07, sides: 4);
            m.Blob(0xD8F0F0, (0, 0.63, 1.95), 0.3, 0.3, sides: 6);
        }
    }, Solid.Round(Cover.Low, 3), Solid.Round(Cover.Wall, 0.7));

    /// <summary>The founder of the town, with a gull on his hat.</summary>
    public static Piece Statue { get; } = new(m =>
    {
        m.Skirt(2.6, 2.6, 0.8);
        m.Block(Palette.Stone, default, (2.7, 0.4, 2.7));
        m.Block(0xC8C0B0, default, (1.9, 1.7, 1.9), taper: 0.9);
        m.Pane(gilt, (0, 1, -0.93), 0.9, 0.45);
        m.Lathe(copper, (0, 1.7, 0), [(0.7, 0), (0.55, 0.9), (0.66, 1.5), (0.3, 1.7)], sides: 8);
        m.Box(copper * 1.08, (0, 3.8, 0), 0.9, bevel: 0.2);
        m.Lathe(copper * 0.9, (0, 4.15, 0), [(0.8, 0), (0.45, 0.12), (0.5, 0.7)], sides: 8);
        m.Rod(copper, (0.5, 3.1, 0), (1.3, 3.6, -0.7), 0.22, tip: 0.16);
        m.Rod(copper, (-0.6, 3.1, 0), (-0.8, 2.3, -0.2), 0.22);
        // The hat starts at 4.15 and is 0.7 high, so the gull's feet are at 4.85.
        Harbourside.Gull.Draw(m, (0, 4.85, 0), yaw: 140);
    }, Solid.Box(Cover.Wall, 2.4, 2.4));

    public static Piece Bandstand { get; } = new(m =>
    {
        m.Shade(4);
        m.Lathe(Facade.Brick, default, [(3.7, 0), (3.7, 0.8)], sides: 8);
        m.Circle(Palette.Timber.With(Pattern.Planks), (0, 0.82, 0), 3.6, sides: 8);
        foreach (var _ in m.Around(8))
        {
            // One post per side is enough: an octagon whose sides lie 3.15 out has sides about
            // 2.61 long, so a post at 1.3 stands on the corner shared with the next side. The 2.6
            // rail spans the same distance.
            m.Post(Palette.Cream, 1.3, 3.15, 4.2, 0.22);
            m.Plank(Palette.Cream, (0, 1.7, 3.15), (2.6, 0.12, 0.12));
            m.Bud(((Paint)0xF4E8B8).LitAtNight(), (1.5, 3.9, 3.65), 0.2);
            foreach (var (x, _) in Parts(2.4, 0.6))
                m.Bar(Palette.Cream, (x, 0.8, 3.15), (x, 1.7, 3.15), 0.08);
        }

        m.Cylinder(0xC86C60, (0.6, 0.8, -1.6), 0.6, 0.8);
        // Band 0 is the cream rim. Above it, odd sides are a tenth darker, so the eight faces of
        // the roof stand out from one another.
        m.Lathe(
            (band, side) => band == 0 ? Palette.Cream : copper * (1 - side % 2 * 0.1),
            default,
            [(4, 4), (4.1, 4.3), (1.6, 5.3), (0.3, 6.4), (0, 7)],
            8);
    }, Solid.Round(Cover.Wall, 3.6));

    /// <summary>Where the winner stands, at the origin, under a banner and between flowers.</summary>
    public static Piece WinnersStand { get; } = new(m =>
    {
        m.Circle(0xC0AC80, (0, 0.03, 0), 2.3);
        m.Circle(0x687C98, (0, 0.04, 0), 2.1);
        m.Slab(0xC0AC80, 0.05, Outlines.Star(5, 1.5, 0.62));
        foreach (var _ in m.BothSides())
        {
            // Nine points 0.75 apart make a pole 6 high with eight striped bands. The gilt ball
            // sits on top at 6.2.
            m.Lathe(
                (band, _) => band % 2 == 0 ? Palette.Cream : 0xC86C60,
                (3.4, 0, 2.8),
                [.. Enumerable.Range(0, 9).Select(i => (0.17, i * 0.75))],
                6);
            m.Ball(gilt, (3.4, 6.2, 2.8), 0.3);
            StreetFurniture.Pots.Draw(m, (3.2, 0, 2.2), scale: 1.2);
        }

        m.Signboard(0x48708C, (0, 5.3, 2.7), "ROTWICK", 6, 1.1);
        using (m.At((0, 0.55, 2.8)))
            StreetFurniture.FairyLights(6.8).Look(m);
    }, Solid.Round(Cover.Low, 0.7, -3.3, 2.5), Solid.Round(Cover.Low, 0.7, 3.3, 2.5), Solid.Round(Cover.None, 2.5))
    { Life = stand => Fittings.StreetLight(stand.Child("Footlight").At(0, 0, -3), 3.5) };

    /// <summary>Two pumps on an island, under a roof too narrow to hide anybody.</summary>
    public static Piece FuelPumps { get; } = new(m =>
    {
        m.Skirt(6, 1.7, 0.7);
        m.Block(0xC4BCB0, default, (6.2, 0.3, 1.8));
        m.Post(Palette.Cream, 0, 0.3, 4.2, 0.4);
        m.Box(Palette.Cream, (0, 4.3, 0.7), (6.6, 0.45, 2), bevel: 0.15);
        // The lit band is 0.06 larger than the canopy it runs through, so 0.03 shows on each side.
        // At the same size the surfaces would coincide.
        m.Plank(((Paint)0x4C9CA0).LitAtNight(0.3), (0, 4.28, 0.7), (6.66, 0.2, 2.06));
        foreach (var _ in m.BothSides())
        {
            m.Box(0xD8A848, (1.8, 1.3, 0), (1.2, 2.1, 0.9), bevel: 0.15);
            m.Pane(Palette.White.LitAtNight(0.6), (1.8, 1.75, -0.47), 0.8, 0.6);
            m.Ball(Palette.White.LitAtNight(), (1.8, 2.65, 0), (0.38, 0.38, 0.22));
            m.Tube(Palette.Ink, [(2.4, 1.9, 0), (2.8, 1.2, -0.2), (2.7, 0.6, -0.4), (2.42, 1.3, -0.3)], 0.07, sides: 4);
        }
    }, Solid.Box(Cover.Metal, 6.2, 1.8))
    { Life = pumps => Fittings.FaultyLight(pumps.Child("Tube").At(0, 0, -1.5f), 3.6) };

    /// <summary>
    /// The dial lies at the given centre and faces -z, with marks and hands stepping forward from
    /// -0.02 to -0.05 so that none is hidden. Marks at 0, 3, 6 and 9 are twice as wide. The hands
    /// are part of the still mesh and show a fixed time.
    /// </summary>
    static void Clock(MeshKit m, Xyz centre)
    {
        using var placed = m.At(centre);
        m.Dot(((Paint)0xFAF4E4).LitAtNight(0.6), default, 1.1, sides: 20);
        m.Ring(0xC89838, default, 1.12, 0.12, sides: 16, turn: (90, 0, 0));
        for (var hour = 0; hour < 12; hour++)
        {
            using (m.At(default, roll: hour * 30))
                m.Pane(Palette.Iron, (0, 0.85, -0.02), hour % 3 == 0 ? 0.12 : 0.06, 0.2);
        }

        m.Pane(Palette.Iron, (0, 0.34, -0.04), 0.11, 0.82);
        m.Pane(Palette.Iron, (0.24, 0, -0.05), 0.62, 0.15);
    }

    static void StainedGlass(MeshKit m, Xyz foot)
    {
        using var placed = m.At(foot);
        m.Extrude(Palette.Cream, default, 0.16, Arch(1.6, 2.7));
        m.Emblem(0x383858, (0, 0.15, -0.1), Arch(1.25, 2.4));
        // The plot is used upright here, its second axis as height. Panes are smaller than the
        // grid step of 0.52, and the dark arch behind shows through the gaps as leading.
        foreach (var (x, y) in Plot.Around(0, 1.2, 1.1, 2).Grid(0.52))
            m.Pane(m.Pick<Paint>(Accents).Glowing(0.45), (x, y, -0.12), 0.46, 0.42);
    }

    static void Sails(MeshKit m)
    {
        m.Ball(Palette.Bark, default, 0.5);
        for (var arm = 0; arm < 4; arm++)
        {
            // Ends with each pass, so the turns do not add up: the arms stand at 0, 90, 180 and
            // 270. The cloth lies to one side of its arm, from 0.05 to 1.35.
            using var turned = m.At(default, roll: arm * 90);
            m.Bar(Palette.Bark, default, (0, 5, 0), 0.2);
            m.Plank(Palette.Cream, (0.7, 3.1, 0.05), (1.3, 3.6, 0.05));
            foreach (var (y, _) in Parts(4.4, 0.88))
                m.Plank(Palette.Timber, (0.7, 3.1 + y, -0.02), (1.45, 0.1, 0.1));
        }
    }

    static void Lens(MeshKit m)
    {
        var light = ((Paint)0xFFF0C0).Glowing(0.8);
        m.Ball(light, default, (0.7, 0.85, 0.7));
        // Each beam is a triangle with a colour per corner, from 0.4 at the lens to 0 at the far
        // end 11 out, so it fades away rather than stopping at an edge.
        foreach (var _ in m.Around(2))
            m.Veil((light.Faded(0.4), (0, 0, 0.5)), (light.Faded(0), (-1.8, 0, 11)), (light.Faded(0), (1.8, 0, 11)));
    }
}
