/*
 * Checks what the game exchanges with the services around it: tracked events, records posted to a
 * collection host, rewarded videos, log entries meant for the terminal, and the effects of the
 * quality setting. On builds a setup in which one Recorder serves as four services, so a single
 * list shows their events in the order sent. LoopbackServer receives the posted records, and
 * ScriptedAds lets a test decide when and how a video ends. Restart gives a second launch, which
 * shows what is sent only once.
 */
using System.Text.Json;

namespace Rotwick.Game.Tests;

public class ServiceTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the list starts empty; within a case it spans
    /// a Restart and joins both launches.
    /// </summary>
    readonly Recorder outside = new() { User = new LocalUser("Robin", "G-42", IsUnderage: false) };

    /// <summary>
    /// The device values are picked to be changed on the way out: capitals that the records send in
    /// lower case, and an IPv6 address ahead of the IPv4 one that must be chosen.
    /// </summary>
    TestSetup On(DevicePlatform platform, string identifier = Release.Identifier) => new()
    {
        Options = options => options with
        {
            Platform = platform,
            Identifier = identifier,
            Device = new() { Name = "Robin's Phone", OperatingSystem = "OS 9", Addresses = () => ["::2", "10.0.0.5"] },
            Services = new Services { Attribution = outside, Social = outside, Analytics = outside, Games = outside },
        },
    };

    /// <summary>
    /// On Android the second launch repeats start_app, af_login and Add to Cart, while Complete
    /// Tutorial and the two unlocks stay with the first. The iOS row, under another identifier,
    /// lets only the once-only event through, and the desktop row nothing. Play does not raise
    /// start_app; the launch does.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, Release.Identifier,
        "start_app|af_login|Add to Cart|Complete Tutorial|unlock_dafu|unlock_baolienv|start_app|af_login|Add to Cart")]
    [InlineData(DevicePlatform.IOS, "com.example.beta", "Complete Tutorial")]
    [InlineData(DevicePlatform.Desktop, Release.Identifier, "")]
    public void Events_go_out_from_phones_only_and_once_only_events_once(
        DevicePlatform platform, string identifier, string expected)
    {
        using var game = TestGame.InEmptyScene(On(platform, identifier));
        Play();
        game.Restart();
        Play();

        Assert.Equal(expected, string.Join('|', outside.Events));

        void Play()
        {
            AppsFlyerEvent.Instance.Trace(AFE_Id.QP_af_login);
            FaceBookEvent.Instance.LogAppEvent(FBE_Id.QP_FB_AddToCart);
            FaceBookEvent.Instance.LogOnlyOnceAllOver(FBE_Id.QP_FB_Complete_Tutorial);
            GameAnalyticsEvent.Instance.SendEvent("honor11");
            game.Profile.UnlockRole(10003);
            game.Profile.AddGold(1000);
            game.Profile.UpgradeRole(10003);
        }
    }

    [Fact]
    public void A_won_battle_on_a_phone_reports_each_step_from_the_launch_to_the_way_back()
    {
        using var game = TestGame.InCamp(On(DevicePlatform.Android));
        game.EnterBattle(GameMode.EatingChicken);
        game.AwaitRelease();
        // With each rival killed by the player he comes first, which no1_royale in the list below
        // depends on.
        foreach (var rival in game.Rivals)
            game.Kill(rival, by: game.Player);
        game.RunUntil(() => game.CanClick("DoubleBtn"));
        game.Click("DoubleBtn");
        game.RunUntilCamp();
        game.DismissNotices();
        game.RunUntil(() => game.CanClick("Shop"));
        game.Open("ShopWindow");

        // The order is part of the check: click_2x_royale comes before the ad view,
        // finish_2x_royale after it, and finish_royale only once the doubling is settled.
        string[] steps =
        [
            "start_app", "af_login", "Activate App", "start_loading",
            "af_complete_registration", "Complete Registration", "start_mainscene",
            "start_royale", "no1_royale",
            "In-App Ad Click", "af_ad_click", "In-App Ad Impression", "click_2x_royale",
            "af_ad_view", "finish_2x_royale",
            "finish_royale", "Add to Cart", "af_add_to_cart",
        ];
        // Role unlocks are taken out, so the list holds only the steps on the way through.
        Assert.Equal(steps, outside.Events.Where(id => !GAEvtId.RoleUnlocks.Contains(id)));
    }

    [Fact]
    public void The_three_records_reach_the_collection_host_and_a_second_launch_sends_only_the_sign_in()
    {
        using var server = new LoopbackServer("thanks");
        var setup = On(DevicePlatform.Android) with
        {
            Settings = settings => settings with { AnalyticsHost = server.Host, GameId = "123", ChannelId = "456789" },
        };
        using var game = TestGame.InEmptyScene(setup);
        // Waits for three logged replies, not just three arrivals, so the restart below does not
        // cut off a record still under way.
        LoopbackServer.Await(game, () => Replies() == 3);

        // Bodies are compared letter for letter, so the key names must stay exactly as sent,
        // sceeen_height and user_angent included.
        const string Common = """
            "data_ver":"1.10","server_ts":"1780315200","client_ip":"10.0.0.5","is_test":"regular",
            "game":{"game_id":"123","game_ver":"1.0.0"},"agent":{"game_channel_id":"456789"},
            "device":{"device_name":"robin's phone","os_type":"android","net_type":"wifi","os_ver":"os 9",
            "ios_idfa":"","android_imei":"","package_name":"com.quillpine.rotwick",
            "screen_width":"1920","sceeen_height":"1080","user_angent":""}
            """;
        // Starts with a comma because it is appended to Common. The active record has neither user
        // nor role and passes an empty rest.
        const string Player = """
            ,"user":{"user_id":"g-42"},"role":{"role_id":"g-42","role_name":"robin","role_level":"1","role_type":"",
            "role_vip_lv":"0","role_sex":"男","server_id":"","server_name":""}
            """;
        string[] records = [Record("active", ""), Record("create_role", Player), Record("login", Player)];
        // Sorted, because the order of arrival is not part of the check; the expected records are
        // already listed in sorted order.
        Assert.Equal(records, server.Requests.Select(request => request.Body).Order());
        Assert.All(server.Requests, request => Assert.StartsWith(
            $"POST / HTTP/1.1\nHost: {server.Host}\nContent-Type: application/json\n", request.Head));

        game.Restart();
        LoopbackServer.Await(game, () => Replies() == 4);
        // The remarks cover both launches, so a single activation among them means the second
        // launch did not repeat it.
        Assert.Single(game.Remarks, remark => remark.Message.StartsWith("----激活："));
        Assert.StartsWith("""{"event":"login",""", server.Requests.Last().Body);

        int Replies() => game.Remarks.Count(remark => remark.Message.EndsWith("返回：thanks"));

        // Dropping the line endings turns the raw strings into the one-line body that is sent,
        // whatever line endings the source has.
        static string Record(string name, string rest) =>
            $"{{\"event\":\"{name}\",{Common}{rest}}}".ReplaceLineEndings("");
    }

    [Fact]
    public void The_once_only_records_wait_for_a_collection_host_to_be_set()
    {
        using var server = new LoopbackServer("thanks");
        var host = "";
        using var game = TestGame.InEmptyScene(On(DevicePlatform.Android) with
        {
            Settings = settings => settings with { AnalyticsHost = host },
        });

        // The settings lambda captures the variable, so the next launch reads the new host. The
        // first launch had none, and must not have marked its once-only records as sent.
        host = server.Host;
        game.Restart();
        // Three requests mean that active and create_role were still due; had the first launch
        // used them up, only login would arrive.
        LoopbackServer.Await(game, () => server.Requests.Count == 3);
        game.Restart();
        LoopbackServer.Await(game, () => server.Requests.Count == 4);

        string[] records = ["active", "create_role", "login", "login"];
        Assert.Equal(records, server.Requests.Select(request => JsonDocument.Parse(request.Body)
            .RootElement.GetProperty("event").GetString()).Order());
    }

    [Fact]
    public void One_video_pays_once_and_only_the_request_that_started_it()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.InEmptyScene(new TestSetup
        {
            Options = options => options with { Services = new Services { Ads = ads } },
        });
        var screen = new SceneObject("Screen").Add<BaseUI>();
        var paid = new List<string>();
        EventCenter.Instance.SendEvent(Define.EvtId_InitSDK);

        // Of the five asks only one pays. This one finds no video ready, the next is closed early,
        // "meanwhile" comes while another video runs, and "screen gone" loses its screen before
        // the reward.
        Ask("not ready");
        ads.IsVideoReady = true;
        Ask("closed early");
        ads.End(wasWatched: false);
        Ask("watched");
        Ask("meanwhile");
        ads.End(wasWatched: true);
        Ask("screen gone");
        screen.SceneObject.DestroyNow();
        ads.End(wasWatched: true);

        Assert.Equal(["watched"], paid);
        // Two videos were watched to the end, "watched" and "screen gone"; the achievement counts
        // both although only the first paid.
        Assert.Equal(2, game.Profile.GetAchievementNum(Define.A_Get_Double));
        Assert.Empty(game.Errors);

        void Ask(string name) => Iron.ShowVideoFor(screen, () => paid.Add(name));
    }

    /// <summary>
    /// The scales 0 and 3 show that the countdown keeps real time: a stopped game does not hold it
    /// up and a fast one does not shorten it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_house_video_counts_five_real_seconds_and_keeps_the_input_from_what_is_beneath(float timeScale)
    {
        using var game = TestGame.InEmptyScene();
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var button = canvas.SceneObject.Button("Beneath", Place.Sized(200, 80), Theme.Blue);
        button.SceneObject.Add(new KeyBinding(Key.R));
        var (clicks, rewards) = (0, 0);
        button.Clicked += () => clicks++;
        Time.Scale = timeScale;

        Iron.ShowVideoFor(canvas, () => rewards++);
        game.Run(4.5f);
        ClickAndPress();
        // Half a second is left, which reads as 1, so the countdown rounds up. Neither the click
        // nor the bound key has reached the button.
        Assert.Equal(("1", 0, 0), (game.Reads("Countdown"), clicks, rewards));

        game.Run(0.6f);
        ClickAndPress();
        // Two clicks, because the mouse and the key each count one now that the video is gone. The
        // time scale has to be what it was before.
        Assert.Equal((2, 1, timeScale), (clicks, rewards, Time.Scale));

        void ClickAndPress()
        {
            game.ClickAt(TestGame.MiddleOf(button.SceneObject));
            game.Press(Key.R);
        }
    }

    [Fact]
    public void The_terminal_is_told_of_errors_but_not_of_warnings_nor_of_events_that_nobody_hears()
    {
        using var game = TestGame.InEmptyScene();
        var entries = new List<LogEntry>();
        // Subscribed after the game is up, so entries from the launch stay out of the list.
        Log.Written += entries.Add;

        // Nobody listens to Sigh, so sending and removing it both meet an unknown event; whatever
        // that logs must not count as worth telling.
        EventCenter.Instance.SendEvent("Sigh");
        EventCenter.Instance.RemoveAllListener("Sigh");
        Log.Info("Fine");
        Log.Warning("Odd");
        Log.Error("Broken");

        Log.Exception(new InvalidOperationException("Wrecked"));

        Assert.Equal(
            ["Broken", "InvalidOperationException: Wrecked"],
            entries.Where(ExpectedLog.IsWorthTelling).Select(entry => entry.Message));
    }

    /// <summary>
    /// The stored quality maps to twice its number as the level, 0, 2 and 4. Fog starts at 1, bloom
    /// and vignette only at 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(1, false, true, 2)]
    [InlineData(2, true, true, 4)]
    public void The_picture_quality_sets_effects_fog_and_level(int quality, bool effects, bool fog, int level)
    {
        using var game = TestGame.InEmptyScene();
        // Bloom starts as the opposite of what is expected, so a switch that does nothing fails
        // the test.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Bloom = !effects });
        game.Profile.SetQuality = quality;

        // The choice is stored before the event goes out, because the listeners should find the
        // new value.
        EventCenter.Instance.SendEvent(Define.EvtId_OnQualityLvlChanged);

        Assert.Equal(
            (effects, effects, fog, level),
            (camera.Bloom, camera.Vignette, Atmosphere.Current.HasFog, Graphics.QualityLevel));
    }

    sealed class Recorder : OfflineServices
    {
        /// <summary>
        /// The three overrides below write to this one list, which keeps the order across services.
        /// </summary>
        public List<string> Events { get; } = [];

        public override void TrackEvent(string name) => Events.Add(name);

        public override void LogAppEvent(string name) => Events.Add(name);

        public override void ReportDesignEvent(string id) => Events.Add(id);
    }

    sealed class ScriptedAds : IAdNetwork
    {
        public event Action? VideoRewarded;

        public event Action? VideoClosed;

        public bool IsVideoReady { get; set; }

        /// <summary>
        /// A watched video raises VideoRewarded and then VideoClosed, an abandoned one VideoClosed
        /// alone. ShowVideo does nothing, so a video lasts until a test calls this.
        /// </summary>
        public void End(bool wasWatched)
        {
            if (wasWatched)
                VideoRewarded?.Invoke();
            VideoClosed?.Invoke();
        }

        public void Start(string appKey) { }

        public void ValidateIntegration() { }

        public void SetPaused(bool isPaused) { }

        public void ShowVideo(string placement) { }

        public void LoadBanner(string? placement) { }

        public void SetBannerShown(bool isShown) { }

        public void DestroyBanner() { }
    }
}
