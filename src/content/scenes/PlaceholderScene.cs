/*
 * Builds four windows on one canvas at the start and shows one at a time, chosen by a row of
 * buttons. Showing makes the action for each button, and Window gives each its title and lets a
 * builder fill it. Campaign and Warehouse first make the controls that their window component
 * needs, then create the component, and only then connect clicks to its methods.
 */
namespace Rotwick.Content;

/// <summary>The windows that the camp has no door to, one at a time.</summary>
static class PlaceholderScene
{
    static readonly AnimationGraph CaseMoves = new(Skeleton.Self, new AnimationLayer(
        new AnimationState("CaseStop", new Clip(Skeleton.Self, 1)),
        new AnimationState("CaseRotate", new Clip(Skeleton.Self, 0.6f, Rattle) { Loops = true })));

    public static void Build()
    {
        var canvas = Workshop.NewCanvas();
        canvas.Backdrop();
        SceneObject[] windows =
        [
            Window("Campaign", Campaign),
            Window("Warehouse", Warehouse),
            Window("Missions", window => Empty(window, Symbol.Flag).Add<MissionWindow>()),
            Window("Handbook", window => Empty(window, Symbol.Book).Add<MonsterWindow>()),
        ];
        // Captions are the window names without their ending, so "CampaignWindow" gives
        // "Campaign". A window named without that ending would lose its last six letters.
        canvas.Actions([.. windows.Select(window => (window.Name[..^"Window".Length], Showing(window)))]);
        // The second pair of brackets runs the action that Showing returns, so the scene opens
        // with only the first window active.
        Showing(windows[0])();

        Action Showing(SceneObject shown) => () => Array.ForEach(windows, window => window.SetActive(window == shown));

        // The margin of 120 at the bottom keeps the window clear of the buttons.
        SceneObject Window(string title, Action<SceneObject> build) =>
            canvas.Group($"{title}Window", Place.Whole(new(Bottom: 120)), window =>
            {
                window.WindowTitle("Title", title);
                build(window);
            });
    }

    /// <summary>
    /// One full sine wave: roll is 0 at phase 0, 10 at a quarter, -10 at three quarters and 0 again
    /// at 1, so the loop closes without a jump.
    /// </summary>
    static void Rattle(Pose pose, float phase) => pose.Turn(0, roll: 10 * MathF.Sin(phase * MathF.Tau));

    static SceneObject Empty(SceneObject window, Symbol symbol)
    {
        window.Icon("Icon", Place.Center(0, -60, 220, 220), symbol, Theme.Dim);
        window.Label("Text", Place.Center(0, 120, 900, 60), Kit.Words("JQQDModePlay"), 38, Theme.Dim);
        // Handed back so that the caller can add its component in the same expression.
        return window;
    }

    static void Campaign(SceneObject window)
    {
        var back = window.Panel("Back", Place.Center(0, -110, 1500, 440), radius: 36).Require<Image>();
        // Made before the component, which is given all three. The middle one is larger, 380
        // against 260.
        SceneObject[] slots = [Slot("Last", -480, 260), Slot("Current", 0, 380), Slot("Next", 480, 260)];
        var card = window.Panel("Card", Place.Center(-200, 280, 1100, 260), radius: 28);
        var reward = card.Plate("Reward", Place.Right(24, 0, 260, 212)).SceneObject;
        var crate = reward.Group("Stand", Place.Top(0, 10, 150, 150)).Icon("Case", Place.Whole());
        crate.SceneObject.Add(new Animator(CaseMoves));

        var campaign = window.Add(new CampaignWindow
        {
            sprites = [Icons.Training, Icons.Royale, Icons.Horde, Icons.Medal, Icons.Trophy],
            bg = back,
            objLast = slots[0],
            objCurrent = slots[1],
            objNext = slots[2],
            checkpointsName = card.Heading("Name", Place.TopLeft(40, 24, 440, 70), size: 54).Left(),
            checkpointsNun = card.Label("Stages", Place.TopLeft(500, 32, 280, 60), size: 34, color: Theme.Gold).Right(),
            maxCheckpoints = Line("Progress", 104),
            completionTips = Line("Goal", 150),
            checkpointsTips = Line("Tips", 196),
            completionStatus = reward.Label("Status", Place.AlongBottom(10, 40), size: 30),
            caseIMG = crate,
            caseList = [Icons.Crate, Icons.Chest],
            textColor = [Theme.Dim, Theme.Green],
        });
        // The three slots share one handler, so the handler itself has to tell which was clicked.
        Array.ForEach(slots, slot => slot.Clickable().Clicked += campaign.Btn);
        reward.Clickable().Clicked += campaign.ReceiveAwards;
        var play = window.Button("PlayGameBtn", Place.Center(570, 280, 360, 130), Theme.Gold, "");
        play.Clicked += campaign.OnEnterBattle;
        // The handler is attached, but the button starts disabled, so a click does not enter a
        // battle.
        play.IsInteractable = false;

        // Callers pass heights 46 apart, which leaves 2 between lines that are 44 tall.
        Text Line(string name, float y) => card.Prose(name, Place.TopLeft(40, y, 740, 44), size: 30);

        SceneObject Slot(string name, float x, float side)
        {
            var slot = window.Icon(name, Place.Center(x, -110, side, side)).SceneObject;
            slot.Icon("Lock", Place.BottomRight(0, 0, 96, 96), Symbol.Lock, outlined: true);
            return slot;
        }
    }

    static void Warehouse(SceneObject window)
    {
        var card = window.Panel("Card", Place.Center(0, 220, 1100, 220), radius: 28);
        // Three props of 280 with two gaps of 30 take 900 of the 1100. A fourth would need 1210
        // and no longer fit.
        var shelf = window.Row("Shelf", Place.Center(0, -110, 1100, 320), spacing: 30, Anchor.Center);
        var warehouse = window.Add(new WarehouseWindow
        {
            propName = card.Heading("Name", Place.AlongTop(30, 70, 40), Kit.Words("Warehouse"), 52),
            propIntroduce = card.Label("Text", Place.AlongBottom(36, 60, 40), size: 34, color: Theme.Dim),
            content = shelf.Transform,
        });
        // Props come after the component because each one connects its click to it.
        Prop("GrenadeText", Icons.Grenade, count: 3);
        Prop("DrugText", Icons.Medicine, count: 1);
        Prop("DrinkText", Icons.Drink, count: 2);

        // The name serves both as the object's name and as the key of the words shown on it.
        void Prop(string name, Sprite icon, int count)
        {
            var prop = shelf.Panel(name, Place.Sized(280, 320), Theme.Card);
            // The selection frame starts hidden on each prop, so none looks chosen at first.
            prop.Skin("Selection", Place.Whole(), Skins.Frame(24, 8), Theme.Gold).Hidden();
            prop.Icon("Icon", Place.Top(0, 30, 200, 200), icon);
            prop.Label("Name", Place.AlongBottom(24, 48, 16), Kit.Words(name), 32);
            prop.Label("Num", Place.TopRight(16, 12, 60, 48), $"{count}", 36, Theme.Gold);
            prop.Clickable().Clicked += warehouse.Selection;
        }
    }
}
