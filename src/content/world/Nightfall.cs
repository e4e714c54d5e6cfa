namespace Rotwick.Content;

/// <summary>Lights the lamps, the windows and the actors, and darkens the ground, as the sky loses its warmth.</summary>
sealed class Nightfall : Component
{
    const float RedOfTheSkyAtSunset = 0.55f;
    const float RedOfTheSkyAtNight = 0.46f;

    static readonly Color GroundByDay = Color.FromLinear(0.40f, 0.32f, 0.34f);
    static readonly Color GroundByNight = Color.FromLinear(0.13f, 0.13f, 0.27f);
    static readonly Color FillByDay = Color.FromLinear(0.13f, 0.10f, 0.04f);
    static readonly Color FillByNight = Color.FromLinear(0.50f, 0.42f, 0.16f);

    protected override void LateFrame()
    {
        var air = Atmosphere.Current;
        air.Night = Maths.InverseLerp(RedOfTheSkyAtSunset, RedOfTheSkyAtNight, air.AmbientSky.R);
        air.AmbientGround = Color.Lerp(GroundByDay, GroundByNight, air.Night);
        air.Fill = Color.Lerp(FillByDay, FillByNight, air.Night);
    }
}
