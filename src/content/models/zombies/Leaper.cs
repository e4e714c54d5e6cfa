/*
 * Draws a hooded zombie with long arms, through the overrides of Zombie. Parts that should move by
 * themselves, such as the tip of the hood and the tongue, are drawn on their own bones, and the
 * rest on the bone in force when the method is called.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>A hooded youth gone feral: on all fours, with talons and a spiny back.</summary>
sealed class Leaper : Zombie
{
    static readonly Paint Hoodie = 0xC8544C, Jeans = 0x444C7C;

    public override Physique Physique { get; } = new()
    {
        Hips = 1.35,
        Trunk = 0.85,
        HipWidth = 0.34,
        Arm = 1.15,
        Head = (0, 0.72, 0),
        HeadSize = 0.9,
        Scale = 1.15,
    };

    protected override ZombieFace Face { get; } = new(Skin: 0x86BCAC, Eyes: 0x6CFFF0) { Scowl = 22 };

    protected override void Hair(MeshKit m)
    {
        m.Box(Hoodie, (0, 0.1, -0.2), (1.7, 1.44, 1.3), bevel: 0.46, round: 3);
        using (m.On(Rig.Tail))
            m.Rod(Hoodie, (0, 0.5, -0.45), (0, 1.2, -1.1), 0.44, tip: 0, sides: 6);
        // On the mouth's bone, so that the tongue follows the jaw. Mirrored is given one half of
        // the outline, ending on the centre line.
        using (m.On(Rig.Mouth))
        using (m.At((0.04, -0.54, 0.7), pitch: -22, roll: 6))
            m.Extrude(ZombieFace.Tongue, default, 0.08, Outlines.Mirrored((0.12, 0), (0.14, -0.4), (0, -0.54)));
        foreach (var _ in m.BothSides())
            m.Rod(White, (0.58, -0.5, 0.3), (0.62, -1.05, 0.42), 0.04);
    }

    protected override void Trunk(MeshKit m)
    {
        using (m.On(Rig.Pelvis))
            m.Box(Jeans, default, (0.96, 0.42, 0.7), bevel: 0.14);
        m.Box(Hoodie, (0, 0.58, 0), (0.98, 1.06, 0.78), bevel: 0.24, round: 2, taper: 1.12);
        // Roots climb from y 0.05 to 0.8 and each tip hangs 0.2 lower than its root. The roots are
        // at z -0.3, inside the hoodie's back at -0.39, and the tips reach from -0.85 back to
        // -1.09.
        for (var spine = 0; spine < 4; spine++)
            m.Rod(Ivory, (0, 0.05 + spine * 0.25, -0.3), (0, spine * 0.25 - 0.15, -0.85 - spine * 0.08), 0.15, tip: 0);
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Hoodie, Skin, girth: 0.15);
        Claw(m, bone, size: 1.05, talons: 0.36);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Jeans, Skin, girth: 0.17);
        Shoe(m, bone, 0xE0DCD8, Hoodie);
    }
}
