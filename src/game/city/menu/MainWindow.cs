/*
 * Fills the main menu's head panel, mode badge and rules panel, binds its buttons and starts
 * battles. Created publishes the instance as UIConfig.mainWindow, through which OnlineWindow and
 * SetUpWindow reach it, and registers the red dots; Started then sets the dots, finds the windows
 * and fills in the texts. The chosen mode is not kept here: modeName reads it from m_GameArgs at
 * each use. isMainWindow, which MainWindowUIMove toggles, decides whether OpenWindow and
 * OnEnterBattle react to a press.
 */
namespace Rotwick.Game;

/// <summary>The main menu: the head panel, the mode, the way into battle, and the door to every other window.</summary>
public sealed partial class MainWindow : GameUI
{
    const string modeIconPath = "ModeMainIcon/";

    public required Text adminName { get; init; }
    public required Image adminLvIcon { get; init; }
    public required Text adminLvNum { get; init; }

    /// <summary>The head panel, to which honour flies.</summary>
    public required SceneObject RankHonor { get; init; }

    public required Button AddGoldBtn { get; init; }
    public required Button AddGemBtn { get; init; }
    public required Button battleBtn { get; init; }
    public required Image modeIcon { get; init; }
    public required Text modeText1 { get; init; }
    public required Text modeText2 { get; init; }

    // The panel with the mode's rules
    public required Button modeTipsBtn { get; init; }
    public required SceneObject modeTipsWindow { get; init; }
    public required Button closeModeTipsBtn { get; init; }
    public required Button closeModeTipsBG { get; init; }
    public required Text ruleDescription { get; init; }
    public required Text VictoryGoalTips { get; init; }
    public required Text ModePlayTips { get; init; }

    /// <summary>The red dots of the menu's buttons.</summary>
    public required List<SceneObject> TipsSpotList { get; init; }

    static UserArgs myUser => Profile;

    /// <summary>
    /// The mode's enum name doubles as the icon's file name, as a text key and as the key of
    /// ModeDictionnary, so all of these must match the spelling in GameMode.
    /// </summary>
    static string modeName => DataCenter.Instance.m_GameArgs.Mode.ToString();

    public void SetHeadActive() => RankHonor.SetActive(true);

    /// <summary>Shows the current mode on the badge over the battle button.</summary>
    public void SetModeType()
    {
        // OnlineWindow stores the new mode in m_GameArgs before it calls this, or the badge would
        // repeat the old one.
        modeIcon.Sprite = Resources.Load<Sprite>(modeIconPath + modeName);
        modeText1.Value = TextOf(modeName);
        modeText2.Value = TextOf($"{modeName}MainText");
    }

    /// <summary>
    /// Goes from the mode's name to its row in ModeDictionnary, whose Scene is a position in
    /// MapList: a Scene of 3 requests the battle on MapList[3].
    /// </summary>
    public void OnEnterBattle()
    {
        var data = DataCenter.Instance;
        if (isMainWindow)
            StageMgr.Instance.RequestBattle(data.MapList[data.ModeDictionnary[modeName].Scene]);
    }

    protected override void Created()
    {
        addEventListener();
        UIConfig.mainWindow = this;
        myUser.Login(DateTimeUtil.Instance.IsFirstLoginDay(myUser.sginType.SginTime));
        UIConfig.mainRoleSay ??= Sayings();
        // Comes before the dots are set in Started, because setTipsSpot ignores a name that is not
        // registered yet.
        TipsSpotManager.Instance.AddTipsSpot(TipsSpotList);
        setText();
    }

    protected override void Started()
    {
        TipsSpotManager.Instance.SetRankHonor();
        TipsSpotManager.Instance.SetSgin();
        // Also stores the main camera's pose under this object's name, to which MainWindowUIMove
        // flies back, so it has to run before any flight.
        FindWindows();
        ShowHead();
        SetModeType();
        bindUIListener();

        // Every scene starts at the best quality, whatever the player chose.
        Events.SendEvent(Define.EvtId_OnQualityLvlChanged);
        AppsFlyerEvent.Instance.TraceOnlyOnceAllOver(AFE_Id.QP_af_complete_registration);
        FaceBookEvent.Instance.LogOnlyOnceAllOver(FBE_Id.QP_FB_Complete_Registration);
    }

    protected override void bindUIListener()
    {
        newFunctionBtn.Clicked += closeNewFuntion;
        battleBtn.Clicked += OnEnterBattle;
        modeTipsBtn.Clicked += openModeTipsWindow;
        closeModeTipsBtn.Clicked += closeModeTipsWindow;
        closeModeTipsBG.Clicked += closeModeTipsWindow;
        AddGemBtn.Clicked += () => OpenWindow(ShopWindowName);
        AddGoldBtn.Clicked += () => OpenWindow(ShopWindowName);
        SetNameBtn.Clicked += Rename;
        EnterMyNameBtn.Clicked += ConfirmName;
        KeepMyNameBtn.Clicked += () => myName.SetActive(false);
    }

    protected override void addEventListener()
    {
        Listen(UIConfig.RefreshGold, RefreshGole);
        Listen(UIConfig.RefreshGem, RefreshGem);
        Listen(UIConfig.MoveGold, MoveGold);
        Listen(UIConfig.MoveGem, MoveGem);
        Listen<Funtion, string>(UIConfig.NewFuntionIns, SetNewFuntion);
    }

    /// <summary>
    /// The keys of achievementDictionary are themselves event ids, and all that listens to them is
    /// dropped, not just this window's handlers.
    /// </summary>
    protected override void removeEventListener()
    {
        base.removeEventListener();

        // The achievements' rows listen to these and go with the scene.
        foreach (var achievement in DataCenter.Instance.achievementDictionary.Keys)
            Events.RemoveAllListener(achievement);
    }

    /// <summary>
    /// Counts up from MainText0 and stops at the first undefined text, so the numbering must have
    /// no gap: with 0, 1 and 3 defined, only two sayings are found. The range is lazy, so just one
    /// key beyond the last saying is looked up.
    /// </summary>
    static List<string> Sayings() =>
    [
        .. Enumerable.Range(0, int.MaxValue)
            .Select(number => TextOf($"MainText{number}"))
            .TakeWhile(saying => saying != Language.Undefined),
    ];

    // The counters start without the last battle's doubled takings, which fly in after the intro.
    void ShowHead()
    {
        // The profile's totals already contain the Owner amounts, so a Gold of 500 with an
        // OwnerGold of 120 shows as 380.
        gold.Value = $"{myUser.Gold - myUser.OwnerGold}";
        gem.Value = $"{myUser.Gem - myUser.OwnerGem}";
        exp.Value = $"{myUser.Exp - myUser.OwnerExp}";
        adminName.Value = myUser.Name;
        adminLvNum.Value = $"{myUser.Lv}";
        adminLvIcon.Sprite = Resources.Load<Sprite>(DataCenter.Instance.ExpList[myUser.Lv].LevelIcon);
    }

    void openModeTipsWindow()
    {
        var rules = ModeRules.Of(modeName);
        (ruleDescription.Value, VictoryGoalTips.Value) = (rules.Title, rules.Goal);
        StartRoutine(ModeRules.Show(modeTipsWindow, ModePlayTips, rules.HowToPlay));
    }

    void closeModeTipsWindow() => modeTipsWindow.SetActive(false);
}
