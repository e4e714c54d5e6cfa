/*
 * Takes a barrel through its blast and on to its recycling. DoDamageBoom starts Explode, which
 * hurts players and monsters in range and passes the same attacker GUID to the barrels nearby.
 * UnderDamage marks a barrel that has been set off, which ends the chain, and OnSpawn clears it
 * for the next use. The barrel does not return itself to the pool: its spawner must do that on
 * Recycle.
 */
namespace Rotwick.Engine;

/// <summary>An oil barrel. Its blast counts for whoever set it off, and sets off the barrels around it.</summary>
public sealed class OilBase : Component, IReusable
{
    public const string PoolName = "Oil";
    public const float BlastRadius = 7;

    const int MinPlayerDamage = 100;
    const int MaxPlayerDamage = 179;
    const int MonsterDamage = 800;
    const int Wallop = 5;
    const float ShakeSeconds = 0.1f;
    const float ShakeStrength = 2;
    const float SecondsToBurst = 0.4f;
    const float SecondsToBurnOut = 3;

    public event Action<SceneObject>? Recycle;
    public event Action<Transform>? PlaySound;

    /// <summary>The intact barrel.</summary>
    public required SceneObject A { get; init; }

    /// <summary>The explosion.</summary>
    public required SceneObject B { get; init; }

    public bool UnderDamage { get; private set; }

    CharacterController cc => Require<CharacterController>();
    NavObstacle nmo => Require<NavObstacle>();

    public void InitPool(object? args) { }

    public void BeforeOnSpawn(object? args) { }

    public void OnSpawn()
    {
        A.SetActive(true);
        B.SetActive(false);
        SetSolid(true);
        UnderDamage = false;
    }

    public void OnUnSpawn() { }

    public void DoDamageBoom(int atkerGuid)
    {
        if (!UnderDamage)
            StartRoutine(Explode(atkerGuid));
    }

    IEnumerator<Wait> Explode(int atkerGuid)
    {
        B.SetActive(true);
        PlaySound?.Invoke(Transform);
        // Set before DoDamage, whose search skips marked barrels; otherwise two neighbours would
        // keep setting each other off.
        UnderDamage = true;
        DoDamage(atkerGuid);
        // The way is clear from here on, though the barrel stays visible for another 0.4 seconds.
        SetSolid(false);

        yield return Wait.Seconds(SecondsToBurst);
        A.SetActive(false);

        yield return Wait.Seconds(SecondsToBurnOut);
        Recycle?.Invoke(SceneObject);
        // Both events are emptied because the site subscribes at each spawn; old handlers would
        // pile up and run again.
        Recycle = null;
        PlaySound = null;
    }

    void DoDamage(int atkerGuid)
    {
        var battle = FightingObjectsManager.Instance;
        var centre = Transform.Position;
        EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, ShakeSeconds, ShakeStrength);
        // Each player gets a separate roll from 100 to 179, both included, while monsters take a
        // flat amount.
        foreach (var player in battle.GetPlayersInRange(centre, BlastRadius, false))
            Hurt(player, RandomUtil.Instance.Range(MinPlayerDamage, MaxPlayerDamage + 1));
        foreach (var monster in battle.GetMonstersInRange(centre, BlastRadius, false))
            Hurt(monster, MonsterDamage);
        foreach (var barrel in DropMgr.Instance.GetOilBaseInRange(centre, BlastRadius))
            barrel.DoDamageBoom(atkerGuid);

        void Hurt(CvnCharacter victim, int damage) =>
            victim.OnDamage(atkerGuid, damage, Wallop, Transform, 0, 0, false);
    }

    /// <summary>
    /// Switched together, so that what blocks movement and what pathfinding avoids stay in step.
    /// </summary>
    void SetSolid(bool isSolid) => cc.IsEnabled = nmo.IsEnabled = isSolid;
}
