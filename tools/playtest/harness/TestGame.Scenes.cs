namespace Rotwick.Playtest;

public sealed partial class TestGame
{
    /// <summary>Starts the game in the scene of that name, as the program's option "--scene" does.</summary>
    public static TestGame InScene(string name, TestSetup? setup = null) => Start(setup).Then(game =>
    {
        Scenes.Load(Host.Options.Catalog.Scenes.Single(scene => scene.Name == name).Index);
        game.RunFrames(2);
    });
}
