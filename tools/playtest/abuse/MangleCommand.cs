/*
 * Runs one MangleTrial after another on consecutive seeds, then prints the counts and the failed
 * trials through Verdict, where a single finding is enough for exit code 1.
 */
using System.CommandLine;

namespace Rotwick.Playtest;

/// <summary>Starts the game from mangled preferences, and fails if it breaks or loses what was readable.</summary>
static class MangleCommand
{
    static readonly Option<int> Count =
        new("--count") { Description = "How many starts", DefaultValueFactory = _ => 20 };

    static readonly Option<int> Seed = new("--seed") { Description = "The first start's seed; the others count on" };

    public static Command Create()
    {
        var command = new Command("mangle", "Damages the stored profile, starts the game and plays") { Count, Seed };
        command.SetAction(given =>
        {
            // Seed 5 with count 3 runs seeds 5, 6 and 7. A negative count becomes none, as Range
            // would throw.
            var trials = Enumerable.Range(given.GetValue(Seed), Math.Max(0, given.GetValue(Count)))
                .Select(MangleTrial.Run).ToList();
            var failures = trials.FindAll(trial => trial.Findings.Count > 0);
            // The opening word of the first deed sorts the trials, so Mangler's deed texts must
            // keep it.
            var files = trials.Count(trial => trial.Deeds[0].StartsWith("file"));
            return Verdict.Print(
                new { Files = files, Profiles = trials.Count - files, Failures = failures }, failures.Count == 0);
        });
        return command;
    }
}
