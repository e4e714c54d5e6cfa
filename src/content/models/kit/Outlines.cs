/*
 * Builds closed loops of corner points and readies them for meshing. Some shapes come out
 * clockwise (Star, Oval) and others anticlockwise (Plus), so an outline must go through Wound
 * before Inset or Triangles, which both take the inside to be on the left of each edge. The last
 * point joins back to the first and is not repeated.
 */
namespace Rotwick.Content;

/// <summary>Flat outlines for extrusions, decals and slabs, and the geometry that cuts them into triangles.</summary>
public static class Outlines
{
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, i * Math.PI / points))];

    /// <summary>
    /// The half step puts a flat edge at the top instead of a corner, so with 8 sides the highest
    /// points reach only cos 22.5° = 0.92 of the half height.
    /// </summary>
    public static (double X, double Y)[] Oval(double halfWidth, double halfHeight, int sides = 10) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => Polar(1, (i + 0.5) * Math.Tau / sides))
            .Select(p => (p.X * halfWidth, p.Y * halfHeight)),
    ];

    public static (double X, double Y)[] Oblong(double width, double height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>A symmetrical outline from its right half, given from top to bottom.</summary>
    public static (double X, double Y)[] Mirrored(params (double X, double Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>A first-aid cross.</summary>
    public static (double X, double Y)[] Plus(double size)
    {
        var (a, b) = (size / 2, size / 6);
        return
        [
            (b, b), (b, a), (-b, a), (-b, b), (-a, b), (-a, -b), (-b, -b), (-b, -a), (b, -a), (b, -b), (a, -b), (a, b),
        ];
    }

    /// <summary>The outline running from +X towards +Y, whichever way it was given.</summary>
    internal static Vector2[] Wound(ReadOnlySpan<(double X, double Y)> outline)
    {
        var points = new Vector2[outline.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2((float)outline[i].X, (float)outline[i].Y);
        // The sum is twice the signed area, and below 0 the points run clockwise.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var into = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
            var onward = Vector2.Normalize(points[(i + 1) % points.Length] - point);
            var inward = new Vector2(-into.Y - onward.Y, into.X + onward.X);
            // Dividing by 1 plus the cosine of the bend keeps both edges the full distance away:
            // at a square corner the point moves by the distance along both axes. The floor of 0.6
            // stops sharp spikes from shooting far off. Neighbouring points must differ, or the
            // direction between them is not a number.
            return point + inward / MathF.Max(1 + Vector2.Dot(into, onward), 0.6f) * distance;
        }),
    ];

    /// <summary>Cuts a wound outline, hollows and all, into triangles by clipping one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        // A full round without an ear ends the loop, so an outline that cannot be cut yields fewer
        // than its usual points - 2 triangles instead of hanging.
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i++, misses++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            if (Turn(a, b, c) < 0 || left.Exists(other => IsInside(other, a, b, c)))
                continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);

        // Points on an edge count as inside, with a little slack on the new cut from c to a, so
        // that a cut does not run through another corner.
        bool IsInside(int p, int a, int b, int c) =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= -1e-7f;
    }

    static (double X, double Y) Polar(double radius, double angle) =>
        (radius * Math.Sin(angle), radius * Math.Cos(angle));
}
