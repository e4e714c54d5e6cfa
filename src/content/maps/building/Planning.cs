using Point = (double X, double Z);

namespace Rotwick.Content;

/// <summary>The larger strokes of a map, each made of many placements.</summary>
static class Planning
{
    const double HouseWidth = 7;
    const double PavementWidth = 3.5;
    const double NearWoods = 26;
    const double FarWoods = 120;

    /// <summary>Lays roads between pavements.</summary>
    public static void Streets(this Site site, params Plot[] roads)
    {
        site.Ground.Lay(Surface.Paving, [.. roads.Select(road => road.Grown(PavementWidth))]);
        site.Ground.Lay(Surface.Road, roads);
    }

    /// <summary>Paints a broken line down the middle of roads, but not over junctions or other markings.</summary>
    public static void CentreLines(this Site site, params Plot[] roads)
    {
        var near = site.Playable.Grown(NearWoods);
        foreach (var road in roads)
        {
            var runsEast = road.Width > road.Depth;
            var middle = Plot.Around(road.X, road.Z, runsEast ? road.Width : 0, runsEast ? 0 : road.Depth);
            foreach (var (x, z) in middle.Grid(3.4).Where(at => near.Contains(at.X, at.Z)))
            {
                var isJunction = roads.Any(other => other != road && other.Grown(3).Contains(x, z));
                if (!isJunction && site.IsClear(x, z, radius: 0, fromPaths: 1.2))
                    site.Place(Markings.Dash, x, z, runsEast ? 0 : 90);
            }
        }
    }

    /// <summary>A row of houses with their fronts on a line. The first are the named shops; "" is a home.</summary>
    public static void Terrace(this Site site, Point from, Point to, params string[] shops)
    {
        var count = (int)Math.Max(1, Math.Round(double.Hypot(to.X - from.X, to.Z - from.Z) / HouseWidth));
        var first = site.Rng.Range(0, 1000);
        site.Row(from, to, count, (i, width) =>
            House.Numbered(first + i, width, shop: shops.ElementAtOrDefault(i) ?? "").Piece);
    }

    public static void Build(this Site site, Hall hall, double x, double z)
    {
        site.Ground.Lay(hall.Floor, Plot.Around(x, z, hall.Width, hall.Depth));
        site.Place(hall.Piece, x, z);
    }

    /// <summary>A winding path through the given points, which nothing is scattered over.</summary>
    public static void Path(this Site site, Surface surface, double width, params Point[] points)
    {
        var curve = Array.ConvertAll(points, point => ((Xyz)(point.X, 0, point.Z)).Vector);
        for (var pass = 0; pass < 3; pass++)
            curve = CornersCut(curve);
        var room = curve.Select(point => Solid.Round(Cover.None, width / 2 - 0.1, point.X, point.Z));
        var layer = site.Rng.Range(0, 4);
        site.Place(new Piece(m => Markings.Track(m, surface, curve, width, layer, IsGrass), [.. room]), 0, 0);

        bool IsGrass(Vector3 point) =>
            site.Ground.At(point.X, point.Z).Footing == Footing.Green && site.IsClear(point.X, point.Z, 0, 0.01);
    }

    /// <summary>
    /// Fills the wild ground round the map: trees nearby, then mere tree tops, then hills.
    /// </summary>
    public static void Woods(this Site site, params Piece[] trees)
    {
        var near = site.Playable.Grown(NearWoods);

        // Trees to the south stand further off, or they would hide whoever is at the edge.
        Plant(near, 4.6, site.Playable.Grown(2.4) with { South = site.Playable.South - 6 }, trees);
        Plant(site.Playable.Grown(FarWoods), 10, near, Greenery.TreeTops);
        site.Place(Uplands.Around(site), 0, 0);

        void Plant(Plot plot, double spacing, Plot clearing, params Piece[] kinds)
        {
            foreach (var cell in plot.Grid(spacing))
            {
                var (x, z) = (cell.X + site.Rng.Spread(0.4f) * spacing, cell.Z + site.Rng.Spread(0.4f) * spacing);
                var crown = Plot.Around(x, z, Math.Min(spacing, 10), Math.Min(spacing, 10)).Grid(2.5);
                if (!clearing.Contains(x, z) && crown.All(at => site.Ground.At(at.X, at.Z).Footing == Footing.Wild))
                    site.Place(site.Rng.Pick<Piece>(kinds) with { Solids = [] }, x, z);
            }
        }
    }

    static Vector3[] CornersCut(Vector3[] path) =>
    [
        path[0],
        .. path.Zip(path.Skip(1)).SelectMany(leg =>
            new[] { Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f) }),
        path[^1],
    ];
}
