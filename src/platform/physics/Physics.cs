using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>Questions about the colliders of the scene.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    const float LongestRay = 1000;

    /// <summary>A ray is followed piece by piece, so that a near hit costs little however long the ray is.</summary>
    const float RayPiece = 8;

    static readonly List<Collider> nearby = [];

    static Physics() => Host.AtEveryShutdown(() =>
    {
        World = new PhysicsWorld();
        nearby.Clear();
    });

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>
    /// Finds the first collider along a ray: any of the given layer or, without one, any solid.
    /// A collider in which the ray starts is not hit.
    /// </summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = LongestRay, string? layer = null)
    {
        direction = direction.Normalised();
        distance = MathF.Min(distance, LongestRay);
        var tip = Shape.Ball(origin, 0);
        hit = default;
        for (var start = 0f; start < distance; start += RayPiece)
        {
            var piece = Extent.Around(origin + direction * start, Vector3.Zero).Stretched(direction * RayPiece);
            World.Collect(piece, nearby);
            foreach (var collider in nearby)
            {
                if (layer is null ? collider.IsTrigger : collider.SceneObject.Layer != layer)
                    continue;

                var isHit = Shape.Sweep(tip, direction * distance, collider.Shape, out var share, out var normal);
                if (!isHit || share == 0)
                    continue;

                distance *= share;
                hit = new RayHit(collider, origin + direction * distance, normal, distance);
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>The colliders that reach into a ball, of one layer or of all.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, string? layer = null)
    {
        var ball = Shape.Ball(center, radius);
        World.Collect(ball.Extent, nearby);
        var found = 0;
        for (var i = 0; i < nearby.Count; i++)
        {
            if ((layer is null || nearby[i].SceneObject.Layer == layer) && Shape.Overlap(ball, nearby[i].Shape))
                nearby[found++] = nearby[i];
        }
        return [.. CollectionsMarshal.AsSpan(nearby)[..found]];
    }

    internal static void Step() => World.Step();
}
