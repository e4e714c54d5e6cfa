/*
 * Adds the battle royale's panels to a Hud that already has its common layers: the survivors'
 * clock with the fog warning, the time of day, the score, the kill feed, the result and the pause
 * panel. Each part builds its labels and images first and then hands them to the component that
 * keeps them up to date. The kill feed and the scoring legend share KillFeedTop, so the legend
 * moves along with the feed.
 */
namespace Rotwick.Content;

/// <summary>What only the battle royale's interface has.</summary>
static class RoyalePanels
{
    const float LegendSeconds = 9;
    const float KillFeedTop = 156;

    /// <summary>Under the kill feed, with room for this many entries above it.</summary>
    const int LegendUnderEntries = 4;

    /// <summary>The game swells it eightfold, and lands it in the score at three times this size.</summary>
    static readonly Template KillStar = new("KillRank", star =>
    {
        star.Add(Place.Sized(18, 18).ToBox());
        star.Add(new Image { Sprite = Icons.Star });
    });

    public static void Add(Hud hud)
    {
        AddSurvivors(hud);
        hud.TimeOfDay(Place.Top(0, 102, 184, 40));
        AddScore(hud.Top);
        hud.KillFeed(y: KillFeedTop);
        RoyaleResult.Add(hud);
        PausePanel.Add(hud.Root, canGiveUp: true);
    }

    static void AddSurvivors(Hud hud)
    {
        var clock = hud.Clock(Place.Top(0, 26, 216, 66));
        var pane = Hud.Pane(clock, "Survivors", Place.Whole());
        pane.Icon("Icon", Place.Left(18, 0, 46, 46), Symbol.People, Theme.Cyan);
        var left = pane.Label("Count", Place.Left(64, 0, 68, 60), size: 46).Slanted();
        pane.Label("Caption", Place.Left(134, 5, 72, 34), Kit.Words("HudLeft"), 24, Theme.Dim).Slanted().Left();

        var warning = hud.Top.Wash("FogWarning", Place.Top(0, 222, 960, 60), Color.Hex(0x6A28C8, 0.88f), Glows.Band);
        var line = warning.SceneObject.Row("Line", Place.Whole(), spacing: 16, Anchor.Center);
        line.Icon("Icon", Place.Sized(44, 44), Symbol.Biohazard, 0xE8C8FF, outlined: true);
        // Starts hidden and at half size. FightingInfo_EatingChicken gets it as duwuTips, so
        // showing it is left to that component.
        warning.Hidden().Transform.LocalScale = new Vector3(0.5f);
        warning.SceneObject.Add(new Chime("Battle_BuffPoison"));

        clock.Add(new FightingInfo_EatingChicken
        {
            killPlayerNum = left,
            roleTips = new Template("RoleTips", marker => CharacterLabels.EdgeMarker(marker, Theme.Red)),
            UseBelletFontTr = hud.Feedback.Transform,
            duwuTips = warning.SceneObject,
            dutuTipsText = line.Heading("Text", Place.Sized(0, 60), Kit.Words("HudFogComes"), size: 32).Snug(),
        });
    }

    static void AddScore(SceneObject top)
    {
        var pane = Hud.Pane(top, "Score", Place.TopRight(132, 34, 150, 64));
        pane.Icon("Icon", Place.Left(12, 0, 46, 46), Icons.Star);
        var score = pane.Label("Text", Place.Whole(new(60, 0, 24, 0)), "0", 38).Slanted().Right();

        // How to score is worth a glance at the start, and is in the way after that.
        var y = KillFeedTop + LegendUnderEntries * Announcements.KillFeedSize.Y * UseBelletFont.KillTipsSpacing;
        // The top edge follows from the feed: if entries were 40 apart, spacing included, four of
        // them would put it at 156 + 4 * 40 = 316. The height of 156 holds four lines of 34, the
        // last of which ends at 10 + 4 * 34 = 146.
        var legend = top.Plate("Legend", Place.TopRight(30, y, 190, 156), Theme.Ink.WithAlpha(0.72f), 14).SceneObject;
        var box = legend.Box!;
        // Stays full for eight seconds and fades during the ninth: at 8.5 seconds the opacity is
        // 0.5, and from 9 on it is 0. The plate itself stays in the scene.
        legend.Add(new Motion((_, seconds) => box.Opacity = Maths.Clamp01(LegendSeconds - seconds)));
        // The legend's lines are made within this initializer: rows 0 to 2 for the first three
        // placings, row 3 for a kill. Line returns both of its labels, and the one left blank goes
        // to the component to be filled in.
        pane.Add(new UIRealtimeRank_EatingChicken
        {
            myScores = score,
            KillRank = KillStar,
            ranking = [.. Enumerable.Range(1, 3).Select(Placing)],
            KillNum = Line(3, Kit.Words("HudEachKill"), "").Worth,
        });

        // Places count from 1 and rows from 0. The bonus is written here once, while the left
        // label stays empty and goes into ranking.
        Text Placing(int place) => Line(place - 1, "", $"+{UIRealtimeRank_EatingChicken.BonusAmong(place)}").What;

        (Text What, Text Worth) Line(int row, string what, string worth) => (
            legend.Label("What", Place.TopLeft(18, 10 + 34 * row, 104, 34), what, 22).Left(),
            legend.Label("Worth", Place.TopRight(18, 10 + 34 * row, 56, 34), worth, 22, Theme.Gold).Right());
    }
}
