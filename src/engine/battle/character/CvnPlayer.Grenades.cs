namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float ThrowTime = 1;

    /// <summary>The player stands ready to throw, or is throwing.</summary>
    public bool IsGrenadeInUsing { get; set; }

    public override int GrenadeNum
    {
        get => base.GrenadeNum;
        set
        {
            var count = Math.Max(0, value);
            if (count == base.GrenadeNum)
                return;

            base.GrenadeNum = count;
            Report(Define.EvtId_UpdateGrenadeNums_0i, count);
        }
    }

    public void ReadyGrenade()
    {
        playBuffSound(PlayerAudioIndex.EquipGrenade);
        SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 1);
        IsGrenadeInUsing = true;
        HideWeapon();
    }

    /// <summary>Throws a grenade. The caller has made sure that there is one.</summary>
    public void UseGrenade(Vector3 targetPos)
    {
        Events.SendEvent(Define.EvtId_UseGrenade_0o_1v3_2i, this, targetPos, 0);
        playBuffSound(PlayerAudioIndex.GrowGrenade);
        enterAnimTrigger(PlayerAnimation.Throw);
        After(ThrowTime, StopGrenade);
        if (Mode != GameMode.XSJC)
            GrenadeNum--;
        CountAchievement(Define.A_Use_SL);
    }

    /// <summary>Ends the stance, whether or not the grenade was thrown.</summary>
    public void StopGrenade()
    {
        playBuffSound(PlayerAudioIndex.CancleGrenade);
        IsGrenadeInUsing = false;
        SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 0);
        if (MyMoveType != MoveType.Run)
            ShowWeapon();
    }
}
