using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rotwick.Platform;

/// <summary>
/// Reads files that a player may have put anything in place of. A pipe would keep the game waiting for a writer, and a
/// device or a huge file would fill the memory, so only regular files are read, and none past a given size.
/// </summary>
public static class RegularFile
{
    const int EmptyPath = 0x1000;
    const uint TypeAndSize = 0x0001 | 0x0200;
    const int TypeMask = 0xF000;
    const int Regular = 0x8000;
    const uint Node = 0x0100;
    const int CurrentFolder = -100;

    /// <exception cref="UnfitFileException">It is no regular file, or is larger than allowed.</exception>
    /// <exception cref="IOException">It cannot be opened or read; missing, for one.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not read it.</exception>
    public static byte[] Read(string path, int largest)
    {
        using var handle = Open(path);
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

        var handle = new SafeFileHandle(open(path, OpenFlags), ownsHandle: true);
        if (handle.IsInvalid)
            throw Failure(path, Marshal.GetLastPInvokeError());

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

    /// <summary>What tells the open file from another that may since have taken its place.</summary>
    public static FileId IdOf(SafeFileHandle handle) =>
        IdOf((int)handle.DangerousGetHandle(), "", EmptyPath)
        ?? new(0, 0, File.GetCreationTimeUtc(handle), File.GetLastWriteTimeUtc(handle));

    /// <summary>What tells the file at the path from another, following links; none if there is none.</summary>
    public static FileId? IdOf(string path) => !File.Exists(path)
        ? null
        : IdOf(CurrentFolder, path, 0) ?? new(0, 0, File.GetCreationTimeUtc(path), File.GetLastWriteTimeUtc(path));

    /// <summary>The file's number and device; none where the system does not tell them so.</summary>
    static FileId? IdOf(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var record = new byte[256];
        try
        {
            if (statx(folder, path, flags, Node, record) != 0)
                throw Failure(path, Marshal.GetLastPInvokeError());
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        var device = (ulong)BitConverter.ToUInt32(record, 136) << 32 | BitConverter.ToUInt32(record, 140);
        return new(BitConverter.ToUInt64(record, 32), device, default, default);
    }

    static UnfitFileException NotRegular(string path) => new($"{path} is not a regular file.");

    static UnfitFileException TooLarge(string path, int largest) =>
        new($"{path} is larger than {largest / 1024} KiB, which is more than it can hold.");

    static Exception Failure(string path, int error)
    {
        var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            1 or 13 => new UnauthorizedAccessException(reason),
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
    public readonly record struct FileId(ulong Node, ulong Device, DateTime Made, DateTime Written);
}
