namespace Rotwick.Platform;

/// <summary>A colour that runs through evenly spaced colours as a fraction goes from 0 to 1.</summary>
public readonly struct Gradient(params Color[] colors)
{
    public Color this[float fraction]
    {
        get
        {
            var (from, to, share) = Curve.Locate(fraction, colors.Length);
            return Color.Lerp(colors[from], colors[to], share);
        }
    }

    public static implicit operator Gradient(Color constant) => new(constant);

    /// <summary>Through the colours, and then from the last of them to nothing.</summary>
    public static Gradient FadeOut(params Color[] colors) => new([.. colors, colors[^1].WithAlpha(0)]);

    /// <summary>From nothing through the colours and back to nothing.</summary>
    public static Gradient FadeInAndOut(params Color[] colors) => FadeOut([colors[0].WithAlpha(0), .. colors]);
}
