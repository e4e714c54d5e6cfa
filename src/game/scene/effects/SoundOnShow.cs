namespace Rotwick.Game;

/// <summary>Plays a sound each time that its object is shown, unless the player has turned effects off.</summary>
public sealed class SoundOnShow : Component
{
    public required AudioSource Source { get; init; }

    protected override void Enabled() => SoundEffects.Play(Source);
}
