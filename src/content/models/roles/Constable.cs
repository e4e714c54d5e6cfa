/*
 * Supplies the looks and the action of role 10011. Face and Clothes hold the settings, while Hair,
 * Hat, Outfit and Pack add the parts that settings cannot express to the MeshKit passed in. The
 * drawing methods share no state, but Outfit places its pieces relative to the inherited Front and
 * draws the belt through Clothes, so a change to the clothes can move or resize them.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Bobby: a tall helmet with a blue lamp on top, a ginger moustache and a shield.</summary>
sealed class Constable() : Townsperson(10011)
{
    static readonly Paint Copper = 0xB85A22, Serge = 0x2C48A8, Helmet = 0x24368A;

    public override Color Card => 0x58A8F0;
    public override Act Act => new("M500", Carry.Raised, Flourish.Salute);

    protected override Face Face { get; } = new(Skin: 0xFAC4A0, Iris: 0x3868C8, Brows: Copper * 0.8)
    {
        Mouth = MouthShape.None,
        Jaw = 1.06,
        Frown = 14,
        Quizzical = 0.07,
        EyeSize = 0.92,
        Nose = (0.2, 0.24, 0.26),
    };

    protected override Clothes Clothes { get; } =
        new(Serge, 0x22306A, 0x20202E) { Build = 1.1, HasLongSleeves = true, Gloves = White, BootLength = 0.78 };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Copper);
        m.Moustache(Copper, width: 0.44, curl: -0.16);
        // Each strap path ends at x 0, so the two halves meet under the chin without a gap.
        foreach (var _ in m.BothSides())
            m.Tube(Ink, [(0.7, 0.4, 0.3), (0.7, -0.34, 0.3), (0.46, -0.58, 0.32), (0, -0.62, 0.36)], 0.035, sides: 4);
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.42, -0.02), pitch: -7);
        m.Lathe(
            (band, _) => band == 1 ? Silver : Helmet,
            default,
            [(0.94, -0.05), (0.8, 0.08), (0.79, 0.16), (0.72, 0.55), (0.52, 0.9), (0.2, 1.06)],
            sides: 14);
        // The lamp starts at y 1.04, just below the helmet's last ring at 1.06, and its radius of
        // 0.19 fits inside that ring's 0.2, so no gap shows between them.
        m.Lathe(Cyan.Glowing(0.8), (0, 1.04, 0), [(0.19, 0), (0.17, 0.2), (0, 0.3)], sides: 8);
        m.Extrude(0xE8ECF8, (0, 0.5, 0.73), 0.08, Outlines.Star(8, 0.28, 0.17), turn: (-12, 0, 0));
        // The star is 0.08 thick, so its face lies 0.04 out from z 0.73. The spot goes 0.045 out
        // along the same -12 degree tilt, which gives y 0.51 and z 0.775.
        m.Spot(Yellow, (0, 0.51, 0.775), 0.09, 0.09, turn: (-12, 0, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, Ink, y: 1, height: 0.14);
        m.Box(Silver, (0, 1, Front + 0.03), (0.22, 0.18, 0.06));
        m.Tube(Silver, [(0, 1.56, Front), (0.14, 1.42, Front + 0.01), (0.3, 1.52, Front - 0.01)], 0.018, sides: 4);
        for (var button = 0; button < 3; button++)
            m.Ball(Silver, (0, 1.22 + button * 0.18, Front), 0.055, sides: 6);
    }

    protected override void Pack(MeshKit m)
    {
        // Pitching by -90 turns the lathe's upward axis towards negative z, so the profile's
        // heights become distance out from the back.
        using var slung = m.At((0, 1.3, 0), pitch: -90);
        // Four profile points give three bands; the middle one alternates white and blue over its
        // 12 sides, six of each.
        m.Lathe(
            (band, side) => band != 1 ? Silver : side % 2 == 0 ? White : Blue,
            default,
            [(0.72, 0), (0.72, 0.16), (0.5, 0.26), (0.16, 0.32)],
            sides: 12);
        m.Extrude(Yellow, (0, 0.33, 0), 0.08, Outlines.Star(5, 0.3, 0.14), turn: (90, 180, 0));
    }
}
