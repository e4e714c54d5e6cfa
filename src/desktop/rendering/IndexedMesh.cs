using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>Opaque triangles that share their equal corners and are all wound clockwise.</summary>
sealed class IndexedMesh
{
    /// <summary>Equal corners belong to one face, so they are looked for only among the latest.</summary>
    const int LookBack = 8;

    public static readonly Geometry.Field[] Layout =
    [
        Geometry.Field.Floats(3), Geometry.Field.Direction, Geometry.Field.Fractions, Geometry.Field.Fractions,
        Geometry.Field.Floats(2),
    ];

    static readonly ConditionalWeakTable<Mesh, IndexedMesh> Known = [];

    public IndexedMesh(ReadOnlySpan<Vertex> corners)
    {
        var vertices = new List<Vertex>(corners.Length * 2 / 3);
        Indices = new int[corners.Length];
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) < 0)
                (b, c) = (c, b);

            if (Grain == Grain.Fine)
                Grain = GrainOf(corners.Slice(i, 3));

            Indices[i] = Share(vertices, a);
            Indices[i + 1] = Share(vertices, b);
            Indices[i + 2] = Share(vertices, c);
        }

        Vertices = [.. vertices];
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>Broad if any of its triangles is.</summary>
    public Grain Grain { get; }

    public static Grain GrainOf(ReadOnlySpan<Vertex> triangle)
    {
        const float LargestArea = 1.5f, LongestSide = 6;

        var (side, other) = (triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
        var area = Vector3.Cross(side, other).Length() / 2;
        var isSmall = area < LargestArea && Math.Max(side.Length(), other.Length()) < LongestSide;
        return isSmall && triangle[0].Pattern == Pattern.None ? Grain.Fine : Grain.Broad;
    }

    public static IndexedMesh Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new IndexedMesh(mesh.Opaque));

    static int Share(List<Vertex> vertices, in Vertex corner)
    {
        var known = CollectionsMarshal.AsSpan(vertices);
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in corner));
        for (var i = known.Length - 1; i >= Math.Max(known.Length - LookBack, 0); i--)
        {
            if (bytes.SequenceEqual(MemoryMarshal.AsBytes(known.Slice(i, 1))))
                return i;
        }

        vertices.Add(corner);
        return vertices.Count - 1;
    }
}
