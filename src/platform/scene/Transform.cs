namespace Rotwick.Platform;

/// <summary>Sets the local placement of a tree of bones at the moment when somebody first looks at one.</summary>
interface IPoser
{
    void Pose();
}

/// <summary>Where an object stands. World values are worked out when they are read.</summary>
public sealed partial class Transform : IDestroyable
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int version;

    // If a transform is stale, so is every transform below it.
    bool isStale = true;

    public SceneObject SceneObject { get; }
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Fresh().worldRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from here up; exact unless a turned object is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : localScale * Parent.WorldScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Differs from its last reading whenever the world placement may have changed since.</summary>
    public int Version => Fresh().version;

    internal IPoser? Poser { get; set; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>The origin, if this transform is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about the object's own axes, by degrees of pitch, yaw and roll.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    /// <summary>Faces a point, unless the object stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalised();
        if (direction != Vector3.Zero)
            Forward = direction;
    }

    void IDestroyable.DestroyNow() => SceneObject.DestroyNow();

    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildSpan)
            child.Invalidate();
    }

    void Change<T>(ref T slot, T value) where T : struct, IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    Transform Fresh()
    {
        if (isStale)
            Refresh();
        return this;
    }

    void Refresh()
    {
        var parent = Parent?.Fresh();
        Poser?.Pose();

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;

        worldMatrix = parent == null ? local : local * parent.worldMatrix;
        worldRotation = parent == null ? localRotation : parent.worldRotation * localRotation;
        version++;
        isStale = false;
    }
}
