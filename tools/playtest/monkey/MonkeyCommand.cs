/*
 * Splits the wanted game time into outings, each with a fresh game and the next seed. One report
 * gathers the frames and findings of them all, and whether it holds any finding decides the
 * verdict.
 */
using System.CommandLine;

namespace Rotwick.Playtest;

/// <summary>Lets the monkey loose, prints one object, and fails if anything was found.</summary>
static class MonkeyCommand
{
    const double MinutesToAnOuting = 15;

    static readonly Option<double> Minutes =
        new("--minutes") { Description = "How long, in game time", DefaultValueFactory = _ => MinutesToAnOuting };

    static readonly Option<int> Seed = new("--seed") { Description = "The first outing's seed; the others count on" };

    public static Command Create()
    {
        var command = new Command("monkey", "Clicks, drags, types, resizes and restarts at random") { Minutes, Seed };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var report = new MonkeyReport();
        var minutes = given.GetValue(Minutes);
        for (var seed = given.GetValue(Seed); report.Minutes < minutes; seed++)
        {
            using var outing = new Outing(seed, report);
            // The last outing gets only what is left: 40 minutes make outings of 15, 15 and about
            // 10. One cut short by a hang leaves its time to the next seed.
            outing.Play(Math.Min(MinutesToAnOuting, minutes - report.Minutes));
        }

        return Verdict.Print(report, isSound: report.Findings.Count == 0);
    }
}
