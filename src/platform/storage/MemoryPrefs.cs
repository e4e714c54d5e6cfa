namespace Rotwick.Platform;

/// <summary>Preferences that last from one game to the next within a process.</summary>
public sealed class MemoryPrefs : IPrefsStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new Dictionary<string, object>(values);

    public void Flush() { }
}
