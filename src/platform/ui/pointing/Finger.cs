namespace Rotwick.Platform;

/// <summary>Lets keys or mouse buttons work the control on its object, as a further finger would.</summary>
public abstract class Finger : Widget
{
    /// <summary>Any of these puts the finger down; it is lifted when all are up.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [];

    public bool IsDown { get; internal set; }

    /// <summary>Whether a key that is already held takes the control as soon as that can be used.</summary>
    internal abstract bool TakesHeldKeys { get; }

    internal virtual bool CanPress => CanHold && Box.ScreenRect.Overlaps(Screen.Rect);

    internal virtual bool CanHold =>
        this.Exists() && IsEnabled && Get<Control>() is null or { CanUse: true } && Picking.IsExposed(SceneObject);

    private protected Pointer Pointer { get; } = new();

    internal bool Uses(Key key)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (Keys[i] == key)
                return true;
        }

        return false;
    }

    internal abstract void Press();

    /// <summary>Called in each frame in which the finger stays down.</summary>
    internal virtual void Hold()
    {
    }

    internal abstract void Lift(bool isCancelled);

    protected override void Enabled() => Fingers.Add(this);

    protected override void Disabled() => Fingers.Remove(this);
}
