namespace Rotwick.Engine;

/// <summary>The state of the daily sign-in.</summary>
public sealed class SginType
{
    /// <summary>When the player last signed in, or empty.</summary>
    public string SginTime = "";

    /// <summary>Sign-ins in all.</summary>
    public int SginDayMax;

    /// <summary>Days taken of the current week.</summary>
    public int SginDayWheel;

    /// <summary>The week of rewards in use.</summary>
    public int SginReward;

    /// <summary>Whether today's reward is taken.</summary>
    public bool IsSgin;
}
