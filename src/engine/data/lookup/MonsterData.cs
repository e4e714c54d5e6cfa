namespace Rotwick.Engine;

/// <summary>A monster with its rows by level, from 1 up.</summary>
public sealed record MonsterData(MonsterCfg StaticArgs, Dictionary<int, MonsterLevelCfg> LevelArgsDic);
