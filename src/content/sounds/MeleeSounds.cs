/*
 * Builds the sounds of hand weapons, impacts, footsteps and grenade handling from synth tones.
 * Weapon and Takes each turn one row into several named sounds, and Smack and Footfall supply
 * tones at whatever pitch a take asks for. No samples are made here, as each Sound renders itself
 * later. Sounds gathers the list into a dictionary by name, so a name that occurs twice throws
 * there.
 */
using static Rotwick.Content.Synth;

namespace Rotwick.Content;

/// <summary>Swings, blows, impacts and footsteps.</summary>
static class MeleeSounds
{
    /// <summary>
    /// Each read builds new Sound objects, so clips are shared only if the caller keeps the result,
    /// as Sounds does. The peak sets the loudness of a finished sound, because Sound normalises to
    /// it; factors such as Scaled(0.4f) only weigh layers against each other.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        .. Weapon("DKD", "Machete", swish: 1900, 0.2f, p => [.. Smack(p), .. Clang(2100 * p, 0.15f).Scaled(0.4f)]),
        .. Weapon("BQG", "BaseballBat", swish: 800, 0.26f, p => [.. Smack(p), Sine(540 * p, 0.12f).Ringing(1.6f, 1)]),
        .. Weapon("RBD", "Katana", swish: 3200, 0.18f, p => [Whoosh(6000, 2500, 0.1f), .. Clang(3300 * p, 0.4f)]),
        .. Weapon("XFF", "FireAxe", swish: 620, 0.32f, p => [.. Smack(p * 0.7f), Crackle(700, 0.14f).Around(1500)]),
        .. Weapon("BS", "BigSpanner", swish: 480, 0.34f, p => [.. Smack(p * 0.8f), .. Clang(610 * p, 0.45f)]),
        .. Takes("Impact_Flesh0", 3, 0.3f, Smack),
        .. Takes("Impact_Role0", 3, 0.42f, p => [.. Smack(p * 0.75f), Noise(0.12f).Around(420 * p, 200)]),
        .. Takes("Impact_Wall0", 3, 0.22f, p =>
            [Noise(0.05f).Around(1700 * p), Thump(330 * p, 0.05f) * 0.5f, Crackle(260, 0.2f).Around(3400) * 0.6f]),
        .. Takes("Impact_Metal0", 3, 0.24f, p =>
            [.. Clang(1350 * p, 0.25f), Sine(3600 * p, 0.22f).To(1500 * p).Swell(0.1f) * 0.15f]),
        .. Takes("Move_Walk0", 5, 0.09f, Footfall, range: 18),
        .. Takes("Move_Run0", 5, 0.13f, p => [.. Footfall(p * 1.2f), Noise(0.07f).Above(2500) * 0.1f], range: 22),
        new("Weapon_Grenade_Equip", 0.3f, Clack(3000), Clang(3900, 0.25f).At(0.08f).Scaled(0.6f)) { Range = 24 },
        new("Weapon_Grenade_Shoot", 0.35f, Whoosh(500, 1700, 0.28f), Clack(3400).Scaled(0.3f)) { Range = 30 },
        new("Weapon_Grenade_Cancel", 0.22f, Whoosh(1500, 600, 0.14f) * 0.4f, Clack(1700).At(0.1f)) { Range = 18 },
    ];

    /// <summary>
    /// Both layers follow the pitch, so the factor 0.7 for FireAxe lowers the whole blow: at a take
    /// pitch of 1 the thump drops from 190 to 133 Hz.
    /// </summary>
    static Tone[] Smack(float pitch) =>
        [Thump(190 * pitch, 0.11f), Noise(0.08f).Around(1300 * pitch, 450 * pitch, q: 2.5f).Driven(3) * 0.8f];

    /// <summary>
    /// The last noise comes 0.03 s late and ignores the pitch, so it stays around 2100 Hz in every
    /// take.
    /// </summary>
    static Tone[] Footfall(float pitch) =>
        [Thump(150 * pitch, 0.06f), Noise(0.05f).Around(900 * pitch), Noise(0.05f).Around(2100).At(0.03f) * 0.2f];

    /// <summary>
    /// Equip and Reload are named by weapon, the numbered takes by kind. For a swish of 1900, Equip
    /// sweeps from 1900 to 3800 and Reload goes back down; seconds reaches only the Ready whooshes.
    /// Three takes are shifted by about -1.33, 0.33 and 2 semitones.
    /// </summary>
    static Sound[] Weapon(string weapon, string kind, float swish, float seconds, Func<float, Tone[]> blow) =>
    [
        new($"Weapon_{weapon}_Equip", 0.22f, Whoosh(swish, swish * 2, 0.15f), Clack(swish + 600).At(0.1f).Scaled(0.5f)),
        new($"Weapon_{weapon}_Reload", 0.18f, Whoosh(swish * 2, swish, 0.15f), Clack(swish + 300).At(0.1f)),
        .. Takes($"Weapon_{kind}_Ready_0", 3, 0.4f, p =>
            [Whoosh(swish * p * 0.6f, swish * p * 1.8f, seconds), Whoosh(swish * p / 2, swish * p / 4, seconds)]),
        .. Takes($"Weapon_{kind}_Shoot_0", 3, 0.55f, blow),
    ];

    /// <summary>Numbered takes of one sound, each at a pitch of its own.</summary>
    static IEnumerable<Sound> Takes(string stem, int count, float peak, Func<float, Tone[]> take, float range = 42) =>
        Enumerable.Range(1, count).Select(n =>
            new Sound($"{stem}{n}", peak, take(Transpose(1, 5f * n / count - 3))) { Range = range });
}
