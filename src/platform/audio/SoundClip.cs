namespace Rotwick.Platform;

/// <summary>A sound. Its length is known at once; its samples are made only when somebody is there to hear.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples = new(() =>
        Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>1, or 2 with left and right samples in turn.</summary>
    public int Channels => channels;

    public short[] Samples => samples.Value;
    public bool IsRendered => samples.IsValueCreated;
}
