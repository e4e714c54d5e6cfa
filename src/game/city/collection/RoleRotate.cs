namespace Rotwick.Game;

/// <summary>Lets the player turn the role that is on show.</summary>
public sealed class RoleRotate : ModelRotate
{
    public SceneObject? role { get; private set; }

    protected override Transform? Model => role.Exists() ? role.Transform : null;

    public void SetRolePos(SceneObject model) => role = model;

    public override void OnEndDrag(Pointer pointer) => Log.Info("EndDrag");
}
