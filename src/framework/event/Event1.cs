namespace Corvane.Event;

/// <summary>A listener with one parameter, which it keeps from the last typed send.</summary>
public sealed class Event1<P0>(string name, Action<P0> callback) : BaseEvent(name)
{
    public readonly Action<P0> theCallback = callback;
    public P0 Param0 = default!;

    public override void Dispatch()
    {
        theCallback(Param0);
        OnDispatched?.Invoke();
    }
}
