/*
 * Sums the distance to each point once, on construction, so that At can turn a progress into a
 * distance and blend within the leg that holds it.
 */
namespace Rotwick.Platform;

/// <summary>Straight legs through points, travelled at an even speed.</summary>
sealed class Polyline
{
    readonly List<Vector3> points = [];
    readonly List<float> distances = [];

    public Polyline(ReadOnlySpan<Vector3> through)
    {
        foreach (var point in through)
        {
            // A repeated point would make a leg of no length, with no range to find t in.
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

        var distance = progress * distances[^1];
        var leg = 0;
        while (leg < points.Count - 2 && distances[leg + 1] < distance)
            leg++;

        // With distances 0, 3 and 4, progress 0.875 is 3.5, half of the second leg.
        var t = Maths.InverseLerp(distances[leg], distances[leg + 1], distance);
        return Vector3.Lerp(points[leg], points[leg + 1], t);
    }
}
