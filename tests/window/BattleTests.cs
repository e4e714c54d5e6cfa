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
    static readonly Landmark Countdown = new("the countdown to the revival", 610, 670, 470, Color.Hex(0x262B4C));

    // Where the fire button reaches only while it is held, as it swells: with the gun ready, and while it reloads.
    static readonly Landmark FireHeldReady = new("the fire button held", 1093, 1243, 604, Theme.Gold);
    static readonly Landmark FireHeldEmpty = new("the empty fire button held", 1093, 1243, 604, Color.Hex(0x7C84A8));

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void A_battle_is_played_from_the_camp_and_back_and_its_honour_is_saved()
    {
        desk.Store(SignedIn(new TestSetup().Playing(Define.DefaultRoleId, level: 10)));
        var game = desk.Play();

        desk.Click(Battle, brings: Fire);

        // The reload button comes with the first shot, by when the camera has come to rest after the jump.
        desk.Send("mousemove", "800", "250", "mousedown", "1");
        desk.Await(Reload);
        desk.Send("mouseup", "1");

        WalkUntilTheTownGoesBy();

        desk.Press("Escape");
        desk.Click(GiveUp, brings: Leave);
        desk.Click(Leave, brings: Battle);

        desk.AwaitSaved(GameDataKey.Exp);
        using var prefs = JsonDocument.Parse(File.ReadAllText(desk.PrefsPath));
        Assert.InRange(prefs.RootElement.GetProperty(GameDataKey.Exp).GetInt32(), HonourOfTheLastPlace, int.MaxValue);
        Assert.Equal("", game.Errors);
    }

    [WindowFact]
    public void The_mouse_held_through_a_death_fires_again_at_the_revival()
    {
        desk.Store(SignedIn(new TestSetup().Storing(GameDataKey.GameMode, $"{GameMode.GrabPoints}")));
        desk.Play();

        desk.Click(Battle, brings: Fire);
        desk.Send("mousemove", "800", "250", "mousedown", "1");
        desk.Await("the fire button held", ShowsFireHeld);

        // Who stands still in the fair is soon mobbed. The living hold the button and the dead cannot: only a countdown
        // without it is a death's, and the button held again was taken again.
        desk.Await("the countdown to the revival", now => Countdown.IsIn(now) && !ShowsFireHeld(now));
        desk.Await("the revival", now => !Countdown.IsIn(now));
        desk.Await("the fire button held again at the revival", ShowsFireHeld);
        desk.Send("mouseup", "1");
    }

    /// <summary>Without the server's time, a sign-in counts for today until the game ends, midnight or not.</summary>
    static TestSetup SignedIn(TestSetup setup)
    {
        var signedIn = new SginType { SginTime = $"{DateTime.Now:s}", SginDayMax = 1, IsSgin = true };
        return setup.Storing(GameDataKey.Quality, 0).Storing(GameDataKey.SginType, StoredJson.Write(signedIn));
    }

    static bool ShowsFireHeld(Snapshot picture) => FireHeldReady.IsIn(picture) || FireHeldEmpty.IsIn(picture);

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
