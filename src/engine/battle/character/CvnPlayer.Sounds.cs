/*
 * Loads a player's sounds once and plays them on demand. LoadSounds, called from OnCreate,
 * attaches the common and role sounds to the player's transform, and AddWeaponAudio adds a pair
 * for each weapon name. Single sounds are looked up by key in dictionaries, and a missing key is
 * logged rather than thrown. Footsteps and hurt sounds are arrays of takes from which one is
 * picked per call.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const int CryChance = 50;
    const int HurtTakes = 3;
    const int FootstepTakes = 5;

    /// <summary>
    /// LoadSounds attaches one source per row, and playBuffSound finds it by its index. An index
    /// without a row here is only logged when played, except DeadAudio, whose name depends on the
    /// role.
    /// </summary>
    static readonly (PlayerAudioIndex Index, string Name)[] CommonSounds =
    [
        (PlayerAudioIndex.Revive, "Battle_Revive"),
        (PlayerAudioIndex.BuffGrowBlind, "Battle_BuffBlind"),
        (PlayerAudioIndex.BuffPoisoning, "Battle_BuffPoison"),
        (PlayerAudioIndex.BuffSubSpeed, "Battle_BuffSlow"),
        (PlayerAudioIndex.DropMoney, "Battle_BuffMoney"),
        (PlayerAudioIndex.BuffDizzy, "Battle_BuffDizzy"),
        (PlayerAudioIndex.HungerAudio1, "Battle_Hunger_Mild"),
        (PlayerAudioIndex.HungerAudio2, "Battle_Hunger_Severe"),
        (PlayerAudioIndex.EquipGrenade, "Weapon_Grenade_Equip"),
        (PlayerAudioIndex.GrowGrenade, "Weapon_Grenade_Shoot"),
        (PlayerAudioIndex.CancleGrenade, "Weapon_Grenade_Cancel"),
        (PlayerAudioIndex.BatteryPickup, "Loot_BatteryPickup"),
        (PlayerAudioIndex.CanPickup, "Loot_CanPickup"),
        (PlayerAudioIndex.DrugPickup, "Loot_CurePickup"),
        (PlayerAudioIndex.AmmoPickup, "Loot_BulletPickup"),
        (PlayerAudioIndex.DrinkPickup, "Loot_EnergyPickup"),
        (PlayerAudioIndex.GrenadePickup, "Loot_GrenadePickup"),
        (PlayerAudioIndex.GemPickup, "Loot_GemPickup"),
    ];

    readonly Dictionary<PlayerAudioIndex, AudioSource> buffAudioDic = [];
    readonly Dictionary<string, AudioSource> weaponEquipedAudioDic = [];
    readonly Dictionary<string, AudioSource> weaponReloadAudioDic = [];
    /// <summary>
    /// The take arrays stay empty until LoadSounds fills them.
    /// </summary>
    AudioSource[] hitEffectSound = [];
    AudioSource[] hitRoleSound = [];
    AudioSource[] walkSound = [];
    AudioSource[] runSound = [];

    public void playBuffSound(PlayerAudioIndex index)
    {
        if (buffAudioDic.TryGetValue(index, out var sound))
            SoundEffects.Play(sound);
        else
            Log.Error($"-----BufferSound:{index} not inited!");
    }

    public void WalkSound() => SoundEffects.PlayAny(walkSound);

    public void RunSound() => SoundEffects.PlayAny(runSound);

    public void AddWeaponAudio(string weaponName)
    {
        // Two guns of the same name share one pair of sources. Testing the equip dictionary is
        // enough, because both dictionaries are filled together.
        if (weaponEquipedAudioDic.ContainsKey(weaponName))
            return;

        weaponEquipedAudioDic[weaponName] = SoundEffects.Attach($"Weapon_{weaponName}_Equip", Transform);
        weaponReloadAudioDic[weaponName] = SoundEffects.Attach($"Weapon_{weaponName}_Reload", Transform);
    }

    public void PlayWeaponEquipedAudio(string weaponName) =>
        PlayWeaponSound(weaponEquipedAudioDic, weaponName, "-------No Weapon equiped audio:");

    public void PlayWeaponReloadAudio(string weaponName) =>
        PlayWeaponSound(weaponReloadAudioDic, weaponName, "-------No Weapon reload audio:");

    static void PlayWeaponSound(Dictionary<string, AudioSource> sounds, string weaponName, string complaint)
    {
        if (sounds.TryGetValue(weaponName, out var sound))
            SoundEffects.Play(sound);
        else
            Log.Error(complaint + weaponName);
    }

    void LoadSounds()
    {
        var role = MyPlayerData.RoleId;
        foreach (var (index, name) in CommonSounds)
            buffAudioDic[index] = SoundEffects.Attach(name, Transform);
        buffAudioDic[PlayerAudioIndex.DeadAudio] = SoundEffects.Attach($"{role}_Die", Transform);
        hitEffectSound = SoundEffects.AttachTakes("Impact_Role", HurtTakes, Transform);
        hitRoleSound = SoundEffects.AttachTakes($"{role}_hunrt", HurtTakes, Transform);
        walkSound = SoundEffects.AttachTakes("Move_Walk", FootstepTakes, Transform);
        runSound = SoundEffects.AttachTakes("Move_Run", FootstepTakes, Transform);
    }

    void PlayHurtSounds()
    {
        // The hurt sources are started directly below and not through SoundEffects.Play, so the
        // sound setting is tested here.
        if (!SoundEffects.AreOn)
            return;

        // One draw picks the take for both the impact and the cry, so the two arrays must have the
        // same length; both are loaded with HurtTakes. An impact take that is still playing is
        // left to finish, though a different take may overlap it.
        var take = SoundEffects.Take(hitEffectSound.Length);
        if (!hitEffectSound[take].IsPlaying)
            hitEffectSound[take].Play();
        // The cry needs a draw above CryChance, so raising that constant makes cries rarer. It
        // also waits until no cry is playing, whichever take that was, so a player under steady
        // fire does not cry over itself.
        if (SoundEffects.Take(100) > CryChance && !Array.Exists(hitRoleSound, cry => cry.IsPlaying))
            hitRoleSound[take].Play();
    }
}
