namespace Rotwick.Desktop;

/// <summary>A mesh that stays on the graphics card, sorted into chunks so that only those in sight are drawn.</summary>
sealed class SceneryMesh : IDisposable
{
    const float ChunkSize = 8;

    /// <summary>Level triangles below this height are ground: they cast no shadow, and hide nothing.</summary>
    const float GroundHeight = 0.3f;

    public SceneryMesh(Mesh mesh)
    {
        var (opaque, chunks) = Sort(mesh.Opaque);
        var indexed = new IndexedMesh(opaque);
        Opaque.WriteVertices<Vertex>(indexed.Vertices);
        Opaque.WriteIndices(indexed.Indices);
        OpaqueChunks = chunks;

        (var seeThrough, SeeThroughChunks) = Sort(mesh.SeeThrough);
        SeeThrough.WriteVertices<VeilVertex>(Array.ConvertAll(seeThrough, corner => new VeilVertex(corner)));
        SeeThrough.WriteIndices([.. Enumerable.Range(0, seeThrough.Length)]);
    }

    public Geometry Opaque { get; } = new(IndexedMesh.Layout, isStreamed: false);

    public Geometry SeeThrough { get; } = new(VeilVertex.Layout, isStreamed: false);

    /// <summary>From south to north, which for a battle is from near to far; the ground comes last.</summary>
    public Chunk[] OpaqueChunks { get; }

    public Chunk[] SeeThroughChunks { get; }

    public void Dispose()
    {
        Opaque.Dispose();
        SeeThrough.Dispose();
    }

    static (Vertex[] Corners, Chunk[] Chunks) Sort(Vertex[] corners)
    {
        // The low half of a key is the triangle's number, which keeps the modelled order within a chunk.
        var keys = new long[corners.Length / 3];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (long)ChunkKey(corners.AsSpan(i * 3, 3)) << 32 | (uint)i;
        Array.Sort(keys);

        var sorted = new Vertex[keys.Length * 3];
        var chunks = new List<Chunk>();
        var (first, bounds) = (0, Bounds.Empty);
        for (var i = 0; i < keys.Length; i++)
        {
            var triangle = corners.AsSpan((int)keys[i] * 3, 3);
            triangle.CopyTo(sorted.AsSpan(i * 3));
            foreach (var corner in triangle)
                bounds = bounds.Including(corner.Position);
            if (i + 1 < keys.Length && keys[i + 1] >> 32 == keys[i] >> 32)
                continue;

            chunks.Add(new Chunk(bounds, first * 3, (i + 1 - first) * 3, IsGround(triangle)));
            (first, bounds) = (i + 1, Bounds.Empty);
        }

        return (sorted, [.. chunks]);
    }

    static int ChunkKey(ReadOnlySpan<Vertex> triangle)
    {
        const int Side = 1 << 10;

        var middle = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
        var cell = Vector3.Clamp(middle / ChunkSize + new Vector3(Side / 2), Vector3.Zero, new Vector3(Side - 1));
        return ((IsGround(triangle) ? Side : 0) + (int)cell.Z) * Side + (int)cell.X;
    }

    static bool IsGround(ReadOnlySpan<Vertex> triangle) =>
        triangle[0].Normal.Y > 0.95f && triangle[0].Position.Y < GroundHeight;

    public readonly record struct Chunk(Bounds Bounds, int FirstIndex, int Count, bool IsGround);
}
