using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>Draws the interface. Its pictures share an atlas, so only a new clip rectangle takes a new draw.</summary>
sealed class InterfacePass : IDisposable
{
    const int AtlasSide = 2048;

    /// <summary>On a higher screen sprites are needed unhalved, and the atlas is twice as wide.</summary>
    const int ModestHeight = 800;

    /// <summary>A picture with a longer side gets a texture of its own.</summary>
    const int LargestShared = 1024;

    static readonly Picture White = new(1, 1, [255, 255, 255, 255]);

    /// <summary>A camera draws with the bottom row first.</summary>
    static readonly Rect UpsideDown = new(0, 1, 1, -1);

    readonly Shader shader = new("widget");
    readonly Keeper<Picture, Atlas> large =
        new(picture => new Atlas(picture.Width + 2 * Atlas.Margin, picture.Height + 2 * Atlas.Margin));

    readonly Geometry geometry = new(
        [Geometry.Field.Floats(2), Geometry.Field.Floats(2), Geometry.Field.Fractions, Geometry.Field.Floats(1)],
        isStreamed: true);

    readonly Pile<Corner> corners = new();
    readonly Pile<int> indices = new();
    Atlas shared = new(AtlasSide, AtlasSide);
    Texture? texture;
    Rect clip;

    public void Draw(DrawList list, Target output, Keeper<RenderTexture, Target> renderTextures)
    {
        if (output.Height > ModestHeight && shared.Texture.Width == AtlasSide)
        {
            shared.Dispose();
            shared = new Atlas(2 * AtlasSide, AtlasSide);
        }

        large.Sweep();
        output.Bind();
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.ScissorTest);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSrcAlpha);
        shader.Use().Set("screenSize", Screen.Size);

        foreach (var batch in list.Batches)
        {
            for (var i = batch.FirstQuad; i < batch.FirstQuad + batch.QuadCount; i++)
            {
                var quad = list.Vertices.Slice(i * 4, 4);
                var (source, place) = batch.Picture is RenderTexture drawn && renderTextures.Find(drawn) is { } target
                    ? (target.Color!, UpsideDown)
                    : Locate(batch.Picture ?? White, quad);
                if (source != texture || batch.Clip != clip)
                    Flush();

                (texture, clip) = (source, batch.Clip);
                Add(quad, place, batch.IsAdditive);
            }
        }

        Flush();
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.Blend);
    }

    /// <summary>Makes room for another scene's pictures; those still needed come back by themselves.</summary>
    public void ForgetPictures()
    {
        shared.Clear();
        large.Dispose();
    }

    public void Dispose()
    {
        shader.Dispose();
        shared.Dispose();
        large.Dispose();
        geometry.Dispose();
    }

    /// <summary>How often a picture can be halved before this quad would have to stretch it noticeably.</summary>
    static int Halvings(Picture picture, ReadOnlySpan<QuadVertex> quad)
    {
        const float Tolerance = 1.15f;
        const int Most = 4;

        if (!picture.HasMipmaps)
            return 0;

        var size = new Vector2(picture.Width, picture.Height);
        var across = ((quad[1].Uv - quad[0].Uv) * size).Length() / (quad[1].Position - quad[0].Position).Length();
        var up = ((quad[3].Uv - quad[0].Uv) * size).Length() / (quad[3].Position - quad[0].Position).Length();
        return Math.Clamp(MathF.ILogB(Math.Max(across, up) * Tolerance), 0, Most);
    }

    (Texture Texture, Rect Place) Locate(Picture picture, ReadOnlySpan<QuadVertex> quad)
    {
        var halvings = Halvings(picture, quad);
        var isLarge = Atlas.Halved(Math.Max(picture.Width, picture.Height), halvings) > LargestShared;
        var atlas = isLarge ? large[picture] : shared;
        if (atlas.Place(picture, halvings) is { } place)
            return (atlas.Texture, place);

        // It is full, mostly of what earlier screens showed. What is still needed comes back by itself.
        Flush();
        atlas.Clear();
        return (atlas.Texture, atlas.Place(picture, halvings)!.Value);
    }

    void Add(ReadOnlySpan<QuadVertex> quad, Rect place, bool isAdditive)
    {
        var first = corners.Count;
        ((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]).CopyTo(indices.Grow(6));
        foreach (var (position, uv, color, greyness) in quad)
        {
            var tint = new Vector4(color.Rgb() * color.A, isAdditive ? 0 : color.A);
            corners.Add(new Corner(position, place.Min + uv * place.Size, Packed.FromFractions(tint), greyness));
        }
    }

    void Flush()
    {
        if (indices.Count == 0)
            return;

        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        shader.Set("picture", texture!, 0);
        geometry.WriteVertices<Corner>(corners.Items);
        geometry.Draw(indices.Items);
        corners.Clear();
        indices.Clear();
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Tint, float Greyness);
}
