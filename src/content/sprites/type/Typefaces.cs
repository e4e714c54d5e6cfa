/*
 * Loads the two bundled typefaces once, for the life of the program, and makes sized fonts from
 * them with the same settings everywhere.
 */
using SkiaSharp;

namespace Rotwick.Content;

/// <summary>The two fonts that the build puts beside the program.</summary>
static class Typefaces
{
    /// <summary>How far headings lean.</summary>
    public const float Slant = -0.18f;

    /// <summary>
    /// A fraction of the font size: at size 84 capitals stand about 61 units tall, and
    /// Figure.Writing lowers the baseline by half of that to centre them.
    /// </summary>
    public const float CapHeight = 0.728f;

    public static readonly SKTypeface Letters = Open("text.ttf");
    public static readonly SKTypeface Symbols = Open("icons.otf");

    /// <summary>
    /// The caller owns the new font and disposes of it; the typeface is shared and must stay open.
    /// </summary>
    public static SKFont At(this SKTypeface face, float size, bool isSlanted = false) => new(face, size)
    {
        SkewX = isSlanted ? Slant : 0,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    static SKTypeface Open(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", name);
        return SKTypeface.FromFile(path) ?? throw new FatalException($"The font \"{path}\" cannot be read.");
    }
}
