/*
 * Holds the appearance and action of role 10013. Face and Clothes give the base figure, and the
 * four drawing methods add the rest to the MeshKit they are passed. The dungarees come from both
 * sources: the Clothes settings carry their colour, and Outfit adds waist, bib and straps in the
 * same paint, so the Dungarees field has to stay the common source of that colour.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Sprocket: goggles on a shock of violet hair, dungarees and a spare tyre.</summary>
sealed class Mechanic() : Townsperson(10013)
{
    static readonly Paint Shock = 0x9A4CF0, Dungarees = 0x2C9CD8;

    public override Color Card => 0xF5D048;
    public override Act Act => new("Laser", Carry.Raised, Flourish.Twirl);

    protected override Face Face { get; } = new(Skin: 0xF0C090, Iris: 0xB86A20, Brows: Shock * 0.55)
    {
        Mouth = MouthShape.Grin,
        Jaw = 0.86,
        Frown = 4,
        Quizzical = 0.06,
        BrowWeight = 0.07,
        EyeSize = 1.04,
    };

    protected override Clothes Clothes { get; } =
        new(White, Dungarees, Red) { Build = 0.92, Gloves = Orange, Soles = White };

    protected override void Hair(MeshKit m)
    {
        m.FullHair(Shock);
        m.Decal(Ivory, (0, -0.1, 0.7), Outlines.Oblong(0.24, 0.07), turn: (0, 0, 12));
        // The two locks outside the loop lie near the centre line, one going up and one back;
        // those inside are written for one side, with positive x.
        m.Lock(Shock, (0, 0.6, 0.2), (0.05, 0.98, 0.2), (0.3, 1.36, 0.3), 0.28);
        m.Lock(Shock, (0, 0.5, -0.4), (0, 0.8, -0.66), (0, 1, -1.14), 0.3);
        foreach (var _ in m.BothSides())
        {
            m.Lock(Shock, (0.3, 0.55, -0.1), (0.55, 0.88, -0.14), (0.86, 1.2, -0.26), 0.28);
            m.Lock(Shock, (0.5, 0.36, -0.24), (0.82, 0.46, -0.3), (1.22, 0.58, -0.44), 0.25);
        }
    }

    protected override void Hat(MeshKit m)
    {
        // Strap and goggles share this frame, so one pitch pushes them up the forehead together.
        using var pushedUp = m.At((0, 0.46, 0), pitch: -10);
        m.Loft(Leather, default, corner: 0.48, [(1.58, 1.46, -0.08), (1.58, 1.46, 0.08)]);
        foreach (var _ in m.BothSides())
        {
            m.Cylinder(Brass, (0.28, 0.04, 0.64), 0.26, 0.22, turn: (90, 0, 0));
            // The goggle cup runs 0.22 forward from z 0.64 to 0.86, and the lens sits at 0.865.
            // Sunk any deeper, it would be hidden by the cup's end.
            m.Spot(Cyan.Glowing(0.4), (0.28, 0.04, 0.865), 0.18, 0.18);
        }
    }

    protected override void Outfit(MeshKit m)
    {
        Clothes.Band(m, Dungarees, y: 1.06, height: 0.26);
        m.Box(Dungarees, (0, 1.34, Front - 0.02), (0.56, 0.46, 0.1));
        foreach (var _ in m.BothSides())
        {
            m.Box(Dungarees, (0.21, 1.64, 0), (0.11, 0.4, Clothes.Depth * 0.98), bevel: 0.03);
            // The bib reaches up to y 1.57 and the straps start at 1.44, so a button at 1.5 covers
            // their overlap.
            m.Ball(Yellow, (0.21, 1.5, Front + 0.03), 0.05, sides: 6);
        }
    }

    protected override void Pack(MeshKit m)
    {
        m.Ring(Rubber, (0, 1.34, -0.22), 0.42, 0.24, turn: (90, 0, 0));
        // The star shares the tyre's centre in x and y but sits 0.08 further back, so that it
        // shows as a hub from behind.
        m.Extrude(Silver, (0, 1.34, -0.3), 0.2, Outlines.Star(6, 0.3, 0.2));
    }
}
