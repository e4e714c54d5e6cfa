using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rotwick.Platform;

// Writing is held to the rules of reading: only regular files, and never waiting for a pipe's other end, which an open
// for writing does while no reader has the pipe.
public static partial class RegularFile
{
    const int WriteOnly = 0x1, Create = 0x40, Truncate = 0x200, Append = 0x400, Unfollowed = 0x20000;
    const int ReadOnly = 0x0, NotWaiting = 0x800, NotHandedDown = 0x80000;
    const int Exclusive = 2, NotWaitingForLock = 4;
    const int PlayerOnly = 0x180, Anyone = 0x1B6, AnyoneReads = 0x1A4;

    /// <summary>Makes the file empty, or new, to be written; a link in its place is not followed.</summary>
    /// <exception cref="UnfitFileException">It is no regular file.</exception>
    public static SafeFileHandle Rewrite(string path, string named) => OperatingSystem.IsLinux()
        ? Checked(OpenLinux(path, WriteOnly | Create | Truncate | Unfollowed, Anyone), named)
        : File.OpenHandle(path, FileMode.Create, FileAccess.Write);

    /// <summary>Opens the file to be added to, made for the player alone if it is new.</summary>
    /// <exception cref="UnfitFileException">It is no regular file.</exception>
    public static FileStream OpenToAppend(string path) => OperatingSystem.IsLinux()
        ? new(Checked(OpenLinux(path, WriteOnly | Create | Append | Unfollowed, PlayerOnly), path), FileAccess.Write)
        : new(path, new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            UnixCreateMode = OperatingSystem.IsWindows() ? null : UnixFileMode.UserRead | UnixFileMode.UserWrite,
        });

    /// <summary>Opens the file, made if it is missing, and takes a lock on it that only one process may hold.</summary>
    /// <exception cref="HeldLockException">Another process holds it.</exception>
    /// <exception cref="UnfitFileException">It is no regular file.</exception>
    public static SafeFileHandle Lock(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

        var handle = Checked(OpenLinux(path, ReadOnly | Create, AnyoneReads), path);
        if (flock((int)handle.DangerousGetHandle(), Exclusive | NotWaitingForLock) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw Failure(path, error);
    }

    /// <summary>Whether a process holds a lock on the file, for one that this process may not open to see.</summary>
    public static bool IsLocked(FileId file)
    {
        try
        {
            // Each line: "1: FLOCK ADVISORY WRITE 4242 08:01:1234 0 EOF", where a waiter has "->" before the kind.
            var locked = $"{file.Device >> 32:x2}:{file.Device & 0xFFFFFFFF:x2}:{file.Node}";
            return File.ReadLines("/proc/locks")
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Any(fields => fields.Length > 5 && fields[1] != "->" && fields[5] == locked);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes the file whole or not at all, at the end of its links, which stay as they are.</summary>
    /// <param name="temporaryEnd">Ends the name of the file that is written first, beside the one it replaces.</param>
    /// <returns>The file as written.</returns>
    /// <exception cref="IOException">It could not be written, as told of the given file.</exception>
    public static FileId Replace(string target, byte[] contents, string temporaryEnd)
    {
        var end = new FileInfo(target).LinkTarget is null
            ? target
            : File.ResolveLinkTarget(target, returnFinalTarget: true)?.FullName ?? target;
        var temporary = end + temporaryEnd;
        try
        {
            using (var file = Rewrite(temporary, target))
                Write(file, contents, target);
            Rename(temporary, end, target);
            return Look(end).Id ?? default;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Removes the file if it can; a file left behind costs only room.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next start tries again.
        }
    }

    /// <summary>Gives the file another name, taking the place of whatever had that name.</summary>
    /// <param name="named">What a failure names.</param>
    public static void Rename(string from, string to, string named)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
            return;
        }

        if (rename(from, to) != 0)
            throw Failure(named, Marshal.GetLastPInvokeError());
    }

    /// <exception cref="IOException">Named for the player's file, as what the system says names none.</exception>
    static void Write(SafeFileHandle file, byte[] contents, string named)
    {
        try
        {
            RandomAccess.Write(file, contents, 0);
            RandomAccess.FlushToDisk(file);
        }
        catch (IOException failure)
        {
            throw new IOException($"{named}: {failure.Message}", failure);
        }
    }

    static SafeFileHandle OpenLinux(string path, int flags, int mode) =>
        new(open(path, flags | NotWaiting | NotHandedDown, mode), ownsHandle: true);

#pragma warning disable SYSLIB1054, CA2101, SA1300 // The names and strings are those of the system's library.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int file, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
#pragma warning restore SYSLIB1054, CA2101, SA1300
}
