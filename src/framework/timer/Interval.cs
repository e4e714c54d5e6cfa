namespace Corvane.Timer;

/// <summary>A timer that fires a set number of times, at most once in a tick.</summary>
public sealed class Interval(int id, float interval, int maxTimes) : ITimer
{
    float delta;
    int usedTimes;

    public int Id { get; } = id;

    /// <summary>Called at every firing with the number of earlier firings and the number of all.</summary>
    public Action<int, int>? updateDelegate { get; init; }

    /// <summary>Called after the last firing.</summary>
    public Action? timeOutDelegate { get; init; }

    public bool IsOver => usedTimes == maxTimes;

    public void Update(float seconds)
    {
        delta += seconds;
        if (delta < interval)
            return;

        delta -= interval;
        if (usedTimes >= maxTimes)
            return;

        // Counted first, so that a callback that fails does not keep the timer alive for ever.
        var earlier = usedTimes++;
        updateDelegate?.Invoke(earlier, maxTimes);
        if (IsOver)
            timeOutDelegate?.Invoke();
    }
}
