/*
 * Takes hits and works out their cost to the player. The two OnDamage overloads, one for weapons
 * and blasts and one for monsters and poison, reduce the damage by Defense and meet in TakeHit.
 * That calls LoseHp, tells the brain, and then either starts a flinch or credits the kill. Death
 * itself happens inside LoseHp, because the Hp setter triggers it. Clip events and a timer then
 * bring the flinch to its end.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float ScoreLostToWeapon = 0.7f;
    const float ScoreLostToMonster = 0.5f;
    const int TutorialDamage = 1;
    const float LongestFlinch = 0.6f;

    int hitTimerId = NoTimer;

    /// <summary>Subtracted from every hit.</summary>
    public int Defense { get; set; }

    /// <summary>The health below which the human takes a drug unasked.</summary>
    public int LowHp { get; private set; } = 10;

    /// <summary>The player is flinching, and can neither shoot nor swing.</summary>
    public bool InHitAnim { get; set; }

    bool IsVulnerable => IsAlive && !IsInvincible;

    public override bool OnDamage(
        int atkerGuid, int damage, int wallop, Transform pos, float shakeTime, float shakeValue, bool isCrit)
    {
        if (!CanDamage() || !IsVulnerable)
            return false;

        // A critical hit doubles before Defense comes off: 30 damage against a Defense of 10 costs
        // 50, not 40. In XSJC the human loses a flat 1.
        var loss = Mode == GameMode.XSJC && IsMainPlayer ? TutorialDamage : (isCrit ? damage * 2 : damage) - Defense;
        if (loss < 0)
        {
            Log.Error($"-------------防御计算错误: Defense={Defense} damage={loss} isCrit={isCrit}");
            loss = 1;
        }

        TakeHit(atkerGuid, loss, isCrit, ScoreLostToWeapon);
        return true;
    }

    public override bool OnDamage(
        int atkerGuid, int damage, string atkerName, int hitEffectType, int attackType, int type)
    {
        var canBeDodged = type == 0;
        // IsDodge comes last because it rolls and shows a tip, which must not happen for a hit
        // that cannot land or cannot be dodged.
        if (!IsVulnerable || (canBeDodged && IsDodge()))
            return false;

        // The buff starts before the health is lost, so if this hit kills, the fall clears it
        // again.
        if (DebuffOf(attackType) is { } debuff)
            AddBuff(debuff, atkerGuid);
        // The index must be from 0 to 7, the kinds that LoadEffects creates.
        hitEffects[hitEffectType].ShowEffects();
        PlayHurtSounds();

        var loss = damage - Defense;
        if (loss < 0)
        {
            Log.Error($"---------d----防御计算错误: Defense={Defense} damage={loss}");
            loss = 1;
        }

        TakeHit(atkerGuid, loss, isCrit: false, ScoreLostToMonster);
        return true;
    }

    public override bool IsDodge()
    {
        if (!Tools.Rate(DodgeRate))
            return false;

        ShowTip(Define.Tip_Dodge);
        return true;
    }

    /// <summary>Rolls whether a shot of this player's hits.</summary>
    public bool IsHitin() => Tools.Rate(HitRate);

    public void SetInvincible() => IsInvincible = true;

    /// <summary>Full health, and an end to every buff.</summary>
    public void UseDrug()
    {
        if (drugNum <= 0 || !IsAlive)
            return;

        showEft(EftIndex.UseDrug);
        Hp = MaxHp;
        clearAllBuff();
        ShowNumber(MaxHp, DPSType.jiaxue);
        // Health is already full here, so the event carries the same value before and after.
        ReportHp(before: Hp);
        addDrug(-1);
        CountAchievement(Define.A_Use_YX);
    }

    public void AECB_OnHitAnimStart()
    {
        InHitAnim = true;
        InMeleeAtkAnim = false;
        forbidShot = false;
        // A timer left from an earlier flinch would cut this one short.
        Cancel(ref hitTimerId);
        // Ends the flinch even if the clip's closing event never arrives. If both come, the second
        // finds InHitAnim false and does nothing.
        hitTimerId = TimerMgr.Instance.SetTimeOut(LongestFlinch, AECB_OnHitAnimOver);
    }

    public void AECB_OnHitAnimOver()
    {
        if (!InHitAnim)
            return;

        InHitAnim = false;
        // A melee button still held resumes the swing without waiting for the cooldown; otherwise
        // the gun comes back.
        if (isMeleeBtnDown)
            StartMeleeAtk(noCd: true);
        else
            AECB_ShowFarWeapon();
    }

    void TakeHit(int atkerGuid, int loss, bool isCrit, float scoreAtStake)
    {
        LoseHp(loss, isCrit);
        // Damage that players do to themselves is not passed to the brain as an attack.
        if (atkerGuid != Guid)
            MyAI?.OnDamage(Hp, loss, atkerGuid);

        if (IsAlive)
            Flinch();
        else
            Battle.AddKillNum(atkerGuid, KillType.Player, Guid, scoreAtStake);
    }

    void LoseHp(int loss, bool isCrit)
    {
        var before = Hp;
        // The setter stops at 0, yet the number shown is the whole loss: 12 damage at 5 health
        // leaves 0 and shows 12.
        Hp -= loss;
        ShowDamageView(before, Hp, 0, Transform, 0, 0, isCrit);
        ReportHp(before);
        ShowNumber(loss, isCrit ? DPSType.baoji : IsMainPlayer ? DPSType.shouji : DPSType.gongji);
        // A killing hit also passes this test, but UseDrug refuses the dead.
        if (IsMainPlayer && Hp < LowHp)
            UseDrug();
    }

    void Flinch()
    {
        // Hits during a flinch still cost health but do not restart the animation.
        if (InHitAnim)
            return;

        weaponIndex = NoSlot;
        enterAnimTrigger(Define.TR_OnHit);
    }

    void ReportHp(int before)
    {
        if (IsMainPlayer)
            Events.SendEvent(Define.EvtId_UpdateMainPlayerHP_0i_1i_2i, before, Hp, MaxHp);
    }

    void CountAchievement(string name)
    {
        if (IsMainPlayer)
            Profile.SaveAchievementType(name);
    }

    static BuffType? DebuffOf(int attackType) => attackType switch
    {
        Affliction.Slows => BuffType.SubSpeed,
        Affliction.Blinds => BuffType.GrowBlind,
        Affliction.Dazes => BuffType.Dizzy,
        Affliction.Poisons => BuffType.Poisoning,
        _ => null,
    };
}
