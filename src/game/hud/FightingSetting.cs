/*
 * Opens on request by a routine that waits, copies the settings from Profile into the toggles and
 * then stops time by setting Time.Scale to 0. A click on a toggle writes its setting to both
 * Profile and GameData and applies it, through updateView where the firing mode is concerned.
 * Closing goes through hideMe, which restores the saved time scale, whether the player continues,
 * gives up or the battle ends behind the panel. Once the battle is over, isBattleOver keeps the
 * panel from opening again.
 */
namespace Rotwick.Game;

/// <summary>The pause panel: the settings, and the choice to go on or to give up.</summary>
public sealed class FightingSetting : HudPanel
{
    /// <summary>The battle goes on while its interface slides away.</summary>
    const float SecondsToOpen = 0.5f;

    /// <summary>A player who gives up has no death to be watched before the result.</summary>
    const float ResultDelayAfterQuitting = 0.5f;

    static readonly Color Greyed = new(0.25f, 0.25f, 0.25f);

    /// <summary>
    /// The speed to return to; it is meaningful only once playForward has saved it, just before
    /// freezing.
    /// </summary>
    float lastTimeScale = 1;
    bool isOpen;
    bool isBattleOver;

    public required Text AutoTxt { get; init; }
    public required Text NearestTxt { get; init; }
    public required Text WeakestTxt { get; init; }
    public required Text ManualTxt { get; init; }
    public required SceneObject Bg { get; init; }
    public required Button BtnExit { get; init; }
    public required Button BtnContinue { get; init; }
    public required Toggle TogMusic { get; init; }
    public required Toggle TogAudio { get; init; }
    public required Toggle TogAutoMode { get; init; }
    public required Toggle TogManual { get; init; }
    public required Toggle TogNearest { get; init; }
    public required Toggle TogWeakest { get; init; }

    /// <summary>One for each level of picture quality, from the lowest.</summary>
    public required List<Toggle> TogPictureQualitys { get; init; }

    public required TweenPlayer Frm { get; init; }
    public required TweenPlayer Btns { get; init; }

    protected override void addEventListener()
    {
        Listen(EventIdDef.EvtId_ShowFightingSetting, eh_showMe);
        Listen(EventIdDef.EvtId_ShowBalance, eh_battleOver);
        Listen(Define.EvtId_EndFighting, eh_battleOver);
    }

    protected override void bindUIListener()
    {
        BtnExit.Clicked += onBtnExit;
        BtnContinue.Clicked += onBtnContinue;
        Bind(TogMusic, onTogMusic);
        Bind(TogAudio, onTogAudio);
        Bind(TogAutoMode, onTogAutoMode);
        Bind(TogManual, onTogManual);
        Bind(TogNearest, onTogNearest);
        Bind(TogWeakest, onTogWeakest);
        foreach (var level in TogPictureQualitys)
            Bind(level, isOn => onTogPictureQualitys(level, isOn));
        Bg.SetActive(false);

        // Hung on the click, not on a change of value, so playForward can set IsOn without storing
        // anything. The interactable check keeps a click on a greyed target choice from changing
        // it.
        static void Bind(Toggle toggle, Action<bool> clicked) => UIEventListener.Get(toggle.SceneObject).onClick = _ =>
        {
            if (toggle.IsInteractable)
                clicked(toggle.IsOn);
        };
    }

    void eh_showMe()
    {
        // A second request while open would start another playForward, which would save a scale of
        // 0 and leave the battle frozen after closing.
        if (isOpen || isBattleOver)
            return;

        isOpen = true;
        StartRoutine(playForward());
    }

    /// <summary>A battle that ends while the panel is opening would have its result frozen behind it.</summary>
    void eh_battleOver()
    {
        isBattleOver = true;
        StopAllRoutines();
        // If the routine was stopped during its wait, time was not yet frozen and nothing is
        // shown, so there is nothing to undo.
        if (Bg.IsActive)
            hideMe();
    }

    IEnumerator<Wait> playForward()
    {
        yield return Wait.Seconds(SecondsToOpen);
        Bg.SetActive(true);
        Frm.PlayForward();
        Btns.PlayForward();

        TogMusic.IsOn = Profile.OptionMusic == 1;
        TogAudio.IsOn = Profile.OptionAudio == 1;
        TogNearest.IsOn = Profile.AutoType == (int)EmitSelectType.NearestDis;
        TogWeakest.IsOn = Profile.AutoType == (int)EmitSelectType.LowestHp;
        TogAutoMode.IsOn = Profile.EmitMode == (int)EmitType.AutoEmit;
        TogManual.IsOn = Profile.EmitMode == (int)EmitType.ManualEmit;
        for (var level = 0; level < TogPictureQualitys.Count; level++)
            TogPictureQualitys[level].IsOn = level == Profile.SetQuality;
        updateView();

        // Saved before it is overwritten: at normal speed, time goes from 1 to 0 here and back to
        // 1 in hideMe.
        lastTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    /// <summary>
    /// Targets can be chosen only under automatic fire, so both choices grey out in manual mode.
    /// The event goes out on each call, so listeners also hear the current mode when the panel
    /// opens.
    /// </summary>
    void updateView()
    {
        var isAuto = Profile.EmitMode == (int)EmitType.AutoEmit;
        TogNearest.IsInteractable = TogWeakest.IsInteractable = isAuto;
        AutoTxt.Color = NearestTxt.Color = WeakestTxt.Color = isAuto ? Color.White : Greyed;
        ManualTxt.Color = isAuto ? Greyed : Color.White;
        Events.SendEvent(EventIdDef.EvtId_ChangeEmitType, (EmitType)Profile.EmitMode, (EmitSelectType)Profile.AutoType);
    }

    void onTogMusic(bool isOn)
    {
        GameData.Instance.SetInt(GameDataKey.Music, Profile.OptionMusic = isOn ? 1 : 0);
        if (isOn)
            AudioMgr.Instance.PlayBGM();
        else
            AudioMgr.Instance.StopBGM();
    }

    void onTogAudio(bool isOn)
    {
        GameData.Instance.SetInt(GameDataKey.Audio, Profile.OptionAudio = isOn ? 1 : 0);
        UIConfig.uiAudioManager?.SceneObject.SetActive(isOn);
    }

    void onTogAutoMode(bool isOn) => Store(isOn ? EmitType.AutoEmit : EmitType.ManualEmit);

    /// <summary>
    /// The two modes are opposites, so both toggles share one path: manual on gives
    /// onTogAutoMode(false), which stores ManualEmit.
    /// </summary>
    void onTogManual(bool isOn) => onTogAutoMode(!isOn);

    void onTogNearest(bool isOn) => Store(isOn ? EmitSelectType.NearestDis : EmitSelectType.LowestHp);

    void onTogWeakest(bool isOn) => onTogNearest(!isOn);

    void onTogPictureQualitys(Toggle level, bool isOn)
    {
        // The position in the list is the stored level: the third toggle stores 2, and playForward
        // later lights the toggle with that index.
        GameData.Instance.SetInt(GameDataKey.Quality, Profile.SetQuality = TogPictureQualitys.IndexOf(level));
        if (!isOn)
            return;

        updateView();
        Events.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    void Store(EmitType fireMode)
    {
        GameData.Instance.SetInt(GameDataKey.EmitMode, Profile.EmitMode = (int)fireMode);
        updateView();
    }

    void Store(EmitSelectType targetChoice)
    {
        GameData.Instance.SetInt(GameDataKey.AutoType, Profile.AutoType = (int)targetChoice);
        updateView();
    }

    void hideMe()
    {
        isOpen = false;
        Time.Scale = lastTimeScale;
        Frm.PlayBackward();
        Btns.PlayBackward();
        Bg.SetActive(false);
    }

    void onBtnContinue()
    {
        hideMe();
        Events.SendEvent(EventIdDef.EvtId_FightingMainUIPlayForward);
        UseBelletFont.Instance.ResurrectionWindowSetActive(true);
    }

    void onBtnExit()
    {
        // The delay has to be set before EvtId_ShowBalance goes out at the end. Other modes need
        // only the shared steps below.
        if (Mode == GameMode.EatingChicken)
        {
            Battle.RefreshRanking(Human.Guid);
            Events.SendEvent(EventIdDef.EvtId_SetWaitTimes, ResultDelayAfterQuitting);
        }
        else if (Mode == GameMode.GrabPoints)
            Battle.BtnExitGame();

        UseBelletFont.Instance.DeleteCountDown();
        // Comes before EvtId_ShowBalance, which this panel also hears in eh_battleOver: with Bg
        // already hidden, that handler doesn't close it a second time.
        hideMe();
        Battle.ExitGame();
        Events.SendEvent(EventIdDef.EvtId_ShowBalance);
    }
}
