namespace Rotwick.Desktop;

/// <summary>Draws the scenery of a view: for each mesh, in one draw, the chunks that matter to a pass.</summary>
sealed class Scenery : IDisposable
{
    readonly Keeper<Mesh, SceneryMesh> meshes = new(mesh => new SceneryMesh(mesh));
    readonly List<(MeshRenderer Renderer, SceneryMesh Mesh)> pieces = [];
    readonly Pile<nint> starts = new();
    readonly Pile<int> counts = new();

    public void Clear() => pieces.Clear();

    public void Add(MeshRenderer renderer, Mesh mesh)
    {
        // What casts no shadow is mostly ground. Drawn last, it is not shaded where something stands on it.
        pieces.Insert(renderer.CastsShadow ? 0 : pieces.Count, (renderer, meshes[mesh]));
    }

    public void DrawShadows(View view, Shader shader, Vector3 sunDirection)
    {
        foreach (var (renderer, mesh) in pieces)
        {
            if (renderer.CastsShadow && Choose(view, renderer, mesh.OpaqueChunks, sunDirection))
                Draw(mesh.Opaque, renderer, shader);
        }
    }

    public void DrawOpaque(View view, Shader shader)
    {
        foreach (var (renderer, mesh) in pieces)
        {
            if (!Choose(view, renderer, mesh.OpaqueChunks))
                continue;

            shader.Set("tint", new Vector4(renderer.Material.Color.Rgb(), renderer.Material.Glow));
            shader.Set("patternOffset", renderer.Material.TextureOffset);
            Draw(mesh.Opaque, renderer, shader);
        }
    }

    public void DrawSeeThrough(View view, Shader shader)
    {
        foreach (var (renderer, mesh) in pieces)
        {
            if (Choose(view, renderer, mesh.SeeThroughChunks))
                Draw(mesh.SeeThrough, renderer, shader);
        }
    }

    public void Sweep() => meshes.Sweep();

    /// <summary>Frees all meshes; those that are still needed come back when they are next drawn.</summary>
    public void Dispose()
    {
        pieces.Clear();
        meshes.Dispose();
    }

    /// <summary>Picks the chunks that can be seen or, if the sun's direction is given, whose shadows can.</summary>
    bool Choose(View view, MeshRenderer renderer, SceneryMesh.Chunk[] chunks, Vector3? sunDirection = null)
    {
        starts.Clear();
        counts.Clear();
        var world = renderer.Transform.WorldMatrix;
        var end = -1;
        foreach (ref readonly var chunk in chunks.AsSpan())
        {
            if (chunk.IsGround && sunDirection is not null)
                break;

            var bounds = chunk.Bounds.Transformed(world);
            var sweep = sunDirection is { } sun ? ShadowMap.Sweep(bounds, sun) : default;
            if (!view.Frustum.Touches(bounds, sweep) || view.DistanceTo(bounds) > renderer.DrawDistance)
                continue;

            if (chunk.FirstIndex != end)
            {
                starts.Add(chunk.FirstIndex * sizeof(int));
                counts.Add(0);
            }

            counts.Items[^1] += chunk.Count;
            end = chunk.FirstIndex + chunk.Count;
        }

        return counts.Count > 0;
    }

    void Draw(Geometry geometry, MeshRenderer renderer, Shader shader)
    {
        var world = renderer.Transform.WorldMatrix;
        shader.Set("toWorld", world);
        Gl.FrontFace(world.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        geometry.Draw(starts.Items, counts.Items);
        Gl.FrontFace(Gl.Clockwise);
    }
}
