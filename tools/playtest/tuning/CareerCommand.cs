/*
 * Runs one profile through a number of battles and prints each as a line of JSON. The same game
 * and Career serve the whole run, so what one battle earns carries into the next.
 */
using System.CommandLine;
using System.Text.Json;

namespace Rotwick.Playtest;

/// <summary>Prints how fast a new player gets on: a line for each battle.</summary>
static class CareerCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many battles", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "Gives the same career again" };
        var command = new Command("career", "Lets the autopilot play one profile up from the start") { count, seed };
        command.SetAction(given =>
        {
            using var game = TestGame.InCamp(new TestSetup { Seed = given.GetValue(seed) });
            var career = new Career(game);
            // Counts from 1, and Advance adds the number to the seed: with seed 5 the first battle
            // gets 6.
            for (var battle = 1; battle <= given.GetValue(count); battle++)
            {
                var step = career.Advance(battle, given.GetValue(seed));
                Console.WriteLine(JsonSerializer.Serialize(step, JsonSerializerOptions.Web));
            }
        });
        return command;
    }
}
