namespace Rotwick.Platform;

/// <summary>Triangles, three corners each, that never change. Any number of renderers may share one.</summary>
public sealed class Mesh
{
    readonly Lazy<Triangles> triangles;

    public Mesh(Vertex[] opaque, Vertex[]? seeThrough = null) =>
        triangles = new Lazy<Triangles>(new Triangles(opaque, seeThrough ?? []));

    Mesh(Func<Mesh> build) => triangles = new Lazy<Triangles>(() => build().triangles.Value);

    /// <summary>Lit, casts and takes shadows, and is seen from the side of its normals only.</summary>
    public Vertex[] Opaque => triangles.Value.Opaque;

    /// <summary>
    /// Blended over the rest in the order given and seen from both sides: skirts, rings, halos, glass.
    /// </summary>
    public Vertex[] SeeThrough => triangles.Value.SeeThrough;

    public Bounds Bounds => triangles.Value.Bounds;

    public int TriangleCount => (Opaque.Length + SeeThrough.Length) / 3;

    /// <summary>A mesh that is built when its triangles are first asked for, which without a screen is never.</summary>
    public static Mesh Lazy(Func<Mesh> build) => new(build);

    sealed record Triangles(Vertex[] Opaque, Vertex[] SeeThrough)
    {
        public Bounds Bounds { get; } = Around(Opaque).Including(Around(SeeThrough));

        static Bounds Around(Vertex[] corners)
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var corner in corners.AsSpan())
                bounds = bounds.Including(corner.Position);
            return bounds;
        }
    }
}
