/*
 * Draws a huge zombie through the overrides of Zombie: tusks and an earring, a cone for a hat, a
 * striped trunk, crusted shoulders and heavy fists. Arm is given the upper-arm bone of one side at
 * a time, and adds the anchor for the right one alone. Scaling and turning frames stay open until
 * their block ends, so what is drawn after them is changed as well. Sizes are those before
 * Physique.Scale enlarges the figure.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>A mountain in a striped jersey, with the ferry's anchor in his fist and a traffic cone for a cap.</summary>
sealed class Bosun : Zombie
{
    static readonly Paint Canvas = 0xE4E0D8, Stripe = 0x4464AC, Denim = 0x3C4C80, Rust = 0xD07C44, Belt = 0x54382C;
    static readonly Paint Coral = 0xF08060;

    /// <summary>
    /// The shoulders come to 0.95 + 1.3 = 2.25 and the wrists to 2.25 - 1.35 = 0.9, just below the
    /// hips. Scale then brings the shoulders to 3.6.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Hips = 0.95,
        Trunk = 1.3,
        HipWidth = 0.42,
        ShoulderWidth = 1.14,
        Arm = 1.35,
        Head = (0, 0.55, 0.58),
        HeadSize = 0.8,
        Depth = 0.75,
        Scale = 1.6,
    };

    protected override ZombieFace Face { get; } =
        new(Skin: 0x7CA888, Eyes: 0xFF6A30) { Scowl = 20, HasStitches = true };

    protected override void Hair(MeshKit m)
    {
        foreach (var _ in m.BothSides())
            m.Rod(Ivory, (0.44, -0.56, 0.62), (0.58, -0.02, 0.8), 0.13, tip: 0);
        // Outside the mirrored loop, so that one side alone wears a ring.
        m.Ring(Brass, (0.78, -0.3, 0), 0.17, 0.04, sides: 6, turn: (90, 0, 0));
    }

    protected override void Hat(MeshKit m)
    {
        using var askew = m.At((0.12, 0.58, -0.05), pitch: -6, roll: -13);
        m.Block(Orange * 0.9, default, (1, 0.1, 1));
        m.Lathe((band, _) => band == 1 ? White : Orange, default, [(0.42, 0.1), (0.3, 0.5), (0.21, 0.8), (0.08, 1.25)]);
    }

    protected override void Trunk(MeshKit m)
    {
        using (m.On(Rig.Pelvis))
            m.Box(Denim, default, (1.4, 0.5, 1.02), bevel: 0.18);
        m.Box(Brass, (0, 0.22, 0.6), (0.38, 0.3, 0.08));
        m.Ball(Skin, (0, 1.56, -0.12), (0.9, 0.46, 0.62));
        // Squashes the rest of the method front to back, so the buckle and shoulders have to come
        // before it. The belt's radius of about 0.81 becomes 0.6 in depth, which is where the
        // buckle sits.
        using var flattened = m.Scaled(1, 1, 0.74);
        m.Lathe(
            (band, _) => band == 0 ? Belt : band % 2 == 0 ? Stripe : Canvas,
            default,
            [
                (0.8, 0.08), (0.82, 0.34), (0.88, 0.54), (0.94, 0.72), (1, 0.9), (1.04, 1.08), (1.06, 1.26), (1, 1.46),
                (0.6, 1.72),
            ],
            sides: 12);
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Skin, Skin, girth: 0.3);
        using (m.On(bone))
        {
            m.Ball(Skin, (0.04, 0.05, 0), 0.56);
            m.Rod(Ivory, (-0.06, 0.44, 0), (0, 1.02, 0), 0.15, tip: 0);
            m.Rod(Coral, (0.12, 0.34, 0), (0.4, 0.84, 0), 0.15, tip: 0);
            m.Rod(Ivory, (0.3, 0.24, 0), (0.8, 0.66, 0), 0.15, tip: 0);
        }

        // Stays open to the end, so the anchor is drawn in the hand's frame and goes where the
        // hand goes.
        using var held = InHand(m, bone);
        m.Rod(Steel, (0, 0.14, 0), (0, 0.36, 0), 0.44);
        m.Box(Skin, (0, -0.2, 0), (0.8, 0.72, 0.78), bevel: 0.22, round: 2);
        if (bone == Rig.RightArm)
            Anchor(m);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Denim, Denim, girth: 0.27);
        Shoe(m, bone, 0x443844, 0x282028, size: 1.4);
    }

    /// <summary>Held by the ring end, like a pickaxe.</summary>
    static void Anchor(MeshKit m)
    {
        using var held = m.At((0, -0.22, 0.85), pitch: -90);
        // Nested inside the pitch, so it turns the anchor about its own shaft. The pitch lays the
        // shaft level: the ring, at y 1.5, lands at z 0.85 - 1.5 = -0.65 behind the hand, and the
        // foot at 2.07 in front.
        using var edgeOn = m.At(default, yaw: 35);
        m.Box(Rust, (0, 0.2, 0), (0.22, 2.3, 0.2));
        m.Box(Rust, (0, 0.3, 0), (0.9, 0.18, 0.24));
        m.Ring(Rust, (0, 1.5, 0), 0.2, 0.068, sides: 7, turn: (90, 0, 0));
        foreach (var _ in m.BothSides())
        {
            // Half of the arms; the outline begins and ends on x = 0, so the mirrored halves close
            // up.
            m.Extrude(Rust, default, 0.24, [
                (0, -0.85), (0.42, -0.75), (0.62, -0.48), (0.42, -0.44), (0.88, 0), (1, -0.58), (0.84, -0.52),
                (0.56, -1), (0, -1.22)]);
        }
    }
}
