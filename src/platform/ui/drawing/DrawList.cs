/*
 * Collects transformed quads and groups consecutive ones that share picture, clip and additive
 * flag into batches. Clear empties both lists and resets the clip but not the pen, so Pen must be
 * set before adding. The public spans look straight into the lists' storage, so don't hold one
 * across a later Clear or Add.
 */
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>The interface as quads, from back to front, four vertices to each.</summary>
public sealed class DrawList
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadBatch> batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal PenState Pen { get; set; }

    internal Rect Clip { get; set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = Screen.Rect;
    }

    /// <summary>Adds a rectangle that shows the part <paramref name="uv"/> of a picture.</summary>
    internal void Add(Picture? picture, Rect rect, Rect uv, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var (min, max, uvMin, uvMax) = (rect.Min, rect.Max, uv.Min, uv.Max);
        // Corners start at min, where y is lowest, and pair with the largest v, because v runs
        // against y.
        Add(picture, [min, new(max.X, min.Y), max, new(min.X, max.Y)],
            [new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y), uvMin], color);
    }

    internal void Add(Picture? picture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        var pen = Pen;
        Span<Vector2> points = stackalloc Vector2[4];
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector2.Transform(corners[i], pen.ToScreen);
            (low, high) = (Vector2.Min(low, points[i]), Vector2.Max(high, points[i]));
        }

        // Tested before a batch is looked up, so a quad wholly outside the clip leaves no empty
        // batch.
        if (!Clip.Overlaps(Rect.Between(low, high)))
            return;

        BatchFor(picture).QuadCount++;
        color = color with { A = color.A * pen.Opacity };
        for (var i = 0; i < points.Length; i++)
            vertices.Add(new(points[i], uvs[i], color, pen.Greyness));
    }

    ref QuadBatch BatchFor(Picture? picture)
    {
        // Only the last batch may grow; joining an earlier one would break the back-to-front
        // order.
        var continues = batches is [.., var last]
            && last.Picture == picture && last.Clip == Clip && last.IsAdditive == Pen.IsAdditive;
        // Runs before the quad's vertices are added: with 8 vertices present, FirstQuad is 2.
        if (!continues)
            batches.Add(new(picture, Clip, Pen.IsAdditive, FirstQuad: vertices.Count / 4, QuadCount: 0));

        // By reference, so that the caller's increment reaches the stored batch and not a copy.
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }

    /// <summary>What applies to the quads that are added next.</summary>
    internal readonly record struct PenState(
        Matrix3x2 ToScreen, float Opacity, float Greyness = 0, bool IsAdditive = false);
}
