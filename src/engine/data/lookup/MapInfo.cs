namespace Rotwick.Engine;

/// <summary>A battle map.</summary>
public sealed class MapInfo
{
    public string Id = "";

    /// <summary>The map's scene.</summary>
    public int Index;

    public List<string> BgmList = [];
}
