namespace Rotwick.Content;

/// <summary>On a shell's carrier: while it flies, shows a warning at the place where its burst is waiting.</summary>
sealed class LandingMark : Component
{
    public required DangerMark Mark { get; init; }
    public required Transform Burst { get; init; }

    protected override void Enabled() => Mark.SceneObject.SetActive(true);

    protected override void LateFrame() => Mark.Transform.Position = Burst.Position;
}
