/*
 * Defines role 10001: settings for face and clothes, and four methods that add hair, headwear,
 * trimmings and a ring to a MeshKit. Hair is drawn in two stages, first the parts on the current
 * bone and then the ponytail on the Tail bone. Hat works the other way, through nested frames that
 * add up, so its last shape is placed by three of them together.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Sandy: a visor, a high ponytail and a life ring.</summary>
sealed class Lifeguard() : Townsperson(10001)
{
    static readonly Paint Blonde = 0xFFBE3C, Scarlet = 0xF0403C, Aqua = 0x22B4E8, Buoy = 0xFF5A2A;

    public override Color Card => 0x2FB9E0;
    public override Act Act => new("M9", Carry.Raised, Flourish.Twirl);

    protected override Face Face { get; } = new(Skin: 0xF8B484, Iris: 0x1E9AD8, Brows: 0xA86E1C)
    {
        Mouth = MouthShape.Grin,
        Jaw = 0.88,
        BrowWeight = 0.07,
        HasLashes = true,
        HasFreckles = true,
    };

    protected override Clothes Clothes { get; } =
        new(Scarlet, Scarlet, Aqua) { Build = 0.94, HasShorts = true, Cuffs = Yellow, Soles = White };

    protected override void Hair(MeshKit m)
    {
        m.FullHair(Blonde, nape: -0.44);
        // Points and radii pair up one to one, six of each. The last radius is 0, which brings the
        // fringe to a point.
        m.Tube(
            Blonde,
            [
                (0.46, 0.62, 0.4), (0.2, 0.8, 0.46), (-0.14, 0.84, 0.5),
                (-0.5, 0.72, 0.5), (-0.74, 0.62, 0.48), (-0.98, 0.68, 0.44),
            ],
            [0.06, 0.17, 0.22, 0.19, 0.12, 0]);
        foreach (var _ in m.BothSides())
            m.Lock(Blonde, (0.56, 0.4, 0.42), (0.67, 0.05, 0.42), (0.64, -0.52, 0.42), 0.15);

        // This stays in force until the method returns, so whatever is drawn after it moves with
        // the Tail bone and not with the head.
        using var swinging = m.On(Rig.Tail);
        // The bobble shares the ponytail's first point, and its radius of 0.21 hides the tube's
        // 0.13 start.
        m.Ball(Aqua, (0.26, 0.94, -0.2), 0.21);
        m.Tube(
            Blonde.Mix(Orange, 0.2),
            [
                (0.26, 0.94, -0.2), (0.46, 1.24, -0.26), (0.84, 1.32, -0.34), (1.2, 1.04, -0.4),
                (1.32, 0.6, -0.42), (1.28, 0.2, -0.4), (1.5, -0.14, -0.38),
            ],
            [0.13, 0.21, 0.29, 0.33, 0.29, 0.18, 0],
            sides: 10);
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.42, -0.02), pitch: -4);
        m.Loft(Scarlet, default, corner: 0.48, [(1.58, 1.43, -0.04), (1.56, 1.41, 0.12)]);
        using var peak = m.At((0, 0, 0.48));
        // Squashing z to 0.85 makes the round peak oval. It is opened after the shift to z 0.48,
        // so that distance is not squashed.
        using var oval = m.Scaled(1, 1, 0.85);
        m.Lathe(
            (band, _) => band == 1 ? White : Scarlet,
            default,
            [(0.5, -0.05), (0.66, -0.04), (0.66, 0.01), (0.56, 0.08), (0, 0.2)],
            sides: 14,
            turn: (7, 0, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, White, y: 1, height: 0.15);
        foreach (var _ in m.BothSides())
            m.Beam(White, (0.22, 1.8, Front - 0.06), (0, 1.5, Front), 0.04, 0.04);
        m.Box(Yellow, (0, 1.44, Front + 0.02), (0.12, 0.18, 0.12));
    }

    protected override void Pack(MeshKit m)
    {
        // Of the 12 sides, 0, 3, 6 and 9 are white. The turn of 84 rather than 90 leans the ring
        // slightly.
        m.Ring((_, side) => side % 3 == 0 ? White : Buoy, (0, 1.35, -0.2), 0.6, 0.2, sides: 12, turn: (84, 0, 0));
    }
}
