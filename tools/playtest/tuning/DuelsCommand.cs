/*
 * Prints a table with a row for each gun, from two separate calls to Duel.Seconds.
 */
using System.CommandLine;

namespace Rotwick.Playtest;

/// <summary>Prints how long each gun needs for a duel between equals.</summary>
static class DuelsCommand
{
    public static Command Create()
    {
        var command = new Command("duels", "Times a duel between equals with each gun, at the first and the top level");
        command.SetAction(_ =>
        {
            Console.WriteLine($"{"gun",-14}{"first",6}{"top",6}");
            // Role level 1 with gun level 1, then 10 with 5. A duel without a result is null and
            // prints as blanks.
            foreach (var gun in WeaponModels.Guns.Select(model => model.Name))
                Console.WriteLine($"{gun,-14}{Duel.Seconds(gun, 1, 1),6:F1}{Duel.Seconds(gun, 5, 10),6:F1}");
        });
        return command;
    }
}
