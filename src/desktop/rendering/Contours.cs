namespace Rotwick.Desktop;

/// <summary>
/// The hulls of figures in one flat colour: just behind a figure as the line round it, and before the scenery that
/// hides it as its silhouette.
/// </summary>
sealed class Contours : IDisposable
{
    /// <summary>The line is this far behind its figure, so that only the outermost edges get one.</summary>
    const float InkDepth = 0.6f;

    /// <summary>What is closer to a figure than this, like the ground at its feet, does not hide it.</summary>
    const float LeastCover = 1.2f;

    static readonly Color Ink = 0x1C1834;
    static readonly Color Ghost = 0xA8DCFF;

    readonly Shader shader = new("contour");
    readonly Geometry geometry = new([Geometry.Field.Floats(3)], isStreamed: true);
    readonly Pile<Vector3> corners = new();
    readonly Pile<int> inked = new();
    readonly Pile<int> showingThrough = new();
    View view = null!;
    bool inks;

    public void Begin(View through, bool withInk)
    {
        (view, inks) = (through, withInk);
        corners.Clear();
        inked.Clear();
        showingThrough.Clear();
    }

    public void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> pose, Contour contour)
    {
        var showsThrough = contour == Contour.InkAndSilhouette;
        if (contour == Contour.None || !(inks || showsThrough))
            return;

        var hull = Hull.Of(mesh);
        var first = corners.Count;
        var posed = corners.Grow(hull.Corners.Length);
        for (var i = 0; i < posed.Length; i++)
            posed[i] = Vector3.Transform(hull.Corners[i].Place, pose[Math.Min(hull.Corners[i].Bone, pose.Length - 1)]);

        var firstIndex = inked.Count;
        foreach (var (a, b, c) in hull.Triangles)
        {
            if (Vector3.Dot(Vector3.Cross(posed[b] - posed[a], posed[c] - posed[a]), view.Eye - posed[a]) <= 0)
                continue;

            var triangle = inked.Grow(3);
            (triangle[0], triangle[1], triangle[2]) = (first + a, first + b, first + c);
        }

        if (showsThrough)
            inked.Items[firstIndex..].CopyTo(showingThrough.Grow(inked.Count - firstIndex));
    }

    /// <summary>To be called when the scenery has been drawn and the actors have not.</summary>
    public void DrawSilhouettes()
    {
        if (corners.Count == 0)
            return;

        geometry.WriteVertices<Vector3>(corners.Items);
        Gl.DepthMask(false);
        Gl.DepthFunc(Gl.Greater);
        Fill(showingThrough, Ghost, -LeastCover);
        Gl.DepthFunc(Gl.Less);
        Gl.DepthMask(true);
    }

    /// <summary>To be called after <see cref="DrawSilhouettes"/> and the actors.</summary>
    public void DrawInk()
    {
        if (inks)
            Fill(inked, Ink, InkDepth);
    }

    public void Dispose()
    {
        shader.Dispose();
        geometry.Dispose();
    }

    void Fill(Pile<int> triangles, Color color, float depth)
    {
        shader.Use().Set("toClip", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("color", color.Rgb());
        shader.Set("depth", depth);
        geometry.Draw(triangles.Items);
    }
}
