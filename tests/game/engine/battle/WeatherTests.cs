/*
 * Runs the fog, the clock and the rain of a battle in game time, and checks both their state and
 * what is shown of them. The fog tests let the zones move. The day and rain tests start from
 * Quiet, which puts the fog off so that it cannot end the battle under them.
 */
namespace Rotwick.Game.Tests;

public sealed class WeatherTests
{
    [Fact]
    public void The_fog_takes_the_last_ground_by_250_seconds_and_is_drawn_where_it_hurts()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var map = Maps.HarbourTown.Layout;
        game.FreezeRivals();
        // The fog must not kill the rivals, or the battle could be over before it reaches the
        // player.
        foreach (var rival in game.Rivals)
            rival.IsInvincible = true;
        // The safe point is the last ground to go, so the first loss of health here marks the fog
        // closing completely.
        game.Place(game.Player, map.SafePoint);
        Assert.Null(Atmosphere.Current.SafeArea);

        game.RunUntil(() => game.Player.Hp < game.Player.MaxHp, within: 240);

        var clear = Atmosphere.Current.SafeArea!.Value;
        Assert.InRange(IFightingInfo.Current!.GetUsedSeconds(), 200, 250);
        // The clear area as drawn must have shrunk to almost nothing by the moment the fog hurts.
        Assert.InRange(Math.Max(clear.Width, clear.Height), 0, 0.5f);
        Assert.Equal(map.SafePoint, PatrolPoints.s_Singleton!.GetPatrolPoint(game.Player.Transform));

        // The result's camera would see the hills behind a fog that lingers.
        EventCenter.Instance.SendEvent(EventIdDef.EvtId_ShowBalance);
        game.RunFrames(1);
        Assert.Null(Atmosphere.Current.SafeArea);
    }

    [Fact]
    public void A_wall_of_fog_moves_by_exactly_its_phases_shares_and_holds_still_in_between()
    {
        using var game = TestGame.InEmptyScene();
        // The first phase covers 40 percent of the 200 units, so the wall is at 80 after 60
        // seconds and still there at 80 seconds. The other 60 percent, 120 units, brings it to 200
        // by 120 seconds.
        var wall = new SceneObject("Wall").Add(new DangerZone
        {
            StopPos = new Vector3(200, 0, 0),
            MoveDir = Vector3.UnitX,
            MoveCfgs = [new DZMoveCfg(0, 60, 40, 20), new DZMoveCfg(60, 90, 60, 0)],
        });

        // Within a third of a frame's move: the position is summed frame by frame in floats.
        wall.StartMove();
        game.Run(60);
        Assert.Equal(80, wall.Transform.Position.X, 0.008);
        game.Run(20);
        Assert.Equal(80, wall.Transform.Position.X, 0.008);
        game.Run(40);
        Assert.Equal(200, wall.Transform.Position.X, 0.008);
    }

    [Fact]
    public void Day_turns_to_night_and_the_lamps_come_on()
    {
        using var game = Quiet();
        var day = SceneObject.FindComponent<TimeSystemUI>()!;
        Assert.True(game.Shows("Sun"));
        Assert.Equal(0, Atmosphere.Current.Night);

        game.RunUntil(() => day.GetHours() == 0, within: 300);

        Assert.Equal(("12:00 a.m", true, 1f), (game.Reads("TimeOfDay"), game.Shows("Moon"), Atmosphere.Current.Night));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Rain_lasts_its_hours_and_ends_only_with_a_change_of_light()
    {
        using var game = Quiet();
        var lighting = SceneObject.FindComponent<TimeLightSystem>()!;
        var hours = 0f;
        // Has to listen before doRain, which sends the event. The number sent is twice the count
        // of hourly changes that the rain must outlast.
        EventCenter.Instance.AddListener<float>(Define.EvtId_OnRainStart, doubled => hours = doubled / 2);
        lighting.doRain();

        // Passing the same hour, 12, leaves the light as it is, so the rain goes on even when its
        // hours are used up.
        for (var hour = 0; hour < hours; hour++)
            lighting.ChangeEnvironmentLight(12);
        Assert.True(game.Shows("Rain"));

        lighting.ChangeEnvironmentLight(15);
        Assert.False(game.Shows("Rain"));
    }

    [Fact]
    public void Lightning_flashes_in_a_long_rain()
    {
        using var game = Quiet();
        // With the clock stopped, no change of light can end the rain before lightning comes.
        SceneObject.FindComponent<TimeSystemUI>()!.StopTime();
        SceneObject.FindComponent<TimeLightSystem>()!.doRain();

        game.RunUntil(() => game.Shows("Lightning"), within: 400);
        game.RunUntil(() => !game.Shows("Lightning"), within: 1);
    }

    /// <summary>
    /// Hours count from 1, so 1 is midnight and 13 is noon. Numbers outside 1 to 24, such as 0 and
    /// 25, give an empty label.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "12:00 a.m")]
    [InlineData(2, "01:00 a.m")]
    [InlineData(13, "12:00 p.m")]
    [InlineData(24, "11:00 p.m")]
    [InlineData(25, "")]
    public void Hours_are_labelled_by_the_twelve_hour_clock(int hour, string label) =>
        Assert.Equal(label, TimeSystemUI.Get12Hour(hour));

    static TestGame Quiet()
    {
        var game = TestGame.InBattle(GameMode.EatingChicken);
        game.FreezeRivals();
        // Only possible once the battle is entered, since the manager is looked up in its scene.
        SceneObject.FindComponent<DangerZoneMgr>()!.StartDelty = float.MaxValue;
        return game;
    }
}
