/*
 * Measures the straight distances between its points on construction; At finds the leg by them,
 * then bends it with a Catmull-Rom cubic over four neighbouring points.
 */
namespace Rotwick.Platform;

/// <summary>A smooth curve through points, travelled at a nearly even speed.</summary>
sealed class Spline
{
    readonly List<Vector3> points = [];
    readonly List<float> distances = [];

    public Spline(ReadOnlySpan<Vector3> through)
    {
        foreach (var point in through)
        {
            if (points.Count > 0 && point == points[^1])
                continue;
            distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
            points.Add(point);
        }
    }

    public Vector3 At(float progress)
    {
        if (progress >= 1 || points.Count == 1)
            return points[^1];

        // The distances are those of the straight legs, not of the curve, so the speed varies a
        // little where it bends.
        var distance = progress * distances[^1];
        var leg = 0;
        while (leg < points.Count - 2 && distances[leg + 1] < distance)
            leg++;

        var t = Maths.InverseLerp(distances[leg], distances[leg + 1], distance);
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        // Gives b at t 0 and c at t 1, so the curve runs through each point.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Past either end the end point is repeated, as the outer legs lack a neighbour.
    /// </summary>
    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
