using Profile = System.ReadOnlySpan<(double Radius, double Y)>;

namespace Rotwick.Content;

public sealed partial class MeshKit
{
    /// <summary>Spins a profile round Y. Give it from the bottom up; open ends are capped.</summary>
    public void Lathe(Paint paint, Xyz foot, Profile profile, int sides = 10, Xyz turn = default) =>
        Lathe((_, _) => paint, foot, profile, sides, turn);

    /// <summary>A lathe whose faces are painted by band (from the bottom) and side: stripes, hoops, tents.</summary>
    public void Lathe(Func<int, int, Paint> paint, Xyz foot, Profile profile, int sides = 10, Xyz turn = default)
    {
        var widest = 0.0;
        foreach (var (radius, _) in profile)
            widest = Math.Max(widest, radius);

        // An even count keeps stripes that alternate by side alternating all the way round.
        var count = Sides(sides, widest);
        count += sides % 2 == 0 ? count % 2 : 0;
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Circle(count, (float)profile[i].Radius, (float)profile[i].Y);

        using (At(foot, turn))
            Skin(rings, paint, capped: profile[0] != profile[^1]);
    }

    /// <summary>A cylinder or a cone that stands on a point, with a bevelled upper rim.</summary>
    public void Cylinder(
        Paint paint, Xyz foot, double radius, double height, double? top = null, int sides = 10, Xyz turn = default)
    {
        if (IsTooSmall((2 * radius, height, 2 * radius)))
            return;

        var upper = top ?? radius;
        var rim = Math.Min(Math.Min(upper, height) * BevelShare, 0.06);
        if (BevelSteps((float)rim, 1) == 0)
            Lathe(paint, foot, [(radius, 0), (upper, height)], sides, turn);
        else
            Lathe(paint, foot, [(radius, 0), (upper, height - rim), (upper - rim, height)], sides, turn);
    }

    /// <summary>A sphere, or an egg when the three radii differ.</summary>
    public void Ball(Paint paint, Xyz centre, Xyz radius, int sides = 8, Xyz turn = default)
    {
        if (IsTooSmall(radius.Vector * 2))
            return;

        var count = Sides(sides, MathF.Max(radius.X, radius.Z));
        var rings = new Vector3[Math.Max(3, count * 2 / 3) + 1][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (width, depth) = MathF.SinCos(i * MathF.PI / (rings.Length - 1));
            rings[i] = Array.ConvertAll(Circle(count, width, -depth), point => point * radius);
        }

        using (At(centre, turn))
            Skin(rings, (_, _) => paint, capped: false);
    }

    /// <summary>A round bar from one point to another; a tip of 0 makes it a spike.</summary>
    public void Rod(Paint paint, Xyz from, Xyz to, double radius, double? tip = null, int sides = 8) =>
        Tube(paint, [from, to], [radius, tip ?? radius], sides);

    /// <summary>A bent bar of even thickness.</summary>
    public void Tube(Paint paint, ReadOnlySpan<Xyz> path, double radius, int sides = 6) =>
        Tube(paint, path, [.. Enumerable.Repeat(radius, path.Length)], sides);

    /// <summary>A bent bar with a radius for each point of its path: a ponytail, a horn, a flame.</summary>
    public void Tube(Paint paint, ReadOnlySpan<Xyz> path, ReadOnlySpan<double> radii, int sides = 8)
    {
        var count = Sides(sides, Math.Max(radii[0], radii[radii.Length / 2]));
        var rings = new Vector3[path.Length][];
        var front = Vector3.UnitZ;
        for (var i = 0; i < rings.Length; i++)
        {
            var centre = path[i].Vector;
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)]);
            if (MathF.Abs(Vector3.Dot(front, along)) > 0.95f)
                front = MathF.Abs(along.Y) < 0.5f ? Vector3.UnitY : Vector3.UnitZ;
            front = Vector3.Normalize(front - along * Vector3.Dot(front, along));
            var right = Vector3.Cross(along, front);
            rings[i] = Array.ConvertAll(Circle(count, (float)radii[i], 0), p => centre + right * p.X + front * p.Z);
        }

        Skin(rings, (_, _) => paint, shaded: false);
    }

    /// <summary>A ring that lies flat, like a dropped tyre.</summary>
    public void Ring(Paint paint, Xyz centre, double radius, double thickness, int sides = 12, Xyz turn = default) =>
        Ring((_, _) => paint, centre, radius, thickness, sides, turn);

    public void Ring(
        Func<int, int, Paint> paint, Xyz centre, double radius, double thickness, int sides = 12, Xyz turn = default)
    {
        var bands = Sides(6, thickness);
        var profile = new (double, double)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (up, outwards) = Math.SinCos(i % bands * Math.Tau / bands);
            profile[i] = (radius + thickness * outwards, thickness * up);
        }

        Lathe(paint, centre, profile, sides, turn);
    }

    /// <summary>A lumpy ball that shades from one paint below to another above: a stone, a bush, a tree top.</summary>
    public void Rock(Paint low, Paint high, Xyz centre, Xyz radius, double roughness = 0.1)
    {
        var (count, bands) = IsNear ? (8, 5) : (6, 4);
        var rings = new Vector3[bands + 1][];
        var twist = Vary(Math.PI);
        for (var i = 0; i <= bands; i++)
        {
            var (width, depth) = MathF.SinCos(i * MathF.PI / bands);
            var isPole = i % bands == 0;
            var ring = Circle(count, width, -depth, twist + i * MathF.PI / count);
            rings[i] = Array.ConvertAll(ring, point => point * radius * (isPole ? 0.93f : 1 + Vary(roughness)));
        }

        using var placed = At(centre);
        for (var i = 0; i < bands; i++)
        {
            for (var side = 0; side < count; side++)
            {
                var (below, above, next) = (rings[i], rings[i + 1], (side + 1) % count);
                Face(Tone(i), [below[side], below[next], above[side]]);
                Face(Tone(i + 0.4f), [below[next], above[next], above[side]]);
            }
        }

        Paint Tone(float band) => Vary(low.Mix(high, band / (bands - 1)), 0.025);
    }

    /// <summary>Far away, a round thing gets only as many sides as its size can show.</summary>
    int Sides(int wanted, double radius)
    {
        if (IsNear)
            return wanted;
        var shown = (int)Math.Round(3 + 7 * Math.Sqrt(radius * Magnification) - 0.4);
        return Math.Min(wanted, radius * Magnification < 0.07 ? 4 : shown);
    }

    /// <summary>Clockwise seen from above, with a flat side facing +Z.</summary>
    static Vector3[] Circle(int count, float radius, float y, float twist = 0)
    {
        var points = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var (x, z) = MathF.SinCos((i + 0.5f) * MathF.Tau / count + twist);
            points[i] = new Vector3(x * radius, y, z * radius);
        }

        return points;
    }
}
