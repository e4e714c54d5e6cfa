namespace Rotwick.Content;

/// <summary>Colours the sky by the hour, and as it loses its warmth lights the lamps, windows and actors.</summary>
sealed class Nightfall : Component
{
    const float RedOfTheSkyAtNoon = 0.62f;
    const float RedOfTheSkyAtSunset = 0.55f;
    const float RedOfTheSkyAtNight = 0.46f;
    const float SkyHeight = 7;

    static readonly Color GroundByDay = Color.FromLinear(0.40f, 0.32f, 0.34f);
    static readonly Color GroundByNight = Color.FromLinear(0.13f, 0.13f, 0.27f);
    static readonly Color FillByDay = Color.FromLinear(0.13f, 0.10f, 0.04f);
    static readonly Color FillByNight = Color.FromLinear(0.50f, 0.42f, 0.16f);

    /// <summary>The sky is the haze at the horizon, and so much bluer overhead.</summary>
    static readonly Vector3 Overhead = new(0.42f, 0.78f, 1.08f);

    readonly Color[] sky = new Color[2];

    protected override void LateFrame()
    {
        var air = Atmosphere.Current;
        air.Night = Maths.InverseLerp(RedOfTheSkyAtSunset, RedOfTheSkyAtNight, air.AmbientSky.R);
        air.AmbientGround = Color.Lerp(GroundByDay, GroundByNight, air.Night);

        // The actors need their light well before the lamps are lit.
        var gloom = Maths.InverseLerp(RedOfTheSkyAtNoon, RedOfTheSkyAtNight, air.AmbientSky.R);
        air.Fill = Color.Lerp(FillByDay, FillByNight, gloom);

        var blue = air.FogColor.Rgb() * Overhead;
        (sky[0], sky[1]) = (air.FogColor, new Color(blue.X, blue.Y, blue.Z));
        (air.Sky, air.SkyHeight) = (new Gradient(sky), SkyHeight);
    }
}
