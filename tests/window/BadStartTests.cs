/*
 * Starts the real game on a virtual display under conditions that should stop it, and checks what
 * it says and what it leaves on disk. A refusal means exit code 1 and a single line of error
 * output, which AssertRefuses checks. Where the refusal is also shown in a window, the test first
 * closes that window, as the process lives until then. Other tests check that a killed copy,
 * damaged preferences or a dead server do not keep the game from starting.
 */
using System.Net;
using System.Net.Sockets;
using Rotwick.Engine;

namespace Rotwick.Window.Tests;

public sealed class BadStartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two share a display or a data folder. The
    /// data folder does not exist until a test, a stored setup or the game makes it.
    /// </summary>
    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowTheory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--scene Nowhere", "TestCard")]
    [InlineData("--settings missing.json", "missing.json")]
    public void A_bad_option_ends_it_with_one_message(string arguments, string expected) =>
        AssertRefuses(desk.Start(arguments.Split(' ')), expected);

    /// <summary>
    /// A null value removes the variable. WAYLAND_DISPLAY goes too, or the game might find a
    /// display by that way when DISPLAY is missing.
    /// </summary>
    [WindowTheory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void So_does_a_machine_that_cannot_show_it(string variable, string? value, string expected) =>
        AssertRefuses(desk.Start([], (variable, value), ("WAYLAND_DISPLAY", null)), expected);

    [WindowFact]
    public void So_does_a_data_folder_without_a_name()
    {
        // Built without the desk, whose Start would put its own --data-dir first; so the test must
        // dispose of the game itself.
        using var game = new RunningGame(["--data-dir", ""], []);
        AssertRefuses(game, "--data-dir");
    }

    [WindowFact]
    public void So_does_a_table_that_cannot_be_read_and_the_log_file_says_why()
    {
        // Storing comes first, as settings.json is written into the folder that this fills.
        desk.Store(new TestSetup().Storing(GameDataKey.LogEnable, 0));
        var settings = Path.Combine(desk.DataFolder, "settings.json");
        File.WriteAllText(settings, """{"tableKey":"guess"}""");

        AssertRefuses(desk.Start(["--settings", settings]), "The table Language");
        Assert.Contains("condition = The table Language", File.ReadAllText(Path.Combine(desk.DataFolder, "log.txt")));
    }

    [WindowFact]
    public void A_second_copy_gives_way_but_a_killed_one_does_not_hold_the_folder()
    {
        // Play returns only once the window is there, so the first copy is up before the second
        // tries the same folder.
        var first = desk.Play();
        var second = desk.Start([]);
        // The window that tells why ends on a signal, as the game would, not only on a key.
        desk.Send("search", "--sync", "--onlyvisible", "--name", "cannot start");
        second.Signal("TERM");
        Assert.True(second.AwaitsExit(TimeSpan.FromSeconds(10)), $"A signal did not end it. It said: {second.Errors}");
        AssertRefuses(second, "running");
        Assert.True(first.IsRunning);

        // A kill leaves the game no chance to tidy up, and still the next start must have nothing
        // to complain of.
        first.Kill();
        Assert.Equal("", desk.Play().Errors);
    }

    [WindowFact]
    public void After_a_kill_in_the_middle_of_a_save_it_finds_a_whole_frame()
    {
        var executioner = new Executioner(desk.DataFolder, seed: 1, ("DISPLAY", desk.Display));

        executioner.Run(kills: 2);

        Assert.Empty(executioner.Findings);
        // Without this count, a run that recorded fewer losses than kills could pass just by
        // finding nothing.
        Assert.Equal(2, executioner.Losses.Count);
        Assert.Equal(0, executioner.Stale);
    }

    [WindowFact]
    public void Damaged_preferences_are_set_aside_and_the_game_starts()
    {
        Directory.CreateDirectory(desk.DataFolder);
        // The main copy is JSON broken off in the middle, and only the backup is whole. So "kept"
        // can reach the main file only from the backup, and "cut" in the damaged-1 file shows that
        // the broken text was not thrown away.
        File.WriteAllText(desk.PrefsPath, "{\"cut\": \"sho");
        File.WriteAllText(desk.PrefsPath + ".bak", "{\"kept\": 7}");

        var game = desk.Play();

        Patience.Until(() => game.Errors.Contains("last good copy"), () => $"It said: {game.Errors}");
        desk.AwaitSaved("kept");
        Assert.Contains("cut", File.ReadAllText(desk.PrefsPath + ".damaged-1"));
    }

    [WindowTheory]
    [InlineData("a file")]
    [InlineData("/proc/1")]
    public void A_data_folder_that_cannot_be_written_is_refused_in_a_window_too(string place)
    {
        // Attributes take only constants, so "a file" stands for the desk's own path, known only
        // at run time. Other values are used as paths as they are.
        var folder = place == "a file" ? desk.DataFolder : place;
        if (folder == desk.DataFolder)
            File.WriteAllText(folder, "A file stands where the folder should be.");

        var game = desk.StartOn(folder, []);
        desk.AwaitFarewell();

        AssertRefuses(game, folder);
    }

    [WindowFact]
    public void Preferences_that_may_not_be_read_are_told_of_and_left_as_they_are()
    {
        Directory.CreateDirectory(desk.DataFolder);
        File.WriteAllText(desk.PrefsPath, "{\"key_gold\": 500}");
        File.SetUnixFileMode(desk.PrefsPath, UnixFileMode.None);

        var game = desk.StartAsPlayer();
        desk.AwaitFarewell();

        AssertRefuses(game, $"may not read {desk.PrefsPath}");
        // The preferences must be the only entry: a lock, a backup or a set-aside copy left by the
        // refused start would fail here.
        Assert.Equal([desk.PrefsPath], Directory.GetFileSystemEntries(desk.DataFolder));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(desk.PrefsPath));
    }

    [WindowFact]
    public void A_lock_that_may_not_be_read_is_never_replaced_and_holds_off_a_second_copy_all_the_same()
    {
        var lockPath = Path.Combine(Directory.CreateDirectory(desk.DataFolder).FullName, "running.lock");
        var first = desk.StartAsPlayer("--scene", "TestCard");
        desk.Send("search", "--sync", "--onlyvisible", "--name", "^Rotwick$", "windowmove", "0", "0");
        // StartAsPlayer does not wait for the game, so the drawn card is the sign that it is up.
        // The window was moved to the corner first, so that this pixel lies on the card.
        desk.Await("the test card", now => now.BrightnessAround(250, 300) > 0.5f);

        // A file already open stays open when its mode changes; only a new attempt to open it is
        // refused. So the first copy keeps its hold while the second cannot read the lock.
        File.SetUnixFileMode(lockPath, UnixFileMode.None);
        var second = desk.StartAsPlayer();
        desk.AwaitFarewell();

        Assert.Equal(1, second.AwaitExit());
        Assert.Equal($"The game is already running with the data folder {desk.DataFolder}.", second.Errors);
        Assert.Equal("", first.Errors);
    }

    [WindowFact]
    public void A_lock_that_may_not_be_read_and_that_no_copy_holds_is_told_as_it_is_and_left_as_it_is()
    {
        var lockPath = Path.Combine(Directory.CreateDirectory(desk.DataFolder).FullName, "running.lock");
        // The mode is the same as in the test above, but no process holds this file, so the
        // message must be about the right to open it and not about a running game.
        File.WriteAllText(lockPath, "");
        File.SetUnixFileMode(lockPath, UnixFileMode.None);

        var game = desk.StartAsPlayer();
        desk.AwaitFarewell();

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal(
            $"The game may not open {lockPath}. Give your user the right to read and write it (chmod u+rw, or chown " +
            "if another user owns it), then start the game again.",
            game.Errors);
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(lockPath));
    }

    [WindowFact]
    public void A_server_that_is_down_is_one_line_on_the_terminal_and_a_trace_in_the_log_file()
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        // The system picks the free port at Start, so the address is read between Start and Stop.
        // Afterwards nothing listens there and connections are refused.
        var host = $"{closed.LocalEndpoint}";
        closed.Stop();
        desk.Store(new TestSetup().Storing(GameDataKey.LogEnable, 0));
        var settings = Path.Combine(desk.DataFolder, "settings.json");
        File.WriteAllText(settings, $$"""{"gameServerHost":"{{host}}","analyticsHost":"{{host}}"}""");
        var log = Path.Combine(desk.DataFolder, "log.txt");

        var game = desk.Play("--settings", settings);

        Patience.Until(() => game.Errors.Contains("refused"), () => $"It said: {game.Errors}");
        Patience.Until(() => File.ReadAllText(log).Contains("stackTrace =    at "), () => File.ReadAllText(log));
        // A stack trace on the terminal would add lines with another beginning and fail here.
        Assert.All(game.Errors.TrimEnd().Split('\n'), line => Assert.StartsWith("HttpRequestException: ", line));
    }

    static void AssertRefuses(RunningGame game, string expected)
    {
        // Waiting for the exit first means that the errors are read when the game can add no more.
        // Single then fails on a second line, even an empty one.
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(expected, Assert.Single(game.Errors.Split('\n')));
    }
}
