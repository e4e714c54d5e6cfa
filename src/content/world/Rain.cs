namespace Rotwick.Content;

/// <summary>Raindrops, their splashes and the lightning.</summary>
static class Rain
{
    static readonly Vector3 Area = new(76, 0, 58);
    static readonly Color Water = 0xD4E6FF;

    static readonly ParticleStyle Drops = new()
    {
        Offset = new(2, 16, -3),
        Box = Area,
        Direction = new(-0.16f, -1, 0),
        Speed = (34, 40),
        Life = 0.44f,
        Shape = ParticleShape.Streak,
        Facing = ParticleFacing.Motion,
        Size = (0.09f, 0.15f),
        Stretch = 16,
        Color = Gradient.FadeInAndOut(Water.WithAlpha(0.6f), Water.WithAlpha(0.6f), Water.WithAlpha(0.6f)),
        Glow = 0.4f,
    };

    static readonly ParticleStyle Splashes = new()
    {
        Offset = new(0, 0.2f, 3),
        Box = Area,
        Life = 0.4f,
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Size = (0.7f, 1.1f),
        Growth = new Curve(0.2f, 0.8f, 1),
        Color = Gradient.FadeOut(Water.WithAlpha(0.6f)),
        Glow = 0.35f,
    };

    public static void Weather(SceneObject rain)
    {
        rain.Add<FollowsThePlayer>();
        rain.Add(new WeatherSound { Source = rain.Add(Sounds.Source("Place_Rain")) });
    }

    /// <summary>One for each length of rain: the longer it lasts, the harder it pours.</summary>
    public static SceneObject[] Showers(SceneObject rain) =>
    [
        .. Enumerable.Range(0, TimeLightSystem.LongestRain - TimeLightSystem.ShortestRain + 1).Select(strength =>
            rain.Child($"Shower{strength}", shower => shower.Add(new ParticleEmitter(
                Drops with { Rate = 1300 + 180 * strength },
                Splashes with { Rate = 220 + 40 * strength })
            { Reach = Area.X }))),
    ];

    public static void Lightning(SceneObject flash)
    {
        // The game drives it to an intensity of 6, which must not burn the picture to white.
        flash.Add(new Light { Kind = LightKind.Sun, Color = 0x4C5468, Intensity = 0, ShadowStrength = 0 });

        // The flash is switched off long before its thunder has rolled away.
        flash.Add(new Thunder());
    }

    sealed class FollowsThePlayer : Component
    {
        protected override void LateFrame() =>
            Transform.Position = FightingObjectsManager.Instance.TheMainPlayer.GetPosition().Flat();
    }

    /// <summary>Plays for as long as it rains, and heeds the sound setting at once.</summary>
    sealed class WeatherSound : Component
    {
        public required AudioSource Source { get; init; }

        protected override void Frame()
        {
            if (!SoundEffects.AreOn)
                Source.Stop();
            else if (!Source.IsPlaying)
                Source.Play();
        }
    }

    sealed class Thunder : Component
    {
        AudioSource? source;

        protected override void Enabled()
        {
            // It is first enabled with the lighting, before that hides it.
            if (source is null)
                source = new SceneObject("Thunder").Add(Sounds.Source("Place_Thunder"));
            else
                SoundEffects.Play(source);
        }
    }
}
