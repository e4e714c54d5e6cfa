namespace Rotwick.Engine;

/// <summary>Why a rival is walking where it walks.</summary>
public enum EC_MovingType
{
    None,
    Patrol,
    HasTarget,
    Runaway,
    Pickup,
}
