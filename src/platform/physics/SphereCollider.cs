namespace Rotwick.Platform;

/// <summary>A ball, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape ShapeIn(in Matrix4x4 world)
    {
        var scale = Shape.ScaleOf(world);
        var radius = Radius * MathF.Max(scale.Y, MathF.Max(scale.X, scale.Z));
        return Shape.Ball(Vector3.Transform(Center, world), radius);
    }
}
