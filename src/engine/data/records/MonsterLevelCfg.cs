namespace Rotwick.Engine;

/// <summary>A monster's statistics and loot at one level.</summary>
public sealed class MonsterLevelCfg
{
    public string Name = "";
    public int Level;
    public int Hp;
    public int Power;
    public float MoveSpeed;

    /// <summary>Chance of gold, in percent.</summary>
    public int DropGole;

    public int MinGole;
    public int MaxGole;

    /// <summary>Chance of gems, in percent.</summary>
    public int DropGem;

    public int MinGem;
    public int MaxGem;
}
