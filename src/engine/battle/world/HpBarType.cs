namespace Rotwick.Engine;

/// <summary>A kind of health bar. Its name selects the template.</summary>
public enum HpBarType
{
    Enemy = 1,
    Boss,
    MainPlayer,
    OtherPlayer,
    FriendPlayer,
}
