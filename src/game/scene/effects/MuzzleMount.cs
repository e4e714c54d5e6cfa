namespace Rotwick.Game;

/// <summary>
/// Puts an effect that hangs on a player at the muzzle of the player's gun, each time that it is shown.
/// </summary>
public sealed class MuzzleMount : Component
{
    static readonly Vector3 AtTheHip = new(0.3f, 1.3f, 1);

    /// <summary>The muzzle, in the gun's own space.</summary>
    public required Vector3 Muzzle { get; init; }

    protected override void Enabled()
    {
        // A running player shoots too, with the gun on the back or swinging at arm's length.
        if (SceneObject.GetInParents<CvnPlayer>() is { MyMoveType: not MoveType.Run, IsGrenadeInUsing: false } player)
            Transform.Position = player.CurrentFarWeapon.Transform.TransformPoint(Muzzle);
        else
            Transform.LocalPosition = AtTheHip;
    }
}
