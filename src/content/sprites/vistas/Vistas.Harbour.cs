/*
 * Paints the Harbour sprite back to front: sunset sky, town, sea, lighthouse, then the pier with
 * its figures. The sea hides what reaches below the horizon, such as the lower part of the sun and
 * the feet of the houses, so it has to follow them. Lighthouse draws around an origin at the water
 * and takes no dice, while Pier passes them on to the figures.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

public static partial class Vistas
{
    /// <summary>The harbour at sunset, with company coming along the pier.</summary>
    public static Sprite Harbour { get; } = Vista("Harbour", (p, dice) =>
    {
        const float Horizon = 640;
        Band(p, 0, Horizon, 0x2C2470, 0x7A3C94, 0xE8648C, 0xFFA468, 0xFFD488);
        Stars(p, dice, count: 90, lowest: 330);
        Halo(p, 930, Horizon - 30, 560, Color.Hex(0xFFF0B0, 0.75f));
        p.Fill(Circle(930, Horizon - 30, 120), 0xFFF6CC);
        Cloud(p, 560, 430, 0.9f, Color.Hex(0xFFC8B0, 0.55f));
        Cloud(p, 1180, 340, 1.2f, Color.Hex(0xFFB0B8, 0.4f));
        Cloud(p, 1760, 210, 0.8f, Color.Hex(0xF098C0, 0.3f));

        Houses(p, dice, 1090, Width, Horizon - 20, 0.8f, 0x9450A0, 0xFFC890);
        ClockTower(p, 1560, Horizon, 0.85f, 0x643888);
        Houses(p, dice, 1220, Width, Horizon + 10, 0.95f, 0x543080, Lamplight);
        Band(p, Horizon, Height, 0xD0709C, 0x6C4498, 0x34286C, 0x1E1A48);
        // Rows run from 650 to 890. The sun's glitter fades from an alpha of about 0.89 to 0.04,
        // and the limit of 900 keeps it above zero.
        for (var y = Horizon + 10; y < 900; y += 15)
        {
            var length = dice.Range(90f, 300f);
            p.Fill(
                Block(930 - length / 2 + dice.Range(-50f, 50f), y, length, 5, 3), Color.Hex(0xFFE4A8, (900 - y) / 280));
            p.Fill(Block(dice.Range(0, Width), y, length / 2, 4, 2), Color.Hex(0xFFB0C8, 0.22f));
        }

        Lighthouse(p, 690, Horizon + 24);
        Pier(p, dice, top: 850);
    });

    static void Lighthouse(Easel p, float x, float y)
    {
        using var island = p.At(x, y);
        var (tower, beam) = (Polygon(-42, -40, -24, -290, 24, -290, 42, -40), Color.Hex(0xFFF6C0, 0.55f));
        // The beam comes first, so that the lamp room covers its narrow end; the rock comes last
        // and hides the foot of the tower.
        p.Fill(Polygon(0, -316, 900, -520, 900, -270), Pigment.Across(beam, beam.WithAlpha(0)));
        p.Fill(tower, Pigment.Across(0xB888C0, 0xFFD0C0));
        using (p.Inside(tower))
            p.Fill(Svg("M-50 -70h100v-48h-100zM-50 -170h100v-48h-100z"), Pigment.Across(0x8C2C6C, 0xE04C68));
        Halo(p, 0, -316, 130, beam.WithAlpha(0.9f));
        p.Fill(Block(-18, -338, 36, 44), 0xFFFBE0);
        p.Fill(Svg("M-38 -298h76v12h-76zM-30 -336L0 -372L30 -336z"), 0x442870);
        p.Fill(Polygon(-170, 0, -120, -34, -60, -56, 56, -52, 104, -24, 150, 0), 0x4C2C7C);
    }

    static void Pier(Easel p, Rng dice, float top)
    {
        Color timber = 0x1C1640;
        // Posts rise 44 above the deck and run past the picture's lower edge: from 806 to 1106 for
        // a top of 850.
        for (var x = 40; x < Width; x += 210)
            p.Fill(Block(x, top - 44, 38, 300, 10), timber);
        p.Fill(Block(0, top, Width, 46), timber);
        p.Fill(Block(0, top, Width, 5), Pigment.Across(timber, 0xE8849C, timber));
        foreach (var (x, scale) in ((float, float)[])[(1130, 1), (1370, 1.25f), (1560, 0.9f), (1790, 1.5f)])
            Shambler(p, dice, x, top, scale, timber);
    }
}
