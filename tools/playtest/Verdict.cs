using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rotwick.Playtest;

/// <summary>The end of a command that tries to break the game.</summary>
static class Verdict
{
    static readonly JsonSerializerOptions Readable = new(JsonSerializerOptions.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Prints a report as one JSON object, and gives the exit code.</summary>
    public static int Print<T>(T report, bool isSound)
    {
        Console.WriteLine(JsonSerializer.Serialize(report, Readable));
        return isSound ? 0 : 1;
    }
}
