namespace Rotwick.Platform;

/// <summary>Mixes all sources into one stereo stream that never clips. Without an audience it does no work.</summary>
public static class Mixer
{
    const int MostVoices = 48;
    const float Ceiling = 0.95f;
    const float Recovery = 1 / (0.25f * SoundClip.SampleRate);

    static readonly Voice[] Voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    static readonly Lock Gate = new();
    static readonly Rng Pitches = new(0);
    static float limiter = 1;

    static Mixer() => Host.AtEveryShutdown(() =>
    {
        Played = null;
        lock (Gate)
            Array.ForEach(Voices, voice => voice.Cut());
    });

    /// <summary>Raised whenever a source starts a clip, heard or not.</summary>
    public static event Action<SoundClip>? Played;

    /// <summary>Writes the next left and right samples, at <see cref="SoundClip.SampleRate"/>. Any thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.IsBusy)
                    voice.MixInto(stereo);
            }
            Limit(stereo);
        }
    }

    internal static void Start(AudioSource source, SoundClip clip, bool loops, float volume)
    {
        Played?.Invoke(clip);
        if (!Host.Options.PreparesArt)
            return;

        // A sound that was not made ahead comes in a moment late rather than holding up a frame.
        if (!clip.IsRendered)
            RenderInBackground(clip);

        lock (Gate)
        {
            var least = Voices[0];
            foreach (var voice in Voices)
            {
                if (voice.Worth < least.Worth)
                    least = voice;
            }
            least.Start(source, clip, loops, volume, 1 + Pitches.Spread(source.PitchSpread));
        }
    }

    internal static void FollowSources()
    {
        if (!Host.Options.PreparesArt)
            return;
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.IsBusy)
                    voice.Follow();
            }
        }
    }

    static void RenderInBackground(SoundClip clip) => Background.Run(() => Log.Guard(() => _ = clip.Samples));

    // Ducks at once under a peak and comes back slowly.
    static void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiter = MathF.Min(limiter + (1 - limiter) * Recovery, Ceiling / peak);
            stereo[i] *= limiter;
            stereo[i + 1] *= limiter;
        }
    }
}
