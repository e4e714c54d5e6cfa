/*
 * Gathers the command classes' Create results under one root, parses the arguments against them
 * and returns the result of the invoked action as the process's exit code.
 */
using System.CommandLine;

namespace Rotwick.Playtest;

static class Program
{
    static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays, measures and photographs Rotwick.")
        {
            BattlesCommand.Create(),
            BenchCommand.Create(),
            CareerCommand.Create(),
            CheckContentCommand.Create(),
            DuelsCommand.Create(),
            KillsCommand.Create(),
            MangleCommand.Create(),
            MonkeyCommand.Create(),
            ShotsCommand.Create(),
            SoundsCommand.Create(),
        };
        return root.Parse(arguments).Invoke();
    }
}
