/*
 * Describes loot, status and interface sounds as data, which All joins into one sequence. Each
 * entry has a name, a peak and layers of tones built from the Synth words and from the small
 * voices at the end of the class. Those voices take a pitch, so that Run and Bouncing can strike
 * them at several. The groups are properties, not fields, so each read of All builds its sounds
 * anew.
 */
using static Rotwick.Content.Synth;

namespace Rotwick.Content;

/// <summary>What tells the player something: loot, status effects and the interface.</summary>
static class CueSounds
{
    /// <summary>
    /// The C above middle C in hertz, with A at 440.
    /// </summary>
    const float C5 = 523.25f;

    public static IEnumerable<Sound> All => [.. Loot, .. Status, .. Interface];

    /// <summary>
    /// A layer is an array of tones, but a single Tone may stand for one, as Fizz does beside
    /// Coins. Scale a single tone with * and an array with Scaled.
    /// </summary>
    static Sound[] Loot =>
    [
        new("Loot_CoinFall", 0.16f, Bouncing(hz => Clang(hz, 0.12f), 3100)),
        new("Loot_GoldFall", 0.2f, Bouncing(hz => [.. Clang(hz, 0.16f), Thump(240, 0.06f) * 0.5f], 1700)),
        new("Loot_GemFall", 0.2f, Bouncing(hz => Chime(hz, 0.22f), 2640)),
        new("Loot_CoinPickup", 0.24f, Run(hz => Chime(hz, 0.28f), 1319, 0.06f, 0, 5), Clack(5000).Scaled(0.3f)),
        new("Loot_GoldPickup", 0.3f, Run(hz => Chime(hz, 0.32f), 988, 0.05f, 0, 5, 9, 12), Coins(0.25f)),
        new("Loot_GemPickup", 0.32f, Run(hz => Bell(hz, 0.45f), 1568, 0.05f, 0, 4, 7, 11, 14)) { Room = 0.25f },
        new("Loot_BulletPickup", 0.36f, Clack(1500), Coins(0.15f), Clack(2400).At(0.13f)),
        new("Loot_GrenadePickup", 0.36f, Thump(260, 0.08f), Clang(1150, 0.14f), Clack(3000).At(0.1f)),
        new("Loot_CurePickup", 0.32f, Whoosh(1500, 4000, 0.12f), Run(Soft, C5, 0.08f, 4, 7, 12)) { Room = 0.2f },
        new("Loot_CanPickup", 0.34f, Clang(760, 0.12f), Clack(2600).At(0.09f), Fizz.At(0.1f)),
        new("Loot_EnergyPickup", 0.34f, Run(Gulp, 240, 0.11f, 0, 3, 7), Fizz * 0.4f),
        new("Loot_BatteryPickup", 0.3f, Clack(2000), Saw(220, 0.3f).To(1320).Flutter(36, 0.6f).Below(3000).Swell(0.6f)),
    ];

    /// <summary>
    /// Only the supply renewal is set to be heard everywhere and without pitch spread, as the
    /// interface sounds are; the others keep the defaults of Sound for both.
    /// </summary>
    static Sound[] Status =>
    [
        new(
            "Battle_Revive", 0.45f,
            Run(hz => Bell(hz, 0.8f), C5, 0.08f, 0, 4, 7, 12, 16, 19),
            Whoosh(400, 5000, 0.7f))
        { Room = 0.35f },
        new(
            "Battle_BuffBlind", 0.4f,
            Noise(0.4f).Below(5000, 150, q: 4),
            Sine(2900, 1).Swell(0.2f) * 0.08f,
            Thump(120, 0.4f) * 0.7f),
        new("Battle_BuffPoison", 0.36f, Run(Gulp, 330, 0.075f, 0, 7, -3, 4, -5, 2, -7), Fizz * 0.3f),
        new(
            "Battle_BuffSlow", 0.36f,
            Saw(420, 0.8f).To(60).Below(2400, 200, q: 4).Flutter(9, 0.5f).Held(decay: 2),
            Whoosh(2500, 300, 0.6f)),
        new("Battle_BuffDizzy", 0.32f, Run(Tweet, 1900, 0.13f, 0, 3, 0, 3, -2), Clang(700, 0.3f)) { Room = 0.15f },
        new("Battle_BuffMoney", 0.34f, Coins(0.6f), Run(hz => Chime(hz, 0.25f), 1760, 0.07f, 0, -3, -7, -12)),
        new("Battle_Hunger_Mild", 0.3f, Rumble(0.6f)),
        new("Battle_Hunger_Severe", 0.4f, Rumble(1.1f), Thump(85, 0.2f).At(0.1f), Thump(75, 0.25f).At(0.35f)),
        new(
            "Battle_Supply_Renewal", 0.42f,
            Noise(0.12f).Around(2400).Held() * 0.3f,
            Run(Horn, 392, 0.14f, 0, 5, 9, 12).At(0.12f),
            Noise(1.6f).Below(500).Flutter(19, 0.9f).Swell(0.5f))
        { Room = 0.25f, IsEverywhere = true, PitchSpread = 0 },
    ];

    /// <summary>
    /// In LevelUp the chord and the chimes wait until 0.33, which is three horn notes at 0.11 each;
    /// move both if that step changes. The "with" binds before the *, so the longer horn is a copy
    /// that is then scaled, on top of the 0.6 already in Horn.
    /// </summary>
    static Sound[] Interface =>
    [
        Ui("Click", 0.3f, Sine(620, 0.07f).To(880).Ringing(2, 0.7f), Clack(2600).Scaled(0.35f)),
        Ui("Back", 0.28f, Sine(560, 0.09f).To(340).Ringing(2, 0.7f), Clack(1700).Scaled(0.35f)),
        Ui("Confirm", 0.36f, Run(hz => Chime(hz, 0.3f), C5, 0.07f, 7, 12), Thump(220, 0.1f) * 0.6f),
        Ui("Deny", 0.3f, Run(hz => Square(hz, 0.13f).Below(900).Held(decay: 1), 185, 0.13f, 0, -3), Clack(900)),
        Ui("Reward", 0.4f, Run(hz => Bell(hz, 0.6f), C5, 0.07f, 7, 12, 16, 19, 24), Coins(0.6f)),
        Ui(
            "LevelUp", 0.45f,
            Run(Horn, 392, 0.11f, 0, 0, 0),
            Run(hz => Horn(hz) with { Seconds = 0.7f } * 0.6f, C5, 0, 0, 4, 7).At(0.33f),
            Run(hz => Chime(hz, 0.5f) * 0.3f, 2 * C5, 0.06f, 0, 4, 7, 12).At(0.33f)),
    ];

    static Tone Fizz => Crackle(3000, 0.45f).Above(5000).Swell(0.1f) * 0.6f;

    static Tone Soft(float hz) => Sine(hz, 0.4f).Ringing(2, 0.6f).Swell(0.05f);

    /// <summary>
    /// The pitch slides to 2.2 times its start, so 240 ends at 528.
    /// </summary>
    static Tone Gulp(float hz) => Sine(hz, 0.09f).To(hz * 2.2f).Ringing(1, 0.6f).Swell(0.3f);

    static Tone Tweet(float hz) => Sine(hz, 0.12f).To(hz * 1.4f).Warble(32, 0.05f).Swell(0.4f) * 0.5f;

    /// <summary>
    /// The filter follows the note, from 6 times its pitch down to 3 times, so a horn keeps its
    /// colour at any height: 392 gives 2352 to 1176.
    /// </summary>
    static Tone Horn(float hz) => Saw(hz, 0.2f).Below(hz * 6, hz * 3).Warble(6, 0.004f).Held(0.02f, 0.08f, 1) * 0.6f;

    static Tone[] Coins(float seconds) =>
        [Crackle(70, seconds).Around(5200, q: 40).Held(), Crackle(50, seconds).Around(3700, q: 40).Held()];

    static Tone[] Rumble(float seconds) =>
    [
        Saw(38, seconds).To(62).Warble(7, 0.3f).Around(260, 420, q: 5).Swell(0.4f),
        Noise(seconds).Around(500, 180, q: 9).Flutter(13, 0.9f).Swell(0.6f),
    ];

    /// <summary>
    /// Three strikes, each sooner after the last and weaker: gaps of 0.11 and 0.07, strengths of 1,
    /// 0.6 and 0.35. The pitch wavers a little, so 3100 is followed by 3286 and 3007.
    /// </summary>
    static Tone[] Bouncing(Func<float, Tone[]> strike, float hz) =>
        [.. strike(hz), .. strike(hz * 1.06f).At(0.11f).Scaled(0.6f), .. strike(hz * 0.97f).At(0.18f).Scaled(0.35f)];

    /// <summary>
    /// The one place that sets what interface sounds share. Names are given without the prefix:
    /// "Click" becomes "UI_Click".
    /// </summary>
    static Sound Ui(string name, float peak, params Tone[][] layers) =>
        new($"UI_{name}", peak, layers) { Room = 0.08f, IsEverywhere = true, PitchSpread = 0 };
}
