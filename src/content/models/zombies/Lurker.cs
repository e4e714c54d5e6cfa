/*
 * Draws a zombie that wears a piece of its grave, through the overrides of Zombie. Hat opens one
 * tilted frame for the sod and keeps it to the end, so headstone, flower and worm all tilt with
 * it. The trunk is a banded shroud with rags and a stone.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>It lies in its grave up to the eyes, and takes the turf and the headstone along when it rises.</summary>
sealed class Lurker : Zombie
{
    static readonly Paint Shroud = 0xC8B890, Soil = 0x6A4A38, Turf = 0x5C9A48, Granite = 0xA8ACC4;

    public override Physique Physique { get; } = new() { Hips = 0.8, Trunk = 0.66, Arm = 1.25, Head = (0, 0.66, 0.3) };

    protected override ZombieFace Face { get; } = new(Skin: 0x84A496, Eyes: 0x8CFF6A) { Scowl = -9, EyeSize = 1.1 };

    protected override void Hat(MeshKit m)
    {
        using var worn = m.At((0, 0.46, -0.1), pitch: -6);
        m.Lathe((band, _) => band == 0 ? Soil : Turf, default, [(0.72, -0.06), (0.98, 0.12), (0.86, 0.28), (0.3, 0.4)]);
        // Just outside the sod's widest radius of 0.98, so that the torn edge hangs over the soil.
        Tatters(m, Turf * 0.85, y: 0.14, halfWidth: 0.99, halfDepth: 0.99, drop: 0.16);
        using (m.At((-0.08, 0.3, -0.2), pitch: -8, roll: 9))
        {
            m.Extrude(Granite, default, 0.26, SceneryShapes.Arch(0.96, 1.1));
            // After the half turn, z -0.14 falls on the front of the stone at +0.14. That is 0.01
            // clear of its face, half of 0.26 away from the middle, so the letters do not sink in.
            using (m.At(default, yaw: 180))
                m.Write(Granite * 0.5, (0, 0.56, -0.14), "RIP", height: 0.3);
        }

        m.Rod(Turf, (0.55, 0.25, 0.35), (0.72, 0.8, 0.45), 0.035);
        // Its centre is at the top of the stalk drawn above; move both together.
        m.Flower(White, (0.73, 0.84, 0.48), 0.22, turn: (-30, 15, 0));
        m.Tube(ZombieFace.Tongue, [(-0.7, 0.2, 0.2), (-0.8, 0.55, 0.2), (-1, 0.62, 0.25), (-1.1, 0.45, 0.3)], 0.068);
    }

    protected override void Trunk(MeshKit m)
    {
        // Closed before the rags are drawn, as those take their depth directly: 0.43 is a little
        // over 0.52 * 0.8.
        using (m.Scaled(1, 1, 0.8))
        {
            m.Lathe(
                (band, _) => band % 2 == 0 ? Shroud : Shroud * 0.82,
                default,
                [(0.52, -0.08), (0.46, 0.16), (0.52, 0.38), (0.58, 0.6), (0.5, 0.82), (0.2, 0.94)]);
        }

        Tatters(m, Shroud * 0.9, y: -0.06, halfWidth: 0.53, halfDepth: 0.43, drop: 0.3);
        m.Rock(Soil * 0.8, Soil, (0.25, 0.7, -0.38), 0.2);
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Shroud, Skin, girth: 0.14);
        Claw(m, bone, size: 1.3, talons: 0.08);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Shroud * 0.8, Skin, girth: 0.14);
        BareFoot(m, bone);
    }
}
