namespace Rotwick.Game;

/// <summary>Plays a scene's button sounds. The sound setting works by switching this object off.</summary>
public sealed class UIAudioManager : Component
{
    readonly Dictionary<string, AudioSource> AudioManger = [];

    /// <summary>The object that plays the music.</summary>
    public SceneObject? BGAudio { get; init; }

    public void PlayAudio(BtnAudio btnAudio)
    {
        if (btnAudio.audioClip is not { } clip)
            return;

        if (!AudioManger.TryGetValue(clip.Name, out var source))
        {
            AudioManger[clip.Name] = source = SceneObject.Child(clip.Name).Add<AudioSource>();
            source.Transform.Position = Vector3.Zero;
        }
        source.PlayOneShot(clip);
    }

    protected override void Created()
    {
        UIConfig.uiAudioManager = this;
        UIConfig.BGAudio = BGAudio;
        UIConfig.SetBGAudio(GameData.Instance.GetInt(GameDataKey.Music) == 1);
        SceneObject.SetActive(GameData.Instance.GetInt(GameDataKey.Audio) == 1);
    }
}
