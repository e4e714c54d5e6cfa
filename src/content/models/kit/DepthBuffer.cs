namespace Rotwick.Content;

/// <summary>Which triangle of a mesh is nearest at each pixel of a view without perspective.</summary>
sealed class DepthBuffer
{
    readonly int width;
    readonly int height;
    readonly Vector3[] projected;
    readonly float[] depths;
    readonly int[] nearest;

    /// <param name="toPixels">From the mesh to pixels in X and Y, with depth in Z.</param>
    public DepthBuffer(Vertex[] corners, Matrix4x4 toPixels, int width, int height)
    {
        (this.width, this.height, ToPixels) = (width, height, toPixels);
        projected = Array.ConvertAll(corners, corner => Vector3.Transform(corner.Position, toPixels));
        depths = new float[width * height];
        nearest = new int[width * height];
        Array.Fill(depths, float.MaxValue);
        Array.Fill(nearest, -1);
        for (var first = 0; first < corners.Length; first += 3)
            Draw(first);
    }

    public Matrix4x4 ToPixels { get; }

    /// <summary>The first corner of the triangle seen at a pixel, or -1.</summary>
    public int TriangleAt(int x, int y) => nearest[y * width + x];

    public float DepthAt(int x, int y) =>
        (uint)x < width && (uint)y < height ? depths[y * width + x] : float.MaxValue;

    /// <summary>How much each of a triangle's corners counts at a pixel; all are positive inside it.</summary>
    public Vector3 Weights(int first, int x, int y)
    {
        var pixel = new Vector2(x + 0.5f, y + 0.5f);
        var a = projected[first].AsVector2() - pixel;
        var b = projected[first + 1].AsVector2() - pixel;
        var c = projected[first + 2].AsVector2() - pixel;
        var areas = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        return areas / Vector3.Sum(areas);
    }

    void Draw(int first)
    {
        var (a, b, c) = (projected[first], projected[first + 1], projected[first + 2]);
        var facesAway = Vector3.Cross(b - a, c - a).Z <= 0;
        if (facesAway)
            return;

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max((int)low.Y, 0); y <= Math.Min((int)high.Y, height - 1); y++)
        {
            for (var x = Math.Max((int)low.X, 0); x <= Math.Min((int)high.X, width - 1); x++)
            {
                var weights = Weights(first, x, y);
                if (!Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero))
                    continue;
                var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                if (depth < depths[y * width + x])
                    (depths[y * width + x], nearest[y * width + x]) = (depth, first);
            }
        }
    }
}
