namespace Rotwick.Platform;

// Paths are searched from corner to corner rather than from cell to cell: they come out straight at any angle,
// and a search across a town looks at hundreds of places instead of tens of thousands.
sealed partial class WalkMap
{
    const float LinkSlack = 0.01f;

    public Corner[] Corners { get; }

    /// <summary>For each corner, those that a shortest path may go on to.</summary>
    public int[][] Links { get; }

    Corner[] FindCorners() =>
    [
        .. solids
            .SelectMany(solid => Enumerable.Range(0, Corner.PerSolid).Select(index => Corner.Of(solid, index)))
            .Where(corner => IsOpen(corner.Position)),
    ];

    int[][] LinkCorners()
    {
        var links = Array.ConvertAll(Corners, _ => new List<int>());
        for (var i = 0; i < Corners.Length; i++)
            LinkToLaterCorners(i, links);
        return Array.ConvertAll(links, list => list.ToArray());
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
