namespace Rotwick.Platform;

/// <summary>Between space and the ground plane, where X stays X and Z becomes Y.</summary>
static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>A quarter turn clockwise, seen from above.</summary>
    public static Vector2 ToRight(this Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    public static float SquaredDistanceToSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var share = Vector2.Dot(point - from, span) / MathF.Max(span.LengthSquared(), 1e-12f);
        return Vector2.DistanceSquared(point, from + span * Math.Clamp(share, 0, 1));
    }
}
