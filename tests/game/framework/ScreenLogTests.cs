/*
 * Floods the on-screen log with messages, opens it with a click and checks what it has kept and
 * what it draws.
 */
namespace Rotwick.Game.Tests;

public class ScreenLogTests
{
    [Fact]
    public void It_drops_repeats_keeps_within_bounds_and_opens_on_the_newest_lines()
    {
        using var game = TestGame.InEmptyScene();
        new SceneObject("Log").Add<ScreenLog>();
        game.RunFrames(1);
        // Halving i sends each text twice running, so 6000 calls make 3000 messages, and the last
        // one kept is numbered 3000.
        for (var i = 0; i < 6000; i++)
            ScreenLog.PrintMsg($"message\nnumber {i / 2}", LogLevel.Info);

        game.ClickAt(new Vector2(500, Screen.Height - 50));
        game.RunFrames(1);

        Assert.Equal((500, 2000), (ScreenLog.Messages.Count, ScreenLog.Lines.Count));
        Assert.Equal(["Close", "StopLog", "ToLeft", "Reset", .. ScreenLog.Lines.TakeLast(25)], Gui.Texts);
        Assert.StartsWith("3000 ", ScreenLog.Messages.Last());
    }
}
