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
    readonly string lockPath;
    readonly TextWriter complaints;
    readonly Lock writing = new();
    readonly ManualResetEventSlim closing = new();
    readonly TimeSpan pause;
    FileStream folderLock;
    RegularFile.FileId lockId;
    IReadOnlyDictionary<string, object>? unsaved;
    // The whole profile as last read or saved, written anew where the folder had to be taken again.
    IReadOnlyDictionary<string, object>? held;
    SaveTrouble? trouble;
    long saves;
    bool mayWrite = true;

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
        lockPath = Path.Combine(folder, "running.lock");
        this.complaints = complaints;
        // Before the lock is made, so that a refusal leaves nothing behind.
        MustRead(path);
        MustRead(BackupPath);
        folderLock = LockFolder(folder, lockPath);
        lockId = RegularFile.IdOf(folderLock.SafeFileHandle);
        RemoveTemporaries();

        // A timer would wait its turn in the thread pool, which making art can fill for seconds.
        new Thread(KeepWriting) { Name = "Preferences", IsBackground = true }.Start();
    }

    string BackupPath => path + ".bak";

    string TemporaryEnd => $".{Environment.ProcessId}.tmp";

    /// <summary>Why progress is not being saved, since the last save failed; none while all goes well.</summary>
    public SaveTrouble? Trouble => Volatile.Read(ref trouble);

    /// <summary>Where the preferences went when neither copy could be read; none if one could.</summary>
    public LostProfile? Lost { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = Read();
        Volatile.Write(ref held, values);
        return values;
    }

    /// <summary>The newer of the sound copies, or what the damaged ones still say.</summary>
    Dictionary<string, object> Read()
    {
        // Each is read once: what is no file is told of, and a pipe's contents would be gone.
        var (main, backup) = (BytesOf(path), BytesOf(BackupPath));
        var isMainSound = PrefsJson.TryRead(main, out var values, out saves);
        if (PrefsJson.TryRead(backup, out var copy, out var backupSaves) && (!isMainSound || backupSaves > saves))
        {
            // The backup is the newer when the file could not be written.
            if (!isMainSound)
            {
                SetAside(path);
                complaints.WriteLine("Going on from the last good copy of the preferences.");
                Save(copy);
            }
            saves = backupSaves;
            return copy;
        }
        if (isMainSound)
            return values;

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
            if (FolderTrouble() is { } untaken)
            {
                // That another copy has the folder is told even after other failures: saving will not come back.
                Report(untaken, isNews: !mayWrite);
                return;
            }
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

            // Each copy is written even if the other cannot be, since the next start takes the newer.
            saves++;
            var (main, backup) = (TryReplace(path, json), TryReplace(BackupPath, json));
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

    /// <summary>The failure, if the file could not be written.</summary>
    Exception? TryReplace(string target, byte[] contents)
    {
        try
        {
            Replace(target, contents);
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return failure;
        }
    }

    // Each copy of the game has its own, so that one that should not be running cannot take another's.
    void Replace(string target, byte[] contents)
    {
        var temporary = target + TemporaryEnd;
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (file)
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>None for a file that is missing, cannot be opened, or is no file that a profile can be.</summary>
    byte[] BytesOf(string file)
    {
        try
        {
            return Path.Exists(file) ? RegularFile.Read(file, LargestProfile) : [];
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
                Remove(file);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // They cost only room.
        }
    }

    static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // It costs only room, and the next start tries again.
        }
    }

    /// <summary>
    /// Why the folder cannot be written now; none while its lock is this copy's. A lock that is gone, with the folder
    /// or without it, is taken again, and then the whole profile is written, since the files may have gone with it.
    /// </summary>
    SaveTrouble? FolderTrouble()
    {
        try
        {
            if (RegularFile.IdOf(lockPath) == lockId)
                return null;

            var wasFolderGone = !Directory.Exists(folder);
            var taken = Lock(folder, lockPath);
            folderLock.Dispose();
            (folderLock, lockId) = (taken, RegularFile.IdOf(taken.SafeFileHandle));
            Interlocked.CompareExchange(ref unsaved, held, null);
            complaints.WriteLine(wasFolderGone
                ? $"The data folder {folder} was gone; it is made again, with its lock and the whole profile."
                : $"The lock on the data folder {folder} was gone; it is taken again, and the whole profile written.");
            return null;
        }
        catch (HeldLockException)
        {
            // Whatever this copy writes now, another has read or will overwrite.
            mayWrite = false;
            return new SaveTrouble($"another copy of the game has taken the data folder {folder}.");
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

    /// <summary>The game does not begin on a folder that keeps nothing, whatever is in the way.</summary>
    static FileStream LockFolder(string folder, string lockPath)
    {
        FileStream? held = null;
        try
        {
            held = Lock(folder, lockPath);
            File.Create(Path.Combine(folder, $"running.{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose)
                .Dispose();
            return held;
        }
        // A lock that may not be opened may well be held by a copy that another user runs: it is never replaced.
        catch (Exception failure) when (IsDiskFailure(failure) && held is null && File.Exists(lockPath))
        {
            throw new FatalException($"The game is already running with the data folder {folder}.", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            held?.Dispose();
            throw new FatalException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    /// <summary>Takes the lock on the folder, which is made first if it is not there.</summary>
    /// <exception cref="HeldLockException">Another copy of the game holds it.</exception>
    static FileStream Lock(string folder, string lockPath)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (IsDiskFailure(failure) && Path.Exists(lockPath))
        {
            // What stands in its place is told as what it is. A file that may be read, but not by this copy alone, is
            // held by another.
            RegularFile.Open(lockPath).Dispose();
            throw new HeldLockException(failure.Message, failure);
        }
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
    string? SetAside(string file)
    {
        if (!Path.Exists(file))
            return null;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            // Whatever it is, a folder too: this moves any kind.
            Directory.Move(file, aside);
            complaints.WriteLine($"{file} cannot be read; it is kept as {Path.GetFileName(aside)}.");
            return Path.GetFileName(aside);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // What could not be put in safety must not be overwritten.
            mayWrite = false;
            Report(new SaveTrouble(failure.Message), isNews: true);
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
        complaints.WriteLine(now?.ToString() ?? SaveTrouble.Resumed);
    }
}
