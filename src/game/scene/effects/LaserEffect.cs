/*
 * Flies in fixed steps until it touches something or its range runs out. Step returns it to its
 * pool only in the second case; after a hit the flight is stopped, so RunsOut stays false and Step
 * does nothing more. TriggerEntered backs the pulse out of what it met, shows hitEffect and then
 * ignites a barrel or hurts a character.
 */
namespace Rotwick.Game;

/// <summary>A pulse of light. It cannot miss or be dodged, and metal cover does not stop it.</summary>
public sealed class LaserEffect : EffectBase
{
    Flight flight;

    public required Collider boxCollide { get; init; }

    /// <summary>Shown where the pulse stops.</summary>
    public required SceneObject hitEffect { get; init; }

    public required float speed { get; init; }

    public required float flyTime { get; init; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        flight = new Flight(speed, flyTime);
        boxCollide.IsEnabled = true;
    }

    public override void OnUnSpawn() => hitEffect.SetActive(false);

    protected override void Step()
    {
        // While IsStart is false the pulse hangs still, and none of its flight time is used up.
        if (DataCenter.Instance.m_GameArgs.IsStart && flight.RunsOut(Transform))
            PoolBase.Instance.SubUnSpawn(m_Name, SceneObject);
    }

    protected override void TriggerEntered(Collider other)
    {
        var isOpaque = other.SceneObject.Tag is Define.T_Collider or Define.T_Metal or Define.T_Broken;
        if (effectArgs.IsShooter(other) || !(isOpaque || other.IsBody() || other.IsBarrel()))
            return;

        Transform.Position -= boxCollide.Overshoot;
        flight.isFly = false;
        boxCollide.IsEnabled = false;
        hitEffect.Transform.Rotation = effectArgs.playerTransform.Rotation;
        hitEffect.SetActive(true);

        if (other.IsBarrel())
            effectArgs.Ignite(other);
        else if (other.Get<CvnCharacter>() is { } target)
            effectArgs.Hurt(target, Transform);
    }
}
