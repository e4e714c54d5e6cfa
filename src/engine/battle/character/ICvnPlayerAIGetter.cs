namespace Rotwick.Engine;

/// <summary>The questions that a rival's brain asks its body.</summary>
public interface ICvnPlayerAIGetter
{
    bool AI_AskIsAlive();

    bool AI_AskHasAmmo();

    bool AI_AskNeedRun();

    bool AI_AskIsAmmoLessThen(int max);

    bool AI_AskIsAmmoMoreThen(int min);

    bool AI_AskIsFitnessMoreThen(int minFitness);

    bool AI_AskIsFitnessLessThen(int maxFitness);

    int AI_GetDrinkNum();

    int AI_GetDrugNum();

    int AI_GetGrenadeNum();

    bool AI_AskIsCurFarWeapon2();

    /// <summary>The longest reach of the weapons that can still be used.</summary>
    float AI_GetMaxAtkDistance();

    /// <summary>The melee reach, two to six times over.</summary>
    float AI_GetMeleeAtkDistance(int multi);

    int AI_GetMaxRangeWeaponIndex();

    int AI_GetWeaponIndex();

    CvnWeapon? AI_GetCurWeapon();

    CvnWeapon AI_GetMeleeWeapon();

    CvnWeapon AI_GetCurFarWeapon();

    CvnWeapon? AI_GetFarWeapon2();

    CvnWeapon AI_GetFarWeapon1();

    bool AI_AskInReload();

    /// <summary>Whether health is below a percentage of its maximum.</summary>
    bool AI_AskIsHpLessThen(int rate);

    bool AI_AskOnHitAnim();

    bool AI_AskIsHitin();

    /// <summary>How tempting a target is: near, hated, easy to kill or dangerous.</summary>
    float AI_AskTargetPoint(CvnPlayer target, float totalDmg);

    /// <summary>Whether a grenade is readied or being thrown.</summary>
    bool AI_AskIsGrenadeInUsing();
}
