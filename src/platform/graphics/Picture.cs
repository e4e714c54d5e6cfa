namespace Rotwick.Platform;

/// <summary>Pixels of four bytes (red, green, blue, alpha; premultiplied), the top row first.</summary>
public class Picture(int width, int height, Func<byte[]> paint)
{
    readonly Lazy<byte[]> pixels = new(paint);

    public Picture(int width, int height, byte[] pixels) : this(width, height, () => pixels)
    {
    }

    /// <summary>A clear picture, to be painted on bit by bit.</summary>
    public Picture(int width, int height) : this(width, height, () => new byte[width * height * 4])
    {
    }

    public int Width => width;

    public int Height => height;

    /// <summary>Painted when first asked for, which without a screen is never.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>False for a picture that is only ever shown at its own size or larger.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Counts the changes, so that a copy on the graphics card can tell that it is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
