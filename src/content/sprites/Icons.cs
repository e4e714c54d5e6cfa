/*
 * Paints the general icons and holds the frame that the other icon painters use. Icon opens a
 * square sprite, moves the origin to its middle and runs the painter through Sticker, which adds
 * the outline. Properties are painted once at class initialisation, while Of, Tail and Mouse ask
 * Easel at each call under a name that carries their arguments. PaintMedicine, PaintGrenade and
 * PaintStar are separate methods because roundels use them too.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>
/// The small coloured pictures of the interface, each painted on a square of 100 units around the origin.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Leaves 6 units around the 100 that icons are painted on, as room for outlines. Being a
    /// constant, it is ready for every static initialiser of the class, whatever order they run in.
    /// </summary>
    const float Side = 112;

    // Drawn with a fine pen, which looks weak beside the bold type.
    static readonly Symbol[] ThinSymbols =
    [
        Symbol.ArrowDown, Symbol.ArrowUp, Symbol.Back, Symbol.Check, Symbol.Chevrons, Symbol.ChevronsDown,
        Symbol.ChevronsRight, Symbol.Close, Symbol.Info, Symbol.Next, Symbol.Plus, Symbol.Question,
    ];

    /// <summary>A white symbol, to be tinted; on anything but a dark panel it wants its outline.</summary>
    public static Sprite Of(Symbol symbol, bool isOutlined = true) => Icon(NameOf(symbol, isOutlined), p =>
    {
        var shape = Sign(symbol, 0, 0, 80);
        // A thin symbol gets a pen of 7 along its edge as well, which adds 3.5 outside the shape.
        p.Fill(shape, Theme.White);
        if (ThinSymbols.Contains(symbol))
            p.Line(shape, Theme.White, 7);
    }, outline: isOutlined ? 6.5f : 0, density: 1.5f);

    // Asked for at each making of a window or a line that shows one.
    static string NameOf(Symbol symbol, bool isOutlined) => $"{Names<Symbol>.Of(symbol)} {isOutlined}";

    public static Sprite Heart { get; } = Icon("Heart", p =>
    {
        p.Fill(Sign(Symbol.Heart, 0, 0, 92), Pigment.Down(0xFF7A70, Theme.Red, 0xD02C48));
        // The gleam runs from 185 to 260 degrees, along the upper left of the left lobe.
        p.Line(Arc(-22, -16, 15, 185, 75), Theme.White.WithAlpha(0.7f), 6);
    }, outline: 6);

    public static Sprite Bolt { get; } = Icon("Bolt", p =>
        p.Fill(Polygon(16, -46, -32, 8, -4, 8, -16, 46, 32, -10, 5, -10), Pigment.Down(0xB0F0FF, Theme.Cyan, 0x1C8CD8)),
            6);

    public static Sprite Star { get; } = Icon("Star", p => PaintStar(p, 0, 3, 46), outline: 5);

    public static Sprite RedDot { get; } = Icon("RedDot", p =>
    {
        // The radius of 38, the shift of 2 and the outline of 11 come to 51, within the 56 from
        // middle to edge.
        p.Fill(Circle(0, -2, 38), Pigment.Down(0xFF7A70, Theme.Red, 0xE03040));
        p.Fill(Circle(-13, -15, 9), Theme.White.WithAlpha(0.8f));
    }, outline: 11);

    public static Sprite Crosshair { get; } = Icon("Crosshair", p =>
    {
        p.Line(Circle(0, 0, 32), Theme.White, 8.5f);
        // Each tick runs from 44 in to 23, across the ring at 32, and leaves a gap around the dot.
        p.Line(Svg("M0 -44V-23M0 44V23M-44 0H-23M44 0H23"), Theme.White, 8.5f);
        p.Fill(Circle(0, 0, 5.5f), Theme.White);
    });

    /// <summary>
    /// The tip of a bubble or a signpost, pointing down. Its top half lies over the edge that it hangs from.
    /// </summary>
    public static Sprite Tail(Color color) => Easel.Sprite($"Tail {color}", 48, 32, p =>
    {
        // The ink follows the slanted sides only, and the fill then covers its inner half. No line
        // closes the top, so the tail runs into the bubble.
        p.Line(Polyline(8, 8, 24, 25, 40, 8), Theme.Ink, 8);
        p.Fill(Polygon(1, 0, 24, 25, 47, 0), color);
    });

    /// <summary>A mouse with the left or the right button lit.</summary>
    public static Sprite Mouse(bool isLeft) => Icon($"Mouse {isLeft}", p =>
    {
        var body = Block(-30, -44, 60, 86, 30);
        p.Fill(body, 0xF4F6FF);
        // Clips to the body, so the square block of the lit button takes on the rounded corner.
        using (p.Inside(body))
        {
            p.Fill(Block(isLeft ? -30 : 0, -44, 30, 40), Theme.Red);
            p.Line(Svg("M0 -44V-4M-30 -4H30"), Theme.Ink, 6);
        }
    }, outline: 7);

    public static Sprite Medicine { get; } = Icon("Medicine", PaintMedicine);

    public static Sprite Drink { get; } = Icon("Drink", p =>
    {
        using var tilt = p.At(0, 0, turn: 12);
        p.Fill(Block(-21, -44, 42, 88, 7), Pigment.Across(0xF4F6FF, 0xC4CCE4, 0x8890B8));
        // The coloured part spans -35 to 37 over a can of -44 to 44, so bare metal shows at both
        // ends.
        p.Fill(Block(-26, -35, 52, 72, 8), Pigment.Across(0x48B8F8, 0x78DCFF, 0x2C94E4, 0x2064C0));
        p.Inked(Polygon(7, -24, -15, 5, -2, 5, -7, 26, 15, -4, 2, -4), Pigment.Down(0xFFF080, Theme.Gold), outline: 2);
    }, density: 5);

    public static Sprite Grenade { get; } = Icon("Grenade", PaintGrenade);

    public static Sprite Ammo { get; } = Icon("Ammo", p =>
    {
        // The middle cartridge stands 5 units higher than its neighbours.
        foreach (var x in (float[])[-28, 0, 28])
        {
            using var cartridge = p.At(x, x == 0 ? -3 : 2);
            // The bullet ends at -12 and the case starts at -14, so the case must come second to
            // hide the join.
            p.Fill(Svg("M-9 -12Q-9 -32 0 -42Q9 -32 9 -12Z"), Pigment.Across(0xFFA878, 0xC05830));
            p.Fill(Block(-11, -14, 22, 54, 3), Pigment.Across(0xFFEA70, Theme.Gold, 0xD07A10));
            p.Fill(Block(-11, 29, 22, 4), 0xA05C10);
        }
    });

    static void PaintMedicine(Easel p)
    {
        // The handle reaches down to -12, and the box, which starts at -25, covers its lower half.
        p.Line(Block(-17, -38, 34, 26, 8), 0x2E9A58, 8);
        p.Fill(Block(-44, -25, 88, 66, 12), 0xAEB6DD);
        // Eight units shorter than the grey box beneath, which shows as a shaded lower edge.
        p.Fill(Block(-44, -25, 88, 58, 12), Pigment.Down(0xFFFFFF, 0xE4E8F8));
        p.Fill(Polygon(-7, -16, 7, -16, 7, -2, 21, -2, 21, 12, 7, 12, 7, 26, -7, 26, -7, 12, -21, 12, -21, -2, -7, -2),
            Pigment.Down(Theme.Green, 0x2E9A58));
    }

    static void PaintGrenade(Easel p)
    {
        // Both the filled body and the clip that keeps the grooves inside it.
        var body = Oval(-2, 13, 29, 33);
        p.Line(Circle(-23, -31, 11), Theme.Gold, 4.5f);
        p.Fill(Block(-13, -38, 22, 22, 4), Pigment.Across(0xB8C0DC, 0x687094));
        p.Fill(body, Pigment.Around(-12, 0, 50, 0xA8DC58, 0x62A434, 0x2F6428));
        using (p.Inside(body))
            p.Line(Svg("M-34 -3Q-2 5 30 -3M-34 15Q-2 24 30 15M-34 31Q-2 41 30 31M-9 -20Q-20 14 -9 46M5 -20Q16 14 5 46"),
                0x244C24, 3);
        // The lever goes on last, because it lies over the neck and the body.
        p.Line(Svg("M-4 -39H12Q36 -24 37 14"), Pigment.Down(0xFF9440, 0xE0602C), 8);
    }

    static void PaintStar(Easel p, float x, float y, float radius)
    {
        // Tips at 0.92 plus half the pen's 0.14 come to 0.99, so the thickened star keeps roughly
        // to its radius.
        var star = StarShape(x, y, radius * 0.92f, radius * 0.48f);
        var gilt = Pigment.Down(0xFFF080, Theme.Gold, 0xF09A18);
        p.Line(star, gilt, radius * 0.14f);
        p.Fill(star, gilt);
    }

    static Sprite Icon(string name, Action<Easel> paint, float outline = 4, float density = 2.5f) =>
        Easel.Sprite($"Icon {name}", Side, Side, density: density, paint: p =>
        {
            // The painter gets the origin in the middle, at 56, 56 of the sprite.
            using (p.At(Side / 2, Side / 2))
                p.Sticker(paint, outline);
        });
}
