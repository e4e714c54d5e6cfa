namespace Rotwick.Engine;

/// <summary>Who steers a player.</summary>
public enum PlayerType
{
    None,
    MainPlayer,
    HostAI,
    OtherPlayer,
    ClientAI,
}
