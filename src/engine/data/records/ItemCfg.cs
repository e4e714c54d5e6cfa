namespace Rotwick.Engine;

/// <summary>Something that a player holds, up to a limit.</summary>
public sealed class ItemCfg
{
    public int Id;
    public string Name = "";
    public int MaxNum;
}
