/*
 * Drives the camp's main menu and the scene behind it through whole games, from the first start to
 * a veteran's return. Tests about the intro use TestGame.Start and step forward themselves, while
 * those that need a settled menu begin with TestGame.InCamp. They act by clicks, keys and passing
 * time, then compare what the menu shows with the profile and the scene. Many of the waits come in
 * pairs, one just short of a moment and one just past it, to pin down when something happens.
 */
namespace Rotwick.Game.Tests;

public class MainMenuTests
{
    /// <summary>
    /// Shared by the tests; the one that needs another seed makes a copy with a with expression and
    /// leaves this setup as it is.
    /// </summary>
    static readonly TestSetup Veteran = new() { Profile = Profiles.Veteran };

    static TestSetup Nameless => new TestSetup().Storing(GameDataKey.MyName, "");

    [Fact]
    public void A_new_player_can_press_nothing_but_battle_which_leads_to_the_tutorial()
    {
        string[] heldBack = ["Sgin", "Shop", "Online", "SetNameBtn", "TipsPos/RoleWindow", "TipsPos/WeaponWindow"];
        using var game = TestGame.InCamp(new TestSetup { Profile = Profiles.FirstStart });
        game.Run(0.1f);
        Assert.True(game.Shows("TutorialCall"));
        Assert.DoesNotContain(heldBack, game.CanClick);

        // Greyed, and without the dots that would call the player elsewhere
        Assert.All(heldBack, name => Assert.Equal(1, SceneObject.Find(name)!.Box!.Greyness));
        Assert.All(
            [TipsSpotManager.Sgin, TipsSpotManager.Weaponqueen],
            dot => Assert.Equal(0, SceneObject.Find(dot)!.Box!.Opacity));

        var battle = game.Menu.battleBtn.Transform;
        foreach (var name in heldBack)
        {
            game.ClickAt(TestGame.MiddleOf(SceneObject.Find(name)!));
            game.Run(0.1f);
            // A press on a held back button must make the battle button swell within a tenth of a
            // second. The longer wait after it keeps the swelling of one click from being taken
            // for that of the next.
            Assert.True(battle.LocalScale.X > 1.05f, $"A click on {name} points nowhere.");
            game.Run(0.4f);
        }

        Assert.DoesNotContain(
            ["SginWindow", "ShopWindow", "UIMainCity/RoleWindow", "UIMainCity/WeaponWindow", "NameWindow"], game.Shows);
        game.Click("BattleBtn");

        game.RunUntil(() => Scenes.Current?.Name == "PierRoad");
    }

    [Theory]
    [InlineData(GameMode.EatingChicken, "Battle Royale", "HarbourTown")]
    [InlineData(GameMode.GrabPoints, "Fright Night", "GraveyardFair")]
    public void The_menu_explains_the_stored_mode_and_starts_its_map(GameMode mode, string name, string map)
    {
        using var game = TestGame.InCamp(Veteran.Storing(GameDataKey.GameMode, $"{mode}"));
        Assert.Equal(name, game.Reads("Online/Name"));

        game.Click("ModeTipsBtn");
        Assert.Equal($"{name}: the rules", game.Reads("ModeTipsWindow/Box/TitlePlate"));
        // The middle of the screen lies on the box of rules, so this click must not shut it, and
        // the battle button stays covered. The click near the corner falls outside the box and
        // closes it, which the next press on the battle button relies on.
        game.ClickAt(Screen.Size / 2);
        Assert.False(game.CanClick("BattleBtn"));
        game.ClickAt(Screen.Size / 8);
        game.Click("BattleBtn");

        game.RunUntil(() => Scenes.Current?.Name == map);
        Assert.Equal(map, DataCenter.Instance.m_GameArgs.FightingLevel);
    }

    [Fact]
    public void Nothing_starts_before_the_intro_is_over()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Shows("MainWindow"));

        // These calls go straight to the menu and bypass the buttons, so the menu itself has to
        // refuse them while the intro runs. Afterwards the stage must still be the main city with
        // no window open.
        game.Menu.OnEnterBattle();
        game.Menu.OpenWindow(CampScene.RoleWindow);
        game.RunUntilCamp();

        Assert.Equal(Define.SceneId_MainCity, StageMgr.Instance.CurStage?.Id);
        Assert.True(game.Menu.isMainWindow);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_name_given_during_the_intro_cannot_shut_a_new_player_out_of_the_tutorial()
    {
        using var game = TestGame.Start(new TestSetup { Profile = Profiles.FirstStart });
        game.RunUntil(() => game.Shows("MainWindow"));
        // The name is entered while the intro is still under way, and the tutorial call must be
        // there all the same. Having a name must not by itself make the player count as an old
        // one.
        game.Run(0.6f);

        game.Click("SetNameBtn");
        game.Run(1);
        game.Type("Robin");
        game.Press(Key.Enter);
        game.Run(1);

        Assert.True(game.Shows("TutorialCall") && game.CanClick("BattleBtn"));
    }

    [Fact]
    public void A_name_is_wanted_kept_and_shown_as_typed()
    {
        // Nine characters, as many as the entry keeps: the words typed after them are cut off. The
        // tag inside must appear as plain letters, which is why ReadsMarkup is expected to be
        // false.
        const string Name = "<size=9>a";
        using var game = TestGame.InCamp(Nameless);
        // Without a stored name neither an empty entry nor Escape may close the window.
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        Assert.True(game.Shows("NameWindow"));

        game.Type(Name + "too much");
        game.Press(Key.Enter);
        game.Restart();
        game.RunUntilCamp();

        Assert.False(game.Shows("NameWindow"));
        Assert.Equal((Name, false), (game.Menu.adminName.Value, game.Menu.adminName.ReadsMarkup));

        // Once a name exists, Escape does close the window and drops what was typed.
        game.Click("SetNameBtn");
        game.Type("Other");
        game.Press(Key.Escape);
        Assert.Equal((Name, true), (game.Profile.Name, game.CanClick("BattleBtn")));
    }

    [Theory]
    [InlineData("   ", "")]
    [InlineData(" Sandy ", "Sandy")]
    public void A_name_is_kept_without_the_spaces_around_it_and_spaces_alone_are_none(string typed, string name)
    {
        using var game = TestGame.InCamp(Nameless);
        game.Type(typed);
        game.Press(Key.Enter);

        // Three things have to agree. Spaces alone leave no name, the window open and the button
        // dead; " Sandy " gives "Sandy", a closed window and a live button.
        var seen = (game.Profile.Name, game.Shows("NameWindow"), game.Menu.EnterMyNameBtn.IsInteractable);
        Assert.Equal((name, name == "", name != ""), seen);
    }

    [Fact]
    public void Notices_come_one_by_one_after_the_name_and_hold_the_menu_until_the_last()
    {
        using var game = TestGame.Start(Nameless);
        // Honour is added before the camp is reached, so the notices it earns are already waiting
        // when the name is asked for.
        game.Profile.AddExp(DataCenter.Instance.ExpList[2].Exp);
        game.RunUntilCamp();
        game.Type("Robin");
        game.Click("EnterMyNameBtn");

        foreach (var (kind, name) in new[] { ("New survivor!", "Crumb"), ("New mode!", "Fright Night") })
        {
            // Enter has just served for names and must not dismiss a notice: the one expected has
            // to be still there after it.
            game.Press(Key.Enter);
            game.Run(0.4f);
            Assert.Equal((kind, name), (game.Reads("Prize/Kind"), game.Reads("Prize/Name")));
            Assert.NotNull(game.Menu.newFuntionIcon.Sprite);
            Assert.False(game.Menu.isMainWindow);
            game.Click("NoticeBtn");
        }

        // The menu has to be free almost at once after the last notice, with none left in the
        // queue.
        game.RunUntil(() => game.Menu.isMainWindow, within: 0.1f);
        Assert.Empty(NewFuntionManager.Instance.newFuntionsList);
        Assert.True(game.Shows(TipsSpotManager.RankHonor));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void On_a_new_day_the_sign_in_opens_after_the_last_notice()
    {
        using var game = TestGame.Start(new TestSetup { StartTime = Profiles.Today.AddDays(1) });
        // Puts one notice in front of the sign-in, which must hold back until the notice is
        // dismissed and then open within a tenth of a second.
        DataCenter.Instance.UnlockString("CJ1");
        game.RunUntilCamp();
        game.Run(0.4f);
        Assert.False(game.Shows("SginWindow"));

        game.Click("NoticeBtn");

        game.RunUntil(() => game.Shows("SginWindow"), within: 0.1f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Doubled_takings_fly_into_their_counters()
    {
        using var game = TestGame.Start(Veteran);
        (game.Profile.OwnerGold, game.Profile.OwnerExp) = (480, 60);
        game.RunUntilCamp();
        var widgets = game.Menu.Transform.Children.Count;
        game.Run(1);
        Assert.Equal(("12000", "136", "1550"), Counters());

        game.Run(2);

        Assert.Equal(("12480", "136", "1610"), Counters());
        // The takings must be cleared once counted, or they could be added again. The two widgets
        // that flew, one for gold and one for honour, must be gone from the menu as well.
        Assert.Equal((0, 0), (game.Profile.OwnerGold, game.Profile.OwnerExp));
        Assert.Equal(widgets - 2, game.Menu.Transform.Children.Count);

        (string, string, string) Counters() => (game.Menu.gold.Value, game.Menu.gem.Value, game.Menu.exp.Value);
    }

    [Fact]
    public void A_signpost_flies_the_camera_to_its_window_and_closing_flies_it_home()
    {
        using var game = TestGame.InCamp();
        var camera = Camera.Main!.Transform;
        var home = camera.Position;
        Assert.Equal((false, true), (game.Shows("RoleWindow/Camp"), game.Shows("WeaponWindow/Arsenal")));

        // The second visit shows that the flight home has put everything back for another one.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("TipsPos/RoleWindow");
            game.Run(0.9f);
            Assert.DoesNotContain(["UIMainCity/RoleWindow", "BattleBtn", "TipsPos", "RoleModel"], game.Shows);
            // The window is absent at 0.9 seconds and present at 1.1, so it opens as the flight of
            // about a second ends.
            game.Run(0.2f);
            Assert.True(game.Shows("UIMainCity/RoleWindow"));
            Assert.NotEqual(home, camera.Position);

            game.Press(Key.Escape);
            // The battle button returns as soon as the window closes, but the signposts stay
            // hidden while the camera is still on its way.
            Assert.Equal((true, false), (game.Shows("BattleBtn"), game.Shows("TipsPos")));
            game.Run(1.3f);
            Assert.Equal(0, Vector3.Distance(home, camera.Position), tolerance: 0.001);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_stored_picture_quality_holds_in_the_camp()
    {
        // Music is stored as 1 and quality as 0, so a level read from the wrong key would show up
        // as 1.
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.Music, 1).Storing(GameDataKey.Quality, 0));

        Assert.Equal((0, false), (Graphics.QualityLevel, Camera.Main!.Bloom));
    }

    [Fact]
    public void The_zombie_reaches_the_gate_and_drools_two_seconds_later()
    {
        using var game = TestGame.InCamp();
        var zombie = SceneObject.FindComponent<MainCityZombie>()!;

        game.RunUntil(() => zombie.nav.IsStopped);
        Assert.InRange(Vector3.Distance(zombie.Transform.Position, zombie.target.Transform.Position), 0, 1.1);
        // The two checks, at 1.9 and 2.1 seconds after the stop, enclose the moment when the
        // effect starts.
        game.Run(1.9f);
        Assert.Equal((true, false), (zombie.ani.IsIn(0, "Eat"), zombie.effect.IsActive));
        game.Run(0.2f);
        Assert.True(zombie.effect.IsActive);
    }

    [Fact]
    public void Two_who_talk_at_once_side_by_side_can_both_be_read()
    {
        using var game = TestGame.InCamp(Veteran);
        var bubbles = SceneObject.Find("SayPos")!.Transform.Children.Select(bubble => bubble.SceneObject.Box!).ToList();
        var (together, covered) = (0, 0);
        game.FrameRan += () =>
        {
            // The pattern matches exactly two visible bubbles; frames with fewer are not counted.
            if (bubbles.FindAll(bubble => bubble.Opacity > 0) is not [var one, var other])
                return;

            together++;
            // Both sides of the shared area must be above zero, so bubbles that only touch do not
            // count as covering each other.
            covered += one.ScreenRect.Intersect(other.ScreenRect).Size is { X: > 0, Y: > 0 } ? 1 : 0;
        };

        game.Run(600);

        // One takes a moment to rise clear of the other.
        Assert.True(covered < together / 8, $"They covered each other in {covered} of {together} frames.");
    }

    [Fact]
    public void A_walker_rests_one_to_three_seconds_turn_included()
    {
        using var game = TestGame.InCamp(Veteran);
        var walker = SceneObject.Find(nameof(RoleModel))!.GetAllInChildren<RolePos>().First();
        var animator = walker.Require<Animator>();

        for (var rest = 0; rest < 6; rest++)
        {
            game.RunUntil(() => animator.IsIn(0, $"{walker.SceneObject.Name}_Idle"), within: 60);
            var since = Time.Now;
            game.RunUntil(() => animator.IsIn(0, nameof(RoleType.Walk)), within: 5);
            // The rest is timed from the idle state to the walking state, so a turn made in
            // between counts towards it. The margin of 0.02 allows for states being seen only from
            // frame to frame.
            Assert.InRange(Time.Now - since, 1 - 0.02, 3 + 0.02);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_different_survivors_keep_strolling_and_chatting(int seed)
    {
        using var game = TestGame.InCamp(Veteran with { Seed = seed });
        var walkers = SceneObject.Find(nameof(RoleModel))!.GetAllInChildren<RolePos>();
        Assert.Equal(2, walkers.DistinctBy(walker => walker.SceneObject.Name).Count());

        for (var round = 0; round < 12; round++)
        {
            foreach (var walker in walkers)
            {
                var start = walker.Transform.Position;
                // Ten seconds leave room for a rest of up to three before the walker gets more
                // than one unit away from where it stood.
                game.RunUntil(() => Vector3.Distance(start, walker.Transform.Position) > 1, within: 10);
            }
            // Bubbles show a line with a space in front, so the comparison adds one.
            game.RunUntil(() => game.Texts.Any(text => UIConfig.mainRoleSay!.Any(line => text == $" {line}")));
            game.Run(5);
        }

        Assert.Empty(game.Errors);
    }
}
