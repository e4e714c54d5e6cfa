namespace Rotwick.Game;

/// <summary>What both result screens do: grant a placing's honour, offer to double the takings, and leave.</summary>
public abstract class ResultScreen : HudPanel
{
    // The purse as the battle began
    int diamondNum;
    int goldNum;

    bool isShown;
    bool isdouble;
    bool isLeaving;

    public required SceneObject LeaveBtn { get; init; }
    public required Button DoubleBtn { get; init; }
    public required Text DiamondNum { get; init; }
    public required Text GoldNum { get; init; }
    public required Text HonorNum { get; init; }

    /// <summary>The header's entrance.</summary>
    public required TweenPlayer Top { get; init; }

    /// <summary>The honour granted.</summary>
    protected int rankingNum { get; set; }

    /// <summary>What the mode is called in design events.</summary>
    protected abstract string EventSuffix { get; }

    /// <summary>With a placing after it, the code that unlocks what the tables tie to that placing.</summary>
    protected abstract string UnlockCode { get; }

    protected abstract string WinAchievement { get; }
    protected abstract string DoubledLogLine { get; }

    /// <summary>Ends the battle and asks for another.</summary>
    public void onAgain(SceneObject go) => Leave(IOnAgain());

    protected override void addEventListener() => Listen(EventIdDef.EvtId_ShowBalance, eh_showMe);

    protected override void bindUIListener()
    {
        UIEventListener.Get(LeaveBtn).onClick = onLeaveFighting;
        (diamondNum, goldNum) = (Profile.Gem, Profile.Gold);
    }

    /// <summary>Fills the screen and brings it on.</summary>
    protected abstract IEnumerator<Wait> playForward();

    /// <summary>Reports a placing, unlocks what it earns and adds its honour. Tells whether it is a win.</summary>
    protected bool Reward(int placing)
    {
        GameAnalyticsEvent.Instance.SendEvent($"no{placing}_{EventSuffix}");
        DataCenter.Instance.UnlockString($"{UnlockCode}{placing}");
        foreach (var (bound, honour) in DataCenter.Instance.rankHonorAdd.GetValueOrDefault(Mode.ToString()) ?? [])
        {
            if (bound < placing)
                continue;

            rankingNum += honour;
            if (placing == 1)
                Profile.SaveAchievementType(WinAchievement);
            return placing == 1;
        }

        return false;
    }

    protected void GrantHonour()
    {
        Human.AddExp(rankingNum);
        DoubleBtn.Clicked += doubleSginBtn;
    }

    void eh_showMe()
    {
        if (isShown)
            return;

        isShown = true;
        DiamondNum.Value = $"x{Profile.Gem - diamondNum}";
        GoldNum.Value = $"x{Profile.Gold - goldNum}";
        StartRoutine(playForward());
    }

    void doubleSginBtn()
    {
        if (isdouble || isLeaving)
            return;

        Iron.ShowVideoFor(this, doubleAward);
        GameAnalyticsEvent.Instance.SendEvent($"click_2x_{EventSuffix}");
    }

    void doubleAward()
    {
        Log.Info(DoubledLogLine);
        isdouble = true;
        Human.DoubleSettlementAward();
        Leave(gotoMainCity());
        GameAnalyticsEvent.Instance.SendEvent($"finish_2x_{EventSuffix}");
    }

    void onLeaveFighting(SceneObject go) => Leave(gotoMainCity());

    void Leave(IEnumerator<Wait> way)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Time.Scale = 1;
        Events.SendEvent(Define.EvtId_EndFighting);
        StartRoutine(way);
    }

    static IEnumerator<Wait> gotoMainCity() => GoTo(Define.SceneId_MainCity);

    static IEnumerator<Wait> IOnAgain() => GoTo(Define.SceneId_Fighting);

    static IEnumerator<Wait> GoTo(int stage)
    {
        yield return Wait.Frame;
        Events.SendEvent(Define.EvtId_ChangeScene_0i, stage);
    }
}
