/*
 * Describes one character by overriding what Townsperson asks for: colours, an act, a face and
 * clothes as values, and hair, hat, outfit and pack as drawing methods. The drawing methods do not
 * call one another and share only the paints and the Clothes value, so one can be changed alone.
 * Frames opened with using var last to the end of their block.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Crumb: a tall white toque, a fine moustache and a basket of loaves.</summary>
sealed class Baker() : Townsperson(10002)
{
    static readonly Paint Brown = 0x5A3220, Apron = 0x3C86E0, Crust = 0xF0B060, Wicker = 0xB07838;

    public override Color Card => 0xF29A38;
    public override Act Act => new("M870", Carry.Across, Flourish.Cheer);

    protected override Face Face { get; } = new(Skin: 0xFAC09A, Iris: 0x8A5228, Brows: Brown)
    {
        Mouth = MouthShape.None,
        Jaw = 1.12,
        Frown = 3,
        BrowWeight = 0.12,
        EyeSize = 0.9,
        Nose = (0.28, 0.22, 0.28),
    };

    protected override Clothes Clothes { get; } = new(White, 0x3C4470, 0x7A4426) { Build = 1.28 };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Brown);
        m.Moustache(Brown, width: 0.6, curl: 0.2);
    }

    protected override void Hat(MeshKit m)
    {
        // Tilts the band, crown and puffs as one; a part added above this line would sit straight.
        using var tipped = m.At((0, 0.4, -0.02), pitch: -5, roll: -4);
        m.Lathe(White, default, [(0.82, 0), (0.82, 0.17), (0.74, 0.18), (0.66, 0.55)], sides: 12);
        m.Ball(White, (0, 0.92, 0), (0.55, 0.3, 0.55));
        // Five puffs hide the join between the crown, which ends at 0.55, and the ball on top.
        // They drop from 10 sides to 6 when the model is not near.
        foreach (var _ in m.Around(5))
            m.Ball(White, (0, 0.72, 0.47), (0.46, 0.34, 0.42), sides: m.IsNear ? 10 : 6);
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, Apron, y: 1.1, height: 0.13);
        m.Extrude(
            Apron, (0, 0.8, Front), 0.12, Outlines.Mirrored((0.28, 0.72), (0.32, 0.4), (0.48, 0.3), (0.44, -0.2)));
        // The apron is 0.12 thick and centred on Front, so this offset puts the pocket's middle on
        // its outer face, with half of its thickness standing out.
        m.Box(Apron.Mix(White, 0.3), (0, 0.86, Front + 0.06), (0.44, 0.26, 0.05));
        m.Box(Orange, (0, 1.76, 0.04), (0.98, 0.18, 0.9), bevel: 0.08);
        m.Extrude(Orange, (0, 1.72, Front + 0.03), 0.12, Outlines.Mirrored((0.22, 0), (0, -0.28)));
    }

    protected override void Pack(MeshKit m)
    {
        m.Box(Wicker, (0, 1.25, -0.2), (0.95, 0.7, 0.45), taper: 1.15);
        foreach (var _ in m.BothSides())
        {
            // The loaf's lower end comes to about 2 - 0.78 * cos 30° = 1.32, below the basket's
            // top at 1.6, so it looks tucked in.
            using var leaning = m.At((0.62, 2, -0.3), roll: -30);
            m.Ball(Crust, default, (0.19, 0.78, 0.19));
            // Testing IsNear in the condition leaves out the cuts on distant models. Their depth
            // shrinks from 0.36 to 0.31 as the loaf narrows.
            for (var cut = 0; m.IsNear && cut < 3; cut++)
                m.Box(Ivory, (0, cut * 0.2, 0), (0.16, 0.05, 0.36 - cut * 0.025), turn: (0, 0, 25));
        }
    }
}
