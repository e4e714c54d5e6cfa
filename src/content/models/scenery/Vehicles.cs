/*
 * Models the vehicles as Piece values, built up from a few shared bodies. Saloon draws the car for
 * Car, PoliceCar and Wreck, while Van and Lorry return a whole Piece and take a callback that adds
 * the roof sign or the load. These bodies and the bus finish their underside through Running,
 * which sets wheels, bumpers and lamps by the vehicle's measurements; the wagon, forklift and
 * tractor place their wheels one by one with Wheel.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What was left standing in the streets. Each points along +X.</summary>
public static class Vehicles
{
    static readonly Paint[] paints = [0x78A8B8, 0xD8B060, 0xC88070, 0x88AC88, 0xA090B8, 0xE0D8C4];

    public static Piece Car { get; } = new(m =>
    {
        Saloon(m, m.Pick<Paint>(paints));
        // Half the cars stop here; the others carry a strapped case on the roof.
        if (m.Chance(0.5))
            return;
        m.Box(0xA8683C, (-0.4, 2.6, 0), (1.3, 0.44, 1.1), bevel: 0.1);
        m.Plank(Palette.Iron, (-0.4, 2.6, 0), (0.14, 0.47, 1.13));
    }, Solid.Box(Cover.Metal, 5.1, 2.5));

    /// <summary>
    /// Takes the Solid over from Car and replaces the Look. Car has to stay above this and Wreck,
    /// because initialisers run in the order of the text.
    /// </summary>
    public static Piece PoliceCar { get; } = Car with
    {
        Look = m =>
        {
            Saloon(m, 0x486498);
            m.Plank(((Paint)0x58A8FF).Glowing(0.7), (-0.2, 2.52, -0.4), (0.4, 0.26, 0.7));
            m.Plank(((Paint)0xFF6858).Glowing(0.7), (-0.2, 2.52, 0.4), (0.4, 0.26, 0.7));
            // Around turns the whole scope, so the word reads properly on both flanks. BothSides
            // would mirror the letters.
            foreach (var _ in m.Around(2))
                m.Write(Palette.White, (0, 1, -1.22), "POLICE", 0.3);
        },
    };

    public static Piece Wreck { get; } = Car with
    {
        Look = m =>
        {
            m.Blob(0x484450, (0, 0.04, 0), 3.4, 2.2, ragged: 0.25);
            // Sinks and tilts what is drawn after it. The stain comes before, and so stays flat on
            // the ground.
            using var sunk = m.At((0, -0.25, 0), pitch: 5, roll: -3);
            Saloon(m, m.Pick(0x94705C, 0x787880), roof: 0x88685C, glass: 0x2C3040);
            m.Plank(0x80604C, (1.6, 1.85, 0), (1.3, 0.08, 1.9), turn: (0, 0, 38));
        },
    };

    public static Piece Ambulance { get; } = Van(Palette.Cream, 0x58A878, "MEDIC", m =>
    {
        m.Slab(0x48A868, 3.42, Outlines.Plus(1.7));
        m.Plank(((Paint)0x58A8FF).Glowing(0.7), (1.7, 3.5, 0), (0.4, 0.26, 1.4));
    });

    public static Piece IceCreamVan { get; } = Van(0xE8A8B8, 0x68B8B8, "ICES", m =>
    {
        // The scope tilts about the foot of the cone, 0.1 below the top of the roof at 3.4, so ice
        // and cherry lean along with it.
        using var tilted = m.At((0, 3.3, 0), roll: -20);
        m.Lathe(0xD8A860, default, [(0.1, 0), (0.6, 1.2)], sides: 8);
        m.Ball(Palette.White, (0, 1.5, 0), 0.68);
        m.Bud(0xD85050, (0, 2.25, 0), 0.2);
    });

    public static Piece FishVan { get; } = Van(0x6898B8, 0x38587C, "FISH", m =>
    {
        using (m.At((-0.3, 3.55, 0), pitch: 90, scale: 3))
            Market.Fish(m, 0xE89078);
    });

    public static Piece Bus { get; } = new(m =>
    {
        Paint livery = 0xD8A848;
        m.Skirt(9.6, 2.9, 0.9, 0.5);
        m.Box(livery, (0, 1.25, 0), (10, 1.7, 3.1), bevel: 0.3);
        m.Box(Palette.Cream, (0, 2.7, 0), (9.9, 1.7, 3), bevel: 0.4);
        // One slab of glass runs the length of the bus. It is 0.04 longer than the cream body but
        // narrower, so it shows by 0.02 at the two ends as windscreen and rear window.
        m.Plank(DarkGlass, (0, 2.6, 0), (9.94, 0.9, 2.1));
        foreach (var (x, _) in Parts(7.5, 2.5))
            m.Plank(Chrome, (x, 3.58, 0), (1.2, 0.14, 1.2));
        foreach (var _ in m.Around(2))
        {
            foreach (var (x, _) in Parts(8.6, 1.43))
                m.Pane(DarkGlass, (x, 2.62, -1.52), 1.15, 0.9);
            m.Write(0x684830, (0, 1.45, -1.57), "ROTWICK", 0.5);
        }

        Running(m, 3.2, 1.4, 5, 0.7);
    }, Solid.Box(Cover.Metal, 10.1, 3.2));

    public static Piece ArmyLorry { get; } = Lorry(0x6C7C54, m =>
    {
        m.ExtrudeSide(0x8C946C, (-1.2, 1.4, 0), 4.6, Arch(2.9, 2.4));
        // 5.7 / 1.43 rounds to four hoops. They are 0.1 wider than the canvas and a little higher,
        // so they stand out as ribs.
        foreach (var (x, _) in Parts(5.7, 1.43))
            m.ExtrudeSide(0x74805C, (x - 1.2, 1.4, 0), 0.14, Arch(3, 2.46));
    });

    public static Piece Tanker { get; } = Lorry(0x4C8C9C, m =>
    {
        // The turn lays the axis of the lathe along -X, so the tank runs from x = 1.1 back to 1.1
        // - 4.7 = -3.6, the end of the lorry's bed. Band 2 is the coloured belt round its middle.
        m.Lathe(
            (band, _) => band == 2 ? 0xD8A850 : Chrome,
            (1.1, 2.4, 0),
            [(0.8, 0), (1.3, 0.35), (1.3, 1.8), (1.3, 2.9), (1.3, 4.35), (0.8, 4.7)],
            turn: (0, 0, 90));
        m.Cylinder(Palette.Steel, (-1.2, 3.6, 0), 0.45, 0.25);
    });

    /// <summary>A railway wagon with a load of timber.</summary>
    public static Piece Wagon { get; } = new(m =>
    {
        m.Skirt(7, 2.6, 0.8, 0.5);
        m.Plank(0x986050, (0, 1, 0), (7.4, 0.4, 2.8));
        foreach (var (y, z) in new[] { (1.6, -0.85), (1.6, 0), (1.6, 0.85), (2.3, -0.42), (2.3, 0.42) })
        {
            // Kept in a variable so that bark and core shift together. The core is thinner but
            // 0.02 longer at either end, which shows as pale cut wood.
            var shift = m.Vary(0.3);
            m.Rod(m.Vary(Palette.Bark * 1.15, 0.08), (shift - 3.2, y, z), (shift + 3.2, y, z), 0.44);
            m.Rod(0xD8B078, (shift - 3.22, y, z), (shift + 3.22, y, z), 0.34);
        }

        foreach (var _ in m.Around(2))
        {
            foreach (var (x, _) in Parts(9, 4.5))
            {
                Wheel(m, x, -1.1, 0.48);
                m.Block(Palette.Iron, (x, 1, -1.35), (0.18, 1.6, 0.18), bevel: 0);
            }
        }
    }, Solid.Box(Cover.Metal, 7.4, 2.9));

    public static Piece Forklift { get; } = new(m =>
    {
        m.Skirt(2.6, 1.6, 0.6);
        m.Box(0xE0B040, (-0.3, 0.95, 0), (2.4, 1.1, 1.6), bevel: 0.2);
        m.Plank(Palette.Iron, (-0.4, 1.7, 0), (0.7, 0.6, 0.9));
        m.Plank(0xE0B040, (-0.1, 3, 0), (1.6, 0.12, 1.5));
        foreach (var z in (ReadOnlySpan<double>)[-0.65, 0.65])
        {
            m.Bar(Palette.Iron, (-0.8, 1.4, z), (-0.8, 3, z), 0.12);
            m.Post(Palette.Iron, 1, z, 3.2, 0.2);
            Wheel(m, 0.4, z * 1.2, 0.48);
            Wheel(m, -1, z * 1.2, 0.4);
        }

        Cargo.Box(m, (1.85, 0.3, 0), 1.4);
    }, Solid.Box(Cover.Metal, 4.2, 1.9, x: 0.5));

    public static Piece Tractor { get; } = new(m =>
    {
        Paint green = 0x5C9468;
        m.Skirt(3.6, 2, 0.7);
        m.Box(green, (0.7, 1.35, 0), (2.4, 1.1, 1.2), bevel: 0.2);
        m.Box(green * 0.9, (-0.9, 1.3, 0), (1.5, 1, 1.6), bevel: 0.15);
        m.Plank(0xD8B048, (-1.2, 2.05, 0), (0.5, 0.7, 0.9));
        m.Rod(Palette.Iron, (1.3, 1.8, 0.3), (1.3, 3, 0.3), 0.11);
        foreach (var z in (ReadOnlySpan<double>)[-1, 1])
        {
            Wheel(m, -0.9, z * 1.05, 1.05);
            Wheel(m, 1.4, z * 0.85, 0.55);
        }
    }, Solid.Box(Cover.Metal, 4, 2.5));

    /// <summary>
    /// Stands on the ground at (x, z), as its centre is one radius up. The turn lays the axle along
    /// z. The profile starts and ends on the axle and is the same on both faces, so a wheel fits
    /// either flank unturned; bands 0 and 4 are the hubcaps.
    /// </summary>
    public static void Wheel(MeshKit m, double x, double z, double radius) => m.Lathe(
        (band, _) => band is 0 or 4 ? Chrome : 0x343442,
        (x, radius, z),
        [(0, -0.3), (radius * 0.55, -0.27), (radius, -0.2), (radius, 0.2), (radius * 0.55, 0.27), (0, 0.3)],
        turn: (90, 0, 0));

    static void Saloon(MeshKit m, Paint body, Paint? roof = null, Paint? glass = null)
    {
        m.Skirt(4.6, 2.2, 0.7, 0.5);
        m.Box(body, (0, 0.95, 0), (5, 1, 2.4), bevel: 0.35, round: 3);
        m.Box(glass ?? DarkGlass, (-0.3, 1.8, 0), (2.9, 1, 2.15), bevel: 0.2, taper: 0.82);
        m.Box(roof ?? Palette.Cream, (-0.3, 2.3, 0), (2.45, 0.2, 1.9), bevel: 0.09);
        foreach (var z in (ReadOnlySpan<double>)[-1, 1])
        {
            // Three pillars a side, at the back, middle and front. They lean inwards as they rise,
            // to follow the taper of the glass.
            for (var pillar = -1; pillar <= 1; pillar++)
                m.Bar(body, (pillar * 1.35 - 0.3, 1.4, z), (pillar * 1.1 - 0.3, 2.25, z * 0.86), 0.15);
        }

        Running(m, 1.55, 1.05, 2.5, 0.55);
    }

    static Piece Van(Paint body, Paint stripe, string word, Action<MeshKit> onTop) => new(m =>
    {
        m.Skirt(5.6, 2.5, 0.8, 0.5);
        m.Box(body, (0, 1.2, 0), (6, 1.5, 2.7), bevel: 0.3, round: 3);
        m.Box(body.Mix(Palette.White, 0.5), (-0.4, 2.55, 0), (5.1, 1.7, 2.6), bevel: 0.3, round: 3);
        // The stripe is a slab right through the van, 0.03 larger than the body both ways, so a
        // thin band stands out all round.
        m.Plank(stripe, (0, 1.5, 0), (6.03, 0.28, 2.73));
        m.Plank(DarkGlass, (2.1, 2.55, 0), (0.14, 0.85, 1.9));
        m.Plank(DarkGlass, (1.3, 2.55, 0), (0.95, 0.85, 2.64));
        // The second pass is turned half round, which reverses x. Changing the sign puts both
        // words over x = -1 of the van, behind the cab window; with room for 2.8 they end at 0.4,
        // and the window begins at 0.83.
        foreach (var side in m.Around(2))
            m.Write(stripe * 0.85, (side == 0 ? -1 : 1, 2.55, -1.33), word, 0.65, room: 2.8);
        Running(m, 1.85, 1.2, 3, 0.62);
        onTop(m);
    }, Solid.Box(Cover.Metal, 6.1, 2.8));

    /// <summary>
    /// The load is drawn last, in the lorry's own coordinates. The bed's top is at 1.05 + 0.35 =
    /// 1.4 and is free from x = -3.6 to the back of the cab at 1.25.
    /// </summary>
    static Piece Lorry(Paint cab, Action<MeshKit> load) => new(m =>
    {
        m.Skirt(7, 2.7, 0.9, 0.5);
        m.Plank(cab * 0.8, (0, 1.05, 0), (7.2, 0.7, 2.8));
        m.Box(cab, (2.1, 2.1, 0), (1.7, 2, 2.7), bevel: 0.25);
        m.Box(cab, (3.1, 1.55, 0), (1.2, 1, 2.2), bevel: 0.2);
        m.Plank(DarkGlass, (2.2, 2.5, 0), (1, 0.7, 2.74));
        m.Plank(DarkGlass, (2.92, 2.5, 0), (0.12, 0.7, 2.1));
        Running(m, 2.3, 1.25, 3.65, 0.72);
        load(m);
    }, Solid.Box(Cover.Metal, 7.4, 3));

    /// <summary>Wheels, bumpers and lamps.</summary>
    static void Running(MeshKit m, double axle, double track, double end, double wheel)
    {
        // BothSides mirrors x, so the values describe the front half and the rear gets the same
        // axle distance and bumper. The sign of front picks pale lamps for +X and red ones for the
        // back.
        foreach (var front in m.BothSides())
        {
            m.Plank(Chrome, (end + 0.02, 0.62, 0), (0.26, 0.24, track * 2.2));
            foreach (var z in (ReadOnlySpan<double>)[-track, track])
            {
                Wheel(m, axle, z, wheel);
                m.Ball(front > 0 ? 0xFFF0C0 : 0xC84840, (end - 0.06, 1.08, z * 0.7), 0.21, sides: 6);
            }
        }
    }
}
