using System.Runtime.InteropServices;

namespace Rotwick.Content;

/// <summary>
/// Turns a description, one shape to a line, into a flat-shaded mesh. Every shape takes its paint first, then its
/// place. A kit shares nothing with any other, so models can be built side by side on worker threads.
/// </summary>
public sealed partial class MeshKit(Detail detail = Detail.Near, int seed = 1)
{
    const float SmallestFarShape = 0.13f;
    const float GroundShadeHeight = 1.1f;
    const float LowestShadedPart = 0.13f;

    readonly List<Vertex> opaque = [];
    readonly List<Vertex> seeThrough = [];
    readonly Rng rng = new(seed);

    public bool IsNear => detail == Detail.Near;

    /// <summary>The brightness of each part at its own base, which stands in for the light that it shuts out.</summary>
    public double PartShade { get; set; } = 0.84;

    /// <summary>The brightness of upright faces where they meet the ground.</summary>
    public double GroundShade { get; set; } = 0.74;

    /// <summary>
    /// Whether the model always stands on y = 0: it then darkens towards the ground and has no underside there.
    /// Leave it off for whatever is carried, thrown or falls over.
    /// </summary>
    public bool IsGrounded { get; set; }

    public int TriangleCount => (opaque.Count + seeThrough.Count) / 3;

    internal ReadOnlySpan<Vertex> Opaque => CollectionsMarshal.AsSpan(opaque);

    internal Vertex[] SeeThrough => [.. seeThrough];

    /// <summary>A mesh that is built from its description when it is first drawn.</summary>
    public static Mesh Model(Action<MeshKit> describe, Detail detail = Detail.Near, int seed = 1) => Mesh.Lazy(() =>
    {
        var kit = new MeshKit(detail, seed);
        describe(kit);
        return kit.ToMesh();
    });

    public Mesh ToMesh() => new([.. opaque], SeeThrough);

    /// <summary>Copies a finished mesh into the current scope, which is much quicker than describing it anew.</summary>
    public void Add(Mesh mesh)
    {
        Copy(mesh.Opaque, opaque);
        Copy(mesh.SeeThrough, seeThrough);

        void Copy(Vertex[] corners, List<Vertex> into)
        {
            var start = into.Count;
            foreach (var corner in corners)
                into.Add(corner.Transformed(current.Matrix) with { Bone = (byte)(corner.Bone + current.Bone) });
            for (var i = start; current.IsMirrored && i < into.Count; i += 3)
                into.Reverse(i + 1, 2);
        }
    }

    public float Range(double min, double max) => rng.Range((float)min, (float)max);

    /// <summary>A random number that lies at most this far from 0.</summary>
    public float Vary(double amount) => Range(-amount, amount);

    /// <summary>The paint a little lighter or darker, so that no two planks look alike.</summary>
    public Paint Vary(Paint paint, double amount = 0.04) => paint * (1 + Vary(amount));

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[rng.Range(0, choices.Length)];

    bool IsTooSmall(Xyz size) =>
        !IsNear && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * Magnification < SmallestFarShape;

    /// <summary>Stretches faces over rings of points that run clockwise as seen from beyond the last ring.</summary>
    void Skin(Vector3[][] rings, Func<int, int, Paint> paint, bool capped = true, bool shaded = true)
    {
        var heights = shaded ? HeightRange(rings) : default;
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (below, above) = (rings[band], rings[band + 1]);
            for (var side = 0; side < below.Length; side++)
            {
                var next = (side + 1) % below.Length;
                Face(paint(band, side), [below[side], below[next], above[next], above[side]], heights);
            }
        }

        if (!capped)
            return;
        Face(paint(0, 0), [.. Enumerable.Reverse(rings[0])], heights);
        Face(paint(rings.Length - 2, 0), rings[^1], heights);
    }

    static (float Low, float High) HeightRange(Vector3[][] rings) =>
        (rings.Min(ring => ring.Min(point => point.Y)), rings.Max(ring => ring.Max(point => point.Y)));

    /// <summary>Adds a convex face of a part that spans the given heights, leaving out corners that coincide.</summary>
    void Face(Paint paint, ReadOnlySpan<Vector3> corners, (float Low, float High) heights = default)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        Span<float> shades = stackalloc float[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) < 1e-10f)
                continue;
            shades[count] = ShadeInPart(corners[i].Y, heights);
            placed[count++] = Vector3.Transform(corners[i], current.Matrix);
        }

        var area = Vector3.Zero;
        for (var i = 2; i < count; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-14f)
            return;

        var normal = Vector3.Normalize(current.IsMirrored ? -area : area);
        if (IsGrounded && normal.Y < -0.99f && placed[0].Y < 0.01f)
            return;

        for (var i = 2; i < count; i++)
        {
            foreach (var corner in (ReadOnlySpan<int>)(current.IsMirrored ? [0, i, i - 1] : [0, i - 1, i]))
                opaque.Add(Corner(paint, placed[corner], normal, shades[corner]));
        }
    }

    float ShadeInPart(float y, (float Low, float High) part) => part.High - part.Low < LowestShadedPart
        ? 1
        : float.Lerp((float)PartShade, 1, Maths.Clamp01((y - part.Low) / (part.High - part.Low) * 1.3f));

    Vertex Corner(Paint paint, Vector3 position, Vector3 normal, float shade)
    {
        if (IsGrounded)
        {
            var upright = float.Lerp((float)GroundShade, 1, Maths.Clamp01(position.Y / GroundShadeHeight));
            shade *= float.Lerp(upright, 1, Maths.Clamp01(MathF.Abs(normal.Y) * 1.3f));
        }

        return new Vertex(position, normal, (paint.Glow > 0 ? paint : paint * shade).Color)
        {
            Glow = paint.Glow,
            NightGlow = paint.NightGlow,
            Pattern = paint.Pattern,
            Uv = paint.Pattern == Pattern.None ? default : PlaceInPattern(position, normal),
            Bone = (byte)current.Bone,
        };
    }

    /// <summary>Rows run level along walls and roofs, and along the scope's X on the ground.</summary>
    Vector2 PlaceInPattern(Vector3 position, Vector3 normal)
    {
        var isLevel = MathF.Abs(normal.Y) > 0.98f;
        var along = (isLevel ? current.Matrix.X.AsVector3() : Vector3.Cross(normal, Vector3.UnitY)).Normalised();
        return new Vector2(Vector3.Dot(position, along), Vector3.Dot(position, Vector3.Cross(along, normal)));
    }
}
