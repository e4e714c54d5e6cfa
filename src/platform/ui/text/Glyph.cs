namespace Rotwick.Platform;

/// <summary>A character's picture, and its bounds from the pen on the baseline in fractions of the font size.</summary>
public readonly record struct Glyph(Picture Picture, Rect Uv, Rect Bounds)
{
    internal Rect At(Vector2 pen, float size) =>
        new(pen.X + Bounds.X * size, pen.Y + Bounds.Y * size, Bounds.Width * size, Bounds.Height * size);
}

/// <summary>How a character is wanted.</summary>
/// <param name="Pixels">The font size on the screen.</param>
/// <param name="Outline">How far the shape is grown on every side, as a fraction of the size.</param>
/// <param name="IsSlanted">Whether it leans forward.</param>
public readonly record struct GlyphStyle(int Pixels, float Outline, bool IsSlanted);
