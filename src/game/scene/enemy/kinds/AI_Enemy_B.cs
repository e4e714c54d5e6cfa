/*
 * Chooses each frame between a pounce, a slash and pursuit by the distance to the target. Begin
 * sets isIdle, which bars further choices until Recover clears it. Clip events drive the attack
 * itself: MoveStart and MoveEnd bound the lunge, DamageStart and DamageEnd the time that the
 * attack collider is open, and AttackEnd starts the rest that leads to Recover. A knock-down
 * suspends both lunge and choices until WaitIdle2 ends it.
 */
namespace Rotwick.Game;

/// <summary>The leaper: it pounces from afar, slashes up close, and rests after every attack.</summary>
public sealed class AI_Enemy_B : AI_EnemyAbs
{
    const int SearchPeriod = 100;

    // Shares of the attack range.
    const float StopsAt = 0.2f;
    const float SlashesWithin = 0.35f;
    const float PouncesBeyond = 0.6f;

    /// <summary>The attack during which nothing can hurt it or knock it down.</summary>
    static readonly string Unstoppable = EnemyCues.Attack(1);

    bool isJump;
    bool isIdle;
    bool isMove;
    float moveSpeedSD;

    /// <summary>The seconds that it takes to gather itself for a pounce.</summary>
    public float jumpCD { get; init; }

    /// <summary>The seconds that it lies after a knock-down.</summary>
    public float HitDownTime { get; init; }

    public bool isHitDown { get; private set; }

    public override void InitController(MonsterCfg cfg)
    {
        base.InitController(cfg);
        SetPace(stoppingDistance: enemyInfo.AttackRange * StopsAt);
        isIdle = isHitDown = isMove = isJump = false;
    }

    public override void Dead()
    {
        base.Dead();
        isRepel = false;
        CloseEyeEffect();
    }

    public override void HItDown()
    {
        if (IsPlaying(Unstoppable))
            return;

        isHitDown = true;
        MoveStop();
        enemyAnimator.SetTrigger(EnemyCues.HitDown);
        CloseAttackCollider();
        StartRoutine(WaitIdle2(HitDownTime));
    }

    public override void OnClipEvent(ClipEvent e)
    {
        // Clip events are matched by method name, so renaming one of these methods also changes
        // the event that it answers to.
        switch (e.Name)
        {
            case nameof(MoveStart):
                MoveStart(e.Float);
                break;
            case nameof(MoveEnd):
                MoveEnd();
                break;
            case nameof(AttackEnd):
                AttackEnd();
                break;
            case nameof(DamageStart):
                DamageStart();
                break;
            case nameof(DamageEnd):
                DamageEnd();
                break;
            default:
                base.OnClipEvent(e);
                break;
        }
    }

    public void MoveStart(float speed)
    {
        (isMove, moveSpeedSD) = (true, speed);
        // The or-assignment keeps an invincibility that is already set; MoveEnd or Recover takes
        // it away.
        enemy.isInvincible |= IsPlaying(Unstoppable);
    }

    public void MoveEnd() => isMove = enemy.isInvincible = false;

    public void AttackEnd()
    {
        isMove = false;
        // A dead monster starts no rest, since Recover would switch it back to the idle state.
        if (!isDead)
            StartRoutine(WaitIdle(enemyInfo.AttackRate));
        CloseAttackCollider();
    }

    public void DamageStart() => OpenAttackCollider();

    public void DamageEnd() => CloseAttackCollider();

    protected override void Frame()
    {
        if (!isStart || Time.Delta <= 0 || NoticesDeath())
            return;

        if (isMove && !isHitDown)
            enemyCollider.SimpleMove(Transform.Forward * moveSpeedSD);
        // Attacktime grows only while no pounce is ready, so the next one starts charging after
        // Decide has spent the last.
        if (!isJump && roleChar is not null && (Attacktime += Time.Delta) > jumpCD)
            (isJump, Attacktime) = (true, 0);

        // HasTarget comes first and so runs even while the monster rests or lies; KeepsTrack waits
        // until it may act.
        if (HasTarget(SearchPeriod) && !isHitDown && !isIdle && KeepsTrack())
            Decide(enemyInfo.AttackRange);
    }

    /// <summary>
    /// With a range of 10, it pounces from beyond 6 up to 10 if a pounce is ready, slashes below
    /// 3.5, and otherwise pursues, as it also does when the facing test fails.
    /// </summary>
    void Decide(float range)
    {
        if (isJump && dic <= range && dic > range * PouncesBeyond && AttackAngle())
        {
            isJump = false;
            Begin(variant: 0);
        }
        else if (dic < range * SlashesWithin && AttackAngle())
        {
            Begin(variant: Dice.Range(1, 3));
        }
        else
        {
            Pursue();
        }
    }

    void Begin(int variant)
    {
        ChangeState(StateTypeEnum.EA, variant);
        isIdle = true;
    }

    IEnumerator<Wait> WaitIdle(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Recover();
    }

    /// <summary>
    /// Recover clears isIdle here too, so a knock-down in the middle of an attack does not depend
    /// on AttackEnd to free the monster.
    /// </summary>
    IEnumerator<Wait> WaitIdle2(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Recover();
        MoveStop();
        isHitDown = false;
    }

    void Recover()
    {
        ChangeState(StateTypeEnum.EI);
        isIdle = enemy.isInvincible = false;
    }
}
