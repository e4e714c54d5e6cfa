/*
 * Draws one kind of zombie through the overrides that the base constructor has MeshKit run, for a
 * near and a far mesh. Physique and Face must be set by initializers, which C# runs before the
 * base constructor; a constructor body would come too late. On changes the bone and leaves the
 * origin where it is, while the base class places the origin.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>A jogger whom not even death could stop: all legs, with a sweatband and hair blown flat.</summary>
sealed class Runner : Zombie
{
    static readonly Paint Singlet = 0xE8C83C, Shorts = 0x3C64B4, Ginger = 0xD8702C, Band = 0xF05A8C;

    public override Physique Physique { get; } = new()
    {
        Hips = 1.22,
        Trunk = 0.62,
        HipWidth = 0.22,
        ShoulderWidth = 0.48,
        Head = (0, 0.7, 0.14),
        HeadSize = 0.84,
        Scale = 1.08,
    };

    protected override ZombieFace Face { get; } = new(Skin: 0x9CC4A0, Eyes: 0xFF8468) { EyeSize = 1.08 };

    protected override void Hair(MeshKit m)
    {
        m.Loft(Band, default, corner: 0.4, [(1.46, 1.3, 0.34), (1.3, 1.16, 0.54)]);
        using (m.On(Rig.Mouth))
            m.Box(ZombieFace.Tongue, (-0.3, -0.66, 0.72), (0.46, 0.2, 0.08), turn: (0, -20, 35));
        using (m.On(Rig.Tail))
        {
            foreach (var _ in m.BothSides())
                m.Sheet(Band, (0, 0.46, -0.62), (0.5, 0.5, -1.5), (0.22, 0.3, -1.55));
        }
    }

    protected override void Hat(MeshKit m)
    {
        // These locks belong to the Hat bone, so they bounce and come off with it. A tip of 0 ends
        // each in a point.
        m.Rod(Ginger, (0, 0.58, 0.4), (0, 1.45, -0.7), 0.34, tip: 0, sides: 5);
        m.Rod(Ginger * 0.9, (0, 0.5, -0.1), (0, 0.95, -1.3), 0.36, tip: 0, sides: 5);
        foreach (var _ in m.BothSides())
            m.Rod(Ginger * 0.95, (0.32, 0.52, 0.25), (0.72, 1.1, -0.85), 0.28, tip: 0, sides: 5);
    }

    protected override void Trunk(MeshKit m)
    {
        using (m.On(Rig.Pelvis))
            m.Box(Shorts, default, (0.8, 0.34, 0.58), bevel: 0.12);
        // Spans 0.08 to 0.84, so it overlaps the shorts, which reach up to 0.17, and hides the
        // seam.
        m.Box(Singlet, (0, 0.46, 0), (0.76, 0.76, 0.56), bevel: 0.15, taper: 1.1);
        foreach (var _ in m.Around(2))
        {
            m.Box(White, (0, 0.42, -0.3), (0.48, 0.38, 0.04));
            // Lies 0.005 outside the bib, whose outer face is at -0.32, so that the two do not
            // share a plane.
            m.Write(Ink, (0, 0.42, -0.325), "RUN", height: 0.2, room: 0.4);
        }
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Skin, Skin, girth: 0.11);
        Claw(m, bone, size: 0.9);
        using (InHand(m, bone))
            m.Rod(Band, (0, 0.08, 0), (0, 0.24, 0), 0.16);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Skin, Skin, girth: 0.115);
        Shoe(m, bone, White, Band, size: 1.08);
        // At 0.23 it clears the thigh inside, which is 0.115 * 1.4 = 0.161 thick.
        using (m.On(bone))
            m.Rod(Shorts, (0, Physique.Hips, 0), (0, Physique.Hips - 0.3, 0), 0.23);
        // Band 1 lies between the second and third points, so only the top from 0.48 to 0.58 is
        // coloured.
        using (m.On(bone + 1))
            m.Lathe((band, _) => band == 1 ? Shorts : White, default, [(0.14, 0.2), (0.15, 0.48), (0.15, 0.58)]);
    }
}
