namespace Rotwick.Desktop;

/// <summary>
/// Keeps something on the graphics card for each thing that is drawn, and frees it once that has ended.
/// </summary>
sealed class Keeper<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    const int PicturesKept = 600;

    readonly Dictionary<TKey, (TValue Value, long LastUse)> kept = [];
    long picture;

    public TValue this[TKey key]
    {
        get
        {
            var value = kept.TryGetValue(key, out var entry) ? entry.Value : make(key);
            kept[key] = (value, picture);
            return value;
        }
    }

    public TValue? Find(TKey key) => kept.ContainsKey(key) ? this[key] : default;

    /// <summary>To be called once for each picture.</summary>
    public void Sweep() => FreeOlderThan(++picture - PicturesKept);

    public void Dispose() => FreeOlderThan(long.MaxValue);

    void FreeOlderThan(long oldest)
    {
        foreach (var (key, (value, lastUse)) in kept)
        {
            if (lastUse >= oldest)
                continue;

            value.Dispose();
            kept.Remove(key);
        }
    }
}
