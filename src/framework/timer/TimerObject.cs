/*
 * Counts down by the seconds that TimerMgr passes in at each tick and calls the time-out at zero;
 * TimerMgr then drops the timer, which keeps it from firing again.
 */
namespace Corvane.Timer;

/// <summary>A timer that fires once.</summary>
public sealed class TimerObject(int id, float life) : ITimer
{
    readonly float maxLife = life;
    /// <summary>
    /// Only ToString reads this; the countdown ignores the clock.
    /// </summary>
    readonly DateTime bornTime = DateTimeUtil.Instance.GetCurrentTime();

    public int Id { get; } = id;

    /// <summary>Seconds left.</summary>
    public float LifeTime { get; private set; } = life;

    /// <summary>Called at every tick with the seconds left.</summary>
    public Action<float>? updateDelegate { get; init; }

    public Action? timeOutDelegate { get; init; }

    public bool IsOver => LifeTime <= 0;

    public void Update(float seconds)
    {
        // Clamped, so the last update reports 0: 0.25 left less 0.5 gives 0, not -0.25.
        LifeTime = Math.Max(LifeTime - seconds, 0);
        updateDelegate?.Invoke(LifeTime);
        if (IsOver)
            timeOutDelegate?.Invoke();
    }

    public override string ToString() =>
        $"TimerObject Id={Id}, bornTime={bornTime:yyyy-MM-dd HH:mm:ss}, maxLife={maxLife}, lifeTime={LifeTime}";
}
