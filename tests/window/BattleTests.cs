using System.Text.Json;
using Rotwick.Content;
using Rotwick.Engine;

namespace Rotwick.Window.Tests;

public sealed class BattleTests : IDisposable
{
    const int HonourOfTheLastPlace = 24;

    static readonly Landmark Battle = new("the battle button", 968, 1241, 650, Theme.Gold);
    static readonly Landmark Fire = new("the fire button", 1108, 1228, 604, Theme.Gold);
    static readonly Landmark Reload = new("the reload button", 639, 683, 670, Theme.Blue);
    static readonly Landmark GiveUp = new("the button to give up", 396, 580, 565, Theme.Red);
    static readonly Landmark Leave = new("the button to leave", 376, 611, 644, Theme.Blue);

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void A_battle_is_played_from_the_camp_and_back_and_its_honour_is_saved()
    {
        // Without the server's time, a sign-in counts for today until the game ends, midnight or not.
        var signedIn = new SginType { SginTime = $"{DateTime.Now:s}", SginDayMax = 1, IsSgin = true };
        desk.Store(new TestSetup()
            .Playing(Define.DefaultRoleId, level: 10)
            .Storing(GameDataKey.Quality, 0)
            .Storing(GameDataKey.SginType, StoredJson.Write(signedIn)));
        var game = desk.Play();

        desk.Click(Battle);
        desk.Await(Fire);

        // The reload button comes with the first shot, by when the camera has come to rest after the jump.
        desk.Send("mousemove", "800", "250", "mousedown", "1");
        desk.Await(Reload);
        desk.Send("mouseup", "1");

        WalkUntilTheTownGoesBy();

        desk.Press("Escape");
        desk.Click(GiveUp);
        desk.Click(Leave);
        desk.Await(Battle);

        desk.AwaitSaved(GameDataKey.Exp);
        using var prefs = JsonDocument.Parse(File.ReadAllText(desk.PrefsPath));
        Assert.InRange(prefs.RootElement.GetProperty(GameDataKey.Exp).GetInt32(), HonourOfTheLastPlace, int.MaxValue);
        Assert.Equal("", game.Errors);
    }

    /// <summary>In a widening spiral, as the player may have landed facing a wall.</summary>
    void WalkUntilTheTownGoesBy()
    {
        var (standing, leg) = (desk.Grab(), 0);
        Patience.Until(
            () =>
            {
                var key = "wdsa"[leg++ % 4].ToString();
                desk.Send("keydown", key, "sleep", $"{leg}", "keyup", key);
                return desk.Grab().ShareChangedSince(standing) > 0.2f;
            },
            () => "The player never moved.");
    }
}
