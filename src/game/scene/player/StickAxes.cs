namespace Rotwick.Game;

/// <summary>Readings of a stick. The camera never turns, so right is the world's +X and up its +Z.</summary>
public static class StickAxes
{
    public static bool IsBeyond(this Vector2 axis, float threshold) =>
        Math.Abs(axis.X) > threshold || Math.Abs(axis.Y) > threshold;

    public static Vector3 OnTheGround(this Vector2 axis) => new(axis.X, 0, axis.Y);
}
