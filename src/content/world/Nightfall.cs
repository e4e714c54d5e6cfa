namespace Rotwick.Content;

/// <summary>Lights the lamps and windows, and darkens the light from the ground, as the sky loses its warmth.</summary>
sealed class Nightfall : Component
{
    const float RedOfTheSkyAtSunset = 0.55f;
    const float RedOfTheSkyAtNight = 0.46f;

    static readonly Color GroundByDay = Color.FromLinear(0.40f, 0.32f, 0.34f);
    static readonly Color GroundByNight = Color.FromLinear(0.13f, 0.13f, 0.27f);

    protected override void LateFrame()
    {
        var air = Atmosphere.Current;
        air.Night = Maths.InverseLerp(RedOfTheSkyAtSunset, RedOfTheSkyAtNight, air.AmbientSky.R);
        air.AmbientGround = Color.Lerp(GroundByDay, GroundByNight, air.Night);
    }
}
