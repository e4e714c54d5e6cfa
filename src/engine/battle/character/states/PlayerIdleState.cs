/*
 * Stops the shown gait and draws the weapon on entry, then restores fitness with each update.
 */
namespace Rotwick.Engine;

/// <summary>Standing still and getting one's breath back.</summary>
public sealed class PlayerIdleState() : PlayerState(StateType.PlayerIdle)
{
    public override void Enter(object? param = null)
    {
        base.Enter(param);
        Owner.ShowGait(MoveType.None);
        DrawWeapon();
        // Tested before the reset below, after which it could not be Run.
        if (Owner.MyMoveType == MoveType.Run)
            Owner.SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);
        Owner.MyMoveType = MoveType.None;
    }

    public override void Update(float tick) => Owner.RestoreFitness(tick);
}
