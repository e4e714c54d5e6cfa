/*
 * Describes the sounds of guns and explosions as data, which All joins into one sequence. A gun's
 * row gives its name, peak, reload and the layers of its shot; Gun turns that into a shoot sound
 * and leaves the equip and reload sounds to Handling. The reload builders, such as Magazine and
 * Shells, place their moves on a timeline that Handling cuts at a fixed moment, so their start
 * times matter beyond the reload itself. Blast does for explosions what Gun does for shots.
 */
using static Rotwick.Content.Synth;

namespace Rotwick.Content;

/// <summary>The shot, the draw and the reload of every gun, and what explodes.</summary>
static class GunSounds
{
    public static IEnumerable<Sound> All => [.. Guns, .. Blasts];

    /// <summary>
    /// The flamethrower does not go through Gun, because its shot is a loop with settings of its
    /// own; it takes only its equip and reload from Handling. The noise added to its reload starts
    /// at 0.4, too early to be part of the equip sound.
    /// </summary>
    static Sound[] Guns =>
    [
        .. Gun("M9", 0.5f, Magazine(1.15f), Report(crack: 2600, body: 210, 0.16f)),
        .. Gun("P226", 0.5f, Magazine(1.25f), Report(crack: 3300, body: 250, 0.13f), Clack(4200).Scaled(0.2f)),
        .. Gun("MARK7", 0.6f, Magazine(1), Report(crack: 1900, body: 165, 0.26f), Clang(1250, 0.14f).Scaled(0.2f)),
        .. Gun("M500", 0.7f, Cylinder, Report(crack: 1400, body: 125, 0.42f), Clang(820, 0.3f).Scaled(0.2f)),
        .. Gun("WUZI", 0.36f, Magazine(1.3f), Report(crack: 3900, body: 290, 0.075f), Clack(3100).Scaled(0.4f)),
        .. Gun("MP5", 0.36f, Magazine(1.1f), Report(crack: 2200, body: 240, 0.09f), Noise(0.05f).Around(950)),
        .. Gun("AK47", 0.48f, Magazine(0.8f), Report(crack: 1500, body: 150, 0.17f), Clack(1700).At(0.04f)),
        .. Gun("M4A1", 0.44f, Magazine(0.95f), Report(crack: 2900, body: 185, 0.13f), Clang(2300, 0.07f).Scaled(0.2f)),
        .. Gun("M16", 0.46f, Magazine(0.88f), Report(crack: 3600, body: 160, 0.16f), Sine(900, 0.09f).To(500) * 0.2f),
        .. Gun("M134", 0.36f, Belt(1), Report(crack: 1800, body: 135, 0.08f), Saw(310, 0.1f).Below(2000).Held() * 0.2f),
        .. Gun("DBS", 0.75f, Shells(0.8f), Report(crack: 800, body: 105, 0.5f), Report(1000, 120, 0.3f).At(0.018f)),
        .. Gun("M870", 0.7f, Shells(1), Report(crack: 1000, body: 115, 0.4f), Rack(0.9f).At(0.3f).Scaled(0.6f)),
        .. Gun("MPSAA12", 0.58f, Magazine(0.7f), Report(crack: 1150, body: 130, 0.24f), Clack(1300).At(0.08f)),
        .. Gun("UTS15", 0.66f, Shells(1.2f), Report(crack: 1300, body: 120, 0.33f), Rack(1.3f).At(0.2f).Scaled(0.5f)),
        .. Gun("Crossbow", 0.55f, Winch(1), Twang(150), Whoosh(3500, 1200, 0.2f) * 0.5f),
        .. Gun("AWP", 0.8f, Magazine(0.76f), Report(crack: 3000, body: 110, 0.7f), Rack(1.1f).At(0.5f).Scaled(0.5f)),
        .. Gun("M82A1", 0.85f, Magazine(0.62f), Report(crack: 1700, body: 85, 0.85f), Clang(560, 0.4f).Scaled(0.3f)),
        .. Gun("RPG", 0.7f, Tube(1), Thump(130, 0.25f), Noise(0.8f).Around(500, 2400).Swell(0.08f).Flutter(34, 0.3f)),
        .. Gun("BoomCrossbow", 0.58f, Winch(0.8f), Twang(108), Crackle(900, 0.45f).Above(3000).Swell(0.1f) * 0.7f),
        .. Gun("RocketPod", 0.55f, Tube(1.35f), Thump(220, 0.1f), Whoosh(900, 4200, 0.45f), Clack(1100)),
        Flame,
        new(
            "Weapon_Flamethrower_Gust", 0.3f,
            Noise(0.45f).Below(800).Swell(0.08f) * 2,
            Crackle(90, 0.4f).Above(1200) * 0.3f),
        .. Handling("Flamethrower", [.. Belt(0.7f), Noise(0.5f).Above(4000).Swell(0.2f).At(0.4f) * 0.2f]),
        .. Gun(
            "FlashBall", 0.5f, Charge(1),
            Saw(880, 0.28f).To(110).Warble(63, 0.3f).Around(2600, 700),
            Crackle(1500, 0.3f).Above(2000),
            Thump(200, 0.12f) * 0.6f),
        .. Gun(
            "Laser", 0.42f, Charge(1.4f),
            Sine(2400, 0.24f).To(280).Ringing(0.5f, 2),
            Square(1210, 0.2f).To(150).Below(4000) * 0.3f,
            Noise(0.04f).Above(5000) * 0.5f),
        .. Gun(
            "ShockWave", 0.7f, Charge(0.6f),
            Sine(190, 0.5f).To(42).Flutter(22, 0.6f).Driven(3),
            Saw(96, 0.4f).Below(2400, 120, q: 5) * 0.6f,
            Whoosh(2200, 300, 0.35f) * 0.5f),
    ];

    /// <summary>
    /// The tones last 2.3 seconds: the 2 of the loop and the 0.3 that is also passed to Held.
    /// Change these lengths together.
    /// </summary>
    static Sound Flame => new(
        "Weapon_Flamethrower_Shoot", 0.45f,
        Noise(2.3f).Below(700).Flutter(13, 0.25f).Held(0.3f, 0.3f) * 2,
        Noise(2.3f).Around(2400, q: 0.7f).Flutter(7, 0.2f).Held(0.3f, 0.3f) * 0.25f,
        Crackle(70, 2.3f).Above(1200).Held(0.3f, 0.3f) * 0.4f)
    { LoopSeconds = 2 };

    /// <summary>
    /// The flash ball's boom is spelled out, since Blast would give it the low roar, the higher
    /// peak and the longer range of the others.
    /// </summary>
    static Sound[] Blasts =>
    [
        Blast("Weapon_Grenade_Boom", 110, 1.1f, Crackle(160, 0.7f).Around(3200).At(0.1f)),
        Blast("Weapon_RPG_Boom", 90, 1.3f, Crackle(90, 1).Around(1800).At(0.15f)),
        Blast("Weapon_BoomCrossbow_Boom", 140, 0.8f, Crackle(300, 0.5f).Above(3500)),
        Blast("Battle_Bangalore", 75, 1.6f, Clang(190, 0.9f), Noise(1.2f).Around(500).Swell(0.25f).Flutter(11, 0.4f)),
        Blast("Zombie_Blast", 100, 0.8f, Noise(0.7f).Around(1500, 250, q: 6).Flutter(24, 0.8f) * 1.5f),
        new(
            "Weapon_FlashBall_Boom", 0.55f,
            Crackle(2600, 0.5f).To(200).Above(1200).Driven(3),
            Saw(120, 0.45f).Warble(47, 0.4f).Around(1800) * 0.8f,
            Thump(170, 0.2f) * 0.6f)
        { Room = 0.15f },
    ];

    /// <summary>
    /// Seven ticks of a wheel that runs down: the square makes the gaps grow, with starts at 0.25,
    /// 0.258, 0.282 and so on to 0.538. The clack at 0.7 closes it and is what the equip sound
    /// reuses.
    /// </summary>
    static Tone[] Cylinder =>
    [
        .. Clack(1900),
        .. Enumerable.Range(0, 7).SelectMany(tick => Clack(3600).At(0.25f + tick * tick * 0.008f).Scaled(0.4f)),
        .. Clack(1400).At(0.7f),
    ];

    /// <summary>A crack, a roar that dulls quickly, and a thump in the chest.</summary>
    static Tone[] Report(float crack, float body, float seconds) =>
    [
        Noise(0.03f).Above(crack) * 0.8f,
        Noise(seconds).Below(crack * 3, crack / 4, q: 1.2f).Driven(3),
        Thump(body, seconds * 0.7f) * 1.1f,
    ];

    /// <summary>
    /// The thump is an octave above the string, so 150 gives 300.
    /// </summary>
    static Tone[] Twang(float hz) => [Pluck(hz, 0.3f).Below(3000), Thump(hz * 2, 0.07f), .. Clack(2000).Scaled(0.5f)];

    /// <summary>
    /// Pitch scales the frequencies here and in the reload builders, but not the start times, so a
    /// gun's pitch cannot move a part across the cut in Handling.
    /// </summary>
    static Tone[] Rack(float pitch) =>
        [.. Clack(1500 * pitch), Whoosh(1800 * pitch, 3000 * pitch, 0.1f) * 0.3f, .. Clack(2300 * pitch).At(0.11f)];

    /// <summary>
    /// The rack at 0.62 is the last move; the clack at 0.38 lies before the cut.
    /// </summary>
    static Tone[] Magazine(float pitch) =>
    [
        .. Clack(2600 * pitch).Scaled(0.6f),
        Whoosh(2400 * pitch, 1200 * pitch, 0.15f) * 0.25f,
        .. Clack(1200 * pitch).At(0.38f),
        .. Rack(pitch).At(0.62f),
    ];

    /// <summary>
    /// Three shells go in 0.2 apart, each a little higher than the one before, and the rack follows
    /// at 0.66.
    /// </summary>
    static Tone[] Shells(float pitch) =>
    [
        .. Clack(1100 * pitch).Scaled(0.7f),
        .. Clack(1200 * pitch).At(0.2f).Scaled(0.7f),
        .. Clack(1300 * pitch).At(0.4f).Scaled(0.7f),
        .. Rack(pitch).At(0.66f),
    ];

    /// <summary>
    /// The rack keeps its own pitch of 0.7, whatever pitch the belt has.
    /// </summary>
    static Tone[] Belt(float pitch) =>
        [.. Clang(420 * pitch, 0.2f), Crackle(90, 0.45f).Around(3000 * pitch, q: 8).Held(), .. Rack(0.7f).At(0.65f)];

    static Tone[] Winch(float pitch) =>
        [Saw(24, 0.55f).To(44).Around(900 * pitch, 1600 * pitch, q: 7).Held(), .. Clack(1800 * pitch).At(0.6f)];

    /// <summary>
    /// The thump at 0.4 belongs to the reload only; the clack at 0.66 is also heard on equipping.
    /// </summary>
    static Tone[] Tube(float pitch) =>
    [
        Noise(0.4f).Around(380 * pitch, 720 * pitch, q: 9).Swell(0.6f),
        Thump(210 * pitch, 0.14f).At(0.4f) * 0.7f,
        .. Clack(1500 * pitch).At(0.66f),
    ];

    /// <summary>
    /// Only the chime at 0.7 reaches the equip sound. The rising sine still sounds then, but it
    /// starts at 0.1, and the start is what counts.
    /// </summary>
    static Tone[] Charge(float pitch) =>
    [
        .. Clack(2200 * pitch),
        Sine(260 * pitch, 0.6f).To(1500 * pitch).Ringing(2, 1).Flutter(28, 0.4f).Held(0.3f).At(0.1f) * 0.2f,
        Chime(1760 * pitch, 0.2f).At(0.7f) * 0.4f,
    ];

    /// <summary>
    /// Room grows with the peak, so louder guns echo more: 0.8 gives 0.2, and 0.36 gives 0.09. A
    /// shot's range is 60, against 24 for handling the gun.
    /// </summary>
    static Sound[] Gun(string gun, float peak, Tone[] reload, params Tone[][] shot) =>
        [new($"Weapon_{gun}_Shoot", peak, shot) { Room = peak / 4, Range = 60 }, .. Handling(gun, reload)];

    // Drawing a gun is a rustle and the last move of its reload.
    static Sound[] Handling(string gun, Tone[] reload)
    {
        // Tones that start after 0.55 count as the last move and are brought forward by 0.5, so a
        // rack at 0.62 comes at 0.12, just behind the rustle. The shift must stay below the cut,
        // or starts could turn negative. A reload with nothing after 0.55 leaves the rustle alone.
        var lastMove = Array.FindAll(reload, tone => tone.Start > 0.55f).At(-0.5f);
        return
        [
            new($"Weapon_{gun}_Equip", 0.28f, Whoosh(700, 1800, 0.14f) * 0.4f, lastMove) { Range = 24 },
            new($"Weapon_{gun}_Reload", 0.34f, reload) { Range = 24 },
        ];
    }

    /// <summary>
    /// One pitch shapes the whole blast: the roar's filter falls from 40 times hz to hz, and the
    /// thump sits at hz for 0.7 of the length. With 110 and 1.1 that is 4400 down to 110, and a
    /// thump of 0.77 seconds. The layers passed as colour are halved here, so give them at double
    /// the strength wanted.
    /// </summary>
    static Sound Blast(string name, float hz, float seconds, params Tone[][] colour) => new(
        name,
        0.9f,
        [
            Noise(0.06f).Above(900),
            Noise(seconds).Below(hz * 40, hz).Driven(6),
            Thump(hz, seconds * 0.7f) * 1.3f,
            .. colour.Select(layer => layer.Scaled(0.5f)),
        ])
    { Room = 0.22f, Range = 85 };
}
