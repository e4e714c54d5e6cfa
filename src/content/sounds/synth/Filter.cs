namespace Rotwick.Content;

public enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>A resonant two-pole filter whose frequency slides over the length of a tone.</summary>
public readonly record struct Filter(FilterKind Kind, float Hz, float EndHz, float Q)
{
    // Retuning for every sample would be most of the cost, and nobody hears the steps.
    const int SamplesPerTuning = 16;

    public void Apply(Span<float> samples)
    {
        float bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var hz = MathF.Min(Synth.Slide(Hz, EndHz, (float)i / samples.Length), 0.45f * SoundClip.SampleRate);
                tuning = MathF.Tan(MathF.PI * hz / SoundClip.SampleRate);
                scale = 1 / (1 + tuning * (tuning + 1 / Q));
            }

            var band = scale * (bandState + tuning * (samples[i] - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = Kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band / MathF.Sqrt(Q),
                _ => samples[i] - band / Q - low,
            };
        }
    }
}
