namespace Rotwick.Game;

/// <summary>The fixed-step loop of the kinds that walk into range and attack at their rate.</summary>
public abstract class ChasingEnemy : AI_EnemyAbs
{
    const float GrowlRange = 16;

    // Periods are in frames.
    protected abstract int SearchPeriod { get; }

    protected virtual int RoutePeriod => 1;

    protected virtual int GrowlPeriod => 150;

    protected virtual bool IsRising => false;

    protected bool IsRested => Attacktime > enemyInfo.AttackRate;

    // A facing test that fails turns the monster, so the order of these tests decides how fast each kind turns.
    protected virtual bool MayAttack() => AttackAngle() && IsRested;

    protected virtual bool MayStand() => AttackAngle() || isAttackAniatmor();

    protected virtual void WindUp() { }

    /// <summary>Waits for a first target: hidden if it hides, else frozen.</summary>
    protected void LieInWait()
    {
        if (isFristAttack)
            enemyAnimator.SetTrigger(EnemyCues.Attack(0));
        if (!isHide)
        {
            enemyAnimator.IsEnabled = false;
            return;
        }

        CloseEyeEffect();
        enemyAnimator.SetTrigger(EnemyCues.Hide);
    }

    protected override void Step()
    {
        YieldToRepel();
        if (!isStart)
            return;

        Thrust(attackMoveSpeed);
        if (NoticesDeath() || !HasTarget(SearchPeriod) || IsRising || !KeepsTrack())
            return;

        Attacktime += Time.Step;
        if (dic > enemyInfo.AttackRange)
            Chase();
        else
            Engage();
    }

    void Chase()
    {
        if (isRepel || isAttackMove)
        {
            MoveStop();
        }
        else if (!isAttackAniatmor())
        {
            if (IsEvery(RoutePeriod))
                Pursue();
            if (IsEvery(GrowlPeriod) && dic < GrowlRange)
                PlayVoxSound();
        }
    }

    void Engage()
    {
        if (MayAttack())
        {
            WindUp();
            ChangeState(StateTypeEnum.EA, AnyOf(attackTypeNumber));
            Attacktime = 0;
        }
        else if (MayStand())
        {
            MoveStop();
        }

        if (!isAttackAniatmor())
            isAttackMove = false;
    }
}
