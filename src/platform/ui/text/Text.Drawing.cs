/*
 * Paints a measured text letter by letter in up to three passes, each over the one before: the
 * lowered outline, the outline, then the letters in their own colours. Draw picks the passes, and
 * DrawLetters takes its lines from Measured, which lays the text out again first if a setting has
 * changed. The two helpers fit the picture size and the start of each line to the screen's pixels.
 */
namespace Rotwick.Platform;

public sealed partial class Text
{
    const int MostPixels = 400;

    /// <summary>Where the letters end, in the box's own space.</summary>
    internal float EndX => Box.Rect.X + (Box.Rect.Width - ContentSize.X) * Alignment.Middle.X + ContentSize.X;

    internal override void Draw(DrawList list)
    {
        if (Value.Length == 0)
            return;

        // The shadow is a lowered copy of the outline, so a text without an outline has none.
        if (Outline > 0 && Shadow > 0)
            DrawLetters(list, Outline, drop: Shadow);
        if (Outline > 0)
            DrawLetters(list, Outline, drop: 0);

        DrawLetters(list, outline: 0, drop: 0);
    }

    void DrawLetters(DrawList list, float outline, float drop)
    {
        var (text, font, rect, toScreen) = (Measured(), Font ?? Font.Default, Box.Rect, list.Pen.ToScreen);
        var top = rect.Y + (rect.Height - text.Size.Y) * Alignment.Middle.Y + text.Size.Y;
        // Spaces and line breaks count too: 0.55 of 10 letters shows 5.
        var shown = (int)(Revealed * text.Letters.Count);
        var sharpness = PixelsPerUnit(toScreen);

        // Overlapping outlines add up, so a fading text would otherwise end as a dark smudge.
        var outlineAlpha = OutlineColor.A * Color.A * Color.A * list.Pen.Opacity;

        foreach (var line in text.Lines)
        {
            var start = new Vector2(rect.X + (rect.Width - line.Width) * Alignment.Middle.X, top - line.Depth);
            var pen = OnWholePixels(start, toScreen);
            // The pen moves on even past a letter without a glyph, so its room stays.
            for (var i = line.Start; i < Math.Min(line.End, shown); pen.X += text.AdvanceOf(i++))
            {
                var (letter, size) = (text.Letters[i], text.SizeOf(i));
                var pixels = Math.Clamp((int)MathF.Round(size * sharpness), 1, MostPixels);
                if (font.GlyphOf(letter.Code, new(pixels, outline, IsSlanted)) is not { } glyph)
                    continue;

                var ink = letter.Color is { } own ? own with { A = own.A * Color.A } : Color;
                var color = outline > 0 ? OutlineColor with { A = outlineAlpha } : ink;
                list.Add(glyph.Picture, glyph.At(pen - new Vector2(0, drop * size), size), glyph.Uv, color);
            }
        }
    }

    // Letters are painted for the canvas's scale times a power of two, so that a pulsing text reuses its pictures.
    static float PixelsPerUnit(Matrix3x2 toScreen)
    {
        // The length of the transformed Y axis, which turning does not alter. A zoom of 1.3 rounds
        // to 1, and one of 1.5 to 2.
        var zoom = new Vector2(toScreen.M21, toScreen.M22).Length() / Canvas.Scale;
        return Canvas.Scale * float.Exp2(Math.Clamp(MathF.Round(MathF.Log2(zoom)), -1, 2));
    }

    static Vector2 OnWholePixels(Vector2 point, Matrix3x2 toScreen) =>
        toScreen.M12 == 0 && Matrix3x2.Invert(toScreen, out var fromScreen)
            ? Vector2.Transform(Vector2.Round(Vector2.Transform(point, toScreen)), fromScreen)
            : point;
}
