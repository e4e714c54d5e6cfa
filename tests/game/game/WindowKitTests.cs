/*
 * Checks the shared window parts in a running game: button presses and their sounds, the pulse and
 * panel animations, the start-up screens and the short number format. Each test but the last
 * creates its own TestGame, puts its objects into it and then moves game time on with Run,
 * RunFrames, RunUntil or a click before it asserts. NewButton supplies the button for the first
 * three tests, on a canvas of its own. The number test needs no game.
 */
namespace Rotwick.Game.Tests;

public class WindowKitTests
{
    [Theory]
    [InlineData(0.5f, 1, "repeat click")]
    [InlineData(1.1f, 1, "repeat repeat repeat long")]
    [InlineData(1.1f, 0, "click")]
    public void A_press_repeats_and_after_a_second_of_game_time_is_no_click(
        float held, float timeScale, string expected)
    {
        using var game = TestGame.InEmptyScene();
        var (button, heard) = (NewButton(), new List<string>());
        var listener = UIEventListener.Get(button);
        listener.onClick = _ => heard.Add("click");
        listener.onLongPress = (_, _) => heard.Add("long");
        listener.onLongPressMoreThanOnce = (_, _) => heard.Add("repeat");
        // The scale is what separates the two rows of 1.1 s: at scale 1 they give three repeats
        // and a long press without a click, at scale 0 the same hold stays a plain click.
        Time.Scale = timeScale;

        game.PointAt(TestGame.MiddleOf(button));
        game.Hold(Key.MouseLeft, held);
        game.Run(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_button_sounds_only_while_the_setting_is_on(int setting, bool sounds)
    {
        // Music is stored as on in both rows, so that only the Audio setting can change the
        // result.
        using var game = TestGame.InEmptyScene(
            new TestSetup().Storing(GameDataKey.Music, 1).Storing(GameDataKey.Audio, setting));
        var manager = new SceneObject("Sounds").Add<UIAudioManager>();
        var button = NewButton();

        game.Click(button);
        game.Click(button);

        // Two clicks must leave a single source under the manager, inactive ones included; one
        // source per click would fail here.
        var source = Assert.Single(manager.SceneObject.GetAllInChildren<AudioSource>(includeInactive: true));
        Assert.Equal(sounds, source.IsPlaying);
    }

    [Fact]
    public void A_button_pulses_once_however_often_it_is_clicked_meanwhile()
    {
        using var game = TestGame.InEmptyScene();
        var button = NewButton();
        button.Add(new BtnScale { ScaleSize = 2, ScaleTimes = 0.5f, RecoveryTimes = 0.5f });
        game.RunFrames(1);

        game.Click(button);
        game.Run(0.45f);
        Assert.Equal(2, button.Transform.LocalScale.X, tolerance: 0.05);
        // This click falls into the growth, which takes 0.5 s. The check comes about 1.05 s after
        // the first click, just past a whole pulse; a pulse restarted here would still be
        // shrinking and miss the exact scale of one.
        game.Click(button);
        game.Run(0.6f);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_played_back_shows_its_objects_a_second_later_if_it_is_to(bool showsAgain)
    {
        using var game = TestGame.InEmptyScene();
        var (panel, hidden, slid) = (new SceneObject("Panel"), new SceneObject("Hidden"), 0f);
        var slide = panel.Add(new TweenPlayer { Apply = progress => slid = progress });
        var animator = panel.Add(new UIAnimator { UIList = [slide], uiGo = [hidden], isOpenObject = showsAgain });

        animator.PlayForward();
        game.Run(1);
        Assert.Equal((1, false), (slid, hidden.IsActive));
        animator.PlayBack();
        // The slide is back at 0 by now while the object stays hidden; the next 0.2 s carry the
        // clock past the full second, to 1.1 s.
        game.Run(0.9f);
        Assert.Equal((0, false), (slid, hidden.IsActive));
        game.Run(0.2f);

        Assert.Equal(showsAgain, hidden.IsActive);
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop, 2.5)]
    [InlineData(DevicePlatform.Android, 3)]
    public void The_logo_and_then_one_loading_picture_each_stay_their_time(DevicePlatform platform, double logoSeconds)
    {
        using var game = TestGame.Start(new TestSetup { Options = options => options with { Platform = platform } });

        game.RunUntil(() => game.Shows(nameof(UILoading)));
        var loadingSince = Time.Now;
        Assert.Equal(logoSeconds, loadingSince, tolerance: 0.1);
        Assert.Single(SceneObject.FindComponent<UILoading>()!.loadingImgs, picture => picture.IsActive);

        game.RunUntil(() => game.Shows(nameof(UIMainCity)));
        Assert.InRange(Time.Now - loadingSince, 2, 2.2);
    }

    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(1590, "1.6K", "1.5K")]
    [InlineData(2_040_000, "2M", "2M")]
    public void Short_numbers_are_rounded_from_an_int_and_cut_from_a_decimal(int number, string rounded, string cut) =>
        Assert.Equal((rounded, cut), (Util.GetFormatValue(number), Util.GetFormatValue((decimal)number)));

    static SceneObject NewButton() => new SceneObject("Canvas").Add<Canvas>().SceneObject
        .Button("Button", Place.Sized(200, 80), Theme.Blue).SceneObject;
}
