/*
 * Draws what stands on quays and beaches, from bollards and birds to a crane. Still pieces are a
 * drawing lambda, often with Solids; Crane and WheelingGulls also hand a separately modelled mesh
 * to Fittings.Turning through Life, so that part moves while the rest stays put. Bird is the
 * shared body of gull, duck and crow, and some pieces draw others into themselves, as Bollard does
 * with Gull. Shapes built in a nested placement return to the outer one when its using ends.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What belongs on a quay or a beach.</summary>
public static class Harbourside
{
    const double CraneDeck = 3.4;

    static readonly Paint rope = 0xCCB484;
    static readonly Paint craneYellow = 0xD8A848;
    /// <summary>
    /// Static fields are set in the order written. CraneTop paints with craneYellow, so that field
    /// has to stay above this one.
    /// </summary>
    static readonly Mesh craneTop = MeshKit.Model(CraneTop, Detail.Far);
    static readonly Mesh flock = MeshKit.Model(Flock, Detail.Far);

    /// <summary>
    /// Draws nothing itself: the birds are the flock mesh alone, turning at 32 degrees a second, or
    /// about 11 seconds a circle.
    /// </summary>
    public static Piece WheelingGulls { get; } = new(_ => { })
    {
        Life = sky => Fittings.Turning(sky, flock, (0, 7, 0), degreesASecond: (0, 32, 0)),
    };

    public static Piece Gull { get; } = new(m =>
    {
        using var life = m.At(default, scale: 1.2);
        Bird(m, 0xF8F8F8, 0xF8F8F8, 0x9CA8B8);
        foreach (var _ in m.BothSides())
            m.Bar(0xF0A030, (0.07, 0, 0), (0.07, 0.3, 0), 0.04);
    });

    public static Piece Bollard { get; } = new(m =>
    {
        // The profile closes at 0.88, and the occasional gull stands at 0.85 so that its feet
        // touch. Its beak points to +z when unturned, so a yaw of 90 to 270 has it look towards
        // -z.
        m.Lathe(
            Palette.Iron, default, [(0.36, 0), (0.25, 0.15), (0.25, 0.55), (0.42, 0.65), (0.34, 0.82), (0, 0.88)], 7);
        if (m.Chance(0.22))
            Gull.Draw(m, (0, 0.85, 0), m.Range(90, 270));
    });

    public static Piece Duck { get; } = new(m =>
    {
        // Sinks the legless body, whose underside is at 0.22, to just below zero so that the duck
        // sits in the water. Crow does the same with 0.2 and rests on the ground.
        using (m.At((0, -0.25, 0)))
            Bird(m, 0xE8DCC0, 0x48886C, 0xA08060);
    });

    public static Piece Crow { get; } = new(m =>
    {
        using (m.At((0, -0.2, 0)))
            Bird(m, 0x38384C, 0x38384C, 0x2C2C40);
    });

    public static Piece RopeCoil { get; } = new(m =>
    {
        m.Ring(rope, (0, 0.1, 0), 0.62, 0.12, sides: 9);
        m.Ring(rope * 0.92, (0.03, 0.2, 0), 0.42, 0.12, sides: 9);
        // The loose end starts at 0.6 from the middle, on the lower ring of radius 0.62, so it
        // appears to run out of the coil.
        m.Tube(rope, [(0.6, 0.08, -0.2), (1.1, 0.08, -0.7), (1.7, 0.08, -0.6), (2.1, 0.08, -1)], 0.08, sides: 4);
    });

    public static Piece LobsterPots { get; } = new(m =>
    {
        m.Skirt(2.6, 1.5, 0.6);
        // The cast gives the list a type, which foreach needs. The third pot rests at 0.85 between
        // the lower two, slightly under their height of 0.9, so it looks bedded in.
        foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-0.65, 0), (0.65, 0), (0, 0.85)])
        {
            using var pot = m.At((x, y, 0), yaw: m.Vary(10));
            m.Extrude(((Paint)0x5C8880).With(Pattern.Corrugated), default, 1.4, Arch(1.1, 0.9));
            foreach (var (z, _) in Parts(2.1, 0.7))
                m.Extrude(Palette.Timber, (0, 0, z), 0.12, Arch(1.2, 0.96));
        }

        m.Ball(0xE89048, (1.3, 0.3, -0.8), 0.3, sides: 6);
    }, Solid.Box(Cover.Wall, 2.6, 1.6));

    public static Piece NetRack { get; } = new(m =>
    {
        m.Skirt(4.4, 1, 0.6, 0.25);
        m.Bar(Palette.Timber, (-2.5, 2.5, 0.3), (2.5, 2.5, 0.3), 0.16);
        foreach (var _ in m.BothSides())
            m.Post(Palette.Bark, 2.2, 0.3, 2.7, 0.2);
        foreach (var (x, _) in Parts(4, 0.36))
            m.Bar(0x5C9488, (x, 2.5, 0.3), (x + m.Vary(0.08), 0.2, -0.7), 0.05);
        // The cross cords must lie in the slope of the hanging ones, which drop 2.3 while coming
        // forward 1. Each row goes down 0.37 and forward 0.16, nearly the same ratio, and the
        // sixth ends at 0.28, just above the cords' ends.
        for (var row = 1; row < 7; row++)
        {
            m.Bar(
                0x5C9488, (-1.9, 2.5 - row * 0.37, 0.3 - row * 0.16), (1.9, 2.5 - row * 0.37, 0.3 - row * 0.16), 0.05);
        }
        foreach (var (x, _) in Parts(4, 1))
            m.Bud(m.Pick(0xE89048, 0xF4ECD8), (x, 0.25, -0.75), 0.2);
    }, Solid.Box(Cover.Low, 4.6, 1.2));

    public static Piece LifeBelt { get; } = new(m =>
    {
        m.Post(Palette.Cream, 0, 0.15, 2.1, 0.2);
        // The paint is chosen by segment, so eight segments alternate red and white. An odd count
        // would put two reds side by side.
        m.Ring((_, side) => side % 2 == 0 ? 0xE86848 : Palette.White, (0, 1.5, -0.15), 0.46, 0.16, 8, (-70, 0, 0));
    });

    public static Piece Gangway { get; } = new(m =>
    {
        m.Plank(((Paint)0xC8A878).With(Pattern.Corrugated), (0, 0.35, 0), (3.6, 0.12, 2.2), turn: (0, 0, -10));
        // The handrail rises 0.55 over a run of 3, which matches the plank's tilt of 10 degrees;
        // change them together.
        foreach (var z in (ReadOnlySpan<double>)[-1.05, 1.05])
            m.Tube(Palette.Cream, [(1.5, 0, z), (1.5, 1.1, z), (-1.5, 1.65, z), (-1.5, 0.5, z)], 0.07, sides: 4);
    });

    public static Piece Anchor { get; } = new(m =>
    {
        m.Shade(1.7);
        m.Cylinder(Palette.Stone.With(Pattern.Cobbles), default, 1.5, 0.5);
        // Everything from here on leans with the anchor, while the cobbled base above stays level.
        using var leaning = m.At((0, 0.6, -0.4), pitch: 22);
        m.Bar(Palette.Steel, default, (0, 2.7, 0), 0.3);
        m.Bar(Palette.Timber, (-0.9, 2.25, 0), (0.9, 2.25, 0), 0.26);
        m.Ring(Palette.Steel, (0, 2.95, 0), 0.3, 0.1, sides: 8, turn: (90, 0, 0));
        foreach (var _ in m.BothSides())
        {
            // The second list gives a thickness for each point of the arm. It swells to 0.28 and
            // then falls to 0, which makes the pointed fluke.
            m.Tube(
                Palette.Steel,
                [(0, 0.05, 0), (0.7, 0.25, 0), (1.15, 0.75, 0), (1.25, 1.35, 0)],
                [0.22, 0.2, 0.28, 0],
                5);
        }
    }, Solid.Round(Cover.Metal, 1.45));

    public static Piece BeachHut { get; } = new(m =>
    {
        var paint = m.Pick<Paint>(Accents).Mix(Palette.White, 0.15);
        m.Skirt(3.4, 3.4, 0.9);
        m.Block(paint.With(Pattern.Planks), default, (3.4, 2.8, 3.4), bevel: 0);
        // Stripes, door and porthole step forward from the wall's face at -1.7: -1.72, -1.74 and
        // -1.76. Each covers the one before, so a new layer needs its own depth.
        foreach (var (x, _) in Parts(3.4, 0.85))
            m.Pane(Palette.Cream, (x, 1.4, -1.72), 0.4, 2.8);
        m.Pane(paint * 0.75, (0, 1.2, -1.74), 1.3, 2.3);
        m.Dot(Glass, (0, 1.8, -1.76), 0.28);
        m.Plank(Palette.Timber.With(Pattern.Planks), (0, 0.06, -2.2), (3.4, 0.12, 1));
        using (m.At((0, 2.8, 0), yaw: 90))
            Facade.Roof(m, (paint * 0.9).With(Pattern.Planks), Palette.Cream, 3.4, 3, 1);
    }, Solid.Box(Cover.Wall, 3.9, 3.4));

    public static Piece Sunbathing { get; } = new(m =>
    {
        var paint = m.Pick<Paint>(Accents) * 1.1;
        using (m.At(default, pitch: 8, roll: m.Vary(10)))
            StreetFurniture.Parasol(m, paint);
        using var towel = m.At((1.5, 0.06, -1.3), yaw: m.Vary(25));
        // each is the depth of one stripe, so the stripes meet edge to edge whatever number Parts
        // returns. The solid covers just the parasol's pole; towel and ball can be walked over.
        foreach (var (i, (z, each)) in Parts(2.8, 0.4).Index())
            m.Slab(i % 2 == 0 ? paint : Palette.Cream, (0, 0, z), 1.4, each);
        m.Lathe((_, side) => Accents[side % 3] * 1.2, (1.6, 0, 0), [(0, 0), (0.36, 0.2), (0.36, 0.55), (0, 0.75)], 6);
    }, Solid.Round(Cover.Low, 0.3));

    public static Piece Sandcastle { get; } = new(m =>
    {
        Paint sand = 0xD0B078;
        m.Block(sand, default, (1.3, 0.4, 1.3), bevel: 0);
        m.Cylinder(sand * 1.05, default, 0.42, 1, top: 0.3);
        m.Sheet(0xE86858, (0, 1, 0), (0, 1.5, 0), (0.5, 1.35, 0));
        foreach (var _ in m.Around(4))
            m.Cylinder(sand, (0.65, 0, 0.65), 0.3, 0.65, top: 0.2);
    });

    public static Piece LifeguardChair { get; } = new(m =>
    {
        m.Skirt(2, 2, 0.6, 0.25);
        foreach (var _ in m.Around(4))
        {
            m.Bar(Palette.Cream, (1, 0, 1), (0.65, 2.5, 0.65), 0.18);
            // The rail meets the leaning legs: at height 1.1 a leg has come in from 1 to about
            // 0.85, the offset used here.
            m.Bar(Palette.Cream, (0.85, 1.1, 0.85), (-0.85, 1.1, 0.85), 0.14);
        }

        m.Plank(0xD86858, (0, 2.55, 0), (1.8, 0.16, 1.8));
        m.Plank(0xD86858, (0, 3.2, 0.8), (1.8, 1.2, 0.14));
        m.Emblem(Palette.White, (0, 3.25, 0.71), Outlines.Plus(0.8));
        LifeBelt.Draw(m, (0, 0, -1));
    }, Solid.Box(Cover.Low, 2.1, 2.1));

    /// <summary>It still slews, slowly, with nobody in the cab.</summary>
    public static Piece Crane { get; } = new(m =>
    {
        m.Skirt(4, 4, 1);
        m.Block(0xA8A4A0, default, (4, 0.9, 4));
        // The height is taken from CraneDeck so that the pedestal ends exactly where Life sets the
        // turning top. Raising the deck moves both.
        m.Pyramid(0x587088, (0, 0.9, 0), 3, CraneDeck - 0.9, top: 2);
        foreach (var _ in m.Around(4))
        {
            // The two placements stack, the inner turning within the outer. Scaled by 0.7, the 4.8
            // of hatching becomes 3.36 and fits the side of 4.
            using (m.At((0, 0.45, -2), pitch: 90, scale: 0.7))
            using (m.At(default, pitch: 180))
                Markings.Hatching(4.8).Look(m);
        }
    }, Solid.Box(Cover.Metal, 4, 4))
    { Life = crane => Fittings.Turning(crane, craneTop, (0, CraneDeck, 0), degreesASecond: (0, 4, 0)) };

    /// <summary>
    /// Modelled with its origin on the deck, about which it turns, at 4 degrees a second or 90
    /// seconds a circle. The cable ends at 3.6, the top of a 1.6 load set at 2.
    /// </summary>
    static void CraneTop(MeshKit m)
    {
        Xyz tip = (0, 7.5, -9);
        m.Cylinder(Palette.Iron, default, 1.4, 0.4);
        m.Box(craneYellow, (0, 1.5, 0.5), (2.8, 2.2, 3.8), bevel: 0.2);
        m.Plank(Glass, (0, 1.8, -0.7), (2.86, 0.9, 1.46));
        m.Box(0x8C9098, (0, 1.2, 2.8), (2.4, 1.4, 1.1));
        m.Bar(Palette.Iron, (0, 2.5, 1.5), (0, 5, 1.2), 0.2);
        m.Bar(Palette.Iron, (0, 5, 1.2), tip, 0.07);
        m.Bar(Palette.Iron, tip, (0, 3.6, -9), 0.07);
        Cargo.Box(m, (0, 2, -9), 1.6, yaw: 20);
        foreach (var _ in m.BothSides())
        {
            Vector3 heel = new(0.9f, 2.4f, -1), head = tip.Vector + Vector3.UnitX * 0.2f, mirror = new(-1, 1, 1);
            m.Bar(craneYellow, heel, head, 0.26);
            for (var i = 0; i < 6; i++)
            {
                // Each brace runs from step i on one beam to step i + 1 on its mirror image; the
                // first goes from x 0.9 to about x -0.78. BothSides repeats it the other way
                // round, giving crosses. The f in 6f matters, as whole-number division would give
                // 0.
                m.Bar(
                    craneYellow,
                    Vector3.Lerp(heel, head, i / 6f),
                    Vector3.Lerp(heel, head, (i + 1) / 6f) * mirror,
                    0.11);
            }
        }
    }

    static void Flock(MeshKit m)
    {
        foreach (var i in m.Around(3))
        {
            // The index spreads the birds out: heights 0, 0.8 and 1.6, and distances 5, 6.6 and
            // 8.2 from the middle. The yaw of 90 lays the body along the circle, and the roll
            // banks it.
            using var banking = m.At((0, i * 0.8, 5 + i * 1.6), yaw: 90, roll: -14);
            m.Ball(Palette.White, default, (0.17, 0.15, 0.5), sides: 6);
            m.Rod(0xF0A030, (0, 0, 0.45), (0, 0, 0.7), 0.06, tip: 0);
            foreach (var _ in m.BothSides())
            {
                m.Sheet(Palette.White, (0, 0, -0.15), (0, 0, 0.25), (0.6, 0.2, 0.35), (0.6, 0.2, 0));
                m.Sheet(0xB8C0CC, (0.6, 0.2, 0), (0.6, 0.2, 0.35), (1.3, 0.08, -0.15));
            }
        }
    }

    /// <summary>
    /// Draws a body facing +z without legs, its underside 0.22 above the placement. Callers add
    /// legs or sink it.
    /// </summary>
    static void Bird(MeshKit m, Paint body, Paint head, Paint wings)
    {
        m.Ball(body, (0, 0.42, 0), (0.2, 0.2, 0.36), sides: 6);
        m.Ball(head, (0, 0.7, 0.24), 0.16, sides: 6);
        m.Rod(0xF0A030, (0, 0.69, 0.35), (0, 0.66, 0.6), 0.06, tip: 0);
        foreach (var _ in m.BothSides())
            m.Ball(wings, (0.16, 0.46, -0.12), (0.08, 0.13, 0.36), sides: 4);
    }
}
