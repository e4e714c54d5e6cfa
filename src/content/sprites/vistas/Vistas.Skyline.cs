/*
 * Paints the Skyline sprite back to front from the town and lighthouse cut-outs that Harbour uses
 * too, at a smaller scale, with the sea after the town to cover what reaches below the horizon.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

public static partial class Vistas
{
    /// <summary>The town from far out at nightfall, under a sky wide and quiet enough to lay a window over.</summary>
    public static Sprite Skyline { get; } = Vista("Skyline", (p, dice) =>
    {
        const float Horizon = 1000;
        Band(p, 0, Horizon, 0x181848, 0x24266C, 0x3C3088, 0x7C3C98, 0xF4788C);
        Stars(p, dice, count: 220, lowest: 760);
        Halo(p, 960, Horizon + 60, 760, Color.Hex(0xFFD090, 0.6f));
        Cloud(p, 520, 850, 0.8f, Color.Hex(0xFFB0B8, 0.2f));
        Cloud(p, 1500, 830, 1, Color.Hex(0xF098C0, 0.18f));

        Houses(p, dice, 330, Width, Horizon, 0.4f, 0x8C4898, 0xFFC890);
        ClockTower(p, 1700, Horizon, 0.4f, 0x543080);
        Houses(p, dice, 1400, Width, Horizon + 6, 0.5f, 0x442870, Lamplight);
        Band(p, Horizon, Height, 0x9C5498, 0x34286C, 0x1E1A48);
        for (var y = Horizon + 8; y < Height; y += 5)
            p.Fill(Block(dice.Range(0, Width), y, dice.Range(60f, 160f), 3, 2), Color.Hex(0xFFC8B8, 0.3f));

        // Lighthouse takes no scale, so the easel is moved and scaled around it and it is drawn at
        // 0, 0. Its beam then ends at x 732.
        using (p.At(210, Horizon + 24, scale: 0.58f))
            Lighthouse(p, 0, 0);
    });
}
