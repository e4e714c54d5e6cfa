namespace Rotwick.Game;

/// <summary>One projectile of a volley. It hits the first player that it touches, and cover stops it.</summary>
public class EnemyEffect : Component
{
    const float ImpactTime = 1.5f;

    Collider sphere = null!;
    Launch? launch;
    int enemyGuid;
    bool isStart;
    float time;

    /// <summary>Its look in flight.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>Its impact.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>It blows up at the end of its flight, over the radius <see cref="dic"/>.</summary>
    public bool isAuto { get; init; }

    public float dic { get; init; }

    /// <summary>Its trigger is a box.</summary>
    public bool isNotShpher { get; init; }

    /// <summary>It flies on after a contact, harmlessly.</summary>
    public bool effectHid { get; init; }

    /// <summary>All but the attacker's guid stay as they were at the first launch.</summary>
    public void Open(
        int hit, int type, string name, float lifetime, float speed, int hitEffect, EnemySkillA volley, int guid)
    {
        launch ??= new Launch(volley, speed, lifetime, type, name, hit, hitEffect);
        (enemyGuid, time, isStart) = (guid, 0, true);

        // An earlier hit left the impact where its victim stood.
        effectB.Transform.LocalPosition = Vector3.Zero;
        effectA.SetActive(true);
        sphere.IsEnabled = true;
    }

    public void boomSkill()
    {
        foreach (var player in FightingObjectsManager.Instance.GetPlayersInRange(effectB.Transform.Position, dic, true))
            Hurt(player);
    }

    protected override void Created() => sphere = isNotShpher ? Require<BoxCollider>() : Require<SphereCollider>();

    protected override void Step()
    {
        if (!isStart)
            return;

        Transform.Position += Transform.Forward * launch!.speed * Time.Step;
        time += Time.Step;
        if (time <= launch.reclyTime)
            return;

        isStart = false;
        effectA.SetActive(false);
        if (isAuto)
        {
            effectB.SetActive(true);
            Spend();
            boomSkill();
        }
        else
        {
            PutAway();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        var isPlayer = other.SceneObject.Tag == Define.T_Player;
        if (!isPlayer && !other.IsCover())
            return;

        if (!effectHid)
        {
            isStart = false;
            effectA.SetActive(false);
            effectB.Transform.Position = (isPlayer ? other.Transform : Transform).Position;
            effectB.SetActive(true);
        }

        Spend();
        if (isPlayer && other.Get<CvnCharacter>() is { IsAlive: true } victim)
            Hurt(victim);
    }

    void Hurt(CvnCharacter victim) =>
        victim.OnDamage(enemyGuid, launch!.danage, launch.enemyName, launch.hitEffectIndex, launch.attackType, type: 0);

    void Spend()
    {
        sphere.IsEnabled = false;
        launch!.enemey.OpenBoomAudio(effectB.Transform);
        StartRoutine(HuiShou());
    }

    IEnumerator<Wait> HuiShou()
    {
        yield return Wait.Seconds(ImpactTime);
        PutAway();
    }

    void PutAway()
    {
        effectB.SetActive(false);
        SceneObject.SetActive(false);
    }

    sealed record Launch(
        EnemySkillA enemey, float speed, float reclyTime, int attackType, string enemyName, int danage,
        int hitEffectIndex);
}
