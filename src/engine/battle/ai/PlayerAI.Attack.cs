namespace Rotwick.Engine;

public partial class PlayerAI
{
    const float MinThrow = 8;
    const float MaxThrow = 20;
    const float GrenadeReadySeconds = 0.5f;
    const float GrenadeCooldownSeconds = 5;

    readonly List<HateItem> hateList = [];

    // Refilled by every query, so that a step allocates nothing.
    readonly List<CvnPlayer> nearby = [];

    float ecShotAtkDelta;
    float grenadeCdDelta;
    float grenadeReadingDelta;
    bool inMeleeAtking;
    bool inGrenadeAtking;

    /// <summary>The most attractive player in sight; of equals, the first.</summary>
    public CvnPlayer? getECAtkTarget()
    {
        CvnPlayer? best = null;
        var bestScore = 0f;
        foreach (var candidate in Battle.GetPlayersInRange(owner.GetPosition(), owner.VisualField, false, nearby))
        {
            var score = aiGetter.AI_AskTargetPoint(candidate, getTotalDamage(candidate.Guid));
            if (score > bestScore)
                (best, bestScore) = (candidate, score);
        }

        return best;
    }

    /// <summary>What a living attacker has dealt to this rival so far.</summary>
    public float getTotalDamage(int guid)
    {
        foreach (var hate in hateList)
        {
            if (hate.Target.Guid == guid && hate.Target.IsAlive)
                return hate.TotalDmg;
        }

        return 0;
    }

    void addHateList(CvnCharacter attacker, float damage)
    {
        foreach (var hate in hateList)
        {
            if (hate.Target.Guid == attacker.Guid)
            {
                hate.TotalDmg += damage;
                return;
            }
        }

        hateList.Add(new HateItem(attacker) { TotalDmg = damage });
    }

    void ec_UpdateAtk()
    {
        ecShotAtkDelta -= Time.Step;
        grenadeCdDelta -= Time.Step;
        var target = ecAtkTarget;
        if (!target.Exists())
            return;

        if (movingType is not (EC_MovingType.Runaway or EC_MovingType.Pickup))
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
        var ring = Battle.GetPlayersInRange(owner.GetPosition(), aiGetter.AI_GetMeleeAtkDistance(1), false, nearby);
        while (InTutorial && ring.Count > 0 && ring[^1] != Battle.TheMainPlayer)
            ring.RemoveAt(ring.Count - 1);

        if (ring.Count > 0)
        {
            ecAtkTarget = AnyOf(ring);
            Face(ecAtkTarget);
            if (!inMeleeAtking)
                aiCaller.AIC_StartMeleeAtk();
        }
        else if (inMeleeAtking)
            aiCaller.AIC_StopMeleeAtk();

        inMeleeAtking = ring.Count > 0;
        return inMeleeAtking;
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

        var victim = AnyOf(inRange);
        Face(victim);
        aiCaller.AIC_UseGrenade(victim);
        inGrenadeAtking = false;
        grenadeCdDelta = GrenadeCooldownSeconds;
    }

    void PutGrenadeAway()
    {
        // The body has to hear of it too, or it would go on holding the grenade with its gun on its back.
        if (inGrenadeAtking && owner.IsGrenadeInUsing)
            owner.StopGrenade();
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

    static CvnPlayer AnyOf(List<CvnPlayer> players) => players[RandomUtil.Instance.Range(0, players.Count)];
}
