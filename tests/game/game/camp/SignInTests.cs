/*
 * Plays the daily sign-in through clicks, keys and passing days, then compares the purse, the
 * unlocked prizes and the stored record with the reward tables. The tests start their own game in
 * camp and differ mainly in the sign-in record stored beforehand. The window ignores commands
 * while it moves, so half a second is run before presses that are meant to count.
 */
namespace Rotwick.Game.Tests;

public class SignInTests
{
    const string Claim = "SginWindow/Box/ClaimBtn";
    const string Twice = "SginWindow/Box/DoubleBtn";

    static readonly TestSetup NeverSignedIn = new TestSetup().Storing(GameDataKey.SginType, "");

    [Fact]
    public void Twenty_two_days_across_a_years_end_pay_three_weeks_and_begin_the_second_again()
    {
        // Index 12 falls on 1 January, and index 21, the twenty-second visit, on 10 January.
        var firstDay = new DateTime(2026, 12, 20, 9, 0, 0, DateTimeKind.Local);
        using var game = TestGame.InCamp(NeverSignedIn with { StartTime = firstDay });
        var weeks = DataCenter.Instance.sginsDictionary;
        var (gold, gems) = (0, 0);

        // The index both dates the visit and picks the day's box: 21 stands for the second week's
        // first reward, and 21 % 7 + 1 gives Day1.
        foreach (var (day, reward) in weeks[0].Concat(weeks[1]).Concat(weeks[2]).Append(weeks[1][0]).Index())
        {
            game.ComeBack(firstDay.AddDays(day));
            Assert.Equal(reward.Gold + reward.Gem > 0, game.Shows(Twice));
            Assert.True(game.Shows($"Day{day % 7 + 1}/Eff"));
            Assert.Empty(game.TextFaults());
            game.Click(Claim);
            game.DismissNotices();
            Assert.True(game.CanClick("BattleBtn") && !game.Shows(TipsSpotManager.Sgin));

            // 9:00 plus 14 hours is 23:00 on the same date, so the claim has to stay closed.
            game.ComeBack(firstDay.AddDays(day).AddHours(14));
            game.Open(nameof(SginWindow));
            Assert.True(!game.Shows(Claim) && game.Shows($"Day{day % 7 + 1}/BG"));
            // The additions inside the assertion keep the running totals, so it must run exactly
            // once a day.
            Assert.Equal((gold += reward.Gold, gems += reward.Gem), game.Purse());
            Assert.True(reward.Role == 0 || game.Profile.GetRoleLevel(reward.Role) == 1);
            Assert.True(reward.Weapon == "0" || game.Profile.IsWeaponUnlocked(reward.Weapon));
        }

        // The open window still takes commands, but neither pays again today: a press, nor a video's reward.
        var window = SceneObject.FindComponent<SginWindow>()!;
        window.doubleSginBtn();
        game.Run(CampPlay.VideoSeconds);
        window.sginBtn();
        Assert.Equal((gold, gems), game.Purse());
        Assert.Equal(22, game.Profile.sginType.SginDayMax);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The first day is worth 200 gold. If the abandoned video left its doubling pending, the plain
    /// claim would pay 400.
    /// </summary>
    [Theory]
    [InlineData(Claim, 200)]
    [InlineData(Twice, 400)]
    public void A_video_left_early_pays_nothing_and_doubles_nothing_later(string button, int gold)
    {
        using var game = TestGame.InCamp(NeverSignedIn);
        game.Run(0.5f);
        game.LeaveVideoEarly(Twice);
        Assert.False(game.Profile.sginType.IsSgin);

        game.Click(button);
        game.Run(CampPlay.VideoSeconds);

        Assert.Equal((gold, 0), game.Counters());
        Assert.Equal(1, game.Profile.sginType.SginDayMax);
        Assert.True(game.CanClick("BattleBtn"));
    }

    [Fact]
    public void The_panel_takes_no_command_while_it_moves_and_a_reward_left_there_waits()
    {
        using var game = TestGame.InCamp(NeverSignedIn);
        // This Enter meets the panel opening; the second Escape and the Enter after it meet it
        // closing. Had either Enter claimed, the dot would be gone.
        game.Press(Key.Enter);
        game.Run(0.5f);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        game.Run(0.5f);
        Assert.True(game.Shows(TipsSpotManager.Sgin) && game.Menu.isMainWindow);

        game.Open(nameof(SginWindow));
        game.Press(Key.Enter);
        Assert.Equal((200, 0), game.Purse());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_prize_already_owned_gets_no_notice_badge_or_dot(int slot, bool isOwned)
    {
        const int Role = 10004;
        const string Gun = "MP5";
        var yesterday = Profiles.Today.AddDays(-1).ToString(DateTimeUtil.TimeFormat);
        // With the last sign-in yesterday, today's claim is for day slot + 1: the role after one
        // day, the gun after two.
        var week = new SginType { SginTime = yesterday, SginDayMax = slot, SginDayWheel = slot };
        var setup = new TestSetup().Storing(GameDataKey.SginType, StoredJson.Write(week));
        if (isOwned)
            setup = slot == 1 ? setup.Playing(Role) : setup.Carrying(Gun);
        using var game = TestGame.InCamp(setup);
        // A dot is lit while its window counts a badge.
        int Badges() => slot == 1 ? TipsSpotManager.Instance.newRoleNum : TipsSpotManager.Instance.newWeaponNum;
        game.RunUntil(() => game.CanClick(Claim));
        game.Run(0.5f);
        // The check uses the difference, so badges that the setup brings along do not matter.
        var before = Badges();

        game.Click(Claim);
        game.Run(3);

        Assert.Equal((!isOwned, isOwned ? 0 : 1), (game.CanClick("NoticeBtn"), Badges() - before));
        Assert.True(slot == 1 ? game.Profile.GetRoleLevel(Role) == 1 : game.Profile.IsWeaponUnlocked(Gun));
    }
}
