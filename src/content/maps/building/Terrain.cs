/*
 * Keeps the ground as an ordered list of patches and answers three questions from it: which
 * surface lies at a point, where water and borders run, and what the mesh looks like. Waters,
 * Borders and ToMesh all start from Cuts, the sorted sides of all patches, between which no
 * surface can change, so one sample settles a whole cell. Patches laid after a question was
 * answered do not alter that answer, so ground should be complete before it is edged or drawn.
 */
using Point = (double X, double Z);

namespace Rotwick.Content;

/// <summary>
/// A map's ground, laid as rectangles of which the later cover the earlier. It is cut along all their sides into one
/// layer of cells, so that no pixel is painted twice and kerbs and quays find their own places.
/// </summary>
public sealed class Terrain(Plot playable, Surface beyond)
{
    public const double SeaLevel = -1.6;

    /// <summary>Further out than any camera sees.</summary>
    public const double Horizon = 900;

    const double CellSize = 6;
    const double FineMargin = 36;

    readonly List<(Plot Plot, Surface Surface)> patches = [];

    public void Lay(Surface surface, params ReadOnlySpan<Plot> plots)
    {
        foreach (var plot in plots)
            patches.Add((plot, surface));
    }

    /// <summary>
    /// Searches from the last patch back, so the latest one over a point wins; a point under no
    /// patch gets the surface beyond.
    /// </summary>
    public Surface At(double x, double z)
    {
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (patches[i].Plot.Contains(x, z))
                return patches[i].Surface;
        }

        return beyond;
    }

    /// <summary>The water within the playable ground, as few rectangles.</summary>
    public List<Plot> Waters()
    {
        var (xs, zs) = Cuts();
        var found = new List<Plot>();
        foreach (var (south, north) in Spans(zs).Where(row => playable.Contains(playable.X, row.From)))
        {
            foreach (var (west, east, isWet) in Runs(xs, x => playable.Contains(x, south) && At(x, south).IsWater))
            {
                if (!isWet)
                    continue;
                // A run that continues a rectangle of the row below, with the same west and east
                // sides, lengthens it instead of adding another. Water from z 0 to 10 that is cut
                // at 4 is first found as 0 to 4, then stretched to 10. This needs the rows to come
                // from south to north.
                var below = found.FindIndex(plot => (plot.West, plot.East, plot.North) == (west, east, south));
                if (below < 0)
                    found.Add((west, south, east, north));
                else
                    found[below] = found[below] with { North = north };
            }
        }

        return found;
    }

    /// <summary>
    /// Each straight line between two surfaces, once in each direction, with the surface on its left.
    /// </summary>
    public IEnumerable<Border> Borders()
    {
        // How far to each side of a cut the surfaces are sampled, since on the cut itself it would
        // be unclear which one is meant.
        const double aside = 0.01;
        var near = playable.Grown(FineMargin * 3);
        var (xs, zs) = Cuts();
        // Cuts more than 108 units outside the playable ground collapse onto that limit, and
        // Distinct drops the doubles. Clamping keeps the order, which Runs relies on.
        xs = [.. xs.Select(x => Math.Clamp(x, near.West, near.East)).Distinct()];
        zs = [.. zs.Select(z => Math.Clamp(z, near.South, near.North)).Distinct()];
        // On the way east the left is north, so z + aside; on the way north, below, it is west, so
        // x - aside.
        var eastward = zs.SelectMany(z => Runs(xs, x => (Left: At(x, z + aside), Right: At(x, z - aside)))
            .Select(run => new Border((run.From, z), (run.To, z), run.Value.Left, run.Value.Right)));
        var northward = xs.SelectMany(x => Runs(zs, z => (Left: At(x - aside, z), Right: At(x + aside, z)))
            .Select(run => new Border((x, run.From), (x, run.To), run.Value.Left, run.Value.Right)));
        return eastward.Concat(northward)
            .Where(border => border.Left != border.Right)
            .SelectMany(border => new[] { border, new(border.To, border.From, border.Right, border.Left) });
    }

    public Mesh ToMesh()
    {
        var (xs, zs) = Cuts();
        var corners = new List<Vertex>();
        foreach (var (south, north) in Spans(Refined(zs, playable.South, playable.North)))
        {
            foreach (var (west, east) in Spans(Refined(xs, playable.West, playable.East)))
            {
                var cell = new Plot(west, south, east, north);
                // The middle speaks for the whole cell, as cells never straddle a patch's side.
                var surface = At(cell.X, cell.Z);
                AddCell(corners, cell, surface);
                if (surface.Footing == Footing.Deck)
                    AddCell(corners, cell, Surface.Sea);
            }
        }

        return new Mesh([.. corners]);
    }

    static void AddCell(List<Vertex> corners, Plot cell, Surface surface)
    {
        var (west, south, east, north) = cell;
        // Both triangles run clockwise as seen from above, with X to the right and Z up the page;
        // turning the order round would turn their faces down.
        ReadOnlySpan<(double, double)> twoTriangles =
            [(west, south), (west, north), (east, north), (west, south), (east, north), (east, south)];
        foreach (var (x, z) in twoTriangles)
        {
            Xyz position = (x, surface.IsWater ? SeaLevel : 0, z);
            corners.Add(new Vertex(position, Vector3.UnitY, surface.PaintAt(x, z).Color)
            {
                Pattern = surface.Pattern,
                Uv = new Vector2(position.X, position.Z),
            });
        }
    }

    (double[] Xs, double[] Zs) Cuts()
    {
        // The square out to the horizon gives the outermost cuts, so there is ground to draw even
        // with no patch laid.
        Plot[] plots = [playable, Plot.Around(0, 0, 2 * Horizon, 2 * Horizon), .. patches.Select(patch => patch.Plot)];
        return (Sorted(plot => [plot.West, plot.East]), Sorted(plot => [plot.South, plot.North]));

        double[] Sorted(Func<Plot, double[]> sides) => [.. plots.SelectMany(sides).Distinct().Order()];
    }

    /// <summary>
    /// Adds cuts, so that colours can drift: close together near the playable ground, ever wider beyond.
    /// </summary>
    static double[] Refined(double[] cuts, double min, double max)
    {
        var refined = new List<double> { cuts[0] };
        foreach (var next in cuts[1..])
        {
            // Steps only while more than one and a half steps remain, so no sliver is left before
            // the next cut: from 0 to 20 with steps of 6 come 6 and 12, and the last span is 8.
            while (next - refined[^1] > 1.5 * StepAt(refined[^1]))
                refined.Add(refined[^1] + StepAt(refined[^1]));
            refined.Add(next);
        }

        return [.. refined];

        // The step is 6 up to 36 units outside the range, then grows by half of the further
        // distance: 136 units out it is 6 + 100 / 2 = 56.
        double StepAt(double at) => CellSize + Math.Max(0, Math.Max(min - at, at - max) - FineMargin) / 2;
    }

    static IEnumerable<(double From, double To)> Spans(double[] cuts) => cuts.Zip(cuts.Skip(1));

    /// <summary>Joins neighbouring spans in whose middles a question has the same answer.</summary>
    static List<(double From, double To, T Value)> Runs<T>(double[] cuts, Func<double, T> ask) where T : IEquatable<T>
    {
        var runs = new List<(double From, double To, T Value)>();
        foreach (var (from, to) in Spans(cuts))
        {
            var value = ask((from + to) / 2);
            if (runs.Count > 0 && runs[^1].Value.Equals(value))
                runs[^1] = (runs[^1].From, to, value);
            else
                runs.Add((from, to, value));
        }

        return runs;
    }

    public readonly record struct Border(Point From, Point To, Surface Left, Surface Right);
}
