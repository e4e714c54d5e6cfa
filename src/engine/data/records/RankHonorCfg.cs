namespace Rotwick.Engine;

/// <summary>A step on the ladder of honour, with its reward.</summary>
public sealed class RankHonorCfg
{
    public int Id;
    public int Level;

    /// <summary>Total experience at which it is reached.</summary>
    public int Exp;

    public string LevelIcon = "";

    /// <summary>0 gems, 1 gold, 2 both.</summary>
    public int Icon;

    public int Gold;
    public int Gem;

    /// <summary>Preview ids joined by "_", or "0".</summary>
    public string Preview = "";
}
