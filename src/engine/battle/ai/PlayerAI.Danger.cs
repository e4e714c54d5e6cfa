namespace Rotwick.Engine;

public partial class PlayerAI
{
    const int abi_RunawayHpRate = 40;
    const int HpRateToUseDrug = 40;
    const int RunawayRateStep = 5;
    const float SecondsToClearTheFog = 1;

    int abi_RunawayRate = RunawayRateStep;
    bool hasGetRunawayPos;
    bool inDangerWarningArea;
    bool inDangerZone;

    /// <summary>
    /// The fog and late shots also reach the dead, and those whose battle is over. They must not walk off.
    /// </summary>
    bool IsInCharge => isInited && IsEnabled && aiGetter.AI_AskIsAlive();

    public void OnDamage(int curHp, int dmg, int atkerGuid)
    {
        if (Battle.GetCharacterByGuid(atkerGuid) is { } attacker)
            addHateList(attacker, dmg);
        if (!IsInCharge)
            return;

        if (judge_useDrug(dmg))
            aiCaller.AIC_UseDrug();
        else
            TryToFlee();
    }

    public void OnEnterDangerZone()
    {
        inDangerZone = true;
        if (IsInCharge)
            findPatrolPos(EC_MovingType.Runaway, PatrolStop);
    }

    public void OnExitDangerZone()
    {
        inDangerZone = false;
        StartRoutine(exitDz());
    }

    public void OnEnterDangerZoneWarning()
    {
        inDangerWarningArea = true;
        if (IsInCharge && movingType != EC_MovingType.Runaway)
            findPatrolPos(EC_MovingType.Runaway, PatrolStop);
    }

    public void OnExitDangerZoneWarning() => inDangerWarningArea = false;

    IEnumerator<Wait> exitDz()
    {
        yield return Wait.Seconds(SecondsToClearTheFog);
        if (IsInCharge)
            movingType = EC_MovingType.None;
    }

    bool judge_useDrug(int dmg) =>
        (aiGetter.AI_AskIsHpLessThen(HpRateToUseDrug) || owner.Hp < dmg) && aiGetter.AI_GetDrugNum() > 0;

    /// <summary>Whether a badly hurt rival loses its nerve. Each time that it holds, it wears thinner.</summary>
    bool checkRunaway()
    {
        if (!aiGetter.AI_AskIsHpLessThen(abi_RunawayHpRate))
            return false;
        if (Tools.Rate(abi_RunawayRate))
            return true;

        abi_RunawayRate += RunawayRateStep;
        if (abi_RunawayRate >= 100)
            abi_RunawayRate = RunawayRateStep;
        return false;
    }

    bool TryToFlee()
    {
        if (!checkRunaway() || hasGetRunawayPos)
            return false;

        StartFlightLeg();
        return true;
    }

    void StartFlightLeg()
    {
        var refuge = NextPatrolPoint();
        movingType = EC_MovingType.Runaway;
        HurryTo(refuge);
        hasGetRunawayPos = true;
    }

    void DecideWhetherToFleeOn()
    {
        if (!checkRunaway() && !inDangerWarningArea && !inDangerZone)
            movingType = EC_MovingType.None;
        else if (!hasGetRunawayPos)
            StartFlightLeg();
    }
}
