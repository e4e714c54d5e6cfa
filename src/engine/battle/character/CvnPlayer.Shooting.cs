namespace Rotwick.Engine;

public partial class CvnPlayer
{
    bool forbidShot;

    public bool InReload { get; set; }

    /// <summary>Fires the chosen gun. Whoever pulls the trigger keeps to the gun's rate of fire.</summary>
    public void Shot()
    {
        if (InHitAnim || forbidShot)
        {
            Log.Warning(InHitAnim
                ? "--Canot shot becauseof--InHitAnim---------!"
                : "--Canot shot becauseof--ForbidShot---------!");
            return;
        }

        // A gun that is thrown away in mid-melee stays the chosen one for a while, and may have a new owner by now.
        if (CurrentFarWeapon is not { } gun || gun.User != this)
            return;

        if (gun.MyInfo.CurClip > 0)
        {
            enterAnimTrigger(Define.TR_Shot);
            gun.Shot();
        }

        if (gun.MyInfo is { CurClip: <= 0, CurCapacity: > 0 })
            StartRoutine(ReloadNextFrame());
    }

    public void Reload()
    {
        if (InReload)
            return;

        InReload = true;
        enterAnimTrigger(Define.TR_Reload);
        After(CurrentFarWeapon.MyInfo.StaticArgs.ReloadTime, FinishReload);
    }

    /// <summary>Breaks off the animation of a reload. The reload itself goes on.</summary>
    public void IsPlayerReloadAnimator()
    {
        if (CurWeapon is { IsMeleeWeapon: false } gun && MyAnim.IsIn(PlayerAnimation.WeaponLayer, gun.ReloadState))
            MyAnim.Play(gun.IdleState);
    }

    IEnumerator<Wait> ReloadNextFrame()
    {
        yield return Wait.Frame;
        Reload();
    }

    void FinishReload()
    {
        if (!InReload)
            return;

        InReload = false;
        CurrentFarWeapon.FillClip();
        Report(Define.EvtId_UpdateAmmo);
    }
}
