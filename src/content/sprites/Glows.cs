using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>Soft white pictures, to be tinted and stretched.</summary>
public static class Glows
{
    static readonly Color Solid = Theme.White;
    static readonly Color Clear = Theme.White.WithAlpha(0);

    /// <summary>Bright in the middle, clear at the rim.</summary>
    public static Sprite Spot { get; } = Easel.Sprite("Spot", 128, 128, p =>
        p.Fill(Circle(64, 64, 64), Pigment.Around(64, 64, 63, Solid, Faint(0.7f), Faint(0.32f), Faint(0.08f), Clear)));

    /// <summary>Clear in the middle, solid at the corners.</summary>
    public static Sprite Vignette { get; } = Easel.Sprite("Vignette", 128, 128, p =>
        p.Fill(Block(0, 0, 128, 128), Pigment.Around(64, 64, 88, Clear, Clear, Faint(0.12f), Faint(0.55f), Solid)));

    /// <summary>Clear at the top, solid at the bottom.</summary>
    public static Sprite Fade { get; } = Easel.Sprite("Fade", 8, 128, p =>
        p.Fill(Block(0, 0, 8, 128), Pigment.Down(Clear, Faint(0.25f), Faint(0.75f), Solid)));

    /// <summary>Solid in the middle, clear at the left and right: the back of a banner.</summary>
    public static Sprite Band { get; } = Easel.Sprite("Band", 128, 8, p =>
        p.Fill(Block(0, 0, 128, 8), Pigment.Across(Clear, Solid, Solid, Solid, Clear)));

    /// <summary>A sunburst to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Easel.Sprite("Rays", 512, 512, p =>
    {
        for (var ray = 0; ray < 14; ray++)
        {
            using (p.At(256, 256, turn: ray * 360f / 14))
                p.Fill(Polygon(0, 0, -29, -256, 29, -256), Pigment.Around(0, 0, 254, Solid, Faint(0.55f), Clear));
        }
    });

    public static Sprite Sparkle { get; } = Easel.Sprite("Sparkle", 64, 64, p =>
    {
        p.Haze(Circle(32, 32, 10), Solid, blur: 6);
        p.Fill(Svg("M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2Z"), Solid);
    });

    static Color Faint(float alpha) => Theme.White.WithAlpha(alpha);
}
