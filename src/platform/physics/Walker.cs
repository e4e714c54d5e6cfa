namespace Rotwick.Platform;

/// <summary>An upright body on the move. One with a controller is stopped by other controllers too.</summary>
readonly record struct Walker(float Radius, float Feet, float Head, CharacterController? Controller = null)
{
    /// <summary>Kerbs, rugs and anything else this low are walked over.</summary>
    const float StepHeight = 0.35f;

    public bool IsLevelWith(Collider solid) => solid.Extent.Max.Y > Feet + StepHeight && solid.Extent.Min.Y < Head;

    public bool IsStoppedBy(Collider other) => IsLevelWith(other)
        && (other.IsScenery || (Controller is not null && other != Controller && other is CharacterController));
}
