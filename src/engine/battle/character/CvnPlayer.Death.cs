/*
 * Covers a player's death and return. The Hp setter notices the step from alive to dead and calls
 * Fall, which shuts down the body, buffs and weapons and then acts by game mode. GrabPoints
 * schedules a revival through AwaitRevival, EatingChicken drops the player out with loot, and
 * other modes do neither. Revive undoes the fall and grants a short invincibility.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float ReviveDelay = 5;
    const int LeastSecondsLeftToRevive = 6;
    const float ReviveShieldTime = 2;
    const float SlowMotionScale = 0.5f;
    const float SlowMotionTime = 1;

    int reviveTimerId = NoTimer;

    /// <summary>Taking a living player's health to 0 kills the player.</summary>
    public override int Hp
    {
        get => base.Hp;
        set
        {
            // Comparing before and after makes Fall run once per death: further losses at 0 do
            // nothing, and neither does the refill in Revive.
            var wasAlive = IsAlive;
            base.Hp = Math.Max(0, value);
            if (wasAlive && !IsAlive)
                Fall();
        }
    }

    /// <summary>Which of the falls is this role's: the 2 of "Die2".</summary>
    string deadAnimIndex => MyPlayerData.DeadAnim["Die".Length..];

    public override void Revive(object? param = null)
    {
        // The timer that led here has fired, so its id is stale.
        reviveTimerId = NoTimer;
        if (Mode == GameMode.GrabPoints)
            Transform.Position = IBornPoints.Tagged(Define.T_PlayerBornPoints).GetPoint().WithY(SpawnHeight);
        MyCharCtrl.IsEnabled = true;
        // The same index picks the fall and the rise, so the two animations match.
        enterAnimTrigger(Define.TR_Revive + deadAnimIndex);

        // Buffs go before setMoveSpeed, so that no slowing buff is in force when the speed is set.
        clearAllBuff();
        Hp = MaxHp;
        setMoveSpeed();
        Fitness = MaxFitness;
        SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);
        SetAnimatorWeight(PlayerAnimation.DeathLayer, 0);
        ReportHp(before: Hp);

        AECB_ShowFarWeapon();
        AECB_OnHitAnimOver();
        Battle.OnPlayerRevive(Guid);
        IsInvincible = true;
        After(ReviveShieldTime, () => IsInvincible = false);
    }

    /// <summary>The slow motion in which a battle royale ends.</summary>
    public void StartiDead()
    {
        Time.Scale = SlowMotionScale;
        // Restores a scale of 1, not whatever was set before.
        After(SlowMotionTime, () => Time.Scale = 1);
    }

    void Fall()
    {
        if (IsGrenadeInUsing)
            StopGrenade();
        MyCharCtrl.IsEnabled = false;
        playBuffSound(PlayerAudioIndex.DeadAudio);
        SetAnimatorWeight(PlayerAnimation.WeaponLayer, 0);
        SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 0);
        SetAnimatorWeight(PlayerAnimation.DeathLayer, 1);
        enterAnimTrigger(Define.TR_Dead + deadAnimIndex);
        clearAllBuff();

        Battle.OnPalyerDie(Guid);
        CountAchievement(Define.A_Dead);
        // A flinch timer can still fire after death; with this cleared, it finds no held button to
        // resume a swing from.
        isMeleeBtnDown = false;
        weaponIndex = NoSlot;
        BreakOffSwing();

        if (Mode == GameMode.GrabPoints)
            AwaitRevival();
        else if (Mode == GameMode.EatingChicken)
            DropOut();
    }

    void AwaitRevival()
    {
        // With 5 seconds left the player stays down, with 6 the revival goes ahead. If there is no
        // current fighting info, the comparison is false and the revival also goes ahead.
        if (IFightingInfo.Current?.GetLeftSeconds() < LeastSecondsLeftToRevive)
            return;

        if (IsMainPlayer)
            UseBelletFont.Instance.CallResurrectionWindow(ReviveUnlessOver, ReviveDelay);
        else
            reviveTimerId = TimerMgr.Instance.SetTimeOut(ReviveDelay, ReviveUnlessOver);
    }

    void ReviveUnlessOver()
    {
        // The battle may have ended during the delay.
        if (Battle.IsRunning)
            Revive();
    }

    void DropOut()
    {
        Events.SendEvent(Define.EvtId_UpdateSurplusNumbe);
        UseBelletFont.Instance.GetUIName(Guid).SetActive(false);
        // Level 1 takes the first entry. A level outside the list does not throw.
        if (DataCenter.Instance.ecAIDropList.ElementAtOrDefault(MyPlayerData.Level - 1) is { } loot)
            DropMgr.Instance.ECAIDrop(Transform, loot);
    }
}
