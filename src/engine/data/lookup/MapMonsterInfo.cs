namespace Rotwick.Engine;

/// <summary>One monster of a spawn set.</summary>
public sealed class MapMonsterInfo
{
    public string MonsterId = "";
    public int StartDay;
    public int EndDay;
    public int IsSocial;
    public int MaxNumber;
}
