/*
 * Builds five hand weapons for the table All, drawn along Z like the guns, with the grip near the
 * origin and the striking end forward. Blades are made of two plates, a thick body and a thinner
 * white one that reaches past it, so the white shows as a cutting edge where it sticks out.
 * Handles carry pins, slots or marks that must repeat the handle's width. Muzzle here stands near
 * the far end of the weapon, as there is no barrel.
 */
using static Rotwick.Content.GunParts;
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The melee weapons. The edge, or the side that strikes, faces down.</summary>
static class MeleeModels
{
    /// <summary>
    /// The Katana's Muzzle is raised to y 0.24 because its blade curves upwards to a tip at y 0.31;
    /// the others keep theirs at 0.
    /// </summary>
    public static readonly WeaponModel[] All =
    [
        new("DKD", Machete) { Muzzle = new(0, 0, 1.85f), Tail = 0.36f },
        new("BQG", BaseballBat) { Muzzle = new(0, 0, 1.9f), Tail = 0.5f },
        new("RBD", Katana) { Muzzle = new(0, 0.24f, 2.25f), Tail = 0.52f },
        new("XFF", FireAxe) { Muzzle = new(0, 0, 1.75f), Tail = 0.55f },
        new("BS", BigSpanner) { Muzzle = new(0, 0, 1.9f), Tail = 0.5f },
    ];

    static void Machete(MeshKit m)
    {
        m.Plate(Walnut, 0.17, [
            (0.26, 0.1), (-0.28, 0.11), (-0.38, 0.02), (-0.36, -0.17), (-0.24, -0.17), (-0.18, -0.08), (0.26, -0.1)]);
        m.Pins(Brass, 0.17, (0.14, 0), (-0.05, 0.01), (-0.25, 0));
        m.Part(Brass, (0.24, 0.33), (-0.21, 0.18), 0.2);
        m.Plate(Steel * 1.25, 0.085, [
            (0.3, 0.12), (0.56, 0.13), (0.6, 0.07), (0.68, 0.14), (0.72, 0.08), (0.8, 0.15), (0.84, 0.09),
            (0.92, 0.16), (1.5, 0.22), (1.62, 0.13), (1.82, 0.12), (1.62, -0.13), (1.3, -0.2), (0.3, -0.06)]);
        // At 0.04 thick this plate hides inside the 0.085 blade except where its outline goes
        // further. Near z 1.3 the blade ends at y -0.2 and the edge goes on to about -0.3. Made
        // thicker than the blade, it would cover it.
        m.Plate(White, 0.04, [(0.34, 0), (1.88, 0.13), (1.72, -0.18), (1.34, -0.32), (0.34, -0.15)]);
        m.Mark(Ink, 0.085, Outlines.Oval(0.05, 0.05), z: 1.42, y: 0.08);
        m.Tube(Red, [(0, -0.1, -0.33), (0, -0.24, -0.44), (0, -0.4, -0.42)], [0.03, 0.05, 0.015], sides: 5);
    }

    static void BaseballBat(MeshKit m)
    {
        Paint ash = 0xEDB868;
        m.Turned(ash, 0, [
            (0.075, -0.42), (0.08, 0.4), (0.14, 0.9), (0.2, 1.3), (0.21, 1.76), (0.17, 1.86), (0.08, 1.9)]);
        m.Turned(Red, 0, [(0.08, -0.52), (0.14, -0.49), (0.14, -0.43), (0.08, -0.39)]);
        m.Bar(Blue, (-0.4, 0.3), 0, 0.092);
        // Hoops has no near test of its own, so a count of 0 drops the grip tape from the far
        // form; its loop then never runs.
        m.Hoops(White, (-0.3, 0.3), 0, 0.098, count: m.IsNear ? 5 : 0);
        // Radius and tip follow the swelling wood, which grows from about 0.143 to 0.158 under
        // this band, so the band stays just above the surface.
        m.Bar(Red, (0.92, 1.02), 0, 0.15, tip: 0.165);
        m.Bar(Red, (1.07, 1.11), 0, 0.172, tip: 0.178);
        for (var nail = 0; nail < 7; nail++)
        {
            // The scope ends with each pass, so the rolls do not add up: the nails stand at 10,
            // 165, 320 degrees and so on, scattered round the bat. Their feet at 0.15 are sunk in
            // the wood, whose radius is about 0.2 here.
            using var turned = m.At((0, 0, 1.28 + nail * 0.075), roll: nail * 155 + 10);
            m.Rod(Silver, (0, 0.15, 0), (0, 0.36, 0.03), 0.026, sides: 5);
            m.Cylinder(Chrome, (0, 0.35, 0.03), 0.055, 0.03, sides: 6);
        }
    }

    static void Katana(MeshKit m)
    {
        m.Part(Red * 0.85, (-0.46, 0.24), (-0.085, 0.085), 0.14, bevel: 0.035);
        // Five knots from z -0.37 to 0.15, which keeps them on the handle between -0.46 and 0.24.
        for (var knot = 0; knot < 5; knot++)
            m.Mark(White, 0.14, Outlines.Star(2, 0.045, 0.05), z: -0.37 + knot * 0.13);
        m.Part(Yellow, (-0.53, -0.44), (-0.1, 0.1), 0.17);
        m.Bar(Dark, (0.23, 0.29), 0, 0.23);
        m.Bar(Yellow, (0.245, 0.275), 0, 0.25);
        m.Part(Yellow, (0.28, 0.4), (-0.1, 0.1), 0.1);
        m.Plate(Silver * 0.85, 0.075, [
            (0.36, 0.08), (1, 0.1), (1.6, 0.17), (2.2, 0.3), (2.06, 0.17), (1.6, 0.07), (1, 0), (0.36, -0.02)]);
        m.Plate(White, 0.04, [
            (0.36, 0.02), (1, 0.04), (1.6, 0.11), (2.27, 0.31), (2.12, 0.1), (1.62, -0.02), (1, -0.09), (0.36, -0.1)]);
        // One radius per point, so the cord stays at 0.02 and then thickens to 0.06 at its hanging
        // end.
        m.Tube(Yellow, [(0, 0, -0.52), (0, -0.1, -0.6), (0, -0.22, -0.6), (0, -0.38, -0.56)], [0.02, 0.02, 0.05, 0.06]);
    }

    static void FireAxe(MeshKit m)
    {
        m.Plate(Yellow, 0.14, [
            (1.72, 0.08), (0.6, 0.1), (-0.3, 0.07), (-0.56, 0.02), (-0.5, -0.17), (-0.3, -0.08), (0.6, -0.06),
            (1.72, -0.08)]);
        m.Part(Dark, (-0.34, 0.24), (-0.1, 0.11), 0.17, bevel: 0.05);
        m.Slots(Steel, (-0.26, 0.14), (-0.04, 0.05), 0.17, count: 5, slant: 0.03);
        m.Trim(Dark, (1.1, 1.3), (-0.1, 0.11), 0.17);
        m.Plate(Red, 0.22, [(1.28, 0.16), (1.64, 0.16), (1.64, -0.16), (1.28, -0.16)]);
        m.Plate(Red, 0.13, [(1.3, -0.1), (1.62, -0.1), (1.74, -0.5), (1.44, -0.56), (1.08, -0.48), (1.26, -0.32)]);
        // Shows below the red head, which stops at y -0.56 while this edge reaches -0.71. Its
        // upper part is buried in the head, so the two have no gap between them.
        m.Plate(White, 0.06, [(1.72, -0.44), (1.79, -0.62), (1.44, -0.71), (0.98, -0.58), (1.1, -0.45)]);
        m.Plate(Red, 0.13, [(1.33, 0.12), (1.6, 0.12), (1.52, 0.38), (1.34, 0.62)]);
        // Centred on the red block, whose middle is z 1.46 and y 0, and given the block's width of
        // 0.22.
        m.Mark(White, 0.22, Outlines.Star(5, 0.1, 0.045), z: 1.46);
    }

    static void BigSpanner(MeshKit m)
    {
        m.Plate(Silver, 0.14, [(-0.24, 0.09), (1.3, 0.14), (1.3, -0.14), (-0.24, -0.09)]);
        m.Part(Orange, (-0.2, 0.44), (-0.125, 0.125), 0.2, bevel: 0.06, round: 2);
        m.Slots(Orange * 0.65, (-0.1, 0.34), (-0.05, 0.05), 0.2, count: 5);
        m.Mark(Steel, 0.14, [(0.54, 0.04), (1.08, 0.06), (1.08, -0.06), (0.54, -0.04)]);
        // Turned about Z instead of X, so the hole faces sideways and not along the handle.
        m.Ring(Silver, (0, 0, -0.36), 0.13, 0.06, sides: 10, turn: (0, 0, 90));
        // One outline for both jaws: the points run round the upper jaw, dip to (1.48, 0) for the
        // mouth and come back round the lower one.
        m.Plate(Chrome, 0.24, [
            (1.12, 0.14), (1.26, 0.36), (1.52, 0.45), (1.78, 0.38), (1.94, 0.2), (1.58, 0.17), (1.48, 0),
            (1.58, -0.17), (1.9, -0.2), (1.74, -0.39), (1.48, -0.44), (1.24, -0.34), (1.12, -0.14)]);
        m.Part(Brass, (1.24, 1.38), (-0.17, 0.17), 0.3, bevel: 0.05);
        // Counting from -1 to 1 puts the marks at y -0.08, 0 and 0.08, evenly about the middle of
        // the brass block.
        for (var thread = -1; thread <= 1; thread++)
            m.Mark(Walnut, 0.3, Outlines.Oblong(0.07, 0.03), z: 1.31, y: thread * 0.08);
    }
}
