namespace Rotwick.Platform;

/// <summary>A bone and its place at rest, relative to its parent: an earlier bone's index, or -1.</summary>
public readonly record struct Bone(string Name, int Parent, BonePose Rest)
{
    public Bone(string name, int parent, Vector3 position) : this(name, parent, new BonePose(position)) { }
}

/// <summary>The tree of objects that clips move. A bone without a name is the animator's own object.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    /// <summary>For clips that move just the animator's own object.</summary>
    public static readonly Skeleton Self = new(new Bone("", -1, Vector3.Zero));

    /// <summary>For clips that are only a length and events.</summary>
    public static readonly Skeleton None = new();

    public IReadOnlyList<Bone> Bones => bones;
    public int Count => bones.Length;

    /// <summary>Finds the bones' objects below a root, making those that are missing.</summary>
    public Transform[] Attach(Transform root)
    {
        var transforms = new Transform[Count];
        for (var i = 0; i < Count; i++)
        {
            var (name, parentIndex, rest) = bones[i];
            var parent = parentIndex < 0 ? root : transforms[parentIndex];
            transforms[i] = name == ""
                ? root
                : parent.Find(name) ?? parent.SceneObject.Child(name, bone => rest.ApplyTo(bone.Transform)).Transform;
        }
        return transforms;
    }

    /// <summary>A layer mask of the given bones and all below them.</summary>
    public float[] MaskFrom(params int[] roots)
    {
        var mask = new float[Count];
        for (var i = 0; i < Count; i++)
            mask[i] = roots.Contains(i) ? 1 : bones[i].Parent < 0 ? 0 : mask[bones[i].Parent];
        return mask;
    }
}
