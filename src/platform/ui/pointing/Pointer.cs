namespace Rotwick.Platform;

/// <summary>
/// A finger on the interface: the mouse, or a key that presses a control. Handlers get it with each event.
/// </summary>
public sealed class Pointer
{
    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The control that it holds down.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>
    /// Whether it is being let go without the player's doing: the focus was lost or the control went away.
    /// </summary>
    public bool IsCancelled { get; private set; }

    internal void Press(SceneObject? control)
    {
        (Pressed, PressPosition, IsCancelled) = (control, Position, false);
        Send<IPointerDown>(control, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release(bool isCancelled)
    {
        IsCancelled = isCancelled;
        Send<IPointerUp>(Pressed, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfDisabled: true);
        Pressed = null;
    }

    internal void Click(SceneObject? control) =>
        Send<IPointerClick>(control, static (handler, pointer) => handler.OnPointerClick(pointer));

    internal void Enter(SceneObject? target) =>
        Send<IPointerHover>(target, static (handler, pointer) => handler.OnPointerEnter(pointer));

    internal void Exit(SceneObject? target) =>
        Send<IPointerHover>(target, static (handler, pointer) => handler.OnPointerExit(pointer));

    /// <summary>Tells the enabled handlers of an object, all of them even if the first one hides it.</summary>
    internal void Send<T>(SceneObject? target, Action<T, Pointer> call, bool evenIfDisabled = false)
    {
        if (!target.Exists() || !(target.IsActiveInScene || evenIfDisabled))
            return;

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && (components[i].IsEnabled || evenIfDisabled))
                Log.Guard((call, handler, pointer: this), static it => it.call(it.handler, it.pointer));
        }
    }
}
