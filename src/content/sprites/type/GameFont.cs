/*
 * Supplies glyphs and advances for text, choosing a typeface for each character. Advances are
 * measured once, at a large size, and shared by all instances, since they are fractions of the
 * font size. Glyph pictures depend on pixels, so each instance paints them on demand into its
 * GlyphSheet and starts afresh when the canvas scale changes.
 */
using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Inter Bold with the symbols of the icon font, and whatever font the system has for other scripts.</summary>
sealed class GameFont : Font
{
    const float MeasuringSize = 256;
    const float HeadingWeight = 0.015f;

    static readonly Dictionary<int, (SKTypeface Face, float Advance)> Characters = [];

    readonly Dictionary<(int, GlyphStyle), Glyph?> glyphs = [];
    GlyphSheet sheet = new();
    float paintedForScale;

    public override float CapHeight => Typefaces.CapHeight;

    public override float Advance(int codePoint) => Character(codePoint).Advance;

    public override Glyph? GlyphOf(int codePoint, GlyphStyle style)
    {
        if (paintedForScale != Canvas.Scale)
        {
            (paintedForScale, sheet) = (Canvas.Scale, new GlyphSheet());
            // The cached glyphs point into the old sheet's pages, so both are replaced together.
            glyphs.Clear();
        }

        // A null glyph is stored too, so a blank such as a space is not tried again on each call.
        if (!glyphs.TryGetValue((codePoint, style), out var glyph))
            glyphs[(codePoint, style)] = glyph = Paint(codePoint, style);
        return glyph;
    }

    static (SKTypeface Face, float Advance) Character(int codePoint)
    {
        if (Characters.TryGetValue(codePoint, out var known))
            return known;

        var face = FaceFor(codePoint);
        using var font = face.At(MeasuringSize);
        // Dividing by the measuring size gives the advance for a size of 1: a width of 128 is kept
        // as 0.5.
        return Characters[codePoint] = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
    }

    static SKTypeface FaceFor(int codePoint)
    {
        var isPrivateUse = codePoint is >= 0xE000 and <= 0xF8FF;
        if (isPrivateUse)
            return Typefaces.Symbols;

        using var letters = Typefaces.Letters.At(MeasuringSize);
        // The bundled letters come first, then an installed font. If neither has the character,
        // the letters' own missing-glyph shape is used.
        return letters.ContainsGlyph(codePoint) ? Typefaces.Letters : SystemFonts.With(codePoint) ?? Typefaces.Letters;
    }

    Glyph? Paint(int codePoint, GlyphStyle style)
    {
        using var font = Character(codePoint).Face.At(style.Pixels, style.IsSlanted);
        using var shape = font.GetGlyphPath(font.GetGlyph(codePoint));
        if (shape is null or { IsEmpty: true })
            return null;

        // An outline takes precedence over the slight thickening of slanted text. Slanted text of
        // 40 pixels without an outline grows by 0.015 * 40 = 0.6 pixels a side.
        var growth = style.Outline > 0 ? style.Outline : style.IsSlanted ? HeadingWeight : 0;
        return sheet.Add(shape, growth * style.Pixels, style.Pixels);
    }
}
