/*
 * Paints the icons of money, prizes and containers. Each painter works from back to front, so the
 * order of its calls decides what hides what: contents go in before the front wall that covers
 * their lower edges. PaintCoin and PaintGem draw one design at any size, and Heap piles up coins
 * with PaintCoin. The frame and the outline come from Icon.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

public static partial class Icons
{
    /// <summary>
    /// The coin's drawing spans -43 to 45, so raising it by 1 centres it.
    /// </summary>
    public static Sprite Coin { get; } = Icon("Coin", p => PaintCoin(p, 0, -1, 44), outline: 6.5f);

    /// <summary>
    /// The gem reaches 33 above its origin and 44 below, so it is raised to sit nearer the middle.
    /// </summary>
    public static Sprite Gem { get; } = Icon("Gem", p => PaintGem(p, 0, -3, 44), outline: 6.5f);

    public static Sprite Gift { get; } = Icon("Gift", p =>
    {
        // The bow's loops meet at -20, just under the lid's top edge at -21, so the lid must come
        // later to cover the knot.
        p.Line(Svg("M0 -20C-8 -52 -42 -38 -22 -22ZM0 -20C8 -52 42 -38 22 -22Z"), Pigment.Down(0xFFEA70, 0xF0A018), 8);
        p.Fill(Block(-36, -6, 72, 51, 7), Pigment.Down(0xC02860, 0xF0487C, 0xE03C70));
        p.Fill(Block(-43, -21, 86, 23, 6), Pigment.Down(0xFF9AB8, 0xFF5C8C));
        p.Fill(Block(-9, 2, 18, 43), Pigment.Down(0xD08A10, Theme.Gold, Theme.Gold));
        // Two units wider than the ribbon on the box, to match the lid that juts out.
        p.Fill(Block(-10, -21, 20, 23), 0xFFE060);
    });

    public static Sprite Medal { get; } = Icon("Medal", p =>
    {
        // The ribbon's strips cross, the lighter one in front, and the disc painted next hides
        // their lower ends.
        p.Fill(Polygon(34, -47, 10, -47, -12, -6, 12, -6), 0x2860D0);
        p.Fill(Polygon(-34, -47, -10, -47, 12, -6, -12, -6), 0x48B8F8);
        p.Fill(Circle(0, 15, 32), Pigment.Down(0xFFEA70, Theme.Gold, 0xD07A10));
        p.Fill(Circle(0, 15, 23), Pigment.Down(0xD88410, 0xF4AC20));
        p.Fill(StarShape(0, 16, 19, 9), 0xFFF6C0);
    });

    public static Sprite Trophy { get; } = Icon("Trophy", p =>
    {
        var gilt = Pigment.Across(Theme.Gold, 0xFFF080, Theme.Gold, 0xD07A10);
        p.Line(Svg("M-26 -32H-43Q-44 -4 -18 -2M26 -32H43Q44 -4 18 -2"), 0xF0A018, 7);
        // The stem starts at 6, inside the cup that ends at 13, and its foot ends at 29, inside
        // the base. Both are painted later and hide the joins.
        p.Fill(Svg("M-6 6H6Q6 22 17 29H-17Q-6 22 -6 6Z"), 0xE09018);
        p.Fill(Svg("M-29 -42H29Q31 8 0 13Q-31 8 -29 -42Z"), gilt);
        p.Fill(Block(-33, -46, 66, 10, 5), 0xFFF0A0);
        p.Fill(StarShape(0, -15, 15, 7), Theme.White);
        p.Fill(Block(-27, 28, 54, 18, 4), Pigment.Down(0xA8683C, 0x70402C));
        p.Fill(Block(-13, 34, 26, 7, 2), Theme.Gold);
    });

    public static Sprite Chest { get; } = Icon("Chest", p =>
    {
        p.Fill(Svg("M-40 -8L-43 -30Q-42 -45 -26 -45H26Q42 -45 43 -30L40 -8Z"), Pigment.Down(0xFFE060, 0xD07A10));
        p.Fill(Block(-34, -37, 68, 32, 8), Pigment.Down(0x8A4C28, 0x4C2820));
        // Four coins with three above them. The bottom row is centred on y 2, where the chest's
        // front begins, so its lower half is hidden.
        Heap(p, y: 2, rows: 2, across: 4);
        PaintGem(p, 14, -13, 13);
        p.Fill(Block(-44, 2, 88, 43, 6), Pigment.Down(0xFFE060, 0xE09018));
        p.Fill(Block(-35, 11, 70, 27, 2), Pigment.Down(0x8A4C28, 0xB87038));
        p.Inked(Block(-9, 5, 18, 21, 5), 0xFFF0A0, outline: 2);
        p.Line(Polyline(0, 12, 0, 19), Theme.Ink, 4);
    });

    public static Sprite Coins { get; } = Icon("Coins", p =>
    {
        // Each entry is a stack's middle, the height of its lowest coin and its count. The shorter
        // stack comes second and so stands in front.
        foreach (var (x, y, count) in ((float, float, int)[])[(-2, 14, 6), (-26, 32, 4)])
        {
            // Built upwards in steps of 9, so each coin covers part of the one below. Six coins
            // from 14 end at -31.
            for (var coin = 0; coin < count; coin++)
            {
                p.Inked(Block(x - 20, y - 9 * coin - 3, 40, 14, 7), Pigment.Across(0xF0A018, 0xC06C10), outline: 1);
                p.Fill(Oval(x, y - 9 * coin, 20, 6), Pigment.Across(0xFFEA70, Theme.Gold));
            }
        }
        PaintCoin(p, 23, 20, 23);
    });

    public static Sprite Purse { get; } = Icon("Purse", p =>
    {
        // Only two coins, painted first so that the neck of the purse covers their lower part.
        Heap(p, y: -31, rows: 1, across: 2);
        p.Fill(Svg("M-14 -14L-27 -32Q0 -22 27 -32L14 -14Z"), 0xD89858);
        p.Fill(
            Svg("M-13 -16C-52 8 -50 45 -16 45H16C50 45 52 8 13 -16Z"), Pigment.Around(-12, 6, 56, 0xE0A868, 0x8A4C28));
        // The cord hides the seam where the neck, ending at -14, meets the bag, starting at -16.
        p.Line(Polyline(-15, -15, 15, -15), Theme.Red, 7);
        PaintCoin(p, 0, 18, 18);
    });

    public static Sprite Bucket { get; } = Icon("Bucket", p =>
    {
        // Rows of four, three and two. The lowest coins reach down to -1, which the rim, from -11
        // to 0, still covers.
        Heap(p, y: -13, rows: 3, across: 4);
        p.Fill(Polygon(-38, -6, 38, -6, 29, 46, -29, 46), Pigment.Across(0xF5484D, 0xFF8A80, 0xF5484D, 0xB02848));
        p.Fill(Block(-43, -11, 86, 11, 5), Pigment.Across(0xFFFFFF, 0xB8C0DC));
        p.Line(Svg("M-39 -4Q0 46 39 -4"), 0xF4F6FF, 4.5f);
    });

    public static Sprite Hamper { get; } = Icon("Hamper", p =>
    {
        // Kept in a variable because it is both filled and used as the clip for the weave.
        var basket = Svg("M-44 0H44L37 38Q36 45 28 45H-28Q-36 45 -37 38Z");
        p.Line(Svg("M-36 0C-38 -58 38 -58 36 0"), 0xB87038, 7);
        // The turn ends with this block, so the coin and the gem after it stay upright.
        using (p.At(-14, -10, turn: -24))
            p.Fill(Block(-9, -22, 18, 44, 9), Pigment.Across(0xF8D088, 0xD89848));
        PaintCoin(p, 5, -8, 12);
        PaintGem(p, 20, -9, 13);
        p.Fill(basket, Pigment.Down(0xE0A868, 0xA86434));
        // The weave is drawn 44 to each side, but the basket narrows to about 38 at y 34; the clip
        // cuts off the rest.
        using (p.Inside(basket))
            p.Line(Svg("M-44 22H44M-44 34H44M-26 0L-22 45M-9 0L-8 45M9 0L8 45M26 0L22 45"), 0x8A4C28, 2.5f);
        p.Fill(Svg("M-46 -3H46V7L20 10L0 27L-20 10L-46 7Z"), Pigment.Down(0xFF7A70, Theme.Red));
        p.Line(Svg("M-34 3h0M-17 3h0M0 3h0M17 3h0M34 3h0M0 15h0"), Theme.White, 5);
    });

    public static Sprite LostProperty { get; } = Icon("LostProperty", p =>
    {
        // The three things in the box end at about -4 or -3, below the box's top edge at -8, so
        // the box must be painted after them.
        p.Line(Svg("M-20 -4V-34a8 8 0 0 0 -16 0"), Theme.Red, 6);
        p.Fill(Block(8, -40, 24, 36, 3), Pigment.Across(0x5C68B8, 0x38406E));
        p.Fill(Block(8, -22, 24, 6), Theme.Gold);
        PaintGem(p, -3, -17, 14);
        p.Fill(Block(-38, -8, 76, 53, 4), Pigment.Down(0xB88850, 0xDCB078, 0xC89C64));
        p.Fill(Polygon(-38, -10, 38, -10, 48, 7, -48, 7), 0xF0CC98);
        p.Fill(Block(-17, 13, 34, 26, 4), Theme.Paper);
        p.Fill(Writing("?", 0, 26, 26), Theme.Panel);
    });

    public static Sprite Crate { get; } = Icon("Crate", p =>
    {
        // Only the crate leans. The water and the star are painted after the block closes and stay
        // level.
        using (p.At(0, -4, turn: -8))
        {
            p.Fill(Block(-37, -37, 74, 74, 5), Pigment.Down(0xE0A868, 0xB87038));
            p.Fill(Block(-27, -27, 54, 54, 2), Pigment.Down(0x70402C, 0x9A5C30));
            p.Line(Svg("M-9 -26V26M9 -26V26"), 0x5C3424, 2);
            p.Fill(Sign(Symbol.Anchor, 0, -2, 40), 0xFFF0A0);
        }
        // The water's surface lies near y 30, above the crate's lower edge, so the crate seems to
        // float.
        p.Fill(Svg("M-47 30q12 -14 24 -3t23 0t23 0t24 -2Q46 46 30 46H-30Q-46 46 -47 30Z"),
            Pigment.Down(0xB0F0FF, 0x28AAE8));
        p.Inked(StarShape(29, -32, 16, 7), 0xFF7A58, outline: 2);
    });

    static void PaintCoin(Easel p, float x, float y, float radius)
    {
        // The design has a radius of 44, so a coin of radius 12 is drawn at about 0.27 of full
        // size, symbol and all.
        using var coin = p.At(x, y, radius / 44);
        p.Fill(Circle(0, 1, 44), 0xC06C10);
        // Face and edge both start at -43, but the face ends at 39 and the edge at 45, which
        // leaves 6 units of thickness below.
        p.Fill(Circle(0, -2, 41), Pigment.Down(0xFFEA70, Theme.Gold));
        p.Fill(Circle(0, -2, 30), 0xF0A018);
        p.Fill(Sign(Symbol.Anchor, 0, -2, 42), 0xFFF0A0);
    }

    static void PaintGem(Easel p, float x, float y, float radius)
    {
        using var gem = p.At(x, y, radius / 44);
        // The whole outline is filled first. The later facets leave one triangle of it bare, from
        // -21 and 21 at y -8 down to the tip, as the front facet.
        p.Fill(Polygon(-25, -33, 25, -33, 46, -8, 0, 44, -46, -8), Theme.Cyan);
        p.Fill(Polygon(-25, -33, 25, -33, 46, -8, -46, -8), 0x8CE6FF);
        p.Fill(Polygon(-12, -33, 12, -33, 21, -8, -21, -8), 0xDCF8FF);
        p.Fill(Polygon(21, -8, 46, -8, 0, 44), 0x1C8CD8);
        p.Fill(Polygon(-21, -8, -46, -8, 0, 44), 0x28AAE8);
    }

    static void Heap(Easel p, float y, int rows, int across)
    {
        // Goes from the top row down, so that lower rows lie in front. The given y is the middle
        // of the bottom row.
        for (var row = rows - 1; row >= 0; row--)
        {
            for (var coin = 0; coin < across - row; coin++)
                PaintCoin(p, (coin - (across - row - 1) / 2f) * 17, y - row * 11, 12);
        }
    }
}
