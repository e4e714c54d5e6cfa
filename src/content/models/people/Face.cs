/*
 * Draws a head as a lofted skull with flat features laid on its front. Describe places the skull
 * and nose, then the ear, cheek, eye and brow of each side, and lastly the mouth. Open eyes,
 * crossed eyes, brows and mouth each hang on a bone of their own, so the rig can move them apart
 * from the skull. Overlapping decals are kept a few thousandths apart in Z, and that order decides
 * what covers what.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>
/// Smile comes first and so is what a face gets when Mouth is not set. None has no case in Lipline,
/// which then draws nothing.
/// </summary>
public enum MouthShape { Smile, Smirk, Grin, Gritted, Pout, None }

/// <summary>A head and its features, described round the head's centre and looking along +Z.</summary>
public sealed record Face(Paint Skin, Paint Iris, Paint Brows)
{
    /// <summary>The front of the head, on which the features are drawn.</summary>
    public const double Front = 0.605;

    static readonly Paint Lips = 0x7A1F34;

    public MouthShape Mouth { get; init; }

    /// <summary>Degrees: above 0 fierce, below 0 gentle.</summary>
    public double Frown { get; init; } = 10;

    public double BrowWeight { get; init; } = 0.09;

    /// <summary>How far the left brow is cocked above the right.</summary>
    public double Quizzical { get; init; }

    /// <summary>The width of the jaw: 0.85 is a pointed chin, 1.15 a pair of jowls.</summary>
    public double Jaw { get; init; } = 1;

    public double EyeSize { get; init; } = 1;

    /// <summary>The share of each eye that its lid covers.</summary>
    public double Droop { get; init; }

    public Xyz Nose { get; init; } = (0.17, 0.13, 0.15);
    public bool HasLashes { get; init; }
    public bool HasFreckles { get; init; }

    public void Describe(MeshKit m)
    {
        Skull(m, Skin, Jaw);
        m.Box(Skin.Mix(0xF06A50, 0.28), (0, -0.17, 0.62), Nose, bevel: Nose.Y * 0.42, round: 2);
        foreach (var side in m.BothSides())
        {
            m.Box(Skin * 0.96, (0.71, -0.08, 0), (0.18, 0.3, 0.2), bevel: 0.08);
            Cheek(m);

            // The shut lid is always there, behind the open eye.
            m.Decal(Ink, (0.27, -0.05, Front - 0.003), Outlines.Mirrored((0, 0.04), (0.13, -0.02), (0, -0.015)));
            using (m.On(Rig.Eyes))
            using (m.At((0.27, -0.02, Front + 0.004), yaw: 3, scale: EyeSize))
                Eye(m, side);
            // Turned by 45 degrees, the upright cross becomes an X.
            using (m.On(Rig.CrossedEyes))
                m.Decal(Ink, (0.27, -0.04, Front + 0.004), Outlines.Plus(0.38), turn: (0, 0, 45));
            // Bigger eyes push the brows up: at size 1 they sit at 0.25, at 1.2 at 0.27. Quizzical
            // is added on the left side only.
            using (m.On(Rig.Brows))
            using (m.At((0.28, 0.15 + 0.1 * EyeSize + (side < 0 ? Quizzical : 0), Front), roll: Frown))
                m.Box(Brows, default, (0.34, BrowWeight, 0.09));
        }

        using (m.On(Rig.Mouth))
        using (m.At((0, -0.34, Front), pitch: 6))
            Lipline(m);
    }

    /// <summary>
    /// Each section gives a width, depth and height, from the chin up to the crown. The jaw scales
    /// the lowest three fully, the fourth by half and the upper ones not at all, so hats and hair
    /// fit any jaw. The deepest sections reach z = 0.6, just behind Front.
    /// </summary>
    public static void Skull(MeshKit m, Paint skin, double jaw = 1)
    {
        // The shade belongs to the kit and outlives this call, so it is put back for the parts
        // that follow.
        var usual = m.PartShade;
        m.PartShade = 0.93;
        m.Loft(
            skin,
            default,
            corner: 0.38,
            [
                (0.72 * jaw, 0.8, -0.61), (1.04 * jaw, 1.06, -0.55), (1.26 * jaw, 1.17, -0.42),
                (0.7 + 0.7 * jaw, 1.2, -0.2), (1.36, 1.2, 0.28), (1.2, 1.04, 0.5), (0.8, 0.64, 0.6),
            ]);
        m.PartShade = usual;
    }

    void Eye(MeshKit m, int side)
    {
        // Set slightly high, the ink shows as a rim 0.022 thick above the white and none below;
        // lashes raise it to 0.032.
        m.Spot(Ink, (0, HasLashes ? 0.022 : 0.012, 0), 0.176, 0.196, sides: 16);
        m.Spot(((Paint)0xFFFFFF).Glowing(0.2), (0, 0, 0.005), 0.165, 0.186, sides: 16);
        // From afar the pupil is left out, so the iris itself is inked to keep the eye dark.
        m.Spot(m.IsNear ? Iris : Ink, (-0.02, -0.008, 0.01), 0.116, 0.142, sides: 14);
        if (m.IsNear)
        {
            m.Spot(Ink, (-0.02, 0.008, 0.014), 0.088, 0.11);
            // The side cancels the mirroring, so the glints fall on the same side of both irises,
            // as from a single light.
            m.Spot(White.Glowing(0.5), (-0.02 - side * 0.04, 0.055, 0.018), 0.038, 0.042, sides: 8);
            m.Spot(White.Glowing(0.5), (-0.02 + side * 0.042, -0.055, 0.018), 0.017, 0.017, sides: 6);
        }

        if (HasLashes)
            m.Decal(Ink, (0, 0, 0.002), [(0.08, 0.18), (0.26, 0.19), (0.165, 0.05)]);
        // The lid's edge runs from 0.19 at the top of the eye down to -0.19: a droop of 0.5 puts
        // it at 0, across the middle.
        if (Droop > 0)
            Lid(m, edge: 0.19 - Droop * 0.38);
    }

    void Lid(MeshKit m, double edge)
    {
        // At 0.022 the lid lies in front of the glints at 0.018, or they would shine through it.
        m.Decal(Skin * 0.9, (0, 0, 0.022), [(-0.18, edge), (0.18, edge), (0.11, 0.215), (-0.11, 0.215)]);
        m.Decal(Ink, (0, edge, 0.026), Outlines.Oblong(0.35, 0.03));
    }

    void Cheek(MeshKit m)
    {
        // Moves out with the jaw and turns to follow the curve of the face.
        using var placed = m.At((0.43 * Jaw, -0.25, Front - 0.022), yaw: 20);
        m.Spot(Skin.Mix(0xF8505A, 0.32), default, 0.1, 0.06, sides: 10);
        if (!HasFreckles || !m.IsNear)
            return;
        foreach (var (x, y) in ((double, double)[])[(-0.1, 0.015), (-0.03, -0.025), (0.03, 0.02)])
            m.Spot(Skin.Mix(Leather, 0.6), (x, y, 0.004), 0.016, 0.016, sides: 5);
    }

    void Lipline(MeshKit m)
    {
        switch (Mouth)
        {
            case MouthShape.Smile:
                m.Decal(Lips, default, Outlines.Mirrored((0.07, 0), (0.18, 0.05), (0.08, -0.06)));
                break;
            case MouthShape.Smirk:
                // Lopsided, so it is written out in full and not mirrored.
                m.Decal(Lips, default, [(-0.13, 0.01), (0.03, 0), (0.21, 0.07), (0.12, -0.03), (0, -0.055)]);
                break;
            case MouthShape.Grin:
                m.Decal(Lips, default, Outlines.Mirrored((0.21, 0.05), (0.15, -0.07), (0.06, -0.13)));
                m.Decal(White, (0, 0, 0.005), Outlines.Mirrored((0.17, 0.04), (0.14, -0.015)));
                // Can share the depth of the teeth because the two do not overlap: this ends at
                // -0.054 and the teeth at -0.015.
                m.Spot(0xF87080, (0, -0.088, 0.005), 0.08, 0.034, sides: 8);
                break;
            case MouthShape.Gritted:
                m.Decal(Lips, default, [(-0.21, 0.04), (0.23, 0.07), (0.24, -0.06), (0.18, -0.1), (-0.19, -0.09)]);
                m.Decal(White, (0, 0, 0.005), [(-0.18, 0.018), (0.205, 0.044), (0.2, -0.07), (-0.165, -0.065)]);
                m.Decal(Silver, (0.015, -0.018, 0.009), Outlines.Oblong(0.37, 0.012), turn: (0, 0, 2));
                break;
            case MouthShape.Pout:
                m.Spot(0xD82E5C, (0, -0.02, 0), 0.12, 0.07);
                m.Decal(Lips, (0, 0, 0.005), [(-0.15, 0.01), (0, -0.01), (0.15, 0.01), (0, -0.04)]);
                break;
        }
    }
}
