namespace Rotwick.Content;

/// <summary>The light of a battle's day, dry and in rain. Colours are given as linear light.</summary>
public static class Daylight
{
    const int LateMorning = 11, NoonPreset = 2;
    const int Evening = 18, EveningPreset = 4;

    // The sun stays in the southern half of the sky, so that it lights what the camera sees. The evening's moon
    // stands where midnight's does, which hides the jump that the light makes between the two.
    static readonly LightArgs[] Dry =
    [
        Preset(pitch: 26, yaw: 72, sun: new(0.85f, 0.52f, 0.40f), sky: new(0.27f, 0.30f, 0.55f), haze: 0xD8B4C0),
        Preset(pitch: 40, yaw: 45, sun: new(1.08f, 0.86f, 0.60f), sky: new(0.31f, 0.40f, 0.64f), haze: 0xC4D4E8),
        Preset(pitch: 46, yaw: -58, sun: new(1.16f, 0.96f, 0.66f), sky: new(0.33f, 0.42f, 0.64f), haze: 0xB4CDE6),
        Preset(pitch: 41, yaw: -69, sun: new(1.16f, 0.90f, 0.56f), sky: new(0.32f, 0.41f, 0.64f), haze: 0xBCCCE0),
        Preset(pitch: 32, yaw: -77, sun: new(1.30f, 0.76f, 0.34f), sky: new(0.30f, 0.34f, 0.60f), haze: 0xE4BC9C),
        Preset(pitch: 25, yaw: -82, sun: new(0.86f, 0.38f, 0.26f), sky: new(0.22f, 0.25f, 0.54f), haze: 0x8C6898),
        Preset(pitch: 48, yaw: -50, sun: new(0.26f, 0.35f, 0.78f), sky: new(0.15f, 0.21f, 0.58f), haze: 0x343C78),
        Preset(pitch: 48, yaw: -50, sun: new(0.22f, 0.37f, 0.82f), sky: new(0.12f, 0.19f, 0.56f), haze: 0x242C60),
        Preset(pitch: 52, yaw: 20, sun: new(0.24f, 0.39f, 0.80f), sky: new(0.13f, 0.21f, 0.56f), haze: 0x2C386C),
    ];

    static readonly LightArgs[] Rainy = Array.ConvertAll(Dry, Overcast);

    public static Template Lighting { get; } = new("5001TimeLightSystem", sky =>
    {
        // Fright Night is played from sunset to sunrise.
        var startsLate = DataCenter.Instance.m_GameArgs.Mode == GameMode.GrabPoints;
        var rain = sky.Child("Rain", Rain.Weather);
        var lightning = sky.Child("Lightning", Rain.Lightning);
        sky.Add(new TimeLightSystem
        {
            m_Light = sky.Add(new Light { Kind = LightKind.Sun }),
            lightArgs = Dry,
            rainlightArgs = Rainy,
            StartTimeHours = startsLate ? Evening : LateMorning,
            StartLightIndex = startsLate ? EveningPreset : NoonPreset,
            CanRain = true,
            rainRate = 14,
            rainEffect = rain,
            shanDian = lightning.Require<Light>(),
            pars = Rain.Showers(rain),
        });
        sky.Add<Nightfall>();
    });

    static LightArgs Preset(float pitch, float yaw, Vector3 sun, Vector3 sky, Color haze)
    {
        var intensity = Math.Max(sun.X, Math.Max(sun.Y, sun.Z));
        return new LightArgs
        {
            lightAngle = new Vector3(pitch, yaw, 0),
            lightColor = Linear(sun / intensity),
            lightIntensity = intensity,
            shadowStrength = 1,
            ambientColor = Linear(sky),
            fogColor = haze,
            fogStart = 70,
            fogEnd = 300,
            hours = 2,
        };
    }

    /// <summary>
    /// Clouds take most of the sun and its warmth, give some back from all sides, and bring the haze near.
    /// </summary>
    static LightArgs Overcast(LightArgs dry)
    {
        var sun = dry.lightColor.ToLinear() * dry.lightIntensity;
        var sky = dry.ambientColor.ToLinear();
        var grey = new Vector3(0.82f, 0.95f, 1.4f) * sun.Y;
        return dry with
        {
            lightColor = Linear(Vector3.Lerp(sun, grey, 0.75f) * 0.42f / TimeLightSystem.RainIntensity),
            lightIntensity = TimeLightSystem.RainIntensity,
            ambientColor = Linear(sky * new Vector3(0.92f, 1, 1.05f)),
            fogColor = Color.Lerp(dry.fogColor, dry.ambientColor * 0.85f, 0.7f),
            fogStart = 30,
            fogEnd = 170,
        };
    }

    static Color Linear(Vector3 light) => Color.FromLinear(light.X, light.Y, light.Z);
}
