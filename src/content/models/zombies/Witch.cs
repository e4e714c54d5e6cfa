/*
 * Shapes a zombie without thighs, whose skirt hides where the stockings stop. As in the other
 * kinds, the base constructor has the overrides run, with Physique and Face already set by their
 * initializers. Most parts are lathes, listed as pairs of radius and height, and trimmings take
 * their position and slant from the lathe beneath them.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The fair's fortune teller, who saw all this coming. She floats, and so has only boots for legs.</summary>
sealed class Witch : Zombie
{
    static readonly Paint Robe = 0x7450B4, Felt = 0x54388C, Hatband = 0xB864F0, Locks = 0xD8DCE8, Wood = 0x6A4A34;
    /// <summary>
    /// The cast is needed because a bare number has no Glowing to call.
    /// </summary>
    static readonly Paint Magic = ((Paint)0xD890FF).Glowing();

    public override Physique Physique { get; } = new()
    {
        Hips = 1.05,
        Trunk = 0.62,
        HipWidth = 0.2,
        ShoulderWidth = 0.5,
        Head = (0, 0.72, 0.1),
        HeadSize = 0.9,
        Scale = 1.1,
    };

    /// <summary>
    /// A scowl other than 0 adds brows and also makes both eyes the same size.
    /// </summary>
    protected override ZombieFace Face { get; } = new(Skin: 0x9CC4A0, Eyes: 0xF0A0FF) { Scowl = 16 };

    protected override void Hair(MeshKit m)
    {
        m.Tube(Skin * 0.96, [(0, -0.06, 0.5), (0, -0.08, 0.9), (0, -0.3, 1.08)], [0.15, 0.1, 0.02]);
        m.Box(Locks, (0, -0.2, -0.38), (1.5, 1.5, 0.6), bevel: 0.2);
        foreach (var _ in m.BothSides())
            m.Rod(Locks, (0.68, 0.45, 0.12), (0.88, -1.15, 0.25), 0.27, tip: 0.03, sides: 5);
    }

    protected override void Hat(MeshKit m)
    {
        using var worn = m.At((0, 0.5, -0.1), pitch: -18);
        m.Lathe(
            (band, _) => band == 2 ? Hatband : Felt,
            default,
            [(1.22, -0.06), (1.22, 0), (0.7, 0.1), (0.6, 0.32), (0.36, 0.9)],
            sides: 12);
        // Starts at 0.8, inside the cone, which is about 0.4 wide there, and so covers its open
        // top at 0.9.
        m.Tube(Felt, [(0, 0.8, 0), (-0.08, 1.2, 0), (-0.42, 1.5, 0), (-0.95, 1.35, 0)], [0.38, 0.28, 0.17, 0]);
        // The hatband narrows by 0.1 over a height of 0.22, a slant of about 24 degrees, which the
        // buckle follows.
        m.Box(Brass, (0, 0.22, 0.66), (0.3, 0.26, 0.08), turn: (-24, 0, 0));
    }

    protected override void Trunk(MeshKit m)
    {
        m.Lathe(Robe, default, [(0.48, 0.05), (0.42, 0.35), (0.5, 0.66), (0.26, 0.88)]);
        m.Lathe(Brass, default, [(0.55, 0), (0.5, 0.15)]);
        using var skirt = m.On(Rig.Pelvis);
        m.Lathe(Robe, default, [(0.88, -0.62), (0.5, 0.06)], sides: 10);
        // At -0.6 the skirt's radius is about 0.87, so the tatters start on its surface.
        Tatters(m, Felt, y: -0.6, halfWidth: 0.87, halfDepth: 0.87, drop: 0.3);
        m.Decal(Yellow, (0.05, -0.34, 0.705), Outlines.Star(5, 0.16, 0.07), turn: (-28, 0, 0));
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Robe, Skin, girth: 0.13);
        Claw(m, bone, size: 0.85, talons: 0.14);
        using var held = InHand(m, bone);
        m.Rod(Robe, (0, 0.5, 0), (0, 0.12, 0), 0.16, tip: 0.28);
        // Only the right hand goes on to the staff. Returning here still disposes the hand's
        // scope.
        if (bone != Rig.RightArm)
            return;

        m.Rod(Wood, (0, -0.22, -1.3), (0, -0.22, 1.3), 0.065);
        // The ring's near edge, 1.62 - 0.36 = 1.26, overlaps the end of the staff at 1.3.
        m.Ring(Wood, (0, -0.22, 1.62), 0.36, 0.068, sides: 7);
        m.Ball(Magic, (0, -0.22, 1.62), 0.25);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        // The stocking ends at 0.7, above the skirt's hem at 1.05 - 0.62 = 0.43, so its top stays
        // covered.
        using (m.On(bone + 1))
            m.Lathe((band, _) => band % 2 == 0 ? Orange : Ink, default, [(0.1, 0.2), (0.1, 0.38), (0.1, 0.7)]);
        using (m.On(bone + 2))
            m.Tube(Ink, [(0, 0.18, -0.16), (0, 0.12, 0.25), (0, 0.3, 0.55)], [0.16, 0.12, 0]);
    }
}
