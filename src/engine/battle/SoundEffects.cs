namespace Rotwick.Engine;

/// <summary>Sounds that travel with an object, and that keep quiet when the player has turned effects off.</summary>
public static class SoundEffects
{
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

    public static void PlayAny(AudioSource[] takes)
    {
        if (AreOn && takes.Length > 0)
            RandomUtil.Instance.Pick(takes).Play();
    }
}
