namespace Rotwick.Game;

public sealed partial class ShotUI
{
    // How far the stick has to be pushed to fire a gun that repeats, and to aim one that does not.
    const float FiringPush = 0.4f;
    const float AimingPush = 0.5f;

    const float SpinUpSeconds = 0.2f;

    /// <summary>The laser sight or pilot flame that is out.</summary>
    SceneObject? prewarmEffect;

    /// <summary>A gun that fires on release is being aimed.</summary>
    bool isMT;

    /// <summary>Seconds since the last repeated shot.</summary>
    float time;

    /// <summary>Seconds of the cool-down that have passed.</summary>
    float time2;

    static FollowPlayer? followPlayer => Camera.Main?.Get<FollowPlayer>();

    // The shoot stick answers in manual fire only: in automatic fire the panel aims, and the stick would fight it.
    bool IsAimedByHand => isInited && CurEmitType == EmitType.ManualEmit;
    bool HasScope => Gun.Name is "AWP" or "M82A1" or "RPG";
    bool ShowsReadiedEffect => prewarmEffect.Exists() && prewarmEffect.IsActive;
    string ReadiedPool => Gun.Name + "PrewarmEffect";

    public void OnMove()
    {
        if (!IsAimedByHand)
            return;

        if (Repeats)
            HoldTrigger(Human.IsAlive && shotJoystick.Axis.IsBeyond(FiringPush));
        else
            HoldAim(Human.IsAlive && shotJoystick.Axis.IsBeyond(AimingPush));
    }

    public void OnMoveSpeed()
    {
        if (IsAimedByHand && shotJoystick.Axis != Vector2.Zero)
            Aim(shotJoystick.Axis.OnTheGround());
    }

    public void OnTouchUp()
    {
        if (!IsAimedByHand)
            return;

        if (Repeats)
        {
            HoldTrigger(false);
            return;
        }

        if (isMT && HasRoundsInClip && Human.IsAlive && !Human.InReload)
        {
            shot(drawsCooldown: true);
            if (HasRoundsInClip && isStart)
                shotJoystick.IsVisible = false;
        }

        // Even on an empty clip, which fires nothing: an aim left open would keep the sniper view on after letting go,
        // and the next push would find it open and come up without its scope and sight.
        HoldAim(false);
    }

    void StepManually()
    {
        if (isAT && (time += Time.Step) >= Gun.Speed)
        {
            OnMoveSpeed();
            shot(drawsCooldown: false);
            time = 0;
        }

        if (!isStart)
            return;

        time2 += Time.Step;
        cdImage.Fill = (Gun.Speed - time2) / Gun.Speed;
        if (time2 < Gun.Speed)
            return;

        time2 = 0;
        EndCooldown();
    }

    void HoldTrigger(bool isPushed)
    {
        if (isPushed && !isAT)
        {
            time = Gun.Name is "Flamethrower" or "M134" ? -SpinUpSeconds : Gun.Speed / 2;
            if (HasRoundsInClip)
                weapon.StartAnimator();
        }
        else if (!isPushed && isAT)
            weapon.EndAnimator();

        isAT = isPushed;
        if (isPushed && HasRoundsInClip && !Human.InReload)
            ShowReadiedEffect(Human.Transform);
        else
            PutReadiedEffectAway();
    }

    void HoldAim(bool isPushed)
    {
        if (isPushed && ShowsReadiedEffect)
            prewarmEffect!.Require<IShowPrewarmEffect>().OnShow();
        if (isPushed == isMT)
            return;

        isMT = isPushed;
        if (isPushed)
        {
            if (HasScope && Gun.IsPrewarm > 0)
                followPlayer?.Sniper();
            ShowReadiedEffect(Gun.IsPrewarm == 2 ? Human.Transform : weapon.Transform);
        }
        else
        {
            if (HasScope)
                followPlayer?.SpinperComeBack();
            ReturnReadiedEffect();
        }
    }

    /// <summary>Lets go of all that belongs to the gun that is leaving the hand.</summary>
    void DropAim()
    {
        HoldAim(false);
        ReturnReadiedEffect();
        weapon.EndAnimator();
        isAT = false;
    }

    void ShowReadiedEffect(Transform holder)
    {
        if (Gun.IsPrewarm <= 0 || ShowsReadiedEffect)
            return;

        prewarmEffect = PoolBase.Instance.GetPool(ReadiedPool)!.Spawn(null);
        prewarmEffect.Transform.SetParent(holder, keepWorld: false);
        prewarmEffect.Transform.LocalPosition = Vector3.Zero;
        prewarmEffect.Transform.LocalRotation = Quaternion.Identity;
        prewarmEffect.Require<IShowPrewarmEffect>().OnShow();
    }

    /// <summary>A flame dies down and goes back by itself; anything else goes back at once.</summary>
    void PutReadiedEffectAway()
    {
        if (!ShowsReadiedEffect || prewarmEffect!.Get<FlamethrowerController>() is not { } flame)
            ReturnReadiedEffect();
        else if (!flame.isRecly)
            flame.ComeBack();
    }

    void ReturnReadiedEffect()
    {
        if (ShowsReadiedEffect)
            PoolBase.Instance.SubUnSpawn(ReadiedPool, prewarmEffect!);
        prewarmEffect = null;
    }
}
