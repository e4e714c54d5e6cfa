namespace Rotwick.Playtest;

/// <summary>Which screens have come up, and which of their controls have been worked.</summary>
public sealed class Coverage
{
    const int FramesPerLook = 10;

    readonly SortedDictionary<string, int> screens = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, bool> controls = new(StringComparer.Ordinal);
    string screen = "";
    SceneObject? pressed;

    /// <summary>How often each screen came up.</summary>
    public IReadOnlyDictionary<string, int> Screens => screens;

    /// <summary>Every control that a scene held, if only hidden, and whether it was pressed.</summary>
    public IReadOnlyDictionary<string, bool> Controls => controls;

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        if (Input.WasPressed(Key.MouseLeft) && Pointers.DraggableAt(Input.MousePosition) is { } dragged)
            controls[Sight.NameOf(dragged)] = true;
        if (Pointers.Selected != pressed && (pressed = Pointers.Selected).Exists())
            controls[Sight.NameOf(pressed)] = true;

        if (Time.FrameCount % FramesPerLook == 0 && Sight.ScreenName() is var now && now != screen)
            Enter(now);
    }

    void Enter(string name)
    {
        screen = name;
        screens[name] = screens.GetValueOrDefault(name) + 1;
        foreach (var control in Sight.Controls(includeHidden: true))
            controls.TryAdd(Sight.NameOf(control), false);
    }
}
