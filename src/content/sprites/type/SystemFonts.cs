using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Finds an installed font for a character that ours lack.</summary>
static class SystemFonts
{
    // Skia's Linux build has no font configuration and knows no installed font, so the files are tried in turn.
    const string LinuxFolder = "/usr/share/fonts";

    static readonly List<SKTypeface> Found = [];

    public static SKTypeface? With(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint)
        ?? Found.Find(face => Has(face, codePoint))
        ?? Search(codePoint);

    static SKTypeface? Search(int codePoint)
    {
        if (!Directory.Exists(LinuxFolder))
            return null;

        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        foreach (var file in Directory.EnumerateFiles(LinuxFolder, "*.?t?", everywhere).Order())
        {
            var face = SKTypeface.FromFile(file);
            if (face is not null && Has(face, codePoint))
            {
                Found.Add(face);
                return face;
            }
            face?.Dispose();
        }
        return null;
    }

    static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
