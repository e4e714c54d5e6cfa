using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>A mesh whose vertices stay on the graphics card, sorted into chunks that are culled one by one.</summary>
sealed class SceneryMesh : IDisposable
{
    const float ChunkSize = 8;

    /// <summary>Level triangles below this height are ground: they cast no shadow, and hide nothing.</summary>
    const float GroundHeight = 0.3f;

    readonly int[] indices;

    /// <summary>One to a triangle, with a normal as long as its area.</summary>
    readonly Plane[] planes;

    public SceneryMesh(Mesh mesh)
    {
        using var room = new NativeArray<Vertex>(mesh.OpaqueCornerCount);
        mesh.CopyOpaqueTo(room.Items);
        (var order, Chunks) = Sort(room.Items, byPlaceAlone: false);
        (indices, planes) = (new int[order.Length * 3], new Plane[order.Length]);
        Opaque.WriteVertices<Vertex>(Weld(room.Items, order));

        (order, SeeThroughChunks) = Sort(mesh.SeeThrough, byPlaceAlone: true);
        var veils = new VeilVertex[order.Length * 3];
        for (var i = 0; i < veils.Length; i++)
            veils[i] = new VeilVertex(mesh.SeeThrough[order[i / 3] * 3 + i % 3]);
        SeeThrough.WriteVertices<VeilVertex>(veils);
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
    /// <param name="least">The area that a triangle must show; for a point, times its distance from there.</param>
    public void AddFacing(in Chunk chunk, Vector4 viewer, float least, Pile<int> chosen)
    {
        var room = chosen.Grow(chunk.Count);
        var count = 0;
        for (var i = chunk.FirstIndex; i < chunk.FirstIndex + chunk.Count; i += 3)
        {
            (room[count], room[count + 1], room[count + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            count += 3 * Convert.ToInt32(Plane.Dot(planes[i / 3], viewer) > least);
        }

        chosen.Count -= chunk.Count - count;
    }

    public void Dispose()
    {
        Opaque.Dispose();
        SeeThrough.Dispose();
    }

    /// <summary>Gives the numbers of the triangles, chunk by chunk and within a chunk as they were modelled.</summary>
    static (int[] Order, Chunk[] Chunks) Sort(ReadOnlySpan<Vertex> corners, bool byPlaceAlone)
    {
        var members = new Dictionary<int, List<int>>();
        for (var i = 0; i < corners.Length / 3; i++)
        {
            var key = ChunkKey(corners.Slice(i * 3, 3), byPlaceAlone);
            (CollectionsMarshal.GetValueRefOrAddDefault(members, key, out _) ??= []).Add(i);
        }

        var order = new int[corners.Length / 3];
        var chunks = new List<Chunk>();
        var first = 0;
        foreach (var (_, triangles) in members.OrderBy(chunk => chunk.Key))
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < triangles.Count * 3; i++)
                bounds = bounds.Including(corners[triangles[i / 3] * 3 + i % 3].Position);

            var any = corners.Slice(triangles[0] * 3, 3);
            chunks.Add(new Chunk(bounds, first * 3, triangles.Count * 3, IndexedMesh.GrainOf(any), IsGround(any)));
            triangles.CopyTo(order, first);
            first += triangles.Count;
        }

        return (order, [.. chunks]);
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

    /// <summary>
    /// Fills the indices and planes in the given order, and leaves the vertices in the corners' room.
    /// </summary>
    Span<Vertex> Weld(Span<Vertex> corners, int[] order)
    {
        var places = new int[order.Length];
        for (var place = 0; place < order.Length; place++)
            places[order[place]] = place;

        var count = 0;
        for (var i = 0; i < places.Length; i++)
        {
            var place = places[i];
            planes[place] = IndexedMesh.Weld(corners.Slice(i * 3, 3), corners, ref count, indices.AsSpan(place * 3, 3));
        }

        return corners[..count];
    }

    public readonly record struct Chunk(Bounds Bounds, int FirstIndex, int Count, Grain Grain, bool IsGround);
}
