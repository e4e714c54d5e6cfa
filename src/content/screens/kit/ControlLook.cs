namespace Rotwick.Content;

/// <summary>Lifts a control under the cursor, sinks it under a finger, and greys it while it cannot be used.</summary>
public sealed class ControlLook(Control control) : Component
{
    const float LiftUnits = 5;
    const float Seconds = 0.09f;

    Tween? tween;

    /// <summary>False for a control that is switched off too often or too briefly to show it.</summary>
    public bool Greys { get; set; } = true;

    protected override void Created()
    {
        control.StateChanged += Show;
        Show();
    }

    void Show()
    {
        var box = control.Box;
        box.Greyness = control.IsInteractable || !Greys ? 0 : 1;

        // The same few units for every size, or a wide row would leap out of its list.
        var lift = MathF.Min(0.08f, 2 * LiftUnits / MathF.Max(box.Rect.Width, box.Rect.Height));
        var zoom = !control.IsInteractable ? 1 : control.IsPressed ? 1 - lift : control.IsHovered ? 1 + lift : 1;
        tween?.Stop();
        if (zoom != box.Zoom)
            tween = Tween.Value(this, box.Zoom, zoom, Seconds, value => box.Zoom = value).Unscaled();
    }
}
