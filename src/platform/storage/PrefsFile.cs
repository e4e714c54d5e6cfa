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

    readonly string path;
    readonly TextWriter complaints;
    readonly FileStream? folderLock;
    readonly Lock writing = new();
    readonly ManualResetEventSlim closing = new();
    IReadOnlyDictionary<string, object>? unsaved;
    bool mayWrite = true;
    bool hasComplained;

    /// <exception cref="FatalException">Another copy of the game has the folder.</exception>
    public PrefsFile(string folder, TextWriter complaints)
    {
        path = Path.Combine(folder, FileName);
        this.complaints = complaints;
        folderLock = LockFolder(folder);

        // A timer would wait its turn in the thread pool, which making art can fill for seconds.
        new Thread(KeepWriting) { Name = "Preferences", IsBackground = true }.Start();
    }

    string BackupPath => path + ".bak";

    public IReadOnlyDictionary<string, object> Load()
    {
        if (TryRead(path, out var values))
            return values;

        if (TryRead(BackupPath, out values))
        {
            SetAside(path);
            complaints.WriteLine("Going on from the last good copy of the preferences.");
            Save(values);
            return values;
        }

        values = PrefsJson.Salvage(BytesOf(BackupPath), BytesOf(path));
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
            try
            {
                var json = PrefsJson.Write(values);
                Replace(path, json);
                Replace(BackupPath, json);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                // Tried again later, unless something newer has come meanwhile.
                Interlocked.CompareExchange(ref unsaved, values, null);
                Complain(failure);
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
        folderLock?.Dispose();
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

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

    static bool TryRead(string file, out Dictionary<string, object> values) =>
        PrefsJson.TryRead(BytesOf(file), out values);

    /// <summary>None for a file that is missing or cannot be opened.</summary>
    static byte[] BytesOf(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : [];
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

    FileStream? LockFolder(string folder)
    {
        var lockPath = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(lockPath))
        {
            throw new FatalException($"The game is already running with the data folder {folder}.", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Complain(failure);
            return null;
        }
    }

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

    void Complain(Exception failure)
    {
        if (!hasComplained)
            complaints.WriteLine($"Progress cannot be saved to {path}: {failure.Message}");
        hasComplained = true;
    }
}
