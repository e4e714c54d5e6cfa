/*
 * Draws a zombie wearing a bumper car, through the overrides of Zombie. Trunk draws the jacket
 * first, then moves to the pelvis and from there to the car's own frame, which holds for the rest
 * of the method. The car therefore follows the hips and not the bending of the upper body. The
 * hands are plain blocks, and the legs are bare.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Stuck in a dodgem since the outbreak, with its legs through the floor and horns on its helmet.</summary>
sealed class Rammer : Zombie
{
    static readonly Paint Coachwork = 0x2C9CC8, Jacket = 0x4C3C58, Helmet = 0xD84438, Spark = 0x9CE8FF;

    public override Physique Physique { get; } = new()
    {
        Hips = 1.05,
        Trunk = 0.85,
        HipWidth = 0.36,
        ShoulderWidth = 0.74,
        Head = (0, 0.66, 0.24),
        HeadSize = 0.92,
        Depth = 0.85,
        Scale = 1.15,
    };

    protected override ZombieFace Face { get; } = new(Skin: 0x88AC78, Eyes: 0xFFD23C) { Scowl = 24 };

    protected override void Hat(MeshKit m)
    {
        m.Lathe(
            (_, side) => side % 5 == 4 ? White : Helmet,
            (0, 0.36, -0.06),
            [(0.82, 0), (0.74, 0.28), (0.46, 0.52), (0, 0.6)],
            turn: (-10, 0, 0));
        Xyz[] horn = [(0.6, 0.58, 0), (1.12, 0.64, 0.1), (1.32, 0.98, 0.36), (1.16, 1.34, 0.7)];
        // Four radii for the four points of the horn; the last is 0 and makes the tip sharp.
        foreach (var _ in m.BothSides())
            m.Tube(Ivory, horn, [0.24, 0.21, 0.14, 0]);
    }

    protected override void Trunk(MeshKit m)
    {
        m.Box(Jacket, (0, 0.6, 0), (1.1, 0.95, 0.84), bevel: 0.24, taper: 1.2);
        using var worn = m.On(Rig.Pelvis);
        using var car = m.At((0, -0.2, 0.22));
        // A level is width, depth, height. The coachwork starts at 0.2, below the rubber's top at
        // 0.22, so no gap shows between them.
        m.Loft(Rubber, default, corner: 0.7, [(2, 2.6, -0.16), (2.2, 2.8, 0), (2.2, 2.8, 0.12), (1.9, 2.5, 0.22)]);
        m.Loft(Coachwork, default, corner: 0.62, [(1.9, 2.5, 0.2), (1.84, 2.4, 0.44), (1.5, 1.95, 0.64)]);
        // Lies 0.005 above the top of the coachwork at 0.64, so that this dark opening is not
        // hidden by it or left to flicker.
        m.Slab(Ink, (0, 0.645, -0.22), 1.2, 1.1);
        m.Box(Coachwork * 0.9, (0, 0.8, -0.86), (1.3, 0.6, 0.28), bevel: 0.12);
        m.Decal(Yellow, (0, 0.56, 1.1), Outlines.Star(5, 0.22, 0.1), turn: (-48, 0, 0));
        m.Ring(Silver, (0, 0.92, 0.7), 0.3, 0.05, sides: 8, turn: (-55, 0, 0));
        foreach (var _ in m.BothSides())
            m.Ball(Ivory.Glowing(0.8), (0.56, 0.4, 1.12), 0.19, sides: 6);

        m.Rod(Silver, (0.4, 0.6, -1.05), (0.4, 3, -1.2), 0.05);
        // Two corners lie along the pole, at x 0.4, and the third flies free. If the pole moves,
        // these and the spark on its top must move too.
        m.Sheet(Yellow, (0.4, 2.85, -1.2), (0.4, 2.35, -1.17), (1.15, 2.6, -1.55));
        m.Ball(Spark.Glowing(), (0.4, 3.08, -1.2), 0.15, sides: 6);
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Jacket, Skin, girth: 0.2);
        using (InHand(m, bone))
            m.Box(Skin, (0, -0.1, 0), (0.48, 0.46, 0.44), bevel: 0.13);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, Skin, Skin, girth: 0.16);
        BareFoot(m, bone, size: 1.2);
    }
}
