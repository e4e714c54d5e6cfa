/*
 * Gives screens short access to shared services and ties their event subscriptions to their own
 * lifetime. Each Listen overload registers a handler with the event center and adds the matching
 * removal to one delegate. removeEventListener then runs all those removals in one call.
 */
namespace Rotwick.Game;

/// <summary>A window or panel of the game. What it listens to, it stops hearing when destroyed.</summary>
public abstract class GameUI : BaseUI
{
    Action? stopListening;

    protected static EventCenter Events => EventCenter.Instance;
    protected static UserArgs Profile => DataCenter.Instance.m_UserArgs;

    protected static string TextOf(string id) => Language.Instance.GetText(id);

    protected override void removeEventListener() => stopListening?.Invoke();

    protected void Listen(string name, Action handler)
    {
        Events.AddListener(name, handler);
        // The closure holds the same name and delegate instance that were added, so the removal
        // matches the subscription.
        stopListening += () => Events.RemoveListener(name, handler);
    }

    protected void Listen<T>(string name, Action<T> handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }

    protected void Listen<T0, T1>(string name, Action<T0, T1> handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }

    protected void Listen<T0, T1, T2>(string name, Action<T0, T1, T2> handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }
}
