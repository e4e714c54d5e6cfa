namespace Rotwick.Engine;

/// <summary>A place that rivals patrol and flee to, until a fog wall or its warning band touches it.</summary>
public sealed class PatrolPoint : Component, IDangerChecker
{
    bool inDangerZone;

    public bool IsInDangerZone() => inDangerZone;

    protected override void TriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag is not (DangerZone.Tag or DangerZoneWarning.Tag))
            return;

        inDangerZone = true;
        PatrolPoints.s_Singleton?.OnDangerZoneEnter(this);
    }
}
