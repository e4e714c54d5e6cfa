namespace Rotwick.Desktop;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>Whether any of a box may be seen, here or anywhere along a sweep.</summary>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        var (center, half) = (new Vector4(box.Center, 1), box.Size / 2);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(near) && Reaches(far);

        bool Reaches(Vector4 plane) =>
            Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half)
            + Math.Max(Vector3.Dot(plane.AsVector3(), sweep), 0) >= 0;
    }
}
