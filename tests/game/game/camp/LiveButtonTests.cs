/*
 * Searches the camp's buttons breadth first: each route of presses is replayed in a fresh game,
 * and buttons not met before extend it by one press.
 */
namespace Rotwick.Game.Tests;

/// <summary>Finds every button that clicks can lead to in the camp, and tries each in a game of its own.</summary>
public class LiveButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_button_that_looks_usable_does_something(bool isVeteran)
    {
        var setup = isVeteran ? Profiles.HalfwayThroughEverything : new TestSetup();
        var routes = new Queue<string[]>([[]]);
        // Labels are kept instead of buttons, since the objects belong to one game and the next
        // must find its own. A label is queued once, by the first route that shows it, which keeps
        // the search finite.
        HashSet<string> found = [];
        List<string> dead = [];

        while (routes.TryDequeue(out var route))
        {
            using var game = TestGame.InCamp(setup);
            var isLive = true;
            Assert.True(LiveButtons.Settle(game), "The camp does not hold still.");
            foreach (var button in route)
            {
                isLive = LiveButtons.Press(game, LiveButtons.Usable().First(usable => $"{usable}" == button));
                Assert.True(LiveButtons.Settle(game), $"The camp does not hold still after {button}.");
            }

            Assert.Empty(game.Errors);
            // This judges the last press alone; the earlier ones were judged when their own
            // shorter routes ran.
            if (!isLive)
                dead.Add(string.Join(" > ", route));
            foreach (var next in LiveButtons.Usable().Select(button => $"{button}").Where(found.Add))
                routes.Enqueue([.. route, next]);
        }

        Assert.True(dead.Count == 0, string.Join('\n', dead));
        // A search that stopped short would report no dead buttons either, so one deep inside a
        // window must have been met.
        Assert.Contains(found, button => button.EndsWith("UpgradeTips/Box/NoBtn"));
    }
}
