namespace Rotwick.Game;

/// <summary>A chaser that strikes from afar, and so walks on through none of its attacks.</summary>
public abstract class RangedEnemy : ChasingEnemy
{
    protected override int SearchPeriod => 80;

    public override void InitController(MonsterCfg cfg)
    {
        base.InitController(cfg);
        SetPace(stoppingDistance: enemyInfo.AttackRange);
        enemyAnimator.IsEnabled = false;
    }

    protected override bool MayStand() => isAttackAniatmor() || AttackAngle();
}
