/*
 * Works out the particles of one style only when asked, from spans of time rather than from
 * frames. The emitter calls Restart when play begins anew, then Advance with the clock and its
 * world matrix. Advance ages and moves the living, closes the gaps left by the dead, and gives
 * GiveBirth the span not yet covered. Bear flies each newborn through the age that it already has,
 * then adds it to the living, the first count entries of the array.
 */
namespace Rotwick.Platform;

/// <summary>The living particles of one style of one emitter.</summary>
public sealed class ParticleSwarm(ParticleStyle style)
{
    const int MostParticles = 1024;
    const float GroundHeight = 0.18f;

    /// <summary>A longer move between two pictures is a jump, along which nothing is born.</summary>
    const float LongestStride = 12;

    /// <summary>A long gap is caught up with in steps, so that gravity and the ground still act.</summary>
    const float LongestStep = 0.05f;

    /// <summary>Apart from the game's dice, so that drawing or not changes nothing in a battle.</summary>
    static readonly Rng Chance = new(1);

    /// <summary>
    /// Room for those expected alive at once: a burst of 5, a rate of 10 and a longest life of 1.5
    /// give 20. It is at least 1 because Bear grows the array by doubling.
    /// </summary>
    Particle[] particles = new Particle[Math.Clamp(Expected(style), 1, MostParticles)];
    int count;
    float lastTime;
    bool isFresh;
    float strideOwed;
    Vector3 lastPlace;

    public ParticleStyle Style => style;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    internal void Clear() => count = 0;

    internal void Restart(Vector3 place) => (isFresh, lastPlace, strideOwed) = (true, place, 0);

    internal void Advance(float now, float startTime, float stopTime, in Matrix4x4 world)
    {
        var elapsed = Math.Max(now - lastTime, 0);
        var axis = style.IsLocal ? Vector3.Zero : world.Translation;

        // They keep their order, which is also the order of drawing.
        var before = particles.AsSpan(0, count);
        count = 0;
        // Survivors move up within the same array; the write index never passes the read index, so
        // none is overwritten unread.
        foreach (ref var particle in before)
        {
            if (Fly(ref particle, elapsed, axis))
                particles[count++] = particle;
        }

        // Prewarming sets the origin back by the longest life: started at 10 with a life of 2,
        // births count from 8.
        var origin = startTime + style.Delay - (style.IsPrewarmed ? style.Life.Max : 0);
        // Whatever was born more than the longest life ago would be dead by now, so a long gap
        // costs no more than one lifetime of births.
        var from = Math.Max(isFresh ? float.NegativeInfinity : lastTime, now - style.Life.Max) - origin;
        GiveBirth(from, Math.Min(now, stopTime) - origin, now - origin, world);
        (lastTime, lastPlace, isFresh) = (now, world.Translation, false);
    }

    static int Expected(ParticleStyle style) =>
        style.Burst + (int)MathF.Ceiling(style.Rate * Math.Min(style.Life.Max, style.Duration));

    static float Draw(Between range) => range.Min == range.Max ? range.Min : Chance.Range(range.Min, range.Max);

    static Vector3 DrawDirection(Vector3 axis, Between spread)
    {
        var widest = MathF.Cos(float.DegreesToRadians(spread.Max));
        // Drawing the cosine instead of the angle spreads directions evenly over the cone; (0, 30)
        // draws from 0.87 to 1. The axis must have length 1.
        var along = Draw((widest, MathF.Cos(float.DegreesToRadians(spread.Min))));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        // The cross product of nearly parallel vectors almost vanishes, so a steep axis is crossed
        // with X instead.
        var side = Vector3.Cross(axis, Math.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalised();
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(1 - along * along);
    }

    /// <summary>Bears all that is due after one time and up to another, both counted from the first birth.</summary>
    void GiveBirth(float after, float until, float now, in Matrix4x4 world)
    {
        if (until < 0 || until <= after)
            return;

        var period = style.Loops ? style.Duration : float.MaxValue;
        for (var cycle = MathF.Floor(Math.Max(after, 0) / period); cycle * period <= until; cycle++)
        {
            var start = cycle * period;
            // A burst due exactly at the earlier time belonged to the previous call, hence the
            // strict comparison.
            for (var i = 0; start > after && i < style.Burst; i++)
                Bear(now - start, world, world.Translation);
        }

        var last = style.Loops ? until : Math.Min(until, style.Duration);
        // Births fall at n / Rate: at 10 a second, from 0.25 to 0.5, n is 3, 4 and 5.
        for (var n = MathF.Floor(Math.Max(after, 0) * style.Rate) + 1; n <= last * style.Rate; n++)
        {
            var age = now - n / style.Rate;
            Bear(age, world, Vector3.Lerp(world.Translation, lastPlace, HasJumped(world) ? 0 : age / (now - after)));
        }

        if (last == until && !HasJumped(world))
            BearAlongStride(world);
    }

    bool HasJumped(in Matrix4x4 world) => Vector3.Distance(lastPlace, world.Translation) > LongestStride;

    void BearAlongStride(in Matrix4x4 world)
    {
        var due = Vector3.Distance(lastPlace, world.Translation) * style.RatePerUnit;
        // The fraction left over waits for the next move: at 2 per unit, a move of 0.75 owes 1.5,
        // bears one a third of the way back, and keeps 0.5.
        for (strideOwed += due; strideOwed >= 1; strideOwed--)
            Bear(0, world, Vector3.Lerp(world.Translation, lastPlace, (strideOwed - 1) / due));
    }

    void Bear(float age, in Matrix4x4 world, Vector3 place)
    {
        if (count == MostParticles)
            return;

        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var inBox = new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))) * style.Box;
        var heading = DrawDirection(style.Direction.Normalised(), style.Spread);
        var particle = new Particle
        {
            Position = style.Offset + inBox + new Vector3(sin, 0, cos) * Draw(style.Radius),
            Velocity = heading * Draw(style.Speed),
            Heading = heading,
            Life = Draw(style.Life),
            Size = Draw(style.Size),
            Angle = Draw(style.Angle),
            Spin = Draw(style.Spin),
        };
        if (!style.IsLocal)
            particle = particle.Transformed(world with { Translation = place });
        if (style.IsOnGround)
            particle.Position.Y = GroundHeight;
        if (!Fly(ref particle, age, style.IsLocal ? Vector3.Zero : place))
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, count * 2);
        particles[count++] = particle;
    }

    /// <summary>Moves a particle on, and tells whether it still lives.</summary>
    bool Fly(ref Particle particle, float seconds, Vector3 axis)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Life)
            return false;

        for (; seconds > 0; seconds -= LongestStep)
            Step(ref particle, Math.Min(seconds, LongestStep), axis);
        return true;
    }

    void Step(ref Particle particle, float seconds, Vector3 axis)
    {
        var before = particle.Velocity;
        particle.Velocity = before * MathF.Exp(-style.Drag * seconds) - new Vector3(0, style.Gravity * seconds, 0);
        // The mean of the old and new velocity makes a fall without drag exact, whatever the step.
        particle.Position += (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        if (style.Orbit != 0)
        {
            var turn = Rotations.Yaw(style.Orbit * seconds);
            particle.Position = axis + Vector3.Transform(particle.Position - axis, turn);
        }

        if (style.Bounce is { } kept && particle.Position.Y < GroundHeight)
        {
            particle.Position.Y = GroundHeight;
            // Sideways speed shrinks too: keeping 0.5, (4, -6, 0) becomes (2, 3, 0).
            particle.Velocity = particle.Velocity.WithY(Math.Abs(particle.Velocity.Y)) * kept;
            particle.Spin *= kept;
        }
    }
}
