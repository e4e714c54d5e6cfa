using System.CommandLine;
using Corvane.Base;
using Rotwick.Content;
using Rotwick.Game;

namespace Rotwick.Desktop;

static class Program
{
    static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder for the profile and the log",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title),
    };

    static readonly Option<string?> Settings = new("--settings") { Description = "A file that overrides settings" };
    static readonly Option<string?> SceneName = new("--scene") { Description = "Opens a scene by its name" };
    static readonly Option<PixelSize?> Size = PixelSize.CreateOption("The size of the window");

    static int Main(string[] arguments)
    {
        var command = new RootCommand("A twin-stick shooter in a harbour town, one week after the outbreak.")
        {
            DataFolder, Settings, SceneName, Size,
        };
        command.SetAction(Play);

        try
        {
            var options = command.Parse(arguments);
            return options.Errors is [var error, ..]
                ? throw new FatalException($"{error.Message} Try --help.")
                : options.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (FatalException failure)
        {
            if (!failure.IsTold)
                Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void Play(ParseResult options)
    {
        using var signals = new EndSignals();

        // Opening the window is the slowest step on the way to the logo, so the others are taken meanwhile.
        var content = Background.Run(GameContent.Options).GetAwaiter();
        GameContent.WarmUp();
        var settings = GameContent.Settings(options.GetValue(Settings));
        var scene = options.GetValue(SceneName) is { } name ? FindScene(content.GetResult().Catalog, name) : (int?)null;
        var folder = options.GetRequiredValue(DataFolder);
        if (string.IsNullOrWhiteSpace(folder))
            throw new FatalException($"{DataFolder.Name} needs the name of a folder.");

        using var prefs = OpenPrefs(folder, signals);
        var game = Background.Run(
            () => Start(content.GetResult() with { Prefs = prefs, DataFolder = folder }, settings));
        using var window = GameWindow.Open(options.GetValue(Size));
        using var host = game.GetAwaiter().GetResult();

        // The first frame has asked for the logo; a later request for a scene wins over that.
        if (scene is { } index)
            Scenes.Load(index);

        using var speaker = new Speaker();
        using var painter = new Painter();
        new GameLoop(host, window, painter, signals).Run();
    }

    /// <summary>A folder that cannot be played on is told of in a window too: it is the player's to mend.</summary>
    static PrefsFile OpenPrefs(string folder, EndSignals signals)
    {
        try
        {
            return new PrefsFile(folder, Console.Error);
        }
        catch (FatalException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            Farewell.Show(refusal.Message, signals);
            refusal.IsTold = true;
            throw;
        }
    }

    /// <summary>Starts the game and runs its first frame, which reads the tables and needs no window.</summary>
    static Host Start(HostOptions options, BuildSettings settings)
    {
        Painter.Prepare(options.Catalog);
        var host = GameContent.Start(
            options with { Seed = Environment.TickCount, Clock = TimeProvider.System, PreparesArt = true }, settings);
        Log.Written += Report;
        try
        {
            host.RunFrame();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    static int FindScene(Catalog catalog, string name) =>
        catalog.Scenes.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Index
        ?? throw new FatalException(
            $"There is no scene \"{name}\". There are: {string.Join(", ", catalog.Scenes.Select(s => s.Name))}.");

    /// <summary>
    /// One line a failure: a server that is down fails every request, and its traces would bury the terminal. The
    /// trace stays in the log and its file.
    /// </summary>
    static void Report(LogEntry entry)
    {
        if (ExpectedLog.IsWorthTelling(entry))
            Console.Error.WriteLine(entry.Message.ReplaceLineEndings(" "));
    }
}
