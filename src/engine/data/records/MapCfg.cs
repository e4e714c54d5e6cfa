namespace Rotwick.Engine;

/// <summary>One monster of one spawn set of a map.</summary>
public sealed class MapCfg
{
    public string Id = "";

    /// <summary>The map's scene. A change starts a new map.</summary>
    public int Index;

    /// <summary>The spawn set. A change starts a new one.</summary>
    public int Function;

    public int Ordinary;
    public int Elite;
    public int Boss;
    public int StartDay;
    public int EndDay;

    /// <summary>Above 0 the monster comes in groups.</summary>
    public int IsSocial;

    public int MaxNumber;
    public int MonsterType;
    public string MonsterId = "";

    /// <summary>The map's music, joined by "#".</summary>
    public string Bgms = "";
}
