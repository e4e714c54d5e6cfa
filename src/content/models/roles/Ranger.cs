/*
 * Creates role 10009 out of palette colours, face and clothes settings, and shapes that four
 * methods add to a MeshKit. Long items such as plaits and bedroll are chains or profiles whose
 * bands, radii and end points line up by number. Paired items are written once with positive x
 * inside a BothSides loop; the feather and the bedroll are placed outside one because they are
 * single.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Fern: a wide hat with a feather, two plaits and a bedroll.</summary>
sealed class Ranger() : Townsperson(10009)
{
    static readonly Paint Auburn = 0x9A3C1E, Felt = 0xC89050, Forest = 0x2E8A44, Khaki = 0xF0D488;

    public override Color Card => 0x62C060;
    public override Act Act => new("AWP", Carry.Across, Flourish.Sweep);

    protected override Face Face { get; } = new(Skin: 0xE0A074, Iris: 0x3C9A48, Brows: Auburn * 0.7)
    {
        Mouth = MouthShape.Smile,
        Jaw = 0.88,
        Frown = 6,
        BrowWeight = 0.07,
        HasLashes = true,
        HasFreckles = true,
    };

    protected override Clothes Clothes { get; } =
        new(Green, Khaki * 0.8, Leather) { Build = 0.98, HasShorts = true, Sleeves = Khaki, Socks = Forest };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Auburn, nape: -0.42);
        foreach (var _ in m.BothSides())
        {
            m.Lock(Auburn, (0, 0.46, 0.54), (0.38, 0.42, 0.56), (0.72, 0.1, 0.46), 0.13);
            // The radii go 0.14, 0.21, 0.12, 0.18, 0.07, swelling and narrowing in turn so that a
            // plain tube looks plaited.
            m.Tube(
                Auburn,
                [(0.66, -0.1, -0.2), (0.82, -0.3, -0.2), (0.94, -0.4, -0.2), (1.06, -0.52, -0.2), (1.18, -0.62, -0.2)],
                [0.14, 0.21, 0.12, 0.18, 0.07],
                sides: 6);
            // The tie covers the plait's end at (1.18, -0.62), and the loose tuft below starts
            // inside it at (1.2, -0.64).
            m.Rod(Yellow, (1.15, -0.6, -0.2), (1.22, -0.66, -0.2), 0.11, sides: 6);
            m.Lock(Auburn, (1.2, -0.64, -0.2), (1.29, -0.73, -0.2), (1.38, -0.92, -0.2), 0.12);
        }
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.47, -0.04), pitch: -14);
        m.Lathe(
            (band, _) => band == 2 ? Forest : Felt,
            default,
            [(1.24, 0), (1.24, 0.05), (0.76, 0.08), (0.73, 0.24), (0.56, 0.6), (0.16, 0.82)],
            sides: 14);
        m.Lock(Red, (0.66, 0.12, 0.3), (0.8, 0.55, 0.05), (0.86, 1, -0.35), 0.12);
        m.Extrude(
            Yellow,
            (0, 0.4, 0.66),
            0.06,
            Outlines.Mirrored((0, 0.17), (0.14, -0.08), (0.03, -0.14)),
            turn: (-24, 0, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, Leather, y: 1, height: 0.12);
        // Outlines are listed by their positive half: (0.3, 0) is mirrored, while (0, -0.3) lies
        // on the centre line, which gives a three-cornered scarf.
        m.Extrude(Red, (0, 1.78, Front - 0.02), 0.12, Outlines.Mirrored((0.3, 0), (0, -0.3)));
        foreach (var _ in m.BothSides())
            m.Box(Forest, (0.24, 1.3, Front - 0.01), (0.22, 0.2, 0.07));
    }

    protected override void Pack(MeshKit m)
    {
        m.Box(Forest, (0, 1.22, -0.2), (0.9, 0.7, 0.44), bevel: 0.14);
        // A quarter turn lays the profile along negative x, so starting at x 0.8 with a length of
        // 1.6 ends it at -0.8, centred on the back. Bands 1 and 3, each 0.12 long, are the straps
        // and lie equally far from the ends.
        m.Lathe(
            (band, _) => band % 2 == 0 ? Orange : Leather,
            (0.8, 1.68, -0.3),
            [(0.24, 0), (0.24, 0.3), (0.24, 0.42), (0.24, 1.18), (0.24, 1.3), (0.24, 1.6)],
            turn: (0, 0, 90));
    }
}
