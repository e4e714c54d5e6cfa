/*
 * Builds a tile for each listed row of ModeList in Started and turns a press on one into the mode
 * of the next battle. The tile's object name carries the mode: AddEntry sets it, setModeType
 * parses and stores it, and seeModeTips looks up the rules by it. isSeeModeTips is true while the
 * rules panel is up, and blocks both choosing a mode and opening the panel again.
 */
namespace Rotwick.Game;

/// <summary>The list of modes, in which the player picks the one of the next battle.</summary>
public sealed class OnlineWindow : GameUI
{
    /// <summary>The name of the row that only announces a mode to come.</summary>
    const string Placeholder = "JQQD";

    // Values of a mode's ModeType.
    const int ListedFirst = 0;
    const int Unlisted = 2;

    Transform? thisModeSelection;
    bool isSeeModeTips;

    public required Template mode { get; init; }
    public required Transform content1 { get; init; }
    public required Transform content2 { get; init; }

    // The panel with a mode's rules
    public required SceneObject ModeTips { get; init; }
    public required Text ruleDescription { get; init; }
    public required Text modeTips1 { get; init; }
    public required Text modeTips2 { get; init; }
    public required Button closeModeTipsBtn { get; init; }

    static GameArgs NextBattle => DataCenter.Instance.m_GameArgs;

    public void modeSelection()
    {
        if (isSeeModeTips)
            return;

        // Pressing the tile already chosen stores nothing and only closes the window.
        if (Pointers.Selected!.Transform is var clicked && clicked != thisModeSelection)
            setModeType(clicked);
        SceneObject.SetActive(false);
        UIConfig.mainWindow?.MainWindowUIMove();
    }

    public void setModeType(Transform tr)
    {
        Highlight(tr);
        // The name must be a member of GameMode, or the parse throws. The mode is set before
        // SetModeType runs, which reads it back for the badge.
        NextBattle.Mode = Enum.Parse<GameMode>(tr.SceneObject.Name);
        GameData.Instance.SetString(GameDataKey.GameMode, tr.SceneObject.Name);
        UIConfig.mainWindow?.SetModeType();
    }

    public void seeModeTips()
    {
        if (isSeeModeTips)
            return;

        isSeeModeTips = true;
        // The pressed object is the Tips button, so its parent is the tile that bears the mode's
        // name.
        var rules = ModeRules.Of(Pointers.Selected!.Transform.Parent!.SceneObject.Name);
        (ruleDescription.Value, modeTips1.Value) = (rules.Title, rules.Goal);
        StartRoutine(refModeTips(rules.HowToPlay));
    }

    public void closeModeTips()
    {
        ModeTips.SetActive(false);
        isSeeModeTips = false;
    }

    /// <summary>Starts a battle on the map at that position in the list of maps.</summary>
    public void onMove(int num) => StageMgr.Instance.RequestBattle(DataCenter.Instance.MapList[num]);

    protected override void Enabled()
    {
        UIConfig.mainWindow?.List2(false);
        // Clears the panel and the flag that a window hidden with its rules up would have left
        // behind.
        closeModeTips();
    }

    protected override void Disabled() => UIConfig.mainWindow?.List2(true);

    protected override void Started()
    {
        foreach (var row in DataCenter.Instance.ModeList.Where(row => row.ModeType != Unlisted))
            AddEntry(row);
        closeModeTipsBtn.Clicked += closeModeTips;
    }

    void AddEntry(ModeCfg row)
    {
        // ModeType 0 goes to content1 and, as 2 was filtered out, every other value to content2.
        var entry = mode.Instantiate(row.ModeType == ListedFirst ? content1 : content2);
        entry.Name = row.Name;
        entry.Require<Image>().Sprite = Resources.Load<Sprite>(row.Icon);
        entry.Part<Text>("Text").Value = TextOf(row.Name);
        if (row.Name == NextBattle.Mode.ToString())
            Highlight(entry.Transform);

        // This tile gets no listener here, so a click on it does not bring its name to Enum.Parse.
        if (row.Name == Placeholder)
        {
            entry.Part("JQQDModePlay").SetActive(true).Require<Text>().Value = TextOf("JQQDModePlay");
            entry.Require<BtnAudio>().IsEnabled = entry.Part<BtnAudio>("Tips").IsEnabled = false;
            return;
        }

        entry.Part<Button>("Tips").Clicked += seeModeTips;
        // Reaching the unlock level is enough: at an UnlockLevel of 5, Lv 5 may choose and Lv 4
        // may not. A locked tile keeps its Tips button, bound above, so its rules can still be
        // read.
        if (Profile.Lv >= row.UnlockLevel)
        {
            entry.Require<Button>().Clicked += modeSelection;
            return;
        }

        entry.Require<Button>().IsInteractable = false;
        entry.Part("UnlockBG").SetActive(true).FirstChild().Require<Text>().Value =
            string.Format(TextOf("ModeUnlockLevel"), row.UnlockLevel);
    }

    void Highlight(Transform entry)
    {
        thisModeSelection?.SceneObject.Part("FG").SetActive(false);
        thisModeSelection = entry;
        entry.SceneObject.Part("FG").SetActive(true);
    }

    IEnumerator<Wait> refModeTips(string text) => ModeRules.Show(ModeTips, modeTips2, text);
}
