/*
 * Builds supplies and the oil drum from MeshKit primitives, with y = 0 as the ground. PropModels
 * passes the public methods to MeshKit.Model, and loops over BothSides and Around repeat a part
 * that is described once. Grenade borrows its shape from MissileModels, while OilDrum draws its
 * signs through Flame. Flat markings sit a few thousandths in front of the surface behind them, an
 * offset to keep when a body is resized.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Supplies that are picked up, and the drum that is better left alone. Each stands on the ground.</summary>
static class SupplyModels
{
    public static void Ammo(MeshKit m)
    {
        var tin = GunParts.Olive * 0.9;
        m.Block(tin, default, (1.2, 0.62, 0.66));
        m.Block(tin * 0.7, (0, 0.54, 0), (1.28, 0.13, 0.74));
        m.Block(tin * 0.7, default, (1.26, 0.09, 0.72));
        foreach (var _ in m.BothSides())
            m.Block(Silver, (0.62, 0.3, 0), (0.07, 0.3, 0.22));
        foreach (var _ in m.Around(2))
        {
            // The tin's face is at 0.66 / 2 = 0.33, so the label at 0.335 and the stripes at 0.34
            // form separate layers and do not fight for the same depth.
            m.Decal(Yellow, (0, 0.32, 0.335), Outlines.Oblong(0.86, 0.26));
            for (var stripe = -1; stripe <= 1; stripe++)
                m.Decal(Ink, (stripe * 0.26, 0.32, 0.34), [(-0.11, -0.13), (0, -0.13), (0.11, 0.13), (0, 0.13)]);
        }
        for (var round = 0; round < 4; round++)
        {
            // Five profile points make four bands: 0 and 1 are the yellow case, 2 and 3 the orange
            // bullet. Rounds stand at x = -0.42, -0.14, 0.14 and 0.42, with their feet sunk below
            // the lid's top at 0.67.
            m.Lathe((band, _) => band < 2 ? Yellow : Orange, (-0.42 + round * 0.28, 0.6, 0), [
                (0.125, 0), (0.125, 0.34), (0.09, 0.4), (0.085, 0.52), (0, 0.72)], sides: 8);
        }
    }

    public static void Medkit(MeshKit m)
    {
        m.Box(White, (0, 0.46, 0), (1.24, 0.92, 0.52), bevel: 0.14, round: 2);
        m.Box(Green, (0, 0.46, 0), (1.29, 0.97, 0.12), bevel: 0.05);
        m.Tube(Green * 0.8, [(-0.28, 0.9, 0), (-0.22, 1.12, 0), (0.22, 1.12, 0), (0.28, 0.9, 0)], 0.06);
        foreach (var _ in m.BothSides())
            m.Box(Silver, (0.42, 0.92, 0), (0.13, 0.09, 0.3));
        foreach (var _ in m.Around(2))
        {
            m.Spot(Green, (0, 0.46, 0.265), 0.33, 0.33, sides: 16);
            m.Extrude(White.Glowing(0.3), (0, 0.46, 0.27), 0.05, Outlines.Plus(0.44));
        }
    }

    public static void Grenade(MeshKit m)
    {
        // The borrowed grenade is centred on the origin, so it must be lifted: it reaches about
        // 0.34 * 1.45 = 0.49 down, just less than the 0.52 lift.
        using (m.At((0, 0.52, 0), roll: -12, scale: 1.45))
            MissileModels.Grenade(m);
    }

    public static void Drink(MeshKit m)
    {
        m.Lathe((band, _) => band switch { 1 or 3 => Cyan, 2 => Blue, _ => GunParts.Chrome }, default, [
            (0.32, 0), (0.4, 0.09), (0.4, 0.2), (0.4, 0.94), (0.4, 1.04), (0.32, 1.16), (0.35, 1.21), (0.3, 1.21),
            (0.28, 1.17)], sides: 12);
        m.Ring(Yellow, (0.08, 1.22, 0), 0.08, 0.028, sides: 8, turn: (0, 0, 20));
        m.Tube(Red, [(-0.12, 1.15, 0), (-0.16, 1.46, 0), (-0.4, 1.56, 0)], 0.045);
        foreach (var _ in m.Around(2))
        {
            // The bolt spans y 0.24 to 0.9, inside the blue band from 0.2 to 0.94. Its outer face
            // is at 0.37 + 0.04 = 0.41, just beyond the can's 0.4 radius.
            m.Extrude(Yellow.Glowing(0.4), (0, 0.57, 0.37), 0.08, [
                (-0.1, 0.33), (0.19, -0.05), (0.03, -0.05), (0.1, -0.33), (-0.19, 0.07), (-0.03, 0.07)]);
        }
    }

    public static void OilDrum(MeshKit m)
    {
        m.IsGrounded = true;
        m.Shade(1.1);
        var (rim, hoop) = (Gunmetal, Red * 0.75);
        // One paint for each band between neighbouring profile points: 15 points need 14 paints.
        // Add or remove both together, or colours shift and a missing entry throws.
        Paint[] bands = [rim, rim, Red, hoop, hoop, Yellow, hoop, hoop, Red, rim, rim, rim, rim, Red];
        m.Lathe((band, _) => bands[band], default, [
            (0.85, 0), (0.85, 0.12), (0.79, 0.13), (0.79, 0.58), (0.86, 0.65), (0.79, 0.72), (0.79, 1.48),
            (0.86, 1.55), (0.79, 1.62), (0.79, 2.07), (0.85, 2.1), (0.85, 2.2), (0.74, 2.2), (0.72, 2.1),
            (0, 2.1)], sides: 12);
        m.Cylinder(Silver, (0.44, 2.1, 0.2), 0.14, 0.11, sides: 6);
        using (m.At((-0.1, 2.11, -0.04), yaw: 180, pitch: -90, scale: 1.3))
            Flame(m, Yellow, Red);
        foreach (var _ in m.Around(4))
        {
            // With 12 sides, the wall's flats lie 0.79 * cos 15° = 0.763 from the axis, so a flame
            // at 0.775 clears them. Quarter turns skip three whole sides, so all four flames meet
            // the wall alike.
            using (m.At((0, 1.1, 0.775), scale: 0.95))
                Flame(m, Red * 0.9, Yellow);
        }
    }

    static void Flame(MeshKit m, Paint outer, Paint inner)
    {
        m.Decal(outer, default, [
            (0, 0.34), (0.1, 0.1), (0.16, 0.18), (0.22, -0.1), (0.11, -0.29), (-0.11, -0.29), (-0.22, -0.1),
            (-0.15, 0.1)]);
        m.Decal(inner, (0, 0, 0.005), [(0, 0), (0.09, -0.16), (0.04, -0.25), (-0.05, -0.25), (-0.09, -0.16)]);
    }
}
