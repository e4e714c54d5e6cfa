/*
 * Turns the stick axes into the walking, facing and animation of the human's character. OnCreate
 * finds the sticks and hooks up the follow camera. While the character is on display, Step copies
 * the axes into its inputs and picks the moving or idle state; Process reads those inputs to turn
 * and move it. Face ranks what it turns to: a gun aimed by hand, then a grenade, then the walk.
 */
namespace Rotwick.Game;

/// <summary>The human's character: it reads the three sticks, and turns and walks by them.</summary>
public sealed class MainPlayer : CvnPlayer
{
    public const string MoveStickTag = "MoveJoystick";
    public const string ShotStickTag = "ShotJoystick";
    public const string GrenadeStickTag = "GrenadeJoystick";
    public const float MarkerHeight = 0.5f;

    /// <summary>
    /// Lower than DeadZone, so that a light push of 0.15 turns the character without making it
    /// walk.
    /// </summary>
    const float TurnDeadZone = 0.1f;
    const float DeadZone = 0.2f;
    const float TurnRatePerSpeed = 1.3f;
    const float GunTurnRate = 11;
    const float GrenadeTurnRate = 10;

    Joystick moveJoystick = null!;
    Joystick shotJoystick = null!;
    Joystick grenadeJoystick = null!;
    Transform? listenTr;
    SceneObject? marker;
    Vector3 targetMovePos;
    bool isInited;
    bool isGrenadeOrWeapon;

    static bool IsManual => ShotUI.CurEmitType == EmitType.ManualEmit;

    Vector2 Walk => new(MoveX, MoveY);

    Vector2 GunAim => new(ShotX, ShotY);

    Vector2 GrenadeAim => new(GrenadeX, GrenadeY);

    bool IsAimingByHand => IsManual && GunAim.IsBeyond(DeadZone);

    internal static Joystick Stick(string tag) => SceneObject.FindWithTag(tag)!.Require<Joystick>();

    public override void OnCreate(object? data)
    {
        base.OnCreate(data);
        moveJoystick = Stick(MoveStickTag);
        shotJoystick = Stick(ShotStickTag);
        grenadeJoystick = Stick(GrenadeStickTag);

        var followPlayer = Camera.Main!.Require<FollowPlayer>();
        // Init clears the camera's started flag, so StartMove has to come after it.
        followPlayer.Init(SceneObject);
        followPlayer.StartMove();
        listenTr = followPlayer.Transform.Find("Listen");

        // The marker is optional: if the template does not load, marker and MeleeAtkView are null
        // and the later calls on it are skipped. It stays hidden until StartDisplay.
        marker = Resources.Load<Template>("Prefabs/PlayerForward")?.Instantiate(Transform).At(0, MarkerHeight, 0);
        MeleeAtkView = marker?.SetActive(false).Transform.Children[0].SceneObject;
    }

    public override void StartDisplay()
    {
        base.StartDisplay();
        isInited = true;
        marker?.SetActive(true);
        AudioMgr.Instance.PlayBGM();
    }

    public override void StopDisplay()
    {
        base.StopDisplay();
        isInited = false;
        marker?.SetActive(false);
    }

    public override void Process(float tick)
    {
        // Placed ahead of the check for life, so the "Listen" object keeps to the character's
        // position even after death.
        listenTr?.Position = GetPosition();
        base.Process(tick);
        if (!IsAlive)
            return;

        TurnToWalk(tick);
        targetMovePos = Walk.OnTheGround();
        Face(tick);
        if (!Walk.IsBeyond(DeadZone))
            return;

        // Positive when walking the way the gun points and negative when backing off: a walk of
        // (0, 1) with an aim of (0, -1) gives -1.
        MyAnim.SetFloat(PlayerAnimation.BackOrForward, Vector2.Dot(Walk, GunAim));
        // Normalising drops the length of the push, so any walk past the dead zone goes at the
        // full MoveSpeed.
        MyCharCtrl.SimpleMove(targetMovePos.Normalised() * MoveSpeed);
    }

    /// <summary>Keeps the avatar facing its shot for a moment, instead of turning back to where it walks.</summary>
    public void ShotUINotify(CvnWeapon weapon)
    {
        // While this is set, Face skips its last branch, so a stick that was deactivated also
        // waits for the delay to pass.
        isGrenadeOrWeapon = true;
        After(weapon.MyInfo.StaticArgs.FireType == "MT" ? 0.4f : 0.1f, () => isGrenadeOrWeapon = false);
    }

    protected override void Step()
    {
        if (!isInited)
            return;

        (MoveX, MoveY) = (moveJoystick.Axis.X, moveJoystick.Axis.Y);
        // With automatic aim the shoot stick is not read, and ShotX and ShotY keep the values they
        // were last given.
        if (IsManual)
            (ShotX, ShotY) = (shotJoystick.Axis.X, shotJoystick.Axis.Y);
        (GrenadeX, GrenadeY) = (grenadeJoystick.Axis.X, grenadeJoystick.Axis.Y);
        ChangeState(Walk.IsBeyond(DeadZone) ? StateType.PlayerMove : StateType.PlayerIdle);
    }

    /// <summary>Only one of the two aiming sticks is live at a time.</summary>
    void Face(float tick)
    {
        if (IsAimingByHand)
        {
            grenadeJoystick.IsActivated = false;
            TurnTowards(GunAim.OnTheGround(), GunTurnRate * tick);
        }
        else if (GrenadeAim.IsBeyond(DeadZone))
        {
            shotJoystick.IsActivated = false;
            TurnTowards(GrenadeAim.OnTheGround(), GrenadeTurnRate * tick);
        }
        else if (!isGrenadeOrWeapon)
        {
            // Reached only when neither aim is past its dead zone, this gives back the stick that
            // a branch above deactivated.
            grenadeJoystick.IsActivated = shotJoystick.IsActivated = true;
            TurnToWalk(tick);
        }
    }

    void TurnToWalk(float tick)
    {
        // While the gun is aimed by hand, a pull towards the walk would leave the barrel pointing beside the shots.
        if (Walk.IsBeyond(TurnDeadZone) && targetMovePos != Vector3.Zero && !IsAimingByHand)
            TurnTowards(targetMovePos, MoveSpeed * TurnRatePerSpeed * tick);
    }

    /// <summary>
    /// The share is the part of the way turned in one call: a gun aim with a tick of 0.02 gives 11
    /// * 0.02 = 0.22, so the turn eases in.
    /// </summary>
    void TurnTowards(Vector3 direction, float share) =>
        Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Look(direction), share);
}
