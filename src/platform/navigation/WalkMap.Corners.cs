namespace Rotwick.Platform;

// Paths are searched from corner to corner rather than from cell to cell: they come out straight at any angle,
// and a search across a town looks at hundreds of places instead of tens of thousands.
sealed partial class WalkMap
{
    const float LinkSlack = 0.01f;
    const int MostSides = 32;

    public Corner[] Corners { get; }

    /// <summary>For each corner, those that a shortest path may go on to.</summary>
    public int[][] Links { get; }

    Corner[] FindCorners() =>
    [
        .. from solid in solids
           from index in Enumerable.Range(0, Corner.PerSolid)
           from corner in OpenCorners(solid, index, Corner.PerSolid)
           select corner,
    ];

    /// <summary>A corner that sticks into a neighbour is cut in two, which may still pass between them.</summary>
    IEnumerable<Corner> OpenCorners(Footprint solid, int index, int sides)
    {
        var corner = Corner.Of(solid, index, sides);
        if (IsOpen(corner.Position, NavGrid.Clearance))
            return [corner];

        return sides < MostSides
            ? OpenCorners(solid, 2 * index, 2 * sides).Concat(OpenCorners(solid, 2 * index + 1, 2 * sides))
            : [];
    }

    int[][] LinkCorners()
    {
        var links = Array.ConvertAll(Corners, _ => new List<int>());
        for (var i = 0; i < Corners.Length; i++)
            LinkToLaterCorners(i, links);
        return Array.ConvertAll(links, list => list.ToArray());
    }

    /// <summary>A gap that only just lets a walker through can fall between the cells; the links know better.</summary>
    void JoinRegions()
    {
        // A forest in which the regions come first and the corners after them. The least of a tree is its root.
        var firstCorner = Math.Max(regions.Max(), 0) + 1;
        var parents = Enumerable.Range(0, firstCorner + Corners.Length).ToArray();
        foreach (var (index, corner) in Corners.Index())
        {
            var cell = NearestCell(corner.Position, AnyRegion);
            if (cell.Region != Blocked && IsClear(corner.Position, cell.Middle))
                Join(firstCorner + index, cell.Region);
            foreach (var other in Links[index])
                Join(firstCorner + index, firstCorner + other);
        }

        // A nook may have no corner in it, but then one outside looks in. Regions are numbered as they first occur.
        for (var (region, cell) = (1, 0); region < firstCorner; region++)
        {
            cell = Array.IndexOf(regions, region, cell);
            var middle = cellLattice.Middle(cell % cellLattice.Columns, cell / cellLattice.Columns);
            foreach (var (index, corner) in Corners.Index())
            {
                if (Root(firstCorner + index) != Root(region) && IsClear(middle, corner.Position))
                    Join(firstCorner + index, region);
            }
        }

        foreach (ref var region in regions.AsSpan())
            region = region == Blocked ? Blocked : Root(region);

        void Join(int a, int b) => parents[Math.Max(Root(a), Root(b))] = Math.Min(Root(a), Root(b));

        int Root(int node)
        {
            while (parents[node] != node)
                node = parents[node] = parents[parents[node]];
            return node;
        }
    }

    void LinkToLaterCorners(int index, List<int>[] links)
    {
        var corner = Corners[index];
        for (var later = index + 1; later < Corners.Length; later++)
        {
            ref readonly var other = ref Corners[later];
            var grazesBoth = corner.IsGrazedFrom(other.Position, LinkSlack)
                & other.IsGrazedFrom(corner.Position, LinkSlack);
            if (!grazesBoth || !IsClear(corner.Position, other.Position))
                continue;

            links[index].Add(later);
            links[later].Add(index);
        }
    }
}
