namespace Rotwick.Content;

/// <summary>
/// The game's particle effects, each as the styles of one <see cref="ParticleEmitter"/>, from back to front. What has
/// a direction goes along +Z; what belongs to a character is placed at its feet.
/// </summary>
public static partial class Bursts
{
    public static readonly Color Ember = 0xFFB030;
    public static readonly Color Electric = 0x58D8FF;
    public static readonly Color Venom = 0x9BE03C;

    static readonly Color Hot = 0xFFE45C;
    static readonly Color Blaze = 0xFF6A1E;
    static readonly Color Soot = 0x4A4458;
    static readonly Color Smoke = 0x8A8290;
    static readonly Color Dusty = 0xE4DCCC;

    static readonly Mesh Chip = MeshKit.Model(m => m.Box(0xFFFFFF, (0, 0, 0), (1, 0.6, 0.8), bevel: 0, taper: 0.6));
    static readonly Mesh Casing = MeshKit.Model(m => m.Box(0xFFFFFF, (0, 0, 0), (0.45, 0.45, 1), bevel: 0));

    /// <summary>Springs to its full size, holds it, and is gone.</summary>
    static readonly Curve Pop = new(0.55f, 1, 0.95f, 0.7f, 0.2f);

    /// <summary>Grows fast at first and ever more slowly.</summary>
    static readonly Curve Swell = new(0.2f, 0.62f, 0.84f, 0.95f, 1);

    static readonly Curve Shrink = new(1, 0.9f, 0.6f, 0);

    /// <summary>Keeps its size until just before the end.</summary>
    static readonly Curve Linger = new(1, 1, 1, 1, 1, 0);

    static readonly Between AnyAngle = (0, 360);

    /// <summary>A soft light for a moment.</summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.12f) => new()
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Color = Gradient.FadeOut(color.WithAlpha(0.55f)),
        Glow = 0.6f,
        Additive = 0.6f,
    };

    /// <summary>The spiky star of a blow.</summary>
    public static ParticleStyle Bang(Color color, float size, float seconds = 0.14f) => new()
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Bang,
        Size = (size * 0.85f, size * 1.15f),
        Growth = Pop,
        Angle = AnyAngle,
        Color = color,
        Glow = 0.8f,
    };

    /// <summary>Bright streaks that fly off to all sides.</summary>
    public static ParticleStyle Sparks(Color color, int count, float speed) => new()
    {
        Burst = count,
        Spread = (15, 110),
        Speed = (speed * 0.5f, speed),
        Life = (0.18f, 0.36f),
        Drag = 4,
        Gravity = 12,
        Shape = ParticleShape.Streak,
        Facing = ParticleFacing.Motion,
        Size = (0.16f, 0.26f),
        Stretch = 4.5f,
        Growth = Shrink,
        Color = color,
        Glow = 0.9f,
    };

    /// <summary>Solid bits that are thrown up and bounce.</summary>
    public static ParticleStyle Debris(Color color, int count, float speed, float size = 0.28f) => new()
    {
        Burst = count,
        Spread = (15, 70),
        Speed = (speed * 0.5f, speed),
        Life = (0.55f, 0.9f),
        Gravity = 32,
        Bounce = 0.4f,
        Mesh = Chip,
        Size = (size * 0.6f, size * 1.3f),
        Growth = Linger,
        Angle = AnyAngle,
        Spin = (300, 800),
        Color = color,
    };

    /// <summary>Round clouds that swell, rise and thin out.</summary>
    public static ParticleStyle Puffs(Color color, int count, float size) => new()
    {
        Burst = count,
        Spread = (0, 100),
        Speed = (size * 1.2f, size * 3),
        Life = (0.4f, 0.65f),
        Drag = 4,
        Gravity = -2,
        Shape = ParticleShape.Puff,
        Size = (size * 0.75f, size * 1.2f),
        Growth = Swell,
        Angle = (-25, 25),
        Color = Gradient.FadeOut(color, color),
    };

    /// <summary>A ring that races outwards over the ground.</summary>
    public static ParticleStyle GroundRing(Color color, float radius, float seconds = 0.4f) => new()
    {
        Burst = 1,
        Life = seconds,
        IsOnGround = true,
        Shape = ParticleShape.Shockwave,
        Facing = ParticleFacing.Ground,
        Size = radius * 2.1f,
        Growth = Swell,
        Color = Gradient.FadeOut(color, color, color),
        Glow = 0.65f,
    };

    /// <summary>A mark on the ground that stays for a while.</summary>
    public static ParticleStyle Stain(Color color, float size, float seconds) => new()
    {
        Burst = 1,
        Life = seconds,
        IsOnGround = true,
        Shape = ParticleShape.Splat,
        Facing = ParticleFacing.Ground,
        Size = (size * 0.85f, size * 1.15f),
        Growth = new(0.5f, 0.95f, 1, 1, 1, 1, 1, 1),
        Angle = AnyAngle,
        Color = Gradient.FadeOut(color, color, color),
    };

    /// <summary>Little stars that drift upwards.</summary>
    public static ParticleStyle Twinkles(Color color, float radius) => new()
    {
        Radius = (radius * 0.4f, radius),
        Offset = new(0, 0.4f, 0),
        Speed = (1.5f, 3.5f),
        Life = (0.6f, 1),
        Shape = ParticleShape.Sparkle,
        Size = (0.45f, 0.85f),
        Growth = new(0, 1, 0.6f, 0.8f, 0),
        Color = color,
        Glow = 0.9f,
    };
}
