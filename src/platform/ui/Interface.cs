namespace Rotwick.Platform;

/// <summary>The widgets' two turns in a logic frame, and their picture.</summary>
public static class Interface
{
    static readonly DrawList list = new();

    /// <summary>All that the canvases and overlays show now. The list is valid until the next call.</summary>
    public static DrawList Draw()
    {
        Arrange();
        list.Clear();
        foreach (var canvas in Canvas.Showing)
            Draw(canvas.Transform, new(Matrix3x2.Identity, Opacity: 1));

        Gui.Draw(list);
        return list;
    }

    internal static void HandleInput()
    {
        // After a resize, what game code places in pixels during this frame must meet the canvases' new scale.
        Arrange();
        Input.BeginFrame();
        Pointers.Update();
        Log.Guard(Fingers.Update);
        Gui.RunOverlays();
    }

    internal static void Arrange()
    {
        foreach (var canvas in Canvas.Showing)
            canvas.FollowScreen();

        Layout.ArrangeAll();
    }

    static void Draw(Transform node, DrawList.PenState pen)
    {
        var box = node.SceneObject.Box;
        if (!node.SceneObject.IsActive || box is { Opacity: <= 0 })
            return;

        var outerClip = list.Clip;
        if (box is not null)
        {
            pen = Inside(box, pen);
            if (box.Graphic is { IsEnabled: true, Color.A: > 0 } graphic)
            {
                list.Pen = pen with { ToScreen = box.ToScreen * pen.ToScreen };
                graphic.Draw(list);
            }

            if (box.Mask is { IsEnabled: true })
                list.Clip = outerClip.Intersect(Zoomed(box.ScreenRect, pen.ToScreen));
        }

        foreach (var child in node.ChildSpan)
            Draw(child, pen);

        list.Clip = outerClip;
    }

    // On the way down, the pen's matrix holds only the zooms, which act on the screen.
    static DrawList.PenState Inside(Box box, DrawList.PenState pen) => new(
        box.Zoom == 1 ? pen.ToScreen : Matrix3x2.CreateScale(box.Zoom, box.ScreenRect.Center) * pen.ToScreen,
        pen.Opacity * box.Opacity,
        MathF.Max(pen.Greyness, box.Greyness));

    static Rect Zoomed(Rect rect, Matrix3x2 zoom) =>
        Rect.Between(Vector2.Transform(rect.Min, zoom), Vector2.Transform(rect.Max, zoom));
}
