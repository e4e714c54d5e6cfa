namespace Rotwick.Desktop;

/// <summary>A mesh whose vertices stay on the graphics card, sorted into chunks that are culled one by one.</summary>
sealed class SceneryMesh : IDisposable
{
    const float ChunkSize = 8;

    /// <summary>Level triangles below this height are ground: they cast no shadow, and hide nothing.</summary>
    const float GroundHeight = 0.3f;

    readonly int[] indices;
    readonly Plane[] planes;

    public SceneryMesh(Mesh mesh)
    {
        (var opaque, Chunks) = Sort(mesh.Opaque);
        var indexed = new IndexedMesh(opaque);
        Opaque.WriteVertices<Vertex>(indexed.Vertices);
        indices = indexed.Indices;
        planes = new Plane[indices.Length / 3];
        for (var i = 0; i < planes.Length; i++)
            planes[i] = Plane.CreateFromVertices(Corner(i * 3), Corner(i * 3 + 1), Corner(i * 3 + 2));

        (var seeThrough, SeeThroughChunks) = Sort(mesh.SeeThrough, keepsOrder: true);
        SeeThrough.WriteVertices<VeilVertex>(Array.ConvertAll(seeThrough, corner => new VeilVertex(corner)));

        Vector3 Corner(int index) => indexed.Vertices[indices[index]].Position;
    }

    public Geometry Opaque { get; } = new(IndexedMesh.Layout, isStreamed: false);

    public Geometry SeeThrough { get; } = new(VeilVertex.Layout, isStreamed: false);

    /// <summary>From south to north, which for a battle is from near to far; the ground comes last.</summary>
    public Chunk[] Chunks { get; }

    public Chunk[] SeeThroughChunks { get; }

    /// <summary>
    /// Adds the triangles of a chunk that face a point or, if its W is 0, a direction. Leaving out the others here is
    /// far cheaper than having a software renderer shade their corners first.
    /// </summary>
    public void AddFacing(in Chunk chunk, Vector4 viewer, Pile<int> chosen)
    {
        var room = chosen.Grow(chunk.Count);
        var count = 0;
        for (var i = chunk.FirstIndex; i < chunk.FirstIndex + chunk.Count; i += 3)
        {
            (room[count], room[count + 1], room[count + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            count += 3 * Convert.ToInt32(Plane.Dot(planes[i / 3], viewer) > 0);
        }

        chosen.Count -= chunk.Count - count;
    }

    public void Dispose()
    {
        Opaque.Dispose();
        SeeThrough.Dispose();
    }

    static (Vertex[] Corners, Chunk[] Chunks) Sort(Vertex[] corners, bool keepsOrder = false)
    {
        // The low half of a key is the triangle's number, which keeps the modelled order within a chunk.
        var keys = new long[corners.Length / 3];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (long)ChunkKey(corners.AsSpan(i * 3, 3), byPlaceAlone: keepsOrder) << 32 | (uint)i;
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

            var count = (i + 1 - first) * 3;
            chunks.Add(new Chunk(bounds, first * 3, count, IndexedMesh.GrainOf(triangle), IsGround(triangle)));
            (first, bounds) = (i + 1, Bounds.Empty);
        }

        return (sorted, [.. chunks]);
    }

    static int ChunkKey(ReadOnlySpan<Vertex> triangle, bool byPlaceAlone)
    {
        const int Side = 1 << 10;

        var middle = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
        var cell = Vector3.Clamp(middle / ChunkSize + new Vector3(Side / 2), Vector3.Zero, new Vector3(Side - 1));
        var kind = byPlaceAlone ? 0 : (IsGround(triangle) ? 2 : 0) + (int)IndexedMesh.GrainOf(triangle);
        return (kind * Side + (int)cell.Z) * Side + (int)cell.X;
    }

    static bool IsGround(ReadOnlySpan<Vertex> triangle) =>
        triangle[0].Normal.Y > 0.95f && triangle[0].Position.Y < GroundHeight;

    public readonly record struct Chunk(Bounds Bounds, int FirstIndex, int Count, Grain Grain, bool IsGround);
}
