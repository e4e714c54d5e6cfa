namespace Corvane.Event;

/// <summary>
/// The hub of named events. Listeners run in the order of their registration; a sender and its listeners must agree
/// on the parameter types, or the send fails with an <see cref="InvalidCastException"/>. Sending allocates nothing.
/// </summary>
public sealed class EventCenter
{
    const string SendError = "---SendEvent Error--";
    const string RemovalError = "---RemoveListener Error--";

    static readonly LiveList<BaseEvent> Nobody = new();
    static EventCenter? instance;

    readonly Dictionary<string, LiveList<BaseEvent>> eventDic = [];
    readonly Dictionary<string, string> unheardLines = [];

    static EventCenter() => Host.AtEveryShutdown(() => instance = null);

    public static EventCenter Instance => instance ??= new EventCenter();

    public int ListenerCount => eventDic.Values.Sum(listeners => listeners.Count);

    /// <summary>The error line of a send whose name has never had a listener.</summary>
    public static string UnheardLine(string name) => $"{SendError}{name} is not Registered!";

    /// <summary>The error line of a removal whose name has never had a listener.</summary>
    public static string UnknownRemovalLine(string name) => $"{RemovalError}{name} is not registered!";

    /// <summary>Whether a log line is one of those two, whatever the name.</summary>
    public static bool IsAboutUnknownName(string line) => line.StartsWith(SendError) || line.StartsWith(RemovalError);

    public void AddListener(string name, Action callback) => Add(new Event0(name, callback));

    public void AddListener<P0>(string name, Action<P0> callback) => Add(new Event1<P0>(name, callback));

    public void AddListener<P0, P1>(string name, Action<P0, P1> callback) => Add(new Event2<P0, P1>(name, callback));

    public void AddListener<P0, P1, P2>(string name, Action<P0, P1, P2> callback) =>
        Add(new Event3<P0, P1, P2>(name, callback));

    public void RemoveListener(string name, Action callback) =>
        Remove<Event0>(name, callback, static record => record.theCallback);

    public void RemoveListener<P0>(string name, Action<P0> callback) =>
        Remove<Event1<P0>>(name, callback, static record => record.theCallback);

    public void RemoveListener<P0, P1>(string name, Action<P0, P1> callback) =>
        Remove<Event2<P0, P1>>(name, callback, static record => record.theCallback);

    public void RemoveListener<P0, P1, P2>(string name, Action<P0, P1, P2> callback) =>
        Remove<Event3<P0, P1, P2>>(name, callback, static record => record.theCallback);

    public void RemoveAllListener(string name) => ToRemoveFrom(name).Clear();

    /// <summary>Calls every listener; a typed one gets the parameters of the last typed send.</summary>
    /// <param name="name">The event's name.</param>
    /// <param name="onDispatched">Runs after each listener.</param>
    public void SendEvent(string name, Action? onDispatched = null)
    {
        foreach (var record in ToSendTo(name))
            Dispatch(record, onDispatched);
    }

    public void SendEvent<P0>(string name, P0 param0, Action? onDispatched = null)
    {
        foreach (Event1<P0> record in ToSendTo(name))
        {
            record.Param0 = param0;
            Dispatch(record, onDispatched);
        }
    }

    public void SendEvent<P0, P1>(string name, P0 param0, P1 param1, Action? onDispatched = null)
    {
        foreach (Event2<P0, P1> record in ToSendTo(name))
        {
            (record.Param0, record.Param1) = (param0, param1);
            Dispatch(record, onDispatched);
        }
    }

    public void SendEvent<P0, P1, P2>(string name, P0 param0, P1 param1, P2 param2, Action? onDispatched = null)
    {
        foreach (Event3<P0, P1, P2> record in ToSendTo(name))
        {
            (record.Param0, record.Param1, record.Param2) = (param0, param1, param2);
            Dispatch(record, onDispatched);
        }
    }

    static void Dispatch(BaseEvent record, Action? onDispatched)
    {
        // The listener may send this very event again, and the outer send must get its callback back.
        var outer = record.OnDispatched;
        record.OnDispatched = onDispatched;
        record.Dispatch();
        record.OnDispatched = outer;
    }

    void Add(BaseEvent record)
    {
        if (!eventDic.TryGetValue(record.Name, out var records))
            eventDic[record.Name] = records = new LiveList<BaseEvent>();
        records.Add(record);
    }

    void Remove<TRecord>(string name, Delegate callback, Func<TRecord, Delegate> callbackOf) where TRecord : BaseEvent
    {
        var records = ToRemoveFrom(name);
        foreach (TRecord record in records)
        {
            if (callbackOf(record).Equals(callback))
            {
                records.Remove(record);
                return;
            }
        }
    }

    LiveList<BaseEvent> ToSendTo(string name)
    {
        if (eventDic.TryGetValue(name, out var records))
            return records;

        if (!unheardLines.TryGetValue(name, out var line))
            unheardLines[name] = line = UnheardLine(name);
        Log.Error(line);
        return Nobody;
    }

    LiveList<BaseEvent> ToRemoveFrom(string name)
    {
        if (eventDic.TryGetValue(name, out var records))
            return records;

        Log.Error(UnknownRemovalLine(name));
        return Nobody;
    }
}
