/*
 * Builds two crossbows and two long rifles for the table All, which holds each builder with its
 * muzzle point and tail. The crossbows write one limb and half a string, let BothSides mirror
 * them, and then place a missile from MissileModels on the stock. The rifles stack plates, bars
 * and boxes along the barrel and add the scope and bipod from GunParts. Where slots or pins
 * decorate a part, their width has to equal that of the part.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The long rifles and the crossbows.</summary>
static class MarksmanModels
{
    public static readonly WeaponModel[] All =
    [
        new("Crossbow", Crossbow)
        {
            // Both crossbows, whose limbs spread far out sideways, set PicturePitch; the rifles
            // leave it at its default.
            Muzzle = new(0, 0.39f, 1.52f), Tail = 0.66f, PicturePitch = 38,
        },
        new("BoomCrossbow", BoomBow)
        {
            Muzzle = new(0, 0.44f, 1.7f), Tail = 0.66f, PicturePitch = 38,
        },
        new("AWP", BoltAction) { Muzzle = new(0, 0.34f, 1.98f), Tail = 0.86f },
        new("M82A1", TankRifle) { Muzzle = new(0, 0.34f, 2.15f), Tail = 0.82f },
    ];

    static void Crossbow(MeshKit m)
    {
        m.Grip(Walnut);
        m.Plate(Wood, 0.2, [
            (-0.62, 0.3), (-0.2, 0.28), (-0.1, 0.35), (1.16, 0.35), (1.16, 0.2), (0.8, 0.12), (-0.24, 0.12),
            (-0.62, -0.08)]);
        m.Trim(Brass, (-0.67, -0.6), (-0.1, 0.32), 0.22);
        m.Part(Steel, (0.96, 1.14), (0.15, 0.38), 0.27);
        m.Trim(Brass, (-0.04, 0.16), (0.24, 0.42), 0.23);
        m.Pins(Brass, 0.2, (0.4, 0.23), (0.7, 0.23), (-0.42, 0.14));
        m.Ring(Brass, (0, 0.52, 0), 0.07, 0.024, sides: 8, turn: (90, 0, 0));
        // Positive x is enough here, as the loop body is drawn for one side and then the other.
        // The limb pieces overlap by about 0.02 in x so that no gap opens at the joints, and the
        // string ends at x 0, where its halves meet.
        foreach (var _ in m.BothSides())
        {
            m.Beam(Red, (0.08, 0.3, 1.06), (0.42, 0.32, 0.98), 0.15, 0.09);
            m.Beam(Red, (0.4, 0.32, 0.99), (0.72, 0.36, 0.72), 0.12, 0.08);
            m.Beam(White, (0.7, 0.36, 0.73), (0.88, 0.38, 0.72), 0.09, 0.07);
            m.Rod(Ivory, (0.84, 0.38, 0.7), (0, 0.39, 0.12), 0.02, sides: 4);
        }
        // The bolt lies at y 0.39, the height of the string's middle and of the entry's Muzzle, so
        // these three belong together.
        using (m.At((0, 0.39, 0.82)))
            MissileModels.Bolt(m);
    }

    static void BoomBow(MeshKit m)
    {
        m.Grip(Dark, panel: Yellow);
        m.Part(Steel, (-0.22, 1.1), (0.15, 0.36), 0.22);
        m.Part(Yellow, (0.36, 0.9), (0.11, 0.3), 0.26);
        // The slant is added beyond the range: the last slot's top corner lands at 0.79 + 0.07 =
        // 0.86, still inside the yellow part, which ends at 0.9.
        m.Slots(Dark, (0.41, 0.79), (0.15, 0.26), 0.26, count: 3, slant: 0.07);
        m.ForeGrip(Dark, 0.62, 0.14);
        m.Tube(Dark, [(0, 0.3, -0.2), (0, 0.3, -0.6), (0, -0.04, -0.6), (0, 0.18, -0.2)], 0.05);
        m.Part(Yellow, (-0.68, -0.57), (-0.1, 0.38), 0.22);
        // A scope needs more than 0.48 of length, because its waist starts 0.18 from the back and
        // stops 0.3 short of the front. Here that leaves -0.12 to 0.06.
        m.Scope(Dark, (-0.3, 0.36), 0.42, 0.11);
        foreach (var _ in m.BothSides())
        {
            m.Beam(Dark, (0.06, 0.28, 1.04), (0.44, 0.32, 1.06), 0.17, 0.12);
            m.Beam(Yellow, (0.42, 0.32, 1.08), (0.7, 0.37, 0.62), 0.15, 0.11);
            m.Cylinder(Silver, (0.7, 0.32, 0.6), 0.15, 0.1);
            m.Cylinder(Red, (0.7, 0.28, 0.6), 0.05, 0.19);
            m.Rod(Ivory, (0.7, 0.38, 0.48), (0, 0.42, 0.3), 0.02, sides: 4);
        }
        using (m.At((0, 0.44, 1)))
            MissileModels.BoomBolt(m);
    }

    static void BoltAction(MeshKit m)
    {
        m.Grip(Olive * 0.9);
        m.Plate(Olive, 0.24, [
            (-0.8, 0.36), (-0.3, 0.36), (-0.2, 0.3), (1.06, 0.33), (1.06, 0.2), (0.9, 0.13), (0.2, 0.1), (-0.4, 0.15),
            (-0.5, -0.1), (-0.8, -0.12)]);
        m.Beam(Olive * 0.9, (0, -0.06, -0.54), (0, -0.2, -0.12), 0.17, 0.09);
        m.Part(Dark, (-0.87, -0.78), (-0.14, 0.38), 0.25);
        m.Trim(Dark, (-0.68, -0.34), (0.33, 0.44), 0.2);
        m.Slots(Olive * 0.55, (0.62, 0.96), (0.21, 0.26), 0.24, count: 3);
        m.Pins(Dark, 0.24, (-0.64, 0.12), (0.1, 0.21), (0.44, 0.21));
        m.Bar(Steel, (-0.16, 0.62), 0.35, 0.09);
        m.Bar(Dark, (0.6, 1.8), 0.34, 0.065, tip: 0.05);
        m.Part(Steel, (1.72, 1.98), (0.25, 0.43), 0.18);
        m.Slots(Ink, (1.78, 1.92), (0.3, 0.38), 0.18, count: 2);
        // Takes the exact front face of the muzzle block, since Bore adds the small offset against
        // flicker itself.
        m.Bore(1.98, 0.34, 0.045);
        m.Scope(Dark, (-0.2, 0.78), 0.42, 0.15);
        m.Part(Dark, (0.38, 0.62), (-0.08, 0.14), 0.16);
        m.Bipod(0.98, 0.18, drop: 0.1);
        // Drawn outside any BothSides loop, so the bolt handle sticks out on one side alone.
        m.Ball(Chrome, (0.2, 0.3, -0.04), 0.06, sides: 6);
    }

    static void TankRifle(MeshKit m)
    {
        Paint armour = 0xD8DEEA;
        m.Grip(Dark);
        m.Part(armour, (-0.72, 1.3), (0.24, 0.48), 0.27, bevel: 0.06);
        m.Plate(Steel, 0.24, [
            (-0.74, 0.26), (0.8, 0.26), (0.7, 0.12), (-0.36, 0.12), (-0.48, -0.08), (-0.74, -0.08)]);
        m.Part(Dark, (-0.83, -0.71), (-0.12, 0.5), 0.27);
        m.Trim(Orange, (-0.56, -0.24), (0.33, 0.52), 0.29);
        m.Slots(Dark, (0.68, 1.2), (0.33, 0.4), 0.27, count: 5);
        m.Trim(Dark, (0.18, 0.56), (0.32, 0.41), 0.28);
        m.Plate(Dark, 0.2, [(0.36, 0.14), (0.7, 0.14), (0.7, -0.16), (0.38, -0.28)]);
        m.Slots(Steel, (0.44, 0.63), (-0.13, 0.06), 0.2, count: 3);
        m.Bar(Steel, (1.28, 1.9), 0.34, 0.075);
        m.Bar(Orange, (1.29, 1.38), 0.34, 0.1);
        // The quarter turn lays the outline flat, so its second number is the position along the
        // weapon. Seen from above, the brake narrows from 0.24 either side at z 1.84 to 0.11 at
        // 2.15.
        m.Extrude(Dark, (0, 0.34, 0), 0.24, [(-0.24, 1.84), (0.24, 1.84), (0.11, 2.15), (-0.11, 2.15)], (90, 0, 0));
        m.Bore(2.15, 0.34, 0.06);
        m.Scope(Dark, (-0.16, 0.74), 0.5, 0.14);
        // Teeth start at 0.8 and follow every 0.1 while they begin before 1.22, which gives five,
        // the last ending at 1.255. The rail starts behind no part of the scope, whose front lens
        // ends at 0.765.
        m.Rail((0.8, 1.26), 0.48);
        // The feet come down to y 0.24 - 0.36 = -0.12 and reach forward to z 1.46.
        m.Bipod(1.04, 0.24, drop: 0.36);
    }
}
