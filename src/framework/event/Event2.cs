namespace Corvane.Event;

/// <summary>A listener with two parameters, which it keeps from the last typed send.</summary>
public sealed class Event2<P0, P1>(string name, Action<P0, P1> callback) : BaseEvent(name)
{
    public readonly Action<P0, P1> theCallback = callback;
    public P0 Param0 = default!;
    public P1 Param1 = default!;

    public override void Dispatch()
    {
        theCallback(Param0, Param1);
        OnDispatched?.Invoke();
    }
}
