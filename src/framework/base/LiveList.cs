namespace Corvane.Base;

/// <summary>
/// A list that may change while it is walked: an item added meanwhile is reached by the same walk, a removed one is
/// not, and no neighbour is skipped. Walks may nest and allocate nothing.
/// </summary>
sealed class LiveList<T> where T : class
{
    // A removal leaves a gap, so that positions hold still until the outermost walk has ended.
    readonly List<T?> slots = [];
    int walks;
    bool hasGaps;

    public int Count => slots.Count(item => item is not null);

    public void Add(T item) => slots.Add(item);

    /// <summary>Removes the first item equal to <paramref name="item"/>, if there is one.</summary>
    public void Remove(T item)
    {
        var index = slots.IndexOf(item);
        if (index < 0)
            return;

        slots[index] = null;
        hasGaps = true;
        CloseGaps();
    }

    public void Clear()
    {
        foreach (var item in this)
            Remove(item);
    }

    public Walk GetEnumerator() => new(this);

    void CloseGaps()
    {
        if (walks > 0 || !hasGaps)
            return;

        slots.RemoveAll(static slot => slot is null);
        hasGaps = false;
    }

    public struct Walk : IDisposable
    {
        readonly LiveList<T> list;
        int next;

        public Walk(LiveList<T> list)
        {
            this.list = list;
            list.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < list.slots.Count)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            list.walks--;
            list.CloseGaps();
        }
    }
}
