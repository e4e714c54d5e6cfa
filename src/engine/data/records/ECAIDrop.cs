namespace Rotwick.Engine;

/// <summary>What a rival of one level leaves behind.</summary>
public sealed class ECAIDrop
{
    public int Level;

    /// <summary>Chance of gold, in percent.</summary>
    public int DropGole;

    public int MinGole;
    public int MaxGole;

    /// <summary>Chance of gems, in percent.</summary>
    public int DropGem;

    public int MinGem;
    public int MaxGem;
}
