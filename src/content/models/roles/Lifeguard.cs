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
        BrowWeight = 0.07,
        HasLashes = true,
        HasFreckles = true,
    };

    protected override Clothes Clothes { get; } =
        new(Scarlet, Scarlet, Aqua) { Build = 0.94, HasShorts = true, Cuffs = Yellow, Soles = White };

    protected override void Hair(MeshKit m)
    {
        m.FullHair(Blonde, nape: -0.38);
        m.Tube(
            Blonde,
            [(0.45, 0.66, 0.4), (0.1, 0.84, 0.46), (-0.4, 0.78, 0.48), (-0.92, 0.7, 0.42)],
            [0.08, 0.21, 0.19, 0]);
        foreach (var _ in m.BothSides())
            m.Lock(Blonde, (0.6, 0.38, 0.4), (0.68, 0.05, 0.42), (0.7, -0.5, 0.42), 0.15);

        using var swinging = m.On(Rig.Tail);
        m.Ball(Aqua, (0.06, 0.84, -0.36), 0.2);
        m.Tube(
            Blonde,
            [
                (0.06, 0.86, -0.38), (0.2, 1.14, -0.56), (0.46, 1.12, -0.84),
                (0.7, 0.74, -1), (0.76, 0.3, -0.98), (0.98, -0.08, -1),
            ],
            [0.13, 0.23, 0.32, 0.31, 0.21, 0]);
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.4, 0), pitch: -5);
        m.Box(Scarlet, (0, 0.08, 0), (1.56, 0.22, 1.42), bevel: 0.1);
        m.Peak(White, reach: 0.36, droop: 0);
        m.Decal(White, (0, 0.09, 0.715), Outlines.Plus(0.16));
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
        m.Ring((_, side) => side % 3 == 0 ? White : Buoy, (0, 1.35, -0.2), 0.6, 0.2, sides: 12, turn: (84, 0, 0));
    }
}
