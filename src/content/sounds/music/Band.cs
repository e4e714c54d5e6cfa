/*
 * Defines each instrument as a function from pitch and length to tones, which Song calls when it
 * renders. Song renders once for each distinct instrument, pitch and length and reuses the
 * samples, so repeated notes sound identical. Levels set here multiply with the gain given to
 * Play, and only the finished song is normalised. Tones may outlast their note, since Song adds
 * them with wrapping at the end of the loop.
 */
using static Rotwick.Content.Synth;

namespace Rotwick.Content;

/// <summary>The instruments.</summary>
static class Band
{
    /// <summary>
    /// Drums ignore both arguments: Song gives beats a dummy key of 0, and a hit should not change
    /// with the step length.
    /// </summary>
    public static readonly Instrument Kick = (_, _) => [Sine(135, 0.2f).To(38).Driven(2), Noise(0.012f).Below(3000)];

    public static readonly Instrument Snare = (_, _) =>
        [Noise(0.2f).Around(3000, q: 0.5f), Triangle(215, 0.1f).To(160) * 0.7f];

    public static readonly Instrument Brush = (_, _) => Noise(0.2f).Around(4200, q: 0.8f).Swell(0.1f);
    public static readonly Instrument HiHat = (_, _) => Noise(0.06f).Above(7500);
    /// <summary>
    /// At 1.8 s the noise is as long as a bar of Camp and longer than one of Royale or Fair, where
    /// it rings on into the next bar.
    /// </summary>
    public static readonly Instrument Cymbal = (_, _) => [Noise(1.8f).Above(4500), .. Clang(3100, 0.9f).Scaled(0.15f)];
    public static readonly Instrument WoodBlock = (_, _) => Sine(930, 0.06f).Ringing(1.6f, 1);

    /// <summary>
    /// The extra 0.9 s lets a string ring on under the notes that follow.
    /// </summary>
    public static readonly Instrument Guitar = (hz, seconds) => Pluck(hz, seconds + 0.9f).Below(2400).Above(90);

    public static readonly Instrument DoubleBass = (hz, seconds) =>
        Sine(hz, seconds).Ringing(1, 1.2f).Held(0.008f, 0.08f, 2);

    /// <summary>
    /// The plain sine bypasses the filter, so the bass keeps its fundamental as the saw is dulled
    /// from 1300 to 260 Hz.
    /// </summary>
    public static readonly Instrument FuzzBass = (hz, seconds) =>
        [Saw(hz, seconds).Below(1300, 260, q: 1.6f).Held(0.004f, 0.03f, 1.5f), Sine(hz, seconds).Held() * 0.6f];

    /// <summary>
    /// The filter follows the note, so low and high notes are equally bright: A2 at 110 Hz slides
    /// from 770 to 275 Hz.
    /// </summary>
    public static readonly Instrument Tuba = (hz, seconds) =>
        Saw(hz, seconds).Below(hz * 7, hz * 2.5f, q: 1.2f).Held(0.02f, 0.06f, 1.2f);

    public static readonly Instrument Whistle = (hz, seconds) =>
    [
        Sine(hz, seconds + 0.05f).Ringing(1, 0.35f).Warble(5.2f, 0.005f).Held(0.05f, 0.12f, 0.6f),
        Noise(seconds).Around(hz * 2, q: 8).Held(0.03f, 0.1f, 2) * 0.2f,
    ];

    // Two reeds a little apart beat against each other.
    public static readonly Instrument Concertina = (hz, seconds) =>
    [
        Saw(hz * 0.997f, seconds).Below(2300).Held(0.03f, 0.06f, 0.4f),
        Square(hz * 1.003f, seconds).Below(1900).Held(0.04f, 0.06f, 0.4f) * 0.6f,
    ];

    /// <summary>
    /// The lower saw is slightly sharp of an octave below and has no warble, so the two drift
    /// against each other.
    /// </summary>
    public static readonly Instrument Fiddle = (hz, seconds) =>
    [
        Saw(hz, seconds + 0.03f).Warble(6, 0.005f).Below(3600, q: 1.3f).Held(0.015f, 0.05f, 0.7f),
        Saw(hz * 0.501f, seconds + 0.03f).Below(1800).Held(0.02f, 0.05f, 0.7f) * 0.5f,
    ];

    public static readonly Instrument Brass = (hz, seconds) =>
        Saw(hz, seconds).Below(3200, 700, q: 1.2f).Held(0.012f, 0.04f, 1.8f);

    /// <summary>
    /// The octave is slightly sharp and warbles at another rate, which keeps the pipes from merging
    /// into one tone.
    /// </summary>
    public static readonly Instrument FairOrgan = (hz, seconds) =>
    [
        Triangle(hz, seconds).Warble(6.8f, 0.008f).Held(0.012f, 0.04f, 0.3f),
        Sine(hz * 2.005f, seconds).Warble(6.1f, 0.008f).Held(0.02f, 0.04f, 0.3f) * 0.5f,
        Sine(hz * 3, seconds).Held(0.02f, 0.04f, 2) * 0.25f,
    ];

    /// <summary>
    /// The length is ignored, so a tied note sounds no longer than a short one.
    /// </summary>
    public static readonly Instrument Xylophone = (hz, _) => [Sine(hz, 0.35f), Sine(hz * 3.93f, 0.1f) * 0.45f];

    public static readonly Instrument Ghost = (hz, seconds) =>
        Sine(hz, seconds + 0.1f).Ringing(2, 0.4f).Warble(6, 0.016f).Held(0.12f, 0.2f);
}
