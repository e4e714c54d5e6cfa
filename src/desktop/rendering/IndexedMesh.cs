using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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

    IndexedMesh(Vertex[] corners)
    {
        using var room = new NativeArray<Vertex>(corners.Length);
        Indices = new int[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            Weld(corners.AsSpan(i, 3), room.Items, ref count, Indices.AsSpan(i, 3));
            if (Grain == Grain.Fine)
                Grain = GrainOf(corners.AsSpan(i, 3));
        }

        Vertices = room.Items[..count].ToArray();
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>Broad if any of its triangles is.</summary>
    public Grain Grain { get; }

    public static IndexedMesh Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new IndexedMesh(mesh.Opaque));

    public static Grain GrainOf(ReadOnlySpan<Vertex> triangle)
    {
        const float LargestArea = 1.5f, LongestSide = 6;

        var (side, other) = (triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
        var area = Vector3.Cross(side, other).Length() / 2;
        var isSmall = area < LargestArea && Math.Max(side.Length(), other.Length()) < LongestSide;
        return isSmall && triangle[0].Pattern == Pattern.None ? Grain.Fine : Grain.Broad;
    }

    /// <summary>Adds the new corners of a triangle to some vertices, writes its indices and gives its plane.</summary>
    /// <returns>A plane whose normal is as long as the triangle's area.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Plane Weld(ReadOnlySpan<Vertex> triangle, Span<Vertex> vertices, ref int count, Span<int> indices)
    {
        var corner = triangle[0].Position;
        var normal = Vector3.Cross(triangle[1].Position - corner, triangle[2].Position - corner) / 2;
        var isReversed = Vector3.Dot(normal, triangle[0].Normal) < 0;
        indices[0] = Share(triangle[0], vertices, ref count);
        indices[isReversed ? 2 : 1] = Share(triangle[1], vertices, ref count);
        indices[isReversed ? 1 : 2] = Share(triangle[2], vertices, ref count);
        normal = isReversed ? -normal : normal;
        return new Plane(normal, -Vector3.Dot(normal, corner));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Share(in Vertex corner, Span<Vertex> vertices, ref int count)
    {
        var bytes = Unsafe.BitCast<Vertex, Vector256<byte>>(corner);
        for (var i = count - 1; i >= Math.Max(count - LookBack, 0); i--)
        {
            if (Unsafe.BitCast<Vertex, Vector256<byte>>(vertices[i]) == bytes)
                return i;
        }

        vertices[count] = corner;
        return count++;
    }
}
