using System.CommandLine;

namespace Rotwick.Playtest;

/// <summary>
/// Kills the real program while it saves, and fails if a start finds a torn or a stale state, or if too few of the
/// kills struck inside a write to prove anything.
/// </summary>
static class KillsCommand
{
    static readonly Option<int> Count =
        new("--count") { Description = "How many kills", DefaultValueFactory = _ => 20 };

    static readonly Option<int> Seed = new("--seed") { Description = "Chooses the moments" };

    public static Command Create()
    {
        var command = new Command("kills", "Kills the game while it saves; needs a display") { Count, Seed };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var folder = Directory.CreateTempSubdirectory("rotwick-");
        try
        {
            var executioner = new Executioner(folder.FullName, given.GetValue(Seed));
            executioner.Run(given.GetValue(Count));
            var losses = executioner.Losses.Order().ToList();
            var report = new
            {
                Kills = losses.Count,
                executioner.MidWrite,
                executioner.AtRandom,
                MedianFramesLost = losses.ElementAtOrDefault(losses.Count / 2),
                MostFramesLost = losses.LastOrDefault(),
                executioner.Stale,
                executioner.Findings,
            };
            var isSound = report.Stale == 0 && report.Findings.Count == 0 && 2 * report.MidWrite >= report.Kills;
            return Verdict.Print(report, isSound);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
