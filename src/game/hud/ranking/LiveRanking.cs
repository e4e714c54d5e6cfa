namespace Rotwick.Game;

/// <summary>A panel that shows the standing of the battle, and brings it up to date once a second.</summary>
public abstract class LiveRanking : HudPanel
{
    int timerId = -1;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_StartFighting, eh_StartFighting);
        Listen(Define.EvtId_EndFighting, eh_EndFighting);
    }

    protected override void removeEventListener()
    {
        base.removeEventListener();
        eh_EndFighting();
    }

    protected abstract void tc_UpdateRank(int t, int t2);

    // For as long as the battle lasts: a battle royale outlasts 180 ticks, and the board would stand still then.
    void eh_StartFighting() => timerId = TimerMgr.Instance.AddInterval(1, int.MaxValue, tc_UpdateRank);

    void eh_EndFighting() => TimerMgr.Instance.RemoveInterval(timerId);
}
