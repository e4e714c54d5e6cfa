/*
 * Describes parachutes, a delivery drone and its rotor. The three parachutes open a scope that
 * undoes the scale they are hung at, so their numbers read as heights above the wearer's feet;
 * StripedDome and Parasol share Canopy for the cloth, and their cords, like those of Wing, come
 * from Line. The drone is built at ten times its size and shrunk by its own scope, with Crate
 * slung beneath.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>What comes from the sky.</summary>
static class AirborneModels
{
    /// <summary>A parachute is hung 10 above its wearer's feet at ten times its size; this undoes both.</summary>
    const double WearerScale = 0.1;

    /// <summary>
    /// The feet are 10 below the origin, which is 1 in a model shown at ten times its size.
    /// </summary>
    static readonly Xyz wearersFeet = (0, -1, 0);

    /// <summary>
    /// These match the arms of Drone: a reach of 2.83 at 45 degrees, scaled by 0.1, gives 0.2 along
    /// X and Z. Change them together.
    /// </summary>
    public static readonly Vector3[] DroneHubs =
        [new(-0.2f, 0.055f, -0.2f), new(0.2f, 0.055f, -0.2f), new(-0.2f, 0.055f, 0.2f), new(0.2f, 0.055f, 0.2f)];

    /// <summary>The round kind, striped like a deckchair.</summary>
    public static void StripedDome(MeshKit m)
    {
        using var worn = m.At(wearersFeet, scale: WearerScale);
        // Five profile points make bands 0 to 3, so band 3 is the cap at the top.
        Canopy(m, (band, side) => band == 3 ? Navy : side % 2 == 0 ? Red : White, sides: 12, [
            (3.2, 6.6), (3.3, 7.3), (2.6, 8.4), (1.1, 9.15), (0, 9.3)]);
        Lines(m, count: 12, radius: 3.2, height: 6.6);
    }

    /// <summary>A parasol from the beach, with a scalloped fringe.</summary>
    public static void Parasol(MeshKit m)
    {
        using var worn = m.At(wearersFeet, scale: WearerScale);
        // Makes a chequerboard: teal and white in bands 0 and 2, white and cyan in band 1.
        Canopy(m, (band, side) => (band == 1) == (side % 2 == 0) ? White : side % 2 == 0 ? Teal : Cyan, sides: 8, [
            (3.6, 6.9), (2.8, 7.7), (1.6, 8.4), (0, 8.8)]);
        m.Rod(Brass, (0, 8.7, 0), (0, 9.6, 0), 0.09);
        m.Sheet(Pink, (0, 9.6, 0), (0, 9.1, 0), (1, 9.35, 0));
        foreach (var _ in m.Around(8))
        {
            // Three lobes 0.9 apart fill one side of the octagon, about 2.76 long, whose middle is
            // 3.33 from the axis.
            for (var lobe = -1; lobe <= 1; lobe++)
                m.Extrude(lobe == 0 ? Pink : Yellow, (lobe * 0.9, 6.85, 3.32), 0.06, Outlines.Oval(0.46, 0.42, 8));
        }
        Lines(m, count: 8, radius: 3.55, height: 6.9);
    }

    /// <summary>The sporting kind: an arch of bright cells.</summary>
    public static void Wing(MeshKit m)
    {
        Paint[] cells = [Violet, Blue, Green, Yellow, Orange];
        using var worn = m.At(wearersFeet, scale: WearerScale);
        for (var cell = -4; cell <= 4; cell++)
        {
            var chord = 1.7 - cell * cell * 0.03;
            var roll = cell * 12.5f;
            // Turning about a point 4 up swings the cells along an arch of radius 4.5, from -50 to
            // 50 degrees. A step of 12.5 degrees is 0.98 there, so cells 1.06 wide overlap without
            // gaps.
            using (m.At((0, 4, 0), roll: roll))
            {
                m.ExtrudeSide(cells[4 - Math.Abs(cell)], (0, 4.5, 0), 1.06, [
                    (chord, 0.05), (chord * 0.85, 0.45), (chord * 0.2, 0.6), (-chord, 0), (0, -0.05)]);
            }
            if (cell == 0)
                continue;

            // Finds the turned cell's centre outside its scope; X is negated because a positive
            // roll tips the top towards -X. Cords go to the front of even cells and the back of
            // odd ones.
            var (across, up) = Math.SinCos(roll * Maths.ToRadians);
            Line(m, (-4.5 * across, 4 + 4.5 * up, chord * 0.7 * (cell % 2 == 0 ? 1 : -1)));
        }
    }

    /// <summary>Small, because it flies past just in front of the camera.</summary>
    public static void Drone(MeshKit m)
    {
        using var small = m.At(default, scale: 0.1);
        m.Box(White, default, (1.5, 0.7, 2.1), bevel: 0.3, round: 3);
        m.Box(Orange, (0, 0.06, 0), (0.5, 0.66, 2.14), bevel: 0.2, round: 2);
        m.Box(Gunmetal, (0, 0, 0.92), (1.05, 0.36, 0.4), bevel: 0.14, round: 2);
        m.Rod(Steel, (0, 0.3, -0.7), (0, 0.9, -0.9), 0.03);
        m.Ball(Red.Glowing(), (0, 0.92, -0.9), 0.09);
        foreach (var _ in m.BothSides())
            m.Ball(Cyan.Glowing(), (0.3, 0.02, 1.1), (0.11, 0.11, 0.05));
        foreach (var arm in m.Around(4, firstYaw: 45))
        {
            const double reach = 2.83;
            m.Beam(Gunmetal, (0, 0, 0.6), (0, 0.16, reach), 0.3, 0.2);
            m.Cylinder(Steel, (0, 0, reach), 0.26, 0.46);
            m.Ring(Orange, (0, 0.5, reach), 1.12, 0.1, sides: 16);
            m.Rod(Gunmetal, (0, 0.16, reach), (0, 0.45, reach + 1.1), 0.05);
            m.Rod(Gunmetal, (0, 0.1, reach - 1.4), (0, 0.45, reach - 1.1), 0.05);
            // Arms 0 and 3 point to 45 and 315 degrees, either side of +Z, so the front pair is
            // green.
            m.Ball((arm is 0 or 3 ? Green : Red).Glowing(), (0, -0.04, reach), 0.14);
            // The legs end at the crate's corners, just below its lid.
            m.Tube(Steel, [(0, -0.2, 0.6), (0, -0.6, 1.25), (0, -1.1, 1.2)], 0.07);
        }
        using (m.At((0, -1.45, 0)))
            Crate(m);
    }

    public static void DroneRotor(MeshKit m)
    {
        using var small = m.At(default, scale: 0.1);
        m.Ball(Yellow, default, (0.16, 0.12, 0.16));
        foreach (var _ in m.Around(3))
            m.Box(Gunmetal, (0, 0, 0.52), (0.24, 0.04, 0.9), turn: (0, 0, 14));
        // A faint disc just wider than the blades, which end at 0.97, suggests their blur.
        m.Disc(White.Faded(0.05), White.Faded(0.25), default, 0.2, 0.98, sides: 16);
    }

    static void Crate(MeshKit m)
    {
        m.Box(Blue, default, (1.6, 1.3, 1.6));
        m.Box(Navy, (0, 0.56, 0), (1.72, 0.24, 1.72));
        m.Box(Navy, (0, -0.58, 0), (1.72, 0.2, 1.72));
        foreach (var _ in m.Around(4))
        {
            m.Box(Yellow, (0.76, 0, 0.76), (0.24, 1.4, 0.24));
            m.Decal(White, (0, -0.02, 0.805), Outlines.Star(5, 0.38, 0.17));
        }
    }

    /// <summary>Cloth with a darker lining, since it is seen from below too.</summary>
    static void Canopy(MeshKit m, Func<int, int, Paint> paint, int sides, (double Radius, double Y)[] profile)
    {
        var bands = profile.Length - 1;
        // Goes back down the profile, 0.04 lower, skipping the tip so that it is not doubled.
        var lining = Enumerable.Reverse(profile).Skip(1).Select(point => (point.Radius, point.Y - 0.04));
        // Counts back so that the lining takes the colour of the cloth above it: with 4 bands,
        // band 4 maps to 3 and band 7 to 0. The last band closes the hem and would give -1, hence
        // the limit at 0.
        m.Lathe((band, side) => band < bands ? paint(band, side) : paint(Math.Max(2 * bands - band - 1, 0), side) * 0.8,
            default, [.. profile, .. lining, profile[0]], sides);
    }

    static void Lines(MeshKit m, int count, double radius, double height)
    {
        for (var line = 0; line < count; line++)
            Line(m, (Maths.Direction((line + 0.5f) * 360 / count) * (float)radius).WithY((float)height));
    }

    /// <summary>
    /// Cords gather at the shoulder on their own side, or in the middle when X is exactly 0.
    /// </summary>
    static void Line(MeshKit m, Xyz end) => m.Rod(Ivory, (MathF.Sign(end.X) * 0.6, 1.7, -0.3), end, 0.03, sides: 3);
}
