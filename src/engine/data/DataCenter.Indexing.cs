/*
 * Turns the rows of each configuration table into the lists and dictionaries that the game looks
 * things up in. Init hands each method here the rows of one table, and whatever it throws becomes
 * a fatal error that names the table. The order of loading matters: roles, monsters and weapons
 * are indexed with empty level dictionaries, which the methods for their level tables then fill.
 * Require and RequireLevels check that needed rows exist, while Grouped and ByRoleAndLevel build
 * the nested lookups.
 */
namespace Rotwick.Engine;

// Every index is filled by Add or ToDictionary, so that a key that comes twice stops the start. So does a table that
// lacks a row the profile stands on: a profile measured against it would be lowered and saved so.
public sealed partial class DataCenter
{
    /// <summary>The first two steps of honour, on which a new player starts.</summary>
    const int FewestSteps = 2;

    /// <summary>
    /// Throws at the first key that is missing, so the message names one key even if several are
    /// absent.
    /// </summary>
    static void Require<TKey, TRow>(IReadOnlyDictionary<TKey, TRow> rows, params TKey[] keys)
    {
        foreach (var key in keys.Where(key => !rows.ContainsKey(key)))
            throw new InvalidDataException($"It has no row for {key}.");
    }

    /// <summary>Levels from 1 up without a gap, as an upgrade climbs them one by one.</summary>
    static void RequireLevels<TRow>(string owner, Dictionary<int, TRow> levels)
    {
        // Keys are distinct, so if there are n of them and 1 to n are all present, there can be no
        // others. Levels 1, 2 and 4 fail: the count is 3, and 3 is missing.
        if (levels.Count == 0 || !Enumerable.Range(1, levels.Count).All(levels.ContainsKey))
            throw new InvalidDataException($"{owner} has the levels [{string.Join(", ", levels.Keys.Order())}].");
    }

    /// <summary>
    /// Rows that share a key are expected here and gather in one list, in table order.
    /// </summary>
    static Dictionary<TKey, List<TValue>> Grouped<TRow, TKey, TValue>(
        IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, Func<TRow, TValue> valueOf) where TKey : notnull =>
        rows.GroupBy(keyOf, valueOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// A level may recur under different roles, but twice under one role it throws.
    /// </summary>
    static Dictionary<int, Dictionary<int, AILevelCfg>> ByRoleAndLevel(List<AILevelCfg> rows) =>
        rows.GroupBy(row => row.Id).ToDictionary(role => role.Key, role => role.ToDictionary(row => row.Level));

    // Keyed only so that an id that comes twice is blamed on this table.
    void IndexTexts(List<LanguageCfg> rows) => languageList = [.. rows.ToDictionary(row => row.Id).Values];

    void IndexRoles(List<RoleCfg> rows)
    {
        RoleDataList = rows;
        RoleDataDic = rows.ToDictionary(row => row.Id, row => new RoleData(row, []));
        UnlockRole = Grouped(rows, row => row.Unlock, row => row.Id);
        Require(RoleDataDic, Define.DefaultRoleId);
    }

    void IndexRoleLevels(List<RoleLevelCfg> rows)
    {
        // A row of a role that the roles lack tells that one of the two tables has lost it.
        rows.ForEach(row => RoleDataDic[row.Id].LevelArgsDic.Add(row.Level, row));
        // Checked only after all rows are in, so the table may list levels in any order. A role
        // without any level row fails too.
        foreach (var (id, role) in RoleDataDic)
            RequireLevels($"The role {id}", role.LevelArgsDic);
    }

    void IndexMonsters(List<MonsterCfg> rows) =>
        MonsterDataDic = rows.ToDictionary(row => row.Name, row => new MonsterData(row, []));

    /// <summary>
    /// Unlike roles and weapons, a level row whose monster is unknown is skipped, and gaps between
    /// levels are not checked.
    /// </summary>
    void IndexMonsterLevels(List<MonsterLevelCfg> rows) =>
        rows.ForEach(row => MonsterDataDic.GetValueOrDefault(row.Name)?.LevelArgsDic.Add(row.Level, row));

    void IndexWeapons(List<WeaponCfg> rows)
    {
        WeaponDic = rows.ToDictionary(row => row.Name, row => new WeaponData(row, []));
        Require(WeaponDic, Define.DefaultWeaponName, Define.DefaultWeaponName2);
    }

    void IndexWeaponLevels(List<WeaponLevelCfg> rows)
    {
        rows.ForEach(row => WeaponDic[row.Name].LevelArgsDic.Add(row.Level, row));
        foreach (var (name, weapon) in WeaponDic)
            RequireLevels($"The weapon {name}", weapon.LevelArgsDic);
    }

    /// <summary>
    /// Rows are read in sequence, each compared with the one before, so the rows of a map, and
    /// those of a set within it, must stand together. With Index and Function running 1-1, 1-1,
    /// 1-2, 2-2, the first map gets two sets, the first of them with two monsters, and the second
    /// map gets one.
    /// </summary>
    void IndexMaps(List<MapCfg> rows)
    {
        MapList = [];
        MapFunctionDic = [];
        MapCfg? previous = null;
        foreach (var row in rows)
        {
            var opensMap = row.Index != previous?.Index;
            if (opensMap)
            {
                MapList.Add(new MapInfo { Id = row.Id, Index = row.Index, BgmList = [.. row.Bgms.Split('#')] });
                MapFunctionDic.Add(row.Id, []);
            }

            var sets = MapFunctionDic[row.Id];
            // A new map needs its own set even when Function stays the same across the border. The
            // limits come from the set's first row; later rows add only their monster.
            if (opensMap || row.Function != previous?.Function)
                sets.Add(new() { OrdinaryMaxNum = row.Ordinary, EliteMaxNum = row.Elite, BossMaxNum = row.Boss });
            AddMonster(sets[^1], row);
            previous = row;
        }
    }

    static void AddMonster(MapFunctionInfo set, MapCfg row)
    {
        // A row of any other type adds no monster, though it may already have opened a map or a
        // set.
        var monsters = (MonsterType)row.MonsterType switch
        {
            MonsterType.Ordinary => set.OrdinaryList,
            MonsterType.Elite => set.EliteList,
            MonsterType.Boss => set.BossList,
            _ => null,
        };
        monsters?.Add(new MapMonsterInfo
        {
            MonsterId = row.MonsterId,
            StartDay = row.StartDay,
            EndDay = row.EndDay,
            IsSocial = row.IsSocial,
            MaxNumber = row.MaxNumber,
        });
    }

    void IndexHonour(List<RankHonorCfg> rows)
    {
        if (rows.Count < FewestSteps)
            throw new InvalidDataException($"It has {rows.Count} of the {FewestSteps} rows that a new player needs.");

        RankHonorList = rows;
        ExpList = [];
        foreach (var row in rows)
        {
            // The list's length is the next level awaited, so only the first row of each level
            // enters, and position equals level. Levels 0, 0, 1, 1, 2 keep the first, third and
            // fifth rows. Levels have to ascend from 0 without a gap, since a row beyond the
            // awaited level is passed over.
            if (row.Level == ExpList.Count)
                ExpList.Add(row);
        }
    }

    void IndexItems(List<ItemCfg> rows)
    {
        (ItemList, ItemDic) = (rows, rows.ToDictionary(row => row.Id));
        Require(ItemDic, Define.IId_Gold, Define.IId_Gem);
    }

    void IndexPreviews(List<RankHonorPreviewCfg> rows) => RankHonorPreviewDictionary = rows.ToDictionary(row => row.Id);

    void IndexModes(List<ModeCfg> rows)
    {
        ModeList = rows;
        ModeDictionnary = rows.ToDictionary(row => row.Name);
        UnlockMode = Grouped(rows, row => row.UnlockLevel, row => row.Name);
    }

    void IndexRivalGuns(List<AIUseWeapon> rows)
    {
        AIUseWeaponDic = [];
        foreach (var row in rows)
        {
            foreach (var entry in row.Mode.Split('&'))
            {
                // An entry such as "a_1_3" puts the gun in the lists of mode a for levels 1, 2 and
                // 3, both ends included; "&" joins several entries. Parts after the third are
                // ignored.
                if (entry.Split('_') is not [var mode, var first, var last, ..])
                    throw new FormatException($"\"{entry}\" is not a mode with its first and last level.");

                AIUseWeaponDic.TryAdd(mode, []);
                for (var level = int.Parse(first); level <= int.Parse(last); level++)
                {
                    AIUseWeaponDic[mode].TryAdd(level, []);
                    AIUseWeaponDic[mode][level].Add(row);
                }
            }
        }
    }

    void IndexAirDrops(List<ECDrop> rows)
    {
        ecDropList = rows;
        foreach (var row in rows)
            row.RangeList = [row.Drink, row.Grenade, row.Drug, row.Ammo, row.Gemp, row.Weapon];
    }

    /// <summary>
    /// A placing may recur in different modes, but twice within one mode it throws.
    /// </summary>
    void IndexPlacings(List<RankHonorAdd> rows) => rankHonorAdd = rows
        .GroupBy(row => row.Mode)
        .ToDictionary(mode => mode.Key, mode => mode.ToDictionary(row => row.Num, row => row.RankHonorNum));
}
