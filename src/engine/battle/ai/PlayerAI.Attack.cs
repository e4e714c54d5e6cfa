namespace Rotwick.Engine;

public partial class PlayerAI
{
    const float MinThrow = 8;
    const float MaxThrow = 20;
    const float GrenadeReadySeconds = 0.5f;
    const float GrenadeCooldownSeconds = 5;

    float ecShotAtkDelta;
    float grenadeCdDelta;
    float grenadeReadingDelta;
    bool inMeleeAtking;
    bool inGrenadeAtking;

    void ec_UpdateAtk()
    {
        ecShotAtkDelta -= Time.Step;
        grenadeCdDelta -= Time.Step;
        var target = ecAtkTarget;
        if (!target.Exists())
            return;

        if (!IsOnAnErrand)
            Face(target);
        if (aiGetter.AI_AskNeedRun() || aiGetter.AI_AskOnHitAnim() || aiGetter.AI_AskInReload())
            return;

        if (Vector3.Distance(target.GetPosition(), owner.GetPosition()) > aiGetter.AI_GetMaxAtkDistance())
        {
            ecAtkTarget = null;
            return;
        }

        if (FightInMelee())
            return;

        if (grenadeCdDelta <= 0)
            HandleGrenade();
        if (!inGrenadeAtking && ecShotAtkDelta <= 0)
            ShootAt(target);
    }

    /// <summary>Swings while anyone stands within reach, and tells whether anyone does.</summary>
    bool FightInMelee()
    {
        var ring = PlayersInReach();
        if (ring.Count == 0)
        {
            StopSwinging();
            return false;
        }

        ecAtkTarget = RandomUtil.Instance.Pick(ring);
        Face(ecAtkTarget);
        if (!inMeleeAtking)
            aiCaller.AIC_StartMeleeAtk();
        inMeleeAtking = true;
        return true;
    }

    /// <summary>The attack step gives up early without a target in range, and so may leave a swing going.</summary>
    void StopSwingingAtNobody()
    {
        if (inMeleeAtking && PlayersInReach().Count == 0)
            StopSwinging();
    }

    void StopSwinging()
    {
        if (inMeleeAtking)
            aiCaller.AIC_StopMeleeAtk();
        inMeleeAtking = false;
    }

    List<CvnPlayer> PlayersInReach()
    {
        var ring = Battle.GetPlayersInRange(owner.GetPosition(), owner.singleMeleeAtkDistance, false, nearby);
        while (InTutorial && ring.Count > 0 && ring[^1] != Battle.TheMainPlayer)
            ring.RemoveAt(ring.Count - 1);
        return ring;
    }

    void HandleGrenade()
    {
        if (inGrenadeAtking)
            ThrowWhenReady();
        else if (IsPeriodicCheckDue && aiGetter.AI_GetGrenadeNum() > 0 && PlayersInThrowingRange().Count > 0)
        {
            inGrenadeAtking = true;
            grenadeReadingDelta = 0;
            aiCaller.AIC_ReadyGrenade();
        }
    }

    void ThrowWhenReady()
    {
        grenadeReadingDelta += Time.Step;
        if (grenadeReadingDelta <= GrenadeReadySeconds || PlayersInThrowingRange() is not { Count: > 0 } inRange)
            return;

        var victim = RandomUtil.Instance.Pick(inRange);
        Face(victim);
        aiCaller.AIC_UseGrenade(victim);
        inGrenadeAtking = false;
        grenadeCdDelta = GrenadeCooldownSeconds;
    }

    void PutGrenadeAway()
    {
        // The body has to hear of it too, or it would go on holding the grenade with its gun on its back.
        if (inGrenadeAtking && aiGetter.AI_AskIsGrenadeInUsing())
            aiCaller.AIC_StopGrenade();
        inGrenadeAtking = false;
    }

    List<CvnPlayer> PlayersInThrowingRange() =>
        Battle.GetPlayersBetween(owner.GetPosition(), MinThrow, MaxThrow, nearby);

    void ShootAt(CvnPlayer target)
    {
        if (aiGetter.AI_GetCurFarWeapon() is not { } gun)
            return;

        Face(target);
        gun.effectAngle = Rotations.ToEuler(Rotations.Look(Transform.Forward));
        aiCaller.AIC_Shot();
        ecShotAtkDelta = gun.MyInfo.StaticArgs.AIShotSpeed;
    }

    void Face(CvnPlayer target) => Transform.LookAt(target.GetPosition().WithY(Transform.Position.Y));
}
