/*
 * Adds the score mode's panels to a Hud that already has its common layers: clock and tallies,
 * time of day, ranking board, crowns over the leaders, kill feed, result and pause panel. Labels
 * are built first and handed to the components that write to them. Clock and board sit in the top
 * layer and slide with it, while crowns, pointers and the countdown's anchor belong to the
 * feedback layer, which does not slide.
 */
namespace Rotwick.Content;

/// <summary>What only the score mode's interface has.</summary>
static class ScorePanels
{
    const int BoardRows = 3;
    const float RowHeight = 36;

    public static void Add(Hud hud)
    {
        AddClock(hud);
        hud.TimeOfDay(Place.Top(0, 102, 184, 40), minutesOfADay: 6);
        AddBoard(hud.Top);
        AddLeaderMarkers(hud.Feedback);
        // The board ends at 28 + 172 = 200, so the feed starts 16 below it. A taller board needs a
        // lower feed.
        hud.KillFeed(y: 216);
        hud.Feedback.Add<HiddenForTheResult>();
        ScoreResult.Add(hud.Root);
        PausePanel.Add(hud.Root, canGiveUp: true);
    }

    /// <summary>Gold, silver and bronze.</summary>
    public static Color MedalColor(int place) => place switch { 0 => Theme.Gold, 1 => 0xC4CEE8, _ => 0xE08C50 };

    static void AddClock(Hud hud)
    {
        var clock = hud.Clock(Place.Top(0, 26, 216, 66));
        var pane = Hud.Pane(clock, "Time", Place.Whole());
        pane.Icon("Icon", Place.Left(16, 0, 38, 38), Symbol.Hourglass, Theme.Cyan);
        clock.Add(new UIFightingInfo
        {
            leftTime = pane.Label("Text", Place.Whole(new(62, 0, 10, 0)), "03:00", 44).Slanted().Left(),
            killMonsterNum = Tally("Zombies", x: -184, Icons.Horde),
            killPlayerNum = Tally("Rivals", x: 204, Icons.Of(Symbol.SkullAndBones)),
            CD = hud.Feedback.Group("CountdownAnchor", Place.Top(0, 280, 0, 0)).Transform,
        });

        Text Tally(string name, float x, Sprite icon) => hud.Top.Counter(name, Place.Top(x, 36, 112, 46), icon);
    }

    static void AddBoard(SceneObject top)
    {
        var board = Hud.Pane(top, "Ranking", Place.TopRight(132, 28, 310, 172));
        // The rows start at 10, 46 and 82 and end at 118. The player's own plate begins at 172 - 8
        // - 40 = 124, so a fourth row would run into it unless the board grew.
        var rows = Enumerable.Range(0, BoardRows)
            .Select(row => board.Group("Row", Place.AlongTop(10 + row * RowHeight, RowHeight, sides: 18)))
            .ToList();
        var own = board.Plate("Own", Place.AlongBottom(8, 40, sides: 8), radius: 15).SceneObject;
        // The three lists run in step: entry i of each belongs to row i, and so to place i + 1.
        board.Add(new UIRealtimeRank
        {
            index = [.. rows.Select((row, i) => row.Label("Place", Place.AlongLeft(0, 20), $"{i + 1}", 24).Slanted())],
            names = [.. rows.Select(row => row.Label("Name", Place.Whole(new(34, 0, 76, 0)), size: 23).Left())],
            scores = [.. rows.Select(row => row.Label("Score", Place.AlongRight(0, 74), size: 23).Right())],
            myRank = own.Label("Place", Place.Whole(new(12, 0, 86, 0)), size: 23, color: Theme.Gold).Left(),
            myScores = own.Label("Score", Place.AlongRight(10, 74), size: 23, color: Theme.Gold).Right(),
        });
    }

    /// <summary>Crowns over the first three, and pointers to them from the edge of the screen.</summary>
    static void AddLeaderMarkers(SceneObject feedback)
    {
        // Counts down so that the first place is added last, and its crown lies over the others
        // where leaders stand close together.
        for (var place = UIBalanceRankItem.Medals - 1; place >= 0; place--)
        {
            var medal = MedalColor(place);
            var pointer = CharacterLabels.EdgeMarker(feedback.Child("LeaderPointer"), medal);
            var leader = feedback.Group("Leader", Place.Sized(0, 0));
            var side = place == 0 ? 46 : 36;
            // Half the side is taken off so that crowns of both sizes rest at the same height: -62
            // - 23 + 23 and -62 - 18 + 18 both put the lower edge at -62.
            leader.Icon("Crown", Place.Center(0, -62 - side / 2, side, side), Symbol.Crown, medal, outlined: true);
            leader.Add(new No1 { Num = place, roleTips = pointer });
        }
    }
}
