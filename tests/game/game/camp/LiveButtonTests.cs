namespace Rotwick.Game.Tests;

/// <summary>Finds every button that clicks can lead to in the camp, and tries each in a game of its own.</summary>
public class LiveButtonTests
{
    const float SettleSeconds = 1.4f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_button_that_looks_usable_does_something(bool isVeteran)
    {
        var setup = isVeteran ? Profiles.HalfwayThroughEverything : new TestSetup();
        var routes = new Queue<string[]>([[]]);
        HashSet<string> found = [];
        List<string> dead = [];

        while (routes.TryDequeue(out var route))
        {
            using var game = TestGame.InCamp(setup);
            game.Run(SettleSeconds);
            string[] before = [];
            foreach (var button in route)
            {
                before = Sight(game);
                game.Click(Usable().First(usable => $"{usable}" == button));
                game.Run(SettleSeconds);
            }

            Assert.Empty(game.Errors);
            if (before.SequenceEqual(Sight(game)))
                dead.Add(string.Join(" > ", route));
            foreach (var next in Usable().Select(button => $"{button}").Where(found.Add))
                routes.Enqueue([.. route, next]);
        }

        Assert.True(dead.Count == 0, string.Join('\n', dead));
        Assert.Contains(found, button => button.EndsWith("UpgradeTips/Box/NoBtn"));
    }

    // An option or a card that is chosen already is meant to stay so.
    static IEnumerable<SceneObject> Usable() => SceneObject.FindComponents<Button>()
        .Where(button => button.IsInteractable && TestGame.CanClick(button.SceneObject))
        .Select(button => button.SceneObject)
        .Where(button => button.Transform.Find("Selection") is null && button.Get<Image>()?.Sprite != Kit.Lit);

    /// <summary>What is shown and what is owned, without the walkers' talk.</summary>
    static string[] Sight(TestGame game) =>
    [
        StoredJson.Write(game.Profile),
        .. SceneObject.FindComponents<Box>()
            .Select(box => $"{box.SceneObject} {box.Get<Text>()?.Value}")
            .Where(widget => !widget.Contains("SayPos")),
    ];
}
