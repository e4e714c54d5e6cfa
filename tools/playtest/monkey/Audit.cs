/*
 * Checks a change in the profile by working it out again from the tables. The purses start with
 * the loot added; each counting step then compares the two snapshots, tests whether what it finds
 * was allowed, and hands it to Book, which moves the purses and notes the things given. In the end
 * the purses must equal what the profile holds. Tables, profile and battle are read live, so an
 * audit belongs in the frame of the second snapshot, and as its purses build up, an instance is
 * good for one run. HonourOfPlacing stands apart and supplies the honour in the loot.
 */
using System.Globalization;

namespace Rotwick.Playtest;

/// <summary>Gold, gems and honour, had or owed.</summary>
readonly record struct Takings(int Gold, int Gems, int Honour)
{
    public static Takings operator -(Takings one, Takings other) =>
        new(one.Gold - other.Gold, one.Gems - other.Gems, one.Honour - other.Honour);

    public static Takings operator +(Takings one, Takings other) =>
        new(one.Gold + other.Gold, one.Gems + other.Gems, one.Honour + other.Honour);
}

/// <summary>
/// Explains one change of the profile from the tables alone: every coin, gem and unlock must have its claim or its
/// purchase, and every claim must be due and paid in full.
/// </summary>
sealed class Audit(Holdings before, Holdings after, Takings loot)
{
    const string ForGems = "ZS";

    readonly HashSet<string> granted = [];

    // What the purses hold after each dealing in turn: a cap holds back a payment as the profile does, and what it
    // held back is no purchase.
    int gold = UserArgs.Held(before.Gold, loot.Gold, Define.IId_Gold);
    int gems = UserArgs.Held(before.Gems, loot.Gems, Define.IId_Gem);

    /// <summary>The kinds of the dealings that were found.</summary>
    public List<string> Dealings { get; } = [];

    public List<string> Faults { get; } = [];

    static DataCenter Tables => DataCenter.Instance;

    static UserArgs Profile => Tables.m_UserArgs;

    /// <summary>
    /// A rise in the video count marks a doubled payment. Sign-ins and honour steps are multiplied
    /// by this; awards and gifts are not, and the loot is taken as it comes.
    /// </summary>
    int Multiple => after.Videos > before.Videos ? 2 : 1;

    public Audit Run()
    {
        if (loot != default)
            Dealings.Add(Multiple == 1 ? "takings" : "takings, doubled");

        // The order matters: CountThings needs the complete set of granted things, and
        // CountGoldPack explains whatever gems are still missing, so it must come after all other
        // dealings.
        CountSignIn();
        CountHonour();
        CountAwards();
        CountGifts();
        CountThings();
        CountGoldPack();

        Require(
            after.Honour - before.Honour == loot.Honour,
            $"Honour went from {before.Honour} to {after.Honour}, but the battle's honour comes to {loot.Honour}.");
        Balance("Gold", before.Gold, after.Gold, gold);
        Balance("Gems", before.Gems, after.Gems, gems);
        return this;
    }

    static DateTime Moment(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    void Require(bool isSo, string fault)
    {
        if (!isSo)
            Faults.Add(fault);
    }

    /// <summary>
    /// Prices come in as negative payments. Doubling is applied before the cap, and the id "0"
    /// means that nothing is given, so it must not be looked for among the things owned.
    /// </summary>
    void Book(string dealing, int goldPaid, int gemsPaid, int multiple = 1, params string[] things)
    {
        Dealings.Add(multiple == 1 ? dealing : $"{dealing}, doubled");
        gold = UserArgs.Held(gold, goldPaid * multiple, Define.IId_Gold);
        gems = UserArgs.Held(gems, gemsPaid * multiple, Define.IId_Gem);
        granted.UnionWith(things.Where(id => id != "0"));
    }

    /// <summary>
    /// A purse below zero is a fault even if the dealings explain it.
    /// </summary>
    void Balance(string name, int was, int now, int due) => Require(
        now >= 0 && now == due,
        $"{name} went from {was} to {now}, but the dealings ({string.Join(", ", Dealings)}) leave {due}.");

    /// <summary>The claims that are new, none of which may have been made before.</summary>
    T[] Added<T>(T[] was, T[] now)
    {
        // Claims may only be appended. From [A, B] to [A, B, C], C is new; [B, C] instead is a
        // fault that names A as gone.
        Require(now.Take(was.Length).SequenceEqual(was), $"The claims {string.Join(", ", was.Except(now))} are gone.");
        T[] added = [.. now.Skip(was.Length)];
        Require(!added.Intersect(was).Any(), $"{string.Join(", ", added)} was claimed again.");
        return added;
    }

    void CountSignIn()
    {
        if (after.SignIns == before.SignIns)
            return;

        // A sign-in on a day the clock has not reached, as after a restart with the clock set back, counts as none.
        var isNewDay = before.SignInTime == "" || Moment(before.SignInTime).Date != Moment(after.SignInTime).Date;
        Require(isNewDay && after.SignIns == before.SignIns + 1, $"A sign-in followed that of {before.SignInTime}.");
        // The day of the wheel counts from 1, the list from 0.
        var day = Tables.sginsDictionary[Profile.sginType.SginReward][Profile.sginType.SginDayWheel - 1];
        Book("sign-in", day.Gold, day.Gem, Multiple, $"{day.Role}", day.Weapon);
    }

    void CountHonour()
    {
        foreach (var id in Added(before.HonourSteps, after.HonourSteps))
        {
            var step = Tables.RankHonorList.Single(step => step.Id == id);
            Require(step.Exp <= after.Honour, $"Step {id} of honour was claimed before it was reached.");
            Book("honour", step.Gold, step.Gem, Multiple);
        }

        // Last finds the highest level reached only while the list runs by rising Exp.
        var level = Tables.RankHonorList.Last(step => step.Exp <= after.Honour).Level;
        Require(after.Level == level, $"{after.Honour} honour is level {level}, not {after.Level}.");
        // Going from level 3 to 5 books LV4 and LV5, so that roles of a level passed over are
        // expected too.
        for (var reached = before.Level + 1; reached <= after.Level; reached++)
        {
            var roles = Tables.UnlockRole.GetValueOrDefault($"LV{reached}", []);
            Book("new level", 0, 0, 1, [.. roles.Select(id => $"{id}")]);
        }
    }

    void CountAwards()
    {
        foreach (var claim in Added(before.Awards, after.Awards))
        {
            var award = Tables.achievementDictionary.Values.SelectMany(levels => levels)
                .Single(level => $"{level.Name}{level.Level}" == claim);
            Require(Profile.GetAchievementNum(award.Name) >= award.Number, $"{claim} was claimed unearned.");
            // Reward 1 pays in gold and 0 in gems; any other value books nothing.
            Book("award", award.Reward == 1 ? award.RewardNumber : 0, award.Reward == 0 ? award.RewardNumber : 0);
        }
    }

    void CountGifts()
    {
        foreach (var gift in Tables.shopsDictionary[0])
        {
            var earlier = before.Gifts.GetValueOrDefault(gift.Name, []);
            foreach (var time in Added(earlier, after.Gifts.GetValueOrDefault(gift.Name, [])))
            {
                // The first taking is always due. After that, condition 0 allows it at any time, 2
                // once three full days have passed since the last, and any other value not again.
                var isDue = earlier is not [.., var last]
                    || gift.BuyCondition == 0
                    || gift.BuyCondition == 2 && Moment(time) - Moment(last) >= TimeSpan.FromDays(3);
                Require(isDue, $"{gift.Name} was taken again too soon.");
                Book("gift", gift.Gold, gift.Gem, 1, gift.Role.Replace("RoleName", ""), gift.Weapon);
            }
        }
    }

    void CountThings()
    {
        // Book must be given no things inside this loop, as adding to the granted set while it is
        // being read can throw.
        foreach (var id in before.Things.Keys.Union(after.Things.Keys).Union(granted))
        {
            var (was, now) = (before.Things.GetValueOrDefault(id), after.Things.GetValueOrDefault(id));
            Require(now >= Math.Max(was, granted.Contains(id) ? 1 : 0), $"{id} is lost or withheld.");
            if (was == 0 && now > 0 && !granted.Contains(id))
                CountUnlock(id);
            // The price stands at the level being left: from 1 to 3, those of levels 1 and 2 are
            // due. A new thing starts at 1, which its unlock or grant covers.
            for (var level = Math.Max(was, 1); level < now; level++)
                Book("upgrade", -UpgradePrice(id, level), 0);
        }
    }

    static int UpgradePrice(string id, int level) => int.TryParse(id, out var role)
        ? Tables.RoleDataDic[role].LevelArgsDic[level].LvlupPrice
        : Tables.WeaponDic[id].LevelArgsDic[level].LvlupPrice;

    void CountUnlock(string id)
    {
        var code = int.TryParse(id, out var role)
            ? Tables.RoleDataDic[role].StaticArgs.Unlock
            : Tables.WeaponDic[id].StaticArgs.Unlock;
        // A code of "ZS50" would book 50 gems spent. Other codes must match the player's placing
        // at this moment, which outside a battle is null and matches none.
        if (code.StartsWith(ForGems))
            Book("unlock for gems", 0, -int.Parse(code[ForGems.Length..]));
        else if (code == PlacingCode())
            Book("unlock in battle", 0, 0);
        else
            Faults.Add($"{id}, which takes {code}, was unlocked for nothing.");
    }

    /// <summary>
    /// The honour that the tables give the player's placing, and in a battle royale each of the kills that it holds.
    /// </summary>
    public static int HonourOfPlacing(CvnPlayer player)
    {
        var battle = FightingObjectsManager.Instance;
        var isRoyale = Tables.m_GameArgs.Mode == GameMode.EatingChicken;
        var records = isRoyale ? battle.EatingChickenList : battle.KiiList;
        var placing = records.FindIndex(record => record.PlayerGuid == player.Guid) + 1;
        if (placing == 0)
            return 0;

        var byBound = Tables.rankHonorAdd.GetValueOrDefault($"{Tables.m_GameArgs.Mode}") ?? [];
        // The first row whose bound is not below the placing counts, so rows must run by rising
        // bound: with bounds 1, 3 and 10, second place gets the row of 3. Beyond the last bound
        // the placing earns 0.
        var honour = byBound.Where(row => row.Key >= placing).Select(row => row.Value).FirstOrDefault();
        return honour + (isRoyale ? records[placing - 1].KillValue : 0);
    }

    static string? PlacingCode()
    {
        var battle = FightingObjectsManager.Instance;
        // The tutorial is tested first, whatever the mode. First place otherwise gives "CJ1" or
        // "LD1".
        return !Sight.IsInBattle ? null : Tables.m_GameArgs.Mode switch
        {
            _ when SceneObject.FindComponent<XSJC>() is not null => "XS",
            GameMode.EatingChicken => $"CJ{battle.EatingChickenList.IndexOf(battle.mainPlayerKii) + 1}",
            _ => $"LD{battle.KiiList.IndexOf(battle.mainPlayerKii) + 1}",
        };
    }

    /// <summary>The one purchase of which the profile keeps no record: it is known by its price.</summary>
    void CountGoldPack()
    {
        // If the dealings leave 120 gems and the profile holds 70, a pack priced 50 explains the
        // gap. If none fits, Balance reports it.
        var unexplained = gems - after.Gems;
        if (!Sight.IsInBattle && Tables.shopsDictionary[2].Find(pack => pack.Price == unexplained) is { } bought)
            Book("gold pack", bought.Gold, -bought.Price);
    }
}
