/*
 * Builds the final table of ten rows, the takings and the leave button on a sheet that slides in,
 * and hands them to one UIBalance. Header and cells both take their places from Columns, which
 * keeps each figure under its caption. AddRow makes a row hidden and gives it a UIBalanceRankItem
 * with its labels, while UIBalance gets only the group that holds the rows.
 */
namespace Rotwick.Content;

/// <summary>The score mode's result: the table of all players, and the takings beside it.</summary>
static class ScoreResult
{
    const int Rows = 10;
    const float RowHeight = 68;

    /// <summary>
    /// Right is the distance from the right edge of the header or row, and each column is 140 wide.
    /// The order matters too, as AddRow picks columns by number: moving an entry would send its
    /// figures to another field.
    /// </summary>
    static readonly (string TextId, float Right)[] Columns =
        [("HudDeaths", 520), ("HudZombies", 370), ("HudRivals", 220), ("HudScore", 40)];

    public static void Add(SceneObject root)
    {
        var screen = root.Group("Result", Place.Whole());
        var scrim = screen.Scrim("Bg", darkness: 0.82f);
        scrim.Add(new Chime("UI_Reward"));
        var sheet = scrim.Group("Sheet", Place.Sized(1640, 960));
        sheet.Icon("Mode", Place.TopLeft(0, 0, 110, 110), Icons.Horde);
        sheet.Heading("Title", Place.TopLeft(126, 10, 900, 90), Kit.Words("HudFinalScores"), 76).Left();

        // The height is 96 + 10 * 68 = 776, of which 76 lie above the rows. The last row starts at
        // 612 and is 60 high, so 776 - 76 - 672 = 28 remain below it.
        var table = sheet.Panel("Table", Place.TopLeft(0, 130, 1140, 96 + Rows * RowHeight), radius: 30);
        var header = table.Group("Header", Place.AlongTop(22, 44, sides: 24));
        foreach (var (textId, right) in Columns)
            header.Label(textId, Place.AlongRight(right, 140), Kit.Words(textId), 24, Theme.Dim);
        // The side insets of 24 equal those of the header. Were they to differ, the cells would no
        // longer stand under their captions.
        var rows = table.Group("Rows", Place.Whole(new(24, 76, 24, 0)));
        for (var index = 0; index < Rows; index++)
            AddRow(rows, index);

        var highlight = table.Plate("Me", Place.Whole(), Theme.Blue.Lighter(0.08f), 14).Hidden().SceneObject;
        highlight.Skin("Frame", Place.Whole(), Skins.Frame(14), Theme.Gold);

        var takings = Takings.Add(sheet, Place.TopRight(0, 130, Takings.Size.X, Takings.Size.Y));
        var leave =
            sheet.Button("LeaveBtn", Place.TopRight(4, 790, 452, 110), Theme.Gold, Kit.Words("HudLeave"), "UI_Back");
        // Two keys work the leave button, though its badge names just one. It starts hidden, so it
        // is for UIBalance to bring it out.
        screen.Add(new UIBalance
        {
            Bg = scrim,
            Top = Hud.Sliding(sheet, fromAbove: 80),
            RankItemsTr = rows.Transform,
            ImgMe = highlight,
            HonorNum = takings.Honour,
            GoldNum = takings.Gold,
            DiamondNum = takings.Gems,
            DoubleBtn = takings.Double,
            LeaveBtn = leave.On(Key.Enter, Key.Escape).Badged("Enter").Hidden().SceneObject.PoppingIn(),
        });
    }

    static void AddRow(SceneObject rows, int index)
    {
        var back = index % 2 == 0 ? Theme.Card : Color.Lerp(Theme.Card, Theme.Panel, 0.45f);
        // A row is 8 lower than its step of 68, which leaves the gap to the next one.
        var row = rows.Plate("Row", Place.AlongTop(index * RowHeight, RowHeight - 8), back, 14).Hidden().SceneObject;
        // Made for all ten rows, though the colours differ only for the first three. It spans 22
        // to 70 and the plain place label 16 to 76, so showing both would put one number over the
        // other; UIBalanceRankItem gets the two as separate fields.
        var medal = row.Skin("Medal", Place.Left(22, 0, 48, 48), Skins.RoundButton(ScorePanels.MedalColor(index), 48));
        medal.SceneObject.Heading("Text", Place.Center(-1, -2, 48, 48), $"{index + 1}", 28);
        row.Add(new UIBalanceRankItem
        {
            RkImg = medal.SceneObject,
            RkIndex = row.Label("Place", Place.Left(16, 0, 60, 48), size: 30, color: Theme.Dim).Slanted(),
            Name = row.Label("Name", Place.AlongLeft(96, 330), size: 30).Left(),
            Times = Cell(0),
            KM = Cell(1),
            KP = Cell(2),
            Scores = Cell(3).Tinted(Theme.Gold).Slanted(),
        });

        // Reads caption and place from the same entry as the header, so a column is moved in one
        // spot for both.
        Text Cell(int column) =>
            row.Label(Columns[column].TextId, Place.AlongRight(Columns[column].Right, 140), size: 30);
    }
}
