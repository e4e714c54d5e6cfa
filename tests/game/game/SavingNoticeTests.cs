/*
 * Checks the notices about saving the profile, with a game that really writes to disk. Saving is
 * broken by blocking the temporary files with folders and mended by deleting them, while a change
 * of gold gives the game something to save. AwaitTexts then runs frames until the expected notice
 * is on the screen.
 */
namespace Rotwick.Game.Tests;

public class SavingNoticeTests
{
    [Fact]
    public void Each_stop_in_saving_is_told_on_the_screen_even_after_the_last_was_clicked_away_and_so_is_its_end()
    {
        using var game = TestGame.InEmptyScene(new TestSetup { IsOnDisk = true });
        var temporaries = TemporariesOf(game);
        game.RunFrames(1);
        Assert.Empty(Gui.Texts);

        // The second round shows that clicking away the first notice does not silence the next
        // stop.
        for (var stop = 0; stop < 2; stop++)
        {
            foreach (var temporary in temporaries)
                Directory.CreateDirectory(temporary);
            game.Profile.AddGold(5);
            AwaitTexts(game, text => text.StartsWith("Progress is not being saved: "));
            game.ClickAt(new Vector2(500, Screen.Height - 30));
            // Saving still fails, but this is the same stop, so the dismissed notice must not
            // return.
            game.Profile.AddGold(5);
            game.RunFrames(30);
            Assert.Empty(Gui.Texts);

            foreach (var temporary in temporaries)
                Directory.Delete(temporary);
            AwaitTexts(game, text => text == "Progress is being saved again.");
            // Nobody clicks this notice; it has to go by itself within 420 frames.
            game.RunFrames(60 * 7);
            Assert.Empty(Gui.Texts);
        }
    }

    [Fact]
    public void A_profile_that_could_not_be_read_is_told_once_with_where_its_files_are_even_under_another_notice()
    {
        using var game = TestGame.InEmptyScene(new TestSetup { IsOnDisk = true });
        game.Quit();
        // Both copies lack the closing brace, so the backup cannot step in for the profile.
        foreach (var copy in new[] { "prefs.json", "prefs.json.bak" })
            File.WriteAllText(Path.Combine(game.DataFolder, copy), "{\"key_gold\": 12");

        game.Restart();
        game.RunFrames(1);
        var notice = Assert.Single(Gui.Texts, text => text.StartsWith("Your profile could not be read."));
        Assert.Contains(game.DataFolder, notice);
        Assert.Contains("prefs.json.damaged-1 and prefs.json.bak.damaged-1", notice);

        foreach (var temporary in TemporariesOf(game))
            Directory.CreateDirectory(temporary);
        game.Profile.AddGold(5);
        AwaitTexts(game, text => text.StartsWith("Progress is not being saved: "));
        // The newer notice covers the older one, which must come back once the newer is clicked
        // away.
        Assert.DoesNotContain(notice, Gui.Texts);
        game.ClickAt(new Vector2(500, Screen.Height - 30));
        game.RunFrames(2);
        Assert.Contains(notice, Gui.Texts);

        game.ClickAt(new Vector2(500, Screen.Height - 30));
        game.RunFrames(2);
        Assert.Empty(Gui.Texts);
        foreach (var temporary in TemporariesOf(game))
            Directory.Delete(temporary);
        game.Restart();
        game.RunFrames(2);
        Assert.Empty(Gui.Texts);
    }

    // A folder where the game's temporary file should be keeps that copy from being written.
    static string[] TemporariesOf(TestGame game) => [.. new[] { "prefs.json", "prefs.json.bak" }
        .Select(copy => Path.Combine(game.DataFolder, $"{copy}.{Environment.ProcessId}.tmp"))];

    /// <summary>Saving happens on its own thread, which the frames do not wait for.</summary>
    static void AwaitTexts(TestGame game, Func<string, bool> expected)
    {
        // Each poll runs one frame, so the game moves on during the wait; after 30 seconds the
        // assert fails instead of hanging.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.RunFrames(1);
                return Gui.Texts.Any(expected);
            },
            TimeSpan.FromSeconds(30)));
    }
}
