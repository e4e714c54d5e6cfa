namespace Rotwick.Platform;

/// <summary>
/// A value on its way to another, in game time. Tweens run in the order of their making, so the latest on a value
/// wins. They outlive the deactivation of their target, and end without completing when it is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>The curve of a tween that is given none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Sums of sixtieths fall a hair short of round numbers, which would cost a whole frame.
    const float Slack = 1e-4f;

    static readonly List<Tween> Running = [];

    readonly object? target;
    readonly float seconds;
    readonly Func<Action<float>?> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = DefaultEase;
    float elapsed;
    bool hasBegun;
    bool isUnscaled;

    static Tween() => Host.AtEveryShutdown(Running.Clear);

    /// <param name="begin">Called when the delay is over; gives what applies the eased progress from then on.</param>
    public Tween(object? target, float seconds, Func<Action<float>?> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        Running.Add(this);
    }

    public static int RunningCount => Running.Count(tween => tween.IsRunning);

    public bool IsRunning { get => field && target is not IDestroyable { IsDestroyed: true }; private set; } = true;

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween Value(object? target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(target, seconds, () => t => set(Vector3.Lerp(from, to, t)));

    public static Tween Value(object? target, Color from, Color to, float seconds, Action<Color> set) =>
        new(target, seconds, () => t => set(Color.Lerp(from, to, t)));

    /// <summary>A tween that only lets time pass.</summary>
    public static Tween Delay(object? target, float seconds) => new(target, seconds, static () => null);

    /// <summary>Stops every tween that was made for this target.</summary>
    public static void StopAll(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.target == target)
                tween.Stop();
        }
    }

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Lets the tween run on through a pause.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is; the tween does not complete.</summary>
    public void Stop() => IsRunning = false;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning)
                Log.Guard(Running[i], static tween => tween.Advance());
        }
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance()
    {
        var delta = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed <= Slack)
            return;

        var isOver = elapsed >= seconds - Slack;
        if (isOver)
            Stop();
        if (!hasBegun)
        {
            hasBegun = true;
            apply = begin();
        }
        apply?.Invoke(isOver ? 1 : ease.At(elapsed / seconds));
        if (isOver)
            completed?.Invoke();
    }
}
