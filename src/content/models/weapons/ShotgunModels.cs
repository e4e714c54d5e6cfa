/*
 * Draws four shotguns, a method for each, and lists them with the muzzle point and tail length
 * that go with the drawing. WeaponModel has each method run for a near and a far mesh. Side-on
 * pairs read as z, then y, and the single number beside them is a width across X. Pieces overlap
 * on purpose, and a detail takes the width of the piece that carries it, so a change of width has
 * to be made in both places.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The guns that fire a fan of shot.</summary>
static class ShotgunModels
{
    public static readonly WeaponModel[] All =
    [
        new("DBS", DoubleBarrel) { Muzzle = new(0, 0.32f, 1.42f), Tail = 0.68f },
        new("M870", PumpAction) { Muzzle = new(0, 0.36f, 1.56f), Tail = 0.8f },
        new("MPSAA12", DrumFed) { Muzzle = new(0, 0.33f, 1.5f), Tail = 0.75f },
        new("UTS15", TwinTube) { Muzzle = new(0, 0.24f, 1.36f), Tail = 0.72f },
    ];

    static void DoubleBarrel(MeshKit m)
    {
        m.Plate(Wood, 0.22, [
            (0.1, 0.38), (0.1, 0.12), (-0.04, -0.14), (-0.2, -0.12), (-0.24, 0), (-0.6, -0.2), (-0.66, 0.2),
            (-0.22, 0.24)]);
        // The butt plate leans back 8 degrees to follow the end of the stock, which slopes 0.06 in
        // z over 0.4 in height.
        m.Box(Brass, (0, 0, -0.65), (0.23, 0.44, 0.06), turn: (-8, 0, 0));
        m.Trigger();
        m.Part(Brass, (0.06, 0.44), (0.12, 0.47), 0.34, bevel: 0.08, round: 2);
        m.Mark(Walnut, 0.34, Outlines.Star(6, 0.085, 0.045), z: 0.25, y: 0.3);
        m.Part(Wood, (0.46, 0.98), (0.07, 0.24), 0.3, bevel: 0.07);
        // Set askew, so that both barrels show from the side as well as from above.
        foreach (var side in (int[])[-1, 1])
        {
            // Side -1 gives x 0.075 and y 0.235, side 1 gives x -0.075 and y 0.405. The centres
            // are then about 0.227 apart, just over two barrel radii of 0.11, so the barrels all
            // but touch. Their mean height, 0.32, is the Muzzle.Y in the table.
            var (x, y) = (-0.075 * side, 0.32 + 0.085 * side);
            m.Bar(Steel, (0.42, 1.34), y, 0.11, x: x);
            m.Muzzle(Chrome, (1.3, 1.42), y, 0.128, x);
            m.Bar(Brass, (0.98, 1.04), y, 0.122, x: x);
            // The plate is drawn about x = 0, so the frame is shifted to put one hammer behind
            // each barrel. Both hammers keep the same height.
            using (m.At((x, 0, 0)))
                m.Plate(Dark, 0.07, [
                    (0.18, 0.44), (0.1, 0.58), (-0.04, 0.63), (-0.04, 0.55), (0.04, 0.5), (0.06, 0.4)]);
        }
        m.Ball(Red, (-0.075, 0.54, 1.26), 0.04, sides: 6);
    }

    static void PumpAction(MeshKit m)
    {
        m.Plate(Walnut, 0.21, [
            (0.04, 0.4), (0.04, 0.14), (-0.08, -0.1), (-0.22, -0.06), (-0.28, 0.05), (-0.72, -0.12), (-0.74, 0.3),
            (-0.25, 0.28)]);
        m.Part(Dark, (-0.8, -0.71), (-0.14, 0.32), 0.23);
        m.Trigger();
        m.Part(Steel, (0, 0.56), (0.13, 0.47), 0.25);
        m.Shells(Red, 0.1, 0.23, 0.25, count: 3);
        m.Bar(Silver, (0.5, 1.5), 0.36, 0.095);
        m.Muzzle(Dark, (1.42, 1.56), 0.36, 0.115);
        m.Bar(Dark, (0.5, 1.36), 0.18, 0.07);
        // Reaches from y 0.1 to 0.4 to tie the barrel at 0.36 to the tube at 0.18.
        m.Trim(Steel, (1.26, 1.33), (0.1, 0.4), 0.17);
        m.Part(Walnut * 1.15, (0.62, 1.14), (0.05, 0.29), 0.29, bevel: 0.08, round: 2);
        m.Slots(Walnut * 0.55, (0.72, 1.04), (0.11, 0.23), 0.29, count: 5);
        m.Rail((0.6, 1.3), 0.44);
        m.Ball(Yellow, (0, 0.5, 1.48), 0.04, sides: 6);
    }

    static void DrumFed(MeshKit m)
    {
        m.Grip(Dark);
        m.Plate(Steel, 0.27, [
            (-0.7, 0.48), (1.12, 0.48), (1.18, 0.2), (1.08, 0.14), (-0.26, 0.16), (-0.42, 0.12), (-0.56, -0.04),
            (-0.7, -0.04)]);
        m.Part(Red, (0.74, 1.14), (0.11, 0.36), 0.31);
        m.Slots(Red * 0.55, (0.81, 1.05), (0.18, 0.29), 0.31, count: 3, slant: 0.03);
        m.Part(Red, (-0.76, -0.66), (-0.07, 0.5), 0.29);
        m.Mark(Dark, 0.27, Outlines.Oblong(0.8, 0.05), z: -0.16, y: 0.37);
        m.Trim(Silver, (0.32, 0.6), (0.3, 0.42), 0.28);
        m.Wheel(Dark, 0.56, -0.13, 0.3, width: 0.3);
        // Smaller but wider than the dark drum, so it stands out 0.02 on either side as a hub. The
        // star is marked at the same 0.34 and has an outer radius of 0.17, which keeps it inside
        // the hub's 0.22.
        m.Wheel(Yellow, 0.56, -0.13, 0.22, width: 0.34);
        m.Mark(Dark, 0.34, Outlines.Star(6, 0.17, 0.07), z: 0.56, y: -0.13);
        m.Bar(Dark, (1.14, 1.36), 0.33, 0.085);
        m.Muzzle(Silver, (1.3, 1.5), 0.33, 0.125);
        m.Plate(Dark, 0.11, [(0.86, 0.47), (1.08, 0.47), (1.04, 0.76), (0.97, 0.76)]);
        m.Plate(Dark, 0.11, [(-0.2, 0.47), (0.06, 0.47), (-0.06, 0.74), (-0.15, 0.74)]);
        m.Pins(Silver, 0.27, (-0.55, 0.2), (-0.1, 0.25), (0.18, 0.25));
    }

    static void TwinTube(MeshKit m)
    {
        m.Grip(Dark);
        m.Plate(Violet, 0.3, [
            (-0.66, 0.5), (-0.1, 0.56), (0.1, 0.38), (1.14, 0.38), (1.14, 0.14), (-0.26, 0.14), (-0.34, -0.06),
            (-0.66, -0.14)]);
        m.Part(Dark, (-0.73, -0.64), (-0.16, 0.52), 0.31);
        m.Mark(White, 0.3, [(-0.56, 0), (-0.48, 0.02), (-0.3, 0.44), (-0.38, 0.44)]);
        m.Mark(White, 0.3, [(-0.34, 0.22), (-0.3, 0.22), (-0.2, 0.45), (-0.24, 0.45)]);
        foreach (var _ in m.BothSides())
        {
            // With x and radius both 0.11, a tube spans x 0 to 0.22, so the mirrored pair meets in
            // the middle and is 0.44 wide in all. That is the width given to the trim and the
            // slots below.
            m.Bar(Silver, (-0.05, 1.14), 0.48, 0.11, x: 0.11);
            m.Bar(Dark, (1.08, 1.22), 0.48, 0.125, x: 0.11);
        }
        m.Trim(Dark, (0.16, 0.98), (0.435, 0.525), 0.44);
        m.Slots(Orange, (0.2, 0.94), (0.455, 0.505), 0.44, count: 6);
        m.Rail((0.1, 1.05), 0.58);
        m.Plate(Dark, 0.34, [(0.48, 0.26), (1.02, 0.26), (1.06, -0.04), (0.96, -0.04), (0.92, 0.03), (0.52, 0.03)]);
        m.Slots(Steel, (0.58, 0.92), (0.09, 0.2), 0.34, count: 4, slant: 0.02);
        m.Muzzle(Steel, (1.12, 1.36), 0.24, 0.1);
    }
}
