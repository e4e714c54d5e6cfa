namespace Rotwick.Platform;

/// <summary>
/// Places the active children of its box in sibling order, once in a frame in which any of them changed.
/// </summary>
public abstract class Layout : Widget
{
    static readonly Queue<Layout> stale = [];
    static readonly List<Box> items = [];
    bool isStale;

    static Layout() => Host.AtEveryShutdown(() =>
    {
        stale.Clear();
        items.Clear();
    });

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Alignment { get; init; } = Anchor.TopLeft;

    /// <summary>Whether the box grows and shrinks with its children, in the direction in which they run.</summary>
    public bool FitsContent { get; init; }

    internal static void ArrangeAll()
    {
        while (stale.TryDequeue(out var layout))
        {
            if (layout.Exists())
                layout.Arrange(layout.ActiveChildren());

            layout.isStale = false;
        }
    }

    /// <summary>Has the children placed anew before the next picture.</summary>
    public void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        stale.Enqueue(this);
    }

    internal override void Attached()
    {
        base.Attached();
        Box.Layout = this;
        Invalidate();
    }

    private protected abstract void Arrange(List<Box> children);

    private protected static void PutTopLeft(Box child, Vector2 corner) =>
        child.Transform.LocalPosition = new(corner - new Vector2(child.Rect.X, child.Rect.Max.Y), 0);

    /// <summary>The top left corner of content of the given size.</summary>
    private protected Vector2 Start(Vector2 content)
    {
        var room = Padding.Shrink(Box.Rect);
        return room.Min + (room.Size - content) * Alignment.Middle + new Vector2(0, content.Y);
    }

    private protected void Fit(Vector2 content, Vector2 axis)
    {
        if (FitsContent)
            Box.Size += (content + Padding.Total - Box.Rect.Size) * axis;
    }

    List<Box> ActiveChildren()
    {
        items.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.SceneObject is { IsActive: true, Box: { IgnoresLayout: false } box })
                items.Add(box);
        }

        return items;
    }
}
