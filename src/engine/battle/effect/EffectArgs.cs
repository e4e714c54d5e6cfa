namespace Rotwick.Engine;

/// <summary>What a weapon hands to the effect of one shot.</summary>
public sealed class EffectArgs
{
    /// <summary>The shooter, where the effect starts.</summary>
    public required Transform playerTransform { get; init; }

    /// <summary>The aim, in Euler degrees.</summary>
    public Vector3 effectAngle { get; init; }

    public int power { get; init; }

    /// <summary>Percent, added to the shooter's own.</summary>
    public int critRate { get; init; }

    /// <summary>The effect's lifetime in seconds.</summary>
    public float recycleTime { get; init; }

    /// <summary>The weapon's name.</summary>
    public required string effectName { get; init; }

    /// <summary>The knock-back of a hit.</summary>
    public int wallop { get; init; }

    public int penetrateNum { get; init; }
    public int weaponGuid { get; init; }
    public int gunnerGuid { get; init; }
}
