namespace Rotwick.Game;

/// <summary>Fires the human player's gun: at a target of its own choice, or where the shoot stick points.</summary>
public sealed partial class ShotUI : HudPanel
{
    public const string StickName = "ShotJoystick";

    Joystick shotJoystick = null!;
    CvnWeapon weapon = null!;
    EmitSelectType selectType;

    /// <summary>A gun that repeats is being held down.</summary>
    bool isAT;

    /// <summary>A cool-down is running.</summary>
    bool isStart;

    static ShotUI() => Host.AtEveryShutdown(() => CurEmitType = EmitType.AutoEmit);

    public static EmitType CurEmitType { get; private set; }

    public required Image cdImage { get; init; }

    /// <summary>The fire button's look while the gun is ready.</summary>
    public required Image redImage { get; init; }

    /// <summary>Its look while the clip is empty.</summary>
    public required Image gruyImage { get; init; }

    /// <summary>The fire button of the automatic mode.</summary>
    public required Image AutoShotImg { get; init; }

    WeaponCfg Gun => weapon.MyInfo.StaticArgs;

    /// <summary>Whether the gun repeats while it is held, instead of firing once when it is let go.</summary>
    bool Repeats => Gun.FireType == "AT";

    bool HasRoundsInClip => weapon.MyInfo.CurClip > 0;

    /// <summary>A shot cannot be taken back once it is fired.</summary>
    public void CloseShot() { }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_InitFightingUI, eh_initUI);
        Listen<EmitType, EmitSelectType>(EventIdDef.EvtId_ChangeEmitType, eh_changeEmitType);

        // Or it would turn the player towards a rival in the middle of the result pose.
        Listen(EventIdDef.EvtId_ShowBalance, () => IsEnabled = false);
    }

    protected override void Step()
    {
        if (!isInited || !Human.IsAlive || Human.InReload)
            return;

        if (CurEmitType == EmitType.ManualEmit)
            StepManually();
        else
            StepAutomatically();
    }

    void eh_initUI()
    {
        shotJoystick = Transform.Parent!.Require(StickName).SceneObject.Require<Joystick>();
        shotJoystick.Moved += OnMove;
        shotJoystick.Moved += OnMoveSpeed;
        shotJoystick.Released += OnTouchUp;
        UIEventListener.Get(AutoShotImg.SceneObject).onPointerDown = OnTouchStart4AutoEmit;
        UIEventListener.Get(AutoShotImg.SceneObject).onPointerUp = OnTouchUp4AutoEmit;

        Listen(Define.EvtId_UpdateWeaponUI, TakeCurrentGun);
        Listen(Define.EvtId_UpdateAmmo, ShowReadiness);
        Listen(Define.EvtId_OnMainPlayerDie, () => SetTouchDown(false));
        TakeCurrentGun();
        isInited = true;
        eh_changeEmitType((EmitType)Profile.EmitMode, (EmitSelectType)Profile.AutoType);
    }

    void eh_changeEmitType(EmitType fireMode, EmitSelectType targetChoice)
    {
        (CurEmitType, selectType) = (fireMode, targetChoice);
        AutoShotImg.SceneObject.SetActive(fireMode == EmitType.AutoEmit);
        selectedFlag?.SetActive(fireMode == EmitType.AutoEmit);
    }

    void TakeCurrentGun()
    {
        // Picking up a spare gun comes here too, and must not interrupt the one that is firing.
        if (weapon is not null && weapon != Human.CurrentFarWeapon)
            DropAim();
        weapon = Human.CurrentFarWeapon!;
        ShowReadiness();
    }

    void ShowReadiness()
    {
        if (HasRoundsInClip && Human.InReload)
            return;

        redImage.SceneObject.SetActive(HasRoundsInClip);
        gruyImage.SceneObject.SetActive(!HasRoundsInClip);

        // Every rival's shot comes here too, and must not cut the cool-down of a gun that fires on release.
        if (HasRoundsInClip && !isStart)
            shotJoystick.IsVisible = true;
    }

    void shot(bool drawsCooldown)
    {
        if (weapon.HasAmmo() && weapon.SceneObject.IsActive)
        {
            Human.Shot();
            isStart = true;
            weaponCdTime = Gun.Speed;
            needCdView = drawsCooldown;
        }

        if (!HasRoundsInClip)
            weapon.EndAnimator();
    }

    void EndCooldown()
    {
        cdImage.Fill = 0;
        shotJoystick.IsVisible = true;
        isStart = false;
    }

    void Aim(Vector3 direction) => weapon.effectAngle = new Vector3(0, direction.Heading(), 0);
}
