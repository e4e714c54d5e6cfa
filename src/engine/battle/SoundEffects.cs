namespace Rotwick.Engine;

/// <summary>Sounds that travel with an object, and that keep quiet when the player has turned effects off.</summary>
public static class SoundEffects
{
    // Takes are drawn apart from the battle's random source, which sees a draw only while sound is on: with it, the
    // sound setting would change every later crit, dodge and spawn of a seeded battle.
    const int TakeSeed = 7;
    static Rng takes = new(TakeSeed);

    static SoundEffects() => Host.AtEveryShutdown(() => takes = new Rng(TakeSeed));

    public static bool AreOn => DataCenter.Instance.m_UserArgs.OptionAudio != 0;

    /// <summary>The name of the template that holds a sound.</summary>
    public static string TemplateName(string sound) => $"SFX_{sound}_pfb";

    public static AudioSource Attach(string sound, Transform? parent) => AttachTemplate(TemplateName(sound), parent);

    public static AudioSource AttachTemplate(string name, Transform? parent) =>
        Resources.Require<Template>(Define.P_EaxAudio + name).Instantiate(parent).Require<AudioSource>();

    /// <summary>Attaches the numbered takes of a sound, from 01 up.</summary>
    public static AudioSource[] AttachTakes(string sound, int count, Transform parent) =>
        [.. Enumerable.Range(1, count).Select(take => Attach($"{sound}0{take}", parent))];

    public static void Play(AudioSource source)
    {
        if (AreOn)
            source.Play();
    }

    /// <summary>From 0 to one below <paramref name="count"/>, to choose among the takes of a sound.</summary>
    public static int Take(int count) => takes.Range(0, count);

    public static void PlayAny(AudioSource[] choices)
    {
        if (AreOn && choices.Length > 0)
            choices[Take(choices.Length)].Play();
    }
}
