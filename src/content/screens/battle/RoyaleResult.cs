/*
 * Builds the result screen straight under the canvas, apart from the layers that slide, and keeps
 * it hidden until Balance_EatingChicken, which gets all its parts, brings it up. The winner's and
 * the loser's screens are one and the same: a motion compares the verdict with the consolation
 * text and turns the rays, confetti and gold number on or off. The fanfare is a child of that
 * glory group, so it depends both on the win and on the entrance having finished.
 */
namespace Rotwick.Content;

/// <summary>The battle royale's result. The player's role stands in the middle, between placing and takings.</summary>
static class RoyaleResult
{
    static readonly Color AlsoRan = 0xC4CEE8;

    public static void Add(Hud hud)
    {
        var screen = hud.Root.Group("Result", Place.Whole());
        var shade = screen.Wash("Bg", Place.Whole(), Theme.Ink.WithAlpha(0.85f), Glows.Vignette).Hidden().SceneObject;
        shade.Add<Modal>();
        var sheet = shade.Group("Sheet", Place.Whole());

        var placing = sheet.Group("Placing", Place.Center(-560, -70, 640, 560));
        placing.Wash("Shade", Place.Sized(1100, 1000), Theme.Ink.WithAlpha(0.7f), Glows.Spot);
        var glory = placing.Group("Glory", Place.Whole()).Hidden();
        glory.Sunburst("Rays", Place.Sized(980, 980), Theme.Gold.WithAlpha(0.6f));
        AddConfetti(glory);
        placing.Heading("Mode", Place.AlongTop(84, 56), Kit.Words(nameof(GameMode.EatingChicken)), 40, Theme.Dim);

        var plate = sheet.Group("PlayerName", Place.Sized(0, 0));
        var (name, badge, level) = CharacterLabels.NameAndLevel(plate, Place.Center(0, -84, 600, 70), size: 38);
        var takings = Takings.Add(sheet, Place.Center(580, -60, Takings.Size.X, Takings.Size.Y));

        var leave =
            sheet.Button("LeaveBtn", Place.Bottom(-220, 66, 400, 92), Theme.Blue, Kit.Words("HudLeave"), "UI_Back");
        var again =
            sheet.Button("AgainBtn", Place.Bottom(220, 60, 400, 104), Theme.Gold, Kit.Words("HudAgain"), "UI_Confirm");
        var entrance = Hud.Sliding(sheet, fromAbove: 60);
        var fanfare = glory.Child("Fanfare", it => it.Hidden().Add(new Chime("UI_Reward")));
        // Only marks the fanfare itself as active. Its parent stays off for a loser, which keeps
        // it inactive there as well.
        entrance.Completed = () => fanfare.SetActive(true);

        // The game changes the verdict for the winner alone.
        var consolation = Kit.Words("HudKnockedOut");
        var number = placing.Heading("RankingNum", Place.Center(-12, 0, 600, 280), size: 250);
        var verdict = placing.Heading("OverTips", Place.AlongBottom(50, 70), consolation, 48);
        // The verdict's text is the only sign of a win here, so it must start as exactly this
        // consolation. Anything else written to it, even the same message in other words, would
        // bring out the glory. The colour is read from the state set just before it.
        placing.Add(new Motion((_, _) =>
        {
            glory.SetActive(verdict.Value != consolation);
            number.Color = glory.IsActive ? Theme.Gold : AlsoRan;
        }));

        // UseBelletFont gets the Play group, the parent of the feedback layer. It holds all the
        // sliding and floating layers but not this screen, which hangs on the canvas.
        screen.Add(new Balance_EatingChicken
        {
            bg = shade,
            Top = entrance,
            RankingNum = number,
            OverTips = verdict,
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

    static void AddConfetti(SceneObject glory)
    {
        const int Scraps = 70;
        const float Fall = 1500;

        Color[] colors = [Theme.Gold, Theme.Red, Theme.Cyan, Theme.Green, Theme.Paper];
        // A fixed seed, so the scraps are spread in the same way each time.
        var chance = new Rng(1);
        for (var i = 0; i < Scraps; i++)
        {
            // The glory group is centred 560 left of the middle, so the range of x is shifted to
            // match: -420 - 560 = -980 and 1540 - 560 = 980, even on both sides.
            var (x, lead, pace) = (chance.Range(-420f, 1540f), chance.Range(0, Fall), chance.Range(0.7f, 1.3f));
            var scrap = glory.Plate("Confetti", Place.Sized(22, 13), colors[i % colors.Length], radius: 3);
            scrap.SceneObject.Add(new Motion((it, seconds) =>
            {
                var phase = lead + seconds * pace;
                // The remainder makes the fall endless: a scrap starts at 750, is at 60 when the
                // phase is 3, and jumps from -750 back to the top each time the phase grows by
                // 1500 / 230, about 6.5.
                it.LocalPosition = new Vector3(x + 30 * MathF.Sin(phase * 2), Fall / 2 - phase * 230 % Fall, 0);
                it.LocalEulerAngles = new Vector3(0, 0, phase * 140);
                // The height swings between 0.3 and 1 of its size, so that a flat plate seems to
                // tumble.
                it.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Sin(phase * 9), 1);
            }));
        }
    }
}
