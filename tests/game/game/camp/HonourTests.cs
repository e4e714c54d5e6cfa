/*
 * Plays the honour ladder in a running test game: which steps count as reached, what they pay,
 * what a video doubles and how the ladder scrolls. The tests each start their own game, give it
 * honour through OpenLadder and then press steps by their scene paths. Results are read from the
 * window, the purse and the list of claimed steps in the profile.
 */
namespace Rotwick.Game.Tests;

public class HonourTests
{
    const string Window = nameof(RankHonorWindow);
    const string GoldStep = "Lv_1_Exp_22/Reward";
    const string GemStep = "Lv_1_Exp_46/Reward";
    const string GiftStep = "Lv_2_Exp_70/Reward";

    static void OpenLadder(TestGame game, int honour)
    {
        game.Profile.AddExp(honour);
        game.ComeBack();
        game.Open(Window);
    }

    /// <summary>
    /// The step names put the second to fifth steps at 22, 46, 70 and 95 honour, so 70 lands
    /// exactly on the fourth and fills nothing. At 100 the fifth lies five behind, and a fill of
    /// 0.2 puts the next one 25 above it. Without any honour the first step already counts as
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(70, 4, 0)]
    [InlineData(100, 5, 0.2)]
    [InlineData(1610, 38, 7 / 63.0)]
    [InlineData(9000, 58, 1)]
    public void The_ladder_shows_the_steps_reached_and_opens_at_the_first_unclaimed(int honour, int step, double fill)
    {
        using var game = TestGame.Start();
        OpenLadder(game, honour);
        var ladder = SceneObject.FindComponent<RankHonorWindow>()!;

        Assert.Same(ladder.rankHonors[step], ladder.thisRankHonor);
        Assert.Equal(fill, ladder.thisRankHonor!.bar.Fill, 3);
        // Entry 0 lies outside the range, so it must not be marked as reached.
        Assert.Equal(ladder.rankHonors[1..(step + 1)], ladder.rankHonors.FindAll(it => it.isLingqu));
        Assert.InRange(ladder.rankHonors[1].Transform.Position.X, 0, Screen.Width / 2);
        Assert.Equal(step < ladder.rankHonors.Count - 1, game.Shows("NextLevel"));
        Assert.Empty(game.TextFaults());
    }

    [Fact]
    public void Each_reached_step_pays_once_and_the_dot_goes_out_with_the_last()
    {
        using var game = TestGame.Start();
        OpenLadder(game, 75);
        game.Click(GiftStep);
        game.Press(Key.Escape);
        game.Click(GemStep);
        game.Run(0.3f);
        Assert.Equal(("X5", false), (game.Reads("Amounts/Gems"), game.Shows("Amounts/Gold")));
        game.Click("GiftPackage/Box/ClaimBtn");
        game.Click(GoldStep);
        game.Click(GoldStep);
        game.Click("Lv_2_Exp_95/Reward");
        // Gems and gold have paid once each. Leaving the gift by Escape, the second click on gold
        // and the step at 95, out of reach with 75, add nothing.
        Assert.Equal((160, 5), game.Counters());

        game.ComeBack();
        // These are ladder indices in the order claimed: gems at 3, then gold at 2.
        Assert.Equal([3, 2], game.Profile.receivedHonor.receivedHonorLevelaward);
        Assert.True(game.Shows(TipsSpotManager.RankHonor));
        game.Open(Window);
        Array.ForEach([GoldStep, GemStep, GiftStep, "GiftPackage/Box/ClaimBtn"], game.Click);
        game.Press(Key.Escape);

        // The gift adds 250 gold and 10 gems to the 160 and 5 from before; the steps already
        // claimed add nothing more.
        Assert.Equal((410, 15), game.Purse());
        Assert.False(game.Shows(TipsSpotManager.RankHonor));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_a_whole_video_doubles_and_only_the_step_that_asked_for_it()
    {
        using var game = TestGame.Start();
        OpenLadder(game, 75);
        game.Click(GemStep);
        game.LeaveVideoEarly("GiftPackage/Box/DoubleBtn");
        game.Press(Key.Escape);

        game.Click(GiftStep);
        game.LeaveVideoEarly("GiftPackage/Box/DoubleBtn");
        game.Click("GiftPackage/Box/DoubleBtn");
        game.Run(CampPlay.VideoSeconds);
        // Twice the gift's 250 gold and 10 gems, for the one video seen to its end.
        Assert.Equal((500, 20), game.Purse());

        game.Click(GemStep);
        game.Click("GiftPackage/Box/ClaimBtn");
        game.ComeBack();
        // The gem step pays its plain 5, although a double was asked for on it earlier.
        Assert.Equal((500, 25), game.Purse());
        Assert.Equal([4, 3], game.Profile.receivedHonor.receivedHonorLevelaward);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_ladder_scrolls_by_wheel_and_by_a_drag_that_claims_nothing()
    {
        using var game = TestGame.Start();
        OpenLadder(game, 20);
        var view = SceneObject.Find("Ladder")!.Require<ScrollView>();
        var card = TestGame.MiddleOf(SceneObject.Find(GoldStep)!);

        game.Drag(card, card - new Vector2(200, 0));
        game.Run(1);
        Assert.True(view.Offset > 100);
        game.TurnWheel(20);
        game.Run(1);

        Assert.Equal(0, view.Offset, 0.5);
        Assert.Equal((0, 0), game.Purse());
    }
}
