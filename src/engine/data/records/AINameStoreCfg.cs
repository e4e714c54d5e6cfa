namespace Rotwick.Engine;

/// <summary>A player's name in every language.</summary>
public sealed class AINameStoreCfg
{
    public int Id;

    /// <summary>1 is male, anything else female.</summary>
    public int Gender;

    public string Chinese = "";
    public string HongKong = "";
    public string English = "";
    public string Korea = "";
    public string Portuguese = "";
}
