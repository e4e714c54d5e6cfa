/*
 * Holds a bone's local placement as a value. Clip.Sample blends neighbouring baked poses into it;
 * Animator.Pose starts from the rest poses, lets its layers change them and writes the results to
 * the transforms. In Plus, an other pose equal to rest changes nothing, given a unit rest rotation
 * and no zero in the rest scale.
 */
namespace Rotwick.Platform;

/// <summary>The placement of one bone relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public BonePose(Vector3 position) : this(position, Quaternion.Identity, Vector3.One) { }

    /// <summary>
    /// With row vectors the leftmost factor acts first: scale, then rotation, then translation.
    /// </summary>
    public readonly Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    public static BonePose Blend(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));

    /// <summary>This pose, plus the way from the rest pose to another.</summary>
    internal readonly BonePose Plus(in BonePose other, in BonePose rest) => new(
        Position + other.Position - rest.Position,
        Rotation * Quaternion.Conjugate(rest.Rotation) * other.Rotation,
        Scale * other.Scale / rest.Scale);

    internal readonly void ApplyTo(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalRotation = Rotation;
        transform.LocalScale = Scale;
    }
}
