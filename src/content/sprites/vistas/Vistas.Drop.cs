/*
 * Paints one vista from back to front: sky, glow and clouds, then rows of houses that grow larger
 * and darker with fog between them, and the parachutists last. The order of calls is the order of
 * depth. Fog also draws from the dice passed to it, so adding, removing or moving a call that uses
 * them shifts the random values of those after it.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

public static partial class Vistas
{
    /// <summary>Parachutes over the town on a fine morning, and the fog rolling in.</summary>
    public static Sprite Drop { get; } = Vista("Drop", (p, dice) =>
    {
        Band(p, 0, 860, 0x2868D0, 0x48A8F0, 0xA0E0F8, 0xFFF0D0);
        Halo(p, 760, 420, 700, Color.Hex(0xFFFFE8, 0.55f));
        Cloud(p, 250, 520, 1.6f, Theme.White.WithAlpha(0.8f));
        Cloud(p, 1120, 480, 1.1f, Theme.White.WithAlpha(0.7f));
        Cloud(p, 1640, 250, 1.7f, Theme.White.WithAlpha(0.55f));

        p.Fill(Svg("M0 760Q300 640 700 740T1400 700T1920 720V1080H0Z"), 0x98CCC8);
        Houses(p, dice, -40, Width, 860, 0.7f, 0x88A8D0, 0xE8F4FF);
        ClockTower(p, 960, 930, 0.8f, 0x5870B0);
        Fog(p, dice, x: 1640, top: 560, Color.Hex(0xC090F0));
        Houses(p, dice, -60, Width, 1010, 1, 0x485898, 0xC8E8FF);
        Fog(p, dice, x: 1760, top: 700, Color.Hex(0x9058D8));
        Houses(p, dice, -90, Width, 1190, 1.3f, 0x282C60, Lamplight);

        // The smallest, and so farthest, come first, so that a nearer one would cover them.
        Parachutist(p, 820, 330, 0.45f, turn: -8, Theme.Green);
        Parachutist(p, 1730, 400, 0.55f, turn: 12, Theme.Violet);
        Parachutist(p, 1060, 190, 0.7f, turn: 7, Theme.Gold);
        Parachutist(p, 1410, 250, 1.25f, turn: -10, Theme.Red);
    });

    static void Fog(Easel p, Rng dice, float x, float top, Color color)
    {
        for (var puff = 0; puff < 36; puff++)
        {
            // The deeper a puff lies, the further left it may reach, which gives the bank a
            // sloping front: with x at 1640, the limit is 1640 at the top and 1640 - 380 * 1.3 =
            // 1146 at the foot.
            var depth = dice.Range(0f, 380f);
            Halo(p, dice.Range(x - depth * 1.3f, Width + 80), top + depth, dice.Range(150f, 250f),
                color.WithAlpha(0.85f));
        }
    }

    static void Parachutist(Easel p, float x, float y, float scale, float turn, Color color)
    {
        // The origin is the middle of the canopy's hem, so the figure turns about that point, with
        // the canopy above and the body below.
        using var place = p.At(x, y, scale, turn);
        // Drawn outside the sticker, the cords get no ink outline, and the canopy and body then
        // cover their ends.
        p.Line(Svg("M-150 0L-26 170M-50 0L-26 170M50 0L26 170M150 0L26 170"), Theme.Panel, 3);
        // Sticker runs this three times, twice as a silhouette and once in colour, so it must
        // paint the same shapes on each run and take nothing from the dice.
        p.Sticker(it =>
        {
            it.Fill(Svg("M-150 0C-150 -170 150 -170 150 0q-50 -32 -100 0q-50 -32 -100 0q-50 -32 -100 0z"),
                Pigment.Down(color.Lighter(0.3f), color, color * 0.85f));
            it.Fill(Svg("M-50 0Q-56 -100 0 -127Q56 -100 50 0q-50 -32 -100 0z"), Pigment.Down(0xFFFFFF, 0xDCE4F8));

            it.Line(Svg("M-12 232L-20 262M12 232L24 256"), Theme.Card, 17);
            it.Line(Svg("M-14 204L-36 192L-30 166M14 204L36 192L30 166"), color, 12);
            it.Fill(Block(-21, 192, 42, 44, 10), color);
            it.Fill(Block(-24, 148, 48, 48, 15), 0xFFC8A0);
            it.Fill(Svg("M-27 168q0 -28 27 -28t27 28z"), color * 0.8f);
            // Lines of no length: the round caps alone make each eye a dot 7 units wide.
            it.Line(Svg("M-9 176h0M9 176h0"), Theme.Ink, 7);
            it.Line(Svg("M-6 186q6 5 12 0"), Theme.Ink, 3);
        });
    }
}
