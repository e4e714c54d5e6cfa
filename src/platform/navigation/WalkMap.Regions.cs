/*
 * Divides the map into cells and numbers them by region, so that comparing two numbers tells
 * whether one place can be walked to from another. FindRegions needs the solids and the cell
 * lattice, and runs before the corners are linked; JoinRegions then rewrites the numbers where
 * links bridge two regions. Queries first push a point out of the solids, and fall back on the
 * middle of the nearest fitting cell when that fails.
 */
namespace Rotwick.Platform;

// A fine grid of cells says which places hang together, so that no search is wasted on a goal behind a fence.
sealed partial class WalkMap
{
    const float CellSize = 0.5f;
    /// <summary>
    /// Doubles as the mark of a cell not yet flooded, so real regions count from 1.
    /// </summary>
    const int AnyRegion = 0;
    const int Blocked = -1;
    const int PushRounds = 3;

    readonly Lattice cellLattice;
    readonly int[] regions;

    /// <summary>The nearest place to a point where there is room to stand.</summary>
    public Vector2 NearestOpen(Vector2 point)
    {
        var beside = PushedOut(Clamp(point));
        return IsOpen(beside) ? beside : NearestCell(Clamp(point), AnyRegion).Middle;
    }

    /// <summary>The nearest place to a goal that can be walked to from a start.</summary>
    public Vector2 NearestReachable(Vector2 goal, Vector2 start)
    {
        // A start that leans on a wall may lie in a blocked cell, so the nearest open cell speaks
        // for it.
        var region = NearestCell(start, AnyRegion).Region;
        var beside = PushedOut(Clamp(goal));
        return IsOpen(beside) && NearestCell(beside, AnyRegion).Region == region
            ? beside
            : NearestCell(Clamp(goal), region).Middle;
    }

    Vector2 PushedOut(Vector2 point)
    {
        // Leaving one solid can lead into another, so each round starts from the new point and its
        // bucket. The result may still be blocked or off the map, which callers check with IsOpen.
        for (var round = 0; round < PushRounds && !IsOpen(point); round++)
        {
            foreach (ref readonly var solid in SolidsNear(point))
            {
                var distance = solid.DistanceTo(point, out var outward);
                if (distance < Room)
                    point += outward * (NavGrid.Clearance - distance);
            }
        }
        return point;
    }

    /// <summary>Searches ring after ring for the nearest open cell. Without one, the point itself has to do.</summary>
    (Vector2 Middle, int Region) NearestCell(Vector2 point, int wanted)
    {
        var (column, row) = cellLattice.CellAt(point);
        var best = (Middle: point, Region: Blocked);
        var bestDistance = float.MaxValue;
        var rings = Math.Max(cellLattice.Columns, cellLattice.Rows);
        // A cell in this ring has its middle at least (ring - 0.5) cells away. With a best of 0.6,
        // ring 1 (0.25) is searched and ring 2 (0.75) ends the loop.
        for (var ring = 0; ring < rings && (ring - 0.5f) * CellSize < bestDistance; ring++)
        {
            for (var along = -ring; along <= ring; along++)
            {
                Consider(column + along, row - ring);
                Consider(column + along, row + ring);
                Consider(column - ring, row + along);
                Consider(column + ring, row + along);
            }
        }
        return best;

        void Consider(int x, int y)
        {
            var region = cellLattice.Has(x, y) ? regions[cellLattice.Index(x, y)] : Blocked;
            if (region == Blocked || (wanted != AnyRegion && region != wanted))
                return;

            var middle = cellLattice.Middle(x, y);
            var distance = Vector2.Distance(middle, point);
            if (distance < bestDistance)
                (best, bestDistance) = ((Clamp(middle), region), distance);
        }
    }

    int[] FindRegions()
    {
        var cells = new int[cellLattice.Count];
        foreach (var index in solids.SelectMany(solid => cellLattice.Within(NavGrid.Clearance, solid)))
            cells[index] = Blocked;

        var frontier = new Stack<(int Column, int Row)>();
        var region = AnyRegion;
        // Seeds go in rising order, so region n + 1 first occurs after region n; JoinRegions
        // relies on that.
        for (var seed = 0; seed < cells.Length; seed++)
        {
            if (cells[seed] != AnyRegion)
                continue;

            region++;
            Flood(seed % cellLattice.Columns, seed / cellLattice.Columns);
            while (frontier.TryPop(out var cell))
            {
                Flood(cell.Column - 1, cell.Row);
                Flood(cell.Column + 1, cell.Row);
                Flood(cell.Column, cell.Row - 1);
                Flood(cell.Column, cell.Row + 1);
            }
        }
        return cells;

        void Flood(int column, int row)
        {
            if (!cellLattice.Has(column, row) || cells[cellLattice.Index(column, row)] != AnyRegion)
                return;

            // Numbered before it is pushed, so no cell enters the stack twice.
            cells[cellLattice.Index(column, row)] = region;
            frontier.Push((column, row));
        }
    }
}
