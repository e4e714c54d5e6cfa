namespace Rotwick.Desktop;

/// <summary>Draws the scenery of a view: for each mesh, in one draw, the triangles that matter to a pass.</summary>
sealed class Scenery : IDisposable
{
    /// <summary>Triangles that would cover less than this share of a pixel are left out.</summary>
    const float Speck = 0.6f;

    readonly Keeper<Mesh, SceneryMesh> meshes = new(mesh => new SceneryMesh(mesh));
    readonly List<Piece> pieces = [];
    readonly Pile<int> chosen = new();

    public void Clear() => pieces.Clear();

    public void Add(MeshRenderer renderer, Mesh mesh)
    {
        var toWorld = renderer.Transform.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        // What casts no shadow is mostly ground. Drawn last, it is not shaded where something stands on it.
        pieces.Insert(renderer.CastsShadow ? 0 : pieces.Count, new Piece(renderer, meshes[mesh], toWorld, toLocal));
    }

    public void DrawShadows(View view, Shader shader, Vector3 sunDirection, float texelSize)
    {
        foreach (var piece in pieces)
        {
            if (!piece.Renderer.CastsShadow)
                continue;

            var sun = Vector4.Transform(new Vector4(-sunDirection, 0), piece.ToLocal);
            foreach (ref readonly var chunk in piece.Mesh.Chunks.AsSpan())
            {
                if (!chunk.IsGround && piece.Shows(chunk, view, sunDirection))
                    piece.Mesh.AddFacing(chunk, sun, Speck * texelSize * texelSize, chosen);
            }

            DrawChosen(piece.Mesh.Opaque, piece, shader);
        }
    }

    public void DrawOpaque(View view, Shader shader, Grain grain)
    {
        foreach (var piece in pieces)
        {
            var viewer = Vector4.Transform(view.Viewer, piece.ToLocal);
            foreach (ref readonly var chunk in piece.Mesh.Chunks.AsSpan())
            {
                if (chunk.Grain == grain && piece.Shows(chunk, view))
                    piece.Mesh.AddFacing(chunk, viewer, Speck * PixelAt(chunk, viewer, view), chosen);
            }

            if (chosen.Count == 0)
                continue;

            var material = piece.Renderer.Material;
            shader.Set("tint", new Vector4(material.Color.Rgb(), material.Glow));
            shader.Set("patternOffset", material.TextureOffset);
            DrawChosen(piece.Mesh.Opaque, piece, shader);
        }
    }

    public void DrawSeeThrough(View view, Shader shader)
    {
        foreach (var piece in pieces)
        {
            foreach (ref readonly var chunk in piece.Mesh.SeeThroughChunks.AsSpan())
            {
                var count = piece.Shows(chunk, view) ? chunk.Count : 0;
                for (var i = 0; i < count; i++)
                    chosen.Add(chunk.FirstIndex + i);
            }

            DrawChosen(piece.Mesh.SeeThrough, piece, shader);
        }
    }

    public void Sweep() => meshes.Sweep();

    /// <summary>Frees all meshes; those that are still needed come back when they are next drawn.</summary>
    public void Dispose()
    {
        pieces.Clear();
        meshes.Dispose();
    }

    /// <summary>The area of a pixel at the near side of a chunk, times the distance to it.</summary>
    static float PixelAt(in SceneryMesh.Chunk chunk, Vector4 viewer, View view)
    {
        var distance = chunk.Bounds.DistanceTo(viewer.AsVector3()) * viewer.W;
        return distance * distance * distance * view.PixelAngle * view.PixelAngle;
    }

    void DrawChosen(Geometry geometry, in Piece piece, Shader shader)
    {
        if (chosen.Count == 0)
            return;

        shader.Set("toWorld", piece.ToWorld);
        Gl.FrontFace(piece.ToWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        geometry.Draw(chosen.Items);
        Gl.FrontFace(Gl.Clockwise);
        chosen.Clear();
    }

    readonly record struct Piece(MeshRenderer Renderer, SceneryMesh Mesh, Matrix4x4 ToWorld, Matrix4x4 ToLocal)
    {
        /// <summary>Whether a chunk can be seen or, if the sun's direction is given, its shadow can.</summary>
        public bool Shows(in SceneryMesh.Chunk chunk, View view, Vector3 sunDirection = default)
        {
            var bounds = chunk.Bounds.Transformed(ToWorld);
            return view.Frustum.Touches(bounds, ShadowMap.Sweep(bounds, sunDirection))
                && bounds.DistanceTo(view.Eye) <= Renderer.DrawDistance;
        }
    }
}
