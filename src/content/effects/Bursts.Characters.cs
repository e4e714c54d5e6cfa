/*
 * Describes the particle effects that characters, loot and fires give off. Each public method
 * returns an array of styles, the layers of one effect that are meant to play together. Most
 * layers come from a builder such as Risers, Pillar or Halo and are then adjusted by a with
 * expression, so changing a builder alters every effect that does not override the value. Lasting
 * effects keep emitting at a Rate, while the brief ones give their rates a Duration, after which
 * the last particles live out their time.
 */
namespace Rotwick.Content;

public static partial class Bursts
{
    /// <summary>
    /// Shared by the stars and their halo, which have to stay level with each other.
    /// </summary>
    const float AboveHead = 3.5f;

    /// <summary>Stars that circle the head, for as long as the emitter plays.</summary>
    public static ParticleStyle[] Dizzy() =>
    [
        new()
        {
            // Five a second, each living 1 s, keeps about five stars in the circle, and prewarming
            // has them there from the start. Growth begins and ends at 0, so none pops in or out.
            // The radius equals that of the halo below, which puts the stars on its ring.
            Rate = 5,
            IsPrewarmed = true,
            IsLocal = true,
            Life = 1,
            Offset = new(0, AboveHead, 0),
            Radius = 1.1f,
            Orbit = 320,
            Shape = ParticleShape.Star,
            Size = (0.65f, 0.85f),
            Growth = new(0, 1, 1, 1, 1, 0),
            Spin = 200,
            Color = Color.Hex(0xFFD028),
            Glow = 0.65f,
        },
        Halo(Color.Hex(0xFFE890, 0.6f), 1.1f) with { Offset = new(0, AboveHead, 0) },
    ];

    /// <summary>Frost at the feet and arrows that sink, for as long as the emitter plays.</summary>
    public static ParticleStyle[] Slowed()
    {
        Color frost = 0x7CC8FF;
        // The arrows are Risers turned over: Angle points them down and the negative speed makes
        // them sink. They start at 3 instead of 0.7 to have room for it, as in 0.65 to 0.9 s they
        // cover about 1.6 to 2.2.
        return
        [
            Halo(frost, 1.5f) with { Shape = ParticleShape.Shockwave, Growth = new(1.2f, 0.7f) },
            Risers(ParticleShape.Chevron, frost) with { Offset = new(0, 3, 0), Speed = -2.4f, Angle = 180, Rate = 6 },
        ];
    }

    /// <summary>Green fumes and bubbles, for as long as the emitter plays.</summary>
    public static ParticleStyle[] Poisoned() =>
    [
        Puffs(Venom.WithAlpha(0.4f), 0, 1.5f) with
        {
            Rate = 7,
            Radius = 0.7f,
            Offset = new(0, 1, 0),
            Speed = 1,
            Life = 0.9f,
        },
        Risers(ParticleShape.Bubble, Venom) with { Offset = new(0, 1.5f, 0), Size = (0.4f, 0.8f) },
    ];

    /// <summary>Green crosses that rise. Over in 1.4 s.</summary>
    public static ParticleStyle[] Heal() => Boost(ParticleShape.Plus, 0x5CE66A);

    /// <summary>Blue arrows that rise. Over in 1.4 s.</summary>
    public static ParticleStyle[] Energise() => Boost(ParticleShape.Chevron, 0x39C6F4);

    /// <summary>Golden stars that rise. Over in 1.4 s.</summary>
    public static ParticleStyle[] Cheer() => Boost(ParticleShape.Star, 0xFFC628);

    /// <summary>A pillar of light. Over in 1.5 s.</summary>
    public static ParticleStyle[] Revive()
    {
        Color gold = 0xFFC83C;
        // The second pillar adds some 13 thin shafts over 0.6 s to the broad one. Halo is made to
        // lie still and be there at once, so here prewarming is switched off and a speed is given:
        // about three rings set off one after another, each covering up to 4.2 in its 0.7 s.
        return
        [
            GroundRing(gold, 3.6f, 0.6f),
            Pillar(gold.WithAlpha(0.7f), 4, 1.1f) with { Light = 4 },
            Pillar(gold, 0.5f, 0.5f) with { Rate = 22, Duration = 0.6f, Radius = 1.3f, Speed = (4, 9), Stretch = 8 },
            Halo(gold, 1.6f) with { Rate = 6, Duration = 0.5f, IsPrewarmed = false, Speed = 6, Life = 0.7f },
            Twinkles(gold, 1.8f) with { Burst = 6, Rate = 24, Duration = 0.5f, Speed = (3, 8) },
        ];
    }

    /// <summary>A ring and twinkles round loot, for as long as the emitter plays.</summary>
    public static ParticleStyle[] LootGlow(Color color, float radius = 1.3f) =>
    [
        Halo(color.WithAlpha(0.5f), radius * 1.3f) with { Shape = ParticleShape.Glow },
        Halo(color, radius),
        Twinkles(color, radius) with { Rate = 3, IsPrewarmed = true },
    ];

    /// <summary>Flames, embers and smoke, for as long as the emitter plays. A size of 1 is a campfire.</summary>
    public static ParticleStyle[] Fire(float size = 1)
    {
        // Size scales the spread, speed and size of the flames but neither Rate nor Life, so a
        // bigger fire has as many flames, flickering at the same pace.
        var flames = new ParticleStyle
        {
            Rate = 20,
            IsPrewarmed = true,
            Radius = (0.1f * size, 0.6f * size),
            Speed = (0.4f * size, 1.1f * size),
            Life = (0.5f, 0.75f),
            Shape = ParticleShape.Flame,
            Facing = ParticleFacing.Upright,
            Size = (0.9f * size, 1.35f * size),
            Stretch = 1.8f,
            Growth = new(0.4f, 1, 0.85f, 0.3f),
            Angle = (-8, 8),
            Color = Gradient.FadeOut(0xFF8A1E, Blaze, 0xF0481E),
            Glow = 0.9f,
        };
        // Smoke starts at twice the size, above the flames. The second set of flames is the hot
        // core: at 0.65 of the size and within half the radius, it stays inside the first. Embers
        // spread with the fire, but each keeps its own small size.
        return
        [
            Puffs(Smoke.WithAlpha(0.2f), 0, 1.5f * size) with
            {
                Rate = 3,
                IsPrewarmed = true,
                Offset = new(0, 2 * size, 0),
                Spread = (0, 15),
                Drag = 1,
                Gravity = 0,
                Life = 2,
            },
            flames,
            flames with
            {
                Rate = 13,
                Radius = (0, 0.3f * size),
                Size = flames.Size * 0.65f,
                Color = Gradient.FadeOut(Hot, Hot, Ember),
            },
            Twinkles(Ember, 0.8f * size) with
            {
                Rate = 7,
                IsPrewarmed = true,
                Shape = ParticleShape.Dot,
                Size = (0.07f, 0.14f),
                Spread = (0, 18),
                Orbit = 90,
                Life = (1, 1.8f),
            },
        ];
    }

    /// <summary>
    /// Heal, Energise and Cheer differ just in sign and colour. The last signs leave at 0.5 s and
    /// live for up to 0.9 s, hence the 1.4 s of all three; a longer Duration or Life makes those
    /// summaries wrong. About ten signs appear, 3 at once and 7 from the rate. The ring is made
    /// local and lifted off the ground, so that it moves with the character like the other layers.
    /// </summary>
    static ParticleStyle[] Boost(ParticleShape sign, Color color) =>
    [
        GroundRing(color, 2.2f, 0.5f) with { IsLocal = true, IsOnGround = false, Offset = new(0, 0.15f, 0) },
        Pillar(color.WithAlpha(0.5f), 3.2f, 0.8f) with { Stretch = 1.6f },
        Risers(sign, color) with { Burst = 3, Rate = 14, Duration = 0.5f },
        Twinkles(color, 1.4f) with { Rate = 12, Duration = 0.4f, IsLocal = true },
    ];

    /// <summary>
    /// Sets no Duration, so a brief effect has to add one. At these speeds and lives a sign climbs
    /// between about 1.6 and 4 from where it starts. The burst of two shows something at once,
    /// before the rate gets going.
    /// </summary>
    static ParticleStyle Risers(ParticleShape shape, Color color) => new()
    {
        Burst = 2,
        Rate = 8,
        IsLocal = true,
        Offset = new(0, 0.7f, 0),
        Radius = (0.8f, 1.3f),
        Speed = (2.5f, 4.5f),
        Life = (0.65f, 0.9f),
        Shape = shape,
        Size = (0.6f, 0.9f),
        Growth = new(0.2f, 1, 1, 0.9f, 0),
        Color = color,
        Glow = 0.65f,
    };

    /// <summary>
    /// A burst of one gives a single shaft that lasts for the given seconds; a caller that wants a
    /// shower adds a Rate. The colour fades from its own alpha by way of 0.6 of it, so 0.7 passes
    /// through 0.42.
    /// </summary>
    static ParticleStyle Pillar(Color color, float width, float seconds) => new()
    {
        Burst = 1,
        IsLocal = true,
        Life = seconds,
        Shape = ParticleShape.Shaft,
        Facing = ParticleFacing.Upright,
        Size = width,
        Stretch = 3,
        Growth = new(0.5f, 1, 0.95f, 0.8f),
        Color = Gradient.FadeOut(color, color.WithAlpha(color.A * 0.6f)),
        Glow = 0.75f,
        Additive = 0.2f,
    };

    /// <summary>A level ring that breathes: each fades in as the one before it fades out.</summary>
    static ParticleStyle Halo(Color color, float radius) => new()
    {
        Rate = 2,
        IsPrewarmed = true,
        IsLocal = true,
        Offset = new(0, 0.2f, 0),
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Size = radius * 2.3f,
        Color = Gradient.FadeInAndOut(color),
        Glow = 0.75f,
    };
}
