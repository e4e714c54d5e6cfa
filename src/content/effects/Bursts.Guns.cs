/*
 * Builds the particle styles for weapons: muzzle, flight, flame, shock, lightning and blade.
 * Nothing is emitted here; each method only returns descriptions for an emitter to play. Most
 * start from a shared builder such as Flash, Bang, Sparks, Puffs or Fireballs and override a few
 * properties through "with", so a change to a builder reaches these effects too. Array order
 * matters, since styles are listed from back to front. Short effects rely on Burst and Life, while
 * sustained ones set Rate or RatePerUnit.
 */
namespace Rotwick.Content;

public static partial class Bursts
{
    /// <summary>At the muzzle. A size of 1 suits a rifle. It is over in 0.4 s.</summary>
    public static ParticleStyle[] MuzzleFlash(Color color, float size = 1)
    {
        // Offset and both ends of the size range scale with the same argument, so the flame keeps
        // its proportions and its place ahead of the muzzle on any gun.
        var tongue = new ParticleStyle
        {
            Burst = 1,
            Life = 0.08f,
            IsLocal = true,
            Offset = new(0, 0, size),
            Direction = Vector3.UnitZ,
            Shape = ParticleShape.Flame,
            Facing = ParticleFacing.Motion,
            Size = (size * 1.1f, size * 1.4f),
            Stretch = 1.9f,
            Growth = new(0.85f, 1, 0.6f),
            Color = color,
            Glow = 0.9f,
        };
        // The smoke comes first so that it lies behind the fire. Its life of up to 0.4 s sets the
        // length of the whole effect; the bright parts are gone within 0.16 s.
        return
        [
            Puffs(Dusty.WithAlpha(0.4f), 2, size * 0.8f) with
            {
                Direction = Vector3.UnitZ,
                Spread = (0, 25),
                Speed = (3, 7),
                Life = (0.25f, 0.4f),
            },
            Flash(color, size * 4, 0.1f) with { Light = 4, IsLocal = true, Offset = new(0, 0, size * 0.5f) },
            tongue,
            Bang(color, size * 1.6f, 0.07f) with { IsLocal = true, Offset = new(0, 0, size * 0.3f) },
            Sparks(color, 3, 22 * size) with { Direction = Vector3.UnitZ, Spread = (4, 24), Life = (0.08f, 0.16f) },
        ];
    }

    /// <summary>A spent case that jumps out to the right, a little behind the muzzle.</summary>
    public static ParticleStyle SpentCase(Color color) => Debris(color, 1, 7) with
    {
        Mesh = Casing,
        Offset = new(0, 0, -0.9f),
        Direction = new(0.8f, 1, -0.2f),
        Spread = (0, 18),
        Life = 0.6f,
        Size = 0.3f,
    };

    /// <summary>A bullet in flight, with its tip at the emitter.</summary>
    public static ParticleStyle[] Tracer(Color color, float length = 3, float width = 0.42f)
    {
        // Size times Stretch gives back the length, and moving the centre back by half of that
        // puts the tip at the emitter: 0.42 wide and 3 long means a stretch of about 7.1 and an
        // offset of -1.5. Width must not be zero, as it divides.
        var streak = new ParticleStyle
        {
            Burst = 1,
            Life = 60,
            IsLocal = true,
            Offset = new(0, 0, -length / 2),
            Direction = Vector3.UnitZ,
            Shape = ParticleShape.Streak,
            Facing = ParticleFacing.Motion,
            Size = width,
            Stretch = length / width,
            Color = color,
            Glow = 1,
        };
        // The halo is 3.5 times as wide but only 3.5 / 3 times as long. At the default length of 3
        // it is 3.5 long and centred at -0.9, so it reaches about 0.85 past the tip.
        var halo = streak with
        {
            Shape = ParticleShape.Glow,
            Offset = new(0, 0, -length * 0.3f),
            Size = width * 3.5f,
            Stretch = length / width / 3,
            Color = color.WithAlpha(0.35f),
            Additive = 0.5f,
        };
        return [halo, streak];
    }

    /// <summary>Behind a rocket or a grenade, for as long as it moves.</summary>
    public static ParticleStyle[] SmokeTrail(float size = 1, bool burns = true)
    {
        // A count of 0 removes the burst, leaving emission by distance. Bigger puffs come at wider
        // gaps: size 2 gives 0.9 a unit instead of 1.8. Size must not be zero.
        var smoke = Puffs(Dusty.WithAlpha(0.75f), 0, size * 1.2f) with
        {
            RatePerUnit = 1.8f / size,
            Speed = (0.3f, 1.5f),
        };
        // Lives far shorter than the smoke's keep the flames close behind the projectile.
        var fire = Fireballs(size * 0.9f) with { RatePerUnit = 3 / size, Life = (0.08f, 0.16f), Growth = Shrink };
        return burns ? [smoke, fire] : [smoke];
    }

    /// <summary>The jet of a flamethrower, for as long as the emitter plays.</summary>
    public static ParticleStyle[] FlameJet(float reach)
    {
        const float Drag = 2.6f;

        // Only the speed and size carry the reach; life and drag are fixed. Changing either of
        // those alters how far the jet gets for every reach.
        var fire = Fireballs(reach * 0.26f) with
        {
            Rate = 60,
            Direction = Vector3.UnitZ,
            Spread = (0, 7),
            Speed = (reach * 3, reach * 3.6f),
            Life = (0.42f, 0.52f),
            Drag = Drag,
            Gravity = -4,
            Growth = new(0.2f, 0.6f, 0.9f, 1, 0.6f),
            Color = Gradient.FadeOut(Hot, Ember, 0xFF8A1E, Blaze.WithAlpha(0.6f)),
        };
        // The soot is a copy of the fire that lives 0.85 s against at most 0.52 s, so it outlasts
        // the flames. It starts fully transparent and is listed first, behind them.
        return
        [
            fire with
            {
                Rate = 14,
                Life = 0.85f,
                Gravity = -7,
                Glow = 0,
                Color = Gradient.FadeInAndOut(Soot.WithAlpha(0), Soot.WithAlpha(0.5f)),
            },
            fire,
            Sparks(Ember, 0, reach * 4) with { Rate = 22, Direction = Vector3.UnitZ, Spread = (3, 15), Gravity = -6 },
        ];
    }

    /// <summary>A wave of force that runs forwards and widens, over in 0.5 s.</summary>
    public static ParticleStyle[] ShockWave(Color color, float reach)
    {
        const float Seconds = 0.32f;

        // Dividing by the life makes the wave cover 0.7 of the reach before it ends: a reach of 8
        // means 5.6 units at 17.5 a second.
        var wave = new ParticleStyle
        {
            Burst = 1,
            Life = Seconds,
            Direction = Vector3.UnitZ,
            Speed = reach * 0.7f / Seconds,
            Shape = ParticleShape.Crescent,
            Facing = ParticleFacing.Ground,
            Size = reach * 0.7f,
            Growth = new(0.4f, 1),
            Angle = -25,
            Color = Gradient.FadeOut(color, color, color),
            Glow = 0.85f,
        };
        // The echoes start later and smaller, and lie behind the main wave. The last ends at 0.14
        // + 0.32 = 0.46 s, so a longer delay or life lengthens the whole effect.
        return
        [
            wave with { Delay = 0.14f, Size = wave.Size * 0.6f },
            wave with { Delay = 0.07f, Size = wave.Size * 0.8f },
            wave,
            Sparks(color, 9, reach * 5) with { Direction = Vector3.UnitZ, Spread = (3, 18), Gravity = 0 },
        ];
    }

    /// <summary>A crackling ball of lightning, for as long as the emitter plays.</summary>
    public static ParticleStyle[] BallLightning(Color color, float size = 1.6f) =>
    [
        Flash(color, size * 2.6f, 0.2f) with { Rate = 10, IsLocal = true },
        Bang(color, size * 0.8f) with { Shape = ParticleShape.Dot, Rate = 16, IsLocal = true },
        Bolts(color, size) with { Burst = 3, Rate = 50, IsLocal = true },
        Bang(color, size * 1.2f) with { Shape = ParticleShape.Sparkle, Rate = 12, IsLocal = true },
    ];

    /// <summary>Lightning strikes, over in 0.4 s.</summary>
    public static ParticleStyle[] Zap(Color color, float size = 2) =>
    [
        Flash(color, size * 2.4f, 0.25f) with { Light = 5 },
        Bolts(color, size) with { Burst = 4, Rate = 35, Duration = 0.2f },
        Bang(color, size * 0.9f) with { Shape = ParticleShape.Sparkle },
        Sparks(color, 6, 14),
    ];

    /// <summary>The sweep of a blade round the emitter, from left to right, over in 0.25 s.</summary>
    public static ParticleStyle[] Slash(Color color, float radius, bool isBackhand = false)
    {
        // Flips the starting angle and the spin together; IsMirrored must change with them, or the
        // crescent would face against its own motion.
        var side = isBackhand ? -1 : 1;
        // In 0.22 s the spin adds about 92 degrees, which carries a forehand from -60 to about 32
        // and a backhand from 60 to about -32.
        var arc = new ParticleStyle
        {
            Burst = 1,
            Life = 0.22f,
            IsLocal = true,
            IsMirrored = isBackhand,
            Shape = ParticleShape.Crescent,
            Facing = ParticleFacing.Ground,
            Size = radius * 2.1f,
            Growth = new(0.8f, 1, 1.04f),
            Angle = -60 * side,
            Spin = 420 * side,
            Color = Gradient.FadeOut(color, color),
            Glow = 0.8f,
        };
        // Starts 0.03 s late, so it ends at 0.25 s, and is smaller, so it trails inside the main
        // arc.
        var echo = arc with { Delay = 0.03f, Size = radius * 1.55f, Color = Gradient.FadeOut(color.WithAlpha(0.6f)) };
        return [echo, arc];
    }

    /// <summary>
    /// Sets neither Burst nor Rate, so callers choose them: BallLightning keeps bolts coming, while
    /// Zap limits them with a Duration of 0.2 s.
    /// </summary>
    static ParticleStyle Bolts(Color color, float size) => new()
    {
        Spread = (20, 130),
        Speed = size * 6,
        Drag = 8,
        Life = (0.08f, 0.14f),
        Shape = ParticleShape.Bolt,
        Facing = ParticleFacing.Motion,
        Size = (size * 0.4f, size * 0.6f),
        Stretch = 2.6f,
        Color = color,
        Glow = 1,
    };
}
