/*
 * Reads one clip at a varying pitch and adds it to the stereo stream, with a gain for each side.
 * The mixer reuses its voices and calls them under its lock: Start claims one, Follow refreshes
 * the wanted gains from the source, and MixInto glides towards them until the clip or the fade
 * after a stop is over.
 */
namespace Rotwick.Platform;

/// <summary>One playing of a clip. The game's thread sets its gains; the mixing thread reads it out.</summary>
sealed class Voice
{
    // Gains glide over about 5 ms, as a jump would click.
    const float Glide = 1 / (0.005f * SoundClip.SampleRate);
    const float Silence = 1e-4f;
    const float FullVolumeShare = 0.2f;
    const float WidestPan = 0.75f;

    AudioSource source = null!;
    SoundClip clip = null!;
    Vector2 gain;
    Vector2 wantedGain;
    /// <summary>
    /// Counted in frames, not samples; the fraction lies between two frames.
    /// </summary>
    double position;
    float pitch;
    float volume;
    int stops;
    bool loops;
    bool isStopped;

    public bool IsBusy { get; private set; }

    /// <summary>How much would be lost by cutting this voice off for another.</summary>
    public float Worth => !IsBusy ? -1 : loops && !isStopped ? float.MaxValue : wantedGain.Length() * (1 - Progress);

    float Progress => (float)position / (clip.Seconds * SoundClip.SampleRate);

    public void Start(AudioSource from, SoundClip sound, bool looping, float loudness, float speed)
    {
        (source, clip, loops, volume, pitch) = (from, sound, looping, loudness, speed);
        (stops, position, IsBusy) = (from.Stops, 0, true);
        Follow();
        // Begins at the wanted gain, so that the glide does not soften the attack.
        gain = wantedGain;
    }

    public void Cut() => (IsBusy, source) = (false, null!);

    /// <summary>Takes up the source's volume and place.</summary>
    public void Follow()
    {
        // A voice keeps the count from its start, so one stop ends all older voices of the source
        // but none started later.
        isStopped = stops != source.Stops;
        wantedGain = isStopped ? Vector2.Zero : Panning() * (volume * source.Volume);
    }

    public void MixInto(Span<float> stereo)
    {
        // Leaves the position alone, so that the sound later starts from its beginning, and avoids
        // rendering under the mixer's lock.
        if (!clip.IsRendered)
            return;

        var samples = clip.Samples;
        var (channels, frames) = (clip.Channels, samples.Length / clip.Channels);
        if (wantedGain == Vector2.Zero && gain.Length() < Silence)
        {
            Skip(stereo.Length / 2 * pitch, frames);
            // Must follow Skip, which would mark a stopped loop as busy again when it wraps.
            IsBusy &= !isStopped;
            return;
        }

        for (var i = 0; i < stereo.Length && IsBusy; i += 2)
        {
            var frame = (int)position;
            // The frame after the last is the first, which joins the ends of a loop. For mono,
            // both sides read the same sample.
            var (now, next) = (frame * channels, (frame + 1) % frames * channels);
            var value = Vector2.Lerp(
                new Vector2(samples[now], samples[now + channels - 1]),
                new Vector2(samples[next], samples[next + channels - 1]),
                (float)(position - frame));

            gain += (wantedGain - gain) * Glide;
            value *= gain / short.MaxValue;
            stereo[i] += value.X;
            stereo[i + 1] += value.Y;
            Skip(pitch, frames);
        }
    }

    void Skip(float by, int frames)
    {
        position += by;
        if (position < frames)
            return;
        // Keeps the overshoot: with 100 frames, 100.5 becomes 0.5.
        position %= frames;
        IsBusy = loops;
    }

    Vector2 Panning()
    {
        if (!source.IsSpatial || AudioListener.Current is not { } listener)
            return Vector2.One;

        var offset = source.Transform.Position - listener.Transform.Position;
        // With a range of 50 this is 1 at a distance of 10, 0.5 at 30 and 0 at 50; squared below,
        // the middle gives 0.25.
        var nearness = Maths.InverseLerp(source.Range, source.Range * FullVolumeShare, offset.Length());
        var pan = Math.Clamp(2 * Vector3.Dot(offset, listener.Transform.Right) / source.Range, -WidestPan, WidestPan);
        // The squares of both sides add up to 2 for any pan, so the power stays that of an
        // unpanned sound.
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (nearness * nearness);
    }
}
