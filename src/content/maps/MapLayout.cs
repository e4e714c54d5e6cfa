namespace Rotwick.Content;

/// <summary>Where things happen on a map. Every point is in world space, on free ground at y = 0.</summary>
public sealed record MapLayout
{
    /// <summary>Width and length of the playable rectangle, which is centred on the origin.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>
    /// The rectangle's yaw in degrees: streets that slant across the screen show two sides of a house.
    /// </summary>
    public required float Turn { get; init; }

    /// <summary>Open ground on which the fog closes, and where rivals gather when little else is left.</summary>
    public required Vector3 SafePoint { get; init; }

    public required Vector3[] PlayerPoints { get; init; }
    public required Vector3[] PatrolPoints { get; init; }
    public required Vector3[] BarrelPoints { get; init; }

    /// <summary>Two or more points to an area.</summary>
    public required Vector3[][] MonsterAreas { get; init; }

    /// <summary>Four landing points to a site; the sites farthest from the safe point come last.</summary>
    public required Vector3[][] DropSites { get; init; }

    /// <summary>Where the player stands for the result, facing south (yaw 180), if the map has such a stand.</summary>
    public Vector3? ResultStand { get; init; }
}
