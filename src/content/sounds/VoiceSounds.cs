/*
 * Makes voices by sending a buzzing saw and breath noise through Throat, which is given two vowels
 * and a size. Role gives each townsperson three hurt cries and a death cry, and Zombie gives each
 * kind a voice, a hurt and an attack growl. Both build their sounds through a local function that
 * captures the speaker's pitch and size, so a row in All needs only the traits. The remaining
 * zombie sounds are written out directly.
 */
using static Rotwick.Content.Synth;
using static Rotwick.Content.Vowel;

namespace Rotwick.Content;

/// <summary>The yelps of the townspeople and the groans of the zombies.</summary>
static class VoiceSounds
{
    /// <summary>
    /// The id of the first entry in RolePitches. The 16 pitches give ids 10001 to 10016, so a pitch
    /// inserted in the middle would shift the voices of all later roles.
    /// </summary>
    const int FirstRole = 10001;

    /// <summary>Each role's speaking pitch, in the order of their ids.</summary>
    static readonly float[] RolePitches =
        [310, 128, 142, 285, 215, 112, 345, 180, 255, 100, 150, 232, 270, 325, 240, 120];

    /// <summary>
    /// The two vowels of a zombie are its open and close, in that order, and the last number is the
    /// length of its Voice in seconds, from which the other two growls are derived.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        .. RolePitches.SelectMany((hz, index) => Role(FirstRole + index, hz)),
        .. Zombie("Walker", hz: 92, size: 1.1f, rasp: 27, Uh, Oh, 1),
        .. Zombie("Lurker", hz: 70, size: 0.95f, rasp: 14, Eh, Uh, 1.2f),
        .. Zombie("Bloater", hz: 64, size: 1.4f, rasp: 11, Oo, Uh, 0.9f),
        .. Zombie("Runner", hz: 165, size: 0.95f, rasp: 44, Ah, Eh, 0.5f),
        .. Zombie("Leaper", hz: 270, size: 0.75f, rasp: 58, Ee, Ah, 0.55f),
        .. Zombie("Rammer", hz: 78, size: 1.3f, rasp: 35, Oo, Ah, 0.8f),
        .. Zombie("Spitter", hz: 125, size: 1, rasp: 19, Oh, Eh, 0.7f),
        .. Zombie("Witch", hz: 420, size: 0.72f, rasp: 8, Ee, Eh, 0.9f),
        .. Zombie("Bosun", hz: 52, size: 1.55f, rasp: 23, Ah, Oh, 1.4f),
        .. Zombie("Ringmaster", hz: 135, size: 1.15f, rasp: 5.5f, Oh, Ah, 1.3f),
        new("Zombie_Hit", 0.5f, Thump(150, 0.14f), Noise(0.14f).Around(2400, 600).Driven(3), Crackle(900, 0.1f) * 0.4f),
        new(
            "Zombie_Slam", 0.85f,
            Thump(95, 0.6f) * 1.4f,
            Noise(0.5f).Below(1500, 110).Driven(4),
            Crackle(120, 0.7f).Around(1500).At(0.06f) * 0.7f)
        { Room = 0.2f, Range = 70 },
        new(
            "Zombie_Spit", 0.45f,
            Noise(0.22f).Around(500, 2600, q: 7).Swell(0.5f).Flutter(40, 0.7f),
            Sine(260, 0.1f).To(900).At(0.16f) * 0.7f),
        new(
            "Zombie_Spell", 0.45f,
            Run(hz => Bell(hz, 0.5f).Warble(9, 0.02f), 622, 0.06f, 12, 9, 6, 3, 0),
            Whoosh(400, 3000, 0.5f) * 1.5f)
        { Room = 0.4f },
    ];

    /// <summary>
    /// The id and suffix form the name by which Sounds finds the cry, so the spelling hunrt is part
    /// of the key.
    /// </summary>
    static Sound[] Role(int id, float hz)
    {
        // Pitches above 200 Hz get the smaller size: 215 gives 0.84, while 180 gives 1.
        var size = hz > 200 ? 0.84f : 1;
        return
        [
            Cry($"{id}_hunrt01", 1.35f, 0.95f, 0.17f, Uh, Oo),
            Cry($"{id}_hunrt02", 1.6f, 1.1f, 0.24f, Ah, Oo),
            Cry($"{id}_hunrt03", 1.2f, 1.45f, 0.14f, Eh, Ee),
            Cry($"{id}_Die", 1.8f, 0.6f, 0.75f, Ah, Oh),
        ];

        // The factors from and to scale the role's pitch at the start and end. At 310 Hz, Die
        // falls from 558 to 186 Hz, while hunrt03 rises from 372 to about 450 Hz. The noise goes
        // through the same vowels, so that breath and voice speak as one.
        Sound Cry(string name, float from, float to, float seconds, Vowel open, Vowel close) => new(
            name, 0.34f,
            Throat(Saw(hz * from, seconds).To(hz * to).Warble(11, 0.025f), open, close, size),
            Throat(Noise(seconds), open, close, size) * 0.35f)
        { Range = 34 };
    }

    static Sound[] Zombie(string kind, float hz, float size, float rasp, Vowel open, Vowel close, float seconds)
    {
        // Hurt and Attack grow more slowly than Voice. With seconds at 1 they last 0.285 s and
        // about 0.58 s, before the echo tail that Room adds. Voice and Hurt fall in pitch, Attack
        // rises.
        return
        [
            Growl("Voice", 0.3f, from: 1.1f, to: 0.78f, seconds, swell: 0.3f),
            Growl("Hurt", 0.32f, from: 1.7f, to: 1, 0.16f + seconds / 8, swell: 0.06f),
            Growl("Attack", 0.48f, from: 1, to: 1.6f, 0.25f + seconds / 3, swell: 0.5f),
        ];

        // Two cords out of tune with each other, and a rattle in the breath.
        Sound Growl(string cry, float peak, float from, float to, float length, float swell)
        {
            var cord = Saw(hz * from, length).To(hz * to).Warble(rasp * 0.7f, 0.07f);
            // The second cord lies about an octave lower, at 0.53 of the pitch sliding to 0.51, so
            // it never settles into a clean octave. The copy keeps the warble of the first.
            Tone[] sources = [cord, cord with { Hz = cord.Hz * 0.53f, EndHz = cord.EndHz * 0.51f }, Noise(length)];
            // Each source is shaped and driven by itself, before the mix, so the distortion does
            // not blend the cords with the breath.
            var tones = Array.ConvertAll(sources, source =>
                Throat(source, open, close, size).Swell(swell).Flutter(rasp, 0.55f).Driven(2.5f));
            return new Sound($"Zombie_{kind}_{cry}", peak, tones) { Room = 0.08f, Range = 40, PitchSpread = 0.09f };
        }
    }
}
