namespace Rotwick.Platform;

/// <summary>Divides an area into square cells, numbered row by row.</summary>
readonly struct Lattice(Vector2 min, Vector2 max, float cellSize)
{
    public int Columns { get; } = Math.Max((int)MathF.Ceiling((max.X - min.X) / cellSize), 1);
    public int Rows { get; } = Math.Max((int)MathF.Ceiling((max.Y - min.Y) / cellSize), 1);
    public int Count => Columns * Rows;

    public bool Has(int column, int row) => (uint)column < (uint)Columns && (uint)row < (uint)Rows;

    public int Index(int column, int row) => row * Columns + column;

    public int IndexAt(Vector2 point)
    {
        var (column, row) = CellAt(point);
        return Index(column, row);
    }

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    public (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - min) / cellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    public Vector2 Middle(int column, int row) => min + new Vector2(column + 0.5f, row + 0.5f) * cellSize;

    /// <summary>The cells whose middles are nearer to a solid than a distance.</summary>
    public IEnumerable<int> Within(float distance, Footprint solid)
    {
        var reach = solid.Reach + new Vector2(distance);
        var (first, last) = (CellAt(solid.Center - reach), CellAt(solid.Center + reach));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (solid.DistanceTo(Middle(column, row), out _) < distance)
                    yield return Index(column, row);
            }
        }
    }
}
