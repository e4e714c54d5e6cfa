namespace Rotwick.Game;

/// <summary>The kinds of animation state. Monsters use the last four: idle, move, attack and dead.</summary>
public enum StateTypeEnum
{
    Ne,
    RI,
    RM,
    RD,
    EI,
    EM,
    EA,
    ED,
}
