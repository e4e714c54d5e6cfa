namespace Rotwick.Platform;

/// <summary>Shows a mesh of which every corner follows one bone.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>In the order of <see cref="Vertex.Bone"/>.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the space of the mesh into that of the bone at rest.</summary>
    public Matrix4x4[] InverseBindPoses { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>Takes these bones, as they stand now, for the pose in which the mesh was modelled.</summary>
    public void Bind(Transform[] bones)
    {
        Bones = bones;
        InverseBindPoses = Array.ConvertAll(bones, bone => Transform.WorldMatrix * Inverse(bone.WorldMatrix));
    }

    /// <summary>Writes for each bone the matrix from the space of the mesh into the world.</summary>
    public void GetPose(Span<Matrix4x4> pose)
    {
        for (var i = 0; i < Bones.Length; i++)
            pose[i] = InverseBindPoses[i] * Bones[i].WorldMatrix;
    }

    /// <summary>The present pose as a still mesh, for an unscaled object placed and turned like this one.</summary>
    public Mesh Bake()
    {
        if (Mesh is not { } source)
            return new Mesh([]);

        var pose = new Matrix4x4[Bones.Length];
        GetPose(pose);
        var placement = Matrix4x4.CreateFromQuaternion(Transform.Rotation) with { Translation = Transform.Position };
        var toLocal = Inverse(placement);
        foreach (ref var matrix in pose.AsSpan())
            matrix *= toLocal;

        return Mesh.Lazy(() => new Mesh(Posed(source.Opaque), Posed(source.SeeThrough)));

        Vertex[] Posed(Vertex[] corners) => Array.ConvertAll(corners, corner => corner.Transformed(pose[corner.Bone]));
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
}
