namespace Corvane.Base;

/// <summary>Base of the managers: one object to a class, made on first use and dropped at shutdown.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static readonly Lock _syncObj = new();
    static volatile T? _instance;

    static Singleton() => Host.AtEveryShutdown(() => _instance = null);

    public static T Instance => _instance ?? Create();

    /// <summary>The manager's start-up work. <see cref="Instance"/> never calls it; the start-up code does.</summary>
    public virtual void Init()
    {
    }

    static T Create()
    {
        lock (_syncObj)
            return _instance ??= new T();
    }
}
