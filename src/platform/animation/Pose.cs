namespace Rotwick.Platform;

/// <summary>A placement for every bone of a skeleton, at rest to begin with. Clips are written with these.</summary>
public sealed class Pose(Skeleton skeleton)
{
    readonly BonePose[] bones = [.. skeleton.Bones.Select(bone => bone.Rest)];

    public Skeleton Skeleton => skeleton;

    internal ReadOnlySpan<BonePose> Bones => bones;

    public ref BonePose this[int bone] => ref bones[bone];

    /// <summary>Turns a bone further about its own axes.</summary>
    public Pose Turn(int bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        bones[bone].Rotation *= Rotations.Euler(pitch, yaw, roll);
        return this;
    }

    public Pose Move(int bone, float x = 0, float y = 0, float z = 0)
    {
        bones[bone].Position += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Goes part of the way to another pose; an amount past 1 overshoots.</summary>
    public Pose BlendTo(Pose other, float amount)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Blend(bones[i], other.bones[i], amount);
        return this;
    }

    /// <summary>A bone's placement relative to the animator's object.</summary>
    public Matrix4x4 ModelMatrix(int bone) =>
        bone < 0 ? Matrix4x4.Identity : bones[bone].Matrix * ModelMatrix(skeleton.Bones[bone].Parent);

    /// <summary>A bone's rotation relative to the animator's object.</summary>
    public Quaternion ModelRotation(int bone) =>
        bone < 0 ? Quaternion.Identity : ModelRotation(skeleton.Bones[bone].Parent) * bones[bone].Rotation;
}
