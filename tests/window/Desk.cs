using System.Buffers.Binary;
using System.Diagnostics;

namespace Rotwick.Window.Tests;

/// <summary>
/// A display of its own with a keyboard, a mouse and an empty data folder, on which the game is started.
/// </summary>
sealed class Desk : IDisposable
{
    public const int Width = 1280, Height = 720;

    /// <summary>How long a click is given to show, before one that seems unheard is given again.</summary>
    static readonly TimeSpan SecondChance = TimeSpan.FromSeconds(1);

    readonly string folder = Directory.CreateTempSubdirectory("rotwick-").FullName;
    readonly List<RunningGame> games = [];
    readonly Process server;

    public Desk()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-fbdir", folder, "-screen", "0", $"{Width}x{Height}x24"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The display's name, as the variable DISPLAY takes it.</summary>
    public string Display { get; }

    public string DataFolder => Path.Combine(folder, "data");

    public string PrefsPath => Path.Combine(DataFolder, PrefsFile.FileName);

    /// <summary>Puts a setup's preferences into the data folder.</summary>
    public void Store(TestSetup setup)
    {
        using var prefs = new PrefsFile(DataFolder, Console.Error);
        prefs.Save(setup.Profile);
    }

    /// <summary>Starts the game in a window that fills the display, and waits until that is there.</summary>
    public RunningGame Play(params string[] arguments) => Shown(Start(["--size", $"{Width}x{Height}", .. arguments]));

    /// <summary>Starts the game as <see cref="Play"/> does, on a data folder of its own and on one processor.</summary>
    public RunningGame PlayOnOneProcessor(string dataFolder)
    {
        // The lowest of those that this process may use: another may be closed to it.
        var processor = BitOperations.TrailingZeroCount((ulong)Process.GetCurrentProcess().ProcessorAffinity);
        string[] arguments = ["--data-dir", dataFolder, "--size", $"{Width}x{Height}"];
        games.Add(new RunningGame(arguments, [("DISPLAY", Display)], null, "taskset", "-c", $"{processor}"));
        return Shown(games[^1]);
    }

    /// <param name="variables">Environment variables to set or, without a value, to remove.</param>
    public RunningGame Start(string[] arguments, params (string Name, string? Value)[] variables) =>
        StartOn(DataFolder, arguments, variables);

    public RunningGame StartOn(string dataFolder, string[] arguments, params (string Name, string? Value)[] variables)
    {
        games.Add(new RunningGame(["--data-dir", dataFolder, .. arguments], [("DISPLAY", Display), .. variables]));
        return games[^1];
    }

    /// <summary>
    /// Starts the game as a player without the rights of the superuser, who ignores the modes of files: the test
    /// runs as one, or else the game runs as nobody, on a data folder that is nobody's.
    /// </summary>
    public RunningGame StartAsPlayer(params string[] arguments)
    {
        if (!Nobody.IsNeeded)
            return Start(arguments);

        File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.OtherExecute);
        games.Add(Nobody.Start(
            Path.Combine(folder, "home"),
            [DataFolder],
            ["--data-dir", DataFolder, "--size", $"{Width}x{Height}", .. arguments],
            ("DISPLAY", Display)));
        return games[^1];
    }

    RunningGame Shown(RunningGame game)
    {
        Send("search", "--sync", "--onlyvisible", "--name", "^Rotwick$", "windowmove", "0", "0", "windowfocus");
        return game;
    }

    /// <summary>Waits for the window that tells why the game cannot start, and closes it with a key.</summary>
    public void AwaitFarewell()
    {
        const string Farewell = "cannot start";
        Send("search", "--sync", "--onlyvisible", "--name", Farewell);
        var game = games[^1];
        // Keys go to the window under the pointer, as no window manager gives the focus.
        Patience.Until(
            () => !game.IsRunning || (TrySend("search", "--name", Farewell, "mousemove", "--window", "%1", "80", "80",
                "key", "space") && game.AwaitsExit(TimeSpan.FromSeconds(1))),
            () => $"The window that told why would not go. {Testimony}");
    }

    /// <summary>Clicks a pixel, counted from the top left, far quicker than any picture is drawn.</summary>
    public void Click(int x, int y) => Send("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Waits for a button, and clicks it until the picture shows what it should bring.</summary>
    public Snapshot Click(Landmark button, Landmark brings)
    {
        Await(button);
        return Click(((button.Left + button.Right) / 2, button.Y), brings.Name, brings.IsIn, button.IsIn);
    }

    /// <summary>
    /// Clicks a pixel until the picture shows what the click should bring, and gives that picture. A control may
    /// show before it answers, so the click is given again while the picture still asks for it a while later: a
    /// button still in its place, say. A pressed button shrinks for a moment, and so does not ask for a click then.
    /// </summary>
    public Snapshot Click((int X, int Y) at, string brings, Func<Snapshot, bool> isBrought, Func<Snapshot, bool> asks)
    {
        var clock = Stopwatch.StartNew();
        Click(at.X, at.Y);
        var picture = Grab();
        Patience.Until(
            () =>
            {
                if (isBrought(picture = Grab()))
                    return true;
                if (clock.Elapsed > SecondChance && asks(picture))
                {
                    Click(at.X, at.Y);
                    clock.Restart();
                }

                return false;
            },
            () => $"A click at {at} never brought {brings}; it showed {picture.Keep("unbrought")}. {Testimony}");
        return picture;
    }

    /// <summary>Keys have the names that X11 gives them: w, space, Return, Escape, F11.</summary>
    public void Press(string key) => Send("key", key);

    public void Hold(string key) => Send("keydown", key);

    public void Release(string key) => Send("keyup", key);

    public void Type(string text) => Send("type", text);

    public void Resize(int width, int height) =>
        Send("search", "--name", "^Rotwick$", "windowsize", $"{width}", $"{height}");

    /// <summary>Waits until the display shows something, and gives the picture in which it did.</summary>
    public Snapshot Await(string what, Func<Snapshot, bool> isShown)
    {
        var picture = Grab();
        Patience.Until(
            () => isShown(picture = Grab()),
            () => $"The window never showed {what}; it showed {picture.Keep("unseen")}. {Testimony}");
        return picture;
    }

    public void Await(Landmark control) => Await(control.Name, control.IsIn);

    /// <summary>
    /// Waits until the game has drawn at least so many frames, each told by a picture unlike the one before: its
    /// own time, however far behind the clock it falls. The scene must be moving.
    /// </summary>
    public void AwaitFrames(int frames) => Watch(frames, "anything", _ => true);

    /// <summary>Watches the next frames that the game draws, every one of which must show something.</summary>
    /// <inheritdoc cref="AwaitFrames"/>
    public void Watch(int frames, string what, Func<Snapshot, bool> isShown)
    {
        var (last, seen) = (Grab(), 0);
        Patience.Until(
            () =>
            {
                var now = Grab();
                if (now.IsSameAs(last))
                    return false;
                if (!isShown(now))
                    Assert.Fail($"Frame {seen + 1} of {frames} lacked {what}: {now.Keep("lacking")}. {Testimony}");
                (last, seen) = (now, seen + 1);
                return seen >= frames;
            },
            () => $"The game drew {seen} of {frames} frames; it showed {last.Keep("still")}. {Testimony}");
    }

    public void AwaitSaved(string text) => Patience.Until(
        () => File.Exists(PrefsPath) && File.ReadAllText(PrefsPath).Contains(text), () => $"{text} was never saved.");

    /// <summary>Reads the file in which the server keeps its screen: a header, a palette, then the pixels.</summary>
    public Snapshot Grab()
    {
        const int PaletteSizeAt = 76, PaletteEntry = 12;

        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var header = BinaryPrimitives.ReadInt32BigEndian(file);
        var palette = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(PaletteSizeAt)) * PaletteEntry;
        return new Snapshot(file[(header + palette)..]);
    }

    public void Dispose()
    {
        foreach (var game in games)
            game.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>What the last game started had to say, for a complaint.</summary>
    string Testimony => games.Count == 0 ? "No game was started." : Evidence.Of(games[^1]);

    /// <summary>Runs xdotool.</summary>
    public void Send(params string[] commands)
    {
        if (!TrySend(commands))
            Assert.Fail($"xdotool {commands[0]} failed. {Testimony}");
    }

    bool TrySend(params string[] commands)
    {
        var start = new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var hasEnded = tool.WaitForExit(Patience.Limit);
        tool.Kill();
        return hasEnded && tool.ExitCode == 0;
    }
}
