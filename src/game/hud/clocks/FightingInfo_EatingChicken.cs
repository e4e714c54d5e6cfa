/*
 * Starts with the number of entrants and takes one off at each EvtId_UpdateSurplusNumbe, advancing
 * the supply drops when the count hits the next stage's figure. Started also gives each rival a
 * marker at the screen's edge. The clock itself comes from the base class; game over here also
 * asks for the result.
 */
namespace Rotwick.Game;

/// <summary>
/// The battle royale's panel: the players left, the drop stage that follows them, and the fog warning.
/// </summary>
public sealed class FightingInfo_EatingChicken : BattleClock
{
    const int StageWithoutOuterSites = 2;
    const int OuterSites = 4;
    const float duwuTipsScaleTimes = 0.3f;
    const float FogTipSeconds = 2.2f;

    int roleNum;

    /// <summary>Shows how many players are left.</summary>
    public required Text killPlayerNum { get; init; }

    public required Template roleTips { get; init; }
    public required Transform UseBelletFontTr { get; init; }

    /// <summary>The fog warning.</summary>
    public required SceneObject duwuTips { get; init; }

    public required Text dutuTipsText { get; init; }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_UpdateSurplusNumbe, eh_UpdateKillNum);
        base.addEventListener();
        Listen(Define.EvtId_DangerZoneStartTips, setActiveDuwu);
    }

    protected override void Started()
    {
        roleNum = Battle.EatingChickenList.Count;
        killPlayerNum.Value = roleNum.ToString();
        foreach (var rival in Battle.PlayerList.Where(player => player != Human))
            roleTips.Instantiate(UseBelletFontTr).Require<RoleTips>().SetCvnPlayer(rival, 0);
    }

    protected override void eh_GameOver()
    {
        base.eh_GameOver();
        Events.SendEvent(EventIdDef.EvtId_ShowBalance);
    }

    void eh_UpdateKillNum()
    {
        killPlayerNum.Value = (--roleNum).ToString();

        var drops = DropMgr.Instance;
        // Looks one stage ahead: at stage 0, with 10 as the RoleNum of entry 1, the fall from 11
        // to 10 advances. Past the last entry the null equals no count. roleNum falls by one at a
        // time, so the test for equality can't skip a figure.
        if (DataCenter.Instance.ecDropList.ElementAtOrDefault(drops.DropPointNums + 1)?.RoleNum != roleNum)
            return;

        drops.SetDropPointNums();
        if (drops.DropPointNums != StageWithoutOuterSites)
            return;

        // Takes the last four children, so the order of the sites in the scene decides which go.
        foreach (var site in SceneObject.FindWithTag(Define.T_AirDropPoints)!.Transform.Children.TakeLast(OuterSites))
            site.SceneObject.Destroy();
    }

    void setActiveDuwu()
    {
        // A warning that arrives during the 2.8 seconds of the current one (0.3 + 2.2 + 0.3) is
        // dropped.
        if (!duwuTips.IsActive)
            StartRoutine(WarnOfTheFog());
    }

    IEnumerator<Wait> WarnOfTheFog()
    {
        duwuTips.SetActive(true);
        duwuTips.Transform.TweenScale(1, duwuTipsScaleTimes);
        yield return Wait.Seconds(duwuTipsScaleTimes + FogTipSeconds);

        duwuTips.Transform.TweenScale(0.5f, duwuTipsScaleTimes);
        yield return Wait.Seconds(duwuTipsScaleTimes);

        // Only the first warning tells of the fog's coming; the later ones tell that it moves on.
        duwuTips.SetActive(false);
        dutuTipsText.Value = TextOf("ToxicFogMove");
    }
}
