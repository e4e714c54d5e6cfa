/*
 * Starts a game in an empty scene, runs ContentCheck on it, and prints one finding to a line. The
 * exit code is 0 without findings and 1 with any, so a script can stop on it.
 */
using System.CommandLine;

namespace Rotwick.Playtest;

/// <summary>Prints whatever is amiss in the content, and fails if anything is.</summary>
static class CheckContentCommand
{
    public static Command Create()
    {
        var command = new Command("check-content", "Finds misshapen tables, and what is named but missing");
        command.SetAction(_ =>
        {
            var findings = Find();
            foreach (var finding in findings)
                Console.WriteLine(finding);
            Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} findings.");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static List<string> Find()
    {
        // A FatalException, from the start or from a check, becomes the only finding, and the
        // command still ends with 1.
        try
        {
            using var game = TestGame.InEmptyScene();
            return ContentCheck.Run(game);
        }
        catch (FatalException failure)
        {
            return [failure.Message];
        }
    }
}
