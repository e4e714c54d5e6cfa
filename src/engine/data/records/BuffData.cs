namespace Rotwick.Engine;

/// <summary>A status effect.</summary>
public sealed class BuffData
{
    /// <summary>A <see cref="BuffType"/>.</summary>
    public int Id;

    /// <summary>Seconds that it lasts.</summary>
    public float EftTime;

    public int Param1;
    public int Param2;
    public bool IsSuperimposed;
}
