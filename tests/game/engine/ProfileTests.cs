/*
 * Checks how a player's profile is read from stored preferences, held to the game's tables and
 * written back. A test fills a TestSetup with raw stored values, starts a game from it and looks
 * at both sides: game.Profile for what is played with, and Prefs or the JSON file on disk for what
 * is kept. Restart in the middle of a test loads the profile again, so whatever is asserted after
 * it has been through storage. The tables come from DataCenter.Instance, which the tests read only
 * once a TestGame is running.
 */
using System.Text.Json;

namespace Rotwick.Game.Tests;

public class ProfileTests
{
    static readonly TestSetup FirstStart = new() { Profile = Profiles.FirstStart };

    /// <summary>
    /// Before the tutorial is completed the game starts in mode XSJC, and after CompleteTutorial
    /// and a restart in EatingChicken, so the mode asserted at both ends shows which of the two
    /// starts took place.
    /// </summary>
    [Fact]
    public void A_first_start_writes_the_starting_profile_and_a_second_keeps_what_was_earned()
    {
        using var game = TestGame.InEmptyScene(FirstStart with { IsOnDisk = true });
        Assert.Equal(GameMode.XSJC, DataCenter.Instance.m_GameArgs.Mode);
        game.Quit();

        // The file is read only after Quit, and as raw JSON instead of through the profile, so the
        // key names and the exact nested text are pinned as a storage format. Renaming a key or
        // reordering the members of a nested record breaks this test.
        var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"))).RootElement;
        string[] settings = ["key_music", "key_audio", "key_quality"];
        Assert.Equal([1, 1, 1], settings.Select(key => stored.GetProperty(key).GetInt32()));
        Assert.Equal(
            """{"UnlockRolesLvl":[{"roleid":10001,"level":1,"isNew":false}]}""",
            stored.GetProperty("key_unlockrolesLv").GetString());
        Assert.Equal(
            """{"UnlockWeapons":[{"WeaponId":"M9","Level":1,"isNew":false},""" +
            """{"WeaponId":"Crossbow","Level":1,"isNew":true}]}""",
            stored.GetProperty("key_unlockweapons").GetString());
        Assert.StartsWith(
            """{"Name":"","Gold":0,"Gem":0,"Lv":1,"Exp":0,"thisLvExp":1,"achievementType":{"killMonster":0,""",
            stored.GetProperty("UserArgs").GetString());

        game.Restart();
        game.Profile.AddGold(1000);
        game.Profile.AddExp(60);
        game.Profile.UpgradeWeapon("M9");
        game.Profile.SaveAchievementType(Define.A_Kill_Boss);
        game.Profile.CompleteTutorial();
        // The snapshot is plain text taken before the restart, so it can't follow later changes to
        // the profile. Comparing it with the text written after the restart covers all that
        // StoredJson writes, not just the values earned above.
        var earned = StoredJson.Write(game.Profile);
        game.Restart();

        Assert.Equal(earned, StoredJson.Write(game.Profile));
        Assert.Equal(2, game.Profile.GetWeaponeLevel("M9"));
        Assert.Equal(GameMode.EatingChicken, DataCenter.Instance.m_GameArgs.Mode);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each case gives a key, a stored value and the text that the mended profile must contain.
    /// Repair goes as deep as the damage allows: in the list that breaks off at "roleid":100, role
    /// 10003 keeps its level 4, only its isNew falls back to false, and the starting role 10001 is
    /// added. A role level of 99 stays as it is, while the entry for role 7 is dropped. In the
    /// sign-in record, an SginReward of 5 with an SginDayWheel of 2 comes down to 2.
    /// </summary>
    [Theory]
    [InlineData("key_unlockrolesLv", "{\"UnlockRolesLvl\":[{\"role", "\"UnlockRolesLvl\":[{\"roleid\":10001,")]
    [InlineData("key_unlockrolesLv", """{"UnlockRolesLvl":[null,{"roleid":7,"level":1},{"roleid":10003,"level":99}]}""",
        """[{"roleid":10003,"level":99,""")]
    [InlineData("key_unlockweapons", """{"UnlockWeapons":[{"WeaponId":null,"Level":1},{"WeaponId":"MP5","Level":6}]}""",
        """[{"WeaponId":"MP5","Level":6,""")]
    [InlineData("key_unlockrolesLv", """{"UnlockRolesLvl":[5,{"roleid":10003,"level":4,"isNew":"?"},{"roleid":100""",
        """[{"roleid":10003,"level":4,"isNew":false},{"roleid":10001,""")]
    [InlineData("key_achievementType", """{"killAI":1.5,"killBoss":4,"useSL":null,"dead":58,"getDouble":1""",
        """{"killMonster":0,"killAI":0,"killBoss":4,""")]
    [InlineData("key_unlockweapons", """{"UnlockWeapons":null}""", """[{"WeaponId":"M9","Level":1,""")]
    [InlineData("key_sginType", """{"SginTime":"soon","SginDayMax":9,"SginDayWheel":2,"SginReward":5,"IsSgin":true}""",
        """{"SginTime":"","SginDayMax":9,"SginDayWheel":2,"SginReward":2,"IsSgin":false}""")]
    [InlineData("key_sginType", """{"SginTime":"2026-06-01","SginDayWheel":7}""", "\"SginDayWheel\":0,")]
    [InlineData("key_sginType", """{"SginTime":"9999-12-31 23:59:59","SginDayMax":4,"SginDayWheel":3,"IsSgin":true}""",
        """{"SginTime":"","SginDayMax":4,"SginDayWheel":3,"SginReward":0,"IsSgin":false}""")]
    [InlineData("key_sginType", """{"SginTime":"2026-06-02 08:00:00.000","SginDayWheel":3,"IsSgin":true}""",
        """{"SginTime":"","SginDayMax":0,"SginDayWheel":3,"SginReward":0,"IsSgin":false}""")]
    [InlineData("key_packageType", """{"packageTypeList":[{"PackageName":"A","BuyTime":["?"],"BuyNum":1}]}""",
        """{"PackageName":"A","BuyTime":[],"BuyNum":1}""")]
    [InlineData("key_achievementType", "null", "\"killAI\":0")]
    [InlineData("key_lv", int.MinValue, "\"Lv\":1,")]
    [InlineData("key_thisLvExp", -3, "\"thisLvExp\":1,")]
    [InlineData("key_gold", -500, "\"Gold\":0,")]
    [InlineData("key_myName", "Ann\nBee", "{\"Name\":\"\",")]
    [InlineData("key_myName", "Bartholomew", "{\"Name\":\"\",")]
    [InlineData("key_exp", "120", "\"Exp\":120,")]
    [InlineData("key_quality", 7, "\"SetQuality\":2,")]
    [InlineData("key_curRole", 12345, "\"CurrectRole\":10001,")]
    [InlineData("key_curWeapons", "Spoon", "\"CurrectWeapon\":\"M9\"")]
    [InlineData("key_gamemode", "Film", "\"isCompleteTutorial\":1")]
    [InlineData("key_gamemode", "1", "\"isCompleteTutorial\":1")]
    public void An_unsound_value_is_set_aside_and_costs_nothing_else(string key, object value, string mended)
    {
        // The gem count of 12 is a sound neighbour of the damaged key. If one bad value made the
        // whole profile start over, the 12 would be lost and the assertion on Gem below would
        // fail.
        var setup = new TestSetup().Storing("key_music", 1).Storing("key_gem", 12).Storing(key, value);
        using var game = TestGame.InEmptyScene(setup);

        Assert.Contains(mended, StoredJson.Write(game.Profile));
        // The rejected value must survive as text under its aside key, whatever its type was: -500
        // is expected back as "-500". This holds even for "120" under key_exp, which is understood
        // as a number and still set aside.
        Assert.Equal($"{value}", Prefs.GetString(StoredValue.AsideKey(key)));
        Assert.Equal((12, GameMode.EatingChicken), (game.Profile.Gem, DataCenter.Instance.m_GameArgs.Mode));

        game.Restart();
        // Single fails on a second warning that names the key as well as on none, so the repair
        // has to be reported exactly once among the remarks present after the restart.
        Assert.Single(game.Remarks, remark => remark.Level == LogLevel.Warning && remark.Message.Contains(key));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Values above the tables' limits are not damage. The profile plays with the capped figure,
    /// Prefs keeps the stored one, and no warning is logged, unlike in the test of unsound values.
    /// </summary>
    [Fact]
    public void What_lies_beyond_the_tables_is_played_within_them_and_stored_as_it_was()
    {
        var weapons = """{"UnlockWeapons":[{"WeaponId":"MP5","Level":9,"isNew":false}]}""";
        var setup = new TestSetup()
            .Storing("key_gold", int.MaxValue).Storing("key_gem", int.MaxValue)
            .Storing("key_lv", 999).Storing("key_thisLvExp", 999).Storing("key_unlockweapons", weapons);
        using var game = TestGame.InEmptyScene(setup);
        var data = DataCenter.Instance;

        // The second pass sees the profile after a restart. If the first start had written its
        // capped figures back, the comparison with int.MaxValue and 999 would fail here. The
        // profile is fetched anew in each pass for the same reason.
        for (var start = 0; start < 2; start++)
        {
            var profile = game.Profile;
            Assert.Equal(
                (data.GetItemMaxNum(Define.IId_Gold), data.GetItemMaxNum(Define.IId_Gem), data.RankHonorList[^1].Level),
                (profile.Gold, profile.Gem, profile.Lv));
            Assert.Equal(data.RankHonorList.Count - 1, profile.thisLvExp);
            Assert.Equal(data.WeaponDic["MP5"].LevelArgsDic.Count, profile.GetWeaponeLevel("MP5"));
            // The stored level 9 counts as the top level of the table, so there is nothing to rise
            // to, even with gold at its cap.
            Assert.False(profile.UpgradeWeapon("MP5"));

            Assert.Equal((int.MaxValue, 999), (Prefs.GetInt("key_gold"), Prefs.GetInt("key_thisLvExp")));
            // Cutting the last two characters, the closing "]}", leaves the list open, so the
            // check still passes when further weapons are stored behind the MP5.
            Assert.StartsWith(weapons[..^2], Prefs.GetString("key_unlockweapons"));
            Assert.DoesNotContain(game.Remarks, remark => remark.Level >= LogLevel.Warning);
            game.Restart();
        }
    }

    [Fact]
    public void A_sign_in_on_a_day_that_the_server_put_in_the_future_does_not_lock_the_next_one()
    {
        using var game = TestGame.InEmptyScene();
        DateTimeUtil.Instance.Init("8999-12-31 23:59:59");
        game.Profile.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());

        game.Restart();

        Assert.False(game.Profile.sginType.IsSgin);
        // The text set aside is the whole sign-in record, which begins with {"SginTime":" and that
        // is 13 characters long. Skipping them leaves the date at the front.
        Assert.StartsWith("8999-12-31", Prefs.GetString(StoredValue.AsideKey(GameDataKey.SginType))[13..]);
    }

    [Fact]
    public void A_lost_music_setting_does_not_reset_the_others()
    {
        // Only key_music is missing from the storage. Audio 0 and quality 2 both differ from the 1
        // that a first start writes, so a reset of either would show.
        using var game = TestGame.InEmptyScene(new TestSetup().Storing("key_audio", 0).Storing("key_quality", 2));

        Assert.Equal((1, 0, 2), (game.Profile.OptionMusic, game.Profile.OptionAudio, game.Profile.SetQuality));
    }

    [Fact]
    public void Money_stops_at_its_cap_and_without_a_cap_never_overflows()
    {
        using var game = TestGame.InEmptyScene();
        // Without its row in the item table the gem has no cap, while gold keeps one. The row has
        // to go before the first AddGem for both sums below to run without it.
        DataCenter.Instance.ItemDic.Remove(Define.IId_Gem);

        game.Profile.AddGem(40);
        game.Profile.AddGold(40);
        Assert.Equal((40, 40), (game.Profile.Gold, game.Profile.Gem));

        // 40 plus int.MaxValue would wrap round to a negative number in plain int arithmetic. The
        // gems must stop at int.MaxValue instead, and the gold at the cap from its table.
        game.Profile.AddGem(int.MaxValue);
        game.Profile.AddGold(int.MaxValue);
        Assert.Equal(DataCenter.Instance.GetItemMaxNum(Define.IId_Gold), Prefs.GetInt(GameDataKey.Gold));
        Assert.Equal(int.MaxValue, Prefs.GetInt(GameDataKey.Gem));
    }

    [Fact]
    public void Honour_that_passes_several_levels_unlocks_what_each_brings_in_order()
    {
        using var game = TestGame.InEmptyScene();

        // One call carries the profile from level 1 to level 4. The notices must then be those of
        // the levels passed on the way, in rising order, and not just what the last level brings.
        game.Profile.AddExp(DataCenter.Instance.ExpList[4].Exp);

        newFuntion[] notices =
        [
            new(Funtion.UnlockRole, "RoleName10002"),
            new(Funtion.UnlockMode, "GrabPoints"),
            new(Funtion.UnlockRole, "RoleName10003"),
        ];
        Assert.Equal(notices, NewFuntionManager.Instance.newFuntionsList);
        Assert.Equal(4, Prefs.GetInt(GameDataKey.Lv));
    }

    [Fact]
    public void An_upgrade_needs_the_thing_the_gold_and_a_level_to_rise_to()
    {
        using var game = TestGame.InEmptyScene(new TestSetup { Profile = Profiles.Veteran });
        // The price is read from the row of level 2, the level the veteran's role 10002 has now,
        // so a row holds the cost of leaving its level. The successful upgrade ends at level 3.
        var price = DataCenter.Instance.RoleDataDic[10002].LevelArgsDic[2].LvlupPrice;
        Assert.False(game.Profile.UpgradeRole(10003));
        Assert.False(game.Profile.UpgradeRole(10016));
        Assert.False(game.Profile.UpgradeWeapon("M9"));

        // This sets the gold to exactly one less than the price, whatever the veteran owned, and
        // the amount added may be negative. One more coin then makes the upgrade possible and
        // leaves 0, which tests the price at its exact edge.
        game.Profile.AddGold(price - 1 - game.Profile.Gold);
        Assert.False(game.Profile.UpgradeRole(10002));
        game.Profile.AddGold(1);
        Assert.True(game.Profile.UpgradeRole(10002));
        Assert.Equal((0, 3), (game.Profile.Gold, game.Profile.GetRoleLevel(10002)));
    }

    /// <summary>
    /// Condition 0 offers the pack again at once, condition 1 not even after 400 days, and
    /// condition 2 after a wait that ends between 2.9 and 3.1 days.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 400, false)]
    [InlineData(2, 2.9, false)]
    [InlineData(2, 3.1, true)]
    public void A_pack_comes_back_as_its_condition_says(int condition, double daysLater, bool isOffered)
    {
        using var game = TestGame.InEmptyScene();
        var pack = new Shop { Name = "Hamper", BuyCondition = condition };
        Assert.True(game.Profile.GetShopPackage(pack));
        game.Profile.AddShopPackage(pack);

        // The restart moves the clock as well as reloading the profile, so the purchase has to be
        // found again in storage with its time.
        game.Restart(Profiles.Today.AddDays(daysLater));

        Assert.Equal(isOffered, game.Profile.GetShopPackage(pack));
    }
}
