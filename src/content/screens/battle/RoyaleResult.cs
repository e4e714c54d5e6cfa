namespace Rotwick.Content;

/// <summary>The battle royale's result. The player's role stands in the middle, between placing and takings.</summary>
static class RoyaleResult
{
    public static void Add(Hud hud)
    {
        var screen = hud.Root.Group("Result", Place.Whole());
        var shade = screen.Wash("Bg", Place.Whole(), Theme.Ink.WithAlpha(0.85f), Glows.Vignette).Hidden().SceneObject;
        shade.Add<Modal>();
        var sheet = shade.Group("Sheet", Place.Whole());

        var placing = sheet.Group("Placing", Place.Center(-560, -70, 640, 560));
        placing.Wash("Shade", Place.Sized(1100, 1000), Theme.Ink.WithAlpha(0.7f), Glows.Spot);
        placing.Sunburst("Rays", Place.Sized(820, 820), Theme.Gold.WithAlpha(0.35f));
        placing.Heading("Mode", Place.AlongTop(84, 56), Kit.Words(nameof(GameMode.EatingChicken)), 40, Theme.Dim);

        var plate = sheet.Group("PlayerName", Place.Sized(0, 0));
        var (name, badge, level) = CharacterLabels.NameAndLevel(plate, Place.Center(0, -84, 600, 70), size: 38);
        var takings = Takings.Add(sheet, Place.Center(580, -60, Takings.Size.X, Takings.Size.Y));

        var leave =
            sheet.Button("LeaveBtn", Place.Bottom(-220, 66, 400, 92), Theme.Blue, Kit.Words("HudLeave"), "UI_Back");
        var again =
            sheet.Button("AgainBtn", Place.Bottom(220, 60, 400, 104), Theme.Gold, Kit.Words("HudAgain"), "UI_Confirm");
        var entrance = Hud.Sliding(sheet, fromAbove: 60);
        var fanfare = sheet.Child("Fanfare", it => it.Hidden().Add(new Chime("UI_Reward")));
        entrance.Completed = () => fanfare.SetActive(true);

        screen.Add(new Balance_EatingChicken
        {
            bg = shade,
            Top = entrance,
            RankingNum = placing.Heading("RankingNum", Place.Center(-12, 0, 600, 280), size: 250, color: Theme.Gold),
            OverTips = placing.Heading("OverTips", Place.AlongBottom(50, 70), Kit.Words("HudKnockedOut"), 48),
            playerName = plate.Transform,
            AdminName = name,
            AdminLevel = badge,
            AdminLevelNum = level,
            HonorNum = takings.Honour,
            GoldNum = takings.Gold,
            DiamondNum = takings.Gems,
            DoubleBtn = takings.Double,
            LeaveBtn = leave.On(Key.Escape).Badged("Esc").Hidden().SceneObject.PoppingIn(),
            AgainBtn = again.On(Key.Enter).Badged("Enter").SceneObject,
            UseBelletFont = hud.Feedback.Transform.Parent!.SceneObject,
        });
    }
}
