/*
 * Holds the Move flag true from entry until the next switch.
 */
namespace Rotwick.Game;

public sealed class EnemyMoveState() : AbsState(StateTypeEnum.EM)
{
    public override void OnEnter(int variant) => absAnimator.SetBool(EnemyCues.Move, true);

    public override void OnExit() => absAnimator.SetBool(EnemyCues.Move, false);
}
