/*
 * Shows a swing trail by two routes: the clip event AECB_ShowMeleeEft activates EftGo and poses
 * it, while enabling this component poses its own object instead. Both set the local pose before
 * the emitter starts.
 */
namespace Rotwick.Game;

/// <summary>Puts the trail of a melee swing in its place and plays it.</summary>
public sealed class MeleeEftHelper : Component, IClipListener
{
    public required SceneObject EftGo { get; init; }

    public Vector3 Offset { get; init; }

    public Vector3 Rot { get; init; }

    public ParticleEmitter? anim { get; init; }

    public void AECB_ShowMeleeEft()
    {
        EftGo.SetActive(true);
        Play(EftGo.Transform);
    }

    public void OnClipEvent(ClipEvent e)
    {
        if (e.Name == nameof(AECB_ShowMeleeEft))
            AECB_ShowMeleeEft();
    }

    protected override void Enabled() => Play(Transform);

    void Play(Transform trail)
    {
        trail.LocalPosition = Offset;
        trail.LocalEulerAngles = Rot;
        anim?.Play();
    }
}
