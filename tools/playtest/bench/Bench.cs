using System.Diagnostics;
using Rotwick.Desktop;

namespace Rotwick.Playtest;

/// <summary>Times every frame of a scene, with its art and its code made ready as the real program has them.</summary>
public sealed class Bench : IDisposable
{
    /// <summary>In seconds; the battle's own clock runs out soon after.</summary>
    public const int LongestPlay = 150;

    const int Horde = 30;
    const float SpawnDistance = 22;

    /// <summary>The first moments are left out: the scene is still being brought in behind the countdown.</summary>
    const int SettlingFrames = 60;

    static readonly PixelSize WindowSize = new(1280, 720);
    static readonly string[] Reinforcements = ["Walker", "Runner", "Walker", "Spitter", "Walker", "Bloater"];

    readonly GameWindow? window;
    readonly Painter? painter;
    readonly TestGame game;
    readonly Rng chance;
    readonly List<double> logicTimes = [];
    readonly List<double> frameTimes = [];
    readonly List<long> megabytes = [];
    long bytes;
    int fullCollections;
    int drawCalls;

    public Bench(int seed, int quality, bool hasWindow)
    {
        if (hasWindow)
            (window, painter) = (GameWindow.Open(WindowSize, waitsForMonitor: false), new Painter());

        chance = new Rng(seed);
        var setup = new TestSetup
        {
            Seed = seed,
            Profile = Profiles.Veteran,
            Content = Painter.Prepare,
            Options = options => options with
            {
                PreparesArt = true,
                ScreenWidth = WindowSize.Width,
                ScreenHeight = WindowSize.Height,
            },
        };
        game = TestGame.Start(setup.Storing(GameDataKey.Quality, quality));
    }

    public IReadOnlyList<string> Errors => game.Errors;

    /// <summary>Goes by way of the camp to a scene, and plays some seconds of it.</summary>
    public void Play(BenchScene scene, int seconds)
    {
        RunUntil(() => Scenes.Current?.Index == Define.SceneId_MainCity);
        RunUntil(FramesPassed(SettlingFrames));
        if (scene == BenchScene.Camp)
            Measure(seconds, () => true);
        else
            Fight(scene == BenchScene.Fair ? GameMode.GrabPoints : GameMode.EatingChicken, seconds);
    }

    public BenchReport Report()
    {
        var speed = logicTimes.Count * Time.Step * 1000 / logicTimes.Sum();
        var report = new BenchReport(
            Percentile(logicTimes, 50),
            Percentile(logicTimes, 99),
            bytes / logicTimes.Count,
            fullCollections,
            Math.Round(speed))
        {
            MbAfterEach = megabytes.Count > 1 ? megabytes : null,
        };
        return window is null ? report : report with
        {
            FrameP50Ms = Percentile(frameTimes, 50),
            FrameP99Ms = Percentile(frameTimes, 99),
            DrawCalls = drawCalls,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    public void Dispose()
    {
        game.Dispose();
        painter?.Dispose();
        window?.Dispose();
    }

    public static double Percentile(List<double> times, int percent, int digits = 3) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percent / 100), digits);

    static Func<bool> FramesPassed(int count)
    {
        var end = Time.FrameCount + count;
        return () => Time.FrameCount >= end;
    }

    void RunUntil(Func<bool> isSo)
    {
        var clock = Stopwatch.StartNew();
        while (!isSo())
        {
            if (clock.Elapsed > TimeSpan.FromMinutes(2))
                throw new TimeoutException($"The game is stuck in the scene {Scenes.Current?.Name}.");
            AwaitBackground();
            game.RunFrames(1);
            painter?.Paint(window!);
        }
    }

    /// <summary>
    /// Art and sounds are made on worker threads, on the real clock. Were a frame to begin before they are done, a
    /// load would take more frames on a busy machine, and the battle after it would no longer be the seed's.
    /// </summary>
    static void AwaitBackground()
    {
        if (!SpinWait.SpinUntil(() => Background.IsIdle, TimeSpan.FromMinutes(2)))
            throw new TimeoutException("The work in the background never ends.");
    }

    void Fight(GameMode mode, int seconds)
    {
        var (previous, hasHorde) = (game.Player, mode == GameMode.GrabPoints);
        game.RequestBattle(mode);
        RunUntil(() => game.Player != previous && (!hasHorde || game.Player.CurWeapon is not null));

        // With a window the painter does this, as every scene begins.
        if (painter is null)
            GC.Collect();
        RunUntil(FramesPassed(SettlingFrames));

        var pilot = new Autopilot(chance.Range(0, int.MaxValue));
        Measure(seconds, () =>
        {
            if (hasHorde)
                FillHorde();
            pilot.Play();
            return hasHorde || !game.CanClick("LeaveBtn");
        });

        pilot.Hands.LetGo();
        if (!game.CanClick("LeaveBtn"))
        {
            // The battle may end as the pause opens, and its result takes the pause's place.
            game.Press(Key.Escape);
            RunUntil(() => game.CanClick("BtnExit") || game.CanClick("LeaveBtn"));
            if (!game.CanClick("LeaveBtn"))
                game.Click("BtnExit");
        }

        ClickWhenShown("LeaveBtn");
    }

    void ClickWhenShown(string button)
    {
        RunUntil(() => game.CanClick(button));
        game.Click(button);
    }

    /// <param name="play">Acts before each frame, and tells whether there is more to measure.</param>
    void Measure(int seconds, Func<bool> play)
    {
        var frames = seconds * Time.FramesPerSecond;
        logicTimes.EnsureCapacity(logicTimes.Count + frames);
        frameTimes.EnsureCapacity(frameTimes.Count + frames);
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        for (var frame = 0; frame < frames && play(); frame++)
            MeasureFrame();

        fullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        megabytes.Add(Environment.WorkingSet >> 20);
    }

    /// <summary>The missing zombies come in from the edge of the player's sight, one to a frame.</summary>
    void FillHorde()
    {
        if (game.Battle.MonsterList.Count >= Horde)
            return;

        var player = game.Player.Transform.Position;
        var place = player + Maths.Direction(chance.Range(0f, 360f)) * SpawnDistance;
        if (NavGrid.Current!.CanReach(player, place))
            game.Battle.CreateMonster(chance.Pick(Reinforcements), place);
    }

    void MeasureFrame()
    {
        AwaitBackground();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        game.RunFrames(1);
        var logic = Stopwatch.GetElapsedTime(start);
        painter?.Paint(window!);
        var whole = Stopwatch.GetElapsedTime(start);

        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        logicTimes.Add(logic.TotalMilliseconds);
        frameTimes.Add(whole.TotalMilliseconds);
        drawCalls = Math.Max(drawCalls, painter?.DrawCalls ?? 0);
    }
}
