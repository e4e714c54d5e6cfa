using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rotwick.Playtest;

/// <summary>The real program, in a process of its own.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>As many lines of stderr as a complaint quotes: the end tells why, and the rest would bury it.</summary>
    public const int LinesQuoted = 40;

    /// <summary>
    /// The program rightly keeps a signal ignored that it inherits, as from a script that runs it in the background;
    /// the tests send signals, so they give it the default handling whoever started them.
    /// </summary>
    static readonly string[] DefaultSignals = ["env", "--default-signal=INT,HUP,TERM"];

    readonly Process process;
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="launcher">A command that runs the program in its turn, as one that runs it as another user.</param>
    /// <param name="build">The folder of the program; this one's, unless given.</param>
    public RunningGame(
        string[] arguments, (string Name, string? Value)[] variables, string? build = null, params string[] launcher)
    {
        var program = Path.Combine(build ?? AppContext.BaseDirectory, "Rotwick.dll");
        string[] command = [.. DefaultSignals, .. launcher, "dotnet", program, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        foreach (var (name, value) in variables)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    /// <summary>All that it has written to stderr so far, and once it has ended, all that it wrote.</summary>
    public string Errors
    {
        get
        {
            // The last lines may still be on their way when the process has gone.
            if (process.HasExited)
                process.WaitForExit();
            return string.Join('\n', errors).Trim();
        }
    }

    /// <summary>The last lines of <see cref="Errors"/>, for a complaint.</summary>
    public string LastErrors
    {
        get
        {
            var lines = Errors.Split('\n');
            var cut = lines.Length > LinesQuoted ? $"[{lines.Length - LinesQuoted} lines before]\n" : "";
            return cut + string.Join('\n', lines[^Math.Min(lines.Length, LinesQuoted)..]);
        }
    }

    public bool IsRunning => !process.HasExited;

    /// <summary>Whether it ends within the time.</summary>
    public bool AwaitsExit(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Waits for the end, and gives the exit code.</summary>
    public int AwaitExit()
    {
        Patience.Until(() => process.HasExited, () => $"The game did not end. It said:\n{LastErrors}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal by the name that kill knows it by: TERM, INT, HUP.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, $"{process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>
    /// Runs a command, and sends the signal the moment that it ends, as a shell does, with no process to start in
    /// between: what the command did comes just before the end.
    /// </summary>
    public void Signal(string name, string[] after)
    {
        using var shell = Process.Start("sh", ["-c", $"\"$@\" && kill -s {name} {process.Id}", "sh", .. after]);
        shell.WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
