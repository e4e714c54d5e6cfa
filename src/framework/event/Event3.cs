namespace Corvane.Event;

/// <summary>A listener with three parameters, which it keeps from the last typed send.</summary>
public sealed class Event3<P0, P1, P2>(string name, Action<P0, P1, P2> callback) : BaseEvent(name)
{
    public readonly Action<P0, P1, P2> theCallback = callback;
    public P0 Param0 = default!;
    public P1 Param1 = default!;
    public P2 Param2 = default!;

    public override void Dispatch()
    {
        theCallback(Param0, Param1, Param2);
        OnDispatched?.Invoke();
    }
}
