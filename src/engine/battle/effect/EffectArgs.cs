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

    /// <summary>Deals one hit of the round, and counts it for the weapon that fired it.</summary>
    public void Hit(CvnCharacter target, int attacker, int damage, Transform source, bool isCrit)
    {
        var before = target.Hp;
        target.OnDamage(attacker, damage, wallop, source, 0, 0, isCrit);

        // A blast spares nobody, not even its shooter, but a gun is known by what it does to others.
        // Health that moved at all was taken: a drug swallowed on the spot may put it back higher.
        if (target.Guid != gunnerGuid)
            WeaponMgr.Instance.GetWeapon(weaponGuid)?.CountHit(tookHealth: target.Hp != before);
    }
}
