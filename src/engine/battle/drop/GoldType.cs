namespace Rotwick.Engine;

/// <summary>The size of a heap of gold, or of gems.</summary>
public enum GoldType
{
    XS,
    S,
    M,
    L,
    XL,
    XXL,
    GemS,
    GemL,
    GemXL,
}

public static class GoldTypes
{
    public static bool IsGem(this GoldType type) => type >= GoldType.GemS;

    /// <summary>The name of this size's template, and so of its pool.</summary>
    public static string PoolName(this GoldType type) => type switch
    {
        GoldType.GemS => "Gem_S",
        GoldType.GemL => "Gem_L",
        GoldType.GemXL => "Gem_XL",
        _ => "Gold_" + Names<GoldType>.Of(type),
    };

    public static GoldType OfGold(int amount) => amount switch
    {
        >= 2000 => GoldType.XXL,
        >= 1000 => GoldType.XL,
        >= 500 => GoldType.L,
        >= 200 => GoldType.M,
        >= 30 => GoldType.S,
        _ => GoldType.XS,
    };

    public static GoldType OfGems(int amount) => amount switch
    {
        >= 5 => GoldType.GemXL,
        >= 2 => GoldType.GemL,
        _ => GoldType.GemS,
    };
}
