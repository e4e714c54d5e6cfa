namespace Rotwick.Platform;

/// <summary>Moves content that is larger than its parent, by wheel and by drag, and keeps it within its ends.</summary>
public sealed class ScrollView : Widget, IPointerDrag, IPointerWheel
{
    const float NotchDistance = 150;
    const float GlideRate = 14;
    const float FlingFrames = 9;

    float glide;
    float lastDrag;
    long lastDragFrame;

    /// <summary>Its top left corner rests on that of its parent, the viewport, before any scrolling.</summary>
    public required Box Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>The scroll bar's thumb, which is stretched over the matching part of its parent.</summary>
    public Box? Thumb { get; init; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.Transform.LocalPosition.AsVector2() + TopLeft(Content.Rect);
            return Vector2.Dot(corner - TopLeft(Viewport.Rect), Direction);
        }

        set => Content.Transform.LocalPosition += new Vector3(Direction * (Math.Clamp(value, 0, Range) - Offset), 0);
    }

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(0, Length(Content) - Length(Viewport));

    Box Viewport => Content.Transform.Parent!.SceneObject.Box!;

    Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls so that a widget of the content is as near to the middle as it can be.</summary>
    public void Reveal(Box widget)
    {
        Layout.ArrangeAll();
        glide = 0;
        Offset += Vector2.Dot(Viewport.Rect.Center - Viewport.ToLocal(widget.ScreenRect.Center), Direction);
    }

    public void OnWheel(float notches) => glide -= notches * NotchDistance;

    public void OnBeginDrag(Pointer pointer) => glide = 0;

    public void OnDrag(Pointer pointer)
    {
        lastDrag = Vector2.Dot(pointer.Delta, Direction) / Canvas.Scale;
        lastDragFrame = Time.FrameCount;
        if (Thumb is not null && Thumb.Transform.Parent!.SceneObject.Box!.Contains(pointer.PressPosition))
            (Offset, lastDrag) = (Offset - lastDrag * Length(Content) / Length(Viewport), 0);
        else
            Offset += lastDrag;
    }

    public void OnEndDrag(Pointer pointer) =>
        glide = Time.FrameCount - lastDragFrame <= 2 ? Math.Clamp(lastDrag, -60, 60) * FlingFrames : 0;

    protected override void LateFrame()
    {
        var step = glide * Maths.Clamp01(GlideRate * Time.UnscaledDelta);
        glide = MathF.Abs(glide) < 1 ? 0 : glide - step;

        var (offset, range) = (Offset, Range);
        if (step != 0 || offset < 0 || offset > range)
            Offset = offset + step;

        ShowThumb();
    }

    static Vector2 TopLeft(Rect rect) => new(rect.X, rect.Max.Y);

    float Length(Box box) => IsHorizontal ? box.Rect.Width : box.Rect.Height;

    void ShowThumb()
    {
        Thumb?.Transform.Parent!.SceneObject.SetActive(Range > 0);
        if (Thumb is null || Range <= 0)
            return;

        var (from, to) = (Offset / Length(Content), (Offset + Length(Viewport)) / Length(Content));
        Thumb.Anchor = IsHorizontal
            ? new(new Vector2(from, 0), new Vector2(to, 1))
            : new(new Vector2(0, 1 - to), new Vector2(1, 1 - from));
    }
}
