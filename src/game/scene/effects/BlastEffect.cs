/*
 * Holds what exploding shots share: spawning shows the projectile, Blast swaps it for the
 * explosion, and despawning hides both for the next use. Subclasses decide when and where to call
 * Blast, which also shakes the camera and deals the area damage.
 */
namespace Rotwick.Game;

/// <summary>A shot that ends in an explosion.</summary>
public abstract class BlastEffect : EffectBase
{
    /// <summary>The projectile in flight.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The explosion. It is the centre of the blast.</summary>
    public required SceneObject effectB { get; init; }

    public float boomShakeTime { get; init; }

    public float boomShakeValue { get; init; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        effectA.SetActive(true);
    }

    public override void OnUnSpawn()
    {
        effectA.SetActive(false);
        effectB.SetActive(false);
    }

    protected void Blast(Vector3 centre, float radius)
    {
        effectA.SetActive(false);
        // Must be placed before the damage call, which takes this transform as its centre.
        effectB.Transform.Position = centre.WithY(Math.Max(centre.Y, Hits.BlastHeight));
        effectB.SetActive(true);
        EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, boomShakeTime, boomShakeValue);
        FightingObjectsManager.Instance.AOEDoDamage(
            effectArgs.gunnerGuid, Transform, effectArgs, effectB.Transform, radius);
    }
}
