namespace Rotwick.Platform;

/// <summary>What stands where the game keeps a file or a folder of its own, and is none.</summary>
static class StandIn
{
    /// <summary>Why what is there is no file of the game's; none for a file, a link to one, or nothing.</summary>
    public static string? WhyNoFile(string path, RegularFile.Entry entry) => entry.Kind switch
    {
        RegularFile.EntryKind.Folder => $"{path} is a folder, not a file",
        RegularFile.EntryKind.Other => $"{path} is not a regular file",
        _ => WhyNoEnd(path, entry),
    };

    /// <summary>Why what is there is no folder; none for a folder, a link to one, or nothing.</summary>
    public static string? WhyNoFolder(string path, RegularFile.Entry entry) => entry.Kind switch
    {
        RegularFile.EntryKind.File => $"{path} is a file, not a folder",
        RegularFile.EntryKind.Other => $"{path} is not a folder",
        _ => WhyNoEnd(path, entry),
    };

    /// <summary>Moves it aside under a name of its own, tells why and under which, and gives that name.</summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not move it.</exception>
    public static string SetAside(string path, string why, TextWriter complaints)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
            .First(name => !RegularFile.IsTaken(name));
        RegularFile.Rename(path, aside, path);
        var name = Path.GetFileName(aside);
        complaints.WriteLine($"{why}; it is kept as {name}.");
        return name;
    }

    /// <summary>Moves a folder, a pipe or a broken link out of the way of a game's file, and tells of it.</summary>
    /// <inheritdoc cref="SetAside" path="/exception"/>
    public static void SetAsideWhatIsNoFile(string path, TextWriter complaints)
    {
        if (WhyNoFile(path, RegularFile.Look(path)) is { } why)
            SetAside(path, why, complaints);
    }

    static string? WhyNoEnd(string path, RegularFile.Entry entry) => entry.Kind switch
    {
        RegularFile.EntryKind.Dangling => $"{path} is a link to {entry.Target}, which is not there",
        RegularFile.EntryKind.Loop => $"{path} is a link that leads round in a loop",
        _ => null,
    };
}
