namespace Rotwick.Content;

/// <summary>The echoes of a street: four delay lines that feed each other, duller with each pass.</summary>
static class Reverb
{
    /// <summary>How long the echoes can be heard after a sound.</summary>
    public const float TailSeconds = 0.6f;

    const float Feedback = 0.66f;
    const float Brightness = 0.4f;

    /// <param name="size">Stretches the room; slightly different sizes for left and right give width.</param>
    public static void Apply(float[] samples, float wet, bool loops, float size = 1)
    {
        float[][] lines = [Line(0.0297f), Line(0.0371f), Line(0.0453f), Line(0.0589f)];
        var damped = Vector4.Zero;

        // A loop begins with the echoes of its own end.
        var lead = loops ? Math.Min(Synth.SampleCount(2 * TailSeconds), samples.Length) : 0;
        for (var n = 0; n < lead + samples.Length; n++)
        {
            var i = (n - lead + samples.Length) % samples.Length;
            var heard = new Vector4(Slot(0, n), Slot(1, n), Slot(2, n), Slot(3, n));
            damped += (heard - damped) * Brightness;

            var echo = Vector4.Sum(damped) / 2;
            var fed = (damped - new Vector4(echo)) * Feedback + new Vector4(samples[i]);
            for (var line = 0; line < lines.Length; line++)
                Slot(line, n) = fed[line];
            if (n >= lead)
                samples[i] += echo * wet;
        }

        float[] Line(float seconds) => new float[Synth.SampleCount(seconds * size)];

        ref float Slot(int line, int n) => ref lines[line][n % lines[line].Length];
    }
}
