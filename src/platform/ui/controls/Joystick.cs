namespace Rotwick.Platform;

/// <summary>An on-screen stick, held by one finger at a time.</summary>
public sealed class Joystick : Control
{
    Pointer? holder;
    bool followsHolder;
    Vector2 axis;

    /// <summary>Raised in every frame in which the stick is held.</summary>
    public event Action? Moved;

    /// <summary>Raised when the finger leaves, while the axes still have their last values.</summary>
    public event Action? Released;

    /// <summary>Each from -1 to 1, and together no longer than 1.</summary>
    public Vector2 Axis => CanUse ? axis : Vector2.Zero;

    /// <summary>Whether it takes fingers. Switching it off lets go of it in the next frame.</summary>
    public bool IsActivated
    {
        get => IsInteractable;
        set => IsInteractable = value;
    }

    /// <summary>A hidden stick takes no finger either.</summary>
    public bool IsVisible
    {
        get => Box.Opacity > 0;
        set => Box.Opacity = value ? 1 : 0;
    }

    /// <summary>The child that moves with the finger.</summary>
    public Box? Thumb { get; init; }

    /// <summary>How far from the middle the thumb is at a full push.</summary>
    public float Reach { get; init; } = 100;

    /// <summary>Where a finger that is taken off the stick against the player's will is let go.</summary>
    public SceneObject? CancelZone { get; set; }

    internal bool IsFree => holder is null;

    public override void OnPointerDown(Pointer pointer)
    {
        if (!IsFree || !CanUse)
            return;

        Grab(pointer, AxisUnder(pointer));
        followsHolder = true;
    }

    public override void OnPointerUp(Pointer pointer) => LetGo(pointer, pointer.IsCancelled);

    internal void Grab(Pointer finger, Vector2 push)
    {
        (holder, followsHolder) = (finger, false);
        base.OnPointerDown(finger);
        MoveThumb(push);
    }

    internal void Push(Pointer finger, Vector2 push)
    {
        if (finger != holder)
            return;

        MoveThumb(push);
        Log.Guard(Moved);
    }

    /// <summary>
    /// A cancelled stick returns to the middle first, so that losing the focus fires and throws nothing.
    /// </summary>
    internal void LetGo(Pointer finger, bool isCancelled)
    {
        if (finger != holder)
            return;

        var zone = isCancelled ? CancelZone : null;
        if (isCancelled)
            Push(finger, Vector2.Zero);

        finger.Enter(zone);
        holder = null;
        Log.Guard(Released);
        finger.Send<IPointerHover>(zone, static (to, from) => to.OnPointerExit(from), evenIfDisabled: true);
        MoveThumb(Vector2.Zero);
        base.OnPointerUp(finger);
    }

    protected override void Frame()
    {
        if (holder is null || !followsHolder)
            return;

        if (CanUse)
            Push(holder, AxisUnder(holder));
        else
            LetGo(holder, isCancelled: true);
    }

    Vector2 AxisUnder(Pointer pointer) => (Box.ToLocal(pointer.Position) - Box.Rect.Center) / Reach;

    void MoveThumb(Vector2 push)
    {
        axis = push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;
        Thumb?.AnchoredPosition = axis * Reach;
    }
}
