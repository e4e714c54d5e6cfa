namespace Rotwick.Platform;

/// <summary>
/// Walks its object to a destination, round scenery, obstacles and other characters. Switching it off forgets the
/// destination. Far off the grid it waits; in a scene without a grid it makes straight for the goal.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>An agent farther than this outside the grid has been put away, not pushed over the edge.</summary>
    const float OffGridDistance = 10;

    readonly List<Vector2> path = new(32);
    int nextTurn;
    Vector3? destination;
    Vector2 velocity;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face its way. With 0 the facing is left to others.</summary>
    public float AngularSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other characters, unless it has a controller, whose radius then holds.</summary>
    public float Radius { get; set; } = NavGrid.Clearance;

    /// <summary>Halts the agent without forgetting where it was going.</summary>
    public bool IsStopped { get; set; }

    /// <summary>A destination is set, and the way there will be found in the next step.</summary>
    public bool PathPending { get; private set; }

    public Vector3 Velocity => velocity.AtHeight(0);

    public Vector3 Destination
    {
        get => destination ?? Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>The length of the walk that is left; 0 without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            if (PathPending && IsOnGrid)
                Plan(Navigation.Obstacles);
            return PathPending ? float.PositiveInfinity : LengthLeft(Position);
        }
    }

    internal CharacterController? Controller { get; private set; }
    internal Vector2 Position => Transform.Position.OnGround();
    internal float BodyRadius => Controller is { Serial: not 0 } body ? body.Footprint.Radius : Radius;

    bool IsOnGrid => Navigation.Grid is not { } grid
        || Vector2.Distance(grid.Finder.Map.Clamp(Position), Position) < OffGridDistance;

    /// <summary>Sets off for a point, or for the nearest place to it that can be reached. Ignored while off.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsRunning || !float.IsFinite(point.X + point.Z))
            return;

        destination = point;
        PathPending = true;
    }

    /// <summary>Puts the agent somewhere else and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        destination = null;
        PathPending = false;
        path.Clear();
        nextTurn = 0;
        velocity = Vector2.Zero;
        jam = default;
    }

    protected override void Enabled()
    {
        Navigation.Add(this);
        FindController();
    }

    // A controller that is added after the agent is not there yet when the agent is first switched on.
    protected override void Started() => FindController();

    protected override void Disabled()
    {
        Navigation.Remove(this);
        ResetPath();
    }

    void FindController() => Controller = Get<CharacterController>();

    void Plan(ReadOnlySpan<Footprint> obstacles)
    {
        PathPending = false;
        nextTurn = 0;
        path.Clear();
        if (Navigation.Grid?.Finder is { } finder)
            finder.Find(finder.Map.NearestOpen(Position), Destination.OnGround(), obstacles, path);
        else
            path.Add(Destination.OnGround());
    }

    float LengthLeft(Vector2 from)
    {
        var length = 0f;
        for (var turn = nextTurn; turn < path.Count; from = path[turn++])
            length += Vector2.Distance(from, path[turn]);
        return length;
    }
}
