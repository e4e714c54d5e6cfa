namespace Rotwick.Content;

/// <summary>Gives the tones of one note from its pitch and its length in seconds.</summary>
delegate Tone[] Instrument(float hz, float seconds);

/// <summary>
/// A loop of music, written as bars between <c>|</c> of equally long steps: a note such as <c>F#4</c>, a tone of the
/// bar's chord (<c>1 3 5 8</c>), the whole chord (<c>*</c>), a beat (<c>x</c>, softly <c>o</c>), a tie (<c>-</c>) or a
/// rest (<c>.</c>).
/// </summary>
sealed class Song(string name, float barSeconds, string chords)
{
    const float Peak = 0.8f;
    const float Room = 0.14f;

    readonly string[] chordOfBar = Words(chords);
    readonly List<(Instrument Instrument, float Hz, float Start, float Seconds, Vector2 Gain)> notes = [];

    float Seconds => barSeconds * chordOfBar.Length;

    /// <summary>Adds a part over a range of bars, repeating its pattern to fill them.</summary>
    public Song Play(Instrument instrument, float gain, Range bars, string pattern, int octave = 3, float pan = 0)
    {
        var patterns = pattern.Split('|');
        var (first, count) = bars.GetOffsetAndLength(chordOfBar.Length);
        for (var bar = first; bar < first + count; bar++)
        {
            var steps = Words(patterns[(bar - first) % patterns.Length]);
            var stepSeconds = barSeconds / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
                var level = new Vector2(1 - pan, 1 + pan) * (steps[step] == "o" ? gain * 0.45f : gain);
                var start = bar * barSeconds + step * stepSeconds;
                foreach (var key in Keys(steps[step], chordOfBar[bar], octave))
                    notes.Add((instrument, Hz(key), start, length * stepSeconds, level));
            }
        }
        return this;
    }

    public SoundClip ToClip() => new(name, Seconds, Render, channels: 2);

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    static float Hz(int key) => Synth.Transpose(440, key - Key("A", 4));

    static int Key(string note, int octave) =>
        12 * octave + "C D EF G A B".IndexOf(note[0]) + (note.Contains('#') ? 1 : note.Contains('b') ? -1 : 0);

    static int[] Keys(string step, string chord, int octave)
    {
        var root = Key(chord, octave);
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        return step switch
        {
            "." or "-" => [],
            "x" or "o" => [0],
            "1" => [root],
            "3" => [third],
            "5" => [root + 7],
            "8" => [root + 12],
            "*" => [root, third, root + 7],
            _ => [Key(step, step[^1] - '0')],
        };
    }

    float[] Render()
    {
        var rng = new Rng(1);
        var left = new float[Synth.SampleCount(Seconds)];
        var right = new float[left.Length];
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Hz, note.Seconds)))
        {
            var tones = alike.Key.Instrument(alike.Key.Hz, alike.Key.Seconds);
            var samples = ToneRenderer.Mix(tones, tones.Max(tone => tone.End), rng);
            foreach (var note in alike)
            {
                ToneRenderer.AddWrapped(left, samples, Synth.SampleCount(note.Start), note.Gain.X);
                ToneRenderer.AddWrapped(right, samples, Synth.SampleCount(note.Start), note.Gain.Y);
            }
        }

        Reverb.Apply(left, Room, loops: true, size: 1.5f);
        Reverb.Apply(right, Room, loops: true, size: 1.63f);
        var stereo = new float[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left[i], right[i]);
        return ToneRenderer.Normalise(stereo, Peak);
    }
}
