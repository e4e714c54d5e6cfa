/*
 * Builds the dialog hidden and gives SginWindow the day slots in order, the claim controls and the
 * two ends of the unfolding. SmallDay and LastDay each place a slot, and Furnished puts the same
 * named parts into both kinds. The box is left tiny at its starting point, and an empty group
 * marks where it opens.
 */
namespace Rotwick.Content;

/// <summary>The week of daily rewards: six small days and a grand seventh. It unfolds from its button.</summary>
static class SignInScreen
{
    const float DayWidth = 290;
    const float DayHeight = 264;
    const float Gap = 22;
    const float Margin = 40;
    const float Top = 84;
    const int Columns = 3;
    const float Width = 1400;

    public static void Build(SceneObject canvas)
    {
        var box = canvas.Dialog("SginWindow", Width, 820, Kit.Words("SignInTitle"), out var window);
        window.SetActive(false);

        // The last day is added after the small ones, so an index in the list is the day counted
        // from 0. LastDay is two rows high, which matches at most six small days in three columns.
        List<SceneObject> days = [.. Enumerable.Range(0, UserArgs.DaysInWheel - 1).Select(day => SmallDay(box, day))];
        days.Add(LastDay(box));

        // Created before the claim button so that it shines from behind it.
        var glow = box.Group("Glow", Place.Bottom(0, 0, 1000, 180)).SetActive(false);
        var claim = box.Button("ClaimBtn", Place.Bottom(0, 40, 360, 108), Theme.Gold, Kit.Words("Claim"), "UI_Confirm");
        var twice = box.VideoButton("DoubleBtn", Place.Bottom(200, 40, 360, 108), Kit.Words("Double")).Hidden();
        glow.Wash("Light", Place.Whole(), Theme.Gold.WithAlpha(0.25f), Glows.Spot).Pulsing();

        // This note covers the same strip as the claim button, 56 to 132 from the bottom against
        // 40 to 148, so only one of them can be shown at a time.
        var tomorrow = box.Row("Tomorrow", Place.AlongBottom(56, 76), spacing: 16, Anchor.Center).SetActive(false);
        tomorrow.Icon("Clock", Place.Sized(52, 52), Symbol.Clock, Theme.Cyan);
        tomorrow.Label("Text", Place.Sized(0, 60), Kit.Words("SignInTomorrow"), 38).Snug();

        var (cross, outside) = (box.CornerCross(), box.Outside());
        // At a scale of 0.06 the box is 84 wide. Its place and scale here are the start of the
        // unfolding; "Open", a group without size, serves only as the point to end at.
        box.At(-860, 290, 0).Transform.LocalScale = new Vector3(0.06f);
        window.Add(new SginWindow
        {
            sgin = box,
            newPos = window.Group("Open", Place.Center(0, 50, 0, 0)).Transform,
            SginGo = days,
            lingquBtn = claim.On(Key.Enter),
            doubleLingquBtn = twice,
            doubleLingquEff = glow,
            TomorrowNote = tomorrow,
            closeBtn = cross,
            closeBG = outside,
        });
    }

    static SceneObject SmallDay(SceneObject box, int day)
    {
        // The remainder gives the column and the whole-number division the row. Day 4 is in column
        // 1 of row 1: x = 40 + 312 = 352 and y = 84 + 286 = 370, and its slot is named Day5.
        var (x, y) = (Margin + day % Columns * (DayWidth + Gap), Top + day / Columns * (DayHeight + Gap));
        var slot = box.Panel($"Day{day + 1}", Place.TopLeft(x, y, DayWidth, DayHeight), Theme.Card);
        slot.Plate("Well", Place.Whole(new(10, 52, 10, 56)));
        return Furnished(slot, picture: Place.Center(0, -2, 250, 140), size: 30, foot: 58);
    }

    static SceneObject LastDay(SceneObject box)
    {
        // The last day takes what the three columns leave: it starts at 40 + 3 * 312 = 976 and is
        // 1400 - 40 - 976 = 384 wide.
        const float Left = Margin + Columns * (DayWidth + Gap);
        var place = Place.TopLeft(Left, Top, Width - Margin - Left, 2 * DayHeight + Gap);
        var slot = box.Panel($"Day{UserArgs.DaysInWheel}", place, 0x6A3CB4);
        slot.Showpiece("Light", Place.Sized(270, 270), 0xFFB0F0).Hidden();
        // Larger sparkles pulse more strongly, 54 / 250 = 0.216 against 38 / 250 = 0.152. The cast
        // makes the sides floats; in whole numbers the division would give 0.
        foreach (var (x, y, side) in ((float, float, float)[])[(-156, -176, 54), (160, -180, 38), (158, 110, 48)])
            slot.Icon("Sparkle", Place.Center(x, y, side, side), Glows.Sparkle).Pulsing(side / 250);
        return Furnished(slot, picture: Place.Center(0, -16, 340, 270), size: 44, foot: 140);
    }

    /// <summary>
    /// The window is handed only the slot, not these parts, so their names are the way to find them
    /// and should not change lightly. The cover comes last in order to lie over everything else.
    /// </summary>
    static SceneObject Furnished(SceneObject slot, Place picture, float size, float foot)
    {
        // The variable is the inner group, while the outer "Eff" is the one switched off;
        // activating "Eff" shows the light, frame and tag together.
        var waiting = slot.Group("Eff", Place.Whole()).SetActive(false).Group("Waiting", Place.Whole());
        waiting.Showpiece("Light", picture, Theme.Gold).Hidden();
        waiting.GoldenFrame("Frame", 24);
        waiting.Tag("Today", Place.TopLeft(-14, -16, 0, 32), Kit.Words("SignInToday"), Theme.Green);

        slot.Icon("Icon", picture);
        slot.Heading("Day", Place.AlongTop(size - 24, size * 1.4f, 16), size: size);
        slot.Label("Num", Place.AlongBottom(0, foot, 16), size: size, color: Theme.Gold).Outlined().Wrapped();
        slot.TakenCover("BG", 24);
        return slot;
    }
}
