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
        using var game = TestGame.InEmptyScene(
            new TestSetup().Storing(GameDataKey.Music, 1).Storing(GameDataKey.Audio, setting));
        var manager = new SceneObject("Sounds").Add<UIAudioManager>();
        var button = NewButton();

        game.Click(button);
        game.Click(button);

        var source = Assert.Single(manager.SceneObject.GetAllInChildren<AudioSource>(includeInactive: true));
        Assert.Equal(sounds, source.IsPlaying);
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
