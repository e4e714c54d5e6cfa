namespace Rotwick.Content;

/// <summary>What a surface is covered with. A plain colour, as in <c>0xEE3B3B</c>, is a paint too.</summary>
public readonly record struct Paint(Color Color, float Glow = 0, float NightGlow = 0, Pattern Pattern = Pattern.None)
{
    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Lighter above 1, darker below.</summary>
    public static Paint operator *(Paint paint, double brightness) =>
        paint.WithRgb(Vector3.Min(paint.Rgb * (float)brightness, Vector3.One));

    Vector3 Rgb => new(Color.R, Color.G, Color.B);

    public Paint Mix(Paint other, double share) => WithRgb(Vector3.Lerp(Rgb, other.Rgb, Maths.Clamp01((float)share)));

    /// <summary>At 0.5 the surface ignores the light; above that it blooms.</summary>
    public Paint Glowing(double strength = 1) => this with { Glow = (float)strength };

    /// <summary>Shines like lamplight after dark.</summary>
    public Paint LitAtNight(double strength = 1) => this with { NightGlow = (float)strength };

    public Paint With(Pattern pattern) => this with { Pattern = pattern };

    /// <summary>For the see-through shapes of the kit; solid ones ignore it.</summary>
    public Paint Faded(double opacity) =>
        this with { Color = new Color(Color.R, Color.G, Color.B, Color.A * (float)opacity) };

    Paint WithRgb(Vector3 rgb) => this with { Color = new Color(rgb.X, rgb.Y, rgb.Z, Color.A) };
}
