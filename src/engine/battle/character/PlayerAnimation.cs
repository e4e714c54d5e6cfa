namespace Rotwick.Engine;

/// <summary>The layers and parameters of a player's animator.</summary>
public static class PlayerAnimation
{
    public const int WeaponLayer = 1;
    public const int GrenadeLayer = 2;
    public const int DeathLayer = 3;

    public const string Move = "Move";
    public const string Run = "Run";
    public const string BackOrForward = "BackOrForward";
    public const string Throw = "Boom";
}
