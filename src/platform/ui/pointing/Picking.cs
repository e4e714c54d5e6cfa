namespace Rotwick.Platform;

/// <summary>Answers what lies under a point and what lies over what.</summary>
static class Picking
{
    /// <summary>The topmost control or blocking graphic at a screen position that no modal covers.</summary>
    public static SceneObject? At(Vector2 position)
    {
        for (var i = Canvas.Showing.Count - 1; i >= 0; i--)
        {
            if (At(position, Canvas.Showing[i].Transform) is { } hit)
                return Modal.Covers(hit.Transform) ? null : hit;
        }

        return null;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled handler of a kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? start)
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            if (Handles<T>(node.SceneObject))
                return node.SceneObject;
        }

        return null;
    }

    /// <summary>Whether a widget is active, not faded out and not covered by a modal.</summary>
    public static bool IsExposed(SceneObject widget)
    {
        if (!widget.Exists() || !widget.IsActiveInScene)
            return false;

        for (var node = widget.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Box is { Opacity: <= 0 })
                return false;
        }

        return !Modal.Covers(widget.Transform);
    }

    /// <summary>Whether <paramref name="a"/> is drawn after <paramref name="b"/>.</summary>
    public static bool IsInFront(Transform a, Transform b)
    {
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (var depth = depthA; depth > depthB; depth--)
            a = a.Parent!;
        for (var depth = depthB; depth > depthA; depth--)
            b = b.Parent!;
        if (a == b)
            return depthA > depthB;

        int layerA = Layer(a), layerB = Layer(b);
        if (layerA != layerB)
            return layerA > layerB;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);

        return a.SiblingIndex > b.SiblingIndex;
    }

    static SceneObject? At(Vector2 position, Transform node)
    {
        var (widget, box) = (node.SceneObject, node.SceneObject.Box);
        if (!widget.IsActive || box is { Opacity: <= 0 } || box is { Mask.IsEnabled: true } && !box.Contains(position))
            return null;

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (At(position, children[i]) is { } hit)
                return hit;
        }

        var isTarget = box?.Graphic is { BlocksPointer: true, IsEnabled: true } || Handles<IPointerHandler>(widget);
        return isTarget && box is not null && box.Contains(position) ? widget : null;
    }

    static bool Handles<T>(SceneObject widget)
    {
        var components = widget.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsEnabled)
                return true;
        }

        return false;
    }

    static int Depth(Transform node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;

    static int Layer(Transform node) =>
        node.SceneObject.GetInParents<Canvas>() is { } canvas ? Canvas.Showing.IndexOf(canvas) : -1;
}
