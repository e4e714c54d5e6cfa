namespace Rotwick.Game;

// Dealing blows and taking them.
public abstract partial class AI_EnemyAbs
{
    const float RepelTime = 0.15f;
    const float RepelSpeedPerStrength = 3;

    Vector3 repelDis;
    float repelSpeed;

    /// <summary>It is being knocked back.</summary>
    protected bool isRepel { get; set; }

    /// <summary>An attack is carrying it forwards.</summary>
    protected bool isAttackMove { get; set; }

    protected float attackMoveSpeed { get; private set; }

    /// <summary>Strikes the players in the cone of a skill.</summary>
    public virtual void SkillSpere(int index)
    {
        if (roleChar is null)
            return;

        var skill = enemyskills[index];
        skill.effect?.SetActive(true);
        ShakeCamera(skill.snakTime);
        enemy.PlayReadyOrAttackSound(skill.BoomAudio, skill.skillPos);
        Strike(Battle.GetPlayersInRange(skill.skillPos.Position, skill.dic, Transform.Forward, skill.angle), skill);
    }

    /// <summary>The open trigger of <see cref="eca"/> has touched a player.</summary>
    public virtual void DoAttack(SceneObject player) { }

    /// <summary>Flinches, unless it is attacking or flinching already.</summary>
    public void Hit()
    {
        if (!isAttackAniatmor() && !isHurtAniatmor())
            enemyAnimator.SetTrigger(EnemyCues.Hurt(AnyOf(RepelTypeNumber)));
    }

    public virtual void HItDown() { }

    /// <summary>Starts a knock-back, which is the faster the farther away its source is.</summary>
    public virtual void Repel(Transform source, int strength)
    {
        if (isRepel)
            return;

        repelSpeed = strength * RepelSpeedPerStrength;
        repelDis = Transform.Position - source.Position;
        isRepel = true;
        StartRoutine(RepelEnd());
        MoveStop();
    }

    /// <summary>Strikes everybody within a skill's radius of a point.</summary>
    protected void Blast(Transform point, EnemySkillArgs skill)
    {
        enemy.PlayReadyOrAttackSound(skill.BoomAudio, point);
        Strike(Battle.GetPlayersInRange(point.Position, skill.dic, canZero: true), skill);
    }

    /// <summary>One update's worth of a knock-back. It moves the dead as well.</summary>
    protected void YieldToRepel()
    {
        if (!isRepel)
            return;

        enemyCollider.IsEnabled = true;
        isAttackMove = false;
        enemyCollider.SimpleMove(repelDis * repelSpeed);
    }

    /// <summary>One update's worth of an attack's forward push.</summary>
    protected void Thrust(float speed)
    {
        if (!isAttackMove || isRepel)
            return;

        MoveStop();
        enemyCollider.SimpleMove(Transform.Forward * speed);
    }

    void Strike(List<CvnPlayer> players, EnemySkillArgs skill)
    {
        var damage = (int)(skill.multiple * enemyInfo.Power);
        foreach (var player in players)
            player.OnDamage(enemy.Guid, damage, enemyInfo.Name, skill.hitEffectIndex, skill.attactType, type: 0);
    }

    IEnumerator<Wait> RepelEnd()
    {
        yield return Wait.Seconds(RepelTime);
        isRepel = false;
        if (isDead)
            enemyCollider.IsEnabled = false;
    }
}
