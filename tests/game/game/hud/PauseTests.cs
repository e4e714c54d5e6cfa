/*
 * Drives a running battle by key presses and clicks, and checks what the pause panel does to time,
 * settings, sound and the end of the battle. The test framework builds a new instance for each
 * case, so the constructor gives each one its own battle with frozen rivals, and Dispose ends it.
 * Tests that only need the panel open go through Open.
 */
namespace Rotwick.Game.Tests;

public sealed class PauseTests : IDisposable
{
    readonly TestGame game = TestGame.InBattle(GameMode.EatingChicken);

    public PauseTests() => game.FreezeRivals();

    public void Dispose() => game.Dispose();

    [Fact]
    public void However_often_it_is_asked_for_one_press_goes_on()
    {
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        // Third request for the panel, this time by event. If requests piled up, the one click on
        // BtnContinue below would not bring the time scale back to 1.
        EventCenter.Instance.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        game.Run(1);
        var seconds = IFightingInfo.Current!.GetUsedSeconds();
        game.Run(5);
        Assert.Equal(seconds, IFightingInfo.Current.GetUsedSeconds());

        game.Click("BtnContinue");
        game.Run(1);

        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanClick("BtnPause"));
    }

    [Fact]
    public void Settings_take_effect_at_once_and_are_stored()
    {
        var music = SceneObject.FindComponents<AudioSource>().Single(source => Sounds.Tunes.Contains(source.Clip));
        Open();

        game.Click("TogMusic");
        Assert.False(music.IsPlaying);
        game.Click("TogMusic");
        Assert.True(music.IsPlaying);

        // TogMusic was clicked twice and so ends on, stored as 1; TogAudio is clicked once and
        // ends off, stored as 0.
        foreach (var toggle in new[] { "TogAudio", "TogWeakest", "TogManual", "TogNearest", "TogHigh" })
            game.Click(toggle);
        Assert.Equal((EmitType.ManualEmit, 4), (ShotUI.CurEmitType, Graphics.QualityLevel));

        game.Restart();
        var stored = game.Profile;
        Assert.Equal(
            [1, 0, 1, 1, 2],
            [stored.OptionMusic, stored.OptionAudio, stored.EmitMode, stored.AutoType, stored.SetQuality]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_that_ends_while_the_panel_opens_shows_its_result(bool inItsFirstFrame)
    {
        game.Press(Key.Escape);
        // With false the condition holds from the outset; with true the kill waits until time has
        // stopped.
        game.RunUntil(() => !inItsFirstFrame || Time.Scale == 0);
        game.Kill(game.Player, by: game.Rivals[0]);

        game.RunUntil(() => game.CanClick("LeaveBtn"));

        Assert.False(game.Shows("BtnContinue"));
    }

    [Fact]
    public void With_sound_off_an_air_drop_is_announced_in_silence()
    {
        Open();
        game.Click("TogAudio");
        game.Click("BtnContinue");
        game.Run(0.1f);
        List<SoundClip> heard = [];
        Mixer.Played += heard.Add;

        DropMgr.Instance.CreateAirDrop();
        game.Run(2);

        Assert.Equal(Kit.Words("AirdropSuply"), game.Reads("AirDropTip"));
        Assert.Empty(heard);
    }

    void Open()
    {
        game.Press(Key.Escape);
        game.Run(1);
    }
}
