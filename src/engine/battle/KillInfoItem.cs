namespace Rotwick.Engine;

public enum KillType
{
    Player,
    OrdinaryMonster,
    EliteMonster,
    Boss,
}

/// <summary>One combatant's record of a battle. Sorting puts the highest score first.</summary>
public sealed class KillInfoItem(int guid, string name) : IComparable<KillInfoItem>
{
    public const int PointsForPlayer = 100;
    const int PointsForOrdinary = 10;
    const int PointsForElite = 20;
    const int PointsForBoss = 50;

    /// <summary>Whole seconds survived at the last death, or -1 before the first.</summary>
    public int AliveTime { get; set; } = -1;

    public int DeadTimes { get; set; }

    public int PlayerGuid => guid;

    public string PlayerName => name;

    /// <summary>The score.</summary>
    public int KillValue { get; set; }

    public Dictionary<KillType, int> TypeDic { get; } = Enum.GetValues<KillType>().ToDictionary(kind => kind, _ => 0);

    /// <summary>
    /// Counts a kill. <paramref name="num"/> is what was taken from the victim, if that was a player.
    /// </summary>
    public void Add(KillType kt, int num)
    {
        TypeDic[kt]++;
        KillValue += kt switch
        {
            KillType.Player => PointsForPlayer + num,
            KillType.OrdinaryMonster => PointsForOrdinary,
            KillType.EliteMonster => PointsForElite,
            _ => PointsForBoss,
        };
    }

    public int GetKillMonsterNum() =>
        TypeDic[KillType.OrdinaryMonster] + TypeDic[KillType.EliteMonster] + TypeDic[KillType.Boss];

    public int GetKillPlayerNum() => TypeDic[KillType.Player];

    public int CompareTo(KillInfoItem? other) => other!.KillValue - KillValue;
}
