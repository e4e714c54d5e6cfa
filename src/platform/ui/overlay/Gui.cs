using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>Immediate-mode widgets for an <see cref="Overlay"/>. Rectangles are in pixels from the top left.</summary>
public static class Gui
{
    const float SliderKnob = 24;
    const float LineSpacing = 1.3f;

    static readonly GuiStyle Plain = new(Color.White, FontSize: 18);
    static readonly Color Face = Color.Hex(0x202438) with { A = 0.85f };
    static readonly Color LitFace = Color.Hex(0x4A5484);
    static readonly List<Overlay> overlays = [];
    static readonly List<Item> items = [];
    static readonly List<Rect> controls = [];
    static readonly Paragraph lines = new();
    static Vector2 pressedAt;

    static Gui() => Host.AtEveryShutdown(() =>
    {
        overlays.Clear();
        items.Clear();
        controls.Clear();
    });

    /// <summary>The texts of the labels and buttons of the last frame.</summary>
    public static IEnumerable<string> Texts => items.Select(item => item.Text).OfType<string>();

    /// <summary>
    /// Whether the cursor is over a button or a slider of the last frame. Where it is now counts, not where it was
    /// then, or a click that comes with the cursor's move would go through to what lies beneath.
    /// </summary>
    internal static bool HasMouse
    {
        get
        {
            foreach (var control in controls)
            {
                if (control.Contains(Mouse))
                    return true;
            }
            return false;
        }
    }

    static Vector2 Mouse => new(Input.MousePosition.X, Screen.Height - Input.MousePosition.Y);

    public static void Label(Rect rect, string text, GuiStyle? style = null) =>
        items.Add(new(rect, style ?? Plain, text));

    /// <summary>A label broken into lines within the width, from the rectangle's top down.</summary>
    public static void Paragraph(Rect rect, string text, GuiStyle? style = null) =>
        items.Add(new(rect, style ?? Plain, text, IsWrapped: true));

    /// <summary>How tall <see cref="Paragraph"/> makes the text within that width.</summary>
    public static float HeightOf(string text, float width, GuiStyle? style = null)
    {
        var size = (style ?? Plain).FontSize;
        return Math.Max(Wrap(text, width, size).Lines.Count - 1, 0) * size * LineSpacing + size;
    }

    public static void Picture(Rect rect, Sprite? sprite) =>
        items.Add(new(rect, Plain with { Color = sprite is null ? Face : Color.White }, Sprite: sprite));

    /// <summary>Whether the button was clicked in this frame.</summary>
    public static bool Button(Rect rect, string text)
    {
        var isUnderMouse = rect.Contains(Mouse);
        controls.Add(rect);
        Plate(rect, isUnderMouse ? LitFace : Face);
        items.Add(new(rect, Plain, text, IsCentred: true));
        return isUnderMouse && rect.Contains(pressedAt) && Input.WasReleased(Key.MouseLeft) && !Input.LostFocus;
    }

    /// <summary>The value after the player's dragging.</summary>
    public static float VerticalSlider(Rect rect, float value, float top, float bottom)
    {
        controls.Add(rect);
        var travel = rect.Height - SliderKnob;
        var fraction = Maths.Clamp01(top == bottom ? 0 : (value - top) / (bottom - top));
        var isHeld = Input.IsHeld(Key.MouseLeft) && rect.Contains(pressedAt);
        if (isHeld)
            fraction = Maths.Clamp01((Mouse.Y - rect.Y - SliderKnob / 2) / travel);

        Plate(rect, Face);
        Plate(new(rect.X, rect.Y + fraction * travel, rect.Width, SliderKnob), LitFace);
        return float.Lerp(top, bottom, fraction);
    }

    internal static void Add(Overlay overlay) => overlays.Add(overlay);

    internal static void RunOverlays()
    {
        items.Clear();
        controls.Clear();
        if (Input.WasPressed(Key.MouseLeft))
            pressedAt = Mouse;

        overlays.RemoveAll(static overlay => !overlay.Exists());
        for (var i = 0; i < overlays.Count; i++)
        {
            if (overlays[i].IsRunning)
                Log.Guard(overlays[i], static overlay => overlay.Run());
        }
    }

    internal static void Draw(DrawList list)
    {
        list.Pen = new(Matrix3x2.Identity, Opacity: 1);
        foreach (var item in items)
        {
            var rect = new Rect(item.Rect.X, Screen.Height - item.Rect.Max.Y, item.Rect.Width, item.Rect.Height);
            if (item.Text is null)
                list.Add(item.Sprite?.Picture, rect, item.Sprite?.Uv ?? default, item.Style.Color);
            else if (!item.IsWrapped)
                Write(list, Read(item.Text), item.Style, rect, item.IsCentred);
            else
            {
                var size = item.Style.FontSize;
                var line = rect with { Y = rect.Max.Y - size, Height = size };
                var wrapped = Wrap(item.Text, rect.Width, size);
                var letters = CollectionsMarshal.AsSpan(wrapped.Letters);
                foreach (var (start, end, _, _) in wrapped.Lines)
                {
                    Write(list, letters[start..end], item.Style, line, isCentred: false);
                    line = line with { Y = line.Y - size * LineSpacing };
                }
            }
        }
    }

    static void Plate(Rect rect, Color color) => items.Add(new(rect, Plain with { Color = color }));

    /// <summary>
    /// Breaks at spaces where it can, and a word wider than the line, such as a file's path, wherever it must: no
    /// part of it may be lost past the edge.
    /// </summary>
    internal static Paragraph Wrap(string text, float width, float size)
    {
        Read(text);
        lines.Set(Font.Default, size, scale: 1, (LineSpacing, 0), width, splitsLongWords: true);
        return lines;
    }

    // A label shows its text letter for letter: what looks like a tag is a part of it.
    static Span<Letter> Read(string text)
    {
        Markup.Parse(text, readsTags: false, lines.Letters);
        return CollectionsMarshal.AsSpan(lines.Letters);
    }

    static void Write(DrawList list, ReadOnlySpan<Letter> letters, GuiStyle style, Rect rect, bool isCentred)
    {
        var (font, size) = (Font.Default, style.FontSize);
        var width = 0f;
        foreach (var letter in letters)
            width += font.Advance(letter.Code) * size;

        var pen = isCentred
            ? rect.Center - new Vector2(width, font.CapHeight * size) / 2
            : new Vector2(rect.X, rect.Max.Y - size);
        foreach (var letter in letters)
        {
            if (font.GlyphOf(letter.Code, new((int)size, Outline: 0, IsSlanted: false)) is { } glyph)
                list.Add(glyph.Picture, glyph.At(Vector2.Round(pen), size), glyph.Uv, style.Color);

            pen.X += font.Advance(letter.Code) * size;
        }
    }

    readonly record struct Item(
        Rect Rect,
        GuiStyle Style,
        string? Text = null,
        Sprite? Sprite = null,
        bool IsCentred = false,
        bool IsWrapped = false);
}
