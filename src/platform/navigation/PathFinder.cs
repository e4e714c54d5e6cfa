using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>A* over the corners of a map and of the obstacles that stand in it.</summary>
sealed partial class PathFinder(WalkMap map)
{
    const int Start = -1;

    /// <summary>The end of a leg that stands for all corners that lie far off the straight way.</summary>
    const int FarCorners = -2;

    const float Nearby = 6;
    const int SpareCorners = 16 * Corner.PerSolid;

    /// <summary>Walkers lean on walls, inside the octagons, and must still find the corners of those.</summary>
    const float Slack = 0.25f;

    /// <summary>Overrating the way ahead spares most of the search, and lengthens no path by more than this.</summary>
    const float Haste = 1.04f;

    readonly PriorityQueue<Leg, float> open = new(4 * map.Corners.Length);
    readonly List<Footprint> heeded = new(16);

    /// <summary>The map's corners, then those of the heeded obstacles.</summary>
    readonly List<Corner> corners = [.. map.Corners];
    Visit[] visits = [];
    Vector2 start;
    Vector2 goal;

    public WalkMap Map => map;

    public bool IsClear(Vector2 from, Vector2 to, ReadOnlySpan<Footprint> standing) =>
        !AnyBlocks(standing, from, to) && map.IsClear(from, to);

    /// <summary>Lists the turns of the shortest walk from an open place, and its end: the goal, or near it.</summary>
    public void Find(Vector2 from, Vector2 to, ReadOnlySpan<Footprint> standing, List<Vector2> path)
    {
        start = Beside(standing, from, from);
        goal = map.IsOpen(to) && map.IsClear(from, to) ? to : map.NearestReachable(to, from);
        goal = Beside(standing, goal, from);

        // Few obstacles are ever in the way, and each that is heeded slows the search: they are added as they are met.
        heeded.Clear();
        corners.RemoveRange(map.Corners.Length, corners.Count - map.Corners.Length);
        do
            Trace(Search(CollectionsMarshal.AsSpan(heeded), out var isReached), isReached, path);
        while (HeedFirstInTheWay(standing, path));
    }

    void Trace(int last, bool isReached, List<Vector2> path)
    {
        path.Clear();
        if (isReached)
            path.Add(goal);
        for (var corner = last; corner != Start; corner = visits[corner].Previous)
            path.Add(corners[corner].Position);
        if (path.Count == 0)
            path.Add(start);
        path.Reverse();
    }

    /// <summary>Gives the corner from which the goal is seen or, if there is none, the one nearest to it.</summary>
    int Search(ReadOnlySpan<Footprint> standing, out bool isReached)
    {
        isReached = IsClear(start, goal, standing);
        if (isReached)
            return Start;

        if (visits.Length < corners.Count)
            visits = new Visit[corners.Count + SpareCorners];
        visits.AsSpan().Fill(new Visit { Walked = float.MaxValue });
        open.Clear();
        var nearest = (Corner: Start, Distance: Vector2.Distance(start, goal));
        OfferUnlinked(Start, 0);
        while (open.TryDequeue(out var leg, out _))
        {
            if (leg.To == FarCorners)
            {
                OfferUnlinked(leg.From, 0, isFar: true);
                continue;
            }

            ref var visit = ref visits[leg.To];
            var (from, here) = (PositionOf(leg.From), PositionOf(leg.To));
            // Most legs never come to the front of the queue, so what is in their way is only looked for now.
            if (visit.IsDone || (!leg.IsKnownClear && !IsClear(from, here, standing)))
                continue;

            visit = new Visit { IsDone = true, Previous = leg.From, Walked = leg.Walked };
            if (corners[leg.To].IsGrazedFrom(goal, Slack) && IsClear(here, goal, standing))
            {
                isReached = true;
                return leg.To;
            }

            var distance = Vector2.Distance(here, goal);
            if (distance < nearest.Distance)
                nearest = (leg.To, distance);
            var isOfMap = leg.To < map.Corners.Length;
            if (isOfMap)
                OfferLinked(leg.To, standing);
            OfferUnlinked(leg.To, isOfMap ? map.Corners.Length : 0);
        }
        return nearest.Corner;
    }

    void OfferLinked(int from, ReadOnlySpan<Footprint> standing)
    {
        var here = PositionOf(from);
        foreach (var next in map.Links[from])
        {
            var there = map.Corners[next].Position;
            var walked = visits[from].Walked + Vector2.Distance(here, there);
            ref var visit = ref visits[next];
            if (visit.IsDone || walked >= visit.Walked || AnyBlocks(standing, here, there))
                continue;

            visit.Walked = walked;
            open.Enqueue(new Leg(from, next, walked, IsKnownClear: true), walked + Estimate(there));
        }
    }

    /// <summary>Legs from the start and to or from obstacles were not baked: all that graze are offered.</summary>
    /// <remarks>Far corners are put off until no shorter way is left, which most searches never see.</remarks>
    void OfferUnlinked(int from, int firstCorner, bool isFar = false)
    {
        var here = PositionOf(from);
        var before = from == Start ? 0 : visits[from].Walked;
        var origin = from == Start ? default : corners[from];
        var middle = (here + goal) / 2;
        var radius = firstCorner == 0 ? Vector2.Distance(here, middle) + Nearby : float.PositiveInfinity;
        if (!isFar && firstCorner == 0)
            open.Enqueue(new Leg(from, FarCorners, before, IsKnownClear: false), before + 2 * radius);

        var all = CollectionsMarshal.AsSpan(corners);
        for (var next = firstCorner; next < all.Length; next++)
        {
            ref readonly var corner = ref all[next];
            if (Vector2.DistanceSquared(corner.Position, middle) > radius * radius != isFar)
                continue;
            if (!corner.IsGrazedFrom(here, Slack) | !origin.IsGrazedFrom(corner.Position, Slack))
                continue;

            var walked = before + Vector2.Distance(here, corner.Position);
            if (walked < visits[next].Walked)
                open.Enqueue(new Leg(from, next, walked, IsKnownClear: false), walked + Estimate(corner.Position));
        }
    }

    Vector2 PositionOf(int corner) => corner == Start ? start : corners[corner].Position;

    float Estimate(Vector2 from) => Vector2.Distance(from, goal) * Haste;

    readonly record struct Leg(int From, int To, float Walked, bool IsKnownClear);

    struct Visit
    {
        public float Walked;
        public int Previous;
        public bool IsDone;
    }
}
