namespace Rotwick.Playtest;

/// <summary>Where the loaded map's poison fog stands.</summary>
sealed class FogSense
{
    readonly DangerZone[] walls = SceneObject.FindComponent<DangerZoneMgr>()?.dangerZones ?? [];

    /// <summary>Where the fog closes in.</summary>
    public Vector3 Refuge { get; } =
        SceneObject.FindWithTag(PatrolPoints.SecurityPointTag)?.Transform.Position ?? Vector3.Zero;

    /// <summary>The distance from a place to the nearest wall: negative in the fog, infinite without one.</summary>
    public float Clearance(Vector3 place)
    {
        var least = float.PositiveInfinity;
        foreach (var wall in walls)
        {
            if (wall.SceneObject.IsActive)
                least = MathF.Min(least, Vector3.Dot(place - wall.Transform.Position, wall.Transform.Forward));
        }

        return least;
    }
}
