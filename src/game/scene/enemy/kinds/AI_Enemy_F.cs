namespace Rotwick.Game;

/// <summary>The runner: it follows every move of its target and strikes up close.</summary>
public sealed class AI_Enemy_F : ChasingEnemy
{
    protected override int SearchPeriod => 50;

    public override void InitController(MonsterCfg cfg)
    {
        base.InitController(cfg);
        SetPace(stoppingDistance: enemyInfo.AttackRange);
        LieInWait();
    }
}
