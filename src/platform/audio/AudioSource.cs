namespace Rotwick.Platform;

/// <summary>Plays sounds in real time, whatever the time scale. Disabled or inactive, it is silent.</summary>
public sealed class AudioSource : Component
{
    double endsAt;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the sound pans and fades with its place relative to the listener.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    public float Range { get; set; } = 50;

    /// <summary>How far each playing may stray from the true pitch, so that repeats do not sound stamped out.</summary>
    public float PitchSpread { get; set; }

    public bool IsPlaying => Time.Unscaled < endsAt;

    /// <summary>Rises with every stop, which tells the mixer that the voices started before it are over.</summary>
    internal int Stops { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, Loop, 1);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, loops: false, volume);

    public void Stop()
    {
        endsAt = 0;
        Stops++;
    }

    public Tween TweenVolume(float to, float seconds) => Tween.Value(this, Volume, to, seconds, v => Volume = v);

    protected override void Enabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Disabled() => Stop();

    void Start(SoundClip? clip, bool loops, float volume)
    {
        if (clip == null || !IsRunning)
            return;
        endsAt = loops ? double.PositiveInfinity : Math.Max(endsAt, Time.Unscaled + clip.Seconds);
        Mixer.Start(this, clip, loops, volume);
    }
}
