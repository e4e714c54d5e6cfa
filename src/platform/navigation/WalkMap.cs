namespace Rotwick.Platform;

/// <summary>A baked map, which never changes: where there is room to walk, and what is seen from where.</summary>
sealed partial class WalkMap
{
    /// <summary>A little under the clearance, so that somebody who leans on a wall still stands in the open.</summary>
    public const float Room = NavGrid.Clearance - 3 * Slider.Skin;

    const float BucketSize = 4;
    const int MapsKept = 8;

    static readonly List<WalkMap> baked = [];

    readonly Vector2 min;
    readonly Vector2 max;
    readonly Footprint[] solids;
    readonly Lattice bucketLattice;
    readonly Footprint[][] buckets;

    WalkMap(Vector2 min, Vector2 max, Footprint[] solids)
    {
        (this.min, this.max, this.solids) = (min, max, solids);
        bucketLattice = new Lattice(min, max, BucketSize);
        buckets = FillBuckets();
        cellLattice = new Lattice(min, max, CellSize);
        regions = FindRegions();
        Corners = FindCorners();
        Links = LinkCorners();
        JoinRegions();
    }

    public static WalkMap For(Vector2 min, Vector2 max, Footprint[] solids)
    {
        var map = baked.Find(map => map.min == min && map.max == max && map.solids.AsSpan().SequenceEqual(solids));
        if (map is not null)
            return map;

        if (baked.Count == MapsKept)
            baked.RemoveAt(0);
        baked.Add(new WalkMap(min, max, solids));
        return baked[^1];
    }

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, min, max);

    public bool IsOpen(Vector2 point, float room = Room)
    {
        if (Clamp(point) != point)
            return false;

        foreach (ref readonly var solid in SolidsNear(point))
        {
            if (solid.DistanceTo(point, out _) < room)
                return false;
        }
        return true;
    }

    /// <summary>Whether there is room all along the straight line between two open places.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (column, row) = bucketLattice.CellAt(from);
        var (lastColumn, lastRow) = bucketLattice.CellAt(to);
        var (columnStep, rowStep) = (Math.Sign(lastColumn - column), Math.Sign(lastRow - row));

        // The shares of the line at which it crosses into the next column and row, and from each to the one after.
        var span = Vector2.Abs(to - from);
        var border = bucketLattice.Middle(column, row) + new Vector2(columnStep, rowStep) * (BucketSize / 2);
        var crossing = Vector2.Abs(border - from) / span;
        var pitch = new Vector2(BucketSize) / span;
        while (true)
        {
            foreach (ref readonly var solid in buckets[bucketLattice.Index(column, row)].AsSpan())
            {
                if (solid.Blocks(from, to, NavGrid.Clearance))
                    return false;
            }

            if (column == lastColumn && row == lastRow)
                return true;
            if (row == lastRow || (column != lastColumn && crossing.X < crossing.Y))
                (column, crossing.X) = (column + columnStep, crossing.X + pitch.X);
            else
                (row, crossing.Y) = (row + rowStep, crossing.Y + pitch.Y);
        }
    }

    ReadOnlySpan<Footprint> SolidsNear(Vector2 point) => buckets[bucketLattice.IndexAt(point)];

    Footprint[][] FillBuckets()
    {
        var lists = new List<Footprint>?[bucketLattice.Count];
        var halfDiagonal = BucketSize / MathF.Sqrt(2);
        foreach (var solid in solids)
        {
            foreach (var index in bucketLattice.Within(NavGrid.Clearance + halfDiagonal, solid))
                (lists[index] ??= []).Add(solid);
        }
        return [.. lists.Select(list => list?.ToArray() ?? [])];
    }
}
