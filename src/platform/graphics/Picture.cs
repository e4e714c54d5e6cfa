namespace Rotwick.Platform;

/// <summary>Pixels of four bytes (red, green, blue, alpha; premultiplied), the top row first.</summary>
public class Picture
{
    readonly byte[]? pixels;
    readonly Lazy<Squeezed<byte>>? squeezed;

    /// <summary>
    /// A picture that is painted when first needed, which without a screen is never. It is read again only on its
    /// way to the graphics card, so it is kept compressed.
    /// </summary>
    public Picture(int width, int height, Func<byte[]> paint) =>
        (Width, Height, squeezed) = (width, height, new(() => new Squeezed<byte>(paint())));

    public Picture(int width, int height, byte[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    /// <summary>A clear picture, to be painted on bit by bit.</summary>
    public Picture(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Only a picture that does not paint itself keeps what is written to them.</summary>
    public byte[] Pixels => pixels ?? squeezed!.Value.Read();

    /// <summary>False for a picture that is only ever shown at its own size or larger.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Counts the changes, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Paints it now, if that is still to do. Any thread may.</summary>
    public void Prepare() => _ = squeezed?.Value;

    public void CopyTo(Span<byte> target)
    {
        if (squeezed is null)
            pixels.CopyTo(target);
        else
            squeezed.Value.CopyTo(target);
    }
}
