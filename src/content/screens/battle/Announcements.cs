/*
 * Builds the widgets for a battle's messages; the components that fill them in find their parts
 * ready made. The kill feed's entry, the countdown and the revival window are templates, which
 * BattleScreens registers through All, while the air drop tip is added straight to a given root.
 * Each claims room on the screen for its text or panel.
 */
namespace Rotwick.Content;

/// <summary>
/// What a battle tells the player in words: kills, air drops, the last seconds and the wait to revive.
/// </summary>
static class Announcements
{
    public static readonly Vector2 KillFeedSize = new(400, 44);

    /// <summary>
    /// Builds new templates at every read, so read it once and keep the result.
    /// </summary>
    public static Template[] All => [KillFeedEntry(), Countdown(), ReviveWindow()];

    public static void AddAirDropTip(SceneObject root)
    {
        var tip = root.Group(Balance_EatingChicken.AirDropTipName, Place.Top(0, 152, 900, 46));
        tip.Add<HiddenForTheResult>();
        tip.Add(new AirDropTipUI
        {
            message = Hud.Claiming(tip.Label("Text", Place.Whole(), size: 30).Outlined().Slanted().Hidden()),
            startColor = Theme.Gold,
            endColor = Theme.Gold.WithAlpha(0),
        });
    }

    /// <summary>One line of the kill feed: a skull, then who took out whom.</summary>
    static Template KillFeedEntry() => new("KillTips", entry =>
    {
        ScreenRoom.Claim(entry.Add(new Box { Size = KillFeedSize }), Hud.PanelMargin);
        entry.Add(new Image { Sprite = Skins.Plate(14), Bleed = Skins.Bleed, Color = Theme.Well });
        entry.Icon("Skull", Place.Left(12, 0, 28, 28), Symbol.Skull);
        // The skull ends at 12 + 28 = 40, so an inset of 48 leaves a gap of 8 before the text.
        entry.Label("Text", Place.Whole(new(48, 0, 14, 0)), size: 22);
    });

    static Template Countdown() => new("CountDown", count =>
    {
        count.Add(new Box { Size = new(600, 80) });
        Hud.Claiming(count.Add(new Text { FontSize = 30, Color = Theme.Gold, OutlineColor = Theme.Ink })).Outlined()
            .Slanted();
    });

    static Template ReviveWindow() => new("ResurrectionWindow", window =>
    {
        const float Dial = 170;
        window.Add(Place.Whole().ToBox());
        window.Add(new Image { Sprite = Glows.Vignette, Color = Theme.Ink.WithAlpha(0.8f) });

        var prompt = window.Group("PromptBox", Place.Center(0, 200, 520, 240)).PoppingIn();
        // Only the prompt claims room. The window itself covers the whole screen, and claiming
        // that would leave no free place.
        Hud.Claiming(prompt.Box!);
        var dial = prompt.Skin("CountDownBoxBG", Place.Top(0, 0, Dial, Dial), Skins.RoundButton(Theme.Panel, Dial))
            .SceneObject;
        // The ring is 18 smaller than the disc, which leaves a rim of 9 all round.
        dial.Skin("CountDownBox", Place.Sized(Dial - 18, Dial - 18), Skins.Ring(Dial - 18, 14), Theme.Green)
            .FillMode = FillMode.Radial;
        dial.Heading("Num", Place.Center(-3, 0, Dial, Dial), size: 84);
        // The negative offset hangs this line below the dial. It reaches 170 + 62 = 232 down,
        // still within the prompt's claimed height of 240.
        dial.Label("ResurrectionCountDownTips", Place.Bottom(0, -62, 640, 50), size: 36).Outlined().Slanted();
    });
}
