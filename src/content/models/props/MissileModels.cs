/*
 * Turns missile shapes into calls on a MeshKit, with tails toward -Z and noses toward +Z. Bolt and
 * BoomBolt start from Shaft, which adds its feathers through Fins; Rocket draws Warhead in a
 * shifted frame and calls Fins itself, as Missile does. PropModels passes these methods to
 * MeshKit.Model, and SupplyModels.Grenade redraws Grenade in its own frame, so a change to that
 * shape alters both the thrown and the picked-up grenade.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>What flies: each lies along +Z with its middle at the origin.</summary>
static class MissileModels
{
    public static void Bolt(MeshKit m)
    {
        Shaft(m, Cyan);
        m.Turned(Chrome, 0, [(0.03, 0.4), (0.12, 0.44), (0, 0.72)], sides: 4);
    }

    public static void BoomBolt(MeshKit m)
    {
        Shaft(m, Orange);
        // The sticks overlap into one bundle, as their centres are about 0.15 apart and their
        // radius is 0.085. The top one reaches 0.09 + 0.085 = 0.175 from the axis, which is the
        // hoops' radius.
        foreach (var (x, y) in ((double, double)[])[(-0.075, -0.03), (0.075, -0.03), (0, 0.09)])
            m.Bar(Red, (0.06, 0.52), y, 0.085, x: x);
        m.Hoops(Dark, (0.14, 0.44), 0.01, 0.175, count: m.IsNear ? 2 : 0);
        m.Turned(Chrome, 0, [(0.1, 0.52), (0, 0.72)], sides: 4);
        m.Tube(Ivory, [(0, 0.1, 0.06), (0, 0.16, -0.04), (0, 0.27, -0.06)], 0.018, sides: 4);
        m.Ball(Yellow.Glowing(), (0, 0.3, -0.06), 0.07, sides: 5);
    }

    public static void Warhead(MeshKit m)
    {
        m.Turned(Olive, 0, [(0.1, -0.3), (0.26, -0.04), (0.26, 0.14), (0.14, 0.38)]);
        // Stands 0.008 proud of the 0.26 body, within its straight stretch from -0.04 to 0.14, so
        // the stripe is not buried.
        m.Bar(Yellow, (-0.03, 0.05), 0, 0.268);
        m.Bar(Red, (0.38, 0.56), 0, 0.14, tip: 0.03);
    }

    public static void Rocket(MeshKit m)
    {
        // The shift puts the warhead's rear at -0.3 + 0.2 = -0.1, so the tube, which ends at
        // -0.08, runs 0.02 into it and leaves no gap.
        using (m.At((0, 0, 0.2)))
            Warhead(m);
        m.Bar(Steel, (-0.7, -0.08), 0, 0.09);
        Fins(m, Red, count: 4, z: -0.72, span: 0.3);
        m.Bar(Orange.Glowing(), (-0.9, -0.7), 0, 0.02, tip: 0.085);
    }

    public static void Missile(MeshKit m)
    {
        m.Bar(White, (-0.4, 0.2), 0, 0.125);
        m.Bar(Red, (0.2, 0.46), 0, 0.125, tip: 0.025);
        m.Bar(Dark, (0.04, 0.12), 0, 0.132);
        Fins(m, Orange, count: 4, z: -0.46, span: 0.28);
        m.Bar(Yellow.Glowing(), (-0.62, -0.4), 0, 0.02, tip: 0.095);
    }

    public static void Grenade(MeshKit m)
    {
        m.Ball(Olive * 0.55, default, (0.28, 0.34, 0.28));
        foreach (var _ in m.Around(6))
        {
            for (var row = -1; row <= 1; row++)
            {
                // The outer rows are narrower, nearer the axis and tilted 30 degrees to follow the
                // ball, whose dark paint shows in the grooves.
                var (width, reach) = row == 0 ? (0.25, 0.25) : (0.2, 0.205);
                m.Box(Olive, (0, row * 0.18, reach), (width, 0.16, 0.1), turn: (row * -30, 0, 0));
            }
        }
        m.Cylinder(Yellow, (0, 0.28, 0), 0.16, 0.06);
        m.Block(Steel, (0, 0.32, 0), (0.2, 0.16, 0.18));
        m.Extrude(Silver, default, 0.12, [
            (-0.12, 0.46), (-0.12, 0.53), (0.16, 0.53), (0.37, 0.28), (0.41, -0.08), (0.36, -0.08), (0.31, 0.25),
            (0.13, 0.46)]);
        m.Ring(Red, (-0.22, 0.38, -0.06), 0.11, 0.028, sides: 10, turn: (90, 0, 0));
    }

    static void Shaft(MeshKit m, Paint feathers)
    {
        m.Bar(Ivory, (-0.7, 0.44), 0, 0.035);
        Fins(m, feathers, count: 3, z: -0.68, span: 0.16);
    }

    static void Fins(MeshKit m, Paint paint, int count, double z, double span)
    {
        for (var fin = 0; fin < count; fin++)
        {
            // The frame closes after each fin, so rolls do not add up: three fins stand at 0, 120
            // and 240 degrees.
            using (m.At((0, 0, z), roll: fin * 360.0 / count))
                m.Plate(paint, 0.03, [(0.05, 0), (0, span), (0.16, span), (0.36, 0)]);
        }
    }
}
