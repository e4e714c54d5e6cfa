namespace Rotwick.Platform;

/// <summary>Moves a circle over the ground so that it slides along walls and rolls round corners.</summary>
sealed class Slider(PhysicsWorld world)
{
    /// <summary>How deep a body may stay in a wall where two of them push it at each other.</summary>
    public const float Skin = 0.01f;

    const int PushRounds = 4;
    const int MostStrides = 256;

    readonly List<Collider> nearby = [];

    /// <summary>Other bodies first and then the walls, which thus have the last word.</summary>
    readonly List<Footprint> solids = [];

    int bodyCount;

    /// <summary>Where a walker ends up, among the colliders that stop it and any further obstacles.</summary>
    public Vector2 Slide(
        in Walker walker, Vector2 position, Vector2 motion, ReadOnlySpan<Footprint> obstacles = default)
    {
        var length = motion.Length();
        if (!float.IsFinite(length))
            return position;

        Gather(walker, position, length + 2 * walker.Radius, obstacles);
        if (solids.Count == 0)
            return position + motion;

        // No stride is long enough to carry the middle of the body into a wall, let alone through it.
        var strides = Math.Clamp((int)MathF.Ceiling(length / (walker.Radius / 2)), 1, MostStrides);
        var stride = (motion / strides).Limited(walker.Radius / 2);
        var depth = DepthAt(position, walker.Radius);
        for (var i = 0; i < strides; i++)
        {
            var next = PushedOut(position + stride, walker.Radius);
            var nextDepth = DepthAt(next, walker.Radius);
            var isWedged = nextDepth.Any > MathF.Max(depth.Any, Skin) || nextDepth.Wall > MathF.Max(depth.Wall, Skin);
            if (isWedged)
                break;

            (position, depth) = (next, nextDepth);
        }
        return position;
    }

    void Gather(in Walker walker, Vector2 position, float reach, ReadOnlySpan<Footprint> obstacles)
    {
        var corner = new Vector2(reach);
        var around = new Extent((position - corner).AtHeight(walker.Feet), (position + corner).AtHeight(walker.Head));
        world.Collect(around, nearby);
        solids.Clear();
        bodyCount = 0;
        foreach (var collider in nearby)
        {
            if (walker.IsStoppedBy(collider))
                solids.Insert(collider.IsScenery ? solids.Count : bodyCount++, collider.Footprint);
        }
        foreach (var obstacle in obstacles)
        {
            if (Vector2.Distance(position, obstacle.Center) < reach + obstacle.Radius)
                solids.Add(obstacle);
        }
    }

    Vector2 PushedOut(Vector2 position, float radius)
    {
        for (var round = 0; round < PushRounds; round++)
        {
            var before = position;
            foreach (var solid in solids)
            {
                var depth = radius - solid.DistanceTo(position, out var outward);
                // Leaving a deep overlap by degrees keeps it from throwing the body through a wall behind.
                if (depth > 0)
                    position += outward * MathF.Min(depth, radius / 2);
            }
            if (position == before)
                break;
        }
        return position;
    }

    (float Any, float Wall) DepthAt(Vector2 position, float radius)
    {
        var (any, wall) = (0f, 0f);
        for (var i = 0; i < solids.Count; i++)
        {
            var depth = radius - solids[i].DistanceTo(position, out _);
            any = MathF.Max(any, depth);
            if (i >= bodyCount)
                wall = MathF.Max(wall, depth);
        }
        return (any, wall);
    }
}
