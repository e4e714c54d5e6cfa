/*
 * Owns one OpenGL texture and its size. The private constructor creates the id and leaves it bound
 * on WorkUnit, so a factory can reserve storage and set parameters straight away. Later changes
 * bind to WorkUnit again, while Bind with another unit is for shaders to read from.
 */
namespace Rotwick.Desktop;

/// <summary>Pixels on the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    /// <summary>Textures are changed on a unit that no shader reads, so that nothing bound is disturbed.</summary>
    const int WorkUnit = 7;

    readonly int target;

    Texture(int target, int width, int height)
    {
        uint id;
        Gl.GenTextures(1, &id);
        (Id, this.target, Width, Height) = (id, target, width, height);
        Bind(WorkUnit);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public static Texture ForColor(int width, int height) => Plain(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);

    /// <summary>Depths, which a shader reads by comparing against them.</summary>
    public static Texture ForDepth(int width, int height, int storage = Gl.Depth32F)
    {
        var texture = Plain(width, height, storage, Gl.DepthComponent, Gl.Float);
        // Sampling now yields the result of a comparison, from 0 to 1, instead of the depth; with
        // linear filtering, neighboring results are blended.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareRefToTexture);
        return texture;
    }

    /// <summary>
    /// Sets no filter or wrapping, because OpenGL has none for multisampled textures.
    /// </summary>
    public static Texture Multisampled(int width, int height, int samples, int storage)
    {
        var texture = new Texture(Gl.Texture2DMultisample, width, height);
        Gl.TexImage2DMultisample(samples, storage, width, height);
        return texture;
    }

    /// <summary>Square, repeating pictures of one or two channels, one after the other in the bytes.</summary>
    public static Texture Layered(int size, int channels, byte[] bytes)
    {
        var texture = new Texture(Gl.Texture2DArray, size, size);
        var (storage, format) = channels == 1 ? (Gl.R8, Gl.Red) : (Gl.Rg8, Gl.Rg);
        // The number of layers follows from the length: 131,072 bytes at size 256 with one channel
        // make 2.
        fixed (byte* first = bytes)
            Gl.TexImage3D(storage, size, bytes.Length / (size * size * channels), format, first);
        Gl.GenerateMipmap(Gl.Texture2DArray);
        texture.SetMinFilter(Gl.LinearMipmapNearest);
        return texture;
    }

    /// <summary>
    /// The unit stays active afterwards, so later texture calls act on it.
    /// </summary>
    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(target, Id);
    }

    public void SetMinFilter(int filter)
    {
        Bind(WorkUnit);
        Gl.TexParameteri(target, Gl.MinFilter, filter);
    }

    /// <summary>
    /// The pixels must number width * height, as the driver is told only the rectangle. Each uint
    /// is read as four bytes in memory order: red, green, blue, alpha.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        Bind(WorkUnit);
        fixed (uint* first = pixels)
            Gl.TexSubImage2D(x, y, width, height, first);
    }

    public void Dispose()
    {
        // A property has no address, so the id is copied to a local.
        var id = Id;
        Gl.DeleteTextures(1, &id);
    }

    static Texture Plain(int width, int height, int storage, int format, int type)
    {
        var texture = new Texture(Gl.Texture2D, width, height);
        Gl.TexImage2D(Gl.Texture2D, storage, width, height, format, type);
        // The default filter expects smaller levels, and without them the texture would count as
        // incomplete.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        return texture;
    }
}
