namespace Rotwick.Platform.Tests;

public sealed class PrefsFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly StringWriter complaints = new();

    string FilePath => Path.Combine(folder, PrefsFile.FileName);

    string[] Complaints => complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_one_run_stored_the_next_one_finds()
    {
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
        File.WriteAllText(FilePath, damage);

        Play(() => Assert.Equal(120, Prefs.GetInt("gold")));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Contains("last good copy", complaints.ToString());
        Assert.Contains("120", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Without_a_good_copy_every_whole_line_is_kept()
    {
        File.WriteAllText(FilePath, "{\n  \"gems\": 3,\n\0\0\0\n  \"name\": \"Zoë\",\n  \"gold\": 12");
        File.WriteAllText(FilePath + ".bak", "ld\": 5,\n  \"gems\": 2,\n  \"level\": 7\n}");

        Play(() => Assert.Contains("no good copy", complaints.ToString()));

        Play(() => Assert.Equal(
            (3, "Zoë", 7, false),
            (Prefs.GetInt("gems"), Prefs.GetString("name"), Prefs.GetInt("level"), Prefs.Has("gold"))));
        Assert.Equal(2, Directory.GetFiles(folder, "*.damaged-1").Length);
    }

    [Fact]
    public void A_damaged_file_too_large_to_be_a_profile_is_set_aside_whole()
    {
        var lines = Enumerable.Repeat("  \"gold\": 5,\n", 700_000);
        File.WriteAllText(FilePath, string.Concat(["{\n", .. lines, "\0"]));

        Play(() => Assert.False(Prefs.Has("gold")));

        Assert.Equal(700_000 * 13 + 3, new FileInfo(FilePath + ".damaged-1").Length);
    }

    [Fact]
    public void Saving_goes_on_while_the_thread_pool_is_full()
    {
        using var file = new PrefsFile(folder, complaints);
        var done = new ManualResetEventSlim();
        for (var job = 0; job < 1000; job++)
            ThreadPool.QueueUserWorkItem(_ => done.Wait());

        file.Save(new Dictionary<string, object> { ["gold"] = 1 });
        var isSaved = SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30));
        done.Set();

        Assert.True(isSaved);
    }

    [Fact]
    public void A_value_of_a_strange_kind_does_not_cost_the_others()
    {
        File.WriteAllText(FilePath, "{\"gems\": 99999999999, \"gold\": 5}");
        Play(() => Assert.Equal((5, "99999999999"), (Prefs.GetInt("gold"), Prefs.GetString("gems"))));
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void What_the_file_cannot_take_its_backup_keeps_and_that_is_told_once(string blocked)
    {
        Play(() => Prefs.SetInt("gold", 1));
        File.Delete(FilePath + blocked);
        Directory.CreateDirectory(FilePath + blocked);

        using (var file = new PrefsFile(folder, complaints))
        using (var host = new Host(new HostOptions { Prefs = file }))
        {
            Assert.Equal(1, Prefs.GetInt("gold"));
            foreach (var gold in new[] { 2, 3 })
            {
                Prefs.SetInt("gold", gold);
                host.RunFrame();
                file.Flush();
            }
        }

        var troubles = Complaints.Where(line => line.StartsWith("Progress"));
        Assert.StartsWith("Progress is being saved only to prefs.json.bak: ", Assert.Single(troubles));
        Play(() => Assert.Equal(3, Prefs.GetInt("gold")));
    }

    [Fact]
    public void When_neither_copy_can_be_written_the_game_hears_why()
    {
        Directory.CreateDirectory(FilePath + ".tmp");
        Directory.CreateDirectory(FilePath + ".bak.tmp");
        using var file = new PrefsFile(folder, complaints);
        using var host = new Host(new HostOptions { Prefs = file });
        Assert.Null(Prefs.Trouble);

        Prefs.SetInt("gold", 1);
        host.RunFrame();
        file.Flush();

        Assert.StartsWith("Progress is not being saved: ", Prefs.Trouble);
        Assert.Equal(Prefs.Trouble, Assert.Single(Complaints));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    [InlineData("/proc/1")]
    public void A_data_folder_that_cannot_be_written_is_refused(string place)
    {
        var at = Path.Combine(folder, place);
        File.WriteAllText(Path.Combine(folder, "a file"), "");

        Assert.Contains(at, Assert.Throws<FatalException>(() => new PrefsFile(at, complaints)).Message);
        Assert.False(File.Exists(Path.Combine(at, "running.lock")));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused() => Play(() =>
        Assert.Contains("running", Assert.Throws<FatalException>(() => new PrefsFile(folder, complaints)).Message));

    void Play(Action play)
    {
        using var file = new PrefsFile(folder, complaints);
        using var host = new Host(new HostOptions { Prefs = file });
        play();
    }
}
