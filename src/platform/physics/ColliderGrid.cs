using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>A block of the grid's cells, before wrapping. The default holds none.</summary>
readonly record struct CellRange(int X, int Z, int Columns, int Rows);

/// <summary>Sorts colliders by the ground they cover. The grid wraps round, so it has no edge to fall off.</summary>
sealed class ColliderGrid
{
    const int Side = 64;
    const float CellSize = 4;

    /// <summary>Room enough that no cell has to grow in the middle of a fight.</summary>
    const int DensestCrowd = 32;

    readonly List<Collider>[] cells =
        [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>(DensestCrowd))];
    long queries;

    public void Place(Collider collider)
    {
        var range = RangeOf(collider.Extent);
        if (range == collider.Cells)
            return;

        Remove(collider);
        collider.Cells = range;
        for (var row = 0; row < range.Rows; row++)
        {
            for (var column = 0; column < range.Columns; column++)
                Cell(range, column, row).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        var range = collider.Cells;
        collider.Cells = default;
        for (var row = 0; row < range.Rows; row++)
        {
            for (var column = 0; column < range.Columns; column++)
            {
                var cell = Cell(range, column, row);
                var index = cell.Count - 1;
                while (cell[index] != collider)
                    index--;
                cell[index] = cell[^1];
                cell.RemoveAt(cell.Count - 1);
            }
        }
    }

    /// <summary>Adds each collider that may reach into an extent, once.</summary>
    public void Collect(in Extent extent, List<Collider> found)
    {
        var range = RangeOf(extent);
        queries++;
        for (var row = 0; row < range.Rows; row++)
        {
            for (var column = 0; column < range.Columns; column++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(range, column, row)))
                {
                    if (collider.LastQuery == queries || !collider.Extent.Overlaps(extent))
                        continue;

                    collider.LastQuery = queries;
                    found.Add(collider);
                }
            }
        }
    }

    List<Collider> Cell(in CellRange range, int column, int row) =>
        cells[((range.Z + row) & (Side - 1)) * Side + ((range.X + column) & (Side - 1))];

    static CellRange RangeOf(in Extent extent)
    {
        var first = Vector3.Round(extent.Min / CellSize);
        var count = Vector3.MinNative(Vector3.Round(extent.Max / CellSize) - first + Vector3.One, new Vector3(Side));
        return new CellRange((int)first.X, (int)first.Z, (int)count.X, (int)count.Z);
    }
}
