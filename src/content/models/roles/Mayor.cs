/*
 * Sets out role 10016 as colours, face and clothes settings, and four methods that add shapes to a
 * MeshKit. Pieces meant for one side, such as the monocle and the flower, are drawn outside the
 * BothSides loops, while whiskers and chain give one side's coordinates inside them. Several items
 * are built from touching shapes whose sizes and positions have to agree, the key above all.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Mayor Pomfret: a top hat, a monocle, whiskers, and the chain and key of the town.</summary>
sealed class Mayor() : Townsperson(10016)
{
    static readonly Paint Grey = 0xC4C4D4, Robe = 0xC8283C, Silk = 0x38304C;

    public override Color Card => 0xF0B848;
    public override Act Act => new("P226", Carry.Raised, Flourish.Bow);

    protected override Face Face { get; } = new(Skin: 0xF8B49C, Iris: 0x5888A8, Brows: Grey * 0.8)
    {
        Mouth = MouthShape.Smirk,
        Jaw = 1.15,
        Frown = -6,
        BrowWeight = 0.12,
        Quizzical = 0.08,
        EyeSize = 0.9,
        Droop = 0.35,
        Nose = (0.22, 0.22, 0.32),
    };

    protected override Clothes Clothes { get; } =
        new(Robe, Silk, 0x20202E) { Build = 1.34, HasLongSleeves = true, Cuffs = White, Soles = White };

    protected override void Hair(MeshKit m)
    {
        m.BackHair(Grey, nape: -0.3, top: 0.3);
        m.Ring(Yellow, (-0.27, -0.02, 0.66), 0.21, 0.03, sides: 14, turn: (90, 0, 0));
        // The cord begins at x -0.47, on the monocle's rim: centre -0.27 less radius 0.21 is
        // -0.48.
        m.Tube(Yellow, [(-0.47, -0.08, 0.66), (-0.58, -0.45, 0.62), (-0.42, -0.75, 0.56)], 0.014, sides: 4);
        foreach (var _ in m.BothSides())
            m.Tube(
                Grey,
                [(0.66, 0.3, 0.16), (0.7, -0.1, 0.26), (0.68, -0.36, 0.34), (0.98, -0.56, 0.36)],
                [0.08, 0.17, 0.22, 0]);
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.5, -0.02), pitch: -8, roll: -5);
        // The repeated height of 0.08 makes the flat top of the brim, from radius 0.98 in to 0.64.
        // Band 2 then climbs from 0.08 to 0.3 and is the coloured ribbon.
        m.Lathe(
            (band, _) => band == 2 ? Robe : Silk,
            default,
            [(0.96, 0), (0.98, 0.08), (0.64, 0.08), (0.64, 0.3), (0.74, 1), (0.66, 1.05)],
            sides: 14);
        m.Flower(White, (0.4, 0.24, 0.5), 0.19, turn: (0, 38, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        m.Box(White, (0, 1.3, Front - 0.04), (0.44, 0.76, 0.12));
        m.Box(White, (0, 1.76, 0), (1.3, 0.22, 0.96), bevel: 0.1);
        m.Cylinder(Yellow, (0, 1.16, Front), 0.18, 0.1, turn: (90, 0, 0));
        // The medallion is 0.1 thick from Front outwards, so 0.105 puts the gem just in front of
        // it.
        m.Spot(Cyan, (0, 1.16, Front + 0.105), 0.09, 0.09, sides: 6);
        foreach (var _ in m.BothSides())
            m.Tube(Yellow, [(0.46, 1.68, Front - 0.06), (0.32, 1.42, Front + 0.02), (0.08, 1.26, Front + 0.04)], 0.05);
    }

    protected override void Pack(MeshKit m)
    {
        // The whole key is modelled upright and tilted by this one frame, so its parts can be
        // changed in straight coordinates.
        using var slung = m.At((0, 1.3, -0.16), roll: -42);
        m.Rod(Yellow, (0, -0.7, 0), (0, 1.15, 0), 0.09);
        // A centre of 1.45 less a radius of 0.3 gives 1.15, where the shaft ends.
        m.Ring(Yellow, (0, 1.45, 0), 0.3, 0.09, sides: 8, turn: (90, 0, 0));
        m.Box(Yellow, (0.22, -0.58, 0), (0.36, 0.14, 0.12));
        m.Box(Yellow, (0.18, -0.32, 0), (0.28, 0.14, 0.12));
    }
}
