namespace Rotwick.Content;

/// <summary>Two-bone inverse kinematics, for writing clips in terms of where hands and feet go.</summary>
public static class Limbs
{
    const float MostStretch = 1.38f;

    /// <summary>
    /// Bends the two bones above a hand or foot so that it gets a place and rotation in the model's space. A limb that
    /// is too short stretches at its joints, which their rounded ends hide.
    /// </summary>
    /// <param name="bend">Roughly where the elbow or knee points, as the limb's parent sees it.</param>
    public static void Reach(this Pose pose, int end, Vector3 place, Quaternion rotation, Xyz bend)
    {
        var bones = pose.Skeleton.Bones;
        var lower = bones[end].Parent;
        var upper = bones[lower].Parent;
        var (upperSpan, lowerSpan) = (bones[lower].Rest.Position, bones[end].Rest.Position);

        Matrix4x4.Invert(pose.ModelMatrix(bones[upper].Parent), out var toParent);
        var way = Vector3.Transform(place, toParent) - pose[upper].Position;
        var stretch = Math.Clamp(way.Length() / (upperSpan.Length() + lowerSpan.Length()), 1, MostStretch);
        var (a, b) = (upperSpan.Length() * stretch, lowerSpan.Length() * stretch);
        var distance = Math.Clamp(way.Length(), MathF.Abs(a - b) + 0.01f, a + b);

        var ahead = way.Normalised();
        var aside = (bend - ahead * Vector3.Dot(bend, ahead)).Normalised();
        var along = (a * a - b * b + distance * distance) / (2 * distance);
        var joint = ahead * along + aside * MathF.Sqrt(MathF.Max(a * a - along * along, 0));

        pose[upper].Rotation = Swing(upperSpan, joint);
        pose[lower].Position = upperSpan * stretch;
        pose[lower].Rotation = Swing(lowerSpan, Quaternion.Conjugate(pose[upper].Rotation).Rotate(way - joint));
        pose[end].Position = lowerSpan * stretch;
        pose[end].Rotation = Quaternion.Conjugate(pose.ModelRotation(lower)) * rotation;
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var agreement = 1 + Vector3.Dot(from, to);
        return agreement < 1e-5f
            ? Rotations.Euler(180, 0, 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), agreement));
    }
}
