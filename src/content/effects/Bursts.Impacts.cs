namespace Rotwick.Content;

public static partial class Bursts
{
    /// <summary>A blow on a living player: a comic star, and nothing gory. Over in 0.4 s.</summary>
    public static ParticleStyle[] FleshHit(Color color, float size = 1) =>
    [
        Flash(color, size * 3.4f),
        Drops(0xF5484D, 4, size),
        Sparks(color, 5, 15 * size),
        Bang(color, size * 2.1f),
    ];

    /// <summary>A blow on a zombie, which sheds green goo. Over in 0.8 s.</summary>
    public static ParticleStyle[] GooHit(Color color, float size = 1) =>
    [
        Stain(Color.Hex(0x6FAE34, 0.7f), size * 1.6f, 0.8f) with { Radius = (0.3f, 1.2f) },
        Drops(Venom, 7, size),
        Bang(Venom, size * 2.4f, 0.2f) with { Shape = ParticleShape.Splat, Glow = 0.4f },
        Bang(color, size * 1.5f, 0.1f),
    ];

    /// <summary>A shot into stone or wood. Over in 0.9 s.</summary>
    public static ParticleStyle[] WallHit(Color color, float size = 1) =>
    [
        Debris(0xB8AC98, 4, 9, size * 0.26f),
        Puffs(Dusty.WithAlpha(0.8f), 3, size * 1.1f),
        Bang(color, size * 1.4f, 0.09f),
    ];

    /// <summary>A shot that rings off metal. Over in 0.5 s.</summary>
    public static ParticleStyle[] MetalHit(Color color, float size = 1) =>
    [
        Flash(color, size * 3),
        Sparks(color, 9, 19 * size) with { Gravity = 35, Bounce = 0.5f, Life = (0.25f, 0.5f) },
        Bang(Hot, size * 2.4f, 0.12f) with { Shape = ParticleShape.Sparkle, Angle = (-20, 20) },
    ];

    /// <summary>A ball of fire, then smoke and a scorch. The ring shows the radius. Over in 1.6 s.</summary>
    public static ParticleStyle[] Explosion(float radius)
    {
        var fire = Fireballs(radius * 0.62f) with
        {
            Burst = 16,
            Offset = new(0, 0.6f, 0),
            Spread = (25, 90),
            Speed = (radius * 2, radius * 5.4f),
            Drag = 7.5f,
            Gravity = -9,
        };
        return
        [
            Stain(Color.Hex(0x221C30, 0.6f), radius * 1.4f, 1.6f) with { Shape = ParticleShape.Mist },
            GroundRing(0xFFC878, radius, 0.35f),
            Debris(Soot, 10, 13 + radius, 0.42f) with { Life = (0.8f, 1.3f) },
            Puffs(Dusty.WithAlpha(0.6f), 12, radius * 0.32f) with
            {
                IsOnGround = true,
                Spread = (82, 88),
                Speed = (radius * 4, radius * 4.6f),
                Drag = 5,
                Life = (0.5f, 0.8f),
            },
            fire with
            {
                Burst = 9,
                Delay = 0.1f,
                Speed = fire.Speed * 0.85f,
                Size = fire.Size * 0.9f,
                Life = (0.7f, 1.2f),
                Gravity = -radius * 3.2f,
                Growth = new(0.5f, 0.95f, 1.05f, 1, 0.85f),
                Glow = 0,
                Color = Gradient.FadeOut(0xB85030, Smoke.WithAlpha(0.6f), Smoke.WithAlpha(0.22f)),
            },
            Flash(0xFF9838, radius * 2.4f, 0.4f) with { Light = 9 },
            fire,
            fire with
            {
                Burst = 5,
                Speed = fire.Speed * 0.45f,
                Size = fire.Size * 0.8f,
                Life = (0.3f, 0.45f),
                Color = Gradient.FadeOut(0xFFF2B0, Hot, Ember),
            },
            Sparks(Ember, 16, radius * 8) with { Size = (0.25f, 0.4f), Spread = (10, 85), Life = (0.35f, 0.7f) },
            Bang(Ember, radius * 1.4f, 0.11f) with { Offset = new(0, 1, 0) },
        ];
    }

    /// <summary>A burst of slime or of magic. The ring shows the radius. Over in 1.5 s.</summary>
    public static ParticleStyle[] Splash(Color color, float radius) =>
    [
        Stain((color * 0.75f).WithAlpha(0.75f), radius * 1.5f, 1.5f),
        GroundRing(color, radius),
        Puffs(color.WithAlpha(0.7f), 9, radius * 0.5f) with { Spread = (50, 85), Drag = 1.8f, Glow = 0.35f },
        Drops(color, 18, MathF.Sqrt(radius)) with { Life = (0.5f, 0.8f) },
        Bang(color, radius * 1.3f, 0.16f) with { Shape = ParticleShape.Splat, Offset = new(0, 1, 0), Glow = 0.6f },
    ];

    /// <summary>Something heavy strikes the ground, or breaks out of it. Over in 0.9 s.</summary>
    public static ParticleStyle[] Slam(float radius) =>
    [
        Stain(Color.Hex(0x30283C, 0.6f), radius * 1.5f, 0.9f) with { Shape = ParticleShape.Mist },
        GroundRing(Dusty, radius, 0.3f) with { Glow = 0.4f },
        Debris(0x8C7C68, 9, 14, 0.42f) with { IsOnGround = true, Radius = (0, radius * 0.3f) },
        .. Dust(radius),
    ];

    /// <summary>A ring of dust, as of a landing. Over in 0.7 s.</summary>
    public static ParticleStyle[] Dust(float radius) =>
    [
        Puffs(Dusty.WithAlpha(0.55f), 14, 0.8f + radius * 0.3f) with
        {
            IsOnGround = true,
            Spread = (78, 88),
            Speed = (radius * 3.2f, radius * 4),
        },
    ];

    /// <summary>The puffs behind running feet, for as long as the emitter plays and moves.</summary>
    public static ParticleStyle[] RunningDust() =>
        [Puffs(Dusty.WithAlpha(0.6f), 0, 1) with { RatePerUnit = 1.1f, Offset = new(0, 0.3f, 0), Speed = (0.5f, 2) }];

    static ParticleStyle Drops(Color color, int count, float size) => new()
    {
        Burst = count,
        Spread = (15, 80),
        Speed = (size * 5, size * 10),
        Life = (0.25f, 0.4f),
        Gravity = 32,
        Shape = ParticleShape.Dot,
        Facing = ParticleFacing.Motion,
        Size = (size * 0.2f, size * 0.36f),
        Stretch = 1.5f,
        Growth = Shrink,
        Color = color,
        Glow = 0.25f,
    };

    static ParticleStyle Fireballs(float size) => new()
    {
        Life = (0.3f, 0.6f),
        Shape = ParticleShape.Puff,
        Size = (size * 0.75f, size * 1.15f),
        Growth = new(0.45f, 0.95f, 1, 0.9f, 0.6f),
        Angle = (-40, 40),
        Spin = (-60, 60),
        Color = Gradient.FadeOut(Hot, Ember, Blaze, Color.Hex(0xE8481E, 0.7f)),
        Glow = 0.68f,
    };
}
