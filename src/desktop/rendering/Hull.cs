using System.Runtime.CompilerServices;

namespace Rotwick.Desktop;

/// <summary>A mesh's shape, swollen by the width of a line of ink and without its finest details.</summary>
sealed class Hull
{
    const float InkWidth = 0.085f;

    /// <summary>Corners in one cell of this size become one, which does away with bevels and buttons.</summary>
    const float CellSize = 0.17f;

    static readonly ConditionalWeakTable<Mesh, Hull> Known = [];

    Hull(IndexedMesh mesh)
    {
        var cells = new Dictionary<(Vector3 Place, byte Bone), int>();
        var cellOf = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var cell = (Vector3.Round(vertex.Position / CellSize), vertex.Bone);
            cells.TryAdd(cell, cells.Count);
            return cells[cell];
        });

        Corners = new (Vector3, byte)[cells.Count];
        foreach (var cell in mesh.Vertices.Index().GroupBy(vertex => cellOf[vertex.Index], vertex => vertex.Item))
        {
            var outwards = cell.Select(vertex => vertex.Normal).Distinct().Aggregate(Vector3.Add).Normalised();
            var outermost = cell.MaxBy(vertex => Vector3.Dot(vertex.Position, outwards));
            Corners[cell.Key] = (outermost.Position + outwards * InkWidth, outermost.Bone);
        }

        Triangles =
        [
            .. mesh.Indices.Chunk(3)
                .Select(corners => (A: cellOf[corners[0]], B: cellOf[corners[1]], C: cellOf[corners[2]]))
                .Where(it => it.A != it.B && it.B != it.C && it.C != it.A),
        ];
    }

    public (Vector3 Place, byte Bone)[] Corners { get; }

    public (int A, int B, int C)[] Triangles { get; }

    public static Hull Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new Hull(IndexedMesh.Of(mesh)));
}
