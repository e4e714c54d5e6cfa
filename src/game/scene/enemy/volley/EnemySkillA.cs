namespace Rotwick.Game;

/// <summary>A caster's volley: projectiles that start together, each flying the way that it is turned.</summary>
public sealed class EnemySkillA : Component
{
    AI_Enemy_E? enemy;

    public required EnemyEffect[] effects { get; init; }

    /// <summary>An <see cref="Affliction"/>, or 0.</summary>
    public int attackType { get; init; }

    public string enemyName { get; init; } = "";

    /// <summary>The seconds that a projectile flies.</summary>
    public float reclyTime { get; init; }

    public float speed { get; init; }

    public int hitEffectIndex { get; init; }

    /// <summary>The caster's skill whose sound the impacts make.</summary>
    public int index { get; init; }

    public void Open(int hit, AI_Enemy_E launcher, int guid)
    {
        enemy ??= launcher;
        foreach (var projectile in effects)
        {
            projectile.Transform.LocalPosition = Vector3.Zero;
            projectile.SceneObject.SetActive(true);
            projectile.Open(hit, attackType, enemyName, reclyTime, speed, hitEffectIndex, this, guid);
        }
    }

    public void OpenBoomAudio(Transform pos) => enemy?.OpenBoomAudio(index, pos);
}
