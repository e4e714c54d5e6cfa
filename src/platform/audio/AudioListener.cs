namespace Rotwick.Platform;

/// <summary>Where spatial sounds are heard from. Of several, the one that was enabled last listens.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Listeners = [];

    internal static AudioListener? Current => Listeners.Count > 0 ? Listeners[^1] : null;

    protected override void Enabled() => Listeners.Add(this);

    protected override void Disabled() => Listeners.Remove(this);
}
