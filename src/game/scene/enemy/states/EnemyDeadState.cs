/*
 * Fires the death trigger: variant 0 gives Dead, 1 gives Dead1.
 */
namespace Rotwick.Game;

public sealed class EnemyDeadState() : AbsState(StateTypeEnum.ED)
{
    public override void OnEnter(int variant) => absAnimator.SetTrigger(EnemyCues.Dead(variant));
}
