/*
 * Finds the methods marked as shots by reflection and runs the chosen ones in order of name.
 * Create declares the options and passes them to Run, which shares one hidden window and one
 * painter among the shots but gives each a photographer of its own. A shot that throws is reported
 * and counted, and the rest still run.
 */
using System.CommandLine;
using System.Reflection;
using Rotwick.Desktop;

namespace Rotwick.Playtest;

/// <summary>Takes every picture that a <see cref="ShotAttribute"/> describes, through the real renderer.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures", Required = true };
        var only = new Option<string>("--only") { Description = "Takes the shots whose names start with this" };
        var size = PixelSize.CreateOption("The size of the pictures");
        var command = new Command("shots", "Writes pictures of the game as PNG files.") { folder, only, size };
        command.SetAction(options => Run(
            options.GetRequiredValue(folder), options.GetValue(only) ?? "", options.GetValue(size) ?? new(1920, 1080)));
        return command;
    }

    static int Run(string folder, string prefix, PixelSize size)
    {
        var all = FindShots();
        // With no prefix given it is empty, which every name starts with, so all shots are taken.
        var chosen = all.FindAll(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"There is no such shot. There are: {string.Join(", ", all.Select(s => s.Name))}.");
            return 1;
        }

        Directory.CreateDirectory(folder);
        // The painter is disposed first and the window last, in reverse order of opening.
        using var window = GameWindow.OpenHidden();
        using var painter = new Painter();
        var failures = 0;
        foreach (var (name, take) in chosen)
        {
            try
            {
                using var photographer = new Photographer(painter, Path.Combine(folder, name), size);
                take(photographer);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Private methods count too. CreateDelegate throws for a marked method with other parameters,
    /// and since this happens before the loop, no shot is taken then.
    /// </summary>
    static List<(string Name, Action<Photographer> Take)> FindShots() =>
    [
        .. from type in typeof(ShotsCommand).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let shot = method.GetCustomAttribute<ShotAttribute>()
           where shot is not null
           orderby shot.Name
           select (shot.Name, method.CreateDelegate<Action<Photographer>>()),
    ];
}
