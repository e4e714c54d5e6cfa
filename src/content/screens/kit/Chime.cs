namespace Rotwick.Content;

/// <summary>Sounds whenever its object is shown, unless the player has turned effects off.</summary>
public sealed class Chime(string sound) : Component
{
    AudioSource? source;

    protected override void Enabled() => SoundEffects.Play(source ??= SceneObject.Add(Sounds.Source(sound)));
}
