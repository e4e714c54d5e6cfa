/*
 * Covers what happens around a game's start: the log file that a stored preference switches on,
 * and the settings file that overrides built-in values. The log tests write entries through a
 * running game and read the file from its data folder. The settings tests write a file there and
 * hand its path to GameContent.Settings, which must either merge it or throw a FatalException that
 * names the path.
 */
using System.Diagnostics;

namespace Rotwick.Game.Tests;

public class LauncherTests
{
    [Fact]
    public void The_log_file_holds_one_whole_run_and_only_while_it_is_switched_on()
    {
        // The key is stored with the value 0 and the log is written all the same; taking the key
        // away is what switches it off.
        using var game = TestGame.InEmptyScene(new TestSetup().Storing(GameDataKey.LogEnable, 0));
        var path = Path.Combine(game.DataFolder, "log.txt");
        var now = DateTimeUtil.Instance.GetCurrentTimeString();
        Log.Warning("Mind the gap");
        Log.Error("Fell in");
        SceneObject.FindComponent<GameLauncher>()!.OnAndroidMsg("Hello");
        Prefs.Delete(GameDataKey.LogEnable);
        game.Quit();

        // Only the end is compared, so entries from the start of the game may come before. All
        // three must carry the time read above.
        Assert.EndsWith(
            $"{now}:  Mind the gap\n{now}:  condition = Fell in\n stackTrace = \n{now}: ---From-Android-- Hello\n",
            File.ReadAllText(path));

        // The file outlives the quit, and the next start, now without the key, has to remove it.
        game.Restart();
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Each_entry_is_in_the_log_file_as_soon_as_it_is_written_and_only_its_owner_may_read_it()
    {
        using var game = TestGame.InEmptyScene(new TestSetup().Storing(GameDataKey.LogEnable, 0));
        var path = Path.Combine(game.DataFolder, "log.txt");

        Log.Warning("Mind the gap");

        // The game still has the file open for writing, so the reader must allow a writer beside
        // it or the opening could be refused.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith(":  Mind the gap\n", reader.ReadToEnd());
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    /// <summary>
    /// In turn: JSON that is cut off, a list in place of an object, a number for a text, a misspelt
    /// name, a whole address where a host belongs, and, for null, no file at all.
    /// </summary>
    [Theory]
    [InlineData("{\"tableKey\":")]
    [InlineData("[]")]
    [InlineData("""{"gameId":7}""")]
    [InlineData("""{"gameServerHots":"example.org"}""")]
    [InlineData("""{"analyticsHost":"http://example.org/"}""")]
    [InlineData(null)]
    public void A_broken_settings_file_is_named(string? json)
    {
        using var game = TestGame.InEmptyScene();
        var path = Path.Combine(game.DataFolder, "mine.json");
        if (json is not null)
            File.WriteAllText(path, json);

        Assert.Contains(path, Assert.Throws<FatalException>(() => GameContent.Settings(path)).Message);
    }

    [Theory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("/dev/zero", "not a regular file")]
    [InlineData("large", "larger than")]
    public async Task A_settings_file_that_is_no_file_or_too_large_is_refused_at_once(string kind, string reason)
    {
        using var game = TestGame.InEmptyScene();
        var path = Path.Combine(game.DataFolder, "mine.json");
        if (kind == "pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else if (kind == "large")
            File.WriteAllText(path, $"{{\"gameId\":\"{new string('7', 100_000)}\"}}");
        else
            File.CreateSymbolicLink(path, kind);

        // Opening a pipe to read blocks until somebody opens it to write, so the reading runs
        // aside and is given 60 seconds.
        var reading = Task.Run(() => GameContent.Settings(path));
        var isDone = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(60))) == reading;
        // Opening and closing the writing end frees a reader that is stuck, so it does not linger
        // after the test has failed.
        if (!isDone && kind == "pipe")
            File.OpenWrite(path).Dispose();

        Assert.True(isDone, "It waits on the file.");
        var message = (await Assert.ThrowsAsync<FatalException>(() => reading)).Message;
        Assert.Contains(path, message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void A_settings_file_overrides_only_what_it_names()
    {
        using var game = TestGame.InEmptyScene();
        var path = Path.Combine(game.DataFolder, "mine.json");
        File.WriteAllText(path, """{"gameServerHost":"time.example.org"}""");

        BuildSettings.Current = GameContent.Settings(path);

        // The expected value is the default settings with one member replaced, so a change to any
        // other member that the comparison covers fails too.
        Assert.Equal(GameContent.Settings() with { GameServerHost = "time.example.org" }, BuildSettings.Current);
        // The address must follow the settings that were just put in place.
        Assert.Equal("http://time.example.org:9527/", HttpProtocol.address);
    }
}
