namespace Rotwick.Game;

/// <summary>Plays a sound when its button is clicked, in a scene that has a <see cref="UIAudioManager"/>.</summary>
public sealed class BtnAudio : Component, IPointerClick
{
    public SoundClip? audioClip { get; init; }

    public void OnPointerClick(Pointer pointer)
    {
        if (UIConfig.uiAudioManager.Exists())
            UIConfig.uiAudioManager.PlayAudio(this);
    }
}
