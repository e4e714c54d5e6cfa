using Point = (double X, double Z);

namespace Rotwick.Content;

/// <summary>
/// A map being laid out, along its own axes: X runs east and Z north, away from the camera. Placing a piece notes its
/// look for later and its solids at once, so a game without a screen never builds a triangle.
/// </summary>
public sealed partial class Site
{
    /// <summary>The least gap that scattered things leave, so that nobody is wedged between them.</summary>
    const float Lane = 3.2f;

    const int TriesToScatter = 12;
    const double EdgeThickness = 8;

    readonly List<Placement> placements = [];
    readonly List<Solid> solids = [];
    readonly float turn;

    public Site(double width, double length, float turn, int seed)
    {
        this.turn = turn;
        Playable = Plot.Around(0, 0, width, length);
        Ground = new Terrain(Playable, beyond: Surface.Woods);
        Rng = new Rng(seed);

        var layers = new Lazy<SceneryLayers>(DrawAll);
        bulkMesh = Mesh.Lazy(() => layers.Value.Bulk);
        trimMesh = Mesh.Lazy(() => layers.Value.Trim);
        groundMesh = Mesh.Lazy(DrawGround);

        var (inner, outer) = (Playable, Playable.Grown(EdgeThickness));
        Block(outer with { East = inner.West }, outer with { West = inner.East });
        Block(outer with { North = inner.South }, outer with { South = inner.North });
    }

    public Plot Playable { get; }
    public Terrain Ground { get; }
    public Rng Rng { get; }

    /// <summary>Closes ground to walkers without showing anything.</summary>
    public void Block(params ReadOnlySpan<Plot> plots)
    {
        foreach (var plot in plots)
            solids.Add(plot.AsSolid(Cover.Low));
    }

    /// <summary>Ends the laying of ground: edges it, and closes the water to walkers.</summary>
    public void FinishGround()
    {
        Block([.. Ground.Waters()]);
        foreach (var border in Ground.Borders())
        {
            if (Edgings.Between(border.Left, border.Right) is { } edging)
                Line(edging, border.From, border.To);
        }
    }

    public void Place(Piece piece, double x, double z, double yaw = 0)
    {
        var placement = new Placement(piece, (Xyz)(x, 0, z), (float)yaw, Seed: placements.Count);
        placements.Add(placement);
        if (Playable.Grown(piece.Reach).Contains(x, z))
            solids.AddRange(piece.Solids.Select(solid => solid.Moved(placement.Place, placement.Yaw)));
    }

    public void Place(Piece piece, params ReadOnlySpan<Point> places) => Place(piece, yaw: 0, places);

    public void Place(Piece piece, double yaw, params ReadOnlySpan<Point> places)
    {
        foreach (var (x, z) in places)
            Place(piece, x, z, yaw);
    }

    /// <summary>Places copies, each turned any way: trees, barrels, rocks.</summary>
    public void Drop(Piece piece, params ReadOnlySpan<Point> places)
    {
        foreach (var (x, z) in places)
            Place(piece, x, z, Rng.Spread(180));
    }

    /// <summary>Runs something that is made to length along a path. It faces right: south, on the way east.</summary>
    public void Line(Func<double, Piece> ofLength, params ReadOnlySpan<Point> path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var (x, z) = Between(from, to, 0.5);
            Place(ofLength(Distance(from, to)), x, z, YawAlong(from, to));
        }
    }

    /// <summary>Shares a line out evenly among pieces, which are made for their share and face as on a line.</summary>
    public void Row(Point from, Point to, int count, Func<int, double, Piece> ofIndexAndWidth)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, z) = Between(from, to, (i + 0.5) / count);
            Place(ofIndexAndWidth(i, Distance(from, to) / count), x, z, YawAlong(from, to));
        }
    }

    public void Row(Point from, Point to, params Piece[] pieces) => Row(from, to, pieces.Length, (i, _) => pieces[i]);

    /// <summary>Strews up to this many pieces over the open grass of a plot.</summary>
    public void Scatter(Plot plot, int count, params ReadOnlySpan<Piece> choices)
    {
        for (var tries = count * TriesToScatter; count > 0 && tries > 0; tries--)
        {
            var piece = Rng.Pick(choices);
            var (x, z) = (plot.West + plot.Width * Rng.Value(), plot.South + plot.Depth * Rng.Value());
            var gap = piece.Solids.Any(solid => solid.Cover != Cover.None) ? Lane : 0.5f;
            if (Ground.At(x, z).Footing != Footing.Green || !IsClear(x, z, piece.Reach + gap, piece.Reach + 0.8))
                continue;
            Place(piece, x, z, Rng.Spread(35));
            count--;
        }
    }

    /// <summary>Whether a point keeps one distance from all that blocks, and another from what is kept clear.</summary>
    public bool IsClear(double x, double z, double radius, double fromPaths = 0)
    {
        Vector3 point = (Xyz)(x, 0, z);
        foreach (var solid in solids)
        {
            var distance = solid.Cover == Cover.None ? fromPaths : radius;
            var within = (solid.Size.X + solid.Size.Z) / 2 + distance;
            var isNear = Vector3.DistanceSquared(point, solid.Foot) < within * within;
            if (isNear && solid.DistanceTo(point) < distance)
                return false;
        }

        return true;
    }

    static Point Between(Point from, Point to, double share) =>
        (double.Lerp(from.X, to.X, share), double.Lerp(from.Z, to.Z, share));

    static double Distance(Point from, Point to) => double.Hypot(to.X - from.X, to.Z - from.Z);

    static double YawAlong(Point from, Point to) => double.RadiansToDegrees(Math.Atan2(from.Z - to.Z, to.X - from.X));

    readonly record struct Placement(Piece Piece, Vector3 Place, float Yaw, int Seed);
}
