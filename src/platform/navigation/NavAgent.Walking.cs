namespace Rotwick.Platform;

public sealed partial class NavAgent
{
    const float SecondsToFullSpeed = 0.1f;

    /// <summary>It stops this far inside the stopping distance, so that others agree that it is there.</summary>
    const float StoppingMargin = 0.05f;

    const float TurnReached = 0.1f;
    const float TurnNear = 1.5f;
    const int StepsBetweenLooks = 20;
    const float SettlingSpeed = 2;
    const float ThrongRadius = 5;

    int stepsSinceLook;
    Jam jam;

    /// <summary>Has somewhere to go, and so does not simply give way.</summary>
    internal bool IsUnderWay { get; private set; }

    bool IsSqueezing => jam.IsSqueezing && MaySqueeze;

    /// <summary>How near a turn counts as reached.</summary>
    float Reach => MathF.Max(TurnReached, Speed * Time.Step);

    internal void Walk(Crowd crowd, ReadOnlySpan<Footprint> obstacles)
    {
        var height = Transform.Position.Y;
        IsUnderWay = false;
        if (!IsOnGrid || (path.Count == 0 && !PathPending && MathF.Abs(height) > Crowd.GroundReach))
            return;

        var finder = Navigation.Grid?.Finder;
        var from = finder?.Map.NearestOpen(Position) ?? Position;
        if (PathPending)
            Plan(obstacles);
        else if (finder is not null && path.Count > 0)
            FollowPath(finder, from, obstacles);

        var left = LengthLeft(from);
        var toGo = IsStopped ? 0 : left - MathF.Max(StoppingDistance - StoppingMargin, 0);
        IsUnderWay = toGo > 0 && Speed > 0;
        var motion = IsUnderWay ? Stride(crowd, from, toGo) : velocity = Vector2.Zero;
        if (!IsSqueezing)
            motion += crowd.Push(this, from + motion);
        if (motion == Vector2.Zero && from == Position && !IsCovered(from, obstacles))
            return;

        // Giants keep only the grid's clearance from walls, or they would wedge where their paths lead.
        var to = Physics.World.Slider.Slide(NavGrid.Walker, from, motion, obstacles);
        if (finder?.Map.Clamp(to) is { } onEdge && onEdge != to)
            to = finder.Map.IsOpen(onEdge) ? onEdge : from;
        Transform.Position = to.AtHeight(Maths.MoveTowards(height, 0, SettlingSpeed * Time.Step));
        if (!IsUnderWay)
        {
            jam = default;
            return;
        }

        Face(velocity);

        // One that has to get closer to its goal than two bodies can stand would wait for its turn in vain.
        var isInThrong = left < ThrongRadius && StoppingDistance >= 2 * BodyRadius;
        jam.Note(to, left - LengthLeft(to), Speed, isInThrong);
        if (jam.IsHopeless)
            ResetPath();
    }

    /// <summary>Goes on to the next turn as soon as it is in sight, and plans anew when the way ahead is not.</summary>
    void FollowPath(PathFinder finder, Vector2 from, ReadOnlySpan<Footprint> obstacles)
    {
        var isTimeToLook = ++stepsSinceLook >= StepsBetweenLooks;
        while (nextTurn < path.Count - 1)
        {
            var distance = Vector2.Distance(from, path[nextTurn]);
            var mayCut = isTimeToLook || distance < TurnNear;
            var isReached = distance <= Reach;
            if (!isReached && !(mayCut && finder.IsClear(from, path[nextTurn + 1], obstacles)))
                break;

            nextTurn++;
        }
        if (!isTimeToLook)
            return;

        stepsSinceLook = 0;
        if (!finder.IsClear(from, path[nextTurn], obstacles))
            Plan(obstacles);
    }

    Vector2 Stride(Crowd crowd, Vector2 from, float toGo)
    {
        var ahead = path[nextTurn] - from;
        var distance = ahead.Length();
        var fullStride = Speed * Time.Step;
        var isLastStride = nextTurn == path.Count - 1 && toGo <= fullStride * Time.Step / SecondsToFullSpeed;
        if (isLastStride || distance == 0)
            return ahead.Limited(toGo);

        var heading = ahead / distance;
        if (!IsSqueezing)
            heading = crowd.Steer(this, from, heading, MathF.Min(distance, toGo), jam.TriesOtherSide);

        var acceleration = Speed / SecondsToFullSpeed;
        var wanted = heading * MathF.Min(Speed, MathF.Sqrt(acceleration * toGo));
        velocity += (wanted - velocity).Limited(acceleration * Time.Step);
        return (velocity * Time.Step).Limited(toGo);
    }

    void Face(Vector2 direction)
    {
        if (AngularSpeed <= 0 || direction == Vector2.Zero)
            return;

        var yaw = Transform.Forward.Heading();
        var turn = Maths.DeltaAngle(yaw, direction.AtHeight(0).Heading());
        var most = AngularSpeed * Time.Step;
        Transform.Rotation = Rotations.Yaw(yaw + Math.Clamp(turn, -most, most));
    }

    static bool IsCovered(Vector2 point, ReadOnlySpan<Footprint> obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.DistanceTo(point, out _) < WalkMap.Room)
                return true;
        }
        return false;
    }
}
