/*
 * Turns the bench command line into one measurement and one line of JSON. Create ties the options
 * to Run, which either measures a HostBench or plays scenes in a single Bench. That Bench gathers
 * its times over all the battles, so Report comes after the last of them. Both ways end in
 * ExitCode, which puts errors on the error stream and leaves standard output to the figures.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rotwick.Playtest;

/// <summary>Measures a busy score battle, and prints the figures as one JSON object.</summary>
static class BenchCommand
{
    static readonly Option<bool> Window = new("--window") { Description = "Draws every frame, at 1280 x 720" };
    static readonly Option<int> Seed = new("--seed") { Description = "The seed of the battle" };

    static readonly Option<bool> BareHost = new("--host")
    {
        Description = "Measures the bare host instead: 40 walking agents, 200 moving triggers and path searches",
    };

    /// <summary>
    /// The default is built anew as a one-element array, so the turn-taking in Run has a scene to
    /// pick when the option is absent.
    /// </summary>
    static readonly Option<BenchScene[]> Scene = new("--scene")
    {
        Description = "Where to measure; given several times, the battles take turns",
        DefaultValueFactory = _ => [BenchScene.Fair],
    };

    static readonly Option<int> Quality =
        new("--quality") { Description = "The picture quality", DefaultValueFactory = _ => (int)PictureQuality.High };

    /// <summary>
    /// Nullable, so that Run can tell an absent option from a given number and choose the default
    /// by whether there is a window.
    /// </summary>
    static readonly Option<int?> Seconds =
        new("--seconds") { Description = "How much of a battle to play: 150 s, or 30 s with a window" };

    static readonly Option<int> Battles = new("--battles")
    {
        Description = "How many to play in a row; the memory is noted after each, all else is of them all",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Figures that are null are left out, so a run without a window prints no frame times, draw
    /// calls or peak memory.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Command Create()
    {
        Quality.AcceptOnlyFromAmong("0", "1", "2");
        var command = new Command("bench", "Measures a score battle of 10 players and 30 zombies")
        {
            Window, Quality, Scene, Seconds, Battles, Seed, BareHost,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        if (given.GetValue(BareHost))
        {
            using var host = new HostBench(given.GetValue(Seed));
            Console.WriteLine(JsonSerializer.Serialize(host.Measure(), Format));
            return ExitCode(host.Errors);
        }

        var hasWindow = given.GetValue(Window);
        using var bench = new Bench(given.GetValue(Seed), given.GetValue(Quality), hasWindow);
        // Out-of-range requests are pulled in, not refused: 500 becomes 150, and 0 becomes 1.
        var seconds = Math.Clamp(given.GetValue(Seconds) ?? (hasWindow ? 30 : Bench.LongestPlay), 1, Bench.LongestPlay);
        var scenes = given.GetRequiredValue(Scene);
        // Each scene named gets at least one turn. Fair and Town with 3 battles play Fair, Town,
        // Fair; with the default of 1 they still play both.
        for (var battle = 0; battle < Math.Max(given.GetValue(Battles), scenes.Length); battle++)
            bench.Play(scenes[battle % scenes.Length], seconds);

        Console.WriteLine(JsonSerializer.Serialize(bench.Report(), Format));
        return ExitCode(bench.Errors);
    }

    /// <summary>The figures of a run that went wrong are no figures: prints its errors, and gives 1.</summary>
    static int ExitCode(IReadOnlyList<string> errors)
    {
        // An error that repeats from frame to frame is printed once.
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }
}
