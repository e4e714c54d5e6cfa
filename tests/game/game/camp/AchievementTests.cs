/*
 * Checks the achievement window: what a claim pays, where its row moves and what survives a
 * restart. Having stores the counts as JSON before the camp starts; the tests then open the
 * window, click ClaimBtn and compare the rows, the menu's counters and the saved reward list.
 * ComeBack restarts the game, so whatever is read after it comes from storage.
 */
namespace Rotwick.Game.Tests;

public class AchievementTests
{
    const string Window = nameof(AchievementWindow);

    /// <summary>
    /// Looked up afresh at each use, because claims reorder and remove rows. The window has to be
    /// open, and the first entry is the top row.
    /// </summary>
    static List<AchievementBtn> Rows => SceneObject.Find($"{Window}/Box/List")!.GetAllInChildren<AchievementBtn>();

    static AchievementBtn? Row(string name) => Rows.Find(row => row.thisAchievement.Name == name);

    static TestSetup Having(MyAchievementType counts) =>
        new TestSetup().Storing(GameDataKey.AchievementType, StoredJson.Write(counts));

    [Fact]
    public void A_claim_pays_and_moves_the_row_on_to_its_next_level_and_down_the_list()
    {
        // A count of 30 is enough for two levels but not for the third, which asks for 100. After
        // one claim the row therefore stays on top with one more to collect; after two it drops to
        // the end.
        using var game = TestGame.InCamp(Having(new() { killAI = 30 }));
        Assert.True(game.Shows(TipsSpotManager.Achievement));
        game.Open(Window);
        game.Click("ClaimBtn");
        Assert.Equal((1, Define.A_Kill_AI), (TipsSpotManager.Instance.achievementNum, Rows[0].thisAchievement.Name));

        game.ComeBack();
        game.Open(Window);
        game.Click("ClaimBtn");
        Assert.Equal("Beat rivals <color=#ff303e>30</color>/100", Rows[^1].TypeText.Value);
        game.Press(Key.Escape);

        Assert.Equal((150, 12), game.Counters());
        Assert.False(game.Shows(TipsSpotManager.Achievement));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_double_click_on_a_claim_claims_nothing_from_the_row_that_slides_in_under_it()
    {
        using var game = TestGame.InCamp(Having(new() { killAI = 5, killMonster = 25 }));
        game.Open(Window);
        var (first, second) = (Rows[0].thisAchievement.Name, Rows[1].thisAchievement.Name);
        game.DoubleClick("ClaimBtn");
        game.Run(1);

        // These 150 coins are the pay of the first row alone. The second row stays claimable
        // although it has moved under the pointer.
        Assert.Equal((150, 0), game.Counters());
        Assert.Equal(second, Rows[0].thisAchievement.Name);
        Assert.Equal([$"{first}1"], game.Profile.achievementReward.achievementRewardList);
        Assert.True(Row(second)!.isAdd);
    }

    [Fact]
    public void A_row_goes_for_good_after_its_last_level()
    {
        using var game = TestGame.InCamp(Having(new() { dead = 100 }));
        game.Open(Window);
        for (var level = 0; level < 3; level++)
            game.Click("ClaimBtn");
        // Reports the achievement again after its third and last claim, which must not bring the
        // row back.
        game.Profile.SaveAchievementType(Define.A_Dead);
        Assert.Null(Row(Define.A_Dead));

        game.ComeBack();
        game.Open(Window);
        Assert.Null(Row(Define.A_Dead));
        Assert.Equal(["A_Dead1", "A_Dead2", "A_Dead3"], game.Profile.achievementReward.achievementRewardList);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_video_watched_in_the_camp_brings_its_row_to_the_top_at_once()
    {
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.SginType, ""));
        game.Run(0.5f);
        game.Click("DoubleBtn");
        // The video has to run to its end before the row counts as earned.
        game.Run(CampPlay.VideoSeconds);
        Assert.True(game.Shows(TipsSpotManager.Achievement));

        game.Open(Window);
        Assert.True(Rows[0] is { isAdd: true, thisAchievement.Name: Define.A_Get_Double });
    }
}
