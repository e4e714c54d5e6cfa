namespace Rotwick.Engine;

/// <summary>A monster's idle state. It does nothing: a monster's behaviour is a component of its own.</summary>
public sealed class MonsterIdleState() : BaseState(StateType.MonsterIdle);
