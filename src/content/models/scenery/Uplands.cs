/*
 * Makes the hills round a site as a single Piece. Around walks a square grid, asks Corner for the
 * four corners of a cell, and passes two triangles to Slope, which paints them, fades them with
 * distance and plants trees on low ground. Corner decides the relief from the site's bounds and
 * footing.
 */
namespace Rotwick.Content;

/// <summary>
/// The hills on the skyline: one faceted sheet that rises out of the woods and sinks to roads and the sea.
/// </summary>
static class Uplands
{
    const double Facet = 20;
    const double Foothills = 95;
    const double Extent = 460;
    const double Tallest = 78;

    static readonly Paint forest = 0x4C7C54;
    static readonly Paint pasture = 0x94AC68;

    /// <summary>They are seen with the fog off, so their distance is painted on.</summary>
    static readonly Paint haze = 0x9CB8D4;

    public static Piece Around(Site site) => new(m =>
    {
        m.IsGrounded = false;
        foreach (var (x, z) in Plot.Around(0, 0, 2 * Extent, 2 * Extent).Grid(Facet))
        {
            const double half = Facet / 2;
            Xyz a = Corner(site, x - half, z - half), b = Corner(site, x - half, z + half);
            Xyz c = Corner(site, x + half, z + half), d = Corner(site, x + half, z - half);
            Slope(m, a, b, c);
            Slope(m, a, c, d);
        }
    });

    static void Slope(MeshKit m, Xyz a, Xyz b, Xyz c)
    {
        // Flat land comes out of Corner at -2.5, so triangles wholly below ground are dropped
        // here.
        if (a.Y < 0 && b.Y < 0 && c.Y < 0)
            return;

        var middle = (a.Vector + b.Vector + c.Vector) / 3;
        var distance = Maths.InverseLerp(190, 520, middle.Length()) * 0.85;
        m.Polygon(m.Vary(forest.Mix(pasture, middle.Y / 34), 0.035).Mix(haze, distance), a, b, c);
        for (var i = 0; i < 3 && middle.Y is > 0 and < 24; i++)
        {
            var foot = Vector3.Lerp(Vector3.Lerp(a, b, m.Range(0, 1)), c, m.Range(0, 0.7));
            m.Lathe(m.Vary(forest * 1.12, 0.08).Mix(haze, distance), foot, [(3, -1), (0, m.Range(6, 10))], sides: 4);
        }
    }

    static Xyz Corner(Site site, double x, double z)
    {
        // Zero at 95 outside the playable area and negative nearer, where SmoothStep then gives no
        // height.
        var beyond = Math.Max(Math.Abs(x) - site.Playable.East, Math.Abs(z) - site.Playable.North) - Foothills;
        var around = Plot.Around(x, z, 70, 70).Grid(14).ToArray();
        var wild = around.Count(at => site.Ground.At(at.X, at.Z).Footing == Footing.Wild) / (float)around.Length;
        var swell = 0.62 + 0.26 * Math.Sin(x * 0.031 + 2 * Math.Sin(z * 0.017)) + 0.2 * Math.Sin(z * 0.043 - x * 0.019);
        // Of 25 samples around the corner, 55% or fewer wild ones flatten the hill.
        var height = Tallest * swell * Maths.SmoothStep(0, 1, (float)beyond / 150) * Maths.InverseLerp(0.55f, 1, wild);
        // The shift comes from the coordinates and not from chance: neighbouring cells work out
        // the same corner again and must agree, or the sheet would tear.
        return (x + 5 * Math.Sin(z * 7 + x * 3), height - 2.5, z + 5 * Math.Cos(x * 5 + z * 2));
    }
}
