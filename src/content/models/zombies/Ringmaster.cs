/*
 * Draws a tall zombie on stilts through the overrides of Zombie: curled whiskers, a tilted top
 * hat, a coat with loose tails, a staff in the right hand and a bomb for the left. Bomb is a
 * unit-sized shape that the caller places and scales. Coat tails and bomb are drawn on bones of
 * their own, Pack and Held, so that they can move apart from the body and the hand.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The show must go on: stilts, a scarlet tailcoat, a towering hat, and bombs to juggle.</summary>
sealed class Ringmaster : Zombie
{
    /// <summary>
    /// The cast turns the plain number into a Paint, which is what Glowing is called on.
    /// </summary>
    static readonly Paint Coat = 0xD0303C, Silk = 0x463C68, Whiskers = 0x2C2438, Fuse = ((Paint)0xFFB030).Glowing();

    public override Physique Physique { get; } = new()
    {
        Hips = 1.5,
        Trunk = 0.85,
        HipWidth = 0.3,
        ShoulderWidth = 0.72,
        Arm = 1.15,
        Head = (0, 0.74, 0.12),
        HeadSize = 0.86,
        Depth = 0.6,
        Scale = 1.5,
    };

    protected override ZombieFace Face { get; } = new(Skin: 0xA0BCA8, Eyes: 0xFFC83C) { Scowl = 18 };

    /// <summary>One of his bombs, of radius 1, with its fuse upwards.</summary>
    public static void Bomb(MeshKit m)
    {
        // Band 2 lies between y -0.2 and 0.2, where the radius is 1, and makes a yellow belt. The
        // last two points form the neck below the fuse.
        m.Lathe(
            (band, _) => band == 2 ? Yellow : Silk,
            default,
            [(0, -1), (0.7, -0.74), (1, -0.2), (1, 0.2), (0.7, 0.74), (0.26, 0.96), (0.26, 1.2)]);
        m.Ball(Fuse, (0.1, 1.5, 0), 0.36, sides: 5);
    }

    protected override void Hair(MeshKit m)
    {
        m.Box(Whiskers, (0, 0.1, -0.36), (1.46, 0.8, 0.6), bevel: 0.2);
        m.Rod(Whiskers, (0, -0.7, 0.55), (0, -1.2, 0.8), 0.16, tip: 0);
        foreach (var _ in m.BothSides())
        {
            // One radius for each point. The path starts on x = 0, so the mirrored halves of the
            // moustache join in the middle, and the final 0 gives pointed ends.
            m.Tube(
                Whiskers,
                [(0, -0.2, 0.72), (0.4, -0.28, 0.76), (0.85, -0.24, 0.68), (1.08, 0.02, 0.62), (0.9, 0.2, 0.62)],
                [0.07, 0.14, 0.11, 0.07, 0]);
        }
    }

    protected override void Hat(MeshKit m)
    {
        using var worn = m.At((0, 0.5, -0.08), pitch: -10, roll: 7);
        // Two points share y 0.08, which makes the flat top of the brim; the next band, up to 0.4,
        // is the ribbon.
        m.Lathe(
            (band, _) => band == 2 ? Coat : Silk,
            default,
            [(0.96, 0), (1, 0.08), (0.56, 0.08), (0.57, 0.4), (0.74, 1.4)],
            sides: 12);
        m.Extrude(Yellow.Glowing(0.55), (0, 0.3, 0.6), 0.06, Outlines.Star(5, 0.28, 0.13));
    }

    protected override void Trunk(MeshKit m)
    {
        using (m.On(Rig.Pelvis))
            m.Box(White, default, (0.96, 0.36, 0.74), bevel: 0.13);
        m.Box(Coat, (0, 0.58, 0), (1.04, 1, 0.82), bevel: 0.22, round: 2, taper: 1.2);
        m.Extrude(White, (0, 0.6, 0.45), 0.08, Outlines.Mirrored((0.27, 0.4), (0.12, -0.42)), turn: (5, 0, 0));
        // Widths of 0.5, 0.6 and 0.7 go with a coat that broadens upwards, and z grows by 0.015 a
        // step to stay in front of it.
        for (var frog = 0; frog < 3; frog++)
            m.Box(Brass, (0, 0.3 + frog * 0.2, 0.48 + frog * 0.015), (0.5 + frog * 0.1, 0.08, 0.07));

        using var flapping = m.On(Rig.Pack);
        foreach (var _ in m.BothSides())
        {
            m.Sheet(Coat, (0.02, 0.25, -0.44), (0.56, 0.25, -0.3), (0.72, -0.6, -0.62), (0.36, -1.15, -0.95));
            // Shares two corners with the sheet above, so that the brass hem stays joined to the
            // tail.
            m.Sheet(Brass, (0.72, -0.6, -0.62), (0.8, -0.64, -0.62), (0.36, -1.28, -1.02), (0.36, -1.15, -0.95));
        }
    }

    protected override void Arm(MeshKit m, int bone)
    {
        Sleeve(m, bone, Coat, Coat);
        Claw(m, bone, glove: White);
        using (m.On(bone))
            m.Lathe(Brass, (0.04, 0, 0), [(0.36, 0), (0.35, 0.22), (0.2, 0.33)]);

        using var held = InHand(m, bone);
        m.Rod(Brass, (0, 0.08, 0), (0, 0.24, 0), 0.21);
        if (bone == Rig.RightArm)
        {
            m.Rod(Silk, (0, -0.22, -0.7), (0, -0.22, 1.1), 0.06);
            m.Extrude(Yellow.Glowing(0.75), (0, -0.22, 1.3), 0.14, Outlines.Star(5, 0.42, 0.2), turn: (90, 0, 0));
            // Leaves before the bomb, which belongs to the other hand.
            return;
        }

        using (m.On(Rig.Held))
        using (m.At((0, -0.3, 0.42), pitch: 90, scale: 0.36))
            Bomb(m);
    }

    protected override void Leg(MeshKit m, int bone)
    {
        Shank(m, bone, White, Silk, girth: 0.16);
        Shoe(m, bone, Silk, Brass);
        // Drawn on the bone numbered next after the given one. Its height comes from
        // Physique.Knees, so the cuff follows when the hips are raised or lowered.
        using (m.On(bone + 1))
            m.Rod(Brass, (0, Physique.Knees - 0.2, 0), (0, Physique.Knees - 0.06, 0), 0.2);
    }
}
