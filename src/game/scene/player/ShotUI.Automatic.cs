/*
 * Fires and aims the player's gun in automatic mode. The two touch handlers, which eh_initUI hangs
 * on AutoShotImg, keep isTouchDown and fire on a press or release, while Step calls
 * StepAutomatically to fire again during a hold, run down weaponCdTime and turn the player to a
 * target. Each successful shot() refills weaponCdTime with Gun.Speed, and nothing here fires until
 * it is back at zero.
 */
namespace Rotwick.Game;

public sealed partial class ShotUI
{
    SceneObject? selectedFlag;
    CvnCharacter? marked;
    /// <summary>
    /// Seconds until the next shot. StepAutomatically counts it down, so it stands still during a
    /// reload and in manual fire.
    /// </summary>
    float weaponCdTime;
    double touchStartTime;
    bool needCdView;
    bool isTouchDown;

    bool IsCooledDown => weaponCdTime <= 0;

    void OnTouchStart4AutoEmit(SceneObject go, Pointer? eventData)
    {
        if (!Human.IsAlive)
            return;

        SetTouchDown(true);
        touchStartTime = Time.Now;
        if (IsCooledDown && !Human.InReload)
            shot(drawsCooldown: false);
        if (!Repeats)
            return;

        isAT = true;
        AllowSwap(false);
        if (HasRoundsInClip)
            weapon.StartAnimator();
    }

    void OnTouchUp4AutoEmit(SceneObject go, Pointer? eventData)
    {
        // Worked out before SetTouchDown(false) clears isTouchDown. A null pointer counts as a
        // plain release, and a release after the player's death fires nothing, since death has
        // already cleared isTouchDown.
        var mayFire = isTouchDown && eventData is not { IsCancelled: true } && IsCooledDown && !Human.InReload;
        SetTouchDown(false);
        if (Repeats)
        {
            if (IsCooledDown)
                AllowSwap(true);

            // A tap that fell into the cool-down is not lost.
            if (mayFire && Time.Now - touchStartTime < Gun.Speed)
                shot(drawsCooldown: false);
            weapon.EndAnimator();
            isAT = false;
        }
        else if (mayFire && HasRoundsInClip)
        {
            shot(drawsCooldown: true);
            // EndCooldown brings the stick back once the gun is cool, and StepAutomatically then
            // allows the swap again.
            shotJoystick.IsVisible = false;
            AllowSwap(false);
        }
    }

    void SetTouchDown(bool isDown)
    {
        isTouchDown = isDown;
        ShowHeld(Transform, isDown);
        ShowHeld(AutoShotImg.Transform, isDown);
    }

    void StepAutomatically()
    {
        // The step that fires also counts: with Gun.Speed 0.5 and a step of 0.125, weaponCdTime
        // ends the steps at 0.375, 0.25, 0.125 and 0, and the fourth step after the shot fires
        // again.
        if (isTouchDown && IsCooledDown)
            shot(drawsCooldown: !isAT);

        weaponCdTime = Math.Max(0, weaponCdTime - Time.Step);
        if (needCdView)
            cdImage.Fill = weaponCdTime / Gun.Speed;
        if (IsCooledDown)
        {
            EndCooldown();
            AllowSwap(true);
        }

        AimAt(selectType == EmitSelectType.LowestHp
            ? Battle.GetWeakestEnemyInRange(Human)
            : Battle.GetNearestEnemy(Human, weapon.AtkRange));
    }

    void AimAt(CvnCharacter? target)
    {
        if (target is not null)
            Mark(target);
        else if (marked is { IsAlive: false })
            Unmark();

        // A running player, or one without a target, keeps their own heading. A target 3 away
        // along X and 4 along Z gives ShotX 0.6 and ShotY 0.8.
        var autoEmitDir = target is null || Human.MyMoveType == MoveType.Run
            ? Vector3.Zero
            : (target.ViewTransform.Position - Human.GetPosition()).Flat().Normalised();
        if (autoEmitDir != Vector3.Zero)
            Human.Transform.Forward = autoEmitDir;
        (Human.ShotX, Human.ShotY) = (autoEmitDir.X, autoEmitDir.Z);
        Aim(Human.Transform.Forward);
    }

    void Mark(CvnCharacter target)
    {
        // The marker is lost when a monster that carries it is destroyed.
        if (!selectedFlag.Exists())
            selectedFlag = Resources.Require<Template>("Prefabs/AutoEmitSelected").Instantiate();
        selectedFlag.Transform.SetParent(target.ViewTransform, keepWorld: false);
        selectedFlag.SetActive(true);
        marked = target;
    }

    /// <summary>A living mark keeps the marker while it is out of reach, but a dead one is no mark at all.</summary>
    void Unmark()
    {
        if (selectedFlag.Exists())
            selectedFlag.SetActive(false);
        marked = null;
    }

    static void AllowSwap(bool canChange) => Events.SendEvent(EventIdDef.EvtId_ChangeWeaponBtnStateChanged, canChange);
}
