using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>
/// Walks its object to a destination, round scenery, obstacles and other characters. Switching it off forgets the
/// destination. Far off the grid it waits; in a scene without a grid it makes straight for the goal.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>An agent farther than this outside the grid has been put away, not pushed over the edge.</summary>
    const float OffGridDistance = 10;

    /// <summary>How much longer than the shortest a way may be before an agent that is on it turns back.</summary>
    const float Loyalty = 1.2f;

    /// <summary>A goal that has moved no farther than this is still the same goal.</summary>
    const float GoalDrift = 6;

    readonly List<Vector2> path = new(32);
    readonly List<Vector2> formerPath = new(32);
    int nextTurn;
    Vector3? destination;
    Vector2 velocity;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face its way. With 0 the facing is left to others.</summary>
    public float AngularSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other characters, unless it has a controller, whose radius then holds.</summary>
    public float Radius { get; set; } = NavGrid.Clearance;

    /// <summary>
    /// Whether, stuck behind others for long, it squeezes through them. One that is only seen, never fought, keeps
    /// its body to itself and waits instead.
    /// </summary>
    public bool MaySqueeze { get; set; } = true;

    /// <summary>Halts the agent without forgetting where it was going.</summary>
    public bool IsStopped { get; set; }

    /// <summary>A destination is set, and the way there will be found in the next step.</summary>
    public bool PathPending { get; private set; }

    public Vector3 Velocity => velocity.AtHeight(0);

    public Vector3 Destination => destination ?? Transform.Position;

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
        formerPath.Clear();
        formerPath.AddRange(CollectionsMarshal.AsSpan(path)[nextTurn..]);
        nextTurn = 0;
        path.Clear();
        if (Navigation.Grid?.Finder is not { } finder)
        {
            path.Add(Destination.OnGround());
            return;
        }

        var from = finder.Map.NearestOpen(Position);
        finder.Find(from, Destination.OnGround(), obstacles, path);
        if (!ShouldKeepOn(finder, from, obstacles))
            return;

        if (formerPath[^1] != path[^1])
            formerPath.Add(path[^1]);
        path.Clear();
        path.AddRange(formerPath);
    }

    /// <summary>
    /// Behind a quarry that circles something, the shortest way swaps sides again and again. An agent that followed
    /// each swap would get nowhere.
    /// </summary>
    bool ShouldKeepOn(PathFinder finder, Vector2 from, ReadOnlySpan<Footprint> obstacles)
    {
        if (!TurnsBack())
            return false;

        // One that is sent anew in every step has had no chance to strike off the turns behind it.
        while (formerPath.Count > 1
            && (Vector2.Distance(from, formerPath[0]) <= Reach || finder.IsClear(from, formerPath[1], obstacles)))
        {
            formerPath.RemoveAt(0);
        }

        var drift = Vector2.Distance(formerPath[^1], path[^1]);
        return TurnsBack()
            && drift < GoalDrift
            && LengthOf(formerPath, 0, from) + drift < Loyalty * LengthLeft(from)
            && finder.IsClear(from, formerPath[0], obstacles)
            && finder.IsClear(formerPath[^1], path[^1], obstacles);

        bool TurnsBack() =>
            formerPath.Count > 1 && path.Count > 0 && Vector2.Dot(formerPath[0] - from, path[0] - from) < 0;
    }

    float LengthLeft(Vector2 from) => LengthOf(path, nextTurn, from);

    static float LengthOf(List<Vector2> turns, int first, Vector2 from)
    {
        var length = 0f;
        for (var turn = first; turn < turns.Count; from = turns[turn++])
            length += Vector2.Distance(from, turns[turn]);
        return length;
    }
}
