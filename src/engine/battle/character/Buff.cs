namespace Rotwick.Engine;

/// <summary>One timed status effect on a player.</summary>
public sealed class Buff
{
    readonly Action<Buff> onAddCallback;

    public Buff(BuffType type, float maxTime, int guid, Action<Buff> callback)
    {
        onAddCallback = callback;
        Type = type;
        MaxTime = maxTime;
        Reset(guid);
    }

    public BuffType Type { get; }

    public float MaxTime { get; }

    public float LeftTime { get; private set; }

    public int AtkGuid { get; private set; }

    /// <summary>Starts the buff afresh.</summary>
    public void Reset(int guid)
    {
        AtkGuid = guid;
        LeftTime = MaxTime;
        onAddCallback(this);
    }

    /// <summary>True once the time is up.</summary>
    public bool Update(float tick) => (LeftTime -= tick) <= 0;
}
