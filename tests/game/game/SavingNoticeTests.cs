namespace Rotwick.Game.Tests;

public class SavingNoticeTests
{
    [Fact]
    public void A_save_that_fails_is_told_on_the_screen_until_it_is_clicked_away()
    {
        using var game = TestGame.InEmptyScene(new TestSetup { IsOnDisk = true });
        foreach (var copy in new[] { "prefs.json.tmp", "prefs.json.bak.tmp" })
            Directory.CreateDirectory(Path.Combine(game.DataFolder, copy));
        game.RunFrames(1);
        Assert.Empty(Gui.Texts);

        game.Profile.AddGold(5);
        game.RunFrames(1);
        Assert.True(SpinWait.SpinUntil(() => Prefs.Trouble is not null, TimeSpan.FromSeconds(30)));
        game.RunFrames(1);
        Assert.Contains(Prefs.Trouble, Gui.Texts);
        Assert.StartsWith("Progress is not being saved: ", Prefs.Trouble);

        game.ClickAt(new Vector2(500, Screen.Height - 50));
        game.Profile.AddGold(5);
        game.RunFrames(30);
        Assert.Empty(Gui.Texts);
    }
}
