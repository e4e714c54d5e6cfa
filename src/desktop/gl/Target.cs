/*
 * Wraps a frame buffer together with its size and textures. The factories make the textures and
 * hand them to the constructor, which attaches them; Window attaches nothing and leaves the id at
 * 0, which OpenGL takes as the window. Bind directs drawing here, and Clear, CopyTo and Read call
 * it first, so each of them changes what is bound.
 */
namespace Rotwick.Desktop;

/// <summary>Somewhere to draw: the window, or textures, which it then owns.</summary>
sealed unsafe class Target : IDisposable
{
    readonly uint id;

    /// <summary>
    /// Either texture may be null, but not both, since the size is taken from one of them.
    /// </summary>
    public Target(Texture? color, Texture? depth)
    {
        var either = color ?? depth!;
        (Color, Depth, Width, Height) = (color, depth, either.Width, either.Height);

        fixed (uint* place = &id)
            Gl.GenFramebuffers(1, place);
        Bind();
        Gl.FramebufferTexture(Gl.ColorAttachment, color?.Id ?? 0);
        Gl.FramebufferTexture(Gl.DepthAttachment, depth?.Id ?? 0);
        // With no color attached, drawing and reading of color are switched off, as OpenGL 3.3
        // otherwise holds the frame buffer incomplete.
        Gl.DrawBuffer(color is null ? Gl.None : Gl.ColorAttachment);
        Gl.ReadBuffer(color is null ? Gl.None : Gl.ColorAttachment);
    }

    Target(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    public Texture? Color { get; }

    public Texture? Depth { get; }

    public bool IsDisposed { get; private set; }

    public static Target Window(int width, int height) => new(width, height);

    public static Target Flat(int width, int height) => new(Texture.ForColor(width, height), null);

    public static Target Deep(int width, int height) =>
        new(Texture.ForColor(width, height), Texture.ForDepth(width, height));

    /// <summary>
    /// Color and depth must have the same number of samples, here 4.
    /// </summary>
    public static Target Multisampled(int width, int height) =>
        new(Texture.Multisampled(width, height, 4, Gl.Rgba8), Texture.Multisampled(width, height, 4, Gl.Depth32F));

    /// <summary>The target in the field if it has this size, or else a new one in its place.</summary>
    public static Target Keep(ref Target? field, int width, int height, Func<int, int, Target> make)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Sizes were raised to at least 1, so a 0 by 0 window yields a 1 by 1 target.
        if (field is not null && field.Width == width && field.Height == height)
            return field;

        // This also disposes the old textures, so callers should use the returned target and not
        // hold on to an earlier one.
        field?.Dispose();
        return field = make(width, height);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Clear(Vector4 color)
    {
        Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    public void CopyTo(Target other)
    {
        Bind();
        // Bind set both reading and drawing to this target; now only drawing moves to the other.
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.id);
        Gl.BlitFramebuffer(Width, Height);
    }

    /// <summary>The pixels, with the top row first.</summary>
    public byte[] Read()
    {
        var stride = Width * 4;
        var upsideDown = new byte[stride * Height];
        Bind();
        fixed (byte* first = upsideDown)
            Gl.ReadPixels(Width, Height, first);

        var pixels = new byte[upsideDown.Length];
        // OpenGL gives the bottom row first: with a height of 3, row 0 goes to row 2.
        for (var row = 0; row < Height; row++)
            Array.Copy(upsideDown, row * stride, pixels, (Height - 1 - row) * stride, stride);
        return pixels;
    }

    public void Dispose()
    {
        IsDisposed = true;
        // For the window the id is 0, which OpenGL ignores when deleting.
        fixed (uint* place = &id)
            Gl.DeleteFramebuffers(1, place);
        Color?.Dispose();
        Depth?.Dispose();
    }
}
