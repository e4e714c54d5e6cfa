using Outline = System.ReadOnlySpan<(double X, double Y)>;

namespace Rotwick.Content;

public sealed partial class MeshKit
{
    /// <summary>An outline in X and Y, given a thickness along Z and a bevel on both faces.</summary>
    public void Extrude(Paint paint, Xyz centre, double depth, Outline outline, Xyz turn = default)
    {
        var edge = Outlines.Wound(outline);
        var half = (float)depth / 2;
        var bevel = MathF.Min((float)depth * BevelShare, 0.04f);
        var isBevelled = BevelSteps(bevel, 1) > 0;
        var face = isBevelled ? Outlines.Inset(edge, bevel) : edge;
        Vector3[][] rings = isBevelled
            ? [Lift(face, -half), Lift(edge, bevel - half), Lift(edge, half - bevel), Lift(face, half)]
            : [Lift(face, -half), Lift(face, half)];

        using var placed = At(centre, turn);
        Skin(rings, (_, _) => paint, capped: false);
        var heights = HeightRange(rings);
        foreach (var (a, b, c) in Outlines.Triangles(edge))
        {
            Face(paint, [rings[^1][a], rings[^1][b], rings[^1][c]], heights);
            Face(paint, [rings[0][c], rings[0][b], rings[0][a]], heights);
        }
    }

    /// <summary>An outline seen from the side, as (Z, Y), given a width along X: a gun stock, a car, a fin.</summary>
    public void ExtrudeSide(Paint paint, Xyz centre, double width, Outline outline) =>
        Extrude(paint, centre, width, outline, turn: (0, -90, 0));

    /// <summary>An outline with no thickness, seen only from +Z: the cheapest way to draw on a surface.</summary>
    public void Decal(Paint paint, Xyz centre, Outline outline, Xyz turn = default)
    {
        var edge = Outlines.Wound(outline);
        using var placed = At(centre, turn);
        foreach (var (a, b, c) in Outlines.Triangles(edge))
            Face(paint, [new(edge[a], 0), new(edge[b], 0), new(edge[c], 0)]);
    }

    /// <summary>An oval decal: an eye, a button, a porthole.</summary>
    public void Spot(Paint paint, Xyz centre, double halfWidth, double halfHeight, int sides = 12, Xyz turn = default)
    {
        if (IsTooSmall((2 * halfWidth, 2 * halfHeight, 0)))
            return;
        var count = IsNear ? sides : Math.Min(sides, Sides(sides, Math.Max(halfWidth, halfHeight)) + 2);
        Decal(paint, centre, Outlines.Oval(halfWidth, halfHeight, count), turn);
    }

    /// <summary>A level surface with an outline in X and Z, its edge sloping down by the bevel.</summary>
    public void Slab(Paint paint, double y, Outline outline, double bevel = 0)
    {
        var edge = Outlines.Wound(outline);
        var top = bevel > 0 ? Outlines.Inset(edge, (float)bevel) : edge;
        foreach (var (a, b, c) in Outlines.Triangles(edge))
            Face(paint, [Level(top[c], y), Level(top[b], y), Level(top[a], y)]);

        for (var i = 0; bevel > 0 && i < edge.Length; i++)
        {
            var (next, low) = ((i + 1) % edge.Length, y - bevel / 2);
            Face(paint * 0.97, [Level(top[i], y), Level(top[next], y), Level(edge[next], low), Level(edge[i], low)]);
        }

        static Vector3 Level(Vector2 point, double height) => new(point.X, (float)height, point.Y);
    }

    /// <summary>A level rectangle.</summary>
    public void Slab(Paint paint, Xyz centre, double width, double depth, double bevel = 0, double yaw = 0)
    {
        using (At(centre, yaw: yaw))
            Slab(paint, 0, Outlines.Oblong(width, depth), bevel);
    }

    /// <summary>A level patch with a ragged edge: a puddle, a stain, worn grass.</summary>
    public void Blob(Paint paint, Xyz centre, double halfWidth, double halfDepth, int sides = 14, double ragged = 0.16)
    {
        var outline = Array.ConvertAll(Outlines.Oval(halfWidth, halfDepth, sides), point =>
        {
            var reach = 1 + Vary(ragged);
            return (point.X * reach, point.Y * reach);
        });
        using (At(centre))
            Slab(paint, 0, outline);
    }

    /// <summary>One flat face, seen from the side from which its corners run clockwise.</summary>
    public void Polygon(Paint paint, params ReadOnlySpan<Xyz> corners) => Face(paint, Vectors(corners));

    /// <summary>A flat face that is seen from both sides: a flag, a leaf, an awning.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Xyz> corners)
    {
        var points = Vectors(corners);
        Face(paint, points);
        Array.Reverse(points);
        Face(paint, points);
    }

    static Vector3[] Vectors(ReadOnlySpan<Xyz> points) => Array.ConvertAll(points.ToArray(), point => point.Vector);

    static Vector3[] Lift(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));
}
