/*
 * Shows the settings as groups of buttons and stores what the player picks. Created copies the
 * stored options into fields; a press on an option changes its field, writes the value to both
 * Profile and GameData, and calls ShowChoices, which redraws the buttons from the fields. Handlers
 * serve whole groups and tell the buttons apart through Clicked. List2 hides the main window's
 * icon2 while this window is enabled.
 */
namespace Rotwick.Game;

/// <summary>The camp's settings. Every change is stored at once.</summary>
public sealed class SetUpWindow : GameUI
{
    const int TapsToSwitchLog = 10;

    bool isMusic;
    bool isSound;
    bool isAutomatic;
    bool isHP;
    PictureQuality thisPictureQuality;
    int bdClkTimes;

    // The look of a chosen and of an unchosen button, whose caption is its first child
    public required Sprite ChoiceTrue { get; init; }
    public required Sprite ChoiceFalse { get; init; }
    public required Color ChoiceTrueColor { get; init; }
    public required Color ChoiceFalseColor { get; init; }

    public required Button button_Music { get; init; }
    public required Button button_Sound { get; init; }
    public required Button button_AutionmaticAiMing { get; init; }
    public required Button button_ManualAiming { get; init; }
    public required Button button_Distance { get; init; }
    public required Button button_HP { get; init; }

    /// <summary>One for each level of picture quality, from the lowest.</summary>
    public required List<Button> button_PictureQuality { get; init; }

    /// <summary>An unmarked spot; ten taps on it switch the log file on or off from the next start.</summary>
    public required SceneObject backDoorGo { get; init; }

    public required Button CloseBG { get; init; }

    static GameData Store => GameData.Instance;

    /// <summary>
    /// Only meaningful inside a click handler, when Pointers.Selected is the pressed button's
    /// object.
    /// </summary>
    static Button Clicked => Pointers.Selected!.Require<Button>();

    // The chosen button of each group
    Button AimingBtn => isAutomatic ? button_AutionmaticAiMing : button_ManualAiming;
    Button FirstBtn => isHP ? button_HP : button_Distance;
    /// <summary>
    /// The enum's number is the position in the list, so the buttons must stand in the order of
    /// PictureQuality's values: the third button stands for 2.
    /// </summary>
    Button PictureQualityBtn => button_PictureQuality[(int)thisPictureQuality];

    public void switchBtn()
    {
        if (Clicked == button_Music)
        {
            UIConfig.SetBGAudio(isMusic = !isMusic);
            // Stored as 1 or 0; Created reads anything but 1 as off.
            Store.SetInt(GameDataKey.Music, Profile.OptionMusic = isMusic ? 1 : 0);
        }
        else
        {
            isSound = !isSound;
            // Sound goes on and off with the manager's whole object; without a manager the option
            // is still stored.
            UIConfig.uiAudioManager?.SceneObject.SetActive(isSound);
            Store.SetInt(GameDataKey.Audio, Profile.OptionAudio = isSound ? 1 : 0);
        }

        ShowChoices();
    }

    public void aimingBtn()
    {
        if (Clicked == AimingBtn)
            return;

        // The pressed button is the unchosen one of two, so choosing it is a flip.
        isAutomatic = !isAutomatic;
        Profile.EmitMode = (int)(isAutomatic ? EmitType.AutoEmit : EmitType.ManualEmit);
        Store.SetInt(GameDataKey.EmitMode, Profile.EmitMode);
        ShowChoices();
    }

    public void firstBtn()
    {
        // The choice of target belongs to automatic aim, so a press under manual aim changes
        // nothing and the earlier choice is kept.
        if (Clicked == FirstBtn || !isAutomatic)
            return;

        isHP = !isHP;
        Profile.AutoType = (int)(isHP ? EmitSelectType.LowestHp : EmitSelectType.NearestDis);
        Store.SetInt(GameDataKey.AutoType, Profile.AutoType);
        ShowChoices();
    }

    public void setPictureQuality()
    {
        if (Clicked == PictureQualityBtn)
            return;

        thisPictureQuality = (PictureQuality)button_PictureQuality.IndexOf(Clicked);
        Store.SetInt(GameDataKey.Quality, Profile.SetQuality = (int)thisPictureQuality);
        ShowChoices();
        // Sent last, so that listeners find the new level in Profile and in the store.
        Events.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    public void close()
    {
        // Toggles the main view, or returns to the window that opened this one, so it must run
        // just once for each closing.
        UIConfig.mainWindow?.MainWindowUIMove();
        SceneObject.SetActive(false);
    }

    protected override void Created()
    {
        base.Created();
        isMusic = Store.GetInt(GameDataKey.Music) == 1;
        isSound = Store.GetInt(GameDataKey.Audio) == 1;
        isAutomatic = Store.GetInt(GameDataKey.EmitMode) == (int)EmitType.AutoEmit;
        isHP = Store.GetInt(GameDataKey.AutoType) == (int)EmitSelectType.LowestHp;
        // The number must be a valid position in button_PictureQuality, which ShowChoices indexes
        // next.
        thisPictureQuality = (PictureQuality)Store.GetInt(GameDataKey.Quality);
        ShowChoices();
    }

    protected override void Enabled() => UIConfig.mainWindow?.List2(false);

    protected override void Disabled() => UIConfig.mainWindow?.List2(true);

    protected override void bindUIListener()
    {
        button_Music.Clicked += switchBtn;
        button_Sound.Clicked += switchBtn;
        button_AutionmaticAiMing.Clicked += aimingBtn;
        button_ManualAiming.Clicked += aimingBtn;
        button_Distance.Clicked += firstBtn;
        button_HP.Clicked += firstBtn;
        button_PictureQuality.ForEach(level => level.Clicked += setPictureQuality);
        CloseBG.Clicked += close;
        UIEventListener.Get(backDoorGo).onClick = onBDDeltaClk;
    }

    static Text CaptionOf(Button button) => button.SceneObject.FirstChild().Require<Text>();

    void ShowChoices()
    {
        Set(button_Music, isMusic);
        Set(button_Sound, isSound);
        Set(button_AutionmaticAiMing, isAutomatic);
        Set(button_ManualAiming, !isAutomatic);
        Set(button_Distance, !isHP);
        Set(button_HP, isHP);
        button_PictureQuality.ForEach(level => Set(level, level == PictureQualityBtn));

        // Only automatic aim picks a target.
        button_Distance.IsInteractable = button_HP.IsInteractable = isAutomatic;
        // Has to follow the calls of Set, which gave this caption the chosen colour: under manual
        // aim it takes the unchosen one, while the button's sprite still shows the remembered
        // choice.
        CaptionOf(FirstBtn).Color = isAutomatic ? ChoiceTrueColor : ChoiceFalseColor;
    }

    void Set(Button button, bool chosen)
    {
        button.Require<Image>().Sprite = chosen ? ChoiceTrue : ChoiceFalse;
        CaptionOf(button).Color = chosen ? ChoiceTrueColor : ChoiceFalseColor;
    }

    void onBDDeltaClk(SceneObject go)
    {
        if (++bdClkTimes < TapsToSwitchLog)
            return;

        // The tenth tap gets here and restarts the count, so ten more switch back. Closing the
        // window does not reset it, and taps add up over several visits.
        bdClkTimes = 0;
        // The key's presence is the setting, not its value: off means deleted.
        if (Prefs.Has(GameDataKey.LogEnable))
            Prefs.Delete(GameDataKey.LogEnable);
        else
            Prefs.SetInt(GameDataKey.LogEnable, 1);
    }
}
