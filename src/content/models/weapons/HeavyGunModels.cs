/*
 * Builds four heavy weapons, listed in All with their builder, muzzle point and tail. A builder
 * draws straight into the kit it receives, using GunParts for shapes along the barrel, and
 * RocketTube borrows its warhead from MissileModels. RotaryGun is split in two: its barrels come
 * from RotaryBarrels, which is called for the near form of the gun and also builds the separate
 * Rotor model. A change to those barrels therefore shows in both places.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The launchers, and the guns that are carried at the hip.</summary>
static class HeavyGunModels
{
    /// <summary>
    /// Rotor is built once, when this table is initialised, and at far detail. It holds the barrels
    /// that RotaryGun leaves out when its kit is not near.
    /// </summary>
    public static readonly WeaponModel[] All =
    [
        new("RPG", RocketTube) { Muzzle = new(0, 0.33f, 1.72f), Tail = 0.98f },
        new("RocketPod", RocketPod) { Muzzle = new(0, 0.47f, 1.3f), Tail = 0.68f },
        new("M134", RotaryGun)
        {
            Muzzle = new(0, 0.3f, 1.85f),
            Tail = 0.42f,
            Rotor = MeshKit.Model(RotaryBarrels, Detail.Far),
        },
        new("Flamethrower", Torch) { Muzzle = new(0, 0.34f, 1.55f), Tail = 0.62f },
    ];

    static void RocketTube(MeshKit m)
    {
        m.Grip(Dark);
        m.ForeGrip(Dark, 0.58, 0.24);
        m.Bar(Steel, (-0.7, 0.9), 0.33, 0.115);
        m.Bar(Wood, (-0.42, 0.34), 0.33, 0.17);
        // The bands are 0.06 long, and the outer two straddle the ends of the wooden sleeve: -0.45
        // to -0.39 covers its end at -0.42, and 0.31 to 0.37 the one at 0.34.
        foreach (var z in (double[])[-0.45, -0.07, 0.31])
            m.Bar(Dark, (z, z + 0.06), 0.33, 0.185);
        // Starts inside the rear opening, goes back to -0.98 and then forward over the outside, so
        // the funnel has a lip and a hollow.
        m.Turned(Dark, 0.33, [(0.17, -0.9), (0.22, -0.98), (0.26, -0.98), (0.26, -0.92), (0.115, -0.62)]);
        m.Bar(Silver, (0.78, 0.88), 0.33, 0.14);
        m.Trim(Dark, (0.44, 0.54), (0.4, 0.58), 0.08);
        m.Bar(Steel, (0.34, 0.62), 0.62, 0.07);
        m.Bar(Lens, (0.62, 0.64), 0.62, 0.055);
        // Moves the origin onto the tube's axis for this one call, since the warhead is drawn
        // round its own origin; disposing the scope puts it back.
        using (m.At((0, 0.33, 1.16)))
            MissileModels.Warhead(m);
    }

    static void RocketPod(MeshKit m)
    {
        m.Grip(Dark);
        m.ForeGrip(Dark, 0.6, 0.2);
        m.Part(Orange, (-0.45, 0.95), (0.17, 0.77), 0.58, bevel: 0.1, round: 2);
        m.Part(Dark, (0.82, 1), (0.13, 0.81), 0.66, bevel: 0.1);
        m.Part(Dark, (-0.52, -0.36), (0.13, 0.81), 0.66, bevel: 0.1);
        m.Mark(White, 0.58, Outlines.Oblong(0.5, 0.3), z: 0.5, y: 0.47);
        // The arrows start at z 0.29, 0.425 and 0.56 and are 0.15 long, so the row spans 0.29 to
        // 0.71 and is centred on the white panel at 0.5. Their width of 0.59 keeps them off the
        // panel's surface at 0.58.
        for (var arrow = 0; arrow < 3; arrow++)
        {
            m.Mark(Dark, 0.59, [(0, -0.11), (0.07, -0.11), (0.15, 0), (0.07, 0.11), (0, 0.11), (0.08, 0)],
                z: 0.29 + arrow * 0.135, y: 0.47);
        }
        m.Trim(Steel, (-0.26, 0.14), (0.33, 0.61), 0.63);
        m.Mark(Green.Glowing(0.6), 0.63, Outlines.Oval(0.09, 0.09), z: -0.12, y: 0.47);
        m.Pins(Red.Glowing(0.6), 0.63, (0.05, 0.52), (0.05, 0.42));
        m.Tube(Steel, [(0, 0.75, -0.1), (0, 0.93, 0), (0, 0.93, 0.42), (0, 0.75, 0.52)], 0.04);
        // Four rockets sit 0.15 either side of the pod's centre at y 0.47. With centres 0.3 apart
        // and a radius of 0.125, neighbours keep a gap of 0.05.
        foreach (var (x, y) in ((double, double)[])[(-0.15, 0.32), (0.15, 0.32), (-0.15, 0.62), (0.15, 0.62)])
        {
            m.Bar(White, (1, 1.1), y, 0.125, x: x);
            m.Bar(Red, (1.1, 1.32), y, 0.125, tip: 0.025, x: x);
            m.Bar(Steel, (-0.68, -0.5), y, 0.13, tip: 0.09, x: x);
        }
    }

    static void RotaryGun(MeshKit m)
    {
        m.Grip(Dark);
        m.Turned(Steel, 0.32, [(0.14, -0.42), (0.22, -0.34), (0.22, 0), (0.27, 0.04), (0.27, 0.72), (0.2, 0.8)], 12);
        m.Bar(Yellow, (0.1, 0.56), 0.32, 0.285);
        m.Hoops(Dark, (0.17, 0.49), 0.32, 0.29, count: 3);
        m.Tube(Dark, [(0, 0.5, -0.22), (0, 0.8, -0.08), (0, 0.8, 0.52), (0, 0.55, 0.66)], 0.05);
        m.Bar(Red, (0.04, 0.42), 0.8, 0.07);
        // Without this test the far form would carry fixed barrels as well as the Rotor. The shift
        // to y 0.3 matches the height of the entry's Muzzle.
        if (m.IsNear)
        {
            using (m.At((0, 0.3, 0)))
                RotaryBarrels(m);
        }
        m.Part(Olive, (0.38, 0.82), (-0.34, 0.06), 0.36);
        m.Mark(Ivory, 0.36, Outlines.Oblong(0.2, 0.05), z: 0.6, y: -0.22);
        // The near test sits in the loop condition, so the far form gets no cartridges. The belt
        // climbs one side from (0.22, -0.06) to about (0.29, 0.3), bulging outwards to about x
        // 0.32 on the way.
        for (var round = 0; m.IsNear && round < 5; round++)
        {
            var (x, y) = (0.22 + 0.1 * Math.Sin(round * 0.6), -0.06 + round * 0.09);
            m.Bar(Brass, (0.48, 0.68), y, 0.042, x: x);
            m.Bar(Orange, (0.68, 0.78), y, 0.04, tip: 0.008, x: x);
        }
    }

    /// <summary>
    /// Must stay centred on x 0 and y 0, so that the cluster can turn about its own axis; the
    /// caller supplies the height.
    /// </summary>
    static void RotaryBarrels(MeshKit m)
    {
        foreach (var (x, y) in Outlines.Oval(0.14, 0.14, sides: 6))
            m.Muzzle(Silver, (0.76, 1.85), y, 0.055, x);
        // The barrels reach 0.14 + 0.055 = 0.195 from the axis, so a clamp needs a larger radius
        // than that to enclose them.
        m.Bar(Dark, (1.12, 1.2), 0, 0.225);
        m.Bar(Dark, (1.6, 1.76), 0, 0.23);
        m.Bar(Red, (1.65, 1.71), 0, 0.236);
    }

    static void Torch(MeshKit m)
    {
        m.Grip(Dark);
        m.Part(Red, (-0.28, 0.56), (0.16, 0.5), 0.28, bevel: 0.08, round: 2);
        m.Bar(Silver, (0.5, 1.28), 0.34, 0.13);
        m.Hoops(Dark, (0.66, 1.16), 0.34, 0.16, count: 4);
        m.Turned(Steel, 0.34, [(0.13, 1.22), (0.22, 1.42), (0.22, 1.52), (0.17, 1.52), (0.12, 1.42)]);
        // Fills the bottom of the nozzle: at z 1.47 the hollow is 0.145 in radius, just enough for
        // this 0.14.
        m.Bar(Orange.Glowing(), (1.4, 1.47), 0.34, 0.14);
        m.Turned(Yellow, -0.06, [(0.08, 0.36), (0.19, 0.44), (0.19, 0.84), (0.08, 0.92), (0.05, 1)]);
        m.Bar(Dark, (0.58, 0.7), -0.06, 0.198);
        m.Trim(Dark, (0.6, 0.68), (0.1, 0.24), 0.1);
        m.Tube(Brass, [(0, -0.06, 0.98), (0, -0.04, 1.16), (0, 0.07, 1.3), (0, 0.09, 1.56)], 0.032);
        // Begins at the last point of the brass pipe and takes one radius per point, swelling to
        // 0.055 and closing to nothing at the tip.
        m.Tube(Cyan.Glowing(), [(0, 0.09, 1.56), (0, 0.12, 1.63), (0, 0.24, 1.69)], [0.025, 0.055, 0], sides: 6);
        m.Turned(Red * 0.85, 0.35, [(0.08, -0.62), (0.2, -0.54), (0.2, -0.32), (0.12, -0.26)]);
        m.Tube(Dark, [(0, 0.52, -0.44), (0, 0.7, -0.3), (0, 0.7, -0.06), (0, 0.48, 0.06)], 0.045);
        m.Wheel(Brass, 0.34, 0.58, 0.13, width: 0.12);
        m.Mark(White, 0.12, Outlines.Oval(0.095, 0.095), z: 0.34, y: 0.58);
        // The needle is given in absolute positions, unlike the dial, which is centred by z and y.
        // Moving the dial means editing these points too.
        m.Mark(Red, 0.13, [(0.32, 0.58), (0.34, 0.56), (0.41, 0.64)]);
        m.Mark(Yellow, 0.28, [(-0.16, 0.26), (0.2, 0.25), (0.4, 0.33), (0.2, 0.42), (-0.08, 0.41), (0.06, 0.36)]);
    }
}
