namespace Rotwick.Game;

/// <summary>A volume that stays with the shooter for a moment and hurts each character that it touches once.</summary>
public sealed class ContinuedEffect : EffectBase
{
    readonly List<CvnCharacter> enemyList = [];

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        Transform.SetParent(effectArgs.playerTransform);
        enemyList.Clear();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsBarrel())
            effectArgs.Ignite(other);

        // A quick turn sweeps the volume across the shooter.
        if (effectArgs.IsShooter(other))
            return;
        if (!other.IsBody() || other.Get<CvnCharacter>() is not { } target || enemyList.Contains(target))
            return;

        enemyList.Add(target);
        if (enemyList.Count < effectArgs.penetrateNum)
            effectArgs.Hurt(target, Transform);
    }
}
