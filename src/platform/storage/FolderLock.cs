using Microsoft.Win32.SafeHandles;

namespace Rotwick.Platform;

/// <summary>
/// The lock that keeps every other copy of the game off the data folder while this one has it, and the look at the
/// folder and its lock before each save: whatever has gone is made again, and whatever stands in their place is set
/// aside.
/// </summary>
sealed class FolderLock : IDisposable
{
    public const string FileName = "running.lock";

    readonly string folder;
    readonly string path;
    readonly TextWriter complaints;
    SafeFileHandle handle;
    RegularFile.FileId id;

    FolderLock(string folder, TextWriter complaints, SafeFileHandle handle)
    {
        (this.folder, path, this.complaints) = (folder, Path.Combine(folder, FileName), complaints);
        (this.handle, id) = (handle, RegularFile.IdOf(handle));
    }

    /// <summary>The game does not begin on a folder that keeps nothing, whatever is in the way.</summary>
    /// <exception cref="FatalException">Another copy has the folder, or it cannot be written.</exception>
    public static FolderLock Take(string folder, TextWriter complaints)
    {
        var path = Path.Combine(folder, FileName);
        SafeFileHandle? taken = null;
        try
        {
            // What was never the game's folder is the player's to mend, unlike what takes its place during play.
            if (StandIn.WhyNoFolder(folder, RegularFile.Look(folder)) is { } why)
                throw new IOException($"{why}.");
            Directory.CreateDirectory(folder);
            StandIn.SetAsideWhatIsNoFile(path, complaints);
            taken = Lock(path);
            var probe = Path.Combine(folder, $"running.{Environment.ProcessId}.probe");
            RegularFile.Rewrite(probe, probe).Dispose();
            File.Delete(probe);
            return new FolderLock(folder, complaints, taken);
        }
        catch (HeldLockException failure)
        {
            throw new FatalException($"The game is already running with the data folder {folder}.", failure);
        }
        // A lock that may not be opened and that nobody holds is not replaced: the player may want to know why.
        catch (UnauthorizedAccessException failure) when (taken is null && RegularFile.IsTaken(path))
        {
            throw new FatalException(
                $"The game may not open {path}. Give your user the right to read and write it (chmod u+rw, or " +
                "chown if another user owns it), then start the game again.",
                failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            taken?.Dispose();
            throw new FatalException($"The data folder {folder} cannot be written: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Whether the folder had to be taken again, so that its files may have gone with it; not while it is this
    /// copy's. What stood in the way is set aside, and each step told.
    /// </summary>
    /// <exception cref="HeldLockException">Another copy of the game has taken the folder.</exception>
    /// <exception cref="IOException">The folder cannot be taken again now.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not take it again.</exception>
    public bool IsTakenAgain()
    {
        var place = RegularFile.Look(folder);
        if (StandIn.WhyNoFolder(folder, place) is { } notFolder)
            StandIn.SetAside(folder, notFolder, complaints);
        else if (RegularFile.Look(path).Id is { } now && now.IsSameFile(id))
            return false;

        var isFolderGone = place.Kind != RegularFile.EntryKind.Folder;
        Directory.CreateDirectory(folder);
        StandIn.SetAsideWhatIsNoFile(path, complaints);
        var isReplaced = RegularFile.Look(path).Kind == RegularFile.EntryKind.File;
        var taken = Lock(path);
        handle.Dispose();
        (handle, id) = (taken, RegularFile.IdOf(taken));
        complaints.WriteLine(isFolderGone
            ? $"The data folder {folder} was gone; it is made again, with its lock and the whole profile."
            : $"The lock on the data folder {folder} was {(isReplaced ? "replaced" : "gone")}; it is taken again, " +
                "and the whole profile written.");
        return true;
    }

    public void Dispose() => handle.Dispose();

    /// <exception cref="HeldLockException">Another copy holds it, one that may be another user's too.</exception>
    static SafeFileHandle Lock(string path)
    {
        try
        {
            return RegularFile.Lock(path);
        }
        catch (UnauthorizedAccessException failure)
            when (RegularFile.Look(path).Id is { } locked && RegularFile.IsLocked(locked))
        {
            throw new HeldLockException(failure.Message, failure);
        }
    }
}
