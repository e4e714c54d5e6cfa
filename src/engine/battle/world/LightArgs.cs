namespace Rotwick.Engine;

/// <summary>The light of one time of day.</summary>
public sealed record LightArgs
{
    /// <summary>The main light's rotation, in Euler degrees.</summary>
    public Vector3 lightAngle { get; init; }

    public Color lightColor { get; init; }
    public float lightIntensity { get; init; }
    public float shadowStrength { get; init; }
    public Color ambientColor { get; init; }
    public Color fogColor { get; init; }
    public float fogStart { get; init; }
    public float fogEnd { get; init; }

    /// <summary>How many game hours the change into this light takes.</summary>
    public int hours { get; init; }
}
