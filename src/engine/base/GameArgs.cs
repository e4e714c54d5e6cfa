namespace Rotwick.Engine;

/// <summary>The arguments of the next or the running battle.</summary>
public sealed class GameArgs
{
    /// <summary>A battle's clock has started in this run.</summary>
    public bool IsStart;

    public int GameDay;
    public GameMode Mode;

    /// <summary>The map's id.</summary>
    public string FightingLevel = "";

    public MapInfo? BattleMap;
}
