/*
 * Renders tones to samples and mixes them into one looping buffer. Mix renders each tone in turn
 * and adds it at its start time, scaled by its gain. Render makes the raw wave with Strum or
 * Oscillate, sends it through formants and filters, and leaves envelope, tremolo and drive to
 * Shape. The tones draw on one Rng in array order, so reordering them can change the noise they
 * get.
 */
namespace Rotwick.Content;

/// <summary>Turns tones into samples.</summary>
static class ToneRenderer
{
    const float SampleSeconds = 1f / SoundClip.SampleRate;

    /// <summary>Mixes tones into a buffer of a length. What runs past its end comes round to its start.</summary>
    public static float[] Mix(Tone[] tones, float seconds, Rng rng)
    {
        // The length must round to at least one sample, since AddWrapped takes a remainder by it.
        var mix = new float[Synth.SampleCount(seconds)];
        foreach (var tone in tones)
            AddWrapped(mix, Render(tone, rng), Synth.SampleCount(tone.Start), tone.Gain);
        return mix;
    }

    /// <summary>
    /// Adding to 10 samples from start 8, four samples land at 8, 9, 0 and 1. The start must not be
    /// negative.
    /// </summary>
    public static void AddWrapped(float[] mix, float[] samples, int start, float gain)
    {
        var at = start % mix.Length;
        foreach (var sample in samples)
        {
            mix[at] += sample * gain;
            at = at + 1 == mix.Length ? 0 : at + 1;
        }
    }

    /// <summary>Scales samples so that the loudest reaches the peak.</summary>
    public static float[] Normalise(float[] samples, float peak)
    {
        // Works in place and needs a sample that is not zero. A loudest value of -0.6 and a peak
        // of 0.9 give a gain of 1.5.
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    static float[] Render(Tone tone, Rng rng)
    {
        var samples = new float[Synth.SampleCount(tone.Seconds)];
        if (tone.Wave == Wave.String)
            Strum(tone, samples, rng);
        else
            Oscillate(tone, samples, rng);

        if (tone.Formants.Length > 0)
            samples = Resonate(samples, tone.Formants);
        foreach (var filter in tone.Filters)
            filter.Apply(samples);
        Shape(tone, samples);
        return samples;
    }

    static void Oscillate(Tone tone, float[] samples, Rng rng)
    {
        double phase = 0, overtonePhase = 0, hz = tone.Hz;
        // The ratio that, multiplied in once per sample, brings the pitch from Hz to EndHz over
        // the whole tone.
        var slide = Math.Pow(tone.EndHz / tone.Hz, 1.0 / samples.Length);
        var pop = 0f;
        for (var i = 0; i < samples.Length; i++, hz *= slide)
        {
            // The share of a cycle that one sample covers. Overtones advance by the same step, so
            // they follow slides and vibrato.
            var step = (float)hz * SampleSeconds * (1 + Swing(tone.Vibrato, i));
            phase = (phase + step) % 1;
            overtonePhase = (overtonePhase + step * tone.Overtones.Rate) % 1;

            var turn = (float)phase;
            // Square is two saws half a turn apart: at turn 0.25 it is -0.5 - 0.5 = -1. Crackle
            // uses the step as its chance of a pop, which then loses 15% per sample.
            samples[i] = tone.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * turn + Bend(i)),
                Wave.Triangle => 1 - 4 * MathF.Abs((turn + 0.25f) % 1 - 0.5f),
                Wave.Square => Saw(turn, step) - Saw((turn + 0.5f) % 1, step),
                Wave.Saw => Saw(turn, step),
                Wave.Crackle => pop = rng.Chance(step) ? rng.Spread(2) : pop * 0.85f,
                _ => rng.Spread(1),
            };
        }

        float Bend(int i) => tone.Overtones.Depth == 0
            ? 0
            : tone.Overtones.Depth * (1 - (float)i / samples.Length) * MathF.Sin(MathF.Tau * (float)overtonePhase);
    }

    // The jump is rounded off over two samples; a sharp one would fold back as an out-of-tune whine.
    static float Saw(float turn, float step)
    {
        // This is 1 at the jump and 0 a full step away, so both sides of the jump meet at 0.
        var nearJump = MathF.Max(1 - MathF.Min(turn, 1 - turn) / step, 0);
        return 2 * turn - 1 + (turn < 0.5f ? 1 : -1) * nearJump * nearJump;
    }

    // One period of noise that goes round and round, losing its edge each time.
    static void Strum(Tone tone, float[] samples, Rng rng)
    {
        // Averaging two neighbours delays by another half sample, hence the 0.5 taken off. For a
        // period of 100.25 samples, delay is 99.75, and blending periods 99.5 and 100.5 by 0.75
        // gives 100.25 again.
        var delay = SoundClip.SampleRate / tone.Hz - 0.5f;
        var whole = (int)delay;
        for (var i = 0; i < samples.Length; i++)
        {
            // The loop reads back as far as i - whole - 2, so the first whole + 2 samples must be
            // seeded.
            samples[i] = i < whole + 2
                ? rng.Spread(0.6f) + MathF.Sin(MathF.Tau * i / delay) * 0.6f
                : float.Lerp(Smoothed(i - whole), Smoothed(i - whole - 1), delay - whole);
        }

        float Smoothed(int i) => (samples[i] + samples[i - 1]) / 2;
    }

    static float[] Resonate(float[] source, Filter[] formants)
    {
        var sum = new float[source.Length];
        foreach (var formant in formants)
        {
            // Apply works in place, so each formant needs its own copy of the source.
            var band = source.ToArray();
            formant.Apply(band);
            AddWrapped(sum, band, 0, 1);
        }
        return sum;
    }

    static void Shape(Tone tone, float[] samples)
    {
        var level = 1f;
        // After the attack the level falls to e^-Decay by the end: about 0.05 for 3 and 0.0025 for
        // 6. The inner Max keeps the divisor above zero when the attack fills the tone.
        var fall = MathF.Exp(-tone.Decay * SampleSeconds / MathF.Max(tone.Seconds - tone.Attack, SampleSeconds));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleSeconds;
            if (time > tone.Attack)
                level *= fall;

            // Quarter waves at both ends, so that a release laid over an attack keeps the power even.
            var edge = MathF.Min(time / tone.Attack, (samples.Length - 1 - i) * SampleSeconds / tone.Release);
            // Halfway up an edge the gate is 0.71, whose square is half the power.
            var gate = edge < 1 ? MathF.Sin(edge * MathF.PI / 2) : 1;
            var value = samples[i] * level * gate * (1 + Swing(tone.Tremolo, i));
            // Drive comes after the envelope, so loud moments are squashed more than the quiet
            // tail.
            samples[i] = tone.Drive > 0 ? MathF.Tanh(value * tone.Drive) : value;
        }
    }

    static float Swing(Wobble wobble, int sample) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * sample * SampleSeconds);
}
