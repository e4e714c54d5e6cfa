/*
 * Assembles role 10005: settings for the face and uniform, then hair, cap, satchel and parcels
 * drawn into a MeshKit by four methods. The lopsided look comes from frames with yaw, pitch and
 * roll, and the shapes inside them keep simple local coordinates. Tape and labels are slightly
 * larger boxes around, or decals just in front of, the solid they belong to, so their sizes have
 * to change together.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Pip: a cap askew over ginger spikes, and more parcels than is wise.</summary>
sealed class Postie() : Townsperson(10005)
{
    static readonly Paint Ginger = 0xF0701E, PostBlue = 0x2468D8, Cardboard = 0xD8A060;

    public override Color Card => 0xF5C040;
    public override Act Act => new("AK47", Carry.Across, Flourish.Salute);

    protected override Face Face { get; } = new(Skin: 0xFCC8A4, Iris: 0x38A858, Brows: Ginger * 0.7)
    {
        Mouth = MouthShape.Smirk,
        Jaw = 0.9,
        Quizzical = 0.05,
        HasFreckles = true,
    };

    protected override Clothes Clothes { get; } =
        new(Blue, Navy, 0x6A3C24) { Build = 0.92, HasShorts = true, Socks = White };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Ginger);
        // The fringe sweeps across the forehead from x 0.4 to -0.62. It stays outside the loop
        // because a mirrored copy would cross it.
        m.Lock(Ginger, (0.4, 0.46, 0.5), (-0.1, 0.42, 0.58), (-0.62, 0.3, 0.6), 0.12);
        foreach (var _ in m.BothSides())
        {
            // A tip radius of 0 turns the rods into five-sided spikes.
            m.Rod(Ginger, (0.6, 0.3, 0), (1.04, 0.26, 0), 0.17, tip: 0, sides: 5);
            m.Rod(Ginger, (0.6, 0.14, -0.28), (1, -0.06, -0.34), 0.18, tip: 0, sides: 5);
        }
    }

    protected override void Hat(MeshKit m)
    {
        using var askew = m.At((0, 0.45, 0), yaw: 10, pitch: -9, roll: -7);
        m.Lathe(
            (band, _) => band == 0 ? Red : PostBlue,
            default,
            [(0.79, 0), (0.79, 0.18), (0.94, 0.4), (0.85, 0.5), (0, 0.57)],
            sides: 14);
        m.Peak(0x1C2448);
        m.Box(Yellow, (0, 0.29, 0.85), (0.34, 0.22, 0.08), turn: (25, 0, 0));
        // The badge is tilted by 25 degrees, so moving out from its face also means moving down:
        // -0.02 in y and 0.045 in z, about 0.05 in all, clears its half depth of 0.04.
        m.Decal(Brass * 0.7, (0, 0.27, 0.895), Outlines.Mirrored((0.14, 0.08), (0, -0.03)), turn: (25, 0, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        m.Box(Leather, (0, 1.38, 0), (0.15, 1.1, Clothes.Depth * 1.03), turn: (0, 0, -40));
        m.Box(Red, (-0.58, 0.85, -0.14), (0.3, 0.52, 0.64), bevel: 0.1);
        // The satchel's top is at y 1.11 and the letter reaches about 1.26, so part of it sticks
        // out.
        m.Box(White, (-0.6, 1.14, -0.2), (0.05, 0.24, 0.34), turn: (14, 0, 0));
    }

    protected override void Pack(MeshKit m)
    {
        m.Box(Cardboard, (0, 1.3, -0.24), (1.05, 0.72, 0.5));
        // At 0.02 more than the parcel in height and depth, the tape stands 0.01 proud all round.
        m.Box(White, (0, 1.3, -0.24), (0.14, 0.74, 0.52), bevel: 0);
        // The lower parcel ends at y 1.66; this centre puts the upper one's base near 1.68 before
        // the tilt.
        using var toppling = m.At((0.5, 1.94, -0.5), yaw: 14, roll: -10);
        m.Box(Cardboard * 1.12, default, (0.95, 0.52, 0.5));
        m.Box(Red, default, (0.97, 0.1, 0.52), bevel: 0);
    }
}
