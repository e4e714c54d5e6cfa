/*
 * Runs the listener's callback, then the sender's, which is skipped if the listener throws.
 */
namespace Corvane.Event;

/// <summary>A listener without parameters.</summary>
public sealed class Event0(string name, Action callback) : BaseEvent(name)
{
    public readonly Action theCallback = callback;

    public override void Dispatch()
    {
        theCallback();
        OnDispatched?.Invoke();
    }
}
