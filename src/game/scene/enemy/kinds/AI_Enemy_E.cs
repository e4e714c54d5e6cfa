/*
 * Carries out two attacks when the animation's clip events call for them; the inherited loop
 * decides when an attack begins. Attack1 marks a spot, and Boom1 blasts that spot after
 * BlastDelay. Attack2 places the volley and hands it the caster's power and guid, and the volley
 * calls back OpenBoomAudio for its impacts. The event's integer picks the entry of enemyskills.
 */
namespace Rotwick.Game;

/// <summary>The caster: it marks the ground under its target and blasts it, or lets fly a volley.</summary>
public sealed class AI_Enemy_E : RangedEnemy
{
    public const float BlastDelay = 1.8f;

    /// <summary>Marks where the blast will be.</summary>
    public required SceneObject effect1 { get; init; }

    public required SceneObject effect1Boom { get; init; }

    public required EnemySkillA effect2 { get; init; }

    /// <summary>Shown as the volley leaves.</summary>
    public SceneObject? effect2R { get; init; }

    public override void OnClipEvent(ClipEvent e)
    {
        switch (e.Name)
        {
            case nameof(Attack1):
                Attack1(e.Int);
                break;
            case nameof(Attack2):
                Attack2(e.Int);
                break;
            default:
                base.OnClipEvent(e);
                break;
        }
    }

    /// <summary>The ground blast. It goes off even if the caster dies first.</summary>
    public void Attack1(int index)
    {
        effect1.Transform.SetParent(null);
        effect1Boom.Transform.SetParent(null);
        enemy.PlayReadyOrAttackSound(enemyskills[index].reayAttackAudio, effect1.Transform);
        // The spot is fixed now, so a target that moves on can escape the blast. Without a target
        // the caster marks its own position.
        effect1.Transform.Position = (roleChar ?? enemy).GetPosition();
        effect1.SetActive(true);
        StartRoutine(Boom1(index));
    }

    /// <summary>The volley.</summary>
    public void Attack2(int index)
    {
        PlayerReadyAttackSound(index);
        effect2R?.SetActive(true);

        // Once detached, the volley no longer follows the caster. Its rotation still matters,
        // because the projectiles fly along their own forward direction.
        effect2.Transform.SetParent(null);
        effect2.Transform.Position = Transform.Position;
        effect2.Transform.Rotation = Transform.Rotation;
        effect2.SceneObject.SetActive(true);
        effect2.Open(enemyInfo.Power, this, enemy.Guid);
    }

    public void BoomSpere(Transform point, int index)
    {
        ShakeCamera(enemyskills[index].snakTime);
        Blast(point, enemyskills[index]);
    }

    public void OpenBoomAudio(int index, Transform pos) =>
        enemy.PlayReadyOrAttackSound(enemyskills[index].BoomAudio, pos);

    IEnumerator<Wait> Boom1(int index)
    {
        yield return Wait.Seconds(BlastDelay);
        effect1.SetActive(false);
        // The hidden marker keeps its position, which serves both the explosion and the blast.
        effect1Boom.Transform.Position = effect1.Transform.Position;
        effect1Boom.SetActive(true);
        BoomSpere(effect1.Transform, index);
    }
}
