namespace Rotwick.Platform;

/// <summary>The shapes of characters. Every measure is a fraction of the font size.</summary>
public abstract class Font
{
    /// <summary>The resource that serves every text without a font of its own.</summary>
    public const string DefaultPath = "Fonts/Default";

    public static Font Default => Resources.Require<Font>(DefaultPath);

    /// <summary>The height of a capital, by which a line is centred.</summary>
    public abstract float CapHeight { get; }

    public abstract float Advance(int codePoint);

    /// <summary>The picture of a character; none for one that leaves no mark.</summary>
    public abstract Glyph? GlyphOf(int codePoint, GlyphStyle style);
}
