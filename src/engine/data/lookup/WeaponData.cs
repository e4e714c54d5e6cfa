namespace Rotwick.Engine;

/// <summary>A weapon with its rows by level, from 1 up.</summary>
public sealed record WeaponData(WeaponCfg StaticArgs, Dictionary<int, WeaponLevelCfg> LevelArgsDic);
