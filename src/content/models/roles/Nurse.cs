/*
 * Characterises role 10004 by its colours, its face and clothes settings, and the shapes that four
 * methods add to a MeshKit. The Teal cross appears twice, on the cap and on the case, each time as
 * a flat decal set just off a solid's surface. Those offsets follow from the solid's depth, so
 * resizing the cap or the case means working them out again.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Joy: two round puffs of hair, a starched cap and a first-aid case.</summary>
sealed class Nurse() : Townsperson(10004)
{
    static readonly Paint Plum = 0x3E2436, Scrubs = 0x19C9B0;

    public override Color Card => 0xF078A8;
    public override Act Act => new("MP5", Carry.Raised, Flourish.Wave);

    protected override Face Face { get; } = new(Skin: 0xA8663F, Iris: 0x7A4420, Brows: 0x2A1824)
    {
        Mouth = MouthShape.Grin,
        Jaw = 0.9,
        Frown = 2,
        BrowWeight = 0.06,
        EyeSize = 1.05,
        HasLashes = true,
    };

    protected override Clothes Clothes { get; } =
        new(Scrubs, 0x12A596, White) { Build = 0.92, Gloves = 0x9CD8FF, Soles = Pink };

    protected override void Hair(MeshKit m)
    {
        m.FullHair(Plum);
        foreach (var _ in m.BothSides())
        {
            m.Rock(Plum, Plum * 1.5, (0.84, 0.72, -0.1), 0.46, roughness: 0.04);
            // This rod is about 0.13 long with a radius of 0.34, so it reads as a flat hair tie
            // between head and puff.
            m.Rod(Pink, (0.52, 0.48, -0.08), (0.62, 0.56, -0.09), 0.34);
            m.Ring(Yellow, (0.76, -0.34, 0.02), 0.11, 0.025, sides: 8, turn: (90, 20, 0));
            m.Box(Plum, (0.32, 0.45, 0.56), (0.62, 0.2, 0.22), bevel: 0.08, turn: (0, 0, -15));
        }
    }

    protected override void Hat(MeshKit m)
    {
        using var tipped = m.At((0, 0.68, 0.36), pitch: -14);
        m.Extrude(White, default, 0.46, Outlines.Mirrored((0, 0.48), (0.48, 0.38), (0.38, 0)));
        // The cap is 0.46 deep and centred on the frame, so its front is at 0.23 and the cross at
        // 0.235.
        m.Decal(Teal, (0, 0.23, 0.235), Outlines.Plus(0.28));
    }

    protected override void Outfit(MeshKit m)
    {
        m.Extrude(White, (0, 1.78, Front - 0.04), 0.1, Outlines.Mirrored((0.26, 0), (0, -0.32)));
        m.Tube(Gunmetal, [(-0.3, 1.78, Front - 0.08), (-0.28, 1.5, Front), (-0.2, 1.32, Front + 0.01)], 0.03);
        // With its centre at y 1.26 and a radius of 0.09, the disc reaches 1.35 and hides the
        // tube's end at 1.32.
        m.Cylinder(Silver, (-0.19, 1.26, Front - 0.02), 0.09, 0.07, turn: (90, 0, 0));
        m.Box(White, (0.22, 1.28, Front - 0.01), (0.2, 0.16, 0.05));
    }

    protected override void Pack(MeshKit m)
    {
        m.Box(White, (0, 1.36, -0.22), (1.05, 0.85, 0.46), bevel: 0.14, round: 2);
        // The case's back is at -0.22 - 0.23 = -0.45. The decal lies 0.005 behind that and is
        // turned by 180 degrees to face backwards.
        m.Decal(Teal, (0, 1.36, -0.455), Outlines.Plus(0.52), turn: (0, 180, 0));
    }
}
