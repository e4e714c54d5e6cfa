namespace Rotwick.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static implicit operator Color(int rgb) => Hex(rgb);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount)));

    /// <summary>The colour that has the given amounts of linear light.</summary>
    public static Color FromLinear(float r, float g, float b) =>
        new(MathF.Pow(r, 1 / 2.2f), MathF.Pow(g, 1 / 2.2f), MathF.Pow(b, 1 / 2.2f));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public Vector3 Rgb() => new(R, G, B);

    public Vector3 ToLinear() => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => Packed.FromFractions(ToVector());
}
