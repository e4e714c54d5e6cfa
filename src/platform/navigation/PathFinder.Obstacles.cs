namespace Rotwick.Platform;

// Obstacles come and go, so they are not baked: a path is found without them and then mended where it meets one.
sealed partial class PathFinder
{
    /// <summary>How much a swerve may add to a walk, as a share of the straight way.</summary>
    const float LongestSwerve = 0.005f;

    /// <summary>A swerve turns a little outside an obstacle's room, so that both its legs clear that.</summary>
    const float SwerveBerth = 1.15f;

    /// <summary>Whether the path meets an obstacle that takes a new search, whose corners are then added.</summary>
    bool HeedFirstInTheWay(ReadOnlySpan<Footprint> standing, List<Vector2> path)
    {
        for (var turn = 0; turn < path.Count; turn++)
        {
            var from = turn == 0 ? start : path[turn - 1];
            foreach (var obstacle in standing)
            {
                if (!AnyBlocks([obstacle], from, path[turn]) || heeded.Contains(obstacle))
                    continue;

                if (Swerve(obstacle, from, path[turn], standing) is not { } swerve)
                {
                    Heed(obstacle);
                    return true;
                }

                path.Insert(turn, swerve);
            }
        }
        return false;
    }

    /// <summary>One more turn that takes a leg past an obstacle, if there is room and it costs little.</summary>
    Vector2? Swerve(in Footprint obstacle, Vector2 from, Vector2 to, ReadOnlySpan<Footprint> standing)
    {
        var right = (to - from).Normalised().ToRight();
        var berth = (obstacle.Radius + NavGrid.Clearance) * SwerveBerth;
        var turn = obstacle.Center + right * MathF.CopySign(berth, Vector2.Dot(from - obstacle.Center, right));
        var detour = Vector2.Distance(from, turn) + Vector2.Distance(turn, to) - Vector2.Distance(from, to);
        var serves = detour <= LongestSwerve * Vector2.Distance(start, goal)
            && map.IsOpen(turn, NavGrid.Clearance)
            && IsClear(from, turn, standing)
            && IsClear(turn, to, standing);
        return serves ? turn : null;
    }

    void Heed(in Footprint obstacle)
    {
        heeded.Add(obstacle);
        for (var index = 0; index < Corner.PerSolid; index++)
        {
            var corner = Corner.Of(obstacle, index);
            if (map.IsOpen(corner.Position, NavGrid.Clearance))
                corners.Add(corner);
        }
    }

    /// <summary>Moves a point that an obstacle covers to its edge; in doubt, on the walker's side.</summary>
    Vector2 Beside(ReadOnlySpan<Footprint> standing, Vector2 point, Vector2 walker)
    {
        foreach (var obstacle in standing)
        {
            if (obstacle.DistanceTo(point, out var outward) >= NavGrid.Clearance)
                continue;

            var edge = obstacle.Radius + NavGrid.Clearance;
            if (point == obstacle.Center || !map.IsOpen(obstacle.Center + outward * edge))
                obstacle.DistanceTo(walker, out outward);
            point = map.Clamp(obstacle.Center + outward * edge);
        }
        return point;
    }

    static bool AnyBlocks(ReadOnlySpan<Footprint> standing, Vector2 from, Vector2 to)
    {
        foreach (ref readonly var obstacle in standing)
        {
            var room = obstacle.Radius + NavGrid.Clearance;
            var allowed = MathF.Min(room * room, Vector2.DistanceSquared(from, obstacle.Center));
            if (obstacle.Center.SquaredDistanceToSegment(from, to) < allowed - Footprint.Rounding)
                return true;
        }
        return false;
    }
}
