namespace Rotwick.Engine;

/// <summary>A monster's move state. It does nothing: a monster's behaviour is a component of its own.</summary>
public sealed class MonsterMoveState() : BaseState(StateType.MonsterMove);
