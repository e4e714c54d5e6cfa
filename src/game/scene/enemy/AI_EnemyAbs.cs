namespace Rotwick.Game;

/// <summary>What the brains of all zombies can do. Each kind adds the loop that decides when.</summary>
public abstract partial class AI_EnemyAbs : AbsController, IClipListener, IMonsterSounds
{
    protected const float SpeedPerTenth = 0.1f;
    const float TurnPerDecision = 0.01f;
    const float LyingTime = 2;
    const float SinkingTime = 2;
    const float GraveDepth = -1.5f;

    FollowPlayer? flp;

    public EnemyColliderAttack? eca { get; init; }
    public EnemySkillArgs[] enemyskills { get; init; } = [];

    // How many clips of each sort there are to choose from.
    public int attackTypeNumber { get; init; }
    public int deadTypeNumber { get; init; }
    public int RepelTypeNumber { get; init; }

    public SceneObject? minMap { get; init; }
    public SceneObject? deadEffect { get; init; }
    public SceneObject? eyeEffect { get; init; }
    public SceneObject? showEffect { get; init; }

    /// <summary>It lashes out as it spawns.</summary>
    public bool isFristAttack { get; init; }

    /// <summary>It lies hidden whenever nobody is within tracking distance.</summary>
    public bool isHide { get; init; }

    /// <summary>It keeps turning after its target through all attacks but the first.</summary>
    public bool isLookAt { get; init; }

    public bool isBoss { get; init; }

    public bool isStart { get; protected set; }
    public bool isDead { get; private set; }
    public bool isAttacking { get; protected set; }

    public IEnumerable<string> SoundNames =>
        enemyskills.SelectMany(skill => (string[])[skill.reayAttackAudio, skill.BoomAudio]);

    protected NavAgent enemyNav { get; private set; } = null!;
    protected Animator enemyAnimator { get; private set; } = null!;
    protected CharacterController enemyCollider { get; private set; } = null!;
    protected EnemyView enemy { get; private set; } = null!;
    protected MonsterCfg enemyInfo { get; private set; } = null!;

    /// <summary>Seconds gathered towards the next attack or pounce.</summary>
    protected float Attacktime { get; set; }

    /// <summary>The frames between two growls, for the kinds that do not all growl at once.</summary>
    protected int soundTime { get; private set; }

    protected static FightingObjectsManager Battle => FightingObjectsManager.Instance;

    static int GameDay => DataCenter.Instance.m_GameArgs.GameDay;

    /// <summary>Begins a life. The monster is not yet where it will spawn.</summary>
    public virtual void InitController(MonsterCfg cfg)
    {
        flp ??= Camera.Main?.Get<FollowPlayer>();
        enemyInfo ??= cfg;
        Tween.StopAll(Transform);
        enemyCollider.IsEnabled = true;
        isStart = true;
        isAttacking = isDead = isAttackMove = false;
        ChangeState(StateTypeEnum.EI);
        ResetTarget();
        enemyAnimator.SetBool(EnemyCues.IsDead, false);
        soundTime = Dice.Range(120, 180);
        eyeEffect?.SetActive(true);
        minMap?.SetActive(true);
        deadEffect?.SetActive(false);
    }

    /// <summary>The monster now stands on its spawn point.</summary>
    public virtual void OnPlaced() { }

    public virtual void StopDisplay()
    {
        isStart = false;
        enemyAnimator.IsEnabled = false;
        enemyNav.IsEnabled = false;
    }

    public virtual void Dead()
    {
        GoLimp();
        minMap?.SetActive(false);
        ChangeState(StateTypeEnum.ED, AnyOf(deadTypeNumber));
    }

    public virtual void Deading()
    {
        deadEffect?.SetActive(true);
        StartRoutine(DeadIe());
    }

    protected override void Created()
    {
        enemyCollider = Require<CharacterController>();
        enemyAnimator = Require<Animator>();
        enemyNav = Require<NavAgent>();
        enemy = Require<EnemyView>();

        AbsState[] states = [new EnemyIdleState(), new EnemyMoveState(), new EnemyDeadState(), new EnemyAttackState()];
        foreach (var state in states)
        {
            RegisterState(state.mCurrenTypeEnum, state);
            state.OnInit(this, enemyAnimator);
        }

        mStateList.Add(states[0]);
    }

    protected static int AnyOf(int variants) => variants > 1 ? Dice.Range(0, variants) : 0;

    protected static bool IsEvery(int frames) => Time.FrameCount % frames == 0;

    /// <summary>Sets the agent to the table's speeds, give or take a spread that makes a crowd straggle.</summary>
    protected void SetPace(float stoppingDistance, float spread = 0)
    {
        enemyNav.StoppingDistance = stoppingDistance;
        enemyNav.Speed = enemyInfo.MoveSpeed * SpeedPerTenth + (spread > 0 ? Dice.Range(-spread, spread) : 0);
        enemyNav.AngularSpeed = enemyInfo.AngleSpeed + (spread > 0 ? Dice.Range(-20, 30) : 0);
        angleSpeed = enemyNav.AngularSpeed * TurnPerDecision;
    }

    /// <summary>What every death has in common, with a fall or without.</summary>
    protected void GoLimp()
    {
        isDead = true;
        isAttackMove = false;
        enemyNav.IsEnabled = false;
        enemyCollider.IsEnabled = false;

        // One that had no target stands frozen, and would otherwise sink on its feet.
        enemyAnimator.IsEnabled = true;
        enemyAnimator.SetBool(EnemyCues.IsDead, true);
    }

    /// <summary>Starts the dying and stops the brain, if the monster was killed since its last decision.</summary>
    protected bool NoticesDeath()
    {
        if (isDead)
        {
            Deading();
            isStart = false;
        }

        return isDead;
    }

    protected void LeavePlay()
    {
        if (GameDay < enemyInfo.EndDay)
            PoolBase.Instance.SubUnSpawn(enemyInfo.Name, SceneObject);
        else
            DieOut();
    }

    protected void ShakeCamera(float seconds, float strength = 1)
    {
        if (seconds > 0)
            flp?.eh_Shake(seconds, strength);
    }

    IEnumerator<Wait> DeadIe()
    {
        enemy.SubNumber();
        yield return Wait.Seconds(LyingTime);
        Transform.TweenY(GraveDepth, SinkingTime);
        yield return Wait.Seconds(SinkingTime);
        LeavePlay();
    }

    /// <summary>The days of this kind are over.</summary>
    void DieOut()
    {
        PoolBase.Instance.DestoryPool(enemyInfo.Name);
        SceneObject.Destroy();
    }
}
