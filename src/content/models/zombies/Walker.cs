/*
 * Dresses a zombie of default build, mostly in boxes laid over one another, with small offsets
 * that keep layers from sharing a plane. The base class calls Arm and Leg once for each side and
 * mirrors the result, so a difference between the sides has to come from the bone passed in, as in
 * Leg.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>A clerk who never made it to the office: shirt out, tie askew, one shoe lost on the way.</summary>
sealed class Walker : Zombie
{
    static readonly Paint Shirt = 0xB4C0D8, Slacks = 0x5A4C68, Tie = 0xD03C4C, Thatch = 0x4A4060;

    public override Physique Physique { get; } = new();

    protected override ZombieFace Face { get; } = new(Skin: 0x8FBC86, Eyes: 0xF4FF5A) { HasStitches = true };

    protected override void Hair(MeshKit m)
    {
        m.Box(Thatch, (0, 0.24, -0.36), (1.44, 0.72, 0.6), bevel: 0.2);
        // Turned by -90 degrees to face upwards, on top of the head.
        m.Decal(0xE8C098, (-0.3, 0.607, 0.08), Outlines.Plus(0.42), turn: (-90, 30, 0));
    }

    protected override void Hat(MeshKit m)
    {
        // Roots are 0.15 apart and tips 0.4, so the tufts fan out: from -0.01 to -0.2, 0.14 to 0.2
        // and 0.29 to 0.6.
        for (var tuft = -1; tuft <= 1; tuft++)
            m.Rod(Thatch, (0.14 + tuft * 0.15, 0.5, -0.1), (0.2 + tuft * 0.4, 1.1, 0.1), 0.15, tip: 0);
    }

    protected override void Trunk(MeshKit m)
    {
        using (m.On(Rig.Pelvis))
            m.Box(Slacks, default, (0.94, 0.36, 0.7), bevel: 0.13);
        m.Box(Shirt, (0, 0.52, 0), (1.02, 0.86, 0.78), bevel: 0.2, round: 2);
        // The oval is wider than the shirt's half sizes of 0.51 and 0.39, so the hem hangs outside
        // it.
        Tatters(m, Shirt * 0.9, y: 0.26, halfWidth: 0.57, halfDepth: 0.46, drop: 0.3);
        m.Box(Yellow, (-0.29, 0.55, 0.4), (0.18, 0.14, 0.03), turn: (0, 0, -14));
        // Turned round to face backwards, 0.005 behind the shirt's back at -0.39.
        m.Decal(Skin * 0.9, (0.14, 0.55, -0.395), Outlines.Star(4, 0.2, 0.11), turn: (0, 180, 20));
        using (m.On(Rig.Pack))
            m.Extrude(Tie, (0, 0.85, 0.47), 0.06, Outlines.Mirrored((0.07, 0), (0.15, -0.62), (0, -0.82)), (-4, 0, 9));
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Shirt, Skin);
        Claw(m, bone, size: 1.05);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        var isShod = bone == Rig.LeftThigh;
        Shank(m, bone, Slacks, isShod ? Slacks : Skin);
        if (isShod)
            Shoe(m, bone, 0x5A4032, 0x34262A);
        else
            BareFoot(m, bone);
    }
}
