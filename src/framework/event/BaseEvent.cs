namespace Corvane.Event;

/// <summary>One listener's registration with the <see cref="EventCenter"/>.</summary>
public class BaseEvent(string name)
{
    public string Name { get; } = name;

    /// <summary>The sender's callback, set for the length of one dispatch.</summary>
    public Action? OnDispatched { get; set; }

    public virtual void Dispatch()
    {
    }
}
