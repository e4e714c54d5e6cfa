namespace Rotwick.Content;

/// <summary>The first two resonances of a vowel, in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static readonly Vowel Ah = new(760, 1220);
    public static readonly Vowel Eh = new(560, 1850);
    public static readonly Vowel Ee = new(320, 2300);
    public static readonly Vowel Oh = new(500, 860);
    public static readonly Vowel Oo = new(330, 760);
    public static readonly Vowel Uh = new(620, 1150);
}

/// <summary>The words that sounds are written in.</summary>
public static class Synth
{
    public static Tone Sine(float hz, float seconds) => new(Wave.Sine, hz, seconds);

    public static Tone Triangle(float hz, float seconds) => new(Wave.Triangle, hz, seconds);

    public static Tone Square(float hz, float seconds) => new(Wave.Square, hz, seconds);

    public static Tone Saw(float hz, float seconds) => new(Wave.Saw, hz, seconds);

    public static Tone Noise(float seconds) => new(Wave.Noise, 1, seconds);

    /// <summary>Pops at random moments.</summary>
    public static Tone Crackle(float perSecond, float seconds) => new(Wave.Crackle, perSecond, seconds);

    public static Tone Pluck(float hz, float seconds) => new(Wave.String, hz, seconds) { Decay = 3 };

    public static Tone Bell(float hz, float seconds) => Sine(hz, seconds).Ringing(3.5f, 1.6f);

    public static Tone Chime(float hz, float seconds) => Sine(hz, seconds).Ringing(4, 0.8f);

    /// <summary>The weight of a blow: a tone that drops an octave and a half.</summary>
    public static Tone Thump(float hz, float seconds) => Sine(hz, seconds).To(hz / 3).Driven(1.5f);

    public static Tone Whoosh(float fromHz, float toHz, float seconds) =>
        Noise(seconds).Around(fromHz, toHz, q: 2).Swell(0.4f);

    /// <summary>A small part of a mechanism falling into place.</summary>
    public static Tone[] Clack(float hz) =>
    [
        Noise(0.035f).Around(hz, q: 3),
        Sine(hz * 0.62f, 0.06f).Ringing(2.76f, 2) * 0.35f,
        Thump(hz / 7, 0.05f) * 0.4f,
    ];

    /// <summary>A struck sheet or bar of metal.</summary>
    public static Tone[] Clang(float hz, float seconds) =>
    [
        Sine(hz, seconds).Ringing(1.41f, 2.2f) * 0.5f,
        Sine(hz * 2.32f, seconds * 0.7f) * 0.3f,
        Sine(hz * 4.25f, seconds * 0.4f) * 0.2f,
        Noise(0.02f).Above(2500) * 0.7f,
    ];

    /// <summary>A voice that goes from one vowel to another. A size of 1 is a grown man's; smaller is higher.</summary>
    public static Tone Throat(Tone source, Vowel from, Vowel to, float size = 1) => source.Held(0.02f, 0.06f, 1.6f) with
    {
        Formants =
        [
            new Filter(FilterKind.BandPass, from.First / size, to.First / size, 6),
            new Filter(FilterKind.BandPass, from.Second / size, to.Second / size, 8),
            new Filter(FilterKind.BandPass, 2700 / size, 2600 / size, 12),
        ],
    };

    /// <summary>One tone for each step, in semitones above a pitch, one after another.</summary>
    public static Tone[] Run(Func<float, Tone> instrument, float hz, float every, params int[] steps) =>
        [.. steps.Select((step, i) => instrument(Transpose(hz, step)).At(i * every))];

    public static Tone[] At(this Tone[] tones, float seconds) => Array.ConvertAll(tones, tone => tone.At(seconds));

    public static Tone[] Scaled(this Tone[] tones, float gain) => Array.ConvertAll(tones, tone => tone * gain);

    public static float Transpose(float hz, float semitones) => hz * MathF.Pow(2, semitones / 12);

    /// <summary>Goes from one frequency to another evenly, as the ear hears it.</summary>
    public static float Slide(float from, float to, float progress) =>
        from == to ? from : from * MathF.Pow(to / from, progress);

    public static int SampleCount(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);
}
