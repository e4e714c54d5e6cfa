namespace Rotwick.Content;

/// <summary>Every sound and piece of music, as a clip and as a template with a source that plays it.</summary>
public static class Sounds
{
    const float MusicVolume = 0.4f;

    static readonly Dictionary<string, Sound> ByName = GunSounds.All
        .Concat(MeleeSounds.All)
        .Concat(VoiceSounds.All)
        .Concat(CueSounds.All)
        .Concat(PlaceSounds.All)
        .ToDictionary(sound => sound.Name);

    public static IEnumerable<Sound> Effects => ByName.Values;
    public static IReadOnlyList<SoundClip> Tunes => Music.All;
    public static IEnumerable<SoundClip> AllClips => Tunes.Concat(Effects.Select(sound => sound.Clip));

    public static SoundClip Clip(string name) => ByName[name].Clip;

    /// <summary>The name by which game code loads a sound's template from the sound folder.</summary>
    public static string TemplateName(string name) => SoundEffects.TemplateName(ByName[name].Name);

    /// <summary>A source that is set up for a sound, and waits to be played.</summary>
    public static AudioSource Source(string name)
    {
        var sound = ByName[name];
        return new AudioSource
        {
            Clip = sound.Clip,
            Loop = sound.LoopSeconds != null,
            IsSpatial = !sound.IsEverywhere,
            Range = sound.Range,
            PitchSpread = sound.PitchSpread,
        };
    }

    public static AudioSource MusicSource(string name) =>
        new() { Clip = Tunes.Single(tune => tune.Name == name), Loop = true, Volume = MusicVolume };

    public static void Register(Catalog catalog)
    {
        foreach (var name in ByName.Keys)
        {
            catalog.Add($"Audio/SFX/{name}", () => Clip(name));
            catalog.AddTemplate("Audio/SFX/Prefab", new Template(TemplateName(name), root => root.Add(Source(name))));
        }
        foreach (var tune in Tunes)
        {
            catalog.Add($"Audio/Music/{tune.Name}", () => tune);
            catalog.AddTemplate("Audio/BG", new Template(tune.Name, root => root.Add(MusicSource(tune.Name))));
        }

        catalog.Prepare(() =>
        {
            foreach (var clip in AllClips)
                _ = clip.Samples;
        });
    }
}
