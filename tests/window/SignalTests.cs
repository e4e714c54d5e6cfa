using System.Diagnostics;
using System.Text.Json;
using Rotwick.Content;
using Rotwick.Engine;

namespace Rotwick.Window.Tests;

public sealed class SignalTests : IDisposable
{
    const int Gems = 50, Price = 10, Gold = 600;

    static readonly (int X, int Y) MoreGold = (1003, 48);
    static readonly Landmark BuyGold = new("the button to buy 600 gold", 825, 995, 384, Theme.Blue);
    static readonly Landmark BuyGoldLifted = new("the button to buy 600 gold, lifted", 817, 1003, 384, Theme.Blue);

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void A_purchase_just_before_the_end_is_saved()
    {
        // Without the server's time, a sign-in counts for today until the game ends, midnight or not.
        var signedIn = new SginType { SginTime = $"{DateTime.Now:s}", SginDayMax = 1, IsSgin = true };
        desk.Store(new TestSetup()
            .Storing(GameDataKey.Quality, 0)
            .Storing(GameDataKey.Gem, Gems)
            .Storing(GameDataKey.SginType, StoredJson.Write(signedIn)));
        var game = desk.Play();

        // The camp may show before it takes clicks, and the shop has nothing to click where the camp has its plus.
        desk.Click(MoreGold, BuyGold.Name, BuyGold.IsIn, asks: _ => true);

        // A button lifts under the pointer once it answers, and then the click and the end come together. The pointer
        // keeps moving, as it may have come before the shop could see it, and ends on the button.
        var (x, moves) = ((BuyGold.Left + BuyGold.Right) / 2, 0);
        Patience.Until(
            () =>
            {
                desk.Send("mousemove", $"{x}", $"{BuyGold.Y - moves++ % 2}");
                return BuyGoldLifted.IsIn(desk.Grab());
            },
            () => $"The shop never answered the pointer. {game.LastErrors}");
        game.Signal("TERM", after: ["env", $"DISPLAY={desk.Display}", "xdotool", "click", "1"]);

        var exitCode = game.AwaitExit();
        Assert.Equal((Gems - Price, Gold), (Stored(GameDataKey.Gem), Stored(GameDataKey.Gold)));
        Assert.Equal((0, ""), (exitCode, game.Errors));
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_to_end_keeps_the_last_frame(string signal)
    {
        var game = desk.Play("--scene", "Odometer");
        Patience.Until(() => game.Errors.Split('\n').Length > 3, () => "The odometer does not run.");

        game.Signal(signal);

        var exitCode = game.AwaitExit();
        using var prefs = JsonDocument.Parse(File.ReadAllText(desk.PrefsPath));
        Assert.Equal(game.Errors.Split('\n')[^1], prefs.RootElement.GetProperty("Odometer0").GetString());
        Assert.Equal(0, exitCode);
    }

    /// <summary>
    /// On one processor the start's preparations of art, sounds and scenes take it for many seconds, and all the while
    /// a hang-up must end the game as promptly as a request to terminate does.
    /// </summary>
    [WindowFact]
    public void A_hangup_ends_a_busy_start_as_promptly_as_a_request_to_terminate()
    {
        // Each is taken twice, by turns, and the quicker counts: a moment's load on the machine then tells little.
        var (terminate, hangUp) = (TimeSpan.MaxValue, TimeSpan.MaxValue);
        for (var turn = 0; turn < 2; turn++)
        {
            terminate = TimeSpan.FromTicks(Math.Min(terminate.Ticks, TimeToEnd("TERM", turn).Ticks));
            hangUp = TimeSpan.FromTicks(Math.Min(hangUp.Ticks, TimeToEnd("HUP", turn).Ticks));
        }

        Assert.True(
            hangUp < 3 * terminate,
            $"A hang-up took {hangUp.TotalSeconds:0.00} s to end the game, and a request to terminate " +
            $"{terminate.TotalSeconds:0.00} s.");
    }

    /// <summary>Signals a game that has begun to play on one processor, and waits for it to end, saved.</summary>
    TimeSpan TimeToEnd(string signal, int turn)
    {
        var folder = $"{desk.DataFolder}-{signal}-{turn}";
        var game = desk.PlayOnOneProcessor(folder);
        // The preparations begin once the first frames have shown a picture, and then hold the processor a while.
        desk.AwaitFrames(20);

        var clock = Stopwatch.StartNew();
        game.Signal(signal);
        var hasEnded = game.AwaitsExit(Patience.Limit);
        var took = clock.Elapsed;

        Assert.True(hasEnded, $"The game did not end on {signal}. It said:\n{game.LastErrors}");
        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(Path.Combine(folder, PrefsFile.FileName)), $"Nothing was saved on {signal}.");
        return took;
    }

    int Stored(string key)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(desk.PrefsPath));
        return prefs.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : 0;
    }
}
