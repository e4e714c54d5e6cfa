namespace Rotwick.Content;

/// <summary>A named mix of tones, with how loud it is and how it sits in the world.</summary>
public sealed class Sound(string name, float peak, params Tone[][] layers)
{
    const float FadeOutSeconds = 0.02f;

    readonly Tone[] tones = [.. layers.SelectMany(layer => layer)];
    SoundClip? clip;

    public string Name => name;

    /// <summary>The share of echo.</summary>
    public float Room { get; init; }

    /// <summary>Makes the sound a seamless loop of this length.</summary>
    public float? LoopSeconds { get; init; }

    /// <summary>Heard alike from everywhere, not from a place.</summary>
    public bool IsEverywhere { get; init; }

    public float Range { get; init; } = 50;
    public float PitchSpread { get; init; } = 0.04f;

    public SoundClip Clip => LazyInitializer.EnsureInitialized(ref clip, () => new SoundClip(name, Seconds, Render));

    float Seconds => LoopSeconds ?? tones.Max(tone => tone.End) + (Room > 0 ? Reverb.TailSeconds : FadeOutSeconds);

    float[] Render()
    {
        var seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        var samples = ToneRenderer.Mix(tones, Seconds, new Rng(seed));
        if (Room > 0)
            Reverb.Apply(samples, Room, LoopSeconds != null);

        var fade = LoopSeconds == null ? Synth.SampleCount(FadeOutSeconds) : 0;
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return ToneRenderer.Normalise(samples, peak);
    }
}
