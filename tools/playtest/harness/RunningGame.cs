using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rotwick.Playtest;

/// <summary>The real program, in a process of its own.</summary>
public sealed class RunningGame : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="launcher">A command that runs the program in its turn, as one that runs it as another user.</param>
    public RunningGame(string[] arguments, (string Name, string? Value)[] variables, params string[] launcher)
    {
        string[] command = [.. launcher, "dotnet", Path.Combine(AppContext.BaseDirectory, "Rotwick.dll"), .. arguments];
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

    public bool IsRunning => !process.HasExited;

    /// <summary>Whether it ends within the time.</summary>
    public bool AwaitsExit(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Waits for the end, and gives the exit code.</summary>
    public int AwaitExit()
    {
        Patience.Until(() => process.HasExited, () => $"The game did not end. {Errors}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal by the name that kill knows it by: TERM, INT, HUP.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, $"{process.Id}"]);
        kill.WaitForExit();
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
