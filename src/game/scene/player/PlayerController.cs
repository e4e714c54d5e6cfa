namespace Rotwick.Game;

/// <summary>Drives a model straight from the three sticks, with no character and no battle behind it.</summary>
public sealed class PlayerController : Component
{
    const float TurnDeadZone = 0.1f;
    const float DeadZone = 0.2f;
    const float GunTurnSeconds = 0.05f;
    const float GrenadeTurnRate = 10;
    const float TurnRatePerSpeed = 1.3f;
    const float DiagonalPace = 0.9f;

    CharacterController playerCC = null!;
    Animator playerAnimator = null!;
    Joystick moveJoystick = null!;
    Joystick shotJoystick = null!;
    Joystick grenadeJoystick = null!;
    bool isClick;
    bool isRun;
    bool isTouYun;
    bool isSubSpeed;

    /// <summary>Whether the gun stick turns the model.</summary>
    public bool isRota { get; init; }

    /// <summary>The speed from which the changes of speed are reckoned.</summary>
    public float notesSpeed { get; init; }

    public float moveSpeed { get; set; } = 5;

    /// <summary>The speed of the last move.</summary>
    public float nowMoveSpeed { get; private set; }

    /// <summary>While it is set, the model does not turn back to the way that it walks.</summary>
    public bool isGrenadeOrWeapon { get; set; }

    /// <summary>Finds the sticks and the model's parts, and begins to read input.</summary>
    public void InitRoleInfo(string roleName)
    {
        moveJoystick = MainPlayer.Stick(MainPlayer.MoveStickTag);
        shotJoystick = MainPlayer.Stick(MainPlayer.ShotStickTag);
        grenadeJoystick = MainPlayer.Stick(MainPlayer.GrenadeStickTag);
        playerCC = Require<CharacterController>();
        playerAnimator = Require<Animator>();
        isClick = true;
    }

    public bool IsRun() => isRun;

    public void SetRun(bool run) => isRun = run;

    /// <summary>Returns to the base speed.</summary>
    public void UpSpeed() => (isRun, moveSpeed) = (false, notesSpeed);

    public void DownSpeed(float share) => moveSpeed -= notesSpeed * share;

    public void AddSpeed(float share) => moveSpeed += notesSpeed * share;

    public void EnterTriggerofName(string trigger) => playerAnimator.SetTrigger(trigger);

    public void SetAnimatorWeight(int layer, int value) => StartRoutine(playerAnimator.FadingLayer(layer, value));

    public void WaitWar() => SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);

    public void Dead()
    {
        playerAnimator.SetLayerWeight(PlayerAnimation.DeathLayer, 1);
        playerAnimator.SetTrigger(Define.TR_Dead);
    }

    public void Revive1() => playerAnimator.SetTrigger("Reveiv");

    /// <summary>Makes the model dizzy: it walks against the stick.</summary>
    public void OpenChaos() => isTouYun = true;

    public void CloseChaos() => isTouYun = false;

    public void OpenSubSpeed() => isSubSpeed = true;

    public void CloseSubSpeed() => isSubSpeed = false;

    public bool IsPlayAnimtor(int layer, string state) => playerAnimator.IsIn(layer, state);

    // Clips raise these two; a model without ammunition or money has nothing to do on them.
    public void FinshReload() { }

    public void DropMoney(int amount) { }

    protected override void Step()
    {
        if (!isClick)
            return;

        var (walk, gun, grenade) = (moveJoystick.Axis, shotJoystick.Axis, grenadeJoystick.Axis);
        Face(walk, gun, grenade);
        if (!walk.IsBeyond(DeadZone))
            return;

        var isThrowing = playerAnimator.GetLayerWeight(PlayerAnimation.GrenadeLayer) == 1;
        playerAnimator.SetFloat("BackorForwad", Vector2.Dot(walk, isThrowing ? grenade : gun));

        nowMoveSpeed = isSubSpeed ? moveSpeed / 2 : moveSpeed;
        var isDiagonal = MathF.Abs(walk.X) > DeadZone && MathF.Abs(walk.Y) > DeadZone;
        var pace = nowMoveSpeed * (isTouYun ? -1 : 1) * (isDiagonal ? DiagonalPace : 1);
        playerCC.SimpleMove(walk.OnTheGround().Normalised() * pace);
    }

    void Face(Vector2 walk, Vector2 gun, Vector2 grenade)
    {
        if (gun.IsBeyond(DeadZone))
        {
            grenadeJoystick.IsActivated = false;
            if (isRota)
                Transform.TweenRotation(Rotations.Look(gun.OnTheGround()), GunTurnSeconds).WithEase(Ease.Linear);
        }
        else if (grenade.IsBeyond(DeadZone))
        {
            shotJoystick.IsActivated = false;
            Turn(grenade, GrenadeTurnRate);
        }
        else if (!isGrenadeOrWeapon)
        {
            shotJoystick.IsActivated = grenadeJoystick.IsActivated = true;
            if (walk.IsBeyond(TurnDeadZone))
                Turn(walk, moveSpeed * TurnRatePerSpeed);
        }
    }

    void Turn(Vector2 axis, float rate) =>
        Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Look(axis.OnTheGround()), rate * Time.Step);
}
