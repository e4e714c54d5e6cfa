namespace Rotwick.Engine;

/// <summary>A player's gait.</summary>
public enum MoveType
{
    None,
    Normal,
    Run,
}
