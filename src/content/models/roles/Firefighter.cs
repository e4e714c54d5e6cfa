/*
 * Gives role 10003 its colours, face, clothing and equipment. The four drawing methods write into
 * the MeshKit they receive, and the frames opened with using decide which shapes share a tilt or a
 * stretch. In Hat those frames are nested, so the order of statements and the extent of each using
 * matter as much as the coordinates do.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Ash: a red helmet with a long tail, and twin air tanks.</summary>
sealed class Firefighter() : Townsperson(10003)
{
    static readonly Paint Black = 0x2A1C20, Reflector = 0xFFF050, Midnight = 0x2C3560;

    public override Color Card => 0x4A7BE8;
    /// <summary>
    /// Each read builds a new Act, so callers should use its values and not rely on getting the
    /// same instance twice.
    /// </summary>
    public override Act Act => new("Flamethrower", Carry.Across, Flourish.Sweep);

    protected override Face Face { get; } = new(Skin: 0xB8754A, Iris: 0x6A3A1C, Brows: Black)
    {
        Mouth = MouthShape.Gritted,
        Jaw = 1.05,
        Frown = 18,
        BrowWeight = 0.12,
        EyeSize = 0.92,
        Nose = (0.24, 0.14, 0.16),
    };

    protected override Clothes Clothes { get; } =
        new(Orange, Midnight, 0x262638) { Build = 1.2, HasLongSleeves = true, Cuffs = Reflector, Gloves = Rubber };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Black);
        m.Box(Black, (0, -0.54, 0.48), (0.32, 0.14, 0.16));
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.44, -0.04), pitch: -9);
        m.Lathe(Red, default, [(0.84, 0), (0.8, 0.26), (0.6, 0.53), (0.3, 0.66), (0, 0.68)], sides: 14);
        m.Box(Red * 0.9, (0, 0.5, -0.08), (0.17, 0.52, 1.2), bevel: 0.08);
        // The stretch is closed after this one statement so that the badge keeps its proportions.
        // Before stretching, the brim's centre at z -0.17 and radius 0.98 take it back to -1.15
        // but forward only to 0.81, which makes the long tail.
        using (m.Scaled(1, 1, 1.18))
            m.Lathe(Red, (0, 0, -0.17), [(0.98, -0.09), (0.98, -0.02), (0.7, 0.1)], sides: 14);

        using var badge = m.At((0, 0.38, 0.78), pitch: -14);
        m.Extrude(Yellow, default, 0.1, Outlines.Mirrored((0, 0.34), (0.24, 0.22), (0.21, -0.12), (0, -0.28)));
        // The badge is 0.1 thick, so its face is at 0.05; 0.055 lifts the star just clear of it.
        m.Decal(Red, (0, 0.02, 0.055), Outlines.Star(5, 0.16, 0.07));
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, Reflector, y: 1.08, height: 0.12);
        Clothes.Band(m, Reflector, y: 1.42, height: 0.12);
        m.Box(Gunmetal, (0, 1.32, Front), (0.1, 0.78, 0.1));
        m.Box(Midnight, (0, 1.77, 0), (1.02, 0.2, 0.92), bevel: 0.08);
    }

    protected override void Pack(MeshKit m)
    {
        foreach (var _ in m.BothSides())
        {
            // Seven points make six bands, 0 to 5: band 2 is the dark strap, band 5 the silver
            // neck and the rest yellow. With centre x 0.3 and radius 0.27, each tank stops 0.03
            // short of the middle.
            m.Lathe(
                (band, _) => band == 2 ? Gunmetal : band > 4 ? Silver : Yellow,
                (0.3, 0.8, -0.24),
                [(0.15, 0), (0.27, 0.14), (0.27, 0.5), (0.27, 0.64), (0.27, 0.98), (0.1, 1.16), (0.1, 1.3)]);
        }
    }
}
