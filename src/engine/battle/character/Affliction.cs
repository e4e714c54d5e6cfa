namespace Rotwick.Engine;

/// <summary>What a monster's hit adds to its damage: the values of its attack type.</summary>
public static class Affliction
{
    public const int Slows = 1;
    public const int Blinds = 2;
    public const int Dazes = 3;
    public const int Poisons = 5;
}
