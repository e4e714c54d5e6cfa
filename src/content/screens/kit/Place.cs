namespace Rotwick.Content;

/// <summary>
/// Where a widget stands in its parent, in units of the 1920 x 1080 layout. From an edge, x and y are the gap between
/// that edge and the widget; from a middle, they run right and down to the widget's middle.
/// </summary>
public readonly record struct Place(Anchor Anchor, Vector2 Offset, Vector2 Size)
{
    public static Place TopLeft(float x, float y, float w, float h) => new(Anchor.TopLeft, new(x, -y), new(w, h));

    public static Place Top(float x, float y, float w, float h) => new(Anchor.Top, new(x, -y), new(w, h));

    public static Place TopRight(float x, float y, float w, float h) => new(Anchor.TopRight, new(-x, -y), new(w, h));

    public static Place Left(float x, float y, float w, float h) => new(Anchor.Left, new(x, -y), new(w, h));

    public static Place Center(float x, float y, float w, float h) => new(Anchor.Center, new(x, -y), new(w, h));

    public static Place Right(float x, float y, float w, float h) => new(Anchor.Right, new(-x, -y), new(w, h));

    public static Place BottomLeft(float x, float y, float w, float h) => new(Anchor.BottomLeft, new(x, y), new(w, h));

    public static Place Bottom(float x, float y, float w, float h) => new(Anchor.Bottom, new(x, y), new(w, h));

    public static Place BottomRight(float x, float y, float w, float h) =>
        new(Anchor.BottomRight, new(-x, y), new(w, h));

    /// <summary>In the middle; also the place of an entry of a row or a grid.</summary>
    public static Place Sized(float w, float h) => Center(0, 0, w, h);

    /// <summary>All of the parent, less some insets.</summary>
    public static Place Whole(Insets insets = default) =>
        new(Anchor.Whole, new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2, -insets.Total);

    /// <summary>As wide as the parent less a gap at each side.</summary>
    public static Place AlongTop(float y, float h, float sides = 0) =>
        new(Anchor.TopEdge, new(0, -y), new(-2 * sides, h));

    /// <inheritdoc cref="AlongTop"/>
    public static Place AlongBottom(float y, float h, float sides = 0) =>
        new(Anchor.BottomEdge, new(0, y), new(-2 * sides, h));

    /// <summary>As wide as the parent, with its middle so far below the parent's.</summary>
    public static Place Across(float y, float h) =>
        new(new Anchor(new Vector2(0, 0.5f), new Vector2(1, 0.5f)), new(0, -y), new(0, h));

    /// <summary>As high as the parent less a gap above and below.</summary>
    public static Place AlongLeft(float x, float w, float top = 0, float bottom = 0) =>
        new(Anchor.LeftEdge, new(x, (bottom - top) / 2), new(w, -top - bottom));

    /// <inheritdoc cref="AlongLeft"/>
    public static Place AlongRight(float x, float w, float top = 0, float bottom = 0) =>
        new(Anchor.RightEdge, new(-x, (bottom - top) / 2), new(w, -top - bottom));

    /// <summary>A box here that scales and turns about its middle.</summary>
    public Box ToBox() => ToBox(pivot: new(0.5f));

    /// <summary>A box here that grows away from its anchor when its size changes.</summary>
    public Box ToGrowingBox() => ToBox(Anchor.Middle);

    Box ToBox(Vector2 pivot) =>
        new()
        {
            Anchor = Anchor,
            Pivot = pivot,
            Size = Size,
            AnchoredPosition = Offset + (pivot - Anchor.Middle) * Size
        };
}
