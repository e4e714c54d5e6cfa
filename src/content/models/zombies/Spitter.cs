/*
 * Builds a zombie whose mouth is a funnel and whose back carries a tank, joined to the neck by a
 * hose. The base class calls each override with bone and origin already chosen, and the scopes
 * opened here change them only until they are disposed. The funnel stands in for the jaw that Face
 * leaves out.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The limeade seller, plumbed into the tank on its own back, with a throat like a frog's.</summary>
sealed class Spitter : Zombie
{
    static readonly Paint Stripe = 0xE070A0, Slacks = 0x5C5480, Lips = 0x9C5C9C;
    static readonly Paint Limeade = new Paint(Bursts.Venom).Glowing(0.3);

    public override Physique Physique { get; } = new()
    {
        Hips = 0.95,
        ShoulderWidth = 0.54,
        Head = (0, 1.1, 0.3),
        HeadSize = 0.92,
        Depth = 0.7,
        Scale = 1.1,
    };

    protected override ZombieFace Face { get; } = new(Skin: 0x7CB894, Eyes: 0xD8FF48) { HasJaw = false, EyeSize = 1.1 };

    protected override void Hair(MeshKit m)
    {
        foreach (var _ in m.BothSides())
            m.Ball(Skin.Mix(0xD8DC78, 0.4), (0.54, -0.38, 0.36), 0.36);
        // Turned by 90 degrees, the profile's heights run forward along +Z. The last point falls
        // back from 0.54 to 0.4, which makes the liquid a hollow inside the lips.
        m.Lathe(
            (band, _) => band == 0 ? Skin : band == 3 ? Limeade : Lips,
            (0, -0.36, 0.5),
            [(0.26, 0), (0.2, 0.3), (0.32, 0.46), (0.2, 0.54), (0, 0.4)],
            turn: (90, 0, 0));
        m.Rod(Limeade, (0.08, -0.5, 0.98), (0.08, -0.92, 1), 0.04, tip: 0.09);
        using (m.On(Rig.Mouth))
            m.Ball(0xD8DC78, (0, -0.8, 0.1), (0.44, 0.34, 0.42));
    }

    protected override void Hat(MeshKit m)
    {
        using var askew = m.At((0, 0.5, -0.05), pitch: -8, roll: 6);
        // Colours go by side, odd and even, so an odd number of sides would put two equal stripes
        // next to each other.
        m.Lathe((_, side) => side % 2 == 0 ? Stripe : White, default, [(0.62, 0), (0.56, 0.24), (0, 0.38)]);
        m.Box(Stripe, (0, 0.04, 0.62), (0.8, 0.07, 0.4), turn: (-14, 0, 0));
        m.Tube(White, [(0.1, 0.3, 0), (0.16, 0.85, 0), (0.5, 1.08, 0)], 0.068);
    }

    protected override void Trunk(MeshKit m)
    {
        using (m.On(Rig.Pelvis))
            m.Box(Slacks, default, (0.88, 0.34, 0.66), bevel: 0.12);
        // Flattens the round body to an oval: 0.52 wide from the middle, but 0.52 * 0.8 = 0.416
        // deep.
        using (m.Scaled(1, 1, 0.8))
            m.Lathe((_, side) => side % 2 == 0 ? Stripe : White, default, [(0.52, 0.05), (0.52, 0.72), (0.25, 0.92)]);
        m.Rod(Skin, (0, 0.8, 0), (0, 1.4, 0.2), 0.2);

        // Both scopes last to the end of the method, so the hose too is on the pack's bone and
        // measured from the tank.
        using var carried = m.On(Rig.Pack);
        using var tank = m.At((0, -0.05, -0.92));
        m.Lathe(
            (band, _) => band is 1 or 3 ? Limeade : band == 2 ? Limeade.Glowing(0.42) : Silver,
            default,
            [(0.5, 0), (0.56, 0.16), (0.68, 0.42), (0.68, 1.1), (0.5, 1.45), (0.52, 1.6), (0.18, 1.76)]);
        // The far end comes to (-0.15, 1.05, 0.03) from the hips, which is inside the neck, so no
        // open end shows.
        m.Tube(Stripe, [(0, 1.7, 0), (-0.2, 2.15, 0), (-0.7, 2.1, 0.3), (-0.8, 1.4, 0.7), (-0.15, 1.1, 0.95)], 0.085);
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, White, Skin, girth: 0.13);
        Claw(m, bone, size: 0.95);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Slacks, Slacks, girth: 0.15);
        Shoe(m, bone, Stripe * 0.85, White);
    }
}
