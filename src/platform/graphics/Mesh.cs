namespace Rotwick.Platform;

/// <summary>Triangles, three corners each, that never change. Any number of renderers may share one.</summary>
public sealed class Mesh
{
    readonly Lazy<Triangles> triangles;

    public Mesh(Vertex[] opaque, Vertex[]? seeThrough = null) =>
        triangles = new Lazy<Triangles>(new Triangles([opaque], seeThrough ?? []));

    Mesh(Lazy<Triangles> triangles) => this.triangles = triangles;

    /// <summary>Lit, casts and takes shadows, and is seen from the side of its normals only.</summary>
    public Vertex[] Opaque => triangles.Value.Opaque;

    /// <summary>
    /// Blended over the rest in the order given and seen from both sides: skirts, rings, halos, glass.
    /// </summary>
    public Vertex[] SeeThrough => triangles.Value.SeeThrough;

    public Bounds Bounds => triangles.Value.Bounds;

    public int TriangleCount => triangles.Value.Count;

    public int OpaqueCornerCount => TriangleCount * 3 - SeeThrough.Length;

    /// <summary>A mesh that is built when its triangles are first asked for, which without a screen is never.</summary>
    public static Mesh Lazy(Func<Mesh> build) => new(new Lazy<Triangles>(() => build().triangles.Value));

    public static Mesh Joined(Mesh[] parts) => new(new Lazy<Triangles>(
        new Triangles(Array.ConvertAll(parts, part => part.Opaque), [.. parts.SelectMany(part => part.SeeThrough)])));

    /// <summary>Reads <see cref="Opaque"/> without leaving a copy of a whole map on the heap.</summary>
    public void CopyOpaqueTo(Span<Vertex> target) => triangles.Value.CopyOpaqueTo(target);

    sealed class Triangles
    {
        /// <summary>A mesh of more corners is a map, which is read once for each visit.</summary>
        const int MostKeptPlain = 60_000;

        readonly Vertex[]? plain;
        readonly Squeezed<Vertex>? squeezed;

        public Triangles(Vertex[][] opaqueParts, Vertex[] seeThrough)
        {
            var corners = opaqueParts.Sum(part => part.Length);
            (SeeThrough, Count) = (seeThrough, (corners + seeThrough.Length) / 3);
            Bounds = opaqueParts.Aggregate(Around(seeThrough), (bounds, part) => bounds.Including(Around(part)));
            if (corners > MostKeptPlain)
                squeezed = new Squeezed<Vertex>(opaqueParts);
            else
                plain = opaqueParts is [var only] ? only : [.. opaqueParts.SelectMany(part => part)];
        }

        public Vertex[] Opaque => plain ?? squeezed!.Read();

        public Vertex[] SeeThrough { get; }

        public Bounds Bounds { get; }

        public int Count { get; }

        public void CopyOpaqueTo(Span<Vertex> target)
        {
            if (squeezed is null)
                plain.CopyTo(target);
            else
                squeezed.CopyTo(target);
        }

        static Bounds Around(Vertex[] corners)
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var corner in corners.AsSpan())
                bounds = bounds.Including(corner.Position);
            return bounds;
        }
    }
}
