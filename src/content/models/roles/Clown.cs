/*
 * Describes one townsperson as a few property values plus four drawing steps. The constructor
 * passes role id 10015 to the base class; RoleBodies reads Card for the portrait backdrop and Act
 * for the animation graph and the gun. Hair, Hat, Outfit and Pack append coloured shapes to the
 * MeshKit they are given and keep no state of their own. Hair also reads Face.Front, so its face
 * paint depends on the Face property.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Bonzo: a red nose, green curls, enormous shoes and a balloon.</summary>
sealed class Clown() : Townsperson(10015)
{
    static readonly Paint Curls = 0x3CD060, Greasepaint = 0xFFF0EA;

    public override Color Card => 0xB070F0;
    public override Act Act => new("RocketPod", Carry.Across, Flourish.Rock);

    protected override Face Face { get; } = new(Skin: Greasepaint, Iris: 0x9A4CF0, Brows: Violet)
    {
        Mouth = MouthShape.Grin,
        Jaw = 1.04,
        Frown = -10,
        BrowWeight = 0.06,
        Quizzical = 0.05,
        Nose = 0.1,
    };

    protected override Clothes Clothes { get; } = new(Yellow, Violet, Red)
    {
        Build = 1.14,
        HasLongSleeves = true,
        Sleeves = Cyan,
        Gloves = White,
        Soles = Yellow,
        BootLength = 0.95,
    };

    protected override void Hair(MeshKit m)
    {
        m.Ball(Red, (0, -0.14, 0.72), 0.16, sides: 10);
        m.Decal(
            Red,
            (0, -0.34, Face.Front - 0.003),
            Outlines.Mirrored((0.34, 0.12), (0.3, -0.06), (0.12, -0.19)),
            turn: (6, 0, 0));
        m.Rock(Curls * 0.8, Curls, (0, 0.1, -0.5), (0.8, 0.56, 0.46), roughness: 0.06);
        foreach (var _ in m.BothSides())
        {
            m.Decal(Cyan, (0.27, 0, Face.Front + 0.001), Outlines.Mirrored((0, 0.36), (0.13, 0), (0, -0.3)));
            m.Rock(Curls * 0.8, Curls * 1.1, (0.84, 0.3, -0.1), 0.44, roughness: 0.08);
        }
    }

    protected override void Hat(MeshKit m)
    {
        // The tilted frame stays open until the method returns, so the ball at y 0.94 leans with
        // the cone, whose narrow end is at 0.9.
        using var askew = m.At((-0.14, 0.56, 0), roll: 12);
        // Five profile points make four bands: 0 and 2 are pink, 1 and 3 white.
        m.Lathe(
            (band, _) => band % 2 == 0 ? Pink : White,
            default,
            [(0.46, 0), (0.36, 0.22), (0.26, 0.44), (0.16, 0.66), (0.04, 0.9)]);
        m.Ball(Yellow, (0, 0.94, 0), 0.15);
    }

    protected override void Outfit(MeshKit m)
    {
        m.Extrude(White, (0, 1.76, 0), 0.14, Outlines.Star(m.IsNear ? 12 : 7, 0.84, 0.62), turn: (96, 0, 0));
        m.Ball(Red, (0, 1.42, Front), 0.12, sides: 6);
        m.Ball(Blue, (0, 1.12, Front), 0.12, sides: 6);
    }

    protected override void Pack(MeshKit m)
    {
        m.Box(Pink, (0, 1.25, -0.18), (0.7, 0.6, 0.4));
        m.Rod(White, (0.1, 1.5, -0.25), (1.05, 3.05, -0.5), 0.015, sides: 4);
        // The string ends at (1.05, 3.05), near the foot of the leaning balloon: 0.44 down from
        // its centre at -16 degrees is about (1.04, 3.0). Move the two together.
        m.Ball(Red, (1.16, 3.42, -0.52), (0.38, 0.44, 0.38), sides: 10, turn: (0, 0, -16));
    }
}
