namespace Rotwick.Platform;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape ShapeIn(in Matrix4x4 world) => Shape.Box(Center, Size, world);
}
