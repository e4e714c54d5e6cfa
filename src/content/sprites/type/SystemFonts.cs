using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Finds an installed font for a character that ours lack.</summary>
static class SystemFonts
{
    // Skia's Linux build has no font configuration and so matches no characters: the families are tried in turn.
    static readonly Lazy<SKTypeface[]> Installed = new(() =>
        [.. SKFontManager.Default.FontFamilies.Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))]);

    public static SKTypeface? With(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) ?? Installed.Value.FirstOrDefault(face =>
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(codePoint);
        });
}
