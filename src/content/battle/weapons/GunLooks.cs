/*
 * Lists how each gun fires, looks and feels, as data that GunTemplates turns into templates. An
 * entry names the method that builds its shot, taken from Bullets by the static import or from
 * Beams, Explosives and Flames. Optional properties replace the usual flash, impact or sound.
 */
using static Rotwick.Content.Bullets;

namespace Rotwick.Content;

/// <summary>The twenty-four guns.</summary>
static class GunLooks
{
    /// <summary>
    /// These colours must stay above All, which copies them while it is initialised: static
    /// initialisers run from top to bottom, so a colour moved below would still be unset.
    /// </summary>
    static readonly Color Powder = Bursts.Ember;
    static readonly Color Pale = 0xFFE08A;
    static readonly Color Hot = 0xFF7A2E;
    static readonly Color Ice = 0x9FE8FF;
    static readonly Color Lime = 0xB8F060;
    static readonly Color Ruby = 0xFF4070;
    static readonly Color Brass = 0xF0B038;
    static readonly Color Shell = 0xE0443A;

    /// <summary>
    /// The name is a key: it finds the gun's numbers, its model and, unless Report is set, its
    /// sound, so it must match all of them. Size scales the looks and Kick the shake, whose time
    /// follows from it: 0.8 gives 0.1 + 0.8 / 8 = 0.2, and no kick gives none. Fan spreads its
    /// pellets evenly about straight ahead, so 6 over 20 degrees head for -10, -6, -2, 2, 6 and 10.
    /// </summary>
    public static IReadOnlyList<GunLook> All { get; } =
    [
        new("M9", Powder, Round) { Size = 0.8f, Case = Brass },
        new("P226", Pale, Round) { Size = 0.65f, Case = Brass },
        new("MARK7", Powder, Round) { Size = 1, Kick = 0.15f, Case = Brass },
        new("M500", Hot, Round) { Size = 1.25f, Kick = 0.35f },

        new("WUZI", Pale, Spray) { Size = 0.7f, Case = Brass },
        new("MP5", Pale, Spray) { Size = 0.8f, Case = Brass },
        new("AK47", Powder, Spray) { Size = 1.05f, Kick = 0.12f, Case = Brass },
        new("M4A1", Powder, Spray) { Size = 0.9f, Case = Brass },
        new("M16", Lime, Spray) { Size = 0.95f, Kick = 0.1f, Case = Brass },
        new("M134", Hot, Spray) { Size = 1.05f, Kick = 0.14f, Case = Brass },

        new("DBS", Hot, Fan(pellets: 6, degrees: 20)) { Size = 1.45f, Kick = 0.45f },
        new("M870", Hot, Fan(pellets: 5, degrees: 15)) { Size = 1.35f, Kick = 0.4f, Case = Shell },
        new("MPSAA12", Powder, Fan(pellets: 4, degrees: 14)) { Size = 1.15f, Kick = 0.25f, Case = Shell },
        new("UTS15", Powder, Fan(pellets: 5, degrees: 13)) { Size = 1.25f, Kick = 0.3f, Case = Shell },

        new("Crossbow", Ice, Bolt) { Kick = 0.1f, Discharge = Twang, Readied = Beams.Sight },
        new("AWP", Ice, Slug) { Size = 1.4f, Kick = 0.55f, Case = Brass, Readied = Beams.Sight },
        new("M82A1", Hot, Slug) { Size = 1.7f, Kick = 0.8f, Case = Brass, Readied = Beams.Sight },

        new("RPG", Hot, Explosives.Rocket) { Size = 1.6f, Kick = 0.5f, Readied = Beams.Sight },
        new("BoomCrossbow", Hot, Explosives.StickyBolt) { Kick = 0.1f, Discharge = Twang },
        new("RocketPod", Powder, Explosives.Missile) { Size = 1.1f, Kick = 0.2f },

        new("Flamethrower", Hot, Flames.Gout)
        {
            Report = "Weapon_Flamethrower_Gust",
            Discharge = Flames.Gust,
            Impact = Flames.Scorch,
            Readied = Flames.PilotFlame,
        },
        new("FlashBall", Bursts.Electric, Beams.BallLightning)
        {
            Discharge = gun => Bursts.Zap(gun.Tint, size: 1),
            Impact = Bursts.Zap(Bursts.Electric),
        },
        new("Laser", Ruby, Beams.Pulse) { Kick = 0.15f, Discharge = gun => Bursts.Zap(gun.Tint, size: 0.9f) },
        new("ShockWave", Ice, Beams.Wave) { Size = 1.2f, Kick = 0.5f, Discharge = Twang },
    ];

    /// <summary>
    /// Stands in for the muzzle flash on guns without a powder blast. Both parts grow with the gun:
    /// a size of 1 gives 2.5 and 1.6, and the ShockWave's 1.2 gives 3 and 1.92.
    /// </summary>
    static ParticleStyle[] Twang(GunLook gun) =>
    [
        Bursts.Flash(gun.Tint, gun.Size * 2.5f),
        Bursts.Bang(gun.Tint, gun.Size * 1.6f) with { Shape = ParticleShape.Ring },
    ];
}
