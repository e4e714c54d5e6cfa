namespace Rotwick.Platform;

/// <summary>
/// A place where a shortest path may turn: a corner of the octagon drawn round a solid at walking distance,
/// with the outward normals of the two sides that meet there.
/// </summary>
readonly record struct Corner(Vector2 Position, Vector2 Before, Vector2 After)
{
    public const int PerSolid = 8;

    const float Margin = 0.03f;

    /// <summary>The corner of a polygon with more sides lies closer to the solid.</summary>
    public static Corner Of(in Footprint solid, int index, int sides = PerSolid)
    {
        var slant = MathF.Tau / sides;
        var middle = Direction((index + 0.5f) * slant);
        var distance = (solid.Radius + NavGrid.Clearance + Margin) / MathF.Cos(slant / 2);
        return new Corner(
            solid.Center + solid.ToWorld(Vector2.CopySign(solid.Half, middle) + middle * distance),
            solid.ToWorld(Direction(index * slant)),
            solid.ToWorld(Direction((index + 1) * slant)));
    }

    /// <summary>
    /// Whether the line to a point only grazes the solid. No other line is part of a shortest path, which rules out
    /// most pairs of corners before any wall is looked at. The default corner is grazed from everywhere.
    /// </summary>
    public bool IsGrazedFrom(Vector2 point, float slack)
    {
        var before = Vector2.Dot(point - Position, Before);
        var after = Vector2.Dot(point - Position, After);
        return !((before > slack & after > slack) | (before < -slack & after < -slack));
    }

    static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
