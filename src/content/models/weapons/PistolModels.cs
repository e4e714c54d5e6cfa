/*
 * Draws five one-handed guns, a method for each, and lists them in one table with a name, a muzzle
 * point and a tail length. WeaponModel hands the same method to MeshKit.Model twice, for the near
 * mesh and the far one, so a method that wants less detail in battle must ask the kit. The grip is
 * at the origin and the barrel runs along +Z, so side-on pairs read as z, then y. The table
 * repeats numbers from the drawings by hand, and the two must be changed together.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The guns that are held in one hand.</summary>
static class PistolModels
{
    /// <summary>
    /// Muzzle.Z is where the drawn barrel ends: 0.95 for the M9, 1.17 for the MARK7. With Tail it
    /// also sets the turning point Middle, for the WUZI at z = (0.98 - 0.48) / 2 = 0.25.
    /// </summary>
    public static readonly WeaponModel[] All =
    [
        new("M9", ServicePistol) { Muzzle = new(0, 0.35f, 0.95f), Tail = 0.25f },
        new("P226", SilencedPistol) { Muzzle = new(0, 0.35f, 1.25f), Tail = 0.22f },
        new("MARK7", GoldenHandCannon) { Muzzle = new(0, 0.38f, 1.17f), Tail = 0.3f },
        new("M500", Revolver) { Muzzle = new(0, 0.4f, 1.32f), Tail = 0.3f },
        new("WUZI", MachinePistol) { Muzzle = new(0, 0.33f, 0.98f), Tail = 0.48f },
    ];

    static void ServicePistol(MeshKit m)
    {
        m.Grip(Dark, panel: Wood);
        m.Trim(Steel, (-0.23, 0.08), (-0.3, -0.23), 0.22);
        m.Part(Dark, (-0.2, 0.72), (0.13, 0.26), 0.2);
        m.Plate(Chrome, 0.24, [
            (-0.2, 0.24), (0.83, 0.24), (0.83, 0.48), (0.68, 0.48), (0.64, 0.38), (0.26, 0.38), (0.2, 0.48),
            (-0.14, 0.48)]);
        m.Muzzle(Steel, (0.15, 0.95), 0.37, 0.075);
        m.Slots(Steel, (-0.11, 0.1), (0.29, 0.43), 0.24, count: 3, slant: 0.03);
        m.Trim(Orange, (0.72, 0.79), (0.47, 0.55), 0.06);
        m.Trim(Dark, (-0.1, -0.02), (0.47, 0.54), 0.15);
        m.Plate(Dark, 0.07, [(-0.16, 0.3), (-0.16, 0.4), (-0.26, 0.47), (-0.3, 0.4)]);
        m.Pins(Silver, 0.2, (0.02, 0.195), (0.42, 0.195));
    }

    static void SilencedPistol(MeshKit m)
    {
        m.Grip(Sand);
        m.Trim(Dark, (-0.23, 0.08), (-0.31, -0.23), 0.22);
        m.Plate(Sand, 0.22, [(-0.25, 0.2), (-0.12, 0.12), (0.62, 0.12), (0.62, 0.27), (-0.2, 0.27)]);
        m.Part(Steel, (-0.2, 0.66), (0.25, 0.48), 0.24, bevel: 0.05);
        m.Slots(Dark, (-0.12, 0.1), (0.31, 0.42), 0.24, count: 4);
        m.Trim(Silver, (0.2, 0.4), (0.38, 0.49), 0.25);
        m.Bar(Silver, (0.64, 0.74), 0.35, 0.065);
        m.Muzzle(Dark, (0.72, 1.25), 0.35, 0.125);
        // A radius of 0.132 leaves the hoops 0.007 proud of the silencer's 0.125; at an equal
        // radius they would be lost in its surface.
        m.Hoops(Sand, (0.79, 0.94), 0.35, 0.132, count: 2);
        m.Trim(Dark, (0.38, 0.62), (-0.01, 0.13), 0.16);
        m.Bar(Red.Glowing(0.7), (0.62, 0.65), 0.06, 0.045);
        m.Trim(Green, (0.55, 0.61), (0.47, 0.54), 0.06);
        m.Trim(Dark, (-0.15, -0.07), (0.47, 0.54), 0.15);
    }

    static void GoldenHandCannon(MeshKit m)
    {
        m.Grip(Dark, panel: Ivory);
        m.Trim(Yellow, (-0.24, 0.09), (-0.32, -0.23), 0.23);
        m.Plate(Brass * 0.9, 0.24, [(-0.33, 0.2), (-0.14, 0.11), (0.9, 0.11), (1.04, 0.25), (-0.24, 0.27)]);
        // The body has two widths, 0.29 behind and 0.26 in front, and the slots and the long mark
        // below repeat the width of the piece they lie on.
        m.Plate(Yellow, 0.29, [(-0.25, 0.25), (0.42, 0.25), (0.3, 0.54), (-0.16, 0.54)]);
        m.Plate(Yellow * 1.1, 0.26, [(0.42, 0.25), (1.04, 0.25), (1.04, 0.55), (0.29, 0.55)]);
        m.Slots(Walnut, (-0.15, 0.14), (0.31, 0.48), 0.29, count: 4, slant: 0.05);
        m.Mark(Walnut, 0.26, [(0.52, 0.33), (0.96, 0.33), (0.96, 0.38), (0.5, 0.38)]);
        m.Mark(Red, 0.21, Outlines.Star(5, 0.06, 0.028), z: -0.03, y: -0.04);
        m.Part(Dark, (1.02, 1.17), (0.22, 0.57), 0.29);
        m.Slots(Ink, (1.07, 1.12), (0.31, 0.48), 0.29, count: 1);
        m.Bore(1.17, 0.41, 0.08);
        m.Rail((0.42, 0.9), 0.55);
        m.Plate(Dark, 0.07, [(-0.2, 0.34), (-0.18, 0.46), (-0.32, 0.57), (-0.36, 0.49)]);
    }

    static void Revolver(MeshKit m)
    {
        m.Plate(Red * 0.8, 0.22, [
            (-0.06, 0.24), (0.13, 0.16), (0.08, -0.04), (0.08, -0.28), (-0.08, -0.33), (-0.25, -0.26), (-0.2, 0.04)]);
        m.Pins(Yellow, 0.22, (-0.06, -0.05));
        m.Trigger();
        m.Plate(Silver, 0.17, [(-0.14, 0.2), (0.05, 0.1), (0.56, 0.1), (0.58, 0.56), (0.06, 0.56), (-0.04, 0.38)]);
        // These pairs are radius, then z. The radius of 0.2 swells past the frame, whose sides are
        // 0.085 from the middle, yet from y 0.13 to 0.53 it stays within the frame's height.
        m.Turned(Steel, 0.33, [(0.15, 0.1), (0.2, 0.14), (0.2, 0.44), (0.15, 0.48)], sides: 12);
        // Pitching by 90 lays the kit's Y along the barrel, with the origin on the cylinder's
        // axis, so that Around can set six strips about it. A strip is centred 0.18 out and is
        // 0.04 thick, which brings its outer face to 0.2, level with the cylinder. The far mesh
        // gets none.
        using (m.At((0, 0.33, 0), pitch: 90))
        {
            foreach (var _ in m.Around(m.IsNear ? 6 : 0, firstYaw: 30))
                m.Box(Dark, (0, 0.34, 0.18), (0.07, 0.22, 0.04));
        }
        m.Plate(Chrome, 0.17, [(0.55, 0.19), (1.04, 0.19), (1.2, 0.31), (1.2, 0.54), (0.55, 0.54)]);
        m.Bar(Chrome, (0.55, 1.2), 0.4, 0.11);
        m.Slots(Dark, (0.64, 1.08), (0.49, 0.52), 0.17, count: 3);
        m.Muzzle(Steel, (1.18, 1.32), 0.4, 0.125);
        m.Plate(Red, 0.06, [(1.02, 0.53), (1.19, 0.53), (1.19, 0.66), (1.13, 0.66)]);
        m.Plate(Dark, 0.08, [(0, 0.34), (0.04, 0.48), (-0.08, 0.54), (-0.22, 0.62), (-0.23, 0.54), (-0.11, 0.44)]);
    }

    static void MachinePistol(MeshKit m)
    {
        m.Part(Dark, (-0.13, 0.13), (-0.22, 0.2), 0.21);
        m.Part(Silver, (-0.09, 0.09), (-0.58, -0.2), 0.14);
        m.Trim(Orange, (-0.11, 0.11), (-0.63, -0.55), 0.18);
        m.Trigger();
        m.Part(Blue, (-0.38, 0.62), (0.16, 0.5), 0.27);
        // Wider than the body's 0.27, so that the overlapping pieces do not share a side face; the
        // slots then need this 0.3 too.
        m.Part(Dark, (0.36, 0.66), (0.1, 0.34), 0.3);
        m.Slots(Steel, (0.42, 0.6), (0.16, 0.28), 0.3, count: 3);
        m.Mark(Navy, 0.27, Outlines.Oblong(0.5, 0.045), z: -0.02, y: 0.27);
        m.Trim(Silver, (0.04, 0.3), (0.37, 0.46), 0.28);
        m.Bar(Silver, (0.6, 0.74), 0.33, 0.11);
        m.Muzzle(Dark, (0.72, 0.98), 0.33, 0.06);
        m.Plate(Dark, 0.15, [(0.44, 0.49), (0.6, 0.49), (0.58, 0.63), (0.5, 0.63)]);
        m.Plate(Dark, 0.15, [(-0.35, 0.49), (-0.19, 0.49), (-0.25, 0.62), (-0.33, 0.62)]);
        m.Cylinder(Orange, (0, 0.49, 0.14), 0.06, 0.09);
        m.Part(Dark, (-0.48, -0.37), (0.02, 0.42), 0.2);
    }
}
