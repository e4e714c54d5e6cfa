using System.Globalization;

namespace Rotwick.Platform;

/// <summary>
/// Keeps the preferences in <c>prefs.json</c>, written off the main thread so that a kill at any moment leaves a whole
/// file. While it is open, no other copy of the game can use the folder.
/// </summary>
public sealed class PrefsFile : IPrefsStore, IDisposable
{
    public const string FileName = "prefs.json";

    // Picking up coins changes the profile many times a second; the disk hears of it no more often than this.
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Far more than a profile grows to. Line by line, damaged files of some megabytes would keep the window waiting
    /// for seconds, so larger ones are set aside whole.
    /// </summary>
    const int LargestSalvaged = 1 << 20;

    /// <summary>
    /// A pack that may be bought again and again adds some 25 bytes each time, so this holds one bought every minute
    /// for over a year; all else in a profile comes to a few kilobytes. A larger file is no profile.
    /// </summary>
    internal const int LargestProfile = 16 << 20;

    readonly string folder;
    readonly string path;
    readonly TextWriter complaints;
    readonly Lock writing = new();
    readonly ManualResetEventSlim closing = new();
    readonly TimeSpan pause;
    readonly FolderLock folderLock;
    // Each copy as this one last left it, to know one that has gone or been replaced since; none before it is known.
    readonly RegularFile.FileId?[] written = new RegularFile.FileId?[2];
    IReadOnlyDictionary<string, object>? unsaved;
    // The whole profile as last read or saved, written anew wherever a copy is not as this one left it.
    IReadOnlyDictionary<string, object>? held;
    SaveTrouble? trouble;
    long saves;
    bool mayWrite = true;
    int hasEnded;
    // Where this copy keeps its profile once another has taken the folder.
    string? keptIn;

    /// <exception cref="FatalException">
    /// Another copy of the game has the folder, it is no folder that can be written, or its preferences may not be
    /// read.
    /// </exception>
    public PrefsFile(string folder, TextWriter complaints)
        : this(folder, complaints, Pause)
    {
    }

    /// <param name="pause">Between writes of its own; with an infinite one, it writes only when flushed.</param>
    internal PrefsFile(string folder, TextWriter complaints, TimeSpan pause)
    {
        this.folder = folder;
        this.pause = pause;
        path = Path.Combine(folder, FileName);
        this.complaints = complaints;
        // Before the lock is made, so that a refusal leaves nothing behind.
        MustRead(path);
        MustRead(BackupPath);
        folderLock = FolderLock.Take(folder, complaints);
        RemoveTemporaries();

        // A timer would wait its turn in the thread pool, which making art can fill for seconds.
        new Thread(KeepWriting) { Name = "Preferences", IsBackground = true }.Start();
    }

    string BackupPath => path + ".bak";

    string[] Copies => [path, BackupPath];

    string TemporaryEnd => $".{Environment.ProcessId}.tmp";

    /// <summary>Why progress is not being saved, since the last save failed; none while all goes well.</summary>
    public SaveTrouble? Trouble => Volatile.Read(ref trouble);

    /// <summary>Where the preferences went when neither copy could be read; none if one could.</summary>
    public LostProfile? Lost { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = Read();
        // A new player's empty profile is owed to nobody until something is saved.
        if (values.Count > 0)
            Volatile.Write(ref held, values);
        return values;
    }

    /// <summary>The newer of the sound copies, or what the damaged ones still say.</summary>
    Dictionary<string, object> Read()
    {
        foreach (var copy in Copies)
            SetAsideWhatIsNoFile(copy);

        // Each is read once: a pipe's contents would be gone.
        var (main, backup) = (BytesOf(path, out var mainId), BytesOf(BackupPath, out var backupId));
        var isMainSound = PrefsJson.TryRead(main, out var values, out saves);
        if (PrefsJson.TryRead(backup, out var kept, out var backupSaves) && (!isMainSound || backupSaves > saves))
        {
            // The backup is the newer when the file could not be written.
            if (!isMainSound)
            {
                SetAside(path);
                complaints.WriteLine("Going on from the last good copy of the preferences.");
                Save(kept);
            }
            saves = backupSaves;
            written[1] = backupId;
            return kept;
        }
        if (isMainSound)
        {
            (written[0], written[1]) = (mainId, backupSaves == saves ? backupId : null);
            return values;
        }

        byte[][] damaged = [backup, main];
        values = damaged.Sum(file => file.Length) <= LargestSalvaged ? PrefsJson.Salvage(damaged) : [];
        string[] keptAs = [.. new[] { SetAside(path), SetAside(BackupPath) }.OfType<string>()];
        if (keptAs.Length > 0)
        {
            complaints.WriteLine($"There is no good copy of the preferences: {values.Count} of them could be read.");
            Lost = new LostProfile(folder, keptAs);
            Save(values);
        }
        return values;
    }

    public void Save(IReadOnlyDictionary<string, object> values) => Volatile.Write(ref unsaved, values);

    public void Flush()
    {
        lock (writing)
        {
            if (!mayWrite)
                return;
            if (keptIn is null && FolderTrouble() is { } untaken)
            {
                Report(untaken);
                return;
            }
            if (keptIn is null)
                LookAtCopies();
            if (Interlocked.Exchange(ref unsaved, null) is not { } values)
                return;

            held = values;
            var json = PrefsJson.Write(values, saves + 1);
            if (json.Length > LargestProfile)
            {
                // Written, it would be refused at the next start, and the profile lost with it.
                Report(new SaveTrouble(string.Create(
                    CultureInfo.InvariantCulture,
                    $"the profile would take {json.Length:N0} bytes, more than the {LargestProfile:N0} that a " +
                    $"profile may be; the last save is kept as it was.")));
                return;
            }

            saves++;
            if (keptIn is not null)
            {
                Keep(json);
                return;
            }

            // Each copy is written even if the other cannot be, since the next start takes the newer.
            var (main, backup) = (TryReplace(0, json), TryReplace(1, json));
            if (main is not null && backup is not null)
            {
                // Tried again later, unless something newer has come meanwhile.
                Interlocked.CompareExchange(ref unsaved, values, null);
            }
            Report((main, backup) switch
            {
                (null, null) => null,
                (not null, not null) => new SaveTrouble(main.Message),
                (null, not null) => new SaveTrouble(backup.Message, FileName),
                (not null, null) => new SaveTrouble(main.Message, Path.GetFileName(BackupPath)),
            });
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref hasEnded, 1) == 1)
            return;

        closing.Set();
        lock (writing)
        {
            Flush();
            mayWrite = false;
            if (trouble is { KeptIn: null } last)
                complaints.WriteLine($"The game ends without its last progress saved: {last.Reason}");
        }
        folderLock.Dispose();
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The failure, if the copy could not be written; else it is known as this one left it.</summary>
    Exception? TryReplace(int copy, byte[] contents)
    {
        try
        {
            written[copy] = RegularFile.Replace(Copies[copy], contents, TemporaryEnd);
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            written[copy] = null;
            return failure;
        }
    }

    /// <summary>
    /// Once another copy has the folder, whatever this one writes there would be read or overwritten by the other, so
    /// it keeps its profile beside theirs, under a name that says whose and from when.
    /// </summary>
    void Keep(byte[] json)
    {
        var taken = $"another copy of the game has taken the data folder {folder}";
        try
        {
            RegularFile.Replace(keptIn!, json, TemporaryEnd);
            Report(new SaveTrouble($"{taken}; this copy's progress is kept beside it.", Path.GetFileName(keptIn)));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Report(new SaveTrouble($"{taken}, and this copy's progress cannot be kept beside it: {failure.Message}"));
        }
    }

    /// <summary>Writes the whole profile again wherever a copy is not as this one left it, and tells why.</summary>
    void LookAtCopies()
    {
        if (held is null)
            return;

        for (var copy = 0; copy < written.Length; copy++)
        {
            var name = Copies[copy];
            var entry = RegularFile.Look(name);
            if (entry.Id is { } now && now == written[copy])
                continue;

            Interlocked.CompareExchange(ref unsaved, held, null);
            // A copy that this one never wrote, or failed to, is simply written.
            if (written[copy] is not null && entry.Kind == RegularFile.EntryKind.Missing)
                complaints.WriteLine($"{name} was gone; it is written again, with the whole profile.");
            else if (written[copy] is not null && entry.Kind == RegularFile.EntryKind.File)
                complaints.WriteLine($"{name} was changed by something else; it is written again, with the game's.");
            else
                SetAsideWhatIsNoFile(name);
        }
    }

    /// <summary>None for a file that is missing, cannot be opened, or is no file that a profile can be.</summary>
    byte[] BytesOf(string file, out RegularFile.FileId? id)
    {
        id = null;
        try
        {
            if (!Path.Exists(file))
                return [];
            var bytes = RegularFile.Read(file, LargestProfile, out var read);
            id = read;
            return bytes;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Refusal(file, failure);
        }
        catch (UnfitFileException unfit)
        {
            complaints.WriteLine(unfit.Message);
            return [];
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return [];
        }
    }

    /// <summary>What copies of the game left when they were killed mid-write; no other copy is writing now.</summary>
    void RemoveTemporaries()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, $"{FileName}*.tmp"))
                RegularFile.TryDelete(file);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // They cost only room.
        }
    }

    /// <summary>
    /// Why the folder cannot be written now; none while it is this copy's, or once it is again. Taken again, it gets
    /// the whole profile, since the files may have gone with it; taken by another copy, this one keeps its own.
    /// </summary>
    SaveTrouble? FolderTrouble()
    {
        try
        {
            if (folderLock.IsTakenAgain())
            {
                // Told as the folder's news: whatever became of the copies, they are written now.
                Array.Clear(written);
                Interlocked.CompareExchange(ref unsaved, held, null);
            }
            return null;
        }
        catch (HeldLockException)
        {
            keptIn = $"{path}.{DateTime.Now:yyyy-MM-dd-HHmmss}-{Environment.ProcessId}.kept";
            Interlocked.CompareExchange(ref unsaved, held ?? new Dictionary<string, object>(), null);
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return new SaveTrouble(failure.Message);
        }
    }

    void KeepWriting()
    {
        while (!closing.Wait(pause))
            Flush();
    }

    /// <exception cref="FatalException">The file is there, but the game may not read it.</exception>
    static void MustRead(string file)
    {
        try
        {
            if (File.Exists(file))
                RegularFile.Open(file).Dispose();
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Refusal(file, failure);
        }
        catch (IOException)
        {
            // Read as damaged, since that is what it may well be.
        }
    }

    // Taken for damage, the file would be set aside and the profile begun anew.
    static FatalException Refusal(string file, Exception failure) => new(
        $"The game may not read {file}. Give your user the right to read and write it (chmod u+rw, or chown if " +
        "another user owns it), then start the game again.",
        failure);

    /// <summary>Moves a damaged file out of the way, and tells under which name, if there was one.</summary>
    string? SetAside(string file) =>
        RegularFile.IsTaken(file) ? SetAside(file, $"{file} cannot be read") : null;

    /// <summary>Moves a folder, a pipe or a broken link out of the way of a copy, and tells of it.</summary>
    void SetAsideWhatIsNoFile(string copy)
    {
        if (StandIn.WhyNoFile(copy, RegularFile.Look(copy)) is { } why)
            SetAside(copy, why);
    }

    /// <summary>Moves what is in the way, and tells why and under which name.</summary>
    string SetAside(string file, string why)
    {
        try
        {
            return StandIn.SetAside(file, why, complaints);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // What could not be put in safety must not be overwritten.
            mayWrite = false;
            Report(new SaveTrouble($"{why}, and it cannot be set aside: {failure.Message}"), isNews: true);
            return Path.GetFileName(file);
        }
    }

    /// <summary>Tells of each change of state once, not of every failed save: there are four a second.</summary>
    /// <param name="isNews">It is told even if saving had failed before, since it will not come back.</param>
    void Report(SaveTrouble? now, bool isNews = false)
    {
        var was = trouble;
        if (!isNews && (now is null ? was is null : now.IsSameState(was)))
            return;

        Volatile.Write(ref trouble, now);
        // Saving that stops with the end is told once, by the end's own words.
        if (Volatile.Read(ref hasEnded) == 0 || now is not { KeptIn: null })
            complaints.WriteLine(now?.ToString() ?? SaveTrouble.Resumed);
    }
}
