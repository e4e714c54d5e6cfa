/*
 * Checks the game's calendar: whether a stored sign-in is from an earlier date, and how the clock
 * runs on from a time given by the server.
 */
namespace Rotwick.Game.Tests;

public class ClockTests
{
    /// <summary>
    /// Dates count, not hours: 20 minutes across midnight make a new day, 13 hours within one date
    /// do not. The result is false only for an earlier date.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 23:50:00", "2026-02-01 00:10:00.000", true)]
    [InlineData("2026-12-31 23:50:00", "2027-01-01 00:10:00.000", true)]
    [InlineData("2026-02-01 20:00:00", "2026-02-01 07:00:00.000", true)]
    [InlineData("2026-02-01 00:10:00", "2026-01-31 23:50:00.000", false)]
    [InlineData("2027-01-01 09:00:00", "2026-12-31", false)]
    [InlineData("2027-01-01 09:00:00", "", true)]
    public void Only_a_sign_in_on_an_earlier_date_opens_a_new_day(string start, string signIn, bool isToday)
    {
        using var game = TestGame.InEmptyScene(new TestSetup { StartTime = DateTime.Parse(start) });

        Assert.Equal(isToday, DateTimeUtil.Instance.IsFirstLoginDay(signIn));
    }

    [Fact]
    public void The_clock_runs_on_from_the_servers_time_in_whole_seconds_even_in_a_pause()
    {
        using var game = TestGame.InEmptyScene();
        var clock = DateTimeUtil.Instance;
        clock.Init("2018-09-07 15:20:33.500");
        Time.Scale = 0;

        // Only one whole second of the 1.9 is added: 33.500 becomes 34.500.
        game.Run(1.9f);

        Assert.Equal("2018-09-07 15:20:34.500", clock.GetCurrentTimeString());
        Assert.Equal(("1536333634", "1536333634500"), (clock.GetTimeStampStr(true), clock.GetTimeStampStr(false)));
        // Part days are dropped towards zero: just under 24 hours ago gives 0, some 25 hours ahead
        // gives -1.
        Assert.Equal((0, -1), (clock.GetDay("2018-09-06 15:21:00"), clock.GetDay("2018-09-08 16:21:00")));
    }
}
