namespace Rotwick.Engine;

/// <summary>What a player is using the weapon in hand for.</summary>
public enum PlayerAtkType
{
    None,
    Melee,
    FarAttack,
    Reloading,
}
