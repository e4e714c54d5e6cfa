/*
 * Fills a battle with monsters and keeps count of them. initMonsterInfo comes first: it chooses
 * the map's block, builds the three classes and registers the pools that CreateMonster draws from.
 * After that, updateMonsterList rolls for the classes that are due, and RollFor turns a success
 * into one monster or a small group. CreateMonster and OnMonsterDead are the two ends of a
 * monster's life and must stay mirror images, because the room left in a class depends on their
 * counts.
 */
namespace Rotwick.Engine;

public partial class FightingObjectsManager
{
    /// <summary>
    /// Both intervals are tested against runningHours by remainder. At hour 4 ordinary monsters and
    /// elites roll; at hour 6 bosses roll as well.
    /// </summary>
    const int PeriodsBetweenElites = 2;
    const int PeriodsBetweenBosses = 6;
    const int MostCompanions = 3;

    readonly Dictionary<string, int> enemyNumDic = [];
    MapFunctionInfo mapFunctionInfo = null!;
    IBornPoints monsterBornPoints = null!;
    MonsterClass ordinary = null!;
    MonsterClass elites = null!;
    MonsterClass bosses = null!;

    /// <summary>The parent of every monster of the current battle.</summary>
    public Transform MonstersRoot { get; private set; } = null!;

    /// <summary>
    /// The id needs a pool already; initMonsterPools registers one for each id in the chosen block.
    /// </summary>
    public CvnMonster CreateMonster(string monsterId, Vector3 pos)
    {
        var cfg = Data.MonsterDataDic[monsterId].StaticArgs;
        var monster = PoolBase.Instance.GetPool(monsterId)!.Spawn(cfg).Require<CvnMonster>();
        monster.OnCreate(cfg);
        monster.Born(1, GuidBuilder.Instance.GetGuid(), pos, Vector3.Zero, cfg);

        // List and counts change together before the monster is displayed, so the next HasRoom
        // test already includes it.
        monsterList.Add(monster);
        CountMonster(cfg, +1);
        monster.StartDisplay();
        return monster;
    }

    /// <summary>Called once by each monster as it leaves play.</summary>
    public void OnMonsterDead(int guid, MonsterCfg args)
    {
        if (WithGuid(monsterList, guid) is { } monster)
            monsterList.Remove(monster);
        // Runs whether or not the guid was found in the list, so a second call for one monster
        // would count it out twice.
        CountMonster(args, -1);
        broadCastDead(guid);
    }

    void initMonsterInfo()
    {
        var blocks = Data.MapFunctionDic[Data.m_GameArgs.FightingLevel];
        // One block is drawn for the whole battle when the map has several. The map needs at least
        // one, or the index fails.
        var block = mapFunctionInfo = blocks.Count > 1 ? Chance.Pick(blocks) : blocks[0];
        ordinary = new MonsterClass(block.OrdinaryList, block.OrdinaryMaxNum, odds: 50, oddsStep: 5, topOdds: 100);
        elites = new MonsterClass(block.EliteList, block.EliteMaxNum, odds: 10, oddsStep: 5, topOdds: 50);
        // Bosses start at odds of 0, which no draw can meet, so the first boss roll always fails
        // and merely raises the odds.
        bosses = new MonsterClass(block.BossList, block.BossMaxNum, odds: 0, oddsStep: 1, topOdds: 10);

        MonstersRoot = new SceneObject(nameof(MonstersRoot)).Transform;
        // Must precede initMonsterPools, which enters a zero for each monster of the new block.
        enemyNumDic.Clear();
        initMonsterPools();
        monsterBornPoints = IBornPoints.Tagged(Define.T_MonsterBornPoints);
    }

    void initMonsterPools()
    {
        var block = mapFunctionInfo;
        foreach (var entry in block.OrdinaryList.Concat(block.EliteList).Concat(block.BossList))
        {
            enemyNumDic[entry.MonsterId] = 0;
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + entry.MonsterId, 1);
        }

        Events.SendEvent(Define.EvtId_InitMonsterAudios);
    }

    void updateMonsterList()
    {
        RollFor(ordinary);
        if (runningHours % PeriodsBetweenElites == 0)
            RollFor(elites);
        if (runningHours % PeriodsBetweenBosses == 0)
            RollFor(bosses);
    }

    void RollFor(MonsterClass monsters)
    {
        // An unlucky draw and a full class are treated alike: no monster now, but better odds at
        // the next roll.
        if (!isCreatEnemy(monsters.Odds) || !monsters.HasRoom)
        {
            monsters.RaiseOdds();
            return;
        }

        var entry = Dice.Pick(monsters.Entries);
        CreateMonster(entry.MonsterId, monsterBornPoints.GetPoint());
        // Bosses come alone, and so does a kind that isn't social. Room is tested again because
        // the monster just created took a place.
        if (monsters == bosses || entry.IsSocial <= 0 || !monsters.HasRoom)
            return;

        // The upper bound of Range is exclusive, hence the + 1: one to three companions of the
        // same kind. Room is checked before each, so a draw of 3 ends early once the class is
        // full.
        for (var companions = Chance.Range(1, MostCompanions + 1); companions > 0 && monsters.HasRoom; companions--)
            CreateMonster(entry.MonsterId, monsterBornPoints.GetPoint());
    }

    static bool isCreatEnemy(int odds) => odds >= Chance.Range(1, 100);

    /// <summary>
    /// A type outside the three classes, such as Specia, takes up no class's room; only its count
    /// by name changes. A name not yet in the dictionary starts from 0.
    /// </summary>
    void CountMonster(MonsterCfg cfg, int change)
    {
        var monsters = (MonsterType)cfg.Type switch
        {
            MonsterType.Ordinary => ordinary,
            MonsterType.Elite => elites,
            MonsterType.Boss => bosses,
            _ => null,
        };
        monsters?.Alive += change;
        enemyNumDic[cfg.Name] = enemyNumDic.GetValueOrDefault(cfg.Name) + change;
    }
}
