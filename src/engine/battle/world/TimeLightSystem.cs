/*
 * Changes the sun, sky, fog and weather as the game hours pass. Init must come first: it stores
 * the length of an hour and applies the starting preset at once. ChangeEnvironmentLight then maps
 * each hour to a preset and, if that differs, settles the weather and starts the fades through
 * ChangeTimeType. The fades of sky and fog write to fields, which Step copies to the atmosphere,
 * and Step also runs the lightning while it rains.
 */
namespace Rotwick.Engine;

/// <summary>A battle's daylight and weather. It keeps no time itself, but is told each game hour.</summary>
public sealed partial class TimeLightSystem : Component
{
    /// <summary>The sun has set and the moon takes over from elsewhere, so the light jumps there.</summary>
    const int MidnightPreset = 7;

    /// <summary>
    /// Indexed by hour, 0 to 23, with values that index lightArgs and, in rain, rainlightArgs. Both
    /// therefore need entries 0 to 8. Hours 10 to 14 share preset 2, so the light next changes at
    /// 15.
    /// </summary>
    static readonly int[] PresetOfHour = [7, 7, 8, 8, 8, 8, 0, 0, 1, 1, 2, 2, 2, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7];

    float hourTime;
    Color ambientSkyColor;
    Color fogColor;
    float startFogDic;
    float endFogDic;

    public required Light m_Light { get; init; }
    public required LightArgs[] lightArgs { get; init; }
    public int StartTimeHours { get; init; }
    public int StartLightIndex { get; init; }
    public int timeTypeIndex { get; private set; }

    /// <summary>Prepares for game hours of <paramref name="a"/> seconds, and gives the first hour.</summary>
    public int Init(float a)
    {
        hourTime = a;
        PrepareWeather();

        timeTypeIndex = StartLightIndex;
        var preset = lightArgs[timeTypeIndex];
        Transform.LocalEulerAngles = preset.lightAngle;
        m_Light.Intensity = preset.lightIntensity;
        m_Light.ShadowStrength = preset.shadowStrength;
        m_Light.Color = preset.lightColor;
        (ambientSkyColor, fogColor) = (preset.ambientColor, preset.fogColor);
        (startFogDic, endFogDic) = (preset.fogStart, preset.fogEnd);
        ApplyAtmosphere();
        return StartTimeHours;
    }

    /// <summary>Moves on to game hour <paramref name="i"/>. The weather turns only when the light does.</summary>
    public void ChangeEnvironmentLight(int i)
    {
        // An hour outside the table leaves the light alone, but still counts towards the rain
        // below.
        if (i >= 0 && i < PresetOfHour.Length && PresetOfHour[i] != timeTypeIndex)
        {
            timeTypeIndex = PresetOfHour[i];
            // The weather comes first because ChangeTimeType picks its targets by isRain.
            TurnTheWeather();
            ChangeTimeType(timeTypeIndex);
        }

        // Each hour counts, yet rain ends only at a change of light. A rain of 5 hours that starts
        // at hour 6 has counted 5 after hour 10, but no change comes until 15, where it stops.
        if (isRain)
            rainTemp++;
    }

    public void ChangeTimeType(int index)
    {
        var dry = lightArgs[index];
        // With hours of 30 seconds, a preset that takes 2 hours fades for 60 seconds.
        var seconds = hourTime * dry.hours;
        if (index == MidnightPreset)
            Transform.LocalEulerAngles = dry.lightAngle;
        else
            Transform.TweenLocalRotation(Rotations.Euler(dry.lightAngle), seconds).WithEase(Ease.Linear);

        // Rain replaces the strength and the colours, while the sun's angle and the length of the
        // colour fade still come from the dry preset.
        if (isRain)
            FadeStrength(RainIntensity, RainShadowStrength, SecondsToCloudOver);
        else
            FadeStrength(dry.lightIntensity, dry.shadowStrength, seconds);
        FadeColours(isRain ? rainlightArgs[index] : dry, seconds);
    }

    protected override void Step()
    {
        ApplyAtmosphere();
        if (isRain)
            WaitForLightning();
    }

    void ApplyAtmosphere()
    {
        var air = Atmosphere.Current;
        air.AmbientSky = ambientSkyColor;
        air.FogColor = fogColor;
        air.FogStart = startFogDic;
        air.FogEnd = endFogDic;
    }

    void FadeStrength(float intensity, float shadows, float seconds)
    {
        // Starts from the present value, so the light does not jump when a fade begins.
        Fade(m_Light.Intensity, intensity, seconds, value => m_Light.Intensity = value);
        Fade(m_Light.ShadowStrength, shadows, seconds, value => m_Light.ShadowStrength = value);
    }

    void FadeColours(LightArgs to, float seconds)
    {
        Fade(m_Light.Color, to.lightColor, seconds, value => m_Light.Color = value);
        // These four change the fields, not the atmosphere, because ApplyAtmosphere overwrites it
        // from them at each step.
        Fade(ambientSkyColor, to.ambientColor, seconds, value => ambientSkyColor = value);
        Fade(fogColor, to.fogColor, seconds, value => fogColor = value);
        Fade(startFogDic, to.fogStart, seconds, value => startFogDic = value);
        Fade(endFogDic, to.fogEnd, seconds, value => endFogDic = value);
    }

    void Fade(float from, float to, float seconds, Action<float> set) =>
        Tween.Value(this, from, to, seconds, set).WithEase(Ease.Linear);

    void Fade(Color from, Color to, float seconds, Action<Color> set) =>
        Tween.Value(this, from, to, seconds, set).WithEase(Ease.Linear);
}
