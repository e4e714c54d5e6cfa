namespace Rotwick.Engine;

/// <summary>The content of one item or gun pick-up.</summary>
public sealed class DropItem
{
    /// <summary>The <see cref="WeaponGuid"/> of a gun that is made when somebody takes it.</summary>
    public const int NewWeapon = -1;

    public PropType Type { get; set; }
    public DropWeapon WeaponId { get; set; }
    public int WeaponGuid { get; set; }

    public string PoolName => Type == PropType.Weapon ? Names<DropWeapon>.Of(WeaponId) : Names<PropType>.Of(Type);
}
