namespace Rotwick.Engine;

/// <summary>The band ahead of a fog wall that makes rivals turn and flee.</summary>
public sealed class DangerZoneWarning : Component
{
    public const string Tag = "DangerZoneWarning";

    public ZoneSide Side { get; init; }

    protected override void TriggerEntered(Collider other) => other.AsPlayer()?.EnterDangerZoneWarning((int)Side);

    protected override void TriggerExited(Collider other) => other.AsPlayer()?.ExitDangerZoneWarning((int)Side);
}
