using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rotwick.Platform;

/// <summary>
/// Reads files that a player may have put anything in place of. A pipe would keep the game waiting for a writer, and a
/// device or a huge file would fill the memory, so only regular files are read, and none past a given size.
/// </summary>
public static partial class RegularFile
{
    const int EmptyPath = 0x1000;
    const int NoFollow = 0x100;
    const uint TypeAndSize = 0x0001 | 0x0200;
    const uint TypeNodeAndWritten = 0x0001 | 0x0100 | 0x0040;
    const int TypeMask = 0xF000;
    const int Regular = 0x8000;
    const int Folder = 0x4000;
    const int CurrentFolder = -100;

    /// <exception cref="UnfitFileException">It is no regular file, or is larger than allowed.</exception>
    /// <exception cref="IOException">It cannot be opened or read; missing, for one.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not read it.</exception>
    public static byte[] Read(string path, int largest) => Read(path, largest, out _);

    /// <param name="id">The file that was read, whatever takes its place afterwards.</param>
    /// <inheritdoc cref="Read(string, int)"/>
    public static byte[] Read(string path, int largest, out FileId id)
    {
        using var handle = Open(path);
        id = IdOf(handle);
        long length;
        try
        {
            length = RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            // A pipe or a socket, where the system would not say what the file is.
            throw NotRegular(path);
        }
        if (length > largest)
            throw TooLarge(path, largest);

        // A device tells no length, and a file may grow while it is read: one byte more than allowed is enough to know.
        var bytes = new byte[Math.Min(largest + 1L, Math.Max(length + 1, 4096))];
        var read = 0;
        for (int got; read < bytes.Length && (got = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
        {
            read += got;
            if (read == bytes.Length && read <= largest)
                Array.Resize(ref bytes, (int)Math.Min(largest + 1L, 2L * bytes.Length));
        }

        return read > largest ? throw TooLarge(path, largest) : bytes[..read];
    }

    /// <summary>Opens the file for reading, never waiting for a pipe's other end.</summary>
    /// <exception cref="UnfitFileException">It is no regular file.</exception>
    public static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        return Checked(new SafeFileHandle(open(path, OpenFlags), ownsHandle: true), path);
    }

    /// <summary>The open file, if it is a regular one.</summary>
    static SafeFileHandle Checked(SafeFileHandle handle, string path)
    {
        // A pipe opened for writing without a reader says that there is no such device.
        if (handle.IsInvalid)
            throw Marshal.GetLastPInvokeError() is var error && error == 6 ? NotRegular(path) : Failure(path, error);

        if (KindOf(handle) is { } kind && (kind & TypeMask) != Regular)
        {
            handle.Dispose();
            throw NotRegular(path);
        }

        return handle;
    }

    // Read only, not waiting for a pipe, and not handed down to other programs.
    static int OpenFlags =>
        OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <summary>The kind of file that is open, where the system can tell it; its size limits the rest.</summary>
    static int? KindOf(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The layout of this record is the same on every processor, which that of the older call is not.
        var record = new byte[256];
        try
        {
            return statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeAndSize, record) == 0
                ? BitConverter.ToUInt16(record, 28)
                : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>What tells the open file from another that may since have taken its place, or written to it.</summary>
    public static FileId IdOf(SafeFileHandle handle)
    {
        var record = new byte[256];
        return OperatingSystem.IsLinux() && statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeNodeAndWritten,
            record) == 0
            ? IdIn(record)
            : new(0, 0, File.GetCreationTimeUtc(handle), File.GetLastWriteTimeUtc(handle));
    }

    /// <summary>What stands at the path, at the end of its links.</summary>
    public static Entry Look(string path)
    {
        if (!OperatingSystem.IsLinux())
            return LookWithoutRecord(path);

        var record = new byte[256];
        if (statx(CurrentFolder, path, 0, TypeNodeAndWritten, record) == 0)
        {
            var kind = BitConverter.ToUInt16(record, 28) & TypeMask;
            return new(kind switch { Regular => EntryKind.File, Folder => EntryKind.Folder, _ => EntryKind.Other },
                IdIn(record));
        }

        return Marshal.GetLastPInvokeError() switch
        {
            // A link whose end is missing is there all the same, and stands in the way.
            2 when statx(CurrentFolder, path, NoFollow, TypeNodeAndWritten, record) == 0 =>
                new(EntryKind.Dangling, null, new FileInfo(path).LinkTarget),
            2 or 20 => new(EntryKind.Missing, null),
            40 => new(EntryKind.Loop, null),
            // The look is taken four times a second on a thread of its own: whatever else went wrong, writing tells.
            _ => new(EntryKind.Closed, null),
        };
    }

    /// <summary>Whether anything at all is there, a broken link too.</summary>
    public static bool IsTaken(string path) =>
        Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    static Entry LookWithoutRecord(string path)
    {
        if (Directory.Exists(path))
            return new(EntryKind.Folder, null);
        if (File.Exists(path))
            return new(EntryKind.File, new(0, 0, File.GetCreationTimeUtc(path), File.GetLastWriteTimeUtc(path)));
        return new FileInfo(path).LinkTarget is { } target ? new(EntryKind.Dangling, null, target) : new(default, null);
    }

    /// <summary>The file's number and device, and when it was last written, from a record of the system's.</summary>
    static FileId IdIn(byte[] record)
    {
        var device = (ulong)BitConverter.ToUInt32(record, 136) << 32 | BitConverter.ToUInt32(record, 140);
        var written = DateTime.UnixEpoch.AddSeconds(BitConverter.ToInt64(record, 112))
            .AddTicks(BitConverter.ToUInt32(record, 120) / 100);
        return new(BitConverter.ToUInt64(record, 32), device, default, written);
    }

    static UnfitFileException NotRegular(string path) => new($"{path} is not a regular file.");

    static UnfitFileException TooLarge(string path, int largest) =>
        new($"{path} is larger than {largest / 1024} KiB, which is more than it can hold.");

    /// <summary>Stands for an error of the system's, by what it was about.</summary>
    static Exception Failure(string path, int error)
    {
        var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            1 or 13 => new UnauthorizedAccessException(reason),
            11 => new HeldLockException(reason),
            2 => new FileNotFoundException(reason, path),
            20 => new DirectoryNotFoundException(reason),
            _ => new IOException(reason),
        };
    }

#pragma warning disable SYSLIB1054, CA2101, SA1300 // The names and strings are those of the system's library.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);
#pragma warning restore SYSLIB1054, CA2101, SA1300

    /// <summary>The file's number and device where the system has them; its times where it has not.</summary>
    public readonly record struct FileId(ulong Node, ulong Device, DateTime Made, DateTime Written)
    {
        /// <summary>The same file, written to since or not.</summary>
        public bool IsSameFile(FileId other) => Node == other.Node && Device == other.Device && Made == other.Made;
    }

    /// <summary>A file, a folder, another kind, a broken link, or a path that may not be looked through.</summary>
    public enum EntryKind { Missing, File, Folder, Other, Dangling, Loop, Closed }

    /// <summary>What stands at a path; none of the rest is there for a file that is missing.</summary>
    /// <param name="Target">Where a broken link points.</param>
    public readonly record struct Entry(EntryKind Kind, FileId? Id, string? Target = null);
}
