/*
 * Builds the fairground rides as Piece values: a lambda draws the parts that stand still, Solid
 * shapes give the cover, and an optional Life hook adds movement, light or sound to a placed ride.
 * The moving parts are modelled into static meshes when the class initialises, and Life hands
 * those to Fittings.Turning. What Turning returns can carry further meshes, which is how cups ride
 * on the tray and gondolas on the wheel. The methods that draw moving parts therefore work around
 * the part's own pivot, not around the foot of the ride.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>The rides of the fair, which nobody has switched off.</summary>
public static class Rides
{
    public static readonly Paint Cherry = 0xC85C58;
    public static readonly Paint Gilt = 0xE0B450;
    public static readonly Paint Bulb = ((Paint)0xFFE0A0).Glowing(0.75);

    /// <summary>
    /// Used both to hang the gondolas and to draw the spokes, so that a gondola pivots at the end
    /// of a spoke.
    /// </summary>
    const int Gondolas = 8;
    const double WheelRadius = 5;
    /// <summary>
    /// Height of the axle. With a radius of 5 the rim comes down to 2.2, and a gondola reaches 1.7
    /// below its pivot, so the lowest point is 0.5, just clear of the base, which is 0.4 high.
    /// </summary>
    const double WheelHub = 7.2;
    const double WheelSpeed = 9;

    /// <summary>
    /// Static initialisers run from top to bottom, and the modelling methods read Cherry, Gilt and
    /// Bulb, so keep those paints above the meshes.
    /// </summary>
    static readonly Mesh carousel = MeshKit.Model(CarouselTop, Detail.Far);
    static readonly Mesh wheel = MeshKit.Model(Wheel, Detail.Far);
    static readonly Mesh saucer = MeshKit.Model(Saucer, Detail.Far);
    static readonly Mesh[] gondolas = InFourColours(Gondola);
    static readonly Mesh[] cups = InFourColours(Cup);

    public static Piece Carousel { get; } = new(
        m => Platform(m, 6.6), Solid.Round(Cover.Low, 6.5), Solid.Round(Cover.Tall, 4))
    {
        Life = ride =>
        {
            Fittings.Turning(ride, carousel, (0, 0.4, 0), degreesASecond: (0, -24, 0));
            Fittings.Glow(ride.Child("Front").At(0, 0, -7), 0xFFC890, 3.5, range: 15);
            Fittings.Sound(ride, "Place_Carousel", radius: 15, interval: 14);
        },
    };

    public static Piece Teacups { get; } = new(m => Platform(m, 5.2), Solid.Round(Cover.Low, 5.1))
    {
        Life = ride =>
        {
            var tray = Fittings.Turning(ride, saucer, (0, 0.4, 0), degreesASecond: (0, 20, 0));
            // The cups hang on the tray and not on the ride, so they circle with it while they
            // spin. Steps of 90 degrees suit the four cups that InFourColours makes; another
            // number of them needs another angle.
            foreach (var (i, cup) in cups.Index())
                Fittings.Turning(tray, cup, Maths.Direction(i * 90) * 3.1f, degreesASecond: (0, -70, 0));
            Fittings.Glow(ride, 0xFFB8D0, 5, range: 13);
        },
    };

    public static Piece FerrisWheel { get; } = new(m =>
    {
        m.Skirt(9, 4.4, 1);
        m.Block(Palette.Timber.With(Pattern.Planks), default, (9, 0.4, 4.4), bevel: 0);
        m.Rod(Palette.Steel, (0, WheelHub, -1.7), (0, WheelHub, 1.7), 0.3);
        m.Extrude(Gilt.Glowing(0.5), (0, WheelHub, -1.8), 0.2, Outlines.Star(5, 1.2, 0.55));
        foreach (var _ in m.BothSides())
        {
            m.Bar(0x5C98A0, (3.8, 0.4, -1.9), (0, WheelHub, -1.5), 0.36);
            m.Bar(0x5C98A0, (3.8, 0.4, 1.9), (0, WheelHub, 1.5), 0.36);
        }

        m.Signboard(Cherry * 0.8, (0, 0.9, -2.3), "BIG WHEEL", 5.4, 1);
    }, Solid.Box(Cover.Metal, 9, 4.6))
    {
        Life = ride =>
        {
            var rim = Fittings.Turning(ride, wheel, (0, WheelHub, 0), degreesASecond: (0, 0, WheelSpeed));
            for (var i = 0; i < Gondolas; i++)
            {
                // SinCos gives the sine first, so gondola 0 starts at the top, (0, 5), and gondola
                // 2 at the side, (5, 0). The spokes start upright too, and so meet them.
                var (x, y) = Math.SinCos(i * Math.Tau / Gondolas);
                // The gondola turns at minus the speed of the rim. The two turns cancel, which
                // keeps it upright on its way round.
                Fittings.Turning(rim, gondolas[i % 4], (x * WheelRadius, y * WheelRadius, 0), (0, 0, -WheelSpeed));
            }

            Fittings.Glow(ride.Child("Front").At(0, 0, -4), 0xFFC890, 4, range: 14);
        },
    };

    public static Piece BigTop { get; } = new(m =>
    {
        const int panels = 24;
        m.Shade(9.5, 0.5);
        m.Lathe(
            (band, side) => side % 2 == 0 ? Cherry * (band == 0 ? 0.9 : 1) : Palette.Cream,
            default,
            [(9.6, 0), (9.3, 3.6), (10, 3.6), (6.4, 4.9), (3, 6.8), (0.3, 9.4)],
            panels);
        m.Bar(Gilt, (0, 9, 0), (0, 11.2, 0), 0.16);
        m.Sheet(Gilt, (0, 11.2, 0), (2.2, 10.6, 0.3), (0, 10, 0.2));
        // The eave has radius 10, so one of its 24 flat sides is 2 x 10 x sin 7.5° = 2.61 wide and
        // 10 x cos 7.5° = 9.91 from the middle. That is why a scallop is 2.6 wide and hangs at
        // -9.93, and why the bulb and the guy rope sit at x = 1.3, the corner.
        foreach (var i in m.Around(panels))
        {
            Facade.Scallop(m, i % 2 == 0 ? Gilt : 0x4C7C9C, (0, 3.62, -9.93), 2.6, hang: 0.8);
            m.Bud(Bulb, (1.3, 3.75, -9.9), 0.17);
            m.Bar(Palette.Cream, (1.3, 3.5, -9.8), (1.45, 0, -11), 0.05);
        }

        // This scope lasts to the end of the lambda, so what follows is placed from z = -10. The
        // Solid box lies outside it and gives its z from the middle of the tent.
        using var porch = m.At((0, 0, -10));
        m.Extrude(0x4C7C9C, (0, 0, 1), 2.8, [(-2.7, 0), (2.7, 0), (2.7, 3.4), (0, 4.8), (-2.7, 3.4)]);
        m.Emblem(
            ((Paint)0x40304C).LitAtNight(0.5), (0, 0, -0.42), [(-1.9, 0), (1.9, 0), (1.3, 1.6), (0, 3.4), (-1.3, 1.6)]);
        Booths.LitSign(m, Cherry * 0.75, (0, 4.7, -0.6), "CIRCUS", 5.4, 1.4);
        m.Slab(Cherry * 0.85, (0, 0.065, -2.6), 3.4, 4.4);
    }, Solid.Round(Cover.Tall, 9.7), Solid.Box(Cover.Wall, 5.4, 2, z: -9.4))
    { Life = tent => Fittings.StreetLight(tent.Child("Porch").At(0, 0, -13), 4) };

    public static Piece HelterSkelter { get; } = new(m =>
    {
        const int steps = 30;
        m.Shade(3.2);
        m.Lathe((_, side) => side % 2 == 0 ? 0x5C88B0 : Palette.Cream, default, [(2.2, 0), (1.3, 6.6)], sides: 10);
        m.Lathe((_, side) => side % 2 == 0 ? Cherry : Gilt, (0, 6.6, 0), [(1.9, 0), (1.1, 0.9), (0, 2.2)], sides: 10);
        m.Bud(Bulb, (0, 9, 0), 0.3);
        for (var i = 0; i < steps; i++)
        {
            // Neighbouring sections both use the edge at i + 1, so the chute has no gaps.
            m.Sheet(Gilt, Slide(i, 0, 0), Slide(i, 1.2, 0), Slide(i + 1, 1.2, 0), Slide(i + 1, 0, 0));
            m.Sheet(Cherry, Slide(i, 1.2, 0), Slide(i, 1.3, 0.55), Slide(i + 1, 1.3, 0.55), Slide(i + 1, 1.2, 0));
            if (i % 2 == 0)
                m.Bud(Bulb, Slide(i, 1.3, 0.65), 0.14);
        }

        // A point on the spiral, moved outwards and up from the inner edge of the chute. A step
        // goes 26 degrees round, 0.19 up and 0.028 inwards to follow the taper of the tower.
        // Thirty steps make 780 degrees, a little over two turns, and end at radius 1.26 and
        // height 5.8.
        static Xyz Slide(int step, double outwards, double up) =>
            Maths.Direction(180 + step * 26) * (float)(2.1 - step * 0.028 + outwards)
            + Vector3.UnitY * (float)(0.1 + step * 0.19 + up);
    }, Solid.Round(Cover.Low, 3.3), Solid.Round(Cover.Tall, 2.2));

    public static Piece GhostTrain { get; } = new(m =>
    {
        Paint boards = 0x6C5C94, ghoul = 0x90D8A0;
        m.Skirt(14, 6, 1.4, 0.42);
        m.Block(((Paint)0x585074).With(Pattern.Corrugated), default, (13.6, 3.8, 5.8), bevel: 0);
        m.Extrude(
            boards.With(Pattern.Planks),
            (0, 0, -2.9),
            0.4,
            [(-7, 0), (7, 0), (7, 5.4), (6, 6.6), (5, 4.6), (0, 6.4), (-5, 4.6), (-6, 6.6), (-7, 5.4)]);
        Booths.LitSign(m, 0x34304C, (0, 4.5, -3.5), "GHOST TRAIN", 8.4, 1.3);
        Graves.Skull(m, (0, 2.2, -3.1), 1.3);
        foreach (var _ in m.BothSides())
        {
            m.Emblem(ghoul.Glowing(0.5), (4.3, 0, -3.12), Arch(3.2, 3.5));
            // Being 0.5 narrower and 0.25 lower than the glowing arch, the dark one leaves a rim
            // 0.25 wide. The layers step forward by 0.02 so that they don't share a plane.
            m.Emblem(0x241C38, (4.3, 0, -3.14), Arch(2.7, 3.25));
            m.Dot(Bulb, (3.95, 2, -3.16), 0.14, sides: 5);
            m.Dot(Bulb, (4.55, 2, -3.16), 0.14, sides: 5);
        }

        Markings.Rails(12).Draw(m, (0, 0.04, -4.8), scale: 0.8);
    }, Solid.Box(Cover.Tall, 14, 6.4))
    { Life = ride => Fittings.Glow(ride.Child("Front").At(0, 0, -6), 0xB090FF, 3, range: 13, intensity: 3) };

    public static Piece Dodgem { get; } = new(m =>
    {
        var paint = m.Pick<Paint>(Accents) * 1.1;
        m.Skirt(2.6, 1.6, 0.5);
        m.Box(Palette.Rubber, (0, 0.22, 0), (3, 0.44, 2), bevel: 0.2, round: 3);
        m.Box(paint, (0.6, 0.7, 0), (1.4, 0.7, 1.6), bevel: 0.3, round: 3);
        m.Box(paint, (-1, 0.85, 0), (0.6, 1.1, 1.6), bevel: 0.25, round: 3);
        m.Plank(0x483C54, (-0.4, 0.55, 0), (1, 0.3, 1.4));
        m.Ring(Palette.Cream, (0, 1.15, 0), 0.26, 0.05, sides: 7, turn: (0, 0, 45));
        m.Bar(Chrome, (-1.1, 1.2, 0), (-1.2, 3.2, 0), 0.07);
        m.Sheet(paint, (-1.2, 3.2, 0), (-1.9, 2.95, 0), (-1.2, 2.7, -0.2));
    }, Solid.Box(Cover.Low, 2.9, 1.9));

    /// <summary>
    /// Models one shape in the first four Accents. The result is an array, so the meshes are built
    /// here at once and not while a ride runs. FerrisWheel relies on there being four when it
    /// indexes with i % 4.
    /// </summary>
    static Mesh[] InFourColours(Action<MeshKit, Paint> describe) =>
        [.. Accents[..4].Select(paint => MeshKit.Model(m => describe(m, paint), Detail.Far))];

    /// <summary>
    /// The rim that stands still. It is open inside radius - 0.5, and the turning floor fills the
    /// hole: 6.6 - 0.5 = 6.1 is the radius of the carousel's floor, and 5.2 - 0.5 = 4.7 that of the
    /// saucer.
    /// </summary>
    static void Platform(MeshKit m, double radius)
    {
        m.Shade(radius, 0.45);
        m.Lathe(
            (band, side) => band > 0 ? Gilt : side % 2 == 0 ? 0x4C7C9C : Palette.Cream,
            default,
            [(radius, 0), (radius, 0.36), (radius - 0.5, 0.38)],
            20);
        foreach (var _ in m.Around(20))
            m.Bud(Bulb, (0, 0.45, radius - 0.25), 0.13);
    }

    static void CarouselTop(MeshKit m)
    {
        m.Cylinder(Palette.Timber.With(Pattern.Planks), default, 6.1, 0.12, sides: 20);
        m.Lathe((_, side) => side % 2 == 0 ? Gilt : Glass, default, [(1.7, 0), (1.7, 4.4)], sides: 12);
        m.Lathe(
            (band, side) => band is 0 or 3 ? Gilt : side % 2 == 0 ? 0x5C98A0 : Palette.Cream,
            (0, 4.2, 0),
            [(4.6, 0), (4.7, 0.55), (2.4, 1.3), (0.7, 2.5), (0, 3.3)],
            sides: 16);
        foreach (var i in m.Around(16))
        {
            Facade.Scallop(m, i % 2 == 0 ? Cherry : Palette.Cream, (0, 4.25, -4.52), 1.8, hang: 0.5);
            m.Bud(Bulb, (0.9, 4.85, -4.55), 0.15);
        }

        foreach (var i in m.Around(8))
        {
            m.Bar(Gilt, (0, 0, 4.9), (0, 4.3, 4.4), 0.11);
            // Odd horses ride at 1.8 and even ones at 1.3. The yaw turns a horse, modelled along
            // z, to face round the circle. There are eight horses and six Accents, so the last two
            // use the first two saddles again.
            using (m.At((0, 1.3 + i % 2 * 0.5, 4.8), yaw: -90))
                Horse(m, i % 2 == 0 ? Palette.White : 0xE0B888, Accents[i % Accents.Length] * 1.1);
        }
    }

    static void Horse(MeshKit m, Paint coat, Paint saddle)
    {
        m.Box(coat, default, (0.7, 0.72, 1.7), bevel: 0.22);
        m.Plank(saddle, (0, 0.14, -0.1), (0.76, 0.52, 0.65));
        m.Beam(coat, (0, 0.1, 0.55), (0, 0.95, 0.9), 0.42, 0.5, bevel: 0);
        m.Plank(coat, (0, 0.92, 1.15), (0.42, 0.4, 0.8), turn: (25, 0, 0));
        m.Beam(saddle, (0, 0.35, 0.35), (0, 1.25, 0.75), 0.18, 0.3, bevel: 0);
        m.Rod(saddle, (0, 0.2, -0.8), (0, -0.4, -1.35), 0.18, tip: 0.04, sides: 4);
        foreach (var _ in m.BothSides())
        {
            m.Tube(coat, [(0.22, -0.2, 0.55), (0.22, -0.45, 1.05), (0.22, -0.9, 0.95)], 0.12, sides: 4);
            m.Bar(coat, (0.22, -0.2, -0.55), (0.22, -0.95, -1), 0.2);
        }
    }

    static void Wheel(MeshKit m)
    {
        foreach (var z in (ReadOnlySpan<double>)[-1, 1])
        {
            m.Ring(Cherry, (0, 0, z), WheelRadius, 0.15, sides: 16, turn: (90, 0, 0));
            m.Ring(Gilt, (0, 0, z), WheelRadius * 0.55, 0.1, sides: 16, turn: (90, 0, 0));
            for (var spoke = 0; spoke < Gondolas; spoke++)
            {
                using var turned = m.At((0, 0, z), roll: spoke * 360.0 / Gondolas);
                m.Bar(Palette.Cream, default, (0, WheelRadius, 0), 0.15);
                // The test on z is part of the loop's condition, so the bulbs are on the front rim
                // alone: four to a spoke, at 2, 3, 4 and 5 from the hub.
                for (var bulb = 2; z < 0 && bulb <= 5; bulb++)
                    m.Bud(Bulb, (0, bulb * WheelRadius / 5, -0.2), 0.15);
            }
        }
    }

    /// <summary>
    /// The origin is the pivot on the rim, and the seat hangs below it. The top bar runs from z =
    /// -1 to 1 because the two rims stand there.
    /// </summary>
    static void Gondola(MeshKit m, Paint paint)
    {
        m.Bar(Palette.Steel, (0, 0, -1), (0, 0, 1), 0.1);
        m.Bar(Palette.Steel, default, (0, -1.4, 0), 0.08);
        m.Lathe((_, side) => side % 2 == 0 ? paint : Palette.Cream, (0, -0.35, 0), [(0.85, 0), (0, 0.45)], sides: 8);
        m.Lathe(paint, (0, -1.7, 0), [(0.5, 0), (0.85, 0.3), (0.9, 0.75), (0.75, 0.75), (0.7, 0.35)], sides: 8);
    }

    static void Saucer(MeshKit m)
    {
        Paint china = 0xE8B8C0;
        m.Lathe((_, side) => side % 2 == 0 ? 0xA888B0 : 0xD8C8D0, default, [(4.7, 0), (4.7, 0.1), (0, 0.12)], 16);
        m.Lathe(
            (band, _) => band == 3 ? Gilt : china,
            default,
            [(0.8, 0), (1.35, 0.8), (1.3, 1.6), (0.7, 2.2), (0.6, 2.4), (0, 2.6)]);
        m.Ball(Gilt, (0, 2.7, 0), 0.25);
        m.Tube(china, [(0.8, 0.9, 0.8), (1.3, 1.3, 1.3), (1.6, 2.1, 1.6)], [0.4, 0.28, 0.18]);
        m.Ring(Gilt, (-1.1, 1.3, -1.1), 0.55, 0.12, turn: (90, -45, 0));
    }

    static void Cup(MeshKit m, Paint paint)
    {
        // Bands are counted from the first pair of points: 0 is the saucer, 1 and 2 the outside of
        // the cup, 3 its rim, 4 the inside and 5 the tea. A point added to the profile shifts
        // these numbers.
        m.Lathe(
            (band, _) => band switch { 0 or 4 => Palette.White, 3 => Gilt, 5 => 0x8C5C40, _ => paint * 1.1 },
            (0, 0.12, 0),
            [(1.35, 0), (0.6, 0.15), (1.05, 0.55), (1.2, 1.2), (1.05, 1.2), (0.95, 0.7), (0, 0.7)]);
        m.Ring(Palette.White, (1.3, 0.85, 0), 0.32, 0.09, sides: 8, turn: (90, 0, 0));
    }
}
