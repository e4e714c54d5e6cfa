namespace Rotwick.Engine;

/// <summary>The keys of a character's table of states.</summary>
public enum StateType
{
    None,
    PlayerIdle,
    PlayerMove,
    MonsterIdle,
    MonsterMove,
    MonsterAttack,
    MonsterDead,
}
