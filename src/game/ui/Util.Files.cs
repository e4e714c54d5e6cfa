/*
 * Wraps file and folder access for text, images and checksums. Failures reach the caller in
 * different ways: CreateDirectory turns the expected ones into false, md5file rethrows them as an
 * IOException with the cause inside, and the plain reads and writes let them through.
 */
using System.Security.Cryptography;

namespace Rotwick.Game;

public static partial class Util
{
    /// <summary>
    /// A rooted second path replaces the first one entirely, as Path.Combine does.
    /// </summary>
    public static string CombinePath(string first, string second) => Path.Combine(first, second).Replace('\\', '/');

    public static string GetFileText(string path) => File.ReadAllText(path);

    public static string ReadAllTextFromFile(string path) => File.ReadAllText(path);

    public static void WriteAllTextToFile(string path, string text) => File.WriteAllText(path, text);

    public static bool IsFileExist(string path) => File.Exists(path);

    public static bool IsDirectoryExist(string path) => Directory.Exists(path);

    public static bool CreateDirectory(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).Exists;
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            return false;
        }
    }

    /// <summary>Every matching file below a folder, however deep.</summary>
    public static List<string> GetFiles(string path, string? pattern) =>
        [.. Directory.EnumerateFiles(path, string.IsNullOrEmpty(pattern) ? "*" : pattern, SearchOption.AllDirectories)];

    public static void SerializeImage(string path, byte[] bytes)
    {
        // "a/b.png" needs folder "a"; "b.png" (-1) and "/b.png" (0) name no folder to create. This
        // must precede the delete, which throws if the folder is missing, though not if just the
        // file is.
        if (path.LastIndexOf('/') is > 0 and var folderEnd)
            Directory.CreateDirectory(path[..folderEnd]);
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
    }

    public static byte[]? DeserializeImage(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static string md5file(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            throw new IOException($"md5file() fail, error:{failure.Message}", failure);
        }
    }

    static bool IsAboutFiles(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
