namespace Rotwick.Desktop;

/// <summary>The space between the four sides of a picture.</summary>
readonly struct Frustum
{
    /// <summary>A side to each column, so that one product measures a point against all four.</summary>
    readonly Matrix4x4 sides;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        sides = Matrix4x4.Transpose(Matrix4x4.Create(
            columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y));
    }

    /// <summary>Whether any of a box may be seen, here or anywhere along a sweep.</summary>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        var furthest = sides.W
            + Vector4.MaxNative(sides.X * box.Min.X, sides.X * box.Max.X)
            + Vector4.MaxNative(sides.Y * box.Min.Y, sides.Y * box.Max.Y)
            + Vector4.MaxNative(sides.Z * box.Min.Z, sides.Z * box.Max.Z)
            + Vector4.MaxNative(sides.X * sweep.X + sides.Y * sweep.Y + sides.Z * sweep.Z, Vector4.Zero);
        return Vector4.GreaterThanOrEqualAll(furthest, Vector4.Zero);
    }
}
