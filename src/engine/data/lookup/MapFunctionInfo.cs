namespace Rotwick.Engine;

/// <summary>A spawn set: its monsters by class, and how many of each may be alive.</summary>
public sealed class MapFunctionInfo
{
    public int OrdinaryMaxNum;
    public int EliteMaxNum;
    public int BossMaxNum;
    public List<MapMonsterInfo> OrdinaryList = [];
    public List<MapMonsterInfo> EliteList = [];
    public List<MapMonsterInfo> BossList = [];
}
