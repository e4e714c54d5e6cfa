namespace Rotwick.Game;

/// <summary>Plays the sound of a place when the human player walks into it, at most once in an interval.</summary>
public sealed class SpecialAudioHelper : Component
{
    AudioSource source = null!;
    float leftCd;

    public float Interval { get; init; }

    protected override void Created()
    {
        source = Require<AudioSource>();
        source.PlayOnEnable = false;
    }

    protected override void Frame()
    {
        if (leftCd > 0)
            leftCd -= Time.Delta;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (leftCd > 0 || other.Get<MainPlayer>() is null || !SoundEffects.AreOn)
            return;

        leftCd = Interval;
        source.Play();
    }
}
