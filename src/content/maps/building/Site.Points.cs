/*
 * Finds places to stand near wished-for ones. The search runs in the map's own axes, against the
 * laid ground and the solids noted so far, and only its results are turned into world space; so
 * ground and pieces that should count must be placed before points are asked for.
 */
using Point = (double X, double Z);

namespace Rotwick.Content;

public sealed partial class Site
{
    const double StandingRoom = 2.4;
    const double ClusterRadius = 1.9;
    const double GoldenAngle = 2.399963;

    public Vector2 Size => new((float)Playable.Width, (float)Playable.Depth);

    public Vector3 InWorld(double x, double z) => Rotations.Yaw(turn).Rotate((Xyz)(x, 0, z));

    /// <summary>For each wish the nearest place under the open sky with room to stand, in world space.</summary>
    public Vector3[] Points(params IEnumerable<Point> wishes) => Points(StandingRoom, wishes);

    public Vector3[] Points(double room, params IEnumerable<Point> wishes) =>
        [.. wishes.Select(wish => NearestOpen(wish, room)).Select(open => InWorld(open.X, open.Z))];

    /// <summary>For each wish four points close together.</summary>
    public Vector3[][] Clusters(params IEnumerable<Point> wishes) =>
    [
        .. Points(StandingRoom + ClusterRadius, wishes).Select(middle => Enumerable.Range(0, 4)
            .Select(i => middle + Maths.Direction(45 + 90 * i) * (float)ClusterRadius)
            .ToArray()),
    ];

    Point NearestOpen(Point wish, double room)
    {
        // Try i lies 0.6 * sqrt(i) from the wish, which spreads tries evenly over a growing disc:
        // try 0 is the wish itself, try 100 is 6 units off. Only a hit ends the loop.
        for (var i = 0; ; i++)
        {
            var (across, ahead) = Math.SinCos(i * GoldenAngle);
            var (x, z) = (wish.X + across * Math.Sqrt(i) * 0.6, wish.Z + ahead * Math.Sqrt(i) * 0.6);
            if (Playable.Contains(x, z) && Ground.At(x, z).Footing != Footing.Indoors && IsClear(x, z, room))
                return (x, z);
        }
    }
}
