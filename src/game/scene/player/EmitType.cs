namespace Rotwick.Game;

/// <summary>Who aims the human's gun: the game, or the shoot stick.</summary>
public enum EmitType
{
    AutoEmit,
    ManualEmit,
}
