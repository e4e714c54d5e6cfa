namespace Rotwick.Platform;

/// <summary>
/// The rectangle of a widget. Its place is its transform's, so tweens and code that set a position just work, and
/// a world position is a position on the screen in pixels. The anchor moves it only when its parent changes size.
/// </summary>
public sealed class Box : Component
{
    Anchor anchor = Anchor.Center;
    Vector2 pivot = new(0.5f);
    Vector2 size;
    Vector2 firstPosition;
    Rect parentRect;
    bool isAttached;

    public Anchor Anchor
    {
        get => anchor;
        set => Reshape(value, pivot, size, parentRect);
    }

    /// <summary>The fraction of the rectangle that lies at the transform's position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(anchor, value, size, parentRect);
    }

    /// <summary>Width and height; along a stretched axis, what is added to the span between the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(anchor, pivot, value, parentRect);
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => isAttached ? Transform.LocalPosition.AsVector2() - AnchorPoint : firstPosition;
        set
        {
            if (isAttached)
                Transform.LocalPosition = new(AnchorPoint + value, Transform.LocalPosition.Z);
            else
                firstPosition = value;
        }
    }

    /// <summary>Fades the box and all beneath it; at 0 they are neither drawn nor hit.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>How much of their colour the box and all beneath it lose, from 0 to 1.</summary>
    public float Greyness { get; set; }

    /// <summary>
    /// Draws the box and all beneath it larger about its middle; to code and pointers nothing changes.
    /// </summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Whether a row or grid on the parent leaves this box where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In the box's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle around the box, in pixels from the bottom left of the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = ToScreen;
            var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Rect.Width);
            var extent = across + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Rect.Height);
            return Rect.Around(Vector2.Transform(Rect.Center, matrix), extent);
        }
    }

    internal Graphic? Graphic { get; set; }

    internal Layout? Layout { get; set; }

    internal Mask? Mask { get; set; }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Transform.WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    Box? Parent => Transform.Parent?.SceneObject.Box;

    Vector2 AnchorPoint => parentRect.Min + parentRect.Size * (anchor.Min + (anchor.Max - anchor.Min) * pivot);

    /// <summary>A screen position in the box's own space; not a number while the box is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPosition)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(screenPosition, fromScreen);
    }

    public bool Contains(Vector2 screenPosition) => Rect.Contains(ToLocal(screenPosition));

    internal override void Attached()
    {
        SceneObject.Box = this;
        parentRect = Parent?.Rect ?? default;
        isAttached = true;
        AnchoredPosition = firstPosition + Transform.LocalPosition.AsVector2();
        Resize();
    }

    /// <summary>A box that does not keep its place on the screen keeps its anchored position.</summary>
    internal void Reparented(bool keepWorld)
    {
        var newParentRect = Parent?.Rect ?? default;
        if (keepWorld)
        {
            parentRect = newParentRect;
            Resize();
        }
        else
        {
            Reshape(anchor, pivot, size, newParentRect);
        }
    }

    void Reshape(Anchor newAnchor, Vector2 newPivot, Vector2 newSize, Rect newParentRect)
    {
        var position = AnchoredPosition;
        (anchor, pivot, size, parentRect) = (newAnchor, newPivot, newSize, newParentRect);
        if (!isAttached)
            return;

        AnchoredPosition = position;
        Resize();
    }

    void Resize()
    {
        var extent = size + parentRect.Size * (anchor.Max - anchor.Min);
        var rect = new Rect(-pivot.X * extent.X, -pivot.Y * extent.Y, extent.X, extent.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Transform.ChildSpan)
        {
            if (child.SceneObject.Box is { } box)
                box.Reshape(box.anchor, box.pivot, box.size, rect);
        }

        Graphic?.Resized();
        Layout?.Invalidate();
        Parent?.Layout?.Invalidate();
    }
}
