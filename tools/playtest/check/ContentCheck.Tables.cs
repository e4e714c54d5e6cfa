/*
 * Checks the loaded tables against what the game's code relies on: complete levels, values in
 * range, lists in order, and ids that exist in the table they point to. Each method takes one
 * group of tables and reports through Want, WantLevels or WantWeapon, which lets one run list many
 * faults. Cells alone reads the raw text, because a shifted row can still load. Some lookups use
 * the indexer and expect the row to be there, while those that may miss use GetValueOrDefault and
 * become findings.
 */
namespace Rotwick.Playtest;

// The shapes that the game's code takes for granted in the tables.
public sealed partial class ContentCheck
{
    /// <summary>
    /// The order counts: Rivals pairs these by position with the tables ECAILevelDic and
    /// GPAILevelDic.
    /// </summary>
    static readonly string[] BattleModes = [nameof(GameMode.EatingChicken), nameof(GameMode.GrabPoints)];

    // A comma too many shifts a row's cells, or cuts its text short, without any error.
    void Cells()
    {
        foreach (var path in Host.Options.Catalog.Paths<string>().Where(path => path.StartsWith("Configs/")))
        {
            var text = new Encryption().AesDecrypt(Resources.Require<string>(path), Tools.MD5(Define.Key))!;
            // The last line break is trimmed, or it would leave an empty line with no commas that
            // fails against the header.
            var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
            // With 4 commas in the header, a row of 3 or 5 is reported. Commas inside a text count
            // as well.
            foreach (var line in lines)
                Want(line.Count(',') == lines[0].Count(','), $"{path}: \"{line}\" does not fit the header.");
        }

        foreach (var item in OneTo(Define.IId_Drink))
            Want(data.GetItemMaxNum(item) > 0, $"Item {item} has no limit.");
        // Invincible is the one buff that may go without a row.
        foreach (var buff in Enum.GetValues<BuffType>().Except([BuffType.Invincible]))
            Want(data.BuffDataDic.ContainsKey(buff), $"The buff {buff} has no row.");
    }

    void Roles()
    {
        foreach (var (id, (role, levels)) in data.RoleDataDic)
        {
            // Role 5 must be named RoleName5, and its prefab's name must begin with 5.
            Want(role.Name == $"RoleName{id}" && role.PrefabName.StartsWith($"{id}"), $"Role {id} is misnamed.");
            // Only the length is tested: Die1 passes, Die does not.
            Want(role.DeadAnim.Length > "Die".Length, $"Role {id} has no numbered death.");
            WantWeapon(role.ColdWeaponId, 1, $"Role {id}");
            WantLevels(levels.Keys, $"role {id}");
            foreach (var row in levels.Values)
            {
                // Hp of 1500 and Defense of 15 still pass, but Fitness has to be above 15.
                Want(
                    row is { Hp: > 0 and <= 1500, Defense: <= 15, Fitness: > 15, FitRecovery: > 0, Hit: > 0 },
                    $"Role {id} at level {row.Level} has a statistic outside its range.");
            }
        }
    }

    void Arms()
    {
        // The highest defence of any role at any level, the hardest case for every weapon below.
        var bestDefence = data.RoleDataDic.Values.SelectMany(role => role.LevelArgsDic.Values).Max(row => row.Defense);
        foreach (var (name, (weapon, levels)) in data.WeaponDic)
        {
            WantLevels(levels.Keys, name);
            // Power must be greater, not equal: against a defence of 15, a power of 15 is reported
            // and 16 passes.
            Want(levels.Values.All(row => row.Power > bestDefence), $"The best defence swallows a hit of {name}.");
            if (IsGun(weapon))
            {
                Want(weapon is { FireType: "AT" or "MT", Speed: > 0 and <= 1 }, $"{name} has no sound rate of fire.");
                // Distance over speed is the time of flight: 60 at a speed of 30 takes 2, so a
                // RecycleTime below 2 would end the shot before its full range.
                Want(
                    weapon.RecycleTime >= weapon.BulletFlyDistance / weapon.BulletFlySpeed,
                    $"The shots of {name} are recycled in flight.");
            }
            else
            {
                // Whatever is not a gun must pass as a melee weapon, so a row of an unknown type
                // is caught here.
                Want(
                    weapon.Type == 0 && levels.Values.All(row => row is { AtkDistance: > 1, Penetrate: > 0 }),
                    $"{name} is no sound melee weapon.");
            }
        }

        foreach (var gun in DroppedGuns.Concat([Define.DefaultWeaponName, Define.XSJCWeaponName]))
            WantWeapon(gun, 1, "The code");
    }

    void Rivals()
    {
        // EatingChicken goes with ECAILevelDic and GrabPoints with GPAILevelDic.
        foreach (var (mode, table) in BattleModes.Zip([data.ECAILevelDic, data.GPAILevelDic]))
        {
            // One place is the player's own, so a mode for 10 needs 9 names.
            Want(data.newAINameList.Count >= data.ModeDictionnary[mode].Role - 1, $"{mode} lacks rivals' names.");
            foreach (var level in OneTo(TopLevel))
            {
                // A level without an entry counts as an empty list, and so is reported instead of
                // throwing.
                var guns = data.AIUseWeaponDic[mode].GetValueOrDefault(level, []);
                Want(guns.Count > 0, $"{mode}: rivals of level {level} have no gun.");
                guns.ForEach(gun => WantWeapon(gun.Name, gun.Level, "AIUseWeapon"));
                foreach (var role in data.RoleDataDic.Keys)
                {
                    // A missing role and a missing level both give null here, and lead to the same
                    // finding.
                    if (table.GetValueOrDefault(role)?.GetValueOrDefault(level) is { } rival)
                        WantWeapon(rival.ColdWeaponId, rival.ColdWeaponLv, $"{mode}'s rival {role}");
                    else
                        findings.Add($"{mode}: role {role} has no rival of level {level}.");
                }
            }
        }

        Want(data.ecAIDropList.Count >= TopLevel, "ECAIDrop has fewer rows than there are levels.");
        Want(data.ecDropList.Count > 0, "ECDrop is empty.");
        // Rises knows only one direction, so the numbers are negated: 10, 6, 3 becomes -10, -6,
        // -3, which rises. Two equal neighbours fail.
        Want(Rises(data.ecDropList.Select(row => -row.RoleNum)), "ECDrop's RoleNum does not fall.");
        // The small tolerance allows for rounding when fractions are added.
        Want(data.ecDropList.All(row => Math.Abs(row.RangeList.Sum() - 1) < 1e-4), "ECDrop's chances do not sum to 1.");
    }

    void Monsters()
    {
        foreach (var (name, (monster, levels)) in data.MonsterDataDic)
        {
            WantLevels(levels.Keys, name);
            Want(monster is { EndDay: > 0, MoveSpeed: > 0 }, $"{name} lacks its EndDay or its MoveSpeed.");
        }
    }

    void Maps()
    {
        // A mode without a row gives null, and null is not less than any count, so it is reported
        // just like a position beyond the list.
        foreach (var mode in BattleModes.Append(nameof(GameMode.XSJC)))
            Want(data.ModeDictionnary.GetValueOrDefault(mode)?.Scene < data.MapList.Count, $"{mode} has no map.");

        foreach (var (map, set) in data.MapFunctionDic.SelectMany(map => map.Value.Select(set => (map.Key, set))))
        {
            WantClass(MonsterType.Ordinary, set.OrdinaryList, set.OrdinaryMaxNum);
            WantClass(MonsterType.Elite, set.EliteList, set.EliteMaxNum);
            WantClass(MonsterType.Boss, set.BossList, set.BossMaxNum);

            void WantClass(MonsterType kind, List<MapMonsterInfo> entries, int cap)
            {
                // A cap of 0 switches the class off, and only then may its list be empty.
                Want(cap == 0 || entries.Count > 0, $"{map} allows {kind} monsters and names none.");
                // Counting by id gives one finding for a monster listed twice, not one for each
                // entry.
                foreach (var (monster, times) in entries.CountBy(entry => entry.MonsterId))
                {
                    Want(
                        times == 1 && data.MonsterDataDic.GetValueOrDefault(monster)?.StaticArgs.Type == (int)kind,
                        $"{map}: {monster} is unknown, listed twice or not {kind}.");
                }
            }
        }
    }

    void Honour()
    {
        var steps = data.RankHonorList;
        Want(steps is [{ Level: 0 }, { Level: 1, Exp: 0 }, ..], "RankHonor does not begin with levels 0 and 1.");
        Want(steps[^1].Level == TopLevel, "RankHonor skips a level.");
        // Level 0 is left out, because level 1 already starts from an Exp of 0 and the rise is
        // counted from there.
        Want(Rises(steps.Skip(1).Select(step => step.Exp)), "RankHonor's Exp does not rise.");
        Want(steps.DistinctBy(step => step.Id).Count() == steps.Count, "RankHonor uses an id twice.");
        // Preview holds ids joined by underscores, and 0 needs no entry: 2_0_3 asks for 2 and 3
        // only.
        foreach (var id in steps.SelectMany(step => step.Preview.Split('_')).Except(["0"]))
            Want(data.RankHonorPreviewDictionary.ContainsKey(id), $"There is no preview {id}.");

        foreach (var mode in BattleModes)
        {
            var placings = data.rankHonorAdd[mode].Keys;
            // The last placing must reach the number of players: for 10 of them, keys 1, 3, 10
            // pass and 1, 3, 9 do not. The keys are taken in the order the dictionary gives them.
            Want(
                Rises(placings) && placings.Last() >= data.ModeDictionnary[mode].Role,
                $"RankHonorAdd does not cover {mode}'s placings in order.");
        }
    }

    void Rewards()
    {
        foreach (var week in (int[])[0, 1, 2])
            Want(data.sginsDictionary[week].Count == UserArgs.DaysInWheel, $"Sign-in week {week} is not whole.");
        Want(data.shopsDictionary.ContainsKey(0) && data.shopsDictionary.ContainsKey(2), "The shop lacks a page.");
        Want(Packs.All(pack => pack.ProductId == "0"), "The shop shows a pack that cannot be had.");

        foreach (var gun in GiftedGuns)
            WantWeapon(gun, 1, "A reward");
        foreach (var role in GiftedRoles)
            Want(data.RoleDataDic.ContainsKey(role), $"A reward names the unknown role {role}.");
        foreach (var (name, steps) in data.achievementDictionary)
        {
            // A negative number is taken to mean that the achievement has no counter.
            Want(data.m_UserArgs.GetAchievementNum(name) >= 0, $"Nothing counts towards {name}.");
            // Levels must run 1, 2, 3 without a gap and in that order, and each step must ask for
            // more than the one before.
            Want(
                steps.Select(step => step.Level).SequenceEqual(OneTo(steps.Count))
                    && Rises(steps.Select(step => step.Number)),
                $"The steps of {name} are out of order.");
        }
    }

    /// <summary>
    /// Compares each value with the next, so 1, 3, 3 fails, while an empty list or a single value
    /// passes. The sequence is read twice and must give the same values both times.
    /// </summary>
    static bool Rises(IEnumerable<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);
}
