namespace Rotwick.Desktop;

/// <summary>A list that is filled anew for every picture and is written to in place.</summary>
sealed class Pile<T>(int capacity = 4096) where T : struct
{
    T[] items = new T[capacity];

    public int Count { get; set; }

    public Span<T> Items => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in T item) => Grow(1)[0] = item;

    /// <summary>Adds room for some items, which hold rubbish until they are written.</summary>
    public Span<T> Grow(int extra)
    {
        if (Count + extra > items.Length)
            Array.Resize(ref items, Math.Max(items.Length * 2, Count + extra));
        Count += extra;
        return items.AsSpan(Count - extra, extra);
    }
}
