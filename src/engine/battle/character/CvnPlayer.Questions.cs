/*
 * Answers the questions a rival's brain asks about its body, reading the state that the other
 * methods of the player maintain and changing none of it. Ammunition questions rest on RoundsLeft,
 * and the choice of a target on AI_AskTargetPoint, which weighs both fighters with KillsPerSecond.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float WeightOfNearness = 25;
    const float WeightOfGrudge = 30;
    const float WeightOfEasyKill = 30;
    const float WeightOfThreat = 15;

    int RoundsLeft => FarWeapon1.GetAmmoNums() + (FarWeapon2?.GetAmmoNums() ?? 0);

    public virtual bool AI_AskIsAlive() => IsAlive;

    public virtual bool AI_AskHasAmmo() => RoundsLeft > 0;

    public virtual bool AI_AskNeedRun() => NeedRun;

    /// <summary>
    /// The upper bound is exclusive and the one below inclusive: with 10 rounds left, "less than
    /// 10" is false and "more than 10" is true.
    /// </summary>
    public virtual bool AI_AskIsAmmoLessThen(int max) => RoundsLeft < max;

    public virtual bool AI_AskIsAmmoMoreThen(int min) => RoundsLeft >= min;

    public virtual bool AI_AskIsFitnessMoreThen(int minFitness) => Fitness >= minFitness;

    public virtual bool AI_AskIsFitnessLessThen(int maxFitness) => Fitness < maxFitness;

    public virtual int AI_GetDrinkNum() => drinkNum;

    public virtual int AI_GetDrugNum() => drugNum;

    public virtual int AI_GetGrenadeNum() => GrenadeNum;

    public virtual bool AI_AskIsCurFarWeapon2() => FarWeapon2 != null && FarWeapon2 == CurrentFarWeapon;

    /// <summary>
    /// A gun without ammunition lends no reach. With both guns empty the melee weapon's range is
    /// the answer.
    /// </summary>
    public virtual float AI_GetMaxAtkDistance()
    {
        var reach = (FarWeapon1.HasAmmo() ? FarWeapon1 : MeleeWeapon).AtkRange;
        return FarWeapon2?.HasAmmo() == true ? Math.Max(reach, FarWeapon2.AtkRange) : reach;
    }

    /// <summary>
    /// Only factors from 2 to 6 count: 3 gives three times the reach, while 0 or 7 gives it once.
    /// </summary>
    public virtual float AI_GetMeleeAtkDistance(int multi) =>
        singleMeleeAtkDistance * (multi is >= 2 and <= 6 ? multi : 1);

    /// <summary>
    /// On equal range the first gun wins, and the melee slot is left for when both guns are empty.
    /// </summary>
    public virtual int AI_GetMaxRangeWeaponIndex()
    {
        if (FarWeapon2?.HasAmmo() == true && (!FarWeapon1.HasAmmo() || FarWeapon2.AtkRange > FarWeapon1.AtkRange))
            return SecondGunSlot;
        return FarWeapon1.HasAmmo() ? FirstGunSlot : MeleeSlot;
    }

    public virtual int AI_GetWeaponIndex() => weaponIndex;

    public virtual CvnWeapon? AI_GetCurWeapon() => CurWeapon;

    public virtual CvnWeapon AI_GetMeleeWeapon() => MeleeWeapon;

    public virtual CvnWeapon AI_GetCurFarWeapon() => CurrentFarWeapon;

    public virtual CvnWeapon? AI_GetFarWeapon2() => FarWeapon2;

    public virtual CvnWeapon AI_GetFarWeapon1() => FarWeapon1;

    public virtual bool AI_AskInReload() => InReload;

    public virtual bool AI_AskIsHpLessThen(int rate) => Hp < rate * MaxHp / 100;

    public virtual bool AI_AskOnHitAnim() => InHitAnim;

    public virtual bool AI_AskIsHitin() => IsHitin();

    /// <summary>
    /// Nearness is reach over distance and has no cap: a reach of 10 scores 12.5 at distance 20 and
    /// 50 at distance 5. Damage equal to half of this player's MaxHp adds 15.
    /// </summary>
    public virtual float AI_AskTargetPoint(CvnPlayer target, float totalDmg) =>
        (CurWeapon?.AtkRange ?? 0) / Vector3.Distance(GetPosition(), target.GetPosition()) * WeightOfNearness
        + totalDmg / MaxHp * WeightOfGrudge
        + KillsPerSecond(this, target) * WeightOfEasyKill
        + KillsPerSecond(target, this) * WeightOfThreat;

    public virtual bool AI_AskIsGrenadeInUsing() => IsGrenadeInUsing;

    /// <summary>
    /// A dead victim yields 0 before the division by its Hp is reached.
    /// </summary>
    static int KillsPerSecond(CvnPlayer attacker, CvnPlayer victim) =>
        victim.IsAlive ? (attacker.CurWeapon?.DPS ?? 0) / victim.Hp : 0;
}
