/*
 * Writes three songs as chord lists and step patterns, which Song turns into looping stereo clips.
 * The chords fix the number of bars, and each Play adds a part over a range of them, starting its
 * pattern afresh at the first bar of that range. Digits and * follow the chord of the bar, while
 * the melodies name their notes outright and must be kept in tune with the chords by hand.
 */
using static Rotwick.Content.Band;

namespace Rotwick.Content;

/// <summary>The three loops: an air by the fire, a reel for the battle royale and a galop for the fair.</summary>
static class Music
{
    /// <summary>
    /// Sixteen bars of six steps, one for each bar the whistle plays. A tie reaches back only
    /// within its own bar, so a dash at the start of a bar would be silent. No bar line may follow
    /// the last bar, as it would count as one more, empty bar.
    /// </summary>
    const string CampAir = """
        A4 - - D5 - E5 | F#5 - - F#5 E5 D5 | B4 - - D5 - B4 | A4 - - - - . |
        B4 - - D5 - F#5 | G5 - F#5 E5 - D5 | E5 - - F#5 E5 D5 | C#5 - - A4 - . |
        A4 - - D5 - E5 | F#5 - - A5 - F#5 | G5 - - B5 - G5 | F#5 - - D5 - . |
        E5 - F#5 G5 - E5 | C#5 - D5 E5 - C#5 | D5 - - - - - | . . . . . .
        """;

    /// <summary>
    /// Eight bars, for bars 16 to 23 of Camp.
    /// </summary>
    const string CampBridge = """
        B4 - - G4 - B4 | A4 - - F#4 - A4 | G4 - F#4 E4 - G4 | F#4 - - B4 - - |
        D5 - - B4 - G4 | A4 - - D5 - F#4 | E4 - G4 B4 - G4 | A4 - - - - .
        """;

    /// <summary>
    /// Eight bars that fit the first chord line of Royale, which is played twice, so concertina and
    /// fiddle can each take one round.
    /// </summary>
    const string Reel = """
        D5 - A4 D5 F5 - E5 D5 | A5 - - F5 D5 - F5 G5 | E5 - C5 E5 G5 - F5 E5 | C5 - G4 C5 E5 - C5 E5 |
        F5 - D5 F5 Bb5 - A5 G5 | F5 - D5 - Bb4 - D5 F5 | E5 - C#5 E5 A5 - G5 E5 | C#5 - A4 - - - . .
        """;

    /// <summary>
    /// Eight bars over the second chord line of Royale, first for the whistle and then for the
    /// fiddle.
    /// </summary>
    const string Anthem = """
        F5 - - - - - D5 F5 | A5 - - - C6 - A5 - | G5 - - - E5 - C5 E5 | F5 - E5 - D5 - - - |
        D5 - - - F5 - Bb5 - | A5 - - - F5 - A5 - | G5 - - - Bb5 - A5 G5 | A5 - - - E5 - C#5 -
        """;

    /// <summary>
    /// Eight bars, which the organ plays twice; the xylophone doubles the second round.
    /// </summary>
    const string Galop = """
        E5 D#5 E5 . A5 . E5 . | C5 B4 C5 D5 E5 - . . | D5 C#5 D5 . B5 . G#5 . | E5 F5 E5 D5 B4 - . . |
        C5 B4 C5 . E5 . A5 . | F5 E5 F5 A5 D6 - A5 F5 | E5 F5 E5 D#5 E5 G#5 B5 G#5 | A5 . E5 . A4 - . .
        """;

    /// <summary>
    /// Four steps to a bar, so each lasts 0.375 s in Fair, twice as long as a step of Galop.
    /// </summary>
    const string Haunting = """
        A5 - F5 - | D5 - - F5 | E5 - C5 - | A4 - - C5 | F5 - A5 - | C6 - B5 A5 | G#5 - - F5 | E5 - - -
        """;

    /// <summary>
    /// Building these only collects notes, as ToClip passes Render on as a delegate. Names must
    /// differ, because Sounds.MusicSource looks a tune up with Single.
    /// </summary>
    public static readonly SoundClip[] All = [Camp(), Royale(), Fair()];

    /// <summary>
    /// The 24 chords of 1.8 s make a loop of 43.2 s. A pan of -0.35 gives the guitar 1.35 times its
    /// gain on the left and 0.65 times on the right.
    /// </summary>
    static SoundClip Camp() =>
        new Song("Camp", barSeconds: 1.8f, "D D G D Bm G Em A  D D G D Em A D D  G D Em Bm G D Em A")
            .Play(Kick, 0.2f, .., "x . . o . .")
            .Play(Brush, 0.09f, .., ". . o x . o")
            .Play(DoubleBass, 0.3f, .., "1 - - 5 - -", octave: 2)
            .Play(Guitar, 0.24f, .., "1 5 8 3 8 5", pan: -0.35f)
            .Play(Whistle, 0.2f, ..16, CampAir, pan: 0.1f)
            .Play(Concertina, 0.025f, 8..16, "*", pan: 0.4f)
            .Play(Concertina, 0.11f, 16.., CampBridge, pan: 0.2f)
            .Play(Xylophone, 0.05f, 16.., ". . . 8 5 3", octave: 5, pan: -0.4f)
            .ToClip();

    /// <summary>
    /// The 32 bars of 1.6 s last 51.2 s. Bars of one part may differ in their steps: the snare has
    /// four of 0.4 s in three bars, then sixteen of 0.1 s for a fill. The cymbal's eight patterns
    /// strike once every eight bars.
    /// </summary>
    static SoundClip Royale() =>
        new Song("Royale", barSeconds: 1.6f, Twice("Dm Dm C C Bb Bb A A ") + Twice("Bb F C Dm Bb F Gm A "))
            .Play(Kick, 0.5f, .., "x . . x x . . . | x . . x x . . o")
            .Play(Snare, 0.32f, .., ". x . x | . x . x | . x . x | . . . . x . . . . . o o x o x x")
            .Play(HiHat, 0.13f, .., "x o x o x o x x", pan: 0.3f)
            .Play(Cymbal, 0.12f, .., "x | . | . | . | . | . | . | .", pan: -0.3f)
            .Play(FuzzBass, 0.25f, .., "1 1 8 1 1 8 1 5", octave: 2)
            .Play(Brass, 0.07f, .., "* . . * . . * .", pan: -0.35f)
            .Play(Concertina, 0.13f, ..8, Reel, pan: 0.15f)
            .Play(Fiddle, 0.16f, 8..16, Reel, pan: 0.15f)
            .Play(Guitar, 0.13f, 16.., "1 5 8 5 3 5 8 5", octave: 4, pan: 0.45f)
            .Play(Whistle, 0.2f, 16..24, Anthem)
            .Play(Fiddle, 0.18f, 24.., Anthem)
            .ToClip();

    /// <summary>
    /// The 32 bars of 1.5 s last 48 s. Tuba and organ alternate, the organ resting on each step
    /// where the tuba plays 1 or 5.
    /// </summary>
    static SoundClip Fair() =>
        new Song("Fair", barSeconds: 1.5f, Twice("Am Am E E Am Dm E Am ") + Twice("Dm Dm Am Am F F E E "))
            .Play(Kick, 0.45f, .., "x x x x")
            .Play(Snare, 0.26f, .., ". x . x | . . x . . . x o | . x . x | . . . . x . . o x o o o x o x x")
            .Play(HiHat, 0.13f, .., ". x . x . x . x", pan: -0.3f)
            .Play(WoodBlock, 0.1f, 8.., ". . . x . x . . | . x . . x . x x", pan: 0.5f)
            .Play(Cymbal, 0.1f, .., "x | . | . | . | . | . | . | .", pan: 0.3f)
            .Play(Tuba, 0.36f, .., "1 . 5 . 1 . 5 3", octave: 2)
            .Play(FairOrgan, 0.07f, .., ". * . * . * . *", pan: -0.35f)
            .Play(FairOrgan, 0.2f, ..16, Galop, pan: 0.1f)
            .Play(Xylophone, 0.18f, 8..16, Galop, pan: 0.45f)
            .Play(Ghost, 0.2f, 16.., Haunting)
            .Play(Xylophone, 0.13f, 24.., "1 3 5 8 5 3 1 3", octave: 5, pan: 0.45f)
            .ToClip();

    /// <summary>
    /// The text must end in a space, or the last chord and the first would join: A and Dm would
    /// become the single word ADm, and the song would lose a bar.
    /// </summary>
    static string Twice(string chords) => chords + chords;
}
