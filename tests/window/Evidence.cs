namespace Rotwick.Window.Tests;

/// <summary>
/// What a failing test leaves for a person to look at, in a folder of this run alone: it is made at the first
/// failure, so that a passing run leaves nothing, and parallel runs keep apart.
/// </summary>
static class Evidence
{
    static readonly Lazy<string> Folder = new(() => Directory.CreateTempSubdirectory("rotwick-failed-").FullName);
    static int kept;

    /// <summary>Writes a file under a name of its own, and gives its path.</summary>
    public static string Keep(string name, byte[] contents)
    {
        var path = Path.Combine(Folder.Value, $"{Interlocked.Increment(ref kept):000}-{name}");
        File.WriteAllBytes(path, contents);
        return path;
    }

    /// <summary>Keeps all that the game wrote to stderr, and quotes the end of it.</summary>
    public static string Of(RunningGame game)
    {
        if (game.Errors == "")
            return "The game wrote nothing to stderr.";

        var path = Keep("stderr.txt", System.Text.Encoding.UTF8.GetBytes(game.Errors));
        return $"The game's stderr is kept in {path}, and ends:\n{game.LastErrors}";
    }
}
