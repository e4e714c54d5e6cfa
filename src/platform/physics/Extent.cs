namespace Rotwick.Platform;

/// <summary>A box along the world's axes: the cheap test that comes before an exact one.</summary>
readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public float Width => MathF.Max(Max.X - Min.X, Max.Z - Min.Z);

    public static Extent Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    public Extent Stretched(Vector3 by) => new(Vector3.MinNative(Min, Min + by), Vector3.MaxNative(Max, Max + by));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
