namespace Rotwick.Engine;

/// <summary>A role with its rows by level, from 1 up.</summary>
public sealed record RoleData(RoleCfg StaticArgs, Dictionary<int, RoleLevelCfg> LevelArgsDic);
