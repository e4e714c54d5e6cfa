namespace Rotwick.Platform;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">In pixels from the bottom left of the screen.</param>
/// <param name="Uv">From the top left of the picture.</param>
/// <param name="Color">Tints the picture.</param>
/// <param name="Greyness">How much of its colour the picture loses before it is tinted.</param>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Color Color, float Greyness);
