namespace Rotwick.Platform;

/// <summary>A capsule that stays upright however its object is turned.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Shape ShapeIn(in Matrix4x4 world) => Shape.Capsule(Center, Radius, Height, world);
}
