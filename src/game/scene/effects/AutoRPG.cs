/*
 * Plots its whole path when it spawns, so the rocket does not follow a target that moves. OnSpawn
 * starts at the gun, asks FindEnemyToFar for a target, scatters the landing point and hands the
 * curve from GetPoint to a tween. When the tween completes, Boom passes the position reached to
 * the inherited Blast.
 */
namespace Rotwick.Game;

/// <summary>A rocket that picks somebody ahead and flies a crooked arc to where they stood when it was fired.</summary>
public sealed class AutoRPG : BlastEffect
{
    public const float BlastRadius = 3.5f;
    const float NearestTarget = 8;
    const float FarthestTarget = 25;
    const float SearchAngle = 90;
    const float FlightTime = 0.5f;
    const float ImpactHeight = 0.3f;
    const float AimedScatter = 1;
    const float BlindScatter = 3;

    public override void OnSpawn()
    {
        var start = Transform.Position = effectArgs.Weapon().Transform.Position;
        base.OnSpawn();

        var targetEnemy = FindEnemyToFar();
        // With no target the rocket goes 15 to 23 units straight ahead, and strays by up to 3 on
        // each horizontal axis instead of 1.
        var aim = targetEnemy?.GetPosition() ?? start + Transform.Forward * Dice.Range(15, 23);
        var end = Stray(aim, targetEnemy == null ? BlindScatter : AimedScatter, 0, 0).WithY(ImpactHeight);
        Transform.TweenPath(GetPoint(start, end), FlightTime, facesAhead: true)
            .WithEase(Ease.InQuart).OnComplete(Boom);
    }

    /// <summary>Anybody ahead who is far enough away for the blast to spare the shooter.</summary>
    public CvnCharacter? FindEnemyToFar()
    {
        var shooter = effectArgs.playerTransform;
        var candidates = FightingObjectsManager.Instance.FindCharacterToForward(shooter, FarthestTarget, SearchAngle);
        // Scatter of 1 on both axes brings the landing point at most about 1.4 nearer, so 8 leaves
        // some 6.6 against a blast radius of 3.5.
        candidates.RemoveAll(near => Vector3.Distance(near.GetPosition(), shooter.Position) <= NearestTarget);
        return candidates.Count > 0 ? Dice.Pick(candidates) : null;
    }

    /// <summary>The five points of a crooked arc.</summary>
    public static Vector3[] GetPoint(Vector3 start, Vector3 end)
    {
        // The top comes first because the other two bends start from midpoints towards it.
        var top = Stray((start + end) / 2, sideways: 1, lowest: 1.5f, highest: 3.5f);
        var rising = Stray((start + top) / 2, sideways: 2, lowest: 1.5f, highest: 2.5f);
        var falling = Stray((top + end) / 2, sideways: 1.5f, lowest: 0.5f, highest: 1.5f);
        return [start, rising, top, falling, end];
    }

    public void Boom() => Blast(Transform.Position, BlastRadius);

    static Vector3 Stray(Vector3 point, float sideways, float lowest, float highest) =>
        point + new Vector3(
            Dice.Range(-sideways, sideways), Dice.Range(lowest, highest), Dice.Range(-sideways, sideways));
}
