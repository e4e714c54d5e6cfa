/*
 * Fires the attack trigger: variant 0 gives Attack, 2 gives Attack2.
 */
namespace Rotwick.Game;

public sealed class EnemyAttackState() : AbsState(StateTypeEnum.EA)
{
    public override void OnEnter(int variant) => absAnimator.SetTrigger(EnemyCues.Attack(variant));
}
