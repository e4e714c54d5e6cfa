namespace Rotwick.Content;

/// <summary>How a weapon looks and is held. Its grip is at the origin, its barrel or blade along +Z.</summary>
public sealed class WeaponModel(string name, Action<MeshKit> describe)
{
    public string Name => name;

    /// <summary>For menus and pictures.</summary>
    public Mesh Near { get; } = MeshKit.Model(describe);

    /// <summary>For battle.</summary>
    public Mesh Far { get; } = MeshKit.Model(describe, Detail.Far);

    /// <summary>Barrels that the battle form lacks, so that they can spin about Z at the muzzle's height.</summary>
    public Mesh? Rotor { get; init; }

    /// <summary>Where shots come out; of a melee weapon, its tip.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>How far it reaches behind the grip.</summary>
    public required float Tail { get; init; }

    /// <summary>How far its picture looks down on it, in degrees. A bow shows its shape only from above.</summary>
    public float PicturePitch { get; init; } = 8;

    /// <summary>The point to turn it about when it is on show.</summary>
    public Vector3 Middle => new(0, Muzzle.Y / 2, (Muzzle.Z - Tail) / 2);
}
