namespace Rotwick.Playtest;

// The way into the camp.
public sealed partial class TestGame
{
    /// <summary>The main menu of the camp that is loaded.</summary>
    public MainWindow Menu => UIConfig.mainWindow.Exists()
        ? UIConfig.mainWindow
        : throw new InvalidOperationException(WithErrors("The game is not in the camp."));

    /// <summary>Starts the game and waits through the logo, the loading and the main menu's intro.</summary>
    public static TestGame InCamp(TestSetup? setup = null) => Start(setup).Then(game => game.RunUntilCamp());

    /// <summary>Runs until the camp's intro is over, and the menu or what greets the player takes commands.</summary>
    public void RunUntilCamp()
    {
        RunUntil(() => UIConfig.mainWindow.Exists());
        RunUntil(() => Menu.isMainWindow || !Shows("BattleBtn") || Menu.myName.IsActive || Menu.newFunction.IsActive);
    }

    /// <summary>Clicks a button of the main menu or a signpost, and waits until its window has come up.</summary>
    public void Open(string window)
    {
        Click(Shows($"TipsPos/{window}") ? $"TipsPos/{window}" : window.Replace("Window", ""));
        RunUntil(() => Shows($"UIMainCity/{window}"), within: 3);
        Run(1);
    }
}
