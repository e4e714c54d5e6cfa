namespace Rotwick.Platform;

/// <summary>A font whose characters are finished pictures, each as high as the font size.</summary>
/// <param name="sprites">The picture of each character; others are left out.</param>
/// <param name="overlap">How far neighbours reach over each other, as a fraction of the size.</param>
public sealed class SpriteFont(IReadOnlyDictionary<int, Sprite> sprites, float overlap = 0) : Font
{
    public override float CapHeight => 1;

    public override float Advance(int codePoint) =>
        sprites.TryGetValue(codePoint, out var sprite) ? Width(sprite) - overlap : 0;

    public override Glyph? GlyphOf(int codePoint, GlyphStyle style) =>
        style.Outline == 0 && sprites.TryGetValue(codePoint, out var sprite)
            ? new Glyph(sprite.Picture, sprite.Uv, new(-overlap / 2, 0, Width(sprite), 1))
            : null;

    static float Width(Sprite sprite) => sprite.Size.X / sprite.Size.Y;
}
