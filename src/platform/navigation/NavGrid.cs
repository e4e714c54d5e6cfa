namespace Rotwick.Platform;

/// <summary>
/// The ground on which agents walk: its area, less the solid colliders that stand in it. One to a scene.
/// It is baked when first needed and again if scenery is switched on or off; a map seen before costs nothing.
/// </summary>
public sealed class NavGrid : Component
{
    /// <summary>The room that a path leaves on either side.</summary>
    public const float Clearance = 0.7f;

    internal static readonly Walker Walker = new(Clearance, Feet: 0, Head: 2.5f);

    PathFinder? finder;
    int bakedVersion;

    /// <summary>In world X and Z.</summary>
    public required Rect Area { get; init; }

    /// <summary>The grid of the loaded scene.</summary>
    public static NavGrid? Current => Navigation.Grid;

    internal PathFinder Finder
    {
        get
        {
            if (finder is not null && bakedVersion == Physics.World.SceneryVersion)
                return finder;

            bakedVersion = Physics.World.SceneryVersion;
            var map = WalkMap.For(Area.Min, Area.Max, Physics.World.SceneryInTheWayOf(Walker));
            if (finder?.Map != map)
                finder = new PathFinder(map);
            return finder;
        }
    }

    /// <summary>Whether an agent has room to stand at a point.</summary>
    public bool IsWalkable(Vector3 point) => Finder.Map.IsOpen(point.OnGround());

    /// <summary>The nearest place where an agent has room to stand.</summary>
    public Vector3 Nearest(Vector3 point) => Finder.Map.NearestOpen(point.OnGround()).AtHeight(0);

    /// <summary>The turns of the shortest walk, both ends included. It ends as near the goal as can be.</summary>
    public Vector3[] FindPath(Vector3 from, Vector3 to)
    {
        var start = Nearest(from);
        var turns = new List<Vector2>();
        Finder.Find(start.OnGround(), to.OnGround(), Navigation.Obstacles, turns);
        return [start, .. turns.Select(turn => turn.AtHeight(0))];
    }

    /// <summary>Whether a walk leads from one point to the other, or to within a tolerance of it.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float tolerance = 0.1f) =>
        Vector3.Distance(FindPath(from, to)[^1], to.Flat()) <= tolerance;

    protected override void Enabled() => Navigation.Grid = this;

    // Behind the loading screen rather than at the first order to move.
    protected override void Started() => _ = Finder;

    protected override void Disabled()
    {
        if (Navigation.Grid == this)
            Navigation.Grid = null;
    }
}
