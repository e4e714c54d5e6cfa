using System.Runtime.InteropServices;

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

    public void Add(MeshRenderer renderer, Mesh mesh, View view)
    {
        var toWorld = renderer.Transform.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        var frustum = new Frustum(toWorld * view.ToClip);
        var piece = new Piece(renderer, meshes[mesh], toWorld, toLocal, frustum, Vector3.Transform(view.Eye, toLocal));

        // What casts no shadow is mostly ground. Drawn last, it is not shaded where something stands on it.
        pieces.Insert(renderer.CastsShadow ? 0 : pieces.Count, piece);
    }

    public void DrawShadows(View view, Shader shader, Vector3 sunDirection, float texelSize)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!piece.Renderer.CastsShadow)
                continue;

            // The longest shadow of the whole mesh rules out most chunks before their own is worked out.
            var whole = piece.Renderer.Mesh!.Bounds.Transformed(piece.ToWorld);
            var longest = Vector3.TransformNormal(ShadowMap.Sweep(whole, sunDirection), piece.ToLocal);
            var sun = Vector4.Transform(new Vector4(-sunDirection, 0), piece.ToLocal);
            foreach (ref readonly var chunk in piece.Mesh.Chunks.AsSpan())
            {
                if (chunk.IsGround || !piece.Shows(chunk, longest))
                    continue;

                var bounds = chunk.Bounds.Transformed(piece.ToWorld);
                if (view.Frustum.Touches(bounds, ShadowMap.Sweep(bounds, sunDirection)))
                    piece.Mesh.AddFacing(chunk, sun, Speck * texelSize * texelSize, chosen);
            }

            DrawChosen(piece.Mesh.Opaque, piece, shader);
        }
    }

    public void DrawOpaque(View view, Shader shader, Grain grain)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var viewer = Vector4.Transform(view.Viewer, piece.ToLocal);
            foreach (ref readonly var chunk in piece.Mesh.Chunks.AsSpan())
            {
                if (chunk.Grain == grain && piece.Shows(chunk))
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

    public void DrawSeeThrough(Shader shader)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            foreach (ref readonly var chunk in piece.Mesh.SeeThroughChunks.AsSpan())
            {
                var count = piece.Shows(chunk) ? chunk.Count : 0;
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

    /// <param name="Frustum">The view, in the space of the mesh.</param>
    /// <param name="Eye">Likewise.</param>
    readonly record struct Piece(
        MeshRenderer Renderer, SceneryMesh Mesh, Matrix4x4 ToWorld, Matrix4x4 ToLocal, Frustum Frustum, Vector3 Eye)
    {
        public bool Shows(in SceneryMesh.Chunk chunk, Vector3 sweep = default) =>
            Frustum.Touches(chunk.Bounds, sweep) && chunk.Bounds.DistanceTo(Eye) <= Renderer.DrawDistance;
    }
}
