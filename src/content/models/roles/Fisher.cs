/*
 * Builds role 10006 from face and clothing settings and from shapes placed by hand in the four
 * drawing methods. Hair covers the lower face as well, since Mouth is None: beard, moustache and
 * pipe are made there. In Pack the rod, line and fish are separate shapes joined only by matching
 * coordinates, so moving one means moving the others.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Barnaby: oilskins, a white beard, a pipe, and the catch still on the rod.</summary>
sealed class Fisher() : Townsperson(10006)
{
    static readonly Paint Snow = 0xF0EEF2, Oilskin = 0xFFC21E, SeaGreen = 0x1E7A6A, Herring = 0x58C0E8;

    public override Color Card => 0x2AA9A0;
    public override Act Act => new("Crossbow", Carry.Across, Flourish.Sweep);

    protected override Face Face { get; } = new(Skin: 0xF2AE8C, Iris: 0x4A8CB8, Brows: Snow)
    {
        Mouth = MouthShape.None,
        Frown = 13,
        BrowWeight = 0.15,
        EyeSize = 0.88,
        Droop = 0.15,
        Nose = (0.28, 0.24, 0.3),
    };

    protected override Clothes Clothes { get; } =
        new(Oilskin, SeaGreen, 0x1F5A50) { Build = 1.16, HasLongSleeves = true };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Snow);
        m.Loft(Snow, (0, 0, 0.27), corner: 0.38, [(0.8, 0.6, -0.8), (1.34, 0.84, -0.6), (1.48, 0.8, -0.3)]);
        m.Lock(Snow, (0, -0.5, 0.44), (0, -0.72, 0.5), (0, -1.08, 0.68), 0.34);
        // The frame covers just the moustache, bringing it 0.06 forward; the pipe below is placed
        // in the unshifted frame.
        using (m.At((0, 0.02, 0.06)))
            m.Moustache(Snow, width: 0.5, curl: -0.08);
        m.Rod(Walnut * 0.6, (0.15, -0.46, 0.68), (0.5, -0.54, 0.96), 0.035);
        m.Cylinder(Walnut, (0.52, -0.6, 0.98), 0.11, 0.24, sides: 8);
        // The bowl rises 0.24 from y -0.6 to -0.36, so the glowing spot at -0.355 lies just above
        // its top instead of inside it.
        m.Spot(Orange.Glowing(), (0.52, -0.355, 0.98), 0.07, 0.07, sides: 6, turn: (-90, 0, 0));
    }

    protected override void Hat(MeshKit m)
    {
        m.Lathe(
            (band, _) => band == 2 ? SeaGreen : Oilskin,
            (0, 0.44, -0.08),
            [(1.1, -0.17), (1.1, -0.11), (0.8, 0.08), (0.77, 0.2), (0.7, 0.42), (0.42, 0.6), (0, 0.63)],
            sides: 14,
            turn: (-16, 0, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        m.Box(Oilskin, (0, 0.9, 0), (Clothes.Width * 1.12, 0.44, Clothes.Depth * 1.14), bevel: 0.12, taper: 0.88);
        // The toggles come out at y 0.92, 1.12 and 1.32.
        for (var toggle = 0; toggle < 3; toggle++)
            m.Box(Gunmetal, (0, 0.92 + toggle * 0.2, Front + 0.02), (0.16, 0.06, 0.07));
    }

    protected override void Pack(MeshKit m)
    {
        m.Box(Timber, (0.1, 1.2, -0.2), (0.8, 0.55, 0.42), taper: 1.12);
        // There is one radius for each path point, so the rod thins from 0.05 at the basket to
        // 0.02 at the tip.
        m.Tube(
            Walnut,
            [(0.3, 0.9, -0.2), (-0.7, 2.9, -0.3), (-1.05, 3.35, -0.3), (-1.35, 3.42, -0.3)],
            [0.05, 0.04, 0.03, 0.02]);
        // The line starts at the rod's last point and ends at y 2.95. The fish's outline reaches
        // 0.36 above its centre at 2.62, to 2.98, so the two overlap slightly.
        m.Rod(White, (-1.35, 3.42, -0.3), (-1.35, 2.95, -0.3), 0.014, sides: 4);
        m.Extrude(
            Herring,
            (-1.35, 2.62, -0.3),
            0.14,
            Outlines.Mirrored((0, 0.36), (0.17, 0.14), (0.13, -0.1), (0.04, -0.26), (0.17, -0.44), (0, -0.38)));
        // At 0.16 deep against the fish's 0.14, this one box stands out 0.01 on both faces and
        // serves as an eye on each.
        m.Box(Ink, (-1.32, 2.82, -0.3), (0.05, 0.05, 0.16));
    }
}
