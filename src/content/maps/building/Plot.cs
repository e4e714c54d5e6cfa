/*
 * Measures ground for the planning code, which grows plots, tests points against them and spaces
 * pieces over their cells. West must not exceed East, nor South exceed North, or Contains holds
 * for no point.
 */
namespace Rotwick.Content;

/// <summary>A rectangle of ground along a map's own axes: write <c>(west, south, east, north)</c>.</summary>
public readonly record struct Plot(double West, double South, double East, double North)
{
    public double Width => East - West;
    public double Depth => North - South;
    public double X => (West + East) / 2;
    public double Z => (South + North) / 2;

    public static implicit operator Plot((double West, double South, double East, double North) sides) =>
        new(sides.West, sides.South, sides.East, sides.North);

    public static Plot Around(double x, double z, double width, double depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    /// <summary>
    /// West and south edges count as inside, east and north as outside, so plots that share an edge
    /// never both claim a point.
    /// </summary>
    public bool Contains(double x, double z) => x >= West && x < East && z >= South && z < North;

    public Plot Grown(double margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Solid AsSolid(Cover cover) => Solid.Box(cover, Width, Depth, X, Z);

    /// <summary>The middles of equal cells, about this far apart, that fill the plot.</summary>
    public IEnumerable<(double X, double Z)> Grid(double spacing)
    {
        // Rounds to whole cells, then stretches them to fit: a width of 10 at spacing 3.4 gives 3
        // columns of 3.33. The minimum of 1 lets a plot without depth yield a single row along its
        // line.
        var (columns, rows) = (Math.Max(1, Math.Round(Width / spacing)), Math.Max(1, Math.Round(Depth / spacing)));
        for (var row = 0.5; row < rows; row++)
        {
            for (var column = 0.5; column < columns; column++)
                yield return (West + column * Width / columns, South + row * Depth / rows);
        }
    }
}
