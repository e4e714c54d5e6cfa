using System.Runtime.CompilerServices;

namespace Rotwick.Playtest;

/// <summary>The whole game without a screen, stepped in game time and played through keys and mouse.</summary>
public sealed partial class TestGame : IDisposable
{
    const int EmptyScene = 100;

    TestSetup setup;
    readonly MemoryPrefs memory = new();
    readonly List<string> errors = [];
    readonly List<LogEntry> log = [];
    Host? host;
    IPrefsStore? store;

    TestGame(TestSetup setup)
    {
        this.setup = setup;
        try
        {
            OpenStore().Save(setup.Profile);
            CloseStore();
            Launch(setup.StartTime);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public event Action? FrameRan;

    /// <summary>A temporary folder that lasts as long as this object, restarts included.</summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("rotwick-").FullName;

    /// <summary>The exceptions and error lines so far, but for events that nobody has to hear.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The lines logged so far that are no errors.</summary>
    public IReadOnlyList<LogEntry> Remarks => log;

    public UserArgs Profile => DataCenter.Instance.m_UserArgs;

    /// <summary>Starts the game and runs its first frame: the tables are read and the profile is built.</summary>
    public static TestGame Start(TestSetup? setup = null) => new(setup ?? new TestSetup());

    /// <summary>Starts the game, its managers and its services, and stays in a scene that holds nothing.</summary>
    public static TestGame InEmptyScene(TestSetup? setup = null) => Start(setup).Then(game =>
    {
        Scenes.Load(EmptyScene);
        game.RunFrames(1);
    });

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            (host ?? throw new InvalidOperationException("The game has been quit.")).RunFrame();
            FrameRan?.Invoke();
        }
    }

    /// <summary>Runs the frames of so many seconds, whatever the time scale.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <exception cref="TimeoutException">It is still not so after <paramref name="within"/> seconds.</exception>
    public void RunUntil(Func<bool> isSo, float within = 30, [CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        for (var frames = 0; !isSo(); frames++)
        {
            if (frames >= within * Time.FramesPerSecond)
                throw new TimeoutException(WithErrors($"Still not so after {within} s: {what}"));
            RunFrames(1);
        }
    }

    /// <summary>Ends the game as a player would. What it stored stays, for a look or a <see cref="Restart"/>.</summary>
    public void Quit()
    {
        host?.Dispose();
        host = null;
        CloseStore();
    }

    /// <summary>Quits and starts again on the same preferences, at once or at another time.</summary>
    public void Restart(DateTime? at = null)
    {
        var time = at ?? Time.WallClock;
        Quit();
        Launch(time);
    }

    /// <summary>Quits and starts again on the same preferences in other circumstances, at their time.</summary>
    public void Restart(TestSetup changed)
    {
        Quit();
        setup = changed;
        Launch(changed.StartTime);
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Takes a new game on to where a test wants it. If that fails, the next test can still start.</summary>
    TestGame Then(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    void Launch(DateTime time)
    {
        var options = GameContent.Options() with
        {
            Seed = setup.Seed,
            Prefs = OpenStore(),
            DataFolder = DataFolder,
            StartTime = time,
        };
        options.Catalog.AddScene(EmptyScene, "Empty", () => { });
        setup.Content?.Invoke(options.Catalog);

        host = GameContent.Start(setup.Options(options), setup.Settings(GameContent.Settings()));
        Log.Written += Collect;
        RandomUtil.Instance.SetSeed(setup.Seed);
        RunFrames(1);
    }

    IPrefsStore OpenStore() => store = setup.IsOnDisk ? new PrefsFile(DataFolder, TextWriter.Null) : memory;

    void CloseStore()
    {
        store?.Flush();
        (store as IDisposable)?.Dispose();
        store = null;
    }

    void Collect(LogEntry entry)
    {
        if (ExpectedLog.IsFault(entry))
            errors.Add($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        else if (entry.Level < LogLevel.Error)
            log.Add(entry);
    }

    string WithErrors(string message) => string.Join('\n', [message, .. errors.Distinct().Take(3)]);
}
