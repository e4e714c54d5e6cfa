namespace Rotwick.Platform;

/// <summary>A collider's volume in the world: a box at any angle, or an upright capsule, which may be a ball.</summary>
partial struct Shape
{
    public Vector3 Center;

    /// <summary>Half the sides of a box. Of a capsule: half the length of its core, in Y.</summary>
    public Vector3 Half;
    public Vector3 Right;
    public Vector3 Up;
    public Vector3 Forward;
    public float Radius;
    public bool IsBox;

    public readonly Extent Extent => Extent.Around(Center, IsBox
        ? Vector3.Abs(Right) * Half.X + Vector3.Abs(Up) * Half.Y + Vector3.Abs(Forward) * Half.Z
        : Half + new Vector3(Radius));

    readonly bool IsUpright => MathF.Abs(Up.Y) > 0.99999f;

    public static Shape Ball(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static Shape Capsule(Vector3 center, float radius, float height, in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        var capsule = Ball(Vector3.Transform(center, world), radius * MathF.Max(scale.X, scale.Z));
        capsule.Half.Y = MathF.Max(height * scale.Y / 2 - capsule.Radius, 0);
        return capsule;
    }

    public static Shape Box(Vector3 center, Vector3 size, in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return new Shape
        {
            IsBox = true,
            Center = Vector3.Transform(center, world),
            Half = Vector3.Abs(size) * scale / 2,
            Right = scale.X > 0 ? world.X.AsVector3() / scale.X : Vector3.UnitX,
            Up = scale.Y > 0 ? world.Y.AsVector3() / scale.Y : Vector3.UnitY,
            Forward = scale.Z > 0 ? world.Z.AsVector3() / scale.Z : Vector3.UnitZ,
        };
    }

    public static Vector3 ScaleOf(in Matrix4x4 world) => new(world.X.Length(), world.Y.Length(), world.Z.Length());

    /// <summary>How far a box reaches from its middle in a direction.</summary>
    public readonly float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Half);

    readonly Vector3 ToLocal(Vector3 offset) =>
        new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));

    readonly Vector3 NearestInBox(Vector3 offset)
    {
        var local = Vector3.ClampNative(ToLocal(offset), -Half, Half);
        return Right * local.X + Up * local.Y + Forward * local.Z;
    }
}
