namespace Rotwick.Desktop;

/// <summary>
/// All that is opaque and is not scenery: characters, guns, loot, debris. The processor poses them into one buffer,
/// which then takes one draw for the shadows and one for each grain.
/// </summary>
sealed class Actors : IDisposable
{
    /// <summary>Enough for a screen full of zombies, so that the lists need not grow in a fight.</summary>
    const int UsualCorners = 128_000;

    readonly Geometry geometry = new(IndexedMesh.Layout, isStreamed: true);
    readonly Pile<Vertex> vertices = new(UsualCorners);
    readonly Pile<int> fine = new(UsualCorners);
    readonly Pile<int> broad = new();
    readonly Pile<int> casting = new(UsualCorners);
    View view = null!;
    Vector3 sunDirection;

    public void Begin(View through, Vector3 sun)
    {
        (view, sunDirection) = (through, sun);
        vertices.Clear();
        fine.Clear();
        broad.Clear();
        casting.Clear();
    }

    /// <param name="pose">A matrix for each bone, or one for the whole mesh.</param>
    public void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> pose, Material material, bool isSeen, bool castsShadow)
    {
        var source = IndexedMesh.Of(mesh);
        var first = vertices.Count;
        var posed = vertices.Grow(source.Vertices.Length);
        Pose(source.Vertices, pose, posed);
        if (!material.IsPlain)
            Paint(posed, material);

        AddTriangles(source, posed, first, pose[0].GetDeterminant() < 0, isSeen, castsShadow);
    }

    public void Upload() => geometry.WriteVertices<Vertex>(vertices.Items);

    public void DrawShadows() => geometry.Draw(casting.Items);

    public void Draw(Grain grain) => geometry.Draw(Seen(grain).Items);

    public void Dispose() => geometry.Dispose();

    static void Pose(ReadOnlySpan<Vertex> source, ReadOnlySpan<Matrix4x4> pose, Span<Vertex> posed)
    {
        source.CopyTo(posed);
        var lastBone = pose.Length - 1;
        foreach (ref var vertex in posed)
        {
            ref readonly var matrix = ref pose[Math.Min(vertex.Bone, lastBone)];
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrix));
        }
    }

    Pile<int> Seen(Grain grain) => grain == Grain.Fine ? fine : broad;

    void Paint(Span<Vertex> posed, Material material)
    {
        var tint = material.Color.ToVector();
        var flash = material.Flash;
        var rim = material.HasRim ? material.Rim.Rgb() : Vector3.Zero;
        var rimGlow = Math.Max(rim.X, Math.Max(rim.Y, rim.Z));
        foreach (ref var vertex in posed)
        {
            var edge = 1 - 0.75f * Math.Abs(Vector3.Dot(vertex.Normal, view.Forward));
            var color = Vector3.Lerp((vertex.Color.ToVector() * tint).AsVector3(), flash.Rgb(), flash.A);
            color = color * (1 - edge * rimGlow) + rim * edge;
            vertex.Color = new Color(color.X, color.Y, color.Z, 1);
            vertex.Glow = Math.Max(Math.Max(vertex.Glow, material.Glow), Math.Max(flash.A / 2, edge * rimGlow));
            vertex.Uv += material.TextureOffset;
        }
    }

    /// <summary>Each pass gets only the triangles that face it, which halves the work of a software renderer.</summary>
    void AddTriangles(IndexedMesh mesh, Span<Vertex> posed, int first, bool isMirrored, bool isSeen, bool castsShadow)
    {
        var (indices, seen) = (mesh.Indices, Seen(mesh.Grain));
        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        var seenRoom = seen.Grow(indices.Length);
        var castingRoom = casting.Grow(indices.Length);
        var (seenCount, castingCount) = (0, 0);
        var (eye, sun) = (view.Viewer, sunDirection);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + second], indices[i + third]);
            var corner = posed[a].Position;
            var normal = Vector3.Cross(posed[b].Position - corner, posed[c].Position - corner);

            // Written in any case and kept by counting, since a branch here could not be predicted.
            seenRoom[seenCount] = castingRoom[castingCount] = first + a;
            seenRoom[seenCount + 1] = castingRoom[castingCount + 1] = first + b;
            seenRoom[seenCount + 2] = castingRoom[castingCount + 2] = first + c;
            seenCount += 3 * Convert.ToInt32(Vector3.Dot(normal, eye.AsVector3() - corner * eye.W) > 0);
            castingCount += 3 * Convert.ToInt32(Vector3.Dot(normal, sun) < 0);
        }

        seen.Count -= indices.Length - (isSeen ? seenCount : 0);
        casting.Count -= indices.Length - (castsShadow ? castingCount : 0);
    }
}
