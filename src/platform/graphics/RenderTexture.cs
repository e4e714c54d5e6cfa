namespace Rotwick.Platform;

/// <summary>A picture that a camera draws into. It is clear until that has happened.</summary>
public sealed class RenderTexture(int width, int height) : Picture(width, height)
{
    /// <summary>Set by whoever draws: fetches the pixels from the graphics card.</summary>
    public Func<byte[]>? Reader { get; set; }

    /// <summary>What was drawn last.</summary>
    public byte[] ReadPixels() => Reader?.Invoke() ?? Pixels;
}
