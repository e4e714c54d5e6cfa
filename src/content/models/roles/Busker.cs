/*
 * Gives Townsperson the values and drawing methods for a character with a fanned mohawk and a
 * slung guitar. Hair builds from the scalp outward: stubble, earring, spikes, then headphones. The
 * spikes and the guitar are each described upright and turned by a frame, so their own measures
 * stay simple. Details on the chest are placed from Front, which keeps them layered if that value
 * moves.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Riff: a mohawk, headphones and a guitar.</summary>
sealed class Busker() : Townsperson(10008)
{
    static readonly Paint Dye = 0x1ED8E8, Tartan = 0xD82E5C, Jacket = 0x3A3452, Stubble = 0x745850;

    public override Color Card => 0xE85C6A;
    public override Act Act => new("FlashBall", Carry.Across, Flourish.Rock);

    protected override Face Face { get; } = new(Skin: 0xE6B080, Iris: 0x18A8B8, Brows: Ink)
    {
        Mouth = MouthShape.Gritted,
        Jaw = 0.92,
        Frown = 16,
        Droop = 0.25,
        Quizzical = 0.06,
    };

    protected override Clothes Clothes { get; } =
        new(Jacket, Tartan, 0x262638) { Build = 0.94, Cuffs = Silver, Soles = White };

    protected override void Hair(MeshKit m)
    {
        m.Loft(
            Stubble,
            (0, 0, -0.08),
            corner: 0.38,
            [(1.42, 1.1, -0.1), (1.41, 1.12, 0.3), (1.26, 1.06, 0.53), (0.84, 0.8, 0.63)]);
        m.Ring(Silver, (0.42, 0.27, 0.64), 0.05, 0.015, sides: 8, turn: (0, 0, 90));
        for (var spike = 0; spike < 5; spike++)
        {
            // The spikes turn about one point inside the head, at pitches 40, 10, -20, -50 and
            // -80. The frame closes on each pass, so the angles do not add up.
            using var fanned = m.At((0, 0.1, 0), pitch: 40 - spike * 30);
            // Spikes 1 and 2 are the longest at 1.365; 0 and 3 reach 1.295 and the last 1.225,
            // which gives the crest its curve.
            var height = 1.4 - Math.Abs(spike - 1.5) * 0.07;
            m.Lathe(
                (band, _) => band == 0 ? Violet : Dye, default, [(0.27, 0.35), (0.27, 0.66), (0, height)], sides: 5);
        }

        foreach (var _ in m.BothSides())
        {
            // The turn lays the cylinder along x from 0.68 to 0.9, so the white spot at 0.905 sits
            // just outside its end.
            m.Cylinder(Tartan, (0.68, -0.04, 0), 0.32, 0.22, turn: (0, 0, -90));
            m.Spot(White, (0.905, -0.04, 0), 0.17, 0.17, turn: (0, 90, 0));
            // Half of the headband: it stops at x = 0, where its mirrored twin meets it.
            m.Tube(Gunmetal, [(0.78, 0.2, 0), (0.72, 0.52, 0), (0.48, 0.68, 0), (0, 0.7, 0)], 0.06);
        }
    }

    protected override void Outfit(MeshKit m)
    {
        m.Box(Yellow, (0, 1.38, Front - 0.03), (0.42, 0.72, 0.08));
        // The shirt panel's front is at Front - 0.03 + 0.04 = Front + 0.01, so the bolt at Front +
        // 0.015 lies just over it.
        m.Decal(
            Ink,
            (0, 1.42, Front + 0.015),
            [(0.06, 0.2), (-0.1, -0.03), (0, -0.03), (-0.05, -0.2), (0.11, 0.04), (0.01, 0.04)]);
        Clothes.Band(m, Ink, y: 0.98, height: 0.12);
        m.Box(Silver, (0, 0.98, Front + 0.02), (0.18, 0.15, 0.06));
        foreach (var _ in m.BothSides())
            m.Rod(Silver, (0.62, 1.7, 0), (0.82, 1.98, 0), 0.08, tip: 0, sides: 5);
    }

    protected override void Pack(MeshKit m)
    {
        using var slung = m.At((0, 1.15, -0.18), roll: -38);
        m.Extrude(
            Orange, default, 0.2, Outlines.Mirrored((0.2, 0.58), (0.38, 0.4), (0.3, 0.1), (0.54, -0.2), (0.36, -0.56)));
        // The body is 0.2 thick and centred, so its back is at -0.1. The sound hole sits 0.005
        // beyond and is turned to face backward, away from the wearer.
        m.Spot(Ink, (0, 0.12, -0.105), 0.15, 0.15, turn: (0, 180, 0));
        // Runs from 0.4 to 1.8, overlapping both the body, which ends at 0.58, and the head, which
        // starts at 1.73.
        m.Box(Walnut, (0, 1.1, -0.08), (0.16, 1.4, 0.1));
        m.Box(White, (0, 1.92, -0.08), (0.28, 0.38, 0.12));
    }
}
