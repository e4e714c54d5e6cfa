namespace Rotwick.Platform;

/// <summary>
/// Gives off particles of one or more styles, each time that it is enabled. They are only for show, so they are worked
/// out when someone draws them, and cost nothing otherwise.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Renderer
{
    ParticleSwarm[]? swarms;
    bool isFresh;
    float startTime;
    float stopTime = float.NegativeInfinity;

    public IReadOnlyList<ParticleStyle> Styles => styles;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How far from the emitter its particles can be seen; it rests while all that is out of view.</summary>
    public float Reach { get; set; } = 12;

    public bool IsPlaying => float.IsPositiveInfinity(stopTime);

    static float Now => (float)Time.Now;

    /// <summary>Starts from the beginning. Particles that are still alive stay.</summary>
    public void Play()
    {
        startTime = Now;
        stopTime = float.PositiveInfinity;
        isFresh = true;
    }

    /// <summary>Ends the births. Particles that are still alive stay.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, Now);

    public void Clear()
    {
        foreach (var swarm in swarms ?? [])
            swarm.Clear();
    }

    /// <summary>Brings the particles up to date and gives them, style by style.</summary>
    public ReadOnlySpan<ParticleSwarm> Advance()
    {
        swarms ??= Array.ConvertAll(styles, style => new ParticleSwarm(style));
        foreach (var swarm in swarms)
        {
            if (isFresh)
                swarm.Restart(Transform.Position);
            swarm.Advance(Now, startTime, stopTime, Transform.WorldMatrix);
        }

        isFresh = false;
        return swarms;
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Stop();
        Clear();
    }
}
