namespace Rotwick.Platform;

/// <summary>
/// Where a box hangs in its parent: fractions of the parent from (0, 0) at the bottom left to (1, 1) at the top right.
/// Along an axis on which <see cref="Min"/> and <see cref="Max"/> differ, the box stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);

    public static readonly Anchor Whole = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);

    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y))
    {
    }

    public Vector2 Middle => (Min + Max) / 2;
}
