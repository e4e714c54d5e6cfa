namespace Rotwick.Content;

public sealed partial class MeshKit
{
    /// <summary>High enough to clear paving and road markings.</summary>
    const double ShadeHeight = 0.07;

    /// <summary>A see-through face with a paint for each corner. Give paints an opacity with Faded.</summary>
    public void Veil(params ReadOnlySpan<(Paint Paint, Xyz Corner)> corners)
    {
        var up = Vector3.TransformNormal(Vector3.UnitY, current.Matrix).Normalised();
        for (var i = 2; i < corners.Length; i++)
        {
            foreach (var (paint, corner) in (ReadOnlySpan<(Paint, Xyz)>)[corners[0], corners[i - 1], corners[i]])
                seeThrough.Add(new(Placed(corner), up, paint.Color) { Glow = paint.Glow, Bone = (byte)current.Bone });
        }
    }

    /// <summary>A level see-through band between two radii, blending from one paint to the other.</summary>
    public void Disc(Paint inside, Paint outside, Xyz centre, double inner, double outer, int sides = 32)
    {
        var (near, far) = (Circle(sides, (float)inner, 0), Circle(sides, (float)outer, 0));
        using var placed = At(centre);
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            if (inner == 0)
                Veil((inside, near[i]), (outside, far[i]), (outside, far[next]));
            else
                Veil((inside, near[i]), (outside, far[i]), (outside, far[next]), (inside, near[next]));
        }
    }

    /// <summary>A disc, level unless turned, that fades out to its rim: a pool of lamplight, a glow.</summary>
    public void Halo(Paint paint, Xyz centre, double radius, Xyz turn = default)
    {
        var (bands, sides) = IsNear ? (4, 16) : (2, 8);
        using var placed = At(centre, turn);
        for (var i = 0; i < bands; i++)
            Disc(Fading(i), Fading(i + 1), default, radius * i / bands, radius * (i + 1) / bands, sides);

        Paint Fading(int band) => paint.Faded(Math.Pow(1 - (double)band * band / (bands * bands), 3));
    }

    /// <summary>The soft shade on the ground under something round.</summary>
    public void Shade(double radius, double opacity = 0.4) =>
        Halo(Palette.Shadow.Faded(opacity), (0, ShadeHeight, 0), radius * 1.4);

    /// <summary>The soft shade on the ground under and round something square.</summary>
    public void Skirt(double width, double depth, double reach = 1, double opacity = 0.38)
    {
        var (dark, clear) = (Palette.Shadow.Faded(opacity), Palette.Shadow.Faded(0));
        var size = new Vector3((float)width, 0, (float)depth);
        var corners = Array.ConvertAll(Circle(4, MathF.Sqrt(0.5f), 0), corner => corner * size);
        using var raised = At((0, ShadeHeight, 0));
        Veil((dark, corners[0]), (dark, corners[1]), (dark, corners[2]), (dark, corners[3]));
        for (var i = 0; i < 4; i++)
        {
            var (from, to, edge) = (corners[i], corners[(i + 1) % 4], Outwards(i + 1));
            Veil((dark, from), (clear, from + Outwards(i)), (clear, from + Outwards(i + 0.5f)), (clear, from + edge));
            Veil((dark, from), (clear, from + edge), (clear, to + edge), (dark, to));
        }

        Vector3 Outwards(float quarters) =>
            new Vector3(MathF.Sin(quarters * MathF.PI / 2), 0, MathF.Cos(quarters * MathF.PI / 2)) * (float)reach;
    }
}
