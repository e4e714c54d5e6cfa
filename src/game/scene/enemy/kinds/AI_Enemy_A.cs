namespace Rotwick.Game;

/// <summary>The walker: slow to change course, it strikes up close. Some blow up when they are killed.</summary>
public sealed class AI_Enemy_A : ChasingEnemy
{
    public const int BlastSkill = 1;

    const float SpeedSpread = 0.2f;
    const float BlastShakeRange = 15;
    const float SecondsUntilGone = 3;

    public bool isSelfBoom { get; init; }

    /// <summary>Shown while the fuse burns.</summary>
    public SceneObject? readyEffect { get; init; }

    public SceneObject? bommEffect { get; init; }

    /// <summary>The body of one that blows up.</summary>
    public SkinnedRenderer smr { get; init; } = null!;

    /// <summary>The colour of its rim as the fuse runs out.</summary>
    public Color red { get; init; }

    /// <summary>The seconds of the fuse: fewer than 3, after which the monster leaves play.</summary>
    public float selfTime { get; init; }

    /// <summary>For how many seconds the blast shakes the camera.</summary>
    public float sank { get; init; }

    protected override int SearchPeriod => 50;
    protected override int RoutePeriod => 30;
    protected override int GrowlPeriod => soundTime;
    protected override bool IsRising => isShowAnimator();

    Material mat => smr.Material;

    public override void InitController(MonsterCfg cfg)
    {
        base.InitController(cfg);
        SetPace(stoppingDistance: enemyInfo.AttackRange, isBoss ? 0 : SpeedSpread);
        LieInWait();
        if (!isSelfBoom)
            return;

        smr.IsEnabled = true;
        (mat.Shader, mat.Color) = (Material.DiffuseShader, Color.White);
        readyEffect?.SetActive(false);
        bommEffect?.SetActive(false);
    }

    public override void Dead()
    {
        if (!isSelfBoom)
        {
            base.Dead();
            return;
        }

        GoLimp();
        ChangeState(StateTypeEnum.EI);
        (mat.Shader, mat.Rim) = (Material.RimShader, Color.Black);
        SelfBoom();
    }

    public override void Deading()
    {
        if (isSelfBoom)
            StartRoutine(DeadIe());
        else
            base.Deading();
    }

    public void SelfBoom()
    {
        readyEffect?.SetActive(true);
        Tween.Value(this, mat.Rim, red, selfTime, rim => mat.Rim = rim).OnComplete(Boom);
    }

    public void Boom()
    {
        CloseEyeEffect();
        readyEffect?.SetActive(false);
        smr.IsEnabled = false;
        bommEffect?.SetActive(true);
        if (roleChar is { } target && Vector3.Distance(target.GetPosition(), Transform.Position) <= BlastShakeRange)
            ShakeCamera(sank);
        BoomSkll(BlastSkill);
    }

    public void BoomSkll(int index) => Blast(enemyskills[index].skillPos, enemyskills[index]);

    protected override bool MayAttack() => IsRested && AttackAngle();

    IEnumerator<Wait> DeadIe()
    {
        enemy.SubNumber();
        yield return Wait.Seconds(SecondsUntilGone);
        LeavePlay();
    }
}
