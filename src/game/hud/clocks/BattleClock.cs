/*
 * Runs on a one-second interval of TimerMgr that starts with the fighting and is removed at game
 * over or when the listeners go. Subclasses set the length through MaxSeconds and can override
 * onFightingTimeInterval to act on each tick.
 */
namespace Rotwick.Game;

/// <summary>Counts the seconds of a battle. Every battle interface has one, on the object with its tag.</summary>
public abstract class BattleClock : HudPanel, IFightingInfo
{
    protected const int RoyaleSeconds = 300;

    int intervalId = -1;
    int usedSeconds;

    protected virtual int MaxSeconds => RoyaleSeconds;

    public int GetLeftSeconds() => MaxSeconds - usedSeconds;

    public int GetMaxSeconds() => MaxSeconds;

    public int GetUsedSeconds() => usedSeconds;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_StartFighting, eh_StartFightingTime);
        Listen(Define.EvtId_GameOver, eh_GameOver);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        TimerMgr.Instance.RemoveInterval(intervalId);
    }

    /// <summary>
    /// A tick with used at 179 makes 180 seconds, so a battle of 180 has 0 left.
    /// </summary>
    protected virtual void onFightingTimeInterval(int used, int max) => usedSeconds = used + 1;

    protected virtual void eh_GameOver() => TimerMgr.Instance.RemoveInterval(intervalId);

    void eh_StartFightingTime() => intervalId = TimerMgr.Instance.AddInterval(1, MaxSeconds, onFightingTimeInterval);
}
