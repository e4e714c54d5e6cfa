/*
 * Turns the grenade stick into a throw or a cancelled throw. Pushing the stick past the dead zone
 * readies a grenade and shows the aim marker; letting go throws at the marker or, if SetCancel was
 * last given true, cancels. Both outcomes start a cooldown, which Step counts down before it lets
 * the stick be used again. The marker is made when the main player is created, and SetAiming needs
 * it to exist.
 */
namespace Rotwick.Game;

/// <summary>The human player's grenade stick: push to ready and aim, let go to throw.</summary>
public sealed class GrenadeUI : HudPanel
{
    /// <summary>How far a grenade flies with the stick pushed all the way.</summary>
    public const float ThrowRange = 15;

    const float DeadZone = 0.1f;
    const float ThrowCooldown = 3;
    const float CancelCooldown = 0.5f;
    const float CancelTextSeconds = 0.8f;

    SceneObject aimUI = null!;
    SceneObject aimA = null!;
    SceneObject aimB = null!;
    Vector2 aim;
    float cdTime;
    float time;
    bool inCooldowning;
    bool isCancel;

    public required Joystick grenadeJoystick { get; init; }
    public required Text grenadeNumber { get; init; }
    public Color customRed { get; init; } = Color.Red;
    public required Image cDImage { get; init; }

    /// <summary>The circle round the stick while a throw is aimed.</summary>
    public required Image FanWei { get; init; }

    /// <summary>The cancel zone.</summary>
    public required SceneObject NoGrende { get; init; }

    /// <summary>Whether a grenade is readied and being aimed.</summary>
    public bool isUse { get; private set; }

    public void uic_ReadyGrende()
    {
        if (!Human.IsAlive)
            return;

        aim = grenadeJoystick.Axis;
        // The dead zone only gates the start: once a grenade is readied, a smaller push still aims
        // it, just closer to the player.
        if (!isUse && aim.IsBeyond(DeadZone))
        {
            Human.ReadyGrenade();
            SetAiming(true);
        }

        if (!isUse)
            return;
        PlaceMarker();
        Human.IsPlayerReloadAnimator();
    }

    public void uic_UseGrenade()
    {
        if (!Human.IsAlive || !isUse)
            return;

        if (isCancel)
            Cancel();
        else
            Throw();
    }

    public void SetCancel(bool cancel)
    {
        isCancel = cancel;
        FanWei.Color = cancel ? Color.Red : Color.White;
        aimA.SetActive(!cancel);
        aimB.SetActive(cancel);
    }

    public void CloseJoyStick()
    {
        if (!isUse)
            return;

        SetAiming(false);
        grenadeJoystick.IsEnabled = false;
        Human.StopGrenade();
    }

    public void OpenJoyStaick() => grenadeJoystick.IsEnabled = Human.GrenadeNum > 0;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_OnMainPlayerCreated, eh_init);
        Listen<int>(Define.EvtId_UpdateGrenadeNums_0i, eh_updateCount);
        Listen(Define.EvtId_OnMainPlayerDie, () => SetAiming(false));
    }

    protected override void bindUIListener()
    {
        grenadeJoystick.Moved += uic_ReadyGrende;
        grenadeJoystick.Released += uic_UseGrenade;
        // Until the first count arrives, the panel shows 0 and the stick is disabled.
        eh_updateCount(0);
    }

    protected override void Step()
    {
        // The player can move while the stick is held still, so the marker is placed again on each
        // step from the last aim.
        if (isUse)
            PlaceMarker();
        if (!inCooldowning)
            return;

        time += Time.Step;
        // One second into a throw's cooldown of 3 the fill is (3 - 1) / 3, about 0.67; the lower
        // bound keeps a last step past the end from making it negative.
        cDImage.Fill = Math.Max(0, (cdTime - time) / cdTime);
        inCooldowning = time < cdTime;
        if (!inCooldowning)
            OpenJoyStaick();
    }

    void eh_init()
    {
        aimUI = Resources.Require<Template>(Define.P_UIPrefab + "GrenadeAimUI").Instantiate();
        aimA = aimUI.Transform.Require("A").SceneObject;
        aimB = aimUI.Transform.Require("B").SceneObject;
        SetAiming(false);
    }

    void eh_updateCount(int count)
    {
        // A new count must not enable the stick during a cooldown; Step does that when the time is
        // up, if grenades are left.
        grenadeJoystick.IsEnabled = count > 0 && !inCooldowning;
        grenadeNumber.Value = count.ToString();
        grenadeNumber.Color = count > 0 ? Color.White : customRed;
    }

    void SetAiming(bool isAiming)
    {
        isUse = isAiming;
        // Clears a cancel left from the last aim, which would otherwise turn the next release into
        // a cancel.
        SetCancel(false);
        aimUI.SetActive(isAiming);
        FanWei.SceneObject.SetActive(isAiming);
        NoGrende.SetActive(isAiming);
    }

    /// <summary>
    /// The push scales the distance: an axis length of 0.5 puts the marker 7.5 from the player.
    /// </summary>
    void PlaceMarker() => aimUI.Transform.Position = Human.GetPosition() + aim.OnTheGround() * ThrowRange;

    void Throw()
    {
        SetAiming(false);
        CoolDown(ThrowCooldown);
        // Hiding the marker does not move it, so its position still serves as the target.
        Human.UseGrenade(aimUI.Transform.Position);
    }

    void Cancel()
    {
        // This does its work only while isUse is set, so nothing before it may end the aiming.
        CloseJoyStick();
        CoolDown(CancelCooldown);
        var message = new MessagInfoParams(
            Human.Transform, Define.Tip_CancelThrow, "", CancelTextSeconds, Color.White, InfoMessage.Staying);
        Events.SendEvent(Define.EvtId_ShowMessage_0o, message);
    }

    void CoolDown(float seconds)
    {
        (cdTime, time, inCooldowning) = (seconds, 0, true);
        grenadeJoystick.IsEnabled = false;
    }
}
