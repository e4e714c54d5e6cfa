/*
 * Checks the windows for the game mode and for the settings by clicking through them as a player
 * would. Stored values set the starting point; the result is read from the window, the menu or the
 * profile, and in several tests again after ComeBack or in a battle, to show that the choice was
 * saved and takes effect. Where silence or sound matters, a listener on Mixer.Played collects the
 * names of the clips.
 */
namespace Rotwick.Game.Tests;

/// <summary>The choice of mode, and the settings.</summary>
public class ChoiceTests
{
    const string Modes = nameof(OnlineWindow);
    const string Settings = nameof(SetUpWindow);

    [Theory]
    [InlineData(1, "Battle Royale", "HarbourTown")]
    [InlineData(2, "Fright Night", "GraveyardFair")]
    public void A_mode_can_be_chosen_from_its_level_and_explains_itself_before(int level, string shown, string map)
    {
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.Lv, level));
        game.Open(Modes);
        Assert.False(game.Shows("XSJC"));
        Assert.Equal(level < 2, game.Texts.Contains("Opens at level 2"));
        game.Click("GrabPoints/Tips");
        Assert.Contains("Fright Night: the rules", game.Texts);
        game.Press(Key.Escape);

        game.Click("GrabPoints");
        // At level 1 the click is refused, so the window stays open and the menu keeps Battle
        // Royale; at level 2 it closes and Fright Night is chosen.
        Assert.Equal(level < 2, game.Shows(Modes));
        Assert.Equal(shown, game.Menu.modeText1.Value);

        game.ComeBack();
        // The modes are not opened again after the restart, so the map follows from the saved
        // choice.
        game.Click("BattleBtn");
        Assert.Equal(map, DataCenter.Instance.m_GameArgs.FightingLevel);
    }

    [Theory]
    [InlineData("Online")]
    [InlineData("Online/Hint")]
    public void The_mode_card_opens_the_modes_wherever_it_is_clicked(string part)
    {
        using var game = TestGame.InCamp();
        game.Click(part);
        game.RunUntil(() => game.Shows($"UIMainCity/{Modes}"), within: 3);
    }

    [Fact]
    public void A_mode_to_come_is_listed_apart_and_cannot_be_chosen()
    {
        using var game = TestGame.InCamp();
        var modes = DataCenter.Instance.ModeList;
        // The entry is swapped in the shared list before the window opens and reads it.
        modes[1] = new ModeCfg { Name = "JQQD", Icon = modes[1].Icon, ModeType = 1, UnlockLevel = 9 };
        game.Open(Modes);
        List<string> heard = [];
        // Listening starts after the window has opened, so only the two clicks below could add a
        // sound.
        Mixer.Played += clip => heard.Add(clip.Name);

        Array.ForEach(["Second/JQQD", "JQQD/Tips"], game.Click);

        Assert.Equal(Kit.Words("JQQDModePlay"), game.Reads("JQQD/JQQDModePlay"));
        Assert.Equal((true, false, false), (game.Shows(Modes), game.Shows("ModeTipsWindow"), game.Shows("UnlockBG")));
        Assert.Empty(heard);
    }

    [Fact]
    public void Every_setting_holds_at_once_after_a_restart_and_in_battle()
    {
        using var game = TestGame.InCamp();
        Assert.True(UIConfig.BGAudio!.IsActive);
        game.Open(Settings);
        // NearestBtn comes after ManualBtn on purpose of the check below: WeakestBtn is still lit
        // there, so the choice of target does not change while fire is manual.
        Array.ForEach(["MusicBtn", "SoundBtn", "WeakestBtn", "ManualBtn", "NearestBtn", "LowBtn"], game.Click);
        AssertInForce();

        game.ComeBack();
        game.Open(Settings);
        AssertInForce();

        game.EnterBattle(GameMode.EatingChicken);
        game.AwaitRelease();
        Assert.Equal(EmitType.ManualEmit, ShotUI.CurEmitType);
        Assert.False(SoundEffects.AreOn);
        Assert.Empty(game.Errors);

        void AssertInForce()
        {
            var window = SceneObject.FindComponent<SetUpWindow>()!;
            // A choice counts as lit when its image shows the window's ChoiceTrue sprite. The
            // names come in the order of the window's objects, not of the clicks.
            var lit = window.SceneObject.GetAllInChildren<Button>()
                .Where(button => button.Get<Image>()?.Sprite == window.ChoiceTrue);
            Assert.Equal(["ManualBtn", "WeakestBtn", "LowBtn"], lit.Select(button => button.SceneObject.Name));
            Assert.False(UIConfig.BGAudio!.IsActive || UIConfig.uiAudioManager!.SceneObject.IsActive);
            Assert.Equal((0, 1), (Graphics.QualityLevel, game.Profile.AutoType));
        }
    }

    [Fact]
    public void Music_and_sound_that_were_off_at_the_start_can_be_turned_on()
    {
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.Music, 0).Storing(GameDataKey.Audio, 0));
        List<string> heard = [];
        Mixer.Played += clip => heard.Add(clip.Name);
        game.Open(Settings);
        Assert.Empty(heard);

        Array.ForEach(["MusicBtn", "SoundBtn"], game.Click);
        // Turning the music on starts its clip but makes no click, as sound is still off. The
        // click on SoundBtn is heard, since the setting already holds by then.
        Assert.Equal(["Camp", "UI_Click"], heard);
    }

    [Fact]
    public void Every_tenth_tap_on_the_hidden_spot_switches_the_log_file()
    {
        using var game = TestGame.InCamp();
        game.Open(Settings);
        for (var taps = 1; taps <= 20; taps++)
        {
            game.Click("Credits");
            // The key is absent for taps 1 to 9, present for 10 to 19 and gone again at 20; its
            // presence is the switch, not its value.
            Assert.Equal(taps is >= 10 and < 20, Prefs.Has(GameDataKey.LogEnable));
        }
    }
}
