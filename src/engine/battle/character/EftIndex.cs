namespace Rotwick.Engine;

/// <summary>The status effects that every player carries.</summary>
public enum EftIndex
{
    Revive,
    Dizzy,
    SubSpeed,
    Poisoning,
    UseDrug,
    UseDrink,
    UseFood,
}
