namespace Rotwick.Game;

/// <summary>A rocket that flies straight and explodes on the first thing that it meets.</summary>
public sealed class BoomEffect : BlastEffect
{
    AudioSource m_Audio = null!;
    Flight flight;

    public required BoxCollider bCollider { get; init; }

    /// <summary>The radius of the blast.</summary>
    public required float dic { get; init; }

    public required float speed { get; init; }

    public required float flyTime { get; init; }

    /// <summary>The name of the blast's sound template.</summary>
    public required string audioName { get; init; }

    /// <summary>The smoke trail, which hangs in the air after the rocket has gone.</summary>
    public ParticleEmitter? ps { get; init; }

    public override void InitPool(object? args) => m_Audio = SoundEffects.AttachTemplate(audioName, Transform);

    public override void OnSpawn()
    {
        base.OnSpawn();
        flight = new Flight(speed, flyTime);
        bCollider.IsEnabled = true;
        ps?.Play();
    }

    protected override void Step()
    {
        if (DataCenter.Instance.m_GameArgs.IsStart && flight.RunsOut(Transform))
            Land();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (effectArgs.IsShooter(other) || !(other.IsBody() || other.IsCover() || other.IsBarrel()))
            return;

        Transform.Position -= bCollider.Overshoot;
        Land();
        Blast(Transform.TransformPoint(bCollider.Center).Flat(), dic);
        SoundEffects.Play(m_Audio);
    }

    void Land()
    {
        flight.isFly = false;
        bCollider.IsEnabled = false;
        effectA.SetActive(false);
        ps?.Stop();
    }
}
