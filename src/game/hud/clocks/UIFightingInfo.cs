/*
 * Refreshes the remaining time at each tick of the base clock and, at zero, ends the battle by
 * OnTimeOver and then by the events for time over and for the result. A game over before that
 * removes the interval and asks for the result itself.
 */
namespace Rotwick.Game;

/// <summary>The clock that ends a battle when it runs out, with the human player's kills beside it.</summary>
public sealed class UIFightingInfo : BattleClock
{
    public const int ScoreBattleSeconds = 180;

    const int CountdownSeconds = 10;

    public required Text killMonsterNum { get; init; }
    public required Text killPlayerNum { get; init; }
    public required Text leftTime { get; init; }

    /// <summary>Where the last seconds are counted down.</summary>
    public required Transform CD { get; init; }

    protected override int MaxSeconds => Mode == GameMode.EatingChicken ? RoyaleSeconds : ScoreBattleSeconds;

    protected override void addEventListener()
    {
        Listen<int, int>(Define.EvtId_UpdateMainPlayerKillNum_0i_1i, eh_UpdateKillNum);
        base.addEventListener();
    }

    protected override void onFightingTimeInterval(int used, int max)
    {
        base.onFightingTimeInterval(used, max);
        // Read after the base call, which updates usedSeconds; before it, the value would be a
        // second too high.
        var left = GetLeftSeconds();
        if (left == 0)
        {
            Battle.OnTimeOver();
            Events.SendEvent(EventIdDef.EvtId_FightingTimeOver);
            Events.SendEvent(EventIdDef.EvtId_ShowBalance);
        }
        else if (left == CountdownSeconds)
            UseBelletFont.Instance.StartCountDown(CD, CountdownSeconds);

        // Minutes and seconds with two digits each: 125 left shows as 02:05.
        leftTime.Value = $"{left / 60:D2}:{left % 60:D2}";
    }

    protected override void eh_GameOver()
    {
        base.eh_GameOver();
        Events.SendEvent(EventIdDef.EvtId_ShowBalance);
    }

    void eh_UpdateKillNum(int kmNum, int kpNum)
    {
        killMonsterNum.Value = kmNum.ToString();
        killPlayerNum.Value = kpNum.ToString();
    }
}
