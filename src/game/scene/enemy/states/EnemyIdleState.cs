/*
 * Touches no animator parameter, since it inherits the empty hooks.
 */
namespace Rotwick.Game;

public sealed class EnemyIdleState() : AbsState(StateTypeEnum.EI);
