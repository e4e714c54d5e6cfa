/*
 * Makes up role 10010 from a palette, settings and four methods that fill a MeshKit. Mouth is
 * None, so Hair has to draw a mouth of its own on top of the beard. Hat and Pack each model their
 * object upright inside a tilted frame, and small steps in depth keep the thin decals and spots
 * visible in front of the solids behind them.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Flint: a hard hat with its lamp lit, a sooty black beard and a pick.</summary>
sealed class Miner() : Townsperson(10010)
{
    static readonly Paint Coal = 0x38303C, Lime = 0xB8F02A, Denim = 0x3060B0;

    public override Color Card => 0x6A78B0;
    public override Act Act => new("M134", Carry.Across, Flourish.Cheer);

    protected override Face Face { get; } = new(Skin: 0xE8A47C, Iris: 0x5A6478, Brows: Coal)
    {
        Mouth = MouthShape.None,
        Frown = 9,
        BrowWeight = 0.15,
        EyeSize = 0.84,
        Nose = (0.3, 0.2, 0.24),
    };

    protected override Clothes Clothes { get; } =
        new(Lime, Denim, 0x9A6028) { Build = 1.32, Sleeves = Steel, Gloves = 0xD89848, BootLength = 0.76 };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Coal);
        m.Box(Coal, (0, -0.54, 0.28), (1.44, 0.56, 0.78), bevel: 0.16, taper: 1.04);
        // The beard's front face is at 0.28 + 0.39 = 0.67, so the teeth at 0.69 lie in front of
        // it.
        m.Decal(White, (0, -0.44, 0.69), Outlines.Mirrored((0.22, 0.04), (0.15, -0.08)));
        // A further 0.005 forward keeps the yellow tooth from sharing a plane with the white.
        m.Decal(Yellow, (0.08, -0.455, 0.695), Outlines.Oblong(0.07, 0.11));
        foreach (var _ in m.BothSides())
            m.Box(Coal, (0.64, -0.14, 0.28), (0.18, 0.5, 0.34), bevel: 0.07);
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.42, 0), pitch: -8);
        m.Lathe(
            Yellow, default, [(0.92, 0), (0.92, 0.06), (0.8, 0.08), (0.74, 0.36), (0.46, 0.6), (0, 0.68)], sides: 14);
        m.Box(Yellow * 0.92, (0, 0.45, -0.04), (0.24, 0.56, 1.25), bevel: 0.1);
        m.Cylinder(Gunmetal, (0, 0.34, 0.62), 0.2, 0.3, top: 0.27, turn: (90, 0, 0));
        // The lamp housing runs from z 0.62 to 0.92, widening from 0.2 to 0.27; the lit spot at
        // 0.925 sits just beyond its open end.
        m.Spot(Ivory.Glowing(), (0, 0.34, 0.925), 0.2, 0.2);
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, White, y: 1.22, height: 0.12);
        Clothes.Band(m, Leather, y: 0.98, height: 0.14);
        foreach (var _ in m.BothSides())
            m.Box(White, (0.3, 1.5, 0), (0.13, 0.5, Clothes.Depth * 0.99), bevel: 0.03);
    }

    protected override void Pack(MeshKit m)
    {
        using var slung = m.At((0, 1.2, -0.22), roll: 36);
        // The handle ends at y 1.7, so 0.12 of it pokes out past the pick's head, whose centre is
        // at 1.58.
        m.Rod(Timber, (0, -0.5, 0), (0, 1.7, 0), 0.08);
        // Radii of 0 at both ends sharpen the points, and four sides give the metal its hard
        // edges.
        m.Tube(
            Silver,
            [(-0.8, 1.25, 0), (-0.4, 1.5, 0), (0, 1.58, 0), (0.4, 1.5, 0), (0.8, 1.25, 0)],
            [0, 0.11, 0.16, 0.11, 0],
            sides: 4);
        m.Box(Leather, (0, 0.1, 0.04), (0.5, 0.4, 0.36));
    }
}
