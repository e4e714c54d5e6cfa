/*
 * Puts the windows for roles and guns through the same tests: buying, upgrading, equipping,
 * borrowing, badges and texts. The window's name is the parameter that decides which data a test
 * works on, and the helpers at the end hide the difference: Ids, Level and Badges read, Grant
 * unlocks from outside the window, and InNextBattle starts a battle to see what the player really
 * carries. Ids are strings throughout, numeric for roles and names for guns. Level 0 means locked.
 */
namespace Rotwick.Game.Tests;

public class CollectionTests
{
    const string Roles = nameof(RoleWindow);
    const string Guns = nameof(WeaponWindow);

    static readonly TestSetup Rich = new TestSetup().Storing(GameDataKey.Gem, 900).Storing(GameDataKey.Gold, 9000);

    [Theory]
    [InlineData(Roles, "10010", "YesBtn")]
    [InlineData(Guns, "AK47", "UnlockYes")]
    public void What_is_bought_upgraded_and_equipped_outlasts_restarts_and_goes_into_battle(
        string window, string id, string confirmUpgrade)
    {
        using var game = TestGame.InCamp(Rich);
        // Each step gets a session of its own: the upgrade works only if the unlock was saved, and
        // equipping only shows level 2 in battle if the upgrade was.
        foreach (
            var clicks in (string[][])[["UnlockBtn", "UnlockYes"], ["UpgradeBtn", confirmUpgrade], ["EquipmentBtn"]])
        {
            game.Open(window);
            game.Choose(id);
            Array.ForEach(clicks, game.Click);
            game.Restart();
            game.RunUntilCamp();
        }

        // The unlock is paid in gems and the upgrade in gold, so both balances must have dropped.
        Assert.True(game.Profile is { Gem: < 900, Gold: < 9000 });
        Assert.Equal((id, 2), InNextBattle(game, window));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Roles, "10010", 60, "10001", 200, "YesBtn")]
    [InlineData(Guns, "AK47", 45, "M9", 150, "UnlockYes")]
    public void With_one_coin_or_gem_too_few_nothing_changes_and_the_exact_price_is_enough(
        string window, string forSale, int gems, string owned, int gold, string confirmUpgrade)
    {
        // Each pass starts a new game, first one short of both prices and then with the exact
        // sums: for the role 59 gems and 199 gold, then 60 and 200.
        foreach (var lacking in (int[])[1, 0])
        {
            using var game = TestGame.InCamp(
                new TestSetup().Storing(GameDataKey.Gem, gems - lacking).Storing(GameDataKey.Gold, gold - lacking));
            game.Open(window);
            game.Choose(owned);
            game.Click("UpgradeBtn");
            game.Click(confirmUpgrade);
            // A refused upgrade leaves its dialog open, which has to go before another card can be
            // chosen.
            if (lacking > 0)
                game.Press(Key.Escape);
            game.Choose(forSale);
            game.Click("UnlockBtn");
            // Enter answers the unlock dialog. With a gem too few it must not buy anything either.
            game.Press(Key.Enter);

            Assert.Equal(lacking > 0 ? (gems - 1, gold - 1) : (0, 0), (game.Profile.Gem, game.Profile.Gold));
            // One short, the levels stay 0 and 1; with the exact price they become 1 and 2.
            Assert.Equal((1 - lacking, 2 - lacking), (Level(game, window, forSale), Level(game, window, owned)));
        }
    }

    [Theory]
    [InlineData(Roles, "10002", "Reach level 2")]
    [InlineData(Roles, "10006", "Welcome Hamper")]
    [InlineData(Roles, "10010", "60")]
    [InlineData(Guns, "P226", "Welcome Hamper")]
    [InlineData(Guns, "MP5", "Sign in 3 days")]
    [InlineData(Guns, "DBS", "20")]
    public void A_locked_card_says_what_it_needs_before_its_button_is_pressed(string window, string id, string need)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        game.Choose(id);

        // A need made up of digits is a price and comes with the currency icon, as "60" does; a
        // condition such as "Reach level 2" stands without one.
        var isPrice = need.All(char.IsDigit);
        Assert.Equal((need, isPrice), (game.Reads("UnlockBtn/Price"), game.Shows("UnlockBtn/Price/Icon")));
    }

    [Theory]
    [InlineData(Roles, "10001", 200)]
    [InlineData(Guns, "M9", 150)]
    public void The_upgrade_button_shows_its_price(string window, string id, int price)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        game.Choose(id);

        Assert.Equal($"{price}", game.Reads("UpgradeBtn/Price"));
    }

    [Theory]
    [InlineData(Roles, "10010")]
    [InlineData(Guns, "DBS")]
    public void Without_the_gems_an_unlock_leads_to_the_shop_and_back(string window, string id)
    {
        // Ten gems are too few for either item, which cost 60 and 20.
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.Gem, 10));
        game.Open(window);
        game.Choose(id);
        game.Click("UnlockBtn");
        Assert.Equal("Get gems", game.Reads("UnlockYes"));

        game.Click("UnlockYes");
        game.RunUntil(() => game.Shows("UIMainCity/ShopWindow"), within: 2);

        Assert.False(game.Shows($"UIMainCity/{window}"));
        // Going to the shop neither spends gems nor unlocks the item.
        Assert.Equal((10, 0), (game.Profile.Gem, Level(game, window, id)));
        // The shop has no pose of its own: the camera waits where it is, and nothing flies on the way back.
        game.Press(Key.Escape);
        game.Run(0.3f);
        Assert.True(game.CanClick("UnlockBtn"), "Closing the shop did not lead straight back");
        Assert.False(game.Shows("UnlockTips"));
        game.Click("UnlockBtn");
        Assert.Equal("Get gems", game.Reads("UnlockYes"));

        // This Escape shuts the dialog; Close then sends another for the window itself and waits
        // for the camera.
        game.Press(Key.Escape);
        game.Close();
        Assert.True(game.CanClick("BattleBtn"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Roles, 10)]
    [InlineData(Guns, 5)]
    public void Only_a_whole_video_lends_and_the_loan_is_for_one_battle_at_top_level(string window, int topLevel)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        var offered = game.OnOffer;
        game.Choose(offered);

        game.Click("MaxExperienceBtn");
        // Four seconds are less than the whole video, so leaving now must not lend anything. The
        // next video is watched to its end but was not asked for by the button, and must not lend
        // either.
        game.Run(4);
        game.Press(Key.Escape);
        Iron.ShowAdvertisement(UIConfig.Iron_Excitation);
        game.Run(6);
        Assert.Equal((0, null), (game.Profile.experienceRoleID, game.Profile.experienceWeaponName));

        game.Click("MaxExperienceBtn");
        game.Run(6);
        Assert.False(game.Shows("MaxExperienceBtn") || game.Shows("UnlockBtn") || game.Shows("EquipmentBtn"));
        Assert.Equal((offered, topLevel), InNextBattle(game, window));
        // The loan is gone from the profile as soon as its battle is under way, although the
        // player still carries the item there.
        Assert.Equal((0, null), (game.Profile.experienceRoleID, game.Profile.experienceWeaponName));
    }

    [Theory]
    [InlineData(Roles)]
    [InlineData(Guns)]
    public void Unlocks_from_elsewhere_add_badges_and_the_offer_never_moves_to_something_owned(string window)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        // ToList fixes the selection now. Left lazy, it would be asked again after the grants,
        // when nothing is locked any more.
        var locked = Ids(window).Where(id => Level(game, window, id) == 0).ToList();
        var badges = Badges(window);

        foreach (var id in locked)
        {
            // Asked before each grant, so an offer whose item was just unlocked must already have
            // moved on to one that is still locked.
            Assert.Equal(0, Level(game, window, game.OnOffer));
            Grant(game, window, id);
        }
        Assert.False(game.Shows("OnOffer"));
        Assert.Equal(badges + locked.Count, Badges(window));

        game.Restart();
        game.RunUntilCamp();
        game.Open(window);
        game.Choose(locked[0]);
        // Looking at a card uses up its own badge; the others have survived the restart.
        Assert.Equal(badges + locked.Count - 1, Badges(window));
    }

    [Theory]
    [InlineData(Roles)]
    [InlineData(Guns)]
    public void What_is_lent_and_then_unlocked_gets_its_badge_and_notice_and_can_be_equipped(string window)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        var (lent, badges) = (game.OnOffer, Badges(window));
        game.Choose(lent);
        game.Click("MaxExperienceBtn");
        game.Run(CampPlay.VideoSeconds);

        // The unlock arrives while the item is on loan, which must not swallow its badge or its
        // notice.
        Grant(game, window, lent);
        Assert.Equal((badges + 1, true), (Badges(window), game.Shows("Notice")));
        game.DismissNotices();
        game.Click("EquipmentBtn");

        Assert.Equal((badges, true), (Badges(window), game.Shows($"{lent}/InUse")));
        Assert.False(game.Shows("OnOffer") || game.Shows("LoanNote"));
    }

    [Theory]
    [InlineData(Roles)]
    [InlineData(Guns)]
    public void Every_card_and_every_lock_has_its_texts_and_they_fit(string window)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        foreach (var id in Ids(window))
        {
            game.Choose(id);
            // A locked item opens the unlock dialog and an owned one the upgrade dialog, so the
            // loop sees the texts of both kinds.
            game.Click(Level(game, window, id) == 0 ? "UnlockBtn" : "UpgradeBtn");
            Assert.True(game.Shows("UnlockTips") || game.Shows("UpgradeTips"), $"{id} opens no dialog.");
            game.Run(0.5f);
            Assert.Empty(game.TextFaults());
            // The dialog has to be shut before the next card can be chosen.
            game.Press(Key.Escape);
        }

        game.Press(Key.Escape);
        game.RunUntil(() => game.CanClick("BattleBtn"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_gun_spins_but_for_a_drag_which_turns_it_by_steps()
    {
        using var game = TestGame.InCamp();
        game.Open(Guns);
        var stand = SceneObject.Find(WeaponWindow.AnchorName)!.Transform;
        var middle = TestGame.MiddleOf(SceneObject.Find("Stage")!);

        Assert.Equal(50, Turn(() => game.Run(1)), 0.1);
        game.PointAt(middle);
        game.Hold(Key.MouseLeft);
        // Dragging by 40 turns the gun 10 degrees, a quarter of a degree per unit. Holding without
        // moving then stops it altogether, where it would otherwise turn 50 degrees in a second.
        Assert.Equal(10, Turn(() => game.PointAt(middle - new Vector2(40, 0))), 0.1);
        Assert.Equal(0, Turn(() => game.Run(1)), 0.1);
        game.Release(Key.MouseLeft);
        Assert.Equal(50, Turn(() => game.Run(1)), 0.1);

        float Turn(Action doing)
        {
            var before = stand.EulerAngles.Y;
            doing();
            // The signed difference copes with the step from 360 back to 0: from 340 to 30 it
            // gives 50, not -310. It holds for turns below half a circle.
            return Maths.DeltaAngle(before, stand.EulerAngles.Y);
        }
    }

    /// <summary>
    /// Guns of type 0 are left out. Role keys become strings so that callers can treat both windows
    /// alike.
    /// </summary>
    static IEnumerable<string> Ids(string window) => window == Roles
        ? DataCenter.Instance.RoleDataDic.Keys.Select(id => $"{id}")
        : DataCenter.Instance.WeaponDic.Values.Select(gun => gun.StaticArgs).Where(gun => gun.Type != 0)
            .Select(gun => gun.Name);

    static int Level(TestGame game, string window, string id) =>
        window == Roles ? game.Profile.GetRoleLevel(int.Parse(id)) : game.Profile.GetWeaponeLevel(id);

    static int Badges(string window) =>
        window == Roles ? TipsSpotManager.Instance.newRoleNum : TipsSpotManager.Instance.newWeaponNum;

    static void Grant(TestGame game, string window, string id)
    {
        // The item must not be owned yet, or the assertion fails. The event goes out only after
        // the profile has changed, so that whoever hears it finds the new state.
        Assert.True(window == Roles ? game.Profile.UnlockRole(int.Parse(id)) : game.Profile.UnlockWeapon(id));
        EventCenter.Instance.SendEvent(window == Roles ? UIConfig.UnLockRole : UIConfig.UnLockWeapon, id);
    }

    static (string Id, int Level) InNextBattle(TestGame game, string window)
    {
        // BattleBtn belongs to the main menu, so an open window is closed first.
        if (!game.Menu.isMainWindow)
            game.Close();
        game.Click("BattleBtn");
        game.RunUntil(() => game.Battle.IsRunning);
        game.AwaitRelease();
        if (window == Guns)
            return (game.Player.FarWeapon1!.MyInfo.Name, game.Player.FarWeapon1.MyInfo.LevelArgs.Level);

        // The object's name has to begin with the role's id, which is five digits long, as in
        // 10001.
        var role = game.Player.SceneObject.Name[..5];
        var levels = DataCenter.Instance.RoleDataDic[int.Parse(role)].LevelArgsDic;
        // The level is found by its health, so each level of a role needs a different Hp; Single
        // throws if two match or none does.
        return (role, levels.Single(level => level.Value.Hp == game.Player.MaxHp).Key);
    }
}
