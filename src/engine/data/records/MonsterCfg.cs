namespace Rotwick.Engine;

/// <summary>A kind of monster. All monsters of the kind share the row, and so the level rolled last.</summary>
public sealed class MonsterCfg
{
    public string Name = "";
    public int Level;

    /// <summary>A <see cref="MonsterType"/>.</summary>
    public int Type;

    public float AngleSpeed;

    /// <summary>Seconds between attacks.</summary>
    public float AttackRate;

    public float Radii;
    public float AttackRange;
    public float AttackAngle;

    /// <summary>Resistance to knock-back.</summary>
    public int Gravity;

    /// <summary>Distance at which it drops a target.</summary>
    public int TrackDis;

    public string Address = "";
    public int EndDay;
    public int MaxNumber;
    public int NewLevel;
    public int Hp;
    public int Power;
    public float MoveSpeed;

    /// <summary>Rolls a level near the given one, short of the top row, and takes over its statistics.</summary>
    public void SetLevel(int level)
    {
        var levels = DataCenter.Instance.MonsterDataDic[Name].LevelArgsDic;
        var rolled = level + RandomUtil.Instance.Range(-2, 2);
        NewLevel = Math.Max(Math.Min(rolled, levels.Count - 1), 1);
        var row = levels[NewLevel];
        (Hp, Power, MoveSpeed) = (row.Hp, row.Power, row.MoveSpeed);
    }
}
