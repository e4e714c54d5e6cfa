namespace Rotwick.Game;

/// <summary>The rammer: it charges, lands one blow on whoever is in the way, and falls back for a while.</summary>
public sealed class AI_Enemy_D : AI_EnemyAbs
{
    public const float ThrustSpeed = 25;

    const int SearchPeriod = 100;
    const float SpeedSpread = 2;
    const float ShortestRetreat = 1;
    const float LongestRetreat = 4;

    /// <summary>Where it falls back to: its spawn point.</summary>
    public Vector3 circuitousPos { get; private set; }

    /// <summary>It is falling back.</summary>
    public bool iscircuitous { get; private set; }

    public override void InitController(MonsterCfg cfg)
    {
        base.InitController(cfg);
        SetPace(stoppingDistance: 0, SpeedSpread);
        iscircuitous = false;
        enemyAnimator.SetTrigger(EnemyCues.Attack(0));
    }

    public override void OnPlaced() => circuitousPos = Transform.Position;

    public override void Dead()
    {
        base.Dead();
        CloseAttackCollider();
        CloseEyeEffect();
    }

    public override void DoAttack(SceneObject player)
    {
        if (player.Get<CvnCharacter>() is { IsAlive: true } victim)
            victim.OnDamage(enemy.Guid, enemyInfo.Power, enemyInfo.Name, hitEffectType: 0, attackType: 0, type: 0);
    }

    public override void OnClipEvent(ClipEvent e)
    {
        switch (e.Name)
        {
            case nameof(AttackStart):
                AttackStart();
                break;
            case nameof(AttackEnd):
                AttackEnd();
                break;
            default:
                base.OnClipEvent(e);
                break;
        }
    }

    public void AttackStart()
    {
        OpenAttackCollider();
        isAttackMove = true;
    }

    /// <summary>Ends the charge in the same way whether the target is still there or not.</summary>
    public void AttackEnd()
    {
        isAttackMove = false;
        CloseAttackCollider();
        if (isDead)
            return;

        (iscircuitous, isAttacking) = (true, false);
        StartRoutine(EndCircuitous());
    }

    protected override void Created()
    {
        base.Created();
        eca!.Init(this);
    }

    protected override void Frame()
    {
        // Frames go on during a pause, and each would turn it a little further.
        if (Time.Delta <= 0)
            return;

        YieldToRepel();
        if (!isStart)
            return;

        Thrust(ThrustSpeed);
        if (NoticesDeath() || !HasTarget(SearchPeriod) || !KeepsTrack())
            return;

        if (iscircuitous)
            MoveToTarget(circuitousPos);
        if (iscircuitous || dic <= enemyInfo.AttackRange)
            Engage();
        else if (isRepel || isAttackMove)
            MoveStop();
        else
            Pursue();
    }

    void Engage()
    {
        if (AttackAngle() && !isAttacking && !iscircuitous)
        {
            ChangeState(StateTypeEnum.EA, AnyOf(attackTypeNumber));
            isAttacking = true;
        }

        if (!isAttackAniatmor())
            isAttackMove = false;
    }

    IEnumerator<Wait> EndCircuitous()
    {
        MoveToTarget(circuitousPos);
        yield return Wait.Seconds(Dice.Range(ShortestRetreat, LongestRetreat));
        iscircuitous = false;
        MoveStop();
    }
}
