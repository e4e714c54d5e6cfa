/*
 * Runs one scenario for each combination of a place in the data folder, a thing put there instead,
 * and a moment when that happens. A first PrefsFile stores 5, a second one meets the swap at its
 * start, after a flushed save of 7, or just before its end with that save still unwritten. Put
 * makes the swap, Why and Told work out the expected messages, and GoldIn reads what the copies
 * hold afterwards. Steps that might block go through Within, which fails the test after a second.
 */
using System.Diagnostics;

namespace Rotwick.Platform.Tests;

/// <summary>
/// Whatever a player, a cleaner or a sync tool puts in the place of the data folder or of one of its files, at the
/// start, while nothing changes or at the end, the game is held to one rule: it never waits, the copies end up with
/// its last save, and it says what it found.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    const int Saved = 5, Played = 7;

    /// <summary>
    /// The data folder is a subfolder of this one, so it can itself be replaced, and link targets
    /// can lie beside it.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory().FullName;
    readonly StringWriter complaints = new();

    public enum Place { Folder, Lock, Profile, Backup }

    public enum StandIn { Gone, OtherKind, Pipe, Link, DanglingLink, Loop }

    public enum Moment { Start, Play, End }

    /// <summary>
    /// The full product of the three enums, 4 * 6 * 3 = 72 cases, so a new enum member is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<Place, StandIn, Moment> Cases
    {
        get
        {
            var cases = new TheoryData<Place, StandIn, Moment>();
            foreach (var place in Enum.GetValues<Place>())
            {
                foreach (var standIn in Enum.GetValues<StandIn>())
                {
                    foreach (var moment in Enum.GetValues<Moment>())
                        cases.Add(place, standIn, moment);
                }
            }
            return cases;
        }
    }

    string Folder => Path.Combine(root, "data");

    string[] Copies => [Path.Combine(Folder, PrefsFile.FileName), Path.Combine(Folder, PrefsFile.FileName + ".bak")];

    string Nowhere => Path.Combine(root, "nowhere");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Whatever_stands_in_the_place_of_the_folder_or_its_files_nothing_waits_the_last_save_is_kept_and_told(
        Place place, StandIn standIn, Moment moment)
    {
        using (var first = new PrefsFile(Folder, complaints))
        {
            first.Load();
            first.Save(Gold(Saved));
        }
        // Only what the second run says counts, so whatever the preparing run wrote is dropped.
        complaints.GetStringBuilder().Clear();

        var held = moment == Moment.Start ? Saved : Played;
        PrefsFile file;
        if (moment == Moment.Start)
        {
            Put(place, standIn);
            try
            {
                // With an infinite interval the file writes only when flushed or disposed, so no
                // save slips in between the steps of the test.
                file = Within("The start", () => new PrefsFile(Folder, complaints, Timeout.InfiniteTimeSpan));
            }
            catch (FatalException refusal) when (place == Place.Folder)
            {
                // Why gives null for a missing or linked folder, so a refusal in either case could
                // not match this message. Those two starts have to succeed.
                Assert.Equal($"The data folder {Folder} cannot be written: {Why(place, standIn)}.", refusal.Message);
                return;
            }
            var found = Within("Reading", file.Load);
            var isNew = place == Place.Folder && standIn == StandIn.Gone;
            Assert.Equal(isNew ? null : Saved, found.GetValueOrDefault("gold"));
        }
        else
        {
            file = new PrefsFile(Folder, complaints, Timeout.InfiniteTimeSpan);
            file.Load();
            file.Save(Gold(Played));
            // In the Play case the save is on disk before the swap. In the End case it is still
            // only in memory, and disposing has to bring it out.
            if (moment == Moment.Play)
                file.Flush();
            Put(place, standIn);
            if (moment == Moment.Play)
            {
                // Nothing has been saved since the last flush, so this one has to notice by itself
                // that something on disk is no longer as it was.
                Within("A look with nothing new", file.Flush);
                Assert.Equal([Played, Played], Copies.Select(GoldIn));
            }
        }

        Within("The end", file.Dispose);

        var told = complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(Told(place, standIn, moment), told);
        // Only a folder missing at the start leaves nothing to recover. In the other cases at
        // least one copy, or the value in memory, is left to restore both from.
        int? kept = moment == Moment.Start && place == Place.Folder && standIn == StandIn.Gone ? null : held;
        Assert.Equal([kept, kept], Copies.Select(GoldIn));
        using (var next = new PrefsFile(Folder, TextWriter.Null))
            Assert.Equal(kept, next.Load().GetValueOrDefault("gold"));
        // Saving has to write through the link. Replacing it with a regular file would cut the
        // player's synced folder off.
        if (standIn == StandIn.Link)
            Assert.NotNull(new FileInfo(PathOf(place)).LinkTarget);
    }

    /// <summary>What the game should have said, line by line.</summary>
    string[] Told(Place place, StandIn standIn, Moment moment)
    {
        var at = PathOf(place);
        List<string> lines = [];
        // Comes first, since the thing in the way is set aside before the place is filled again.
        // For a pipe in place of the folder during play, this line is followed by the one about
        // the folder being made again.
        if (Why(place, standIn) is { } why)
            lines.Add($"{why}; it is kept as {Path.GetFileName(at)}.damaged-1.");
        if (moment == Moment.Start)
        {
            // Only a lost or unreadable profile sends the start to the backup; a bad lock or
            // backup leaves the profile itself readable.
            if (place == Place.Profile && standIn != StandIn.Link)
                lines.Add("Going on from the last good copy of the preferences.");
            return [.. lines];
        }

        if (standIn == StandIn.Link)
            return [];
        // A copy replaced by something else gets an empty string, dropped below, because the line
        // about the damaged name already covers it.
        lines.Add(place switch
        {
            Place.Folder =>
                $"The data folder {Folder} was gone; it is made again, with its lock and the whole profile.",
            Place.Lock => $"The lock on the data folder {Folder} was gone; it is taken again, and the whole profile " +
                "written.",
            _ when standIn == StandIn.Gone => $"{at} was gone; it is written again, with the whole profile.",
            _ => "",
        });
        return [.. lines.Where(line => line != "")];
    }

    string? Why(Place place, StandIn standIn)
    {
        var at = PathOf(place);
        return (standIn, place) switch
        {
            (StandIn.OtherKind, Place.Folder) => $"{at} is a file, not a folder",
            (StandIn.OtherKind, _) => $"{at} is a folder, not a file",
            (StandIn.Pipe, Place.Folder) => $"{at} is not a folder",
            (StandIn.Pipe, _) => $"{at} is not a regular file",
            (StandIn.DanglingLink, _) => $"{at} is a link to {Nowhere}, which is not there",
            (StandIn.Loop, _) => $"{at} is a link that leads round in a loop",
            _ => null,
        };
    }

    string PathOf(Place place) => place switch
    {
        Place.Folder => Folder,
        Place.Lock => Path.Combine(Folder, "running.lock"),
        Place.Profile => Copies[0],
        _ => Copies[1],
    };

    /// <summary>A link leads to the thing itself, moved elsewhere, as into a folder that a sync tool keeps.</summary>
    void Put(Place place, StandIn standIn)
    {
        var at = PathOf(place);
        if (standIn == StandIn.Link)
        {
            var target = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "synced")).FullName, "moved");
            // Directory.Move also moves single files, but throws if nothing is there. The Lock
            // case at the start therefore needs the lock file to outlast the run that held it.
            Directory.Move(at, target);
            File.CreateSymbolicLink(at, target);
            return;
        }

        if (Directory.Exists(at))
            Directory.Delete(at, recursive: true);
        else
            File.Delete(at);
        if (standIn == StandIn.OtherKind && place == Place.Folder)
            File.WriteAllText(at, "");
        else if (standIn == StandIn.OtherKind)
            Directory.CreateDirectory(at);
        else if (standIn == StandIn.Pipe)
            Process.Start("mkfifo", [at]).WaitForExit();
        else if (standIn == StandIn.DanglingLink)
            File.CreateSymbolicLink(at, Nowhere);
        else if (standIn == StandIn.Loop)
            File.CreateSymbolicLink(at, at);
    }

    /// <summary>The gold in a copy, read through its links without waiting on a pipe; none if not sound.</summary>
    static int? GoldIn(string copy)
    {
        try
        {
            // The size limit and the check for a regular file keep this helper from hanging on the
            // very things the test puts in place. The IOException it then meets becomes null.
            var bytes = RegularFile.Read(copy, PrefsFile.LargestProfile);
            return PrefsJson.TryRead(bytes, out var values) ? values["gold"] as int? : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static Dictionary<string, object> Gold(int gold) => new() { ["gold"] = gold };

    /// <summary>As long as an end signal may take: a game that waits longer is killed, losing what it held.</summary>
    static T Within<T>(string what, Func<T> step)
    {
        // LongRunning asks for a thread of its own, so a busy thread pool cannot use up the
        // second.
        var task = Task.Factory.StartNew(step, TaskCreationOptions.LongRunning);
        // Waiting on the handle does not throw when the step fails. GetResult below then rethrows
        // the step's own exception unwrapped, which the catch for FatalException in the test
        // relies on.
        var hasEnded = ((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(1));
        Assert.True(hasEnded, $"{what} still waits after a second.");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Returning a value makes the lambda a Func, so the call goes to the generic overload and not
    /// back to this one.
    /// </summary>
    static void Within(string what, Action step) => Within(what, () =>
    {
        step();
        return 0;
    });
}
