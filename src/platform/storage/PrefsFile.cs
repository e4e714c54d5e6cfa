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

    readonly string path;
    readonly TextWriter complaints;
    readonly FileStream folderLock;
    readonly Lock writing = new();
    readonly ManualResetEventSlim closing = new();
    IReadOnlyDictionary<string, object>? unsaved;
    string? trouble;
    bool mayWrite = true;

    /// <exception cref="FatalException">
    /// Another copy of the game has the folder, it is no folder that can be written, or its preferences may not be
    /// read.
    /// </exception>
    public PrefsFile(string folder, TextWriter complaints)
    {
        path = Path.Combine(folder, FileName);
        this.complaints = complaints;
        // Before the lock is made, so that a refusal leaves nothing behind.
        MustRead(path);
        MustRead(BackupPath);
        folderLock = LockFolder(folder);

        // A timer would wait its turn in the thread pool, which making art can fill for seconds.
        new Thread(KeepWriting) { Name = "Preferences", IsBackground = true }.Start();
    }

    string BackupPath => path + ".bak";

    /// <summary>Why progress is not being saved, since a save failed; none while all goes well.</summary>
    public string? Trouble => Volatile.Read(ref trouble);

    public IReadOnlyDictionary<string, object> Load()
    {
        // The backup is the newer when the file could not be written.
        if (TryRead(path, out var values))
            return IsNewer(BackupPath, path) && TryRead(BackupPath, out var later) ? later : values;

        if (TryRead(BackupPath, out values))
        {
            SetAside(path);
            complaints.WriteLine("Going on from the last good copy of the preferences.");
            Save(values);
            return values;
        }

        byte[][] damaged = [BytesOf(BackupPath), BytesOf(path)];
        values = damaged.Sum(file => file.Length) <= LargestSalvaged ? PrefsJson.Salvage(damaged) : [];
        if (SetAside(path) | SetAside(BackupPath))
        {
            complaints.WriteLine($"There is no good copy of the preferences: {values.Count} of them could be read.");
            Save(values);
        }
        return values;
    }

    public void Save(IReadOnlyDictionary<string, object> values) => Volatile.Write(ref unsaved, values);

    public void Flush()
    {
        lock (writing)
        {
            if (!mayWrite || Interlocked.Exchange(ref unsaved, null) is not { } values)
                return;
            // Each copy is written even if the other cannot be, since the next start takes either.
            var json = PrefsJson.Write(values);
            var (main, backup) = (TryReplace(path, json), TryReplace(BackupPath, json));
            if (main is null && backup is null)
                return;

            if (main is not null && backup is not null)
            {
                // Tried again later, unless something newer has come meanwhile.
                Interlocked.CompareExchange(ref unsaved, values, null);
                Complain(main);
            }
            else
            {
                var (kept, lost) = main is null ? (path, backup!) : (BackupPath, main);
                Complain($"Progress is being saved only to {Path.GetFileName(kept)}: {lost.Message}");
            }
        }
    }

    public void Dispose()
    {
        closing.Set();
        lock (writing)
        {
            Flush();
            mayWrite = false;
        }
        folderLock.Dispose();
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The failure, if the file could not be written.</summary>
    static Exception? TryReplace(string target, byte[] contents)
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

    static void Replace(string target, byte[] contents)
    {
        var temporary = target + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, target, overwrite: true);
    }

    static bool IsNewer(string file, string than) =>
        File.Exists(file) && File.GetLastWriteTimeUtc(file) > File.GetLastWriteTimeUtc(than);

    static bool TryRead(string file, out Dictionary<string, object> values) =>
        PrefsJson.TryRead(BytesOf(file), out values);

    /// <summary>None for a file that is missing or cannot be opened.</summary>
    static byte[] BytesOf(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : [];
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Refusal(file, failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return [];
        }
    }

    void KeepWriting()
    {
        while (!closing.Wait(Pause))
            Flush();
    }

    /// <summary>The game does not begin on a folder that keeps nothing, whatever is in the way.</summary>
    static FileStream LockFolder(string folder)
    {
        var lockPath = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            var held = Lock(lockPath);
            File.Create(Path.Combine(folder, $"running.{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose)
                .Dispose();
            return held;
        }
        catch (IOException failure) when (File.Exists(lockPath))
        {
            throw new FatalException($"The game is already running with the data folder {folder}.", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new FatalException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    static FileStream Lock(string lockPath)
    {
        try
        {
            return Open();
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockPath))
        {
            // A lock that may not be opened holds nobody off; one in its place does.
            File.Delete(lockPath);
            return Open();
        }

        FileStream Open() => new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    /// <exception cref="FatalException">The file is there, but the game may not read it.</exception>
    static void MustRead(string file)
    {
        try
        {
            if (File.Exists(file))
                new FileStream(file, FileMode.Open, FileAccess.Read).Dispose();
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

    /// <summary>Moves a damaged file out of the way, and tells whether there was one.</summary>
    bool SetAside(string file)
    {
        if (!File.Exists(file))
            return false;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            File.Move(file, aside);
            complaints.WriteLine($"{file} cannot be read; it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // What could not be put in safety must not be overwritten.
            mayWrite = false;
            Complain(failure);
        }
        return true;
    }

    void Complain(Exception failure) => Complain($"Progress is not being saved: {failure.Message}");

    void Complain(string reason)
    {
        if (Interlocked.CompareExchange(ref trouble, reason, null) is null)
            complaints.WriteLine(reason);
    }
}
