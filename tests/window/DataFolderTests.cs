/*
 * Removes, replaces or closes off the game's data folder while it runs, and checks that the
 * profile comes back and that the game says what happened. Each test stores a profile with a known
 * name, waits for a save from the camp, does its damage, and looks for the name in both copies of
 * the preferences. Each also ends the game with a signal, which must take no more than a second
 * and give exit code 0.
 */
using System.Diagnostics;
using Rotwick.Engine;

namespace Rotwick.Window.Tests;

/// <summary>The data folder as a stranger meets it: emptied, taken away or stood in for while the game runs.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Sought in the rewritten copies, so a file that is written again without the stored profile
    /// does not pass.
    /// </summary>
    const string Name = "Keeper";

    /// <summary>As long as an end signal may take; the game looks at its folder four times as often.</summary>
    static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// The main file comes before its backup; the messages expected in the last test follow this
    /// order.
    /// </summary>
    string[] Copies => [desk.PrefsPath, desk.PrefsPath + ".bak"];

    [WindowFact]
    public void Both_copies_removed_while_the_camp_waits_are_written_again_within_a_second_and_at_the_end()
    {
        desk.Store(new TestSetup().Storing(GameDataKey.MyName, Name));
        var game = desk.Play();
        desk.AwaitSaved("QP_start_mainscene");

        foreach (var copy in Copies)
            File.Delete(copy);
        var clock = Stopwatch.StartNew();
        // Polls by hand, as the limit here is one second and not that of Patience. The assertion
        // looks once more, so copies that arrive just at the limit still count.
        while (!Copies.All(Holds) && clock.Elapsed < Second)
            Thread.Sleep(10);
        Assert.True(Copies.All(Holds), $"The copies were not written again within a second. {Evidence.Of(game)}");

        // Removed again just before the signal, so the copies found afterwards cannot be those
        // written above.
        foreach (var copy in Copies)
            File.Delete(copy);
        AssertEndsWithinASecond(game);
        Assert.True(Copies.All(Holds), $"The end wrote no copy. {Evidence.Of(game)}");
    }

    /// <summary>On one processor the start's preparations keep it busy for many seconds after the camp shows.</summary>
    [WindowFact]
    public void A_folder_taken_away_from_a_game_on_one_processor_is_made_again_with_the_whole_profile_at_the_end()
    {
        desk.Store(new TestSetup().Storing(GameDataKey.MyName, Name));
        var game = desk.PlayOnOneProcessor(desk.DataFolder);
        desk.AwaitSaved("QP_start_mainscene");

        // The lock goes with the folder, so the end has to make the folder itself before it can
        // write.
        Directory.Delete(desk.DataFolder, recursive: true);
        AssertEndsWithinASecond(game);

        Assert.True(Copies.All(Holds), $"The end wrote no copy. {Evidence.Of(game)}");
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pipe_for_the_lock_is_set_aside_and_told_and_a_signal_ends_the_game_within_a_second(bool isAtStart)
    {
        var lockPath = Path.Combine(desk.DataFolder, "running.lock");
        desk.Store(new TestSetup().Storing(GameDataKey.MyName, Name));
        // The stored setup has made the folder by now, so the pipe can lie in wait before the game
        // first opens its lock. Opening a pipe can block until another process opens the other
        // end, which is why a prompt end is checked here.
        if (isAtStart)
            MakePipe(lockPath);
        var game = desk.Play();
        desk.AwaitSaved("QP_start_mainscene");
        if (!isAtStart)
            MakePipe(lockPath);

        var retaken = $"The lock on the data folder {desk.DataFolder} was gone; it is taken again, and the whole " +
            "profile written.";
        // At the start no lock was held yet, so one line is expected; during play a second tells
        // that the lock was retaken.
        string[] told = [$"{lockPath} is not a regular file; it is kept as running.lock.damaged-1.", .. isAtStart
            ? Array.Empty<string>()
            : [retaken]];
        // Waits for the last expected line, as a signal sent earlier could end the game before it
        // has told everything.
        Patience.Until(() => game.Errors.Split('\n').Last() == told[^1], () => $"It said: {game.Errors}");
        AssertEndsWithinASecond(game);
        Assert.Equal(told, game.Errors.Split('\n'));
        Assert.True(Copies.All(Holds), $"The end wrote no copy. {Evidence.Of(game)}");
    }

    /// <summary>The superuser writes whatever the modes say, so the game runs as a player without that right.</summary>
    [WindowFact]
    public void A_folder_that_may_not_be_written_during_play_is_told_of_and_saving_comes_back_when_it_may()
    {
        desk.Store(new TestSetup().Storing(GameDataKey.MyName, Name));
        var game = desk.StartAsPlayer();
        desk.AwaitSaved("QP_start_mainscene");
        // A save still under way could otherwise meet the changes below and alter which messages
        // come, and the list at the end is exact.
        AwaitStill();
        var mode = File.GetUnixFileMode(desk.DataFolder);

        // Stopped meanwhile, the game meets the closed folder and the missing copies together.
        game.Signal("STOP");
        // Without the right to write, files in the folder can still be read, but none can be
        // created or renamed there.
        File.SetUnixFileMode(desk.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        foreach (var copy in Copies)
            File.Delete(copy);
        game.Signal("CONT");
        var refused = $"Progress is not being saved: {desk.PrefsPath}: Permission denied";
        Patience.Until(() => game.Errors.Split('\n').Last() == refused, () => $"It said: {game.Errors}");
        File.SetUnixFileMode(desk.DataFolder, mode);
        // Both copies must be back before the signal, so it is the running game that resumed
        // saving and not its last write at the end.
        Patience.Until(() => Copies.All(Holds), () => $"Saving never came back. {Evidence.Of(game)}");
        AssertEndsWithinASecond(game);

        Assert.Equal(
            [
                $"{Copies[0]} was gone; it is written again, with the whole profile.",
                $"{Copies[1]} was gone; it is written again, with the whole profile.",
                refused,
                SaveTrouble.Resumed,
            ],
            game.Errors.Split('\n'));
    }

    /// <summary>Waits until the camp has settled, and nothing more is saved for a while.</summary>
    void AwaitStill()
    {
        var (last, clock) = (File.GetLastWriteTimeUtc(desk.PrefsPath), Stopwatch.StartNew());
        Patience.Until(
            () =>
            {
                // Each new write time starts the second afresh: after writes at 0, 0.4 and 0.9
                // seconds the wait ends shortly after 1.9.
                var now = File.GetLastWriteTimeUtc(desk.PrefsPath);
                if (now != last)
                {
                    last = now;
                    clock.Restart();
                }
                return clock.Elapsed > Second;
            },
            () => "The game never stopped saving.");
    }

    void AssertEndsWithinASecond(RunningGame game)
    {
        game.Signal("TERM");
        // The first call sets the time limit; the second gets the exit code, where 0 tells an
        // orderly end from a death by the signal.
        Assert.True(game.AwaitsExit(Second), $"A signal did not end the game within a second. {Evidence.Of(game)}");
        Assert.Equal(0, game.AwaitExit());
    }

    static bool Holds(string copy) => File.Exists(copy) && File.ReadAllText(copy).Contains(Name);

    static void MakePipe(string path)
    {
        // mkfifo refuses a path that exists, and deleting a missing file does nothing, so this
        // serves both before the start and during play.
        File.Delete(path);
        Process.Start("mkfifo", [path]).WaitForExit();
    }
}
