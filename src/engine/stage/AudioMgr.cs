/*
 * Builds a battle's shared sound sources when the enter event arrives, then answers play requests
 * from them. Effects and monster sounds are instantiated under one root object, which the enter
 * handler makes first because each later source is parented to it. Requests check the player's
 * sound or music option, move the source to where the sound arises, and play it. The leave event
 * drops the impact and monster sources, so requests for those do nothing until they are made
 * again.
 */
namespace Rotwick.Engine;

/// <summary>
/// The sounds of a battle that belong to no one character, and its music. The sources are made once for the battle;
/// a request whose source is busy is dropped.
/// </summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    const int ImpactVariants = 3;

    /// <summary>
    /// Each template name maps to two sources, so the same monster sound can overlap itself once.
    /// </summary>
    readonly Dictionary<string, AudioSource[]> enemyAudioManger = [];

    AudioSource[]? fleshSound;
    AudioSource[]? wallSound;
    AudioSource[]? metalSound;
    AudioSource? pickCoinSound;
    AudioSource? pickGoldSound;
    AudioSource? pickGemSound;
    AudioSource? oilBoomSound;
    AudioSource? bgm;
    Transform? audioRootTr;

    static bool IsSoundOn => DataCenter.Instance.m_UserArgs.OptionAudio == 1;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, eh_enterFightingScene);
        EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    /// <summary>Makes two sources for each of the monsters' sound templates.</summary>
    public void InitMonsterAudios(IEnumerable<string> names)
    {
        // Run this after the enter event has set audioRootTr, since the new sources are parented
        // to it.
        enemyAudioManger.Clear();
        foreach (var name in names)
            enemyAudioManger[name] = [Source(Define.P_EnemyAudio + name), Source(Define.P_EnemyAudio + name)];
    }

    public void PlayMonsterSound(string name, Transform monster)
    {
        if (!IsSoundOn || !enemyAudioManger.TryGetValue(name, out var pair))
            return;

        // If the first source is busy the second is tried; with both busy, PlayIfIdle drops the
        // request.
        PlayIfIdle(pair[0].IsPlaying ? pair[1] : pair[0], monster.Position);
    }

    /// <summary>An impact on flesh (0), a wall (1) or metal (2).</summary>
    public void HitSound(int index, Vector3 position)
    {
        if (!IsSoundOn)
            return;

        var variant = SoundEffects.Take(ImpactVariants);
        // An index outside 0 to 2 gives null, which PlayIfIdle ignores, as it does before the
        // arrays are made.
        var impacts = index switch { 0 => fleshSound, 1 => wallSound, 2 => metalSound, _ => null };
        PlayIfIdle(impacts?[variant], position);
    }

    /// <summary>The pick-up of a coin (0), gold (1) or a gem (2).</summary>
    public void PickupSound(int soundIndex, Transform item)
    {
        var source = soundIndex switch { 0 => pickCoinSound, 1 => pickGoldSound, 2 => pickGemSound, _ => null };
        if (IsSoundOn)
            PlayIfIdle(source, item.Position);
    }

    public void PlayOilBoomSound(Transform barrel)
    {
        // Skips the idle check, so a second explosion moves the source and plays again even while
        // the first still sounds.
        if (IsSoundOn && oilBoomSound.Exists())
            PlayAt(oilBoomSound, barrel.Position);
    }

    public void PlayBGM()
    {
        if (DataCenter.Instance.m_UserArgs.OptionMusic == 1 && bgm.Exists())
            bgm.Play();
    }

    public void StopBGM()
    {
        if (bgm.Exists())
            bgm.Stop();
    }

    static void PlayIfIdle(AudioSource? source, Vector3 position)
    {
        if (source.Exists() && !source.IsPlaying)
            PlayAt(source, position);
    }

    static void PlayAt(AudioSource source, Vector3 position)
    {
        source.Transform.Position = position;
        source.Play();
    }

    static AudioSource? PickMusic()
    {
        // Covers no map, no list and an empty list at once; bgm then stays null and PlayBGM does
        // nothing.
        if (DataCenter.Instance.m_GameArgs.BattleMap?.BgmList is not { Count: > 0 } names)
            return null;

        var name = names[names.Count == 1 ? 0 : RandomUtil.Instance.Range(0, names.Count)];
        return Resources.Load<Template>($"Audio/BG/{name}")?.Instantiate().Require<AudioSource>();
    }

    void eh_enterFightingScene()
    {
        audioRootTr = new SceneObject("AudiosRoot").Transform;
        // Takes count from 1 in the template names but from 0 in the arrays: variant 0 on flesh is
        // "Impact_Flesh01".
        var takes = Enumerable.Range(1, ImpactVariants)
            .Select(take => (flesh: Impact("Flesh", take), wall: Impact("Wall", take), metal: Impact("Metal", take)))
            .ToList();
        fleshSound = [.. takes.Select(take => take.flesh)];
        wallSound = [.. takes.Select(take => take.wall)];
        metalSound = [.. takes.Select(take => take.metal)];
        pickCoinSound = Effect("Loot_CoinPickup");
        pickGoldSound = Effect("Loot_GoldPickup");
        pickGemSound = Effect("Loot_GemPickup");
        oilBoomSound = Effect("Battle_Bangalore");
        bgm = PickMusic();
    }

    void eh_leaveFightingScene()
    {
        fleshSound = wallSound = metalSound = null;
        enemyAudioManger.Clear();
    }

    AudioSource Impact(string material, int take) => Effect($"Impact_{material}0{take}");

    AudioSource Effect(string name) => Source(Define.P_EaxAudio + SoundEffects.TemplateName(name));

    AudioSource Source(string path) =>
        Resources.Require<Template>(path).Instantiate(audioRootTr).Require<AudioSource>();
}
