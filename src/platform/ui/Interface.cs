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
            Draw(canvas.Transform, opacity: 1);

        Gui.Draw(list);
        return list;
    }

    internal static void HandleInput()
    {
        Input.BeginFrame();
        Pointers.Update();
        Fingers.Update();
        Gui.RunOverlays();
    }

    internal static void Arrange()
    {
        foreach (var canvas in Canvas.Showing)
            canvas.FollowScreen();

        Layout.ArrangeAll();
    }

    static void Draw(Transform node, float opacity)
    {
        var box = node.SceneObject.Box;
        opacity *= box?.Opacity ?? 1;
        if (!node.SceneObject.IsActive || opacity <= 0)
            return;

        if (box?.Graphic is { IsEnabled: true, Color.A: > 0 } graphic)
        {
            list.Pen = new(box.ToScreen, opacity);
            graphic.Draw(list);
        }

        var outerClip = list.Clip;
        if (box?.Mask is { IsEnabled: true })
            list.Clip = outerClip.Intersect(box.ScreenRect);

        foreach (var child in node.ChildSpan)
            Draw(child, opacity);

        list.Clip = outerClip;
    }
}
