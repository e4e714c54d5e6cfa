namespace Rotwick.Game;

/// <summary>Turns its object round and round while it is enabled.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public required Vector3 Speed { get; init; }

    protected override void Frame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(Speed * Time.Delta));
}
