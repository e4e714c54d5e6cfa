namespace Rotwick.Game;

/// <summary>
/// The root of the battle interface: it slides the panels in and out, and owns the run and melee buttons.
/// </summary>
public sealed class UIFighting : HudPanel
{
    public const string CameraTag = "UICamera";

    const float SecondsBeforeSlidingIn = 1;

    /// <summary>The sticks and buttons that the player fights with.</summary>
    public required SceneObject Controls { get; init; }

    public required SceneObject MeleeBtn { get; init; }
    public required SceneObject RunBtn { get; init; }
    public required Button GetWeaponBtn { get; init; }

    /// <summary>The layer for floating numbers, name plates and the kill feed.</summary>
    public required Transform tr { get; init; }

    public required Template uiCamera { get; init; }

    bool controlsWork = true;

    UIAnimator uiAnimator => Require<UIAnimator>();

    protected override void addEventListener()
    {
        Listen(Define.EvtId_GameOver, eh_GameOver);
        Listen(EventIdDef.EvtId_FightingTimeOver, eh_GameOver);
        Listen(EventIdDef.EvtId_FightingMainUIPlayForward, eh_playForward);
        Listen(EventIdDef.EvtId_FightingMainUIPlayBack, eh_playBack);
        Listen(Define.EvtId_OnMainPlayerDie, eh_OnMainPlayerDie);
        Listen(Define.EvtId_StartParachute, eh_StartParachue);
        Listen(EventIdDef.EvtId_ShowFightUI, eh_OnParachueOver);
    }

    protected override void bindUIListener()
    {
        UIEventListener.Get(RunBtn).onPointerDown = onStartRun;
        UIEventListener.Get(RunBtn).onPointerUp = onStopRun;
        UIEventListener.Get(MeleeBtn).onPointerDown = onStartMelee;
        UIEventListener.Get(MeleeBtn).onPointerUp = onStopMelee;
    }

    protected override void Started()
    {
        var camera = uiCamera.Instantiate().Require<Camera>();
        camera.OrthographicSize = camera.Transform.Position.Y;
        camera.Transform.Position = new Vector3(Screen.Width / 2, Screen.Height / 2, 0);
        Require<Canvas>().WorldCamera = camera;

        After(SecondsBeforeSlidingIn, eh_playForward);
        UseBelletFont.Instance.SetWeaponBtn(GetWeaponBtn);
        UseBelletFont.Instance.SetPos(tr);
    }

    /// <summary>
    /// The dead fight with nothing: the controls let go of their keys, and a key still held at the revival takes its
    /// control again, as though it had just been pressed.
    /// </summary>
    protected override void Step()
    {
        var isAlive = Battle.TheMainPlayer is not { IsAlive: false };
        if (isAlive == controlsWork)
            return;

        controlsWork = isAlive;
        foreach (var finger in Controls.GetAllInChildren<Finger>(includeInactive: true))
            finger.IsEnabled = isAlive;
    }

    void eh_GameOver() => uiAnimator.PlayBack();

    void eh_playForward() => uiAnimator.PlayForward();

    void eh_playBack()
    {
        // A pause in the first second must not be slid over.
        StopAllRoutines();
        uiAnimator.PlayBack();
    }

    void eh_OnMainPlayerDie()
    {
        Human.NeedRun = false;
        Human.StopMeleeAtk();
        UseBelletFont.Instance.ExitAllWeaponTips();
    }

    void eh_StartParachue() => SceneObject.SetActive(false);

    void eh_OnParachueOver()
    {
        SceneObject.SetActive(true);
        eh_playForward();
    }

    void onStartRun(SceneObject go, Pointer? eventData)
    {
        Human.NeedRun = true;
        ShowHeld(go.Transform, true);
    }

    void onStopRun(SceneObject go, Pointer? eventData)
    {
        Human.NeedRun = false;
        ShowHeld(go.Transform, false);
    }

    void onStartMelee(SceneObject go, Pointer? eventData)
    {
        if (Human.IsAlive)
            Human.StartMeleeAtk(noCd: false);
        ShowHeld(go.Transform, true);
    }

    void onStopMelee(SceneObject go, Pointer? eventData)
    {
        Human.StopMeleeAtk();
        ShowHeld(go.Transform, false);
    }
}
