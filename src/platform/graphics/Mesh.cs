namespace Rotwick.Platform;

/// <summary>Triangles, three corners each, that never change. Any number of renderers may share one.</summary>
public sealed class Mesh
{
    readonly Lazy<Triangles> triangles;

    public Mesh(Vertex[] opaque, Vertex[]? seeThrough = null) =>
        triangles = new Lazy<Triangles>(new Triangles(opaque, seeThrough ?? []));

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

    /// <summary>A mesh to be <see cref="Joined"/>, compressed at once: no map is ever whole on the heap.</summary>
    public static Mesh Piece(ReadOnlySpan<Vertex> opaque, Vertex[] seeThrough) =>
        new(new Lazy<Triangles>(new Triangles(opaque, seeThrough, plain: null)));

    public static Mesh Joined(IEnumerable<Mesh> parts) =>
        new(new Lazy<Triangles>(new Triangles([.. parts.Select(part => part.triangles.Value)])));

    /// <summary>Reads <see cref="Opaque"/> without leaving a copy of a whole map on the heap.</summary>
    public void CopyOpaqueTo(Span<Vertex> target) => triangles.Value.CopyOpaqueTo(target);

    sealed class Triangles
    {
        /// <summary>A mesh of more corners is a map or a close-up model, which is read once for each visit.</summary>
        const int MostKeptPlain = 12_000;

        readonly Vertex[]? plain;
        readonly Squeezed<Vertex>? squeezed;

        public Triangles(Vertex[] opaque, Vertex[] seeThrough)
            : this(opaque, seeThrough, opaque.Length > MostKeptPlain ? null : opaque)
        {
        }

        public Triangles(ReadOnlySpan<Vertex> opaque, Vertex[] seeThrough, Vertex[]? plain)
        {
            (SeeThrough, Count) = (seeThrough, (opaque.Length + seeThrough.Length) / 3);
            Bounds = Around(opaque).Including(Around(seeThrough));
            (this.plain, squeezed) = (plain, plain is null ? new Squeezed<Vertex>(opaque) : null);
        }

        public Triangles(Triangles[] parts)
        {
            (SeeThrough, Count) = ([.. parts.SelectMany(part => part.SeeThrough)], parts.Sum(part => part.Count));
            Bounds = parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Bounds));
            squeezed = new Squeezed<Vertex>(parts.Select(part => part.squeezed ?? new Squeezed<Vertex>(part.plain)));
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

        static Bounds Around(ReadOnlySpan<Vertex> corners)
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var corner in corners)
                bounds = bounds.Including(corner.Position);
            return bounds;
        }
    }
}
