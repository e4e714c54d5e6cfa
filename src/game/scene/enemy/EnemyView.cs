/*
 * Stands between the pool, the battle and the monster's brain. BeforeOnSpawn supplies the config,
 * OnSpawn resets the brain with it and subscribes the listeners, and Born then reports that the
 * monster is in place. ShowDamageView presents a hit and, when no health is left, calls EnemyDead,
 * which starts the brain's death and drops the loot. The brain calls SubNumber later, as the dying
 * begins. Each event is emptied after its last use, so that the next OnSpawn does not subscribe a
 * listener twice.
 */
namespace Rotwick.Game;

/// <summary>A pooled zombie: it takes the hits, makes the noises, and tells the battle of its death and loot.</summary>
public class EnemyView : CvnMonster, IReusable, IMonsterSounds
{
    const string Marker = "EnemyPoint (1)";
    const int NearnessWeight = 25;
    const int GrudgeWeight = 30;
    const int WeaknessWeight = 30;
    const int ThreatWeight = 15;

    public event Action<int, MonsterCfg>? Dead;

    public event Action<Transform, MonsterCfg>? Drop;

    public event Action<string, Transform>? playSound;

    public required Transform hitPos { get; init; }

    /// <summary>Hits do not make it flinch.</summary>
    public bool isNotHit { get; init; }

    /// <summary>The growls of the chase.</summary>
    public string[] voxHurtAudio { get; init; } = [];

    public string[] hurtAudio { get; init; } = [];

    /// <summary>Known from the first spawn on.</summary>
    public AI_EnemyAbs enemyController { get; private set; } = null!;

    public MonsterCfg enemyInfo { get; private set; } = null!;

    public bool isInvincible { get; set; }

    public override Transform HitEftPoint => hitPos;

    public IEnumerable<string> SoundNames => voxHurtAudio.Concat(hurtAudio);

    public void InitPool(object? args) { }

    public virtual void BeforeOnSpawn(object? args)
    {
        // The first config is kept for all later lives of this object; other arguments are
        // ignored.
        if (args is MonsterCfg cfg)
            enemyInfo ??= cfg;
    }

    public void OnSpawn()
    {
        isInvincible = false;
        enemyController = Require<AI_EnemyAbs>();
        enemyController.InitController(enemyInfo);
        SceneObject.Name = $"Enemy_{enemyInfo.Name}{SceneObject.Id}";
        Transform.Find(Marker)?.SceneObject.SetActive(false);

        playSound += AudioMgr.Instance.PlayMonsterSound;
        Dead += Battle.OnMonsterDead;
        Drop += DropMgr.Instance.EnemyDrop;
    }

    /// <summary>
    /// Sounds requested after this are silently dropped until the next spawn.
    /// </summary>
    public void OnUnSpawn() => playSound = null;

    /// <summary>
    /// Must follow OnSpawn, which sets enemyController.
    /// </summary>
    public override void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        base.Born(level, guid, pos, rot, data);
        enemyController.OnPlaced();
    }

    /// <summary>
    /// Loot falls at once, where the monster was killed, before the brain sinks the body. Clearing
    /// Drop keeps a second call from dropping more.
    /// </summary>
    public virtual void EnemyDead()
    {
        enemyController.Dead();
        Drop?.Invoke(Transform, enemyInfo);
        Drop = null;
    }

    /// <summary>Has the battle count this monster off, once in each life.</summary>
    public void SubNumber()
    {
        Dead?.Invoke(Guid, enemyInfo);
        // The brain calls this both when dying and when the monster's days are over; clearing the
        // event makes any repeat harmless.
        Dead = null;
    }

    /// <summary>
    /// A monster cannot be hurt while its Show state plays, that is, while it rises from hiding.
    /// </summary>
    public override bool CanDamage() => IsAlive && !isInvincible && !enemyController.isShowAnimator();

    public override void ShowDamageView(
        int beforeHp, int afterHp, int wallop, Transform pos, float shakeTime, float shakeValue, bool isCrit)
    {
        HpBar.Show(this, beforeHp, afterHp);

        // A boss cries out only as it dies, after its death has been told.
        if (!enemyController.isBoss)
            PlayHurtSound();
        if (afterHp <= 0)
        {
            EnemyDead();
            if (enemyController.isBoss)
                PlayHurtSound();
        }

        if (!isNotHit)
            enemyController.Hit();
        // Gravity is the resistance to knock-back, and only the excess pushes: a wallop of 5
        // against a Gravity of 3 gives strength 2, while 3 against 3 gives none.
        if (wallop > enemyInfo.Gravity)
            enemyController.Repel(pos, wallop - enemyInfo.Gravity);
        if (shakeTime > 0)
            Events.SendEvent(Define.EvtId_ShakeCamera_0f_1f, shakeTime, shakeValue);
    }

    /// <summary>
    /// The brain is null until the first spawn. Afterwards it lets go of its target if that is the
    /// character named or is already dead.
    /// </summary>
    public override void OnCharacterDead(int guid) => enemyController?.CheckTargetDead(guid);

    public override void StopDisplay()
    {
        StopAllRoutines();
        enemyController.StopDisplay();
    }

    /// <summary>How tempting a player is. Weakness and threat count in whole steps only.</summary>
    public float GetTargetPoint(CvnPlayer target)
    {
        // A player at twice the attack range gives 0.5, worth 12.5 points; closer players score
        // more.
        var nearness = enemyInfo.AttackRange / Vector3.Distance(target.GetPosition(), GetPosition());
        var grudge = GetDmg(target.Guid) / MaxHp;
        // A Power of 50 gives 0 against 100 Hp, but 2 against 25 Hp, worth 60 points.
        var weakness = enemyInfo.Power / target.Hp;
        // A player without a weapon poses no threat. The divisor is this monster's current health,
        // so threat weighs more as it is worn down.
        var threat = (target.CurWeapon?.DPS ?? 0) / Hp;
        return NearnessWeight * nearness + GrudgeWeight * grudge + WeaknessWeight * weakness + ThreatWeight * threat;
    }

    /// <summary>An empty name plays nothing.</summary>
    public void PlayReadyOrAttackSound(string name, Transform pos)
    {
        if (name != "")
            playSound?.Invoke(name, pos);
    }

    public void PlayVoxSound() => PlayAny(voxHurtAudio);

    public void PlayHurtSound() => PlayAny(hurtAudio);

    public void SetInvincible(bool value) => isInvincible = value;

    public virtual bool GetisInvincible() => isInvincible;

    public MonsterCfg GetEnemyInfo() => enemyInfo;

    public void CloseEye() { }

    void PlayAny(string[] sounds)
    {
        // Monsters with no sounds listed stay silent, and Dice.Pick never gets an empty array.
        if (sounds.Length > 0)
            PlayReadyOrAttackSound(Dice.Pick(sounds), Transform);
    }
}
