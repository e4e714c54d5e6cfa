/*
 * Plays battles of both modes to their end, by victory, death, the clock or giving up, and checks
 * the result screen, the honour in the profile and the way on to the camp or the next battle. Each
 * test owns its game and disposes of it on leaving. GiveUp leaves a battle through the pause
 * panel, while RowsOfTheTable and HonourFor supply the rows shown and the honour expected.
 */
namespace Rotwick.Game.Tests;

public sealed class ResultTests
{
    [Fact]
    public void The_last_one_standing_is_paid_for_the_place_and_the_kills_and_goes_back_to_camp()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.Player.AddGold(120);
        var rivals = game.Rivals;
        foreach (var rival in rivals)
            game.Kill(rival, by: game.Player);

        game.RunUntil(() => game.CanClick("LeaveBtn"));

        // The player killed all the rivals, so one point for each kill comes on top of the honour
        // for first place.
        var honour = HonourFor(GameMode.EatingChicken, 1) + rivals.Count;
        Assert.Equal(
            ["#1", Kit.Words("OverWin"), "x120"], ((string[])["RankingNum", "OverTips", "GoldNum"]).Select(game.Reads));
        Assert.True(game.Shows("Glory"));
        Assert.Equal((honour, 1), (game.Profile.Exp, game.Profile.GetAchievementNum(Define.A_Win_EatingChicken)));

        game.Click("LeaveBtn");
        game.RunUntil(() => game.Shows("BattleBtn"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Once_the_clock_has_run_out_the_board_and_the_result_keep_to_the_same_scores()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.AwaitRelease();
        game.Kill(game.Rivals[0], by: game.Player);
        // Waits only for the button to show, not to be clickable, so the kills below come as early
        // in the result as they can.
        game.RunUntil(() => game.Shows("LeaveBtn"), within: 200);
        var scores = Scores();

        game.Kill(game.Rivals[1], by: game.Rivals[2]);
        game.Kill(game.Player, by: game.Rivals[3]);
        game.Run(2);

        Assert.Equal(scores, Scores());
        var board = SceneObject.FindComponent<UIRealtimeRank>()!;
        var rows = SceneObject.FindComponents<UIBalanceRankItem>().Select(row => row.Scores.Value);
        // The board may have fewer rows than the table, so only as many of the table's first rows
        // are compared.
        Assert.Equal(rows.Take(board.scores.Length), board.scores.Select(score => score.Value));

        // Reads the list anew at each call. Joining name and kills makes a changed order fail as
        // well as a changed number.
        string[] Scores() => [.. game.Battle.KiiList.Select(record => $"{record.PlayerName} {record.KillValue}")];
    }

    [Fact]
    public void Giving_up_places_behind_the_living_and_another_battle_follows()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var first = game.Player;
        game.Kill(game.Rivals[0], by: game.Rivals[1]);

        GiveUp(game);
        // One of ten is dead and eight rivals live, so giving up comes ninth. The player killed
        // nobody, so nothing is added to the honour for the place.
        Assert.Equal(("#9", HonourFor(GameMode.EatingChicken, 9)), (game.Reads("RankingNum"), game.Profile.Exp));
        Assert.False(game.Shows("Glory"));

        game.Press(Key.Enter);
        game.RunUntil(() => game.Player != first);
        game.AwaitRelease();
        Assert.Equal("10", game.Reads("Survivors/Count"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_video_doubles_the_takings_once()
    {
        using var game = TestGame.InCamp();
        game.EnterBattle(GameMode.EatingChicken);
        game.Player.AddGem(3);
        GiveUp(game);
        // The profile already holds the single pay here. Doubling twice would turn the 3 gems into
        // 12 instead of 6.
        var honour = game.Profile.Exp;

        game.Click("DoubleBtn");
        game.RunUntil(() => game.Shows("BattleBtn"), within: 60);

        Assert.Equal((6, 2 * honour), (game.Profile.Gem, game.Profile.Exp));
    }

    [Fact]
    public void The_stand_is_safe_even_when_it_lies_in_the_fog()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var wall = SceneObject.FindComponent<DangerZoneMgr>()!.dangerZones[0];
        game.Press(Key.Escape);
        game.Run(1);
        game.Click("BtnExit");
        // With one point of health left, the least harm from the fog would show in IsAlive.
        game.Player.Hp = 1;
        game.Place(game.Player, wall.Transform.Forward * 60);
        wall.Transform.LocalPosition = wall.MoveDir * 40;
        wall.SceneObject.SetActive(true);

        game.RunUntil(() => game.CanClick("LeaveBtn"));

        Assert.True(game.Player.IsAlive);
    }

    [Fact]
    public void The_camera_finds_the_player_alone_on_the_stand()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var winner = game.Rivals[0];
        // The winner starts right beside the stand, where it would be in the picture unless it is
        // hidden.
        game.Place(winner, SceneObject.Find(Balance_EatingChicken.StandName)!.Transform.Position + Vector3.UnitX);
        game.Kill(game.Player, by: winner);

        var follow = Camera.Main!.Require<FollowPlayer>();
        game.RunUntil(() => !follow.IsEnabled, within: 10);

        Assert.All(game.Rivals, rival =>
            Assert.False(rival.SceneObject.IsActiveInScene, $"{rival.SceneObject.Name} is in the picture"));
        Assert.True(game.Player.SceneObject.IsActiveInScene);
    }

    [Fact]
    public void The_score_battle_counts_down_and_ends_on_time()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.FreezeRivals();
        game.Kill(game.Rivals[0], by: game.Player);

        game.RunUntil(() => game.Reads("Time") == "00:10", within: 180);
        Assert.Equal(Kit.Words("MyRankText") + 1, game.Reads("Own"));
        game.Run(3.5f);
        Assert.Contains("7 seconds left", game.Texts.Select(Markup.Strip));

        game.RunUntil(() => game.CanClick("LeaveBtn"), within: 10);
        Assert.Equal("Robin", RowsOfTheTable()[0].Name.Value);
        // The player has a kill here too, but in this mode the expected honour is that of the
        // place alone.
        Assert.Equal(HonourFor(GameMode.GrabPoints, 1), game.Profile.Exp);
        Assert.Equal(1, game.Profile.GetAchievementNum(Define.A_Win_GrabPoints));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_in_the_lead_ranks_last_and_is_paid_only_once()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.Kill(game.Rivals[0], by: game.Player);

        GiveUp(game);
        // Runs on long after the giving up, so that a second payment when the clock ends would
        // show in the honour.
        game.Run(180);

        Assert.Equal("Robin", RowsOfTheTable()[^1].Name.Value);
        Assert.Equal(HonourFor(GameMode.GrabPoints, 10), game.Profile.Exp);
    }

    [Fact]
    public void Spare_rows_of_the_table_stay_hidden()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        // Of ten records the first four stay, and the table has to show just as many rows.
        game.Battle.KiiList.RemoveRange(4, 6);

        GiveUp(game);

        Assert.Equal(4, RowsOfTheTable().Count);
        Assert.Empty(game.Errors);
    }

    static void GiveUp(TestGame game)
    {
        // Waits for the pause button before pressing the key, then gives the panel a second to
        // open, since BtnExit is clicked on it. Returns once the result can be left.
        game.RunUntil(() => game.CanClick("BtnPause"));
        game.Press(Key.Escape);
        game.Run(1);
        game.Click("BtnExit");
        game.RunUntil(() => game.CanClick("LeaveBtn"));
    }

    static List<UIBalanceRankItem> RowsOfTheTable() => SceneObject.FindComponents<UIBalanceRankItem>();

    /// <summary>
    /// Takes the first row whose key is not below the placing, so a row also covers the places
    /// between the previous key and its own: with keys 1, 3 and 10, place 2 would get the value of
    /// 3. The rows must be in ascending order, and a placing beyond the last key throws.
    /// </summary>
    static int HonourFor(GameMode mode, int placing) =>
        DataCenter.Instance.rankHonorAdd[mode.ToString()].First(row => row.Key >= placing).Value;
}
