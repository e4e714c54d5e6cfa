/*
 * Draws a zombie that is mostly belly, by overriding the body-part methods of Zombie and giving it
 * a broad, deep Physique. The trunk is one lathed shape coloured band by band, with rags, a navel
 * and a table of glowing boils set on it. Frames opened with using var last to the end of their
 * block, so the order of the statements decides what moves with what.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The chip-shop cook, who ate the stock and is about to go off.</summary>
sealed class Bloater : Zombie
{
    static readonly Paint Vest = 0xD0C8B4, Shorts = 0x546494, Boil = 0xFF8A2A, Sore = 0xB8683C;

    static readonly (double Yaw, double Pitch, double Size)[] Boils =
    [
        (36, -2, 0.3), (-32, -8, 0.22), (-50, 14, 0.17), (66, 14, 0.16), (-82, -6, 0.22), (150, -30, 0.32),
        (-150, -8, 0.26), (115, 0, 0.2),
    ];

    public override Physique Physique { get; } = new()
    {
        Hips = 0.76,
        Trunk = 1.35,
        HipWidth = 0.5,
        ShoulderWidth = 1.12,
        Arm = 0.8,
        Head = (0, 0.86, 0.34),
        HeadSize = 0.84,
        Depth = 1.1,
    };

    protected override ZombieFace Face { get; } = new(Skin: 0xA8C070, Eyes: 0xFFB030) { HasStitches = true };

    protected override void Hat(MeshKit m)
    {
        using var askew = m.At((0.06, 0.52, -0.08), pitch: -10, roll: -10);
        m.Lathe((band, _) => band == 1 ? White : Red, default, [(0.5, 0), (0.52, 0.1), (0.55, 0.22), (0.6, 0.42)]);
    }

    protected override void Trunk(MeshKit m)
    {
        using var belly = m.At((0, 0.8, 0.05));
        m.Lathe(
            (band, _) => band < 2 ? Shorts : band < 5 ? Skin : Vest,
            default,
            [
                (0.55, -1.05), (1, -0.82), (1.2, -0.52), (1.3, -0.16), (1.29, 0.2), (1.17, 0.55), (0.88, 0.92),
                (0.36, 1.14),
            ],
            sides: 12);
        // Hung at the vest's lower edge, and wider than the belly's 1.17 there so that the rags
        // show.
        Tatters(m, Vest * 0.92, y: 0.58, halfWidth: 1.23, halfDepth: 1.23, drop: 0.2);
        m.Spot(Skin * 0.45, (0, -0.24, 1.25), 0.08, 0.08, sides: 6);
        foreach (var (yaw, pitch, size) in Boils)
        {
            // Adding 90 to the pitch lays the lathe's axis level, so a boil grows outwards. Its
            // foot starts 1.2 from the belly's centre, under the skin at the widest part. Size 0.3
            // gives a foot of radius 0.42 and a tip 1.575 out.
            using var turned = m.At(default, yaw: yaw, pitch: pitch + 90);
            m.Lathe(
                (band, _) => band == 0 ? Sore : Boil.Glowing(0.7),
                (0, 1.2, 0),
                [(size * 1.4, 0), (size, 0.12), (size * 0.72, 0.12 + size * 0.6), (0, 0.12 + size * 0.85)],
                sides: 7);
        }
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Skin, Skin, girth: 0.19);
        Claw(m, bone);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Shorts, Skin, girth: 0.22);
        BareFoot(m, bone, size: 1.25);
    }
}
