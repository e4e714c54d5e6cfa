/*
 * Builds the plants, garden beds, rocks and pond of the scenery as Piece values. A piece pairs a
 * lambda that draws into a MeshKit with separately given Solids, so a new drawn size usually needs
 * a matching change to its solid. Fixed shapes are static properties made once, while InBed,
 * Hedge, Thicket, FlowerBed and Wheat make a new Piece from their arguments on each call. The
 * private helpers draw into the caller's kit, so they inherit whatever placement is in force
 * there.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>Trees, bushes, beds and whatever else grows.</summary>
public static class Greenery
{
    /// <summary>
    /// The cast is needed because an int literal turns into a Paint by itself where a Paint is
    /// expected, but not in front of a member call such as With.
    /// </summary>
    static readonly Paint soil = ((Paint)0x7C6450).With(Pattern.Dirt);

    public static Piece Oak { get; } = Tree(Palette.DarkLeaves, Palette.LightLeaves);
    public static Piece Maple { get; } = Tree(0xA86440, 0xE0B058);
    public static Piece Cherry { get; } = Tree(0xB07088, 0xF0BCC4);

    /// <summary>A plainer oak, for where there are hundreds.</summary>
    public static Piece WildOak { get; } = new(m =>
    {
        // Both colours are chosen as a pair, so a brown underside cannot end up beneath a green
        // top.
        var (low, high) = m.Chance(0.15) ? (0x8C6440, 0xC8A050) : (0x38644E, 0x7CA458);
        // This placement lasts until the lambda ends, so trunk and crown turn and grow together
        // about the foot. The solid is a constant 0.5 and does not follow the 0.9 to 1.3 scale.
        using var grown = m.At(default, yaw: m.Vary(180), scale: m.Range(0.9, 1.3));
        m.Lathe(Palette.Bark, default, [(0.45, 0), (0.25, 2.4)], sides: 5);
        m.Rock(low, m.Vary(high, 0.08), (0, 3.7, 0), (2, 1.7, 2));
        foreach (var _ in m.Around(2))
            m.Rock(low, m.Vary(high, 0.08) * 0.94, (0, 2.7, 1.3), (1.5, 1.2, 1.4));
    }, Solid.Round(Cover.Wall, 0.5));

    public static Piece Pine { get; } = new(m =>
    {
        var needles = m.Vary(0x47785C, 0.1);
        using var grown = m.At(default, yaw: m.Vary(180), scale: m.Range(0.85, 1.25));
        m.Lathe(Palette.Bark, default, [(0.4, 0), (0.28, 1.6)], sides: 5);
        // Four cones, each 2 high, stand 1.05 apart, so a cone's tip hides inside the next one up:
        // the first runs from 1.3 to 3.3 and the second starts at 2.35. Radii shrink from 2.1 to
        // 0.84 while the paint brightens from 0.92 to 1.16. The 25 degree step keeps the
        // seven-sided edges from lining up.
        for (var tier = 0; tier < 4; tier++)
        {
            var paint = needles * (0.92 + tier * 0.08);
            m.Lathe(paint, (0, 1.3 + tier * 1.05, 0), [(2.1 - tier * 0.42, 0), (0, 2)], 7, (m.Vary(4), tier * 25, 0));
        }
    }, Solid.Round(Cover.Wall, 0.6));

    /// <summary>A whole clump of the far woods.</summary>
    public static Piece TreeTops { get; } = new(m =>
    {
        // 0x6C9856 is listed twice, so it fills two of the five places in the pick.
        var leaves = m.Vary(m.Pick(0x6C9856, 0x5C8C58, 0x6C9856, 0x4C7C5C, 0xA89850), 0.06);
        m.Rock(0x38604E, leaves, (0, 1.5, 0), (m.Range(4.5, 6.5), m.Range(4, 6.5), m.Range(4.5, 6.5)), 0.15);
    });

    public static Piece Islet { get; } = new(m =>
    {
        m.IsGrounded = false;
        // One size drives the whole islet. At 20, the pale blob reaches 22.4, the stone 20 and the
        // green top 14, and the pines stand between 2 and 8.4 from the middle, well within the
        // green.
        var size = m.Range(14, 24);
        m.Blob(0xA8D8D8, (0, Terrain.SeaLevel + 0.2, 0), size * 1.12, size * 1.12, ragged: 0.08);
        m.Rock(0x78808C, 0xB0ACA0, (0, -3, 0), (size, 7, size), roughness: 0.18);
        m.Rock(0x587E50, 0x88A862, (0, 0, 0), (size * 0.7, 7, size * 0.7), roughness: 0.15);
        foreach (var _ in m.Around(5))
            Pine.Draw(m, (0, 4, size * m.Range(0.1, 0.42)), scale: 1.5);
    })
    { Detail = Detail.Near };

    public static Piece Bush { get; } = new(m => Shrub(m, m.Range(0.85, 1.15)));

    public static Piece FloweringBush { get; } = new(m =>
    {
        // Picked once before the loop, so the six blossoms on a bush match.
        Paint petals = m.Pick(0xF0D060, 0xE890A0, 0xF4ECD8, 0x98A8F0);
        Shrub(m, 1);
        // The blossoms follow the bush's outline: x runs from -0.8 to 0.8 in steps of 0.32, and
        // the height from 0.93 at both ends to 1.13 for the middle two.
        for (var i = 0; i < 6; i++)
            m.Bud(petals, (i * 0.32 - 0.8, 1.18 - Math.Abs(i - 2.5) * 0.1, m.Range(-0.5, 0.2)), 0.14);
    });

    public static Piece Boulder { get; } = new(m =>
    {
        m.Shade(1.5);
        m.Rock(0x747880, 0xB0ACA8, (0, 0.6, 0), (1.4, 1.2, 1.3), roughness: 0.16);
        m.Rock(0x747880, 0xA4A49C, (1.1, 0.2, -0.7), 0.55, roughness: 0.16);
        Litter.Tuft(m, Palette.Grass, (-0.9, 0, -1.2), 1.4);
    }, Solid.Round(Cover.Wall, 1.3));

    public static Piece FallenTree { get; } = new(m =>
    {
        m.Skirt(2.8, 0.6, 0.6);
        m.Rod(Palette.Bark, (-1.5, 0.42, 0), (1.5, 0.42, 0), 0.45);
        // The pale core is thinner than the bark but sticks out 0.02 beyond it at both ends, so it
        // shows just there, as cut wood. Made no longer than the bark, it would vanish.
        m.Rod(0xD8B078, (-1.52, 0.42, 0), (1.52, 0.42, 0), 0.34);
        Toadstools(m, (0.5, 0, -0.8));
    }, Solid.Box(Cover.Low, 3, 0.9));

    public static Piece Mushrooms { get; } = new(m => Toadstools(m, default));

    /// <summary>A tree in a round bed with a stone rim.</summary>
    public static Piece InBed(Piece tree) => new(m =>
    {
        const double radius = 1.8;
        m.Shade(radius * 1.2);
        m.Circle(Palette.Grass.With(Pattern.Grass), (0, 0.22, 0), radius, sides: 11);
        foreach (var _ in m.Around(11))
        {
            // Eleven stones share a ring of radius 1.8, which gives each about 1.06 of straight
            // edge. At 1.12 wide they overlap slightly and leave no gaps; a larger radius needs
            // wider or more stones.
            m.Box(m.Vary(0xC4BCB0, 0.04), (0, 0.15, radius), (1.12, 0.4, 0.36), bevel: 0, taper: 0.92);
            m.Bud(m.Pick(0xF4ECD8, 0xF0C858, 0xE89098), (m.Vary(0.3), 0.4, m.Range(0.9, 1.5)), 0.12);
        }

        for (var i = 0; i < 8; i++)
            Litter.Tuft(m, Palette.Grass, (m.Vary(1.1), 0.22, m.Vary(1.1)));
        // Draw adds the tree's shape to this mesh. The solids below are written out for the bed
        // and do not come from the tree passed in, so the trunk's 0.5 holds whichever tree is
        // given.
        tree.Draw(m, default, scale: 0.9);
    }, Solid.Round(Cover.Low, 1.9), Solid.Round(Cover.Wall, 0.5))
    { Detail = Detail.Near };

    public static Piece Hedge(double length) => new(m =>
    {
        m.Skirt(length, 1.2, 0.7);
        foreach (var (x, each) in Parts(length, 1.7))
        {
            var leaves = m.Vary(0x5C8C54, 0.05).With(Pattern.Grass);
            // Each block is 0.35 wider than its share of the length, so neighbours overlap even
            // when turned a little. Centred at 0.6 and at least 1.25 high, its underside sinks
            // below the ground and shows no gap.
            m.Box(
                leaves,
                (x, 0.6, 0),
                (each + 0.35, m.Range(1.25, 1.5), m.Range(1.25, 1.4)),
                0.3,
                turn: (0, m.Vary(4), 0));
        }
    }, Solid.Box(Cover.Low, length, 1.3));

    /// <summary>Bushes run wild: what closes the map where the woods begin.</summary>
    public static Piece Thicket(double length) => new(m =>
    {
        // The clumps are pushed 0.7 to 1.3 towards +z, off the line itself. There is no solid
        // here, so the thicket is a drawing and blocks nothing by itself.
        foreach (var (x, _) in Parts(length, 1.9))
        {
            var (size, high) = (m.Range(1, 1.5), m.Pick(0x74A058, 0x649458, 0x88A454));
            m.Rock(0x38644E, high, (x, 0.5, m.Range(0.7, 1.3)), (size * 1.1, size, size));
        }
    });

    public static Piece FlowerBed(double length) => new(m =>
    {
        m.Plank(0xB8AC9C, (0, 0.08, 0), (length, 0.16, 1.8));
        m.Slab(soil, (0, 0.18, 0), length - 0.4, 1.4);
        // Two colours are settled per bed, and each flower then takes one of them, so a bed looks
        // planted to a plan. The soil and flower spans subtract 0.4 and 0.5, so length has to be
        // greater than that.
        Paint[] petals = [m.Pick(0xE86868, 0xF0C858, 0xB890E0), m.Pick(0xF4ECD8, 0xF0A0B0)];
        foreach (var (x, _) in Parts(length - 0.5, 0.55))
        {
            var z = m.Vary(0.45);
            m.Bud(m.Vary(0x5E9058, 0.1), (x, 0.28, z), 0.3);
            m.Bud(m.Pick<Paint>(petals), (x, 0.6, z - 0.05), 0.16);
        }
    }, Solid.Box(Cover.None, length, 1.8));

    /// <summary>A bed of cabbages, lettuces or pumpkins, which people simply trample.</summary>
    public static Piece Vegetables { get; } = new(m =>
    {
        m.Plank(Palette.Timber, (0, 0.06, 0), (5, 0.12, 3.2));
        m.Slab(soil, (0, 0.14, 0), 4.6, 2.8);
        foreach (var (z, _) in Parts(2.7, 0.9))
        {
            // Chosen per row, so a row holds a single crop and just its shade varies.
            Paint crop = m.Pick(0x8CBC68, 0x64A078, 0x9870A0, 0xE08C38);
            m.Slab(soil * 0.82, (0, 0.15, z), 4.4, 0.35);
            // The filter draws a chance per plant as the loop reaches it, leaving out about 15 in
            // 100 so that rows have gaps.
            foreach (var (x, _) in Parts(4.4, 0.75).Where(_ => m.Chance(0.85)))
                m.Ball(m.Vary(crop, 0.07), (x, 0.3, z), (0.3, 0.24, 0.3), sides: 5);
        }
    }, Solid.Box(Cover.None, 5, 3.2));

    public static Piece Wheat(double width, double depth) => new(m =>
    {
        // The tufts fill the full width and depth, but the solid is 4 less each way, leaving a
        // fringe of 2 on every side. A field of 20 by 12 has a solid of 16 by 8; both sizes must
        // exceed 4.
        foreach (var (x, z) in Plot.Around(0, 0, width, depth).Grid(0.85))
            Litter.Tuft(m, 0xC8A850, (x + m.Vary(0.3), 0, z + m.Vary(0.08)), m.Range(1.7, 2.2));
    }, Solid.Box(Cover.None, width - 4, depth - 4));

    public static Piece Pond { get; } = new(m =>
    {
        // Bank, water and deep water lie at 0.05, 0.07 and 0.08. The small steps keep the flat
        // layers from flickering through one another, so keep their order.
        m.Circle(0x8C8468, (0, 0.05, 0), 7.2, sides: 20);
        m.Circle(((Paint)0x58A0A8).With(Pattern.Water), (0, 0.07, 0), 6.6, sides: 20);
        m.Blob(((Paint)0x4890A4).With(Pattern.Water), (0.3, 0.08, 0), 4.8, 4.4, ragged: 0.08);
        // Around turns the kit between steps, so fixed offsets land around the rim. Of 30 steps,
        // those divisible by 3 give ten clumps of reeds, and 1, 5, 9 and so on to 29 give eight
        // lily pads; steps 9 and 21 have both.
        foreach (var i in m.Around(30))
        {
            m.Rock(0x7C8088, 0xBCB4A8, (0, 0.1, 6.8), (m.Range(0.6, 0.85), m.Range(0.3, 0.5), 0.55));
            if (i % 3 == 0)
                Reeds(m, (0, 0, 5.9));
            if (i % 4 == 1)
                LilyPad(m, (0, 0.1, m.Range(2.5, 5)));
        }

        Harbourside.Duck.Draw(m, (1, 0, -1.5), yaw: 120, scale: 1.3);
        Harbourside.Duck.Draw(m, (-0.2, 0, -0.9), yaw: 110, scale: 0.8);
        Harbourside.Duck.Draw(m, (-1.1, 0, -0.6), yaw: 130, scale: 0.8);
    }, Solid.Round(Cover.Low, 7));

    /// <summary>
    /// Shade and fallen leaves are drawn before the placement opens, so the tree's random turn and
    /// scale leave them alone. The five side clumps are painted mostly in the high colour, which
    /// keeps the dark one for the undersides.
    /// </summary>
    static Piece Tree(Paint low, Paint high) => new(m =>
    {
        m.Shade(1.6, 0.3);
        Litter.Leaves(m, 1.8, 16);
        using var grown = m.At(default, yaw: m.Vary(180), scale: m.Range(0.92, 1.1));
        m.Lathe(Palette.Bark, default, [(0.5, 0), (0.32, 0.5), (0.25, 2.8)], sides: 7);
        m.Rock(low, high, (0, 4.1, 0), (1.75, 1.55, 1.75));
        foreach (var _ in m.Around(5))
            m.Rock(low, low.Mix(high, 0.85), (0, 3.1 + m.Vary(0.3), 1.35), new Vector3(1, 0.85f, 1) * m.Range(1, 1.3));
    }, Solid.Round(Cover.Wall, 0.5))
    { Detail = Detail.Near };

    /// <summary>
    /// Three rocks in a row, the middle one larger. Apart from the small shift in z, everything
    /// scales with size: at 1, the outer rocks sit at 0.6 either side and are 0.58 in size.
    /// </summary>
    static void Shrub(MeshKit m, double size)
    {
        m.Shade(size * 1.1, 0.3);
        for (var i = -1; i <= 1; i++)
        {
            m.Rock(
                Palette.DarkLeaves,
                0x7FA85C,
                (i * 0.6 * size, 0.42 * size, m.Vary(0.25)),
                size * (i == 0 ? 0.8 : 0.58));
        }
    }

    /// <summary>
    /// place is the first toadstool, not the middle of the group: the others follow at 0.4 and 0.8
    /// along x. Bands count upwards between the profile's points, so 0 and 1 are stalk and
    /// underside in cream, and 2 and 3 the red cap.
    /// </summary>
    static void Toadstools(MeshKit m, Xyz place)
    {
        for (var i = 0; i < 3; i++)
        {
            using (m.At(place.Vector + new Vector3(i * 0.4f, 0, m.Vary(0.3)), scale: m.Range(0.6, 1.1)))
            {
                m.Lathe(
                    (band, _) => band < 2 ? Palette.Cream : 0xD06050,
                    default,
                    [(0.1, 0), (0.08, 0.3), (0.32, 0.3), (0.2, 0.48), (0, 0.54)],
                    6);
            }
        }
    }

    static void Reeds(MeshKit m, Xyz foot)
    {
        using var placed = m.At(foot);
        for (var i = 0; i < 4; i++)
        {
            // The stem starts at half the tip's sideways offset, so it leans by the other half: a
            // tip at x 0.6 grows from x 0.3. The bud then covers the narrow end.
            Xyz tip = (m.Vary(0.6), m.Range(1, 1.6), m.Vary(0.5));
            m.Rod(0x7CA458, (tip.X / 2, 0, tip.Z / 2), tip, 0.07, tip: 0.02, sides: 3);
            m.Bud(0x7A5038, tip, 0.1);
        }
    }

    static void LilyPad(MeshKit m, Xyz place)
    {
        m.Circle(0x78AC68, place, m.Range(0.4, 0.6), sides: 7);
        if (m.Chance(0.5))
            m.Bud(0xF4C0D0, place.Vector + Vector3.UnitY * 0.1f, 0.18);
    }
}
