namespace Rotwick.Platform;

/// <summary>The sun, which shines along its object's forward direction, or a lamp that shines all round.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour in linear light. A noon sun has about 1.15, a campfire 4.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light of a lamp ends.</summary>
    public float Range { get; set; } = 10;

    /// <summary>
    /// How much of the sun a shadow takes away, from 0 to 1. One sun casts shadows, the one for which this is highest;
    /// any other, such as a flash of lightning, brightens the sky.
    /// </summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>A lamp that shines only as much as it is <see cref="Atmosphere.Night"/>.</summary>
    public bool IsNightOnly { get; set; }

    public Tween TweenIntensity(float to, float seconds) =>
        Tween.Value(this, Intensity, to, seconds, value => Intensity = value);

    protected override void Enabled() => Graphics.EnabledLights.Add(this);

    protected override void Disabled() => Graphics.EnabledLights.Remove(this);
}

public enum LightKind
{
    Point,
    Sun,
}
