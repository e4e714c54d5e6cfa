namespace Corvane.Timer;

/// <summary>Timers in game time for code without a scene object. They outlive scenes: owners cancel them.</summary>
public sealed class TimerMgr : Singleton<TimerMgr>
{
    readonly LiveList<TimerObject> objList = new();
    readonly LiveList<Interval> intervalList = new();
    readonly Lock syncTimerObjListLocker = new();
    int timerSerialId;

    public TimerMgr() => Register();

    /// <summary>How many timers of both kinds are waiting.</summary>
    public int Count => objList.Count + intervalList.Count;

    public int getTimerSerialId() => timerSerialId++;

    /// <summary>Calls back once after <paramref name="life"/> seconds. Gives the timer's id.</summary>
    public int SetTimeOut(float life, Action? timeOutDelegate)
    {
        lock (syncTimerObjListLocker)
        {
            var timer = new TimerObject(getTimerSerialId(), life) { timeOutDelegate = timeOutDelegate };
            objList.Add(timer);
            return timer.Id;
        }
    }

    /// <summary>Calls back with (0, times) up to (times - 1, times), once to a period. Gives the timer's id.</summary>
    public int AddInterval(float period, int times, Action<int, int>? updateDelegate)
    {
        lock (syncTimerObjListLocker)
        {
            var timer = new Interval(getTimerSerialId(), period, times) { updateDelegate = updateDelegate };
            intervalList.Add(timer);
            return timer.Id;
        }
    }

    public void RemoveTimer(int id) => Cancel(objList, id);

    public void RemoveInterval(int id) => Cancel(intervalList, id);

    void Register() => Processor.Instance.RegisterUpdate(Tick);

    void Cancel<T>(LiveList<T> timers, int id) where T : class, ITimer
    {
        lock (syncTimerObjListLocker)
        {
            foreach (var timer in timers)
            {
                if (timer.Id == id)
                    timers.Remove(timer);
            }
        }
    }

    void Tick(float seconds)
    {
        lock (syncTimerObjListLocker)
        {
            Advance(objList, seconds);
            Advance(intervalList, seconds);
        }
    }

    static void Advance<T>(LiveList<T> timers, float seconds) where T : class, ITimer
    {
        foreach (var timer in timers)
        {
            try
            {
                timer.Update(seconds);
            }
            finally
            {
                // Also when its callback failed: it would fail again in every later tick.
                if (timer.IsOver)
                    timers.Remove(timer);
            }
        }
    }
}
