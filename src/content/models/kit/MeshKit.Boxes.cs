namespace Rotwick.Content;

public sealed partial class MeshKit
{
    const float BevelShare = 0.2f;
    const float LargestUsualBevel = 0.09f;
    const float SmallestFarBevel = 0.085f;
    const float SmallestNearBevel = 0.012f;

    /// <summary>A box with bevelled edges: 44 triangles, or 12 with a bevel of 0 or one too fine to see.</summary>
    /// <param name="bevel">By default a fifth of the smallest side, 0.09 at most.</param>
    /// <param name="round">Steps in the bevel: 1 is a chamfer, 2 or 3 make a soft pillow.</param>
    /// <param name="taper">The width of the top as a share of the bottom's.</param>
    /// <param name="turn">Degrees about X, Y and Z, round the centre.</param>
    public void Box(
        Paint paint, Xyz centre, Xyz size, double? bevel = null, int round = 1, double taper = 1, Xyz turn = default)
    {
        if (IsTooSmall(size))
            return;

        var smallest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var edge = (float)Math.Min(bevel ?? MathF.Min(smallest * BevelShare, LargestUsualBevel), smallest * 0.499);
        var steps = BevelSteps(edge, round);
        using (At(centre, turn))
            Skin(BoxRings(size, steps == 0 ? 0 : edge, steps, (float)taper), (_, _) => paint);
    }

    /// <summary>A box that stands on a point, rather than being centred on it.</summary>
    public void Block(Paint paint, Xyz foot, Xyz size, double? bevel = null, double taper = 1, double yaw = 0) =>
        Box(paint, (foot.X, foot.Y + size.Y / 2, foot.Z), size, bevel, taper: taper, turn: (0, yaw, 0));

    /// <summary>A plank or strap from one point to another.</summary>
    public void Beam(Paint paint, Xyz from, Xyz to, double width, double depth, double? bevel = null)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            Box(paint, (0, length / 2, 0), (width, length, depth), bevel);
    }

    /// <summary>A shape through level, round-cornered sections given from the bottom up: a head, a hull.</summary>
    public void Loft(
        Paint paint, Xyz centre, double corner, ReadOnlySpan<(double Width, double Depth, double Y)> sections)
    {
        var rings = new Vector3[sections.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (width, depth, y) = sections[i];
            var radius = (float)Math.Min(corner, Math.Min(width, depth) * 0.45);
            var core = new Vector3((float)width / 2 - radius, (float)y, (float)depth / 2 - radius);
            rings[i] = RoundedOblong(core, radius, steps: IsNear ? 4 : 2);
        }

        using (At(centre))
            Skin(rings, (_, _) => paint);
    }

    int BevelSteps(float bevel, int round)
    {
        if (bevel * Magnification < (IsNear ? SmallestNearBevel : SmallestFarBevel))
            return 0;
        return IsNear ? round : Math.Max(1, round - 1);
    }

    static Vector3[][] BoxRings(Vector3 size, float bevel, int steps, float taper)
    {
        var core = size / 2 - new Vector3(bevel);
        var perCorner = steps + 1;
        var step = steps == 0 ? 0 : MathF.PI / 2 / steps;
        var rings = new Vector3[2 * perCorner][];
        for (var level = 0; level < rings.Length; level++)
        {
            var isTop = level >= perCorner;
            var (rise, reach) = MathF.SinCos((isTop ? level - perCorner : level - steps) * step);
            var y = (isTop ? core.Y : -core.Y) + bevel * rise;
            var narrowing = float.Lerp(1, taper, y / size.Y + 0.5f);
            var ring = RoundedOblong(core with { Y = y }, bevel * reach, steps);
            rings[level] = Array.ConvertAll(ring, point => point * new Vector3(narrowing, 1, narrowing));
        }

        return rings;
    }

    /// <summary>
    /// A level ring, clockwise from above, whose four corners curve round the core and its mirror images.
    /// </summary>
    static Vector3[] RoundedOblong(Vector3 core, float radius, int steps)
    {
        var points = new Vector3[4 * (steps + 1)];
        for (var i = 0; i < points.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, steps + 1);
            var (across, ahead) = MathF.SinCos((corner + (float)step / Math.Max(steps, 1)) * MathF.PI / 2);
            var x = (corner < 2 ? core.X : -core.X) + radius * across;
            var z = (corner is 0 or 3 ? core.Z : -core.Z) + radius * ahead;
            points[i] = new Vector3(x, core.Y, z);
        }

        return points;
    }
}
