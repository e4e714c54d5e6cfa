namespace Rotwick.Playtest;

/// <summary>Where the loaded map's poison fog stands: all of it, or only as much as the screen shows.</summary>
public sealed class FogSense
{
    /// <summary>How far one who knows no more than the screen makes off from the fog.</summary>
    const float Retreat = 30;

    readonly DangerZone[] walls = SceneObject.FindComponent<DangerZoneMgr>()?.dangerZones ?? [];

    readonly Vector3 safePoint =
        SceneObject.FindWithTag(PatrolPoints.SecurityPointTag)?.Transform.Position ?? Vector3.Zero;

    /// <summary>Knows nothing of the point where the fog closes, nor of a wall out of sight.</summary>
    public bool SeesOnlyTheScreen { get; init; }

    /// <summary>Where the fog closes in; without that knowledge, away from the walls in sight.</summary>
    public Vector3 Refuge => SeesOnlyTheScreen ? AwayFromWallsInSight() : safePoint;

    /// <summary>The distance from a place to the nearest wall: negative in the fog, infinite without one.</summary>
    public float Clearance(Vector3 place)
    {
        var least = float.PositiveInfinity;
        foreach (var wall in KnownWalls())
            least = MathF.Min(least, Clearance(place, wall));

        return least;
    }

    IEnumerable<DangerZone> KnownWalls() =>
        walls.Where(wall => wall.SceneObject.IsActive && (!SeesOnlyTheScreen || IsInSight(wall)));

    static float Clearance(Vector3 place, DangerZone wall) =>
        Vector3.Dot(place - wall.Transform.Position, wall.Transform.Forward);

    /// <summary>Some of the ground on the screen, or under the player's feet, is in the wall's fog.</summary>
    static bool IsInSight(DangerZone wall)
    {
        var camera = Camera.Main!;
        var feet = FightingObjectsManager.Instance.TheMainPlayer.GetPosition();
        Vector2[] corners = [new(0, 0), new(Screen.Width, 0), new(0, Screen.Height), new(Screen.Width, Screen.Height)];
        return Clearance(feet, wall) < 0 || corners.Any(corner =>
            camera.ScreenToRay(corner).AtHeight(0) is { } ground && Clearance(ground, wall) < 0);
    }

    Vector3 AwayFromWallsInSight()
    {
        var here = FightingObjectsManager.Instance.TheMainPlayer.GetPosition().Flat();
        var away = KnownWalls().Aggregate(Vector3.Zero, (sum, wall) => sum + wall.Transform.Forward.Flat());
        return away == Vector3.Zero ? here : NavGrid.Current!.Nearest(here + away.Normalised() * Retreat);
    }
}
