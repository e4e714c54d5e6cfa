using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>
/// The faces of panels, buttons and bars. Each is painted with a margin of <see cref="Bleed"/> around its box for the
/// outline and the shadow, and stretches without harm to its corners.
/// </summary>
public static class Skins
{
    public const float Bleed = 12;

    const float Stretch = 8;

    /// <summary>A flat white rounded rectangle, to be tinted.</summary>
    public static Sprite Plate(float radius) =>
        Sliced($"Plate {radius}", radius, (p, side) => p.Fill(Block(0, 0, side, side, radius), Theme.White));

    /// <summary>A white line just outside a rounded rectangle, to be tinted.</summary>
    public static Sprite Frame(float radius, float width = 4) => Sliced($"Frame {radius} {width}", radius, (p, side) =>
        p.Line(Block(-width / 2, -width / 2, side + width, side + width, radius + width / 2), Theme.White, width));

    public static Sprite Panel(Color color, float radius) => Sliced($"Panel {color} {radius}", radius, (p, side) =>
    {
        var sheen = Pigment.Down(Theme.White.WithAlpha(0.2f), Theme.White.WithAlpha(0.02f), Theme.White.WithAlpha(0));
        p.Line(Block(0, 4, side, side, radius), Theme.Ink.WithAlpha(0.3f), 7);
        p.Fill(Block(0, 0, side, side, radius), Pigment.Down(color * 1.2f, color * 1.15f, color, color * 0.97f));
        p.Line(Block(3, 3, side - 6, side - 6, radius - 3), sheen, 2.5f);
        p.Line(Block(0, 0, side, side, radius), Theme.Ink, 4);
    });

    public static Sprite Bubble(float radius) => Sliced($"Bubble {radius}", radius, (p, side) =>
        p.Inked(Block(0, 0, side, side, radius), Theme.Paper));

    /// <summary>The height of the dark lip under a button's face.</summary>
    public static float Lip(float height) => Math.Clamp(height / 10, 5, 14);

    public static Sprite Button(Color color, float height, float radius) =>
        Strip($"Button {color} {radius}", height, radius, (p, width) =>
        {
            var face = Block(0, 0, width, height - Lip(height), radius);
            p.Fill(Block(-4, 2, width + 8, height + 8, radius + 4), Theme.Ink.WithAlpha(0.3f));
            p.Inked(Block(0, 0, width, height, radius), LipOf(color));
            p.Fill(face, FaceOf(color));
            using (p.Inside(face))
                p.Line(Block(-2, 1, width + 4, height + 20, radius + 2), Theme.White.WithAlpha(0.35f), 6);
        });

    public static Sprite RoundButton(Color color, float size) => Square($"Round {color}", size, p =>
    {
        var radius = size / 2;
        var disc = Circle(radius, radius, radius);
        p.Fill(Circle(radius, radius + 5, radius + 4), Theme.Ink.WithAlpha(0.25f));
        p.Fill(disc, LipOf(color));
        using (p.Inside(disc))
            p.Fill(disc.Moved(0, -radius / 8), FaceOf(color));
        p.Line(Arc(radius, radius, radius - 7, 215, 110), Theme.White.WithAlpha(0.4f), 3.5f);
        p.Line(disc, Theme.Ink, 5);
    });

    /// <summary>A flat white disc, to be tinted; with a radial fill it shows a cooldown.</summary>
    public static Sprite Disc(float size) =>
        Square("Disc", size, p => p.Fill(Circle(size / 2, size / 2, size / 2), Theme.White));

    /// <summary>A white circle, to be tinted.</summary>
    public static Sprite Ring(float size, float width) => Square($"Ring {width}", size, p =>
        p.Line(Circle(size / 2, size / 2, (size - width) / 2), Theme.White, width));

    public static Sprite BarTrack(float height) => Strip("Track", height, BarRadius(height), (p, width) =>
        p.Inked(Block(0, 0, width, height, BarRadius(height)), Theme.Track, outline: 3.5f));

    /// <summary>Without a margin, so that its fill is true. A white one can be tinted.</summary>
    public static Sprite BarFill(Color color, float height)
    {
        var radius = BarRadius(height);
        var width = 2 * radius + Stretch;
        return Easel.Sprite($"Fill {color} {height}", width, height, border: new(radius, 0), paint: p =>
        {
            p.Fill(Block(0, 0, width, height, radius), Pigment.Down(color, color, color * 0.78f));
            p.Fill(Block(radius / 2, height * 0.13f, width - radius, height * 0.24f, 3), Theme.White.WithAlpha(0.38f));
        });
    }

    /// <summary>A small lit label's back.</summary>
    public static Sprite Tag(Color color) => Strip($"Tag {color}", 32, 9, (p, width) => PaintTag(p, color, width));

    public static Sprite KeyCap() => Strip("Key", 32, 7, (p, width) =>
    {
        p.Inked(Block(0, 0, width, 32, 7), 0x9AA2C8, outline: 3);
        p.Fill(Block(0, 0, width, 28, 7), 0xF4F6FF);
    });

    /// <summary>The ring in which a stick's thumb moves.</summary>
    public static Sprite StickBase(float size, bool hasArrows) => Square($"Stick {hasArrows}", size, p =>
    {
        var radius = size / 2;
        p.Fill(Circle(radius, radius, radius), Theme.Ink.WithAlpha(0.3f));
        p.Line(Circle(radius, radius, radius), Theme.White.WithAlpha(0.5f), 3);
        for (var turn = 0; hasArrows && turn < 360; turn += 90)
        {
            using (p.At(radius, radius, turn: turn))
                p.Fill(Polygon(0, 14 - radius, 13, 31 - radius, -13, 31 - radius), Theme.White.WithAlpha(0.6f));
        }
    });

    internal static void PaintTag(Easel p, Color color, float width) =>
        p.Inked(Block(0, 0, width, 32, 9), Pigment.Down(color.Lighter(0.2f), color), outline: 3);

    static float BarRadius(float height) => MathF.Min(MathF.Floor(height / 2), 9);

    // Yellow turns olive when it is simply darkened, so it has shades of its own.
    static Color LipOf(Color color) => color == Theme.Gold ? 0xD07A10 : Color.Lerp(color * 0.62f, 0x202060, 0.15f);

    static Pigment FaceOf(Color color) => color == Theme.Gold
        ? Pigment.Down(0xFFDF5D, color, 0xFFB018)
        : Pigment.Down(color.Lighter(0.22f), color, color * 0.92f);

    static Sprite Sliced(string name, float radius, Action<Easel, float> paint)
    {
        var side = 2 * radius + 3 * Stretch;
        return WithBleed(name, new(side), border: new(radius + Bleed), p => paint(p, side));
    }

    static Sprite Strip(string name, float height, float radius, Action<Easel, float> paint)
    {
        var width = 2 * radius + Stretch;
        return WithBleed($"{name} {height}", new(width, height), new(radius + Bleed + 2, 0), p => paint(p, width));
    }

    static Sprite Square(string name, float size, Action<Easel> paint) =>
        WithBleed($"{name} {size}", new(size), border: default, paint);

    static Sprite WithBleed(string name, Vector2 size, Vector2 border, Action<Easel> paint) =>
        Easel.Sprite(name, size.X + 2 * Bleed, size.Y + 2 * Bleed, border: border, paint: p =>
        {
            using (p.At(Bleed, Bleed))
                paint(p);
        });
}
