namespace Rotwick.Game;

/// <summary>One skill of a monster. Its clips name it by its index.</summary>
public sealed record EnemySkillArgs
{
    /// <summary>The centre of the area.</summary>
    public required Transform skillPos { get; init; }

    /// <summary>Announces the skill.</summary>
    public SceneObject? readyEffect { get; init; }

    /// <summary>Shown as the skill strikes.</summary>
    public SceneObject? effect { get; init; }

    public int hitEffectIndex { get; init; }

    /// <summary>The radius of the area.</summary>
    public float dic { get; init; }

    /// <summary>The damage as a multiple of the monster's power.</summary>
    public float multiple { get; init; } = 1;

    /// <summary>The full width of the cone ahead, in degrees.</summary>
    public float angle { get; init; }

    /// <summary>An <see cref="Affliction"/>, or 0.</summary>
    public int attactType { get; init; }

    /// <summary>For how many seconds the camera shakes.</summary>
    public float snakTime { get; init; }

    public string reayAttackAudio { get; init; } = "";

    public string BoomAudio { get; init; } = "";
}
