/*
 * Supplies a character's colours, face and clothes to Townsperson and draws her hair, hat, outfit
 * and pack on the MeshKit it passes in. Hat does two jobs: it builds the hive in a tilted frame,
 * then moves to Rig.Tail and calls Bee. The stripes in Outfit rely on the yellow top set in
 * Clothes to show between them.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Clover: a straw hive for a hat, a striped jumper and a bee who came along.</summary>
sealed class Beekeeper() : Townsperson(10014)
{
    static readonly Paint Straw = 0xF0C050, Black = 0x2C2438, Honey = 0xFFA020, Wing = 0xD8F0FF;

    public override Color Card => 0x7CC8A0;
    public override Act Act => new("BoomCrossbow", Carry.Across, Flourish.Wave);

    protected override Face Face { get; } = new(Skin: 0xFAD0B0, Iris: 0x9A6A20, Brows: Black)
    {
        Mouth = MouthShape.Smile,
        Jaw = 0.94,
        Frown = -3,
        BrowWeight = 0.055,
        EyeSize = 1.08,
        Nose = (0.14, 0.1, 0.12),
        HasLashes = true,
    };

    protected override Clothes Clothes { get; } =
        new(Yellow, White, Green) { Build = 1.06, HasLongSleeves = true, Gloves = White };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Black, nape: -0.5);
        m.Box(Black, (0, 0.42, 0.5), (1.2, 0.2, 0.28), bevel: 0.07);
        foreach (var _ in m.BothSides())
            m.Box(Black, (0.69, -0.08, 0.12), (0.24, 0.86, 0.6), bevel: 0.11);
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.48, -0.04), pitch: -12);
        m.Lathe(White, default, [(1.12, -0.06), (1.12, 0), (0.7, 0.06)], sides: 14);
        // Seven bands alternate two straw shades, while the radius steps in and out (0.8, 0.66,
        // 0.68, 0.5) to suggest coiled rope.
        m.Lathe(
            (band, _) => band % 2 == 0 ? Straw : Straw * 0.88,
            default,
            [(0.72, 0), (0.8, 0.16), (0.66, 0.32), (0.68, 0.44), (0.5, 0.6), (0.48, 0.72), (0.24, 0.86), (0, 0.94)],
            sides: 12);
        // At this height the hive's wall is about 0.75 from the axis, so 0.785 keeps the entrance
        // in front of it; the tilt follows the inward slope.
        m.Spot(Black, (0, 0.22, 0.785), 0.13, 0.12, turn: (-20, 0, 0));
        m.Flower(Pink, (-0.56, 0.24, 0.6), 0.22, turn: (-15, -40, 0));

        // Parts drawn from here on belong to Rig.Tail, so pieces of the hat must come before this
        // line.
        using var hovering = m.On(Rig.Tail);
        using var flying = m.At((0.95, 0.72, 0.3), yaw: -30);
        Bee(m);
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, Black, y: 1.14, height: 0.15);
        Clothes.Band(m, Black, y: 1.46, height: 0.15);
    }

    protected override void Pack(MeshKit m)
    {
        m.Lathe(Honey, (0, 0.9, -0.3), [(0.26, 0), (0.42, 0.2), (0.42, 0.55), (0.28, 0.72)]);
        // The lid starts at 1.6, just under the jar's top at 0.9 + 0.72 = 1.62, and is wider than
        // the neck, so no gap shows.
        m.Cylinder(Red, (0, 1.6, -0.3), 0.34, 0.14);
        m.Spot(White, (0, 1.27, -0.72), 0.18, 0.15, sides: 6, turn: (0, 180, 0));
    }

    static void Bee(MeshKit m)
    {
        // A lathe is described upward, so the 90 degree turn lays the body along +Z. Starting at
        // -0.28 centres its 0.56 length, and the last of the five bands is a black head for the
        // white eyes.
        m.Lathe(
            (band, _) => band % 2 == 0 ? Black : Yellow,
            (0, 0, -0.28),
            [(0, 0), (0.12, 0.1), (0.19, 0.22), (0.2, 0.32), (0.16, 0.46), (0, 0.56)],
            sides: 8,
            turn: (90, 0, 0));
        foreach (var _ in m.BothSides())
        {
            m.Sheet(Wing, (0.03, 0.16, 0.05), (0.2, 0.42, 0.12), (0.36, 0.4, -0.02), (0.24, 0.24, -0.12));
            m.Ball(White, (0.08, 0.05, 0.21), 0.045, sides: 6);
        }
    }
}
