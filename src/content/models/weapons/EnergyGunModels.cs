/*
 * Builds three gun models out of the shared shapes in GunParts and the plain solids of MeshKit.
 * The table All pairs a name with a builder method, and the builder draws its parts into the kit
 * it is handed, returning nothing. Lengths are absolute positions round the grip at the origin, so
 * a part that moves must take its markings with it. Marks, slots and trims vanish when the kit is
 * not near, while the solids stay.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The guns that somebody built in a shed, out of coils, crystals and a foghorn.</summary>
static class EnergyGunModels
{
    /// <summary>
    /// Tail counts backwards from the origin as a positive number: the stock of BeamRifle ends at z
    /// -0.72, so its Tail is 0.72.
    /// </summary>
    public static readonly WeaponModel[] All =
    [
        new("FlashBall", CoilGun) { Muzzle = new(0, 0.34f, 1.45f), Tail = 0.6f },
        new("Laser", BeamRifle) { Muzzle = new(0, 0.33f, 1.7f), Tail = 0.72f },
        new("ShockWave", Foghorn) { Muzzle = new(0, 0.38f, 1.4f), Tail = 0.6f },
    ];

    static void CoilGun(MeshKit m)
    {
        Paint spark = 0x7CEBFF;
        m.Grip(Dark, panel: Violet);
        m.Turned(White, 0.35, [(0.08, -0.46), (0.21, -0.32), (0.26, 0), (0.25, 0.36), (0.16, 0.56)], sides: 12);
        m.Bar(Violet, (0.3, 0.4), 0.35, 0.262, tip: 0.25);
        m.Part(Violet, (-0.2, 0.22), (0.28, 0.42), 0.53);
        // The width repeats the 0.53 of the part above, because slots lie just outside that width
        // and a smaller one would bury them.
        m.Slots(spark.Glowing(), (-0.14, 0.16), (0.32, 0.38), 0.53, count: 4);
        m.Plate(Violet, 0.08, [(0.24, 0.56), (-0.3, 0.5), (-0.56, 0.9), (-0.3, 0.84)]);
        m.Ball(Brass, (0, 0.35, -0.5), 0.09);
        m.Bar(spark.Glowing(0.8), (0.54, 1.24), 0.34, 0.075);
        // The rings stand at z 0.68, 0.86 and 1.04 and shrink from 0.24 to 0.2 to 0.16 towards the
        // muzzle.
        for (var coil = 0; coil < 3; coil++)
            m.Ring(Brass, (0, 0.34, 0.68 + coil * 0.18), 0.24 - coil * 0.04, 0.05, turn: (90, 0, 0));
        m.Ball(spark.Glowing(), (0, 0.34, 1.36), 0.18, sides: 10);
        m.Mark(White.Glowing(), 0.36, z: 1.36, y: 0.34, outline: [
            (0.04, 0.11), (-0.06, -0.01), (0, -0.02), (-0.04, -0.11), (0.06, 0.02), (0, 0.03)]);
    }

    static void BeamRifle(MeshKit m)
    {
        var beam = ((Paint)0xFF4C88).Glowing();
        m.Grip(Dark);
        m.Part(Dark, (-0.5, 0.9), (0.18, 0.46), 0.22);
        m.Plate(White, 0.3, [
            (-0.2, 0.34), (-0.1, 0.56), (0.5, 0.6), (1.56, 0.5), (1.7, 0.42), (0.72, 0.42), (0.6, 0.34)]);
        m.Plate(White, 0.28, [(0.38, 0.16), (0.48, 0.06), (1, 0.08), (1.42, 0.17), (1.54, 0.25), (0.42, 0.26)]);
        m.Plate(White, 0.25, [(-0.3, 0.5), (-0.3, 0.22), (-0.48, 0.16), (-0.6, -0.08), (-0.72, -0.06), (-0.66, 0.54)]);
        m.Bar(beam, (0.6, 1.3), 0.335, 0.065);
        m.Turned(beam, 0.335, [(0, 1.26), (0.1, 1.38), (0, 1.64)], sides: 4);
        m.Hoops(Steel, (0.94, 1.22), 0.335, 0.1, count: 3);
        m.Wheel(Steel, 0.2, 0.38, 0.17, width: 0.35);
        // Wider than the steel wheel by 0.03, so the glowing hub stands 0.015 out of it on either
        // side.
        m.Wheel(beam, 0.2, 0.38, 0.105, width: 0.38);
        m.Mark(Pink, 0.3, [(0.5, 0.5), (1.36, 0.465), (1.36, 0.48), (0.54, 0.55)]);
        m.Slots(Pink, (-0.6, -0.4), (0.28, 0.43), 0.25, count: 3, slant: 0.02);
        m.Plate(Navy, 0.12, [(-0.04, 0.55), (0.7, 0.56), (0.44, 0.7), (-0.16, 0.74)]);
        m.Trim(beam, (0.06, 0.36), (0.63, 0.66), 0.13);
    }

    static void Foghorn(MeshKit m)
    {
        var hum = ((Paint)0x7CFFC4).Glowing();
        m.Grip(Dark);
        m.ForeGrip(Dark, 0.58, 0.22);
        m.Part(Teal, (-0.36, 0.5), (0.15, 0.62), 0.38, bevel: 0.1, round: 2);
        m.Mark(Dark, 0.38, Outlines.Oblong(0.58, 0.26), z: 0.07, y: 0.385);
        double[] levels = [0.08, 0.16, 0.11, 0.2, 0.13, 0.06];
        // Width 0.39 lifts the bars 0.005 clear of the dark panel at 0.38; at equal widths the two
        // would share a plane and flicker.
        for (var bar = 0; bar < levels.Length; bar++)
            m.Mark(hum, 0.39, Outlines.Oblong(0.05, levels[bar]), z: -0.14 + bar * 0.085, y: 0.385);
        // The profile runs out to the rim at 1.4 and then back inside to 1.14, which leaves the
        // bell hollow for the glowing ball.
        m.Turned(Brass, 0.38, [
            (0.13, 0.48), (0.14, 0.8), (0.21, 1.04), (0.34, 1.24), (0.47, 1.34), (0.47, 1.4), (0.42, 1.4),
            (0.14, 1.14)], sides: 14);
        m.Ring(Red, (0, 0.38, 1.37), 0.46, 0.045, sides: 14, turn: (90, 0, 0));
        m.Hoops(Dark, (0.52, 0.76), 0.38, 0.18, count: 3);
        m.Ball(hum, (0, 0.38, 1.26), (0.16, 0.16, 0.22));
        m.Ball(Red, (0, 0.38, -0.5), (0.19, 0.19, 0.2), sides: 10);
        for (var valve = 0; valve < 3; valve++)
        {
            m.Cylinder(Brass, (0, 0.6, -0.12 + valve * 0.19), 0.04, 0.14);
            m.Cylinder(White, (0, 0.73, -0.12 + valve * 0.19), 0.07, 0.05);
        }
    }
}
