namespace Rotwick.Platform;

/// <summary>A finger that pushes the <see cref="Joystick"/> on its object.</summary>
public abstract class StickFinger : Finger
{
    /// <summary>Lets go of the stick over its cancel zone.</summary>
    public Key CancelKey { get; init; }

    internal override bool TakesHeldKeys => true;

    internal override bool CanPress => base.CanPress && (IsDown || Stick.IsFree);

    private protected abstract Vector2 Axis { get; }

    Joystick Stick => field ??= Require<Joystick>();

    internal override void Press() => Stick.Grab(Pointer, Axis);

    internal override void Hold()
    {
        if (Input.WasPressed(CancelKey))
            Fingers.Cancel(this);
        else
            Stick.Push(Pointer, Axis);
    }

    internal override void Lift(bool isCancelled) => Stick.LetGo(Pointer, isCancelled);
}
