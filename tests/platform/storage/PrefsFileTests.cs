/*
 * Checks that preferences survive from one run to the next through damage, blocked writes, lost
 * folders and rival copies. Play stands for one whole run: it opens a PrefsFile on the test's
 * folder, starts a Host on it, runs an action against Prefs and closes both. Tests that need finer
 * control hold the file and host themselves, where RunFrame hands changed preferences to the file
 * and Flush writes them. Messages gather in one writer across the runs of a test, so counts and
 * exact lists cover all of them.
 */
using System.Diagnostics;

namespace Rotwick.Platform.Tests;

public sealed class PrefsFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly StringWriter complaints = new();

    string FilePath => Path.Combine(folder, PrefsFile.FileName);

    string BackupPath => FilePath + ".bak";

    string[] Complaints => complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_one_run_stored_the_next_one_finds()
    {
        // No frame is run in here, so ending the run must by itself bring the values to disk.
        Play(() =>
        {
            Prefs.SetInt("gold", -7);
            Prefs.SetString("name", "Zoë \"Z\"\n");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
        });
        Play(() => Assert.Equal(
            (-7, "Zoë \"Z\"\n", false), (Prefs.GetInt("gold"), Prefs.GetString("name"), Prefs.Has("gone"))));
        Assert.Equal("", complaints.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_serves(string damage)
    {
        Play(() => Prefs.SetInt("gold", 120));
        // The three cases are an emptied file, one cut off before its end, and sound JSON of the
        // wrong kind. The run before has left a good backup for all of them.
        File.WriteAllText(FilePath, damage);

        Play(() => Assert.Equal(120, Prefs.GetInt("gold")));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Contains("last good copy", complaints.ToString());
        // The recovered profile is also written back under its own name, not merely held in
        // memory.
        Assert.Contains("120", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Without_a_good_copy_every_whole_line_is_kept_and_the_game_hears_where_the_files_went()
    {
        // The last line has no end, so its 12 might be the start of a longer number, and it must
        // not be kept. The zero bytes in the middle must not cost the name that follows them.
        File.WriteAllText(FilePath, "{\n  \"gems\": 3,\n\0\0\0\n  \"name\": \"Zoë\",\n  \"gold\": 12");
        // The first line has lost the start of its key, so it gives no gold either. The gems here
        // lose to the 3 in the main file, and level exists only here.
        File.WriteAllText(FilePath + ".bak", "ld\": 5,\n  \"gems\": 2,\n  \"level\": 7\n}");

        Play(() =>
        {
            Assert.Contains("no good copy", complaints.ToString());
            Assert.Equal(folder, Prefs.Lost?.Folder);
            Assert.Equal(["prefs.json.damaged-1", "prefs.json.bak.damaged-1"], Prefs.Lost?.KeptAs);
        });

        // The loss is reported to the run that found it and not to the next one, which starts from
        // a sound file.
        Play(() => Assert.Equal(
            (3, "Zoë", 7, false, null),
            (Prefs.GetInt("gems"), Prefs.GetString("name"), Prefs.GetInt("level"), Prefs.Has("gold"), Prefs.Lost)));
        Assert.Equal(2, Directory.GetFiles(folder, "*.damaged-1").Length);
    }

    [Fact]
    public void A_damaged_file_too_large_to_be_a_profile_is_set_aside_whole()
    {
        // Each line is whole and 13 bytes long, so in a smaller file the gold would have been
        // salvaged. Here it must not be, and the file of 9,100,003 bytes is only moved.
        var lines = Enumerable.Repeat("  \"gold\": 5,\n", 700_000);
        File.WriteAllText(FilePath, string.Concat(["{\n", .. lines, "\0"]));

        Play(() => Assert.False(Prefs.Has("gold")));

        Assert.Equal(700_000 * 13 + 3, new FileInfo(FilePath + ".damaged-1").Length);
    }

    /// <param name="past">How far past the largest profile the measured form of it lies.</param>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    public void A_save_that_the_next_start_would_refuse_is_not_made_and_both_copies_stay_as_they_were(
        bool isRewriteMeasured, int past, bool isSaved)
    {
        // A long padding value sets the size of the file.
        static Dictionary<string, object> Profile(int gold, int padding) =>
            new() { ["key_gold"] = gold, ["padding"] = new string('x', padding) };
        static byte[] Compact(int gold, int padding) =>
            System.Text.Encoding.UTF8.GetBytes($"{{\"key_gold\":{gold},\"padding\":\"{new string('x', padding)}\"}}");
        // A save is written with more spacing than the compact file that was read. Measuring the
        // compact form puts the file just at the limit, where it loads but its rewrite is too
        // large; measuring the rewrite tests that limit to the byte.
        var size = isRewriteMeasured
            ? (Func<int, int>)(padding => PrefsJson.Write(Profile(44251, padding), 1).Length)
            : padding => Compact(44250, padding).Length;
        // Each padding character adds one byte to either form, so the size with no padding tells
        // how many are needed. Both gold values have five digits, so changing one for the other
        // does not alter the length.
        var padding = PrefsFile.LargestProfile + past - size(0);
        var read = Compact(44250, padding);
        File.WriteAllBytes(FilePath, read);

        Play(() =>
        {
            Assert.Equal(44250, Prefs.GetInt("key_gold"));
            Prefs.SetInt("key_gold", 44251);
        });

        Play(() => Assert.Equal(isSaved ? 44251 : 44250, Prefs.GetInt("key_gold")));
        var told = complaints.ToString();
        // No start may meet a file it has to refuse for its size, whether or not the save was
        // made.
        Assert.DoesNotContain("larger than", told);
        if (!isSaved)
        {
            Assert.Contains("Progress is not being saved: the profile would take ", told);
            Assert.Equal(read, File.ReadAllBytes(FilePath));
            // There was no backup before the run, and a save that is not made must not create one.
            Assert.False(File.Exists(BackupPath));
        }
    }

    [Fact]
    public void Saving_goes_on_while_the_thread_pool_is_full()
    {
        using var file = new PrefsFile(folder, complaints);
        var done = new ManualResetEventSlim();
        // Each job blocks a pool thread until done is set, so a writer that depended on the pool
        // would not get its turn.
        for (var job = 0; job < 1000; job++)
            ThreadPool.QueueUserWorkItem(_ => done.Wait());

        file.Save(new Dictionary<string, object> { ["gold"] = 1 });
        // Nothing is flushed, so the file can appear only through background saving.
        var isSaved = SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30));
        // Set before the assertion, so that the pool is freed even when the test fails.
        done.Set();

        Assert.True(isSaved);
    }

    [Theory]
    [InlineData("12480.5", 12480)]
    [InlineData("-3.9", -3)]
    [InlineData("2e3", 2000)]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("9223372036854775808", int.MaxValue)]
    [InlineData("-9223372036854775809", int.MinValue)]
    [InlineData("1e308", int.MaxValue)]
    [InlineData("-1e308", int.MinValue)]
    [InlineData("1e400", int.MaxValue)]
    [InlineData("-1e400", int.MinValue)]
    [InlineData("\"1e308\"", "1e308")]
    [InlineData("true", "true")]
    [InlineData("[1, 2]", "[1, 2]")]
    public void A_number_is_held_to_what_a_count_can_hold_and_a_value_of_another_kind_costs_nothing_else(
        string written, object read)
    {
        // Fractions are cut towards zero, so -3.9 becomes -3, and numbers beyond an int stop at
        // its nearest end, even 1e400, which is beyond a double too. Other kinds are read back as
        // text. The gems beside them show that the rest of the profile survives.
        File.WriteAllText(FilePath, $"{{\"gems\": 5, \"gold\": {written}}}");
        Play(() => Assert.Equal(
            (5, read), (Prefs.GetInt("gems"), read is int ? Prefs.GetInt("gold") : Prefs.GetString("gold"))));
    }

    [Theory]
    [InlineData("pipe", "is not a regular file")]
    [InlineData("/dev/zero", "is not a regular file")]
    [InlineData("sparse", "is larger than")]
    [InlineData("folder", "is a folder, not a file")]
    public async Task What_is_no_profile_file_is_set_aside_unread_and_the_backup_serves(string kind, string complaint)
    {
        Play(() => Prefs.SetInt("gold", 120));
        File.Delete(FilePath);
        if (kind == "pipe")
            Process.Start("mkfifo", [FilePath]).WaitForExit();
        else if (kind == "sparse")
            new FileStream(FilePath, FileMode.CreateNew).SetLength(20L << 20);
        else if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(FilePath, "inside"));
        else
            File.CreateSymbolicLink(FilePath, kind);

        // Run as a task so that a start which blocks on the file shows up as a failed test and not
        // as a hung one.
        var start = Task.Run(() => Play(() => Assert.Equal(120, Prefs.GetInt("gold"))));
        var hasStarted = await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(60))) == start;
        // Opening the pipe for writing and closing it lets a stuck reader go, so the run can end
        // before the folder is deleted.
        if (!hasStarted && kind == "pipe")
            File.OpenWrite(FilePath).Dispose();

        Assert.True(hasStarted, "It waits on the file.");
        await start;
        Assert.Contains(complaint, complaints.ToString());
        Assert.True(Path.Exists(FilePath + ".damaged-1"));
        Assert.Contains("120", File.ReadAllText(FilePath));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void The_newer_copy_is_known_by_what_it_holds_and_not_by_the_time_of_its_file()
    {
        Play(() => Prefs.SetInt("gold", 1));
        var stale = File.ReadAllBytes(FilePath);
        Play(() => Prefs.SetInt("gold", 2));
        // Puts the older profile back under the main name, and then dates the backup a day
        // earlier. Going by file times would choose the wrong one.
        File.WriteAllBytes(FilePath, stale);
        File.SetLastWriteTimeUtc(BackupPath, DateTime.UtcNow.AddDays(-1));

        Play(() => Assert.Equal(2, Prefs.GetInt("gold")));
        // A profile written by hand carries nothing but its value, so it does not count as newer
        // than the backup, and 2 stays.
        File.WriteAllText(FilePath, "{\"gold\": 3}");
        Play(() => Assert.Equal(2, Prefs.GetInt("gold")));
    }

    [Fact]
    public void What_the_file_cannot_take_its_backup_keeps_and_that_is_told_once()
    {
        Play(() => Prefs.SetInt("gold", 1));
        using (var file = new PrefsFile(folder, complaints))
        using (var host = new Host(new HostOptions { Prefs = file }))
        {
            Assert.Equal(1, Prefs.GetInt("gold"));
            Block(FilePath);

            // Two saves fail in the same way, but only the first may be told.
            foreach (var gold in new[] { 2, 3 })
            {
                Prefs.SetInt("gold", gold);
                host.RunFrame();
                file.Flush();
            }
        }

        var troubles = Complaints.Where(line => line.StartsWith("Progress"));
        Assert.StartsWith("Progress is being saved only to prefs.json.bak: ", Assert.Single(troubles));
        // GetFiles lists no folders, so the one that blocks the copy does not count here; a
        // leftover temporary file would.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // The main file still holds 1, so this run has to prefer the newer backup.
        Play(() => Assert.Equal(3, Prefs.GetInt("gold")));
    }

    [Fact]
    public void When_neither_copy_can_be_written_the_game_hears_why()
    {
        using var file = new PrefsFile(folder, complaints);
        Block(FilePath, BackupPath);
        using var host = new Host(new HostOptions { Prefs = file });
        // Trouble is noticed by a failed write and not in advance: the copies are already blocked,
        // but nothing has been saved yet.
        Assert.Null(Prefs.Trouble);

        Prefs.SetInt("gold", 1);
        host.RunFrame();
        file.Flush();

        // Named as the player knows it, not as the temporary file that could not be made.
        Assert.Equal($"Progress is not being saved: {FilePath}: Is a directory", Prefs.Trouble?.ToString());
        Assert.Equal(Prefs.Trouble?.ToString(), Assert.Single(Complaints));
    }

    [Fact]
    public void Each_time_saving_stops_worsens_or_comes_back_it_is_told_and_so_is_an_end_without_the_last_save()
    {
        var file = new PrefsFile(folder, complaints);
        using (var host = new Host(new HostOptions { Prefs = file }))
        {
            void Save(int gold)
            {
                Prefs.SetInt("gold", gold);
                host.RunFrame();
                file.Flush();
            }

            Block(FilePath);
            Save(1);
            // With one copy still being written, KeptIn names it; once both fail it is null.
            Assert.Equal(PrefsFile.FileName + ".bak", Prefs.Trouble?.KeptIn);
            Block(BackupPath);
            Save(2);
            Save(3);
            // Three failed saves make two messages: the first and the worsening to no copy at all.
            // The third changes nothing.
            Assert.Equal((null, 2), (Prefs.Trouble?.KeptIn, Complaints.Length));

            Unblock(FilePath, BackupPath);
            // A flush with nothing new still retries the save that failed, so the 3 reaches the
            // file.
            file.Flush();
            Assert.Null(Prefs.Trouble);
            Assert.Contains("\"gold\": 3", File.ReadAllText(FilePath));

            Block(FilePath, BackupPath);
            Save(4);
            // Disposed while the host still runs, with 4 unwritten. Ending the host afterwards
            // must not add another message.
            file.Dispose();
        }

        Assert.Equal(
            [
                "Progress is being saved only to prefs.json.bak",
                "Progress is not being saved",
                "Progress is being saved again.",
                "Progress is not being saved",
                "The game ends without its last progress saved",
            ],
            Complaints.Select(line => line.Split(": ")[0]));
    }

    [Fact]
    public void Saving_that_fails_at_the_end_is_told_once()
    {
        // Nothing is written before Dispose, so the failure first shows there. It is told as the
        // end's own message, without the usual line about saving before it, and the second Dispose
        // stays silent.
        var file = Unhurried();
        file.Load();
        Block(FilePath, BackupPath);
        file.Save(new Dictionary<string, object> { ["gold"] = 1 });
        file.Dispose();
        file.Dispose();

        Assert.Equal([$"The game ends without its last progress saved: {FilePath}: Is a directory"], Complaints);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    [InlineData("/proc/1")]
    public void A_data_folder_that_cannot_be_written_is_refused(string place)
    {
        // Path.Combine drops the first part when the second is rooted, so the two system paths are
        // used as they stand.
        var at = Path.Combine(folder, place);
        File.WriteAllText(Path.Combine(folder, "a file"), "");

        Assert.Contains(at, Assert.Throws<FatalException>(() => new PrefsFile(at, complaints)).Message);
        Assert.False(File.Exists(Path.Combine(at, "running.lock")));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused() => Play(() => Assert.Equal(
        $"The game is already running with the data folder {folder}.",
        Assert.Throws<FatalException>(() => new PrefsFile(folder, complaints)).Message));

    [Fact]
    public void A_copy_whose_lock_was_removed_takes_it_again_before_it_saves()
    {
        Play(() =>
        {
            // With the lock's file gone, a second copy could start. The save made by Close has to
            // take the lock again, which the refusal below proves while this run is still open.
            File.Delete(Path.Combine(folder, "running.lock"));
            Prefs.SetInt("gold", 1);
            Prefs.Close();
            Assert.Contains("running", Assert.Throws<FatalException>(() => new PrefsFile(folder, complaints)).Message);
        });
        Play(() => Assert.Equal(1, Prefs.GetInt("gold")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_removed_during_play_is_made_again_with_its_lock_and_the_whole_profile(bool isMadeAgain)
    {
        using (var file = Unhurried())
        using (var host = new Host(new HostOptions { Prefs = file }))
        {
            Prefs.SetInt("gold", 1);
            Prefs.SetString("name", "Ann");
            host.RunFrame();
            file.Flush();
            Directory.Delete(folder, recursive: true);
            if (isMadeAgain)
                Directory.CreateDirectory(folder);

            // Nothing new to save: the files that went with the folder are what is missing.
            file.Flush();

            Assert.Null(Prefs.Trouble);
            // Reads the backup because it too must hold both keys, though neither has changed
            // since the folder went.
            Assert.True(PrefsJson.TryRead(File.ReadAllBytes(BackupPath), out var values));
            Assert.Equal(["gold", "name"], values.Keys.Order());
            // Trying to start another copy is the check that the new folder is locked again.
            Assert.Contains("running", Assert.Throws<FatalException>(() => new PrefsFile(folder, complaints)).Message);
            Prefs.SetInt("gold", 2);
        }

        Play(() => Assert.Equal((2, "Ann"), (Prefs.GetInt("gold"), Prefs.GetString("name"))));
        Assert.DoesNotContain(Complaints, line => line.StartsWith("Progress") || line.Contains("another copy"));
    }

    [Fact]
    public void What_keeps_the_folder_from_being_made_again_is_told_as_it_is_and_saving_comes_back_after_it()
    {
        var parent = Path.Combine(folder, "parent");
        var data = Path.Combine(parent, "data");
        using (var file = new PrefsFile(data, complaints, Timeout.InfiniteTimeSpan))
        using (var host = new Host(new HostOptions { Prefs = file }))
        {
            void Save(int gold)
            {
                Prefs.SetInt("gold", gold);
                host.RunFrame();
                file.Flush();
            }

            // With a file in place of the parent, the data folder cannot be made, and each save
            // fails until that file is deleted.
            Directory.Delete(parent, recursive: true);
            File.WriteAllText(parent, "A file stands where the folder's parent was.");
            Save(1);
            Save(2);
            File.Delete(parent);
            // Nothing new is saved here: the flush alone has to make the folder, take the lock and
            // write the 2 that is still held.
            file.Flush();

            Assert.Null(Prefs.Trouble);
            Assert.Equal(
                $"The game is already running with the data folder {data}.",
                Assert.Throws<FatalException>(() => new PrefsFile(data, complaints)).Message);
        }

        using (var next = new PrefsFile(data, complaints))
            Assert.Equal(2, next.Load()["gold"]);
        // The two failed saves give one message, and the folder is reported as made again before
        // saving is reported as resumed.
        Assert.Equal(
            [
                $"Progress is not being saved: Could not find a part of the path '{parent}/data'.",
                $"The data folder {data} was gone; it is made again, with its lock and the whole profile.",
                SaveTrouble.Resumed,
            ],
            Complaints);
    }

    [Fact]
    public void A_copy_whose_folder_another_copy_has_taken_keeps_its_own_profile_beside_and_says_where()
    {
        var first = Unhurried();
        first.Load();
        first.Save(new Dictionary<string, object> { ["gold"] = 500 });
        first.Flush();
        // Removing the folder takes the first copy's lock with it, so the second can start there
        // and becomes the owner.
        Directory.Delete(folder, recursive: true);
        using var second = new PrefsFile(folder, complaints);
        second.Save(new Dictionary<string, object> { ["gold"] = 10 });
        second.Flush();

        // The first copy must now leave the profile alone. Its 501 and then its 502 go to one file
        // of its own, which is why a single match and a single message are expected.
        first.Save(new Dictionary<string, object> { ["gold"] = 501 });
        first.Flush();
        first.Save(new Dictionary<string, object> { ["gold"] = 502 });
        first.Dispose();

        var kept = Assert.Single(Directory.GetFiles(folder, "prefs.json.*.kept"));
        Assert.Matches(
            $@"^prefs\.json\.\d{{4}}-\d\d-\d\d-\d{{6}}-{Environment.ProcessId}\.kept$", Path.GetFileName(kept));
        Assert.Equal(
            [
                $"Progress is being saved only to {Path.GetFileName(kept)}: another copy of the game has taken the " +
                $"data folder {folder}; this copy's progress is kept beside it.",
            ],
            Complaints);
        Assert.True(PrefsJson.TryRead(File.ReadAllBytes(kept), out var mine));
        Assert.True(PrefsJson.TryRead(File.ReadAllBytes(FilePath), out var theirs));
        // Each copy's progress stands on its own: 502 in the kept file, 10 in the profile.
        Assert.Equal((502, 10), (mine["gold"], theirs["gold"]));
    }

    // A folder where the game's temporary file should be keeps the copy from being written.
    static void Block(params string[] copies)
    {
        // The name includes the process id, as the game's temporary files do, so it blocks only
        // copies written by this test process.
        foreach (var copy in copies)
            Directory.CreateDirectory($"{copy}.{Environment.ProcessId}.tmp");
    }

    static void Unblock(params string[] copies)
    {
        foreach (var copy in copies)
            Directory.Delete($"{copy}.{Environment.ProcessId}.tmp");
    }

    /// <summary>One that writes only when flushed, so that nothing comes between a test's steps.</summary>
    PrefsFile Unhurried() => new(folder, complaints, Timeout.InfiniteTimeSpan);

    void Play(Action play)
    {
        // Disposal runs in reverse order, so the host ends while the file is still open to take
        // its last preferences.
        using var file = new PrefsFile(folder, complaints);
        using var host = new Host(new HostOptions { Prefs = file });
        play();
    }
}
