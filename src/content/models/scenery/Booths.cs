/*
 * Models the stalls, tents and props of a fairground, mostly as fixed pieces that pick their
 * colours and small offsets while being drawn. The six game and food stalls share Booth, which
 * builds the stall and calls a small ware callback once per place along the counter, with the
 * origin moved onto the counter top. Round pieces are lathed from a profile and coloured by band
 * or side. Loops over BothSides or Around that ignore their variable repeat the same drawing in a
 * new placement.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>The side shows of the fair, and where its people live.</summary>
public static class Booths
{
    public static Piece Coconuts { get; } = Booth("COCONUTS", 0x6C9C70, m =>
    {
        // The post ends at 0.5 and the nut's underside is at 0.44, so the two overlap.
        m.Bar(Palette.Cream, default, (0, 0.5, 0), 0.1);
        m.Ball(0x8C6040, (0, 0.72, 0), 0.28, sides: 6);
    });

    public static Piece HookADuck { get; } = Booth("DUCKS", 0x5C88B0, m =>
    {
        m.Slab(0x68B8C8, (0, 0.02, 0), 0.9, 0.8);
        m.Ball(0xF4D048, (0, 0.2, 0), (0.3, 0.2, 0.22), sides: 6);
        m.Ball(0xF4D048, (0.18, 0.46, 0), 0.16, sides: 5);
        m.Rod(0xF08030, (0.3, 0.45, 0), (0.5, 0.43, 0), 0.06, tip: 0);
    });

    public static Piece Targets { get; } = Booth("SHOOT", 0xC86C60, m =>
    {
        using var leaning = m.At((0, 0.42, 0), pitch: 28);
        // The discs shrink from 0.4 to 0.26 to 0.12, and each lies 0.02 further forward than the
        // last, so the larger ones do not hide the smaller.
        for (var ring = 0; ring < 3; ring++)
            m.Dot(ring == 1 ? Palette.White : 0xD85850, (0, 0, ring * -0.02), 0.4 - ring * 0.14);
    });

    public static Piece Prizes { get; } = Booth("PRIZES", 0xA878A8, m =>
    {
        // Picked inside the callback, so each toy on the counter gets a colour of its own.
        var fur = m.Pick<Paint>(0xD0A068, 0xF0A8B8, 0x98C8E8);
        m.Ball(fur, (0, 0.26, 0), 0.3, sides: 6);
        m.Ball(fur, (0, 0.68, 0), 0.26, sides: 6);
        foreach (var _ in m.BothSides())
            m.Bud(fur * 0.85, (0.2, 0.92, 0), 0.11);
    });

    public static Piece CandyFloss { get; } = Booth("FLOSS", 0xD888A0, m =>
    {
        m.Bar(Palette.Cream, default, (0, 0.4, 0), 0.07);
        m.Rock(0xE898B8, 0xFCD0E0, (0, 0.68, 0), (0.32, 0.38, 0.32));
    });

    public static Piece HotDogs { get; } = Booth("HOT DOGS", 0xD8A850, m =>
    {
        m.Ball(0xE0B068, (0, 0.14, 0), (0.26, 0.16, 0.42), sides: 6);
        m.Rod(0xB85040, (0, 0.28, -0.48), (0, 0.28, 0.48), 0.1);
    });

    public static Piece Kiosk { get; } = new(m =>
    {
        m.Shade(1.9);
        m.Lathe((_, side) => side % 2 == 0 ? Rides.Cherry : Palette.Cream, default, [(1.6, 0), (1.6, 3.2)], sides: 8);
        m.Lathe((_, side) => Rides.Gilt * (1 - side % 2 * 0.12), (0, 3.2, 0), [(2, 0), (0.8, 0.9), (0, 2)], sides: 8);
        // A flat side of an octagon with corners at 1.6 is 1.6 × cos 22.5°, about 1.48, from the
        // axis; -1.5 puts the opening just in front of it.
        m.Emblem(Glass, (0, 1.3, -1.5), Arch(1.05, 1.3));
        m.Plank(Palette.Timber, (0, 1.25, -1.65), (1.4, 0.12, 0.5));
        m.Signboard(0x48607C, (0, 3.2, -2), "TICKETS", 3, 0.75);
    }, Solid.Round(Cover.Wall, 1.6));

    public static Piece FortuneTent { get; } = new(m =>
    {
        m.Shade(3.2);
        m.Lathe(
            (_, side) => side % 2 == 0 ? 0x7C68A8 : 0x585C98,
            default,
            [(3, 0), (2.7, 2.6), (3.1, 2.6), (1.2, 3.8), (0, 5.4)],
            12);
        m.Extrude(Rides.Gilt.Glowing(0.5), (0, 5.8, 0), 0.12, Outlines.Star(5, 0.6, 0.26));
        // The twelve-sided wall's flats are about 2.9 from the axis at the ground, so the doorway
        // lies just outside them. A wider tent needs a new z here.
        m.Emblem(((Paint)0x302448).LitAtNight(0.4), (0, 0, -2.93), [(-0.9, 0), (0.9, 0), (0, 2.4)]);
        m.Signboard(0x403868, (0, 2.9, -3.1), "FATE", 2.4, 0.8);
        m.Cylinder(Rides.Cherry, (1.7, 0, -2.7), 0.6, 0.9, top: 0.5);
        m.Ball(((Paint)0xA0E8F0).Glowing(0.7), (1.7, 1.22, -2.7), 0.36);
    }, Solid.Round(Cover.Wall, 3));

    public static Piece SideTent { get; } = new(m =>
    {
        var stripe = m.Pick<Paint>(Accents);
        m.Shade(2.6);
        m.Lathe(
            (_, side) => side % 2 == 0 ? stripe : Palette.Cream,
            default,
            [(2.4, 0), (2.2, 2.4), (2.55, 2.4), (1, 3.4), (0, 4.6)],
            12);
        m.Emblem(((Paint)0x40304C).LitAtNight(0.45), (0, 0, -2.34), [(-0.6, 0), (0.6, 0), (0, 2.1)]);
        m.Bar(Rides.Gilt, (0, 4.4, 0), (0, 5.5, 0), 0.09);
        m.Sheet(stripe, (0, 5.5, 0), (1.2, 5.2, 0.2), (0, 4.85, -0.2));
        // One scallop for each of the twelve sides. At the eaves, with corners at 2.55, a side is
        // about 1.32 wide and 2.46 from the axis, which is where the 1.3 and -2.48 come from.
        foreach (var _ in m.Around(12))
            Facade.Scallop(m, stripe * 0.8, (0, 2.42, -2.48), 1.3);
    }, Solid.Round(Cover.Wall, 2.4));

    public static Piece PopcornCart { get; } = new(m =>
    {
        m.Skirt(2.2, 1.4, 0.6, 0.3);
        foreach (var (i, (x, each)) in Parts(2.2, 0.32).Index())
            m.Plank(i % 2 == 0 ? Rides.Cherry : Palette.Cream, (x, 1, 0), (each, 1, 1.3));
        // The tub's top is at 1.5, and the lumps start low enough to dip below it, so no gap shows
        // between them and the rim.
        foreach (var (x, z) in Plot.Around(0, 0, 2, 1.2).Grid(0.45))
            m.Rock(0xE8C868, 0xFCF4D0, (x, 1.55 + m.Range(0, 0.2), z), 0.3, roughness: 0.25);
        Vehicles.Wheel(m, -0.5, -0.7, 0.5);
        Vehicles.Wheel(m, -0.5, 0.7, 0.5);
        // Both wheels are at x = -0.5, and this leg holds up the other end.
        m.Post(Rides.Gilt, 0.9, 0, 0.6, 0.14);
        using (m.At((0.5, 0, 0.8), pitch: 10))
            StreetFurniture.Parasol(m, Rides.Gilt);
    }, Solid.Box(Cover.Low, 2.3, 1.7));

    /// <summary>For the human cannonball.</summary>
    public static Piece Cannon { get; } = new(m =>
    {
        m.Skirt(3.2, 2, 0.7);
        m.Block(Rides.Cherry, (-0.3, 0.3, 0), (2.6, 0.7, 1.4));
        // The barrel is profiled upright and then laid over by 62 degrees about its breech. The
        // last two points step inwards and back down from 3.8 to 3 to form the bore, which gets
        // the dark paint together with the muzzle's face.
        m.Lathe(
            (band, _) => band switch { 1 or 3 => Rides.Gilt, 2 or 0 => 0x5878A8, _ => Palette.Ink },
            (-1.7, 1, 0),
            [(0.5, 0), (0.85, 0.4), (0.85, 0.8), (0.7, 3.4), (0.85, 3.8), (0.6, 3.8), (0.6, 3)],
            turn: (0, 0, -62));
        foreach (var z in (ReadOnlySpan<double>)[-0.95, 0.95])
        {
            m.Ring(Rides.Gilt, (0, 0.9, z), 0.8, 0.12, turn: (90, 0, 0));
            m.Extrude(Palette.Cream, (0, 0.9, z), 0.1, Outlines.Star(5, 0.8, 0.3));
        }
    }, Solid.Box(Cover.Metal, 3.4, 2.1));

    /// <summary>What the lions sat on.</summary>
    public static Piece Podiums { get; } = new(m =>
    {
        m.Shade(1.6, 0.3);
        foreach (var i in m.Around(2, 70))
        {
            // The two podiums use entries 0 and 3, so Accents needs at least four colours.
            var paint = Accents[i * 3];
            m.Lathe(
                (band, side) => band > 0 ? Rides.Gilt : side % 2 == 0 ? paint : Palette.Cream,
                (0, 0, 0.85),
                [(0.9, 0), (0.7, 0.8 + i * 0.4), (0.75, 0.95 + i * 0.4)],
                8);
        }

        // Rests on the first, lower podium, whose top is at 0.95. Turning (0, 0, 0.85) by the
        // starting angle of 70 degrees gives about (0.8, 0, 0.3), so a change to that angle or
        // distance must be repeated here.
        m.Lathe(
            (_, side) => Accents[side % 3] * 1.2, (0.8, 0.95, 0.3), [(0, 0), (0.42, 0.22), (0.42, 0.6), (0, 0.85)], 6);
    }, Solid.Round(Cover.Low, 1.5));

    public static Piece HighStriker { get; } = new(m =>
    {
        m.Skirt(1.8, 1.8, 0.6);
        m.Block(0x4C7C9C, default, (1.8, 0.5, 1.8));
        m.Cylinder(Rides.Cherry, (0, 0.5, -0.35), 0.4, 0.25);
        for (var step = 0; step < 6; step++)
        {
            // Dividing by 5.0 takes the mix from 0 to 1 over six steps; a whole-number 5 would
            // give 0 for all but the last.
            m.Plank(Rides.Gilt.Mix(Rides.Cherry, step / 5.0), (0, 0.9 + step * 0.75, 0.6), (0.85, 0.7, 0.2));
            m.Bud(Rides.Bulb, (0, 0.9 + step * 0.75, 0.45), 0.11);
        }

        m.Ball(Rides.Gilt, (0, 5.4, 0.55), (0.6, 0.6, 0.3));
        m.Bar(Palette.Timber, (1.3, 0.3, -0.6), (0.9, 1.8, 0.1), 0.11);
        m.Rod(Palette.Bark, (0.95, 0.3, -0.7), (1.7, 0.3, -0.5), 0.3);
    }, Solid.Box(Cover.Wall, 1.8, 1.8));

    public static Piece Balloons { get; } = new(m =>
    {
        m.Shade(0.6, 0.3);
        m.Block(Palette.Iron, default, (0.4, 0.3, 0.4), bevel: 0);
        foreach (var i in m.Around(5, m.Vary(60)))
        {
            // Shared by the string and the balloon, so they stay joined whatever height and
            // distance are drawn.
            Xyz top = (0, m.Range(2.6, 3.8), m.Range(0.5, 0.8));
            m.Rod(Palette.Cream, default, top, 0.02, sides: 3);
            m.Ball(Accents[i] * 1.18, top, (0.44, 0.52, 0.44));
        }
    });

    public static Piece Confetti { get; } = new(m =>
    {
        for (var i = 0; i < 26; i++)
        {
            // Adding two random offsets crowds the scraps towards the middle and thins them out
            // towards 3.2 on each axis.
            Xyz place = (m.Vary(1.6) + m.Vary(1.6), 0.06, m.Vary(1.6) + m.Vary(1.6));
            m.Slab(m.Pick<Paint>(Accents) * 1.2, place, 0.26, 0.15, yaw: m.Vary(90));
        }
    });

    public static Piece LightPole { get; } = new(m =>
    {
        m.Shade(0.5);
        // Seven points make six bands of 0.75, so the pole ends at 4.5, inside the bulb.
        m.Lathe(
            (band, _) => band % 2 == 0 ? Rides.Cherry : Palette.Cream,
            default,
            [.. Enumerable.Range(0, 7).Select(i => (0.16, i * 0.75))],
            5);
        m.Ball(Rides.Bulb, (0, 4.7, 0), 0.3, sides: 6);
    }, Solid.Round(Cover.Low, 0.3))
    { Life = pole => Fittings.StreetLight(pole, 4.2) };

    public static Piece Caravan { get; } = new(m =>
    {
        var paint = m.Pick<Paint>(Accents);
        m.Skirt(5, 2.6, 0.8, 0.45);
        m.Block(paint.With(Pattern.Planks), (0, 0.7, 0), (5, 2.2, 2.6), bevel: 0);
        m.ExtrudeSide(Palette.Cream, (0, 2.9, 0), 5.6, [(-1.6, 0), (1.6, 0), (1.1, 0.5), (0, 0.75), (-1.1, 0.5)]);
        m.Rod(Palette.Iron, (1.4, 3.3, 0.4), (1.4, 4.3, 0.4), 0.16);
        // A half turn repeats the wheels and window on the far side.
        foreach (var _ in m.Around(2))
        {
            Vehicles.Wheel(m, -1.6, -1.3, 0.62);
            Vehicles.Wheel(m, 1.6, -1.3, 0.62);
            using var side = m.At((0, 2, -1.3), scale: 0.7);
            Facade.HomeWindow(m, 0, 0, Rides.Gilt);
        }
    }, Solid.Box(Cover.Wall, 5.2, 3));

    /// <summary>
    /// The two posts have separate round footprints, which leaves the way between them open.
    /// </summary>
    public static Piece Entrance(double length) => new(m =>
    {
        foreach (var _ in m.BothSides())
        {
            m.Lathe(
                (band, _) => band % 2 == 0 ? Rides.Cherry : Palette.Cream,
                (length / 2, 0, 0),
                [.. Enumerable.Range(0, 7).Select(i => (0.5, i * 1.0))],
                8);
            m.Lathe(Rides.Gilt, (length / 2, 6, 0), [(0.5, 0), (0.8, 0.5), (0.3, 1.1), (0, 1.8)], sides: 8);
        }

        // The inner faces of the posts are length - 1 apart, so the board clears each by 0.2. The
        // length must be well over 1.4 for a board to remain.
        LitSign(m, 0x48608C, (0, 5.3, -0.2), "FUN FAIR", length - 1.4, 1.6);
    }, Solid.Round(Cover.Wall, 0.5, -length / 2), Solid.Round(Cover.Wall, 0.5, length / 2));

    /// <summary>A signboard between two rows of bulbs.</summary>
    public static void LitSign(MeshKit m, Paint board, Xyz centre, string text, double width, double height)
    {
        m.Signboard(board, centre, text, width, height);
        // The bulbs are placed in a leaning space centred on the board, so both rows tilt about
        // its middle. For a height of 1 they run 0.58 above and below it.
        using var leaning = m.At(centre, pitch: 22);
        foreach (var (x, _) in Parts(width + 0.6, 0.75))
        {
            m.Dot(Rides.Bulb, (x, height / 2 + 0.08, -0.13), 0.12, sides: 5);
            m.Dot(Rides.Bulb, (x, -height / 2 - 0.08, -0.13), 0.12, sides: 5);
        }
    }

    /// <summary>
    /// The ware callback draws one item standing on y = 0 at its own origin. It runs once per
    /// section of the counter, so any random choice in it is made anew for each item.
    /// </summary>
    static Piece Booth(string name, Paint stripe, Action<MeshKit> ware) => new(m =>
    {
        m.Skirt(5.4, 3.8, 1);
        m.Block(stripe * 0.7, (0, 0, 0.9), (5.2, 3.4, 2), bevel: 0);
        // The back block's front is at z = -0.1, and the pane lies 0.02 before it so as not to be
        // buried.
        m.Pane((stripe * 0.5).LitAtNight(0.45), (0, 2.2, -0.12), 4.6, 2);
        m.Block(Palette.Cream, (0, 0, -1), (5.2, 1.15, 1.7), bevel: 0);
        m.Plank(Palette.Timber, (0, 1.2, -1.05), (5.4, 0.12, 1.9));
        foreach (var (x, _) in Parts(5, 1))
        {
            m.Emblem(stripe, (x, 0.58, -1.87), Outlines.Star(2, 0.5, 0.4));
            // The height of 1.26 is the top of the counter plank, 1.2 plus half of 0.12. The
            // factor 0.9 draws the items in from the ends, so that the outer ones stand at 1.8 and
            // not at 2.
            using (m.At((x * 0.9, 1.26, -1.4)))
                ware(m);
        }

        using (m.At((0, 4, 0.9)))
        {
            // The half turn gives the roof one slope to the front and one to the back.
            foreach (var _ in m.Around(2))
                Facade.Awning(m, stripe, default, 5.6, 1.5, 0.65);
        }

        LitSign(m, stripe * 0.68, (0, 4.45, 0.5), name, 4.2, 1);
    }, Solid.Box(Cover.Wall, 5.6, 3.9));
}
