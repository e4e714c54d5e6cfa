namespace Rotwick.Platform;

/// <summary>The ground that a solid covers: a rectangle with rounded corners, of which a circle is one.</summary>
readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    /// <summary>What squared distances may be out by.</summary>
    public const float Rounding = 0.001f;

    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Footprint Under(in Shape shape)
    {
        if (!shape.IsBox)
            return Circle(shape.Center.OnGround(), shape.Radius);

        var level = MathF.Abs(shape.Right.Y) <= MathF.Abs(shape.Forward.Y) ? shape.Right : shape.Forward;
        var axis = Vector2.Normalize(level.OnGround());
        var half = new Vector2(shape.Reach(axis.AtHeight(0)), shape.Reach(axis.ToRight().AtHeight(0)));
        return new Footprint(shape.Center.OnGround(), axis, half, 0);
    }

    /// <summary>Half the size of the rectangle along the world's axes that holds it.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Axis.ToRight()) * Half.Y + new Vector2(Radius);

    public Vector2 ToWorld(Vector2 direction) => Axis * direction.X + Axis.ToRight() * direction.Y;

    /// <summary>The distance from the outline to a point, negative inside, and the shortest way out.</summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        var local = ToLocal(point);
        var beyond = Beyond(local);
        var distance = beyond.Length();
        if (distance > 0)
        {
            outward = ToWorld(beyond / distance);
            return distance - Radius;
        }

        var depth = Half - Vector2.Abs(local);
        outward = depth.X <= depth.Y
            ? Axis * MathF.CopySign(1, local.X)
            : Axis.ToRight() * MathF.CopySign(1, local.Y);
        return -MathF.Min(depth.X, depth.Y) - Radius;
    }

    /// <summary>
    /// Whether a straight walk comes nearer than the clearance. Ends that are too near already do not count, so that
    /// somebody who leans on a wall can walk away from it.
    /// </summary>
    public bool Blocks(Vector2 from, Vector2 to, float clearance)
    {
        var margin = Radius + clearance;
        var (a, b) = (ToLocal(from), ToLocal(to));
        var apart = Vector2.MaxNative(Vector2.MinNative(a, b) - Half, -Half - Vector2.MaxNative(a, b));
        if (apart.X >= margin || apart.Y >= margin)
            return false;

        var across = (b - a).ToRight();
        if (Vector2.Dot(across, a) < 0)
            across = -across;
        var nearestCorner = Vector2.CopySign(Half, across);
        if (apart.X <= 0 && apart.Y <= 0 && Vector2.Dot(across, a - nearestCorner) <= 0)
            return true;

        var nearerEnd = MathF.Min(Beyond(a).LengthSquared(), Beyond(b).LengthSquared());
        return nearestCorner.SquaredDistanceToSegment(a, b) < MathF.Min(margin * margin, nearerEnd) - Rounding;
    }

    Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Axis.ToRight()));

    Vector2 Beyond(Vector2 local) => local - Vector2.ClampNative(local, -Half, Half);
}
