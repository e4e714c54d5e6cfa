/*
 * Build makes the dialog with its cabinet, an empty scrolling list and a heading for when nothing
 * is left, then gives AchievementWindow the list's transform, the closing controls and a template
 * for the rows. Row describes one such row, whose AchievementBtn holds the widgets to be filled
 * in. The heading needs no call from the window, because it follows the number of rows.
 */
namespace Rotwick.Content;

/// <summary>The achievements: the town's cup on the left, and the list beside it.</summary>
static class AwardsScreen
{
    const float RowWidth = 1090;

    public static void Build(SceneObject canvas)
    {
        var box = canvas.Dialog("AchievementWindow", 1560, 850, Kit.Words("AwardsTitle"), out var window);
        box.Box!.AnchoredPosition = new Vector2(0, -66);

        var cabinet = box.Panel("Cabinet", Place.AlongLeft(30, 360, top: 76, bottom: 30), 0x6A3CB4);
        cabinet.Group("Glass", Place.Whole(4), glass => glass.Add<Mask>())
            .Showpiece("Cup", Place.Top(0, 110, 300, 300), 0xFFD8A0, Icons.Trophy).Pulsing(0.015f);
        cabinet.Heading("Title", Place.AlongTop(450, 124, 20), Kit.Words("AwardsCup"), 41, Theme.Gold).Wrapped();
        cabinet.Label("Text", Place.AlongTop(590, 120, 26), Kit.Words("AwardsHint"), 25).Wrapped().Aligned(Anchor.Top);

        var allDone = box.Heading("AllDone", Place.Right(130, 0, 900, 300), Kit.Words("AwardsAllDone"), 52, Theme.Gold)
            .Wrapped().SceneObject;
        // The list spans 1560 - 410 - 14 = 1136, which leaves 46 beside a row of 1090. Its left
        // edge at 410 clears the cabinet, which ends at 390.
        var list = box.Scroller("List", Place.Whole(new(410, 68, 14, 22)), new RowLayout
        {
            IsVertical = true,
            Spacing = 16,
            Padding = new(Top: 10, Bottom: 10),
            Alignment = Anchor.Top,
            FitsContent = true,
        });
        // The count covers the list's children of whatever kind, so put nothing but rows in it: a
        // lone divider would keep the heading away.
        list.Add(new Motion((rows, _) => allDone.SetActive(rows.Children.Count == 0)));

        window.Add(new AchievementWindow
        {
            Content = list.Transform,
            achievementOBJ = Row(),
            closeBtn = box.CornerCross(),
            closeBG = box.Outside(),
        });
    }

    /// <summary>
    /// The claim button and the "NotYet" text share one place at the right. The button starts
    /// hidden and the text visible, so a new row reads as unfinished, and code that shows one has
    /// to hide the other.
    /// </summary>
    static Template Row() => Kit.Tile("Award", RowWidth, 124, Skins.Panel(Theme.Well, 22), row =>
    {
        var reward = row.Plate("Reward", Place.Right(226, 0, 190, 84), Theme.Track, radius: 18).SceneObject;
        var claim = row.Button("ClaimBtn", Place.Right(20, 0, 186, 80), Theme.Green, Kit.Words("Claim"), "UI_Confirm");
        claim.SceneObject.RedDot();
        row.Add(new AchievementBtn
        {
            Icon = row.Icon("Icon", Place.Left(10, 0, 108, 108)),
            TypeText = row.Label("Text", Place.TopLeft(132, 16, 530, 46), size: 31).Left().Outlined(),
            Progress = row.Bar("Progress", Place.TopLeft(134, 76, 380, 22), Theme.Gold),
            LevelText = row.Label("Level", Place.TopLeft(528, 70, 134, 34), size: 22, color: Theme.Dim).Left(),
            rewaedIcon = reward.Icon("Icon", Place.Left(10, 0, 64, 64)),
            RewardText = reward.Label("Text", Place.Whole(new(76, 0, 12, 0)), size: 34),
            gemIcon = Icons.Gem,
            goldIcon = Icons.Coin,
            Btn = claim.Hidden(),
            notText = row.Label("NotYet", Place.Right(20, 0, 186, 80), Kit.Words("Unfinished"), 28, Theme.Dim)
                .SceneObject,
        });
    });
}
