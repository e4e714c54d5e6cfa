namespace Rotwick.Engine;

/// <summary>A carried weapon's rows and its ammunition. It starts full.</summary>
public sealed class InhandWeaponInfo
{
    public InhandWeaponInfo(string name, int level)
    {
        var weapon = DataCenter.Instance.WeaponDic[name];
        Name = name;
        StaticArgs = weapon.StaticArgs;
        LevelArgs = weapon.LevelArgsDic[level];
        CurClip = LevelArgs.Clip;
        CurCapacity = LevelArgs.Capacity;
    }

    public string Name { get; }
    public int CurClip { get; set; }

    /// <summary>Rounds in reserve.</summary>
    public int CurCapacity { get; set; }

    public WeaponCfg StaticArgs { get; }
    public WeaponLevelCfg LevelArgs { get; }

    /// <summary>The gold that the missing rounds are worth.</summary>
    public int GetSupplyCost()
    {
        var missing = Math.Max(LevelArgs.Capacity - CurCapacity, 0) + Math.Max(LevelArgs.Clip - CurClip, 0);
        return missing * StaticArgs.UnitPrice;
    }
}
