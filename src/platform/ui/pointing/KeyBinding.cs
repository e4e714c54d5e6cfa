namespace Rotwick.Platform;

/// <summary>Presses the button on its object with a key. The click comes at once, not when the key is let go.</summary>
public sealed class KeyBinding : Finger
{
    public KeyBinding(params Key[] keys) => Keys = keys;

    /// <summary>For a control that acts while it is held, such as running: it is pressed but never clicked.</summary>
    public bool IsHold { get; init; }

    internal override bool TakesHeldKeys => IsHold;

    internal override void Press()
    {
        Pointer.Position = Box.ScreenRect.Center;
        Pointers.Selected = SceneObject;
        Pointer.Press(SceneObject);
        if (!IsHold)
            Pointer.Click(SceneObject);
    }

    internal override void Lift(bool isCancelled) => Pointer.Release(isCancelled);
}
