namespace Rotwick.Platform;

/// <summary>A picture as the interface uses it.</summary>
public sealed class Sprite(Picture picture)
{
    public string Name { get; init; } = "";

    public Picture Picture => picture;

    /// <summary>The part of the picture that is shown, from (0, 0) at its top left to (1, 1).</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    /// <summary>
    /// Pixels to a unit of the interface; at 2 a sprite stays sharp on a screen twice the usual size.
    /// </summary>
    public float Density { get; init; } = 1;

    /// <summary>
    /// The rim at the sides (X) and at top and bottom (Y) that is not stretched, in units of the interface.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>The natural size, in units of the interface.</summary>
    public Vector2 Size => new Vector2(picture.Width, picture.Height) * Uv.Size / Density;
}
