/*
 * Builds the role window under a canvas and leaves running it to RoleWindow. Build lets
 * CollectionScreen make the shared parts, adds a story, stat gauges and a melee panel to its
 * details, makes an upgrade dialog, and at last hands the widgets to a new RoleWindow through its
 * fields. The Stat records keep the gauges and the dialog's gains alike, as both take their word,
 * symbol and colour from them. No stat figures are set here; the numbers and bars are for
 * RoleWindow to fill.
 */
namespace Rotwick.Content;

/// <summary>The window of the survivors.</summary>
public static class RoleScreen
{
    static readonly Stat Health = new("StatHealth", Symbol.Heart, Theme.Green);
    static readonly Stat Speed = new("StatSpeed", Symbol.Run, Theme.Cyan);
    static readonly Stat Defence = new("StatDefence", Symbol.Shield, 0x8C98FF);
    static readonly Stat Accuracy = new("StatAccuracy", Symbol.Crosshairs, Theme.Orange);
    static readonly Stat Critical = new("StatCritical", Symbol.Burst, Theme.Red);
    /// <summary>
    /// Has no gauge in the details: it appears only as a gain in the upgrade dialog.
    /// </summary>
    static readonly Stat Fitness = new("StatFitness", Symbol.Bolt, Theme.Gold);

    /// <summary>
    /// Only the bottom margin is given, so on a card of 180 x 226 the picture gets a square of 180
    /// above the name.
    /// </summary>
    static readonly Template Card = CollectionScreen.Card("RoleBtn", card =>
        card.Icon("Icon", Place.Whole(new(Bottom: CollectionScreen.NameHeight))));

    public static SceneObject Build(SceneObject canvas) => canvas.Group(nameof(RoleWindow), Place.Whole(), window =>
    {
        var screen = new CollectionScreen(
            window, "Camp", cardSize: new(180, 180 + CollectionScreen.NameHeight), columns: 3);
        var details = screen.Details;
        var name = details.Heading("Name", Place.AlongTop(24, 72, 32), size: 56).Left();
        var story = details.Prose("Story", Place.AlongTop(112, 150, 32));
        story.LineSpacing = 1.36f;

        var table = details.Plate("Stats", Place.AlongTop(274, 308, 22), radius: 20).SceneObject;
        table.Add(new RowLayout { IsVertical = true, Alignment = Anchor.Center });
        // The order of the calls is the order of the lines from the top. Five lines of 58 take 290
        // of the plate's 308, so a sixth needs a taller plate.
        var (health, speed, defence) = (Gauge(table, Health), Gauge(table, Speed), Gauge(table, Defence));
        var (accuracy, critical) = (Gauge(table, Accuracy), Gauge(table, Critical));

        var melee = details.Panel("Melee", Place.AlongTop(604, 128, 24), Theme.Card, radius: 20);
        melee.Label("Kind", Place.TopLeft(214, 16, 240, 32), Kit.Words("MeleeWeapon"), 22, Theme.Dim).Left();

        var box = window.Dialog("UpgradeTips", 920, 680, Kit.Words("Upgrade"), out var dialog);
        // Six lines of 62 take 372 of the 400.
        var gains = box.Plate("Gains", Place.TopRight(44, 84, 500, 400), radius: 20).SceneObject;
        gains.Add(new RowLayout { IsVertical = true, Alignment = Anchor.Center });
        // Has the same place as the unlock dialog's Yes, because CancelButton and Shortfall are
        // laid out around that: the tag starts 142 from the bottom, just under the button's top
        // edge at 44 + 104 = 148.
        var yes = box.PriceButton(
            "YesBtn", Place.Bottom(165, 44, 300, 104), Theme.Gold, Kit.Words("Upgrade"), Icons.Coin, out var price);

        // The initializer builds widgets as well, and it runs from top to bottom, so the order of
        // the Gain calls is the order of the lines in the dialog.
        window.Add(new RoleWindow
        {
            roleBtn = Card,
            content = screen.Cards.Transform,
            roleRotate = screen.Stage.Add<RoleRotate>(),
            selection = screen.Selection,
            useIcon = screen.InUse.Transform.Parent!.SceneObject,
            useIconImg = screen.InUse,
            newIcon = CollectionScreen.NewBadge,
            shiyong = screen.OnOffer.Transform.Parent!.SceneObject,
            tryIconImg = screen.OnOffer,
            MaxExperienceBtn = screen.Borrow,
            EquipmentBtn = screen.Equip,
            UpgradeBtn = screen.Upgrade,
            UnlockBtn = screen.Unlock,
            upgradePrice = screen.UpgradePrice,
            unlockNeed = screen.UnlockNeed,
            unlockGem = screen.Unlock.SceneObject.Part("Price/Icon"),
            LoanNote = screen.LoanNote,
            unlockTipsWindow = screen.Dialog,
            unlockText = screen.DialogText,
            unlockYes = screen.Yes,
            unlockYesCaption = screen.YesCaption,
            unlockNo = screen.No,
            unlockEnter = screen.Okay,

            roleName = name,
            roleIntroduce = story,
            hp = health.Number,
            hpFilled = health.Bar,
            sp = speed.Number,
            spFilled = speed.Bar,
            def = defence.Number,
            defFilled = defence.Bar,
            hit = accuracy.Number,
            hitFilled = accuracy.Bar,
            crit = critical.Number,
            critFilled = critical.Bar,
            weapon1 = melee.Plate("Well", Place.Left(14, 0, 180, 100), radius: 14)
                .SceneObject.Icon("Icon", Place.Whole(4)),
            weaponName = melee.Label("Name", Place.TopLeft(214, 46, 240, 38), size: 30).Left(),
            weaponDps = melee.Label("Damage", Place.TopLeft(214, 84, 240, 32), size: 22, color: Theme.Dim).Left(),

            TipsWindow = dialog.SetActive(false),
            head = box.Panel("Portrait", Place.TopLeft(48, 88, 290, 290), radius: 34).Icon("Head", Place.Whole(2)),
            roleName2 = box.Heading("Name", Place.TopLeft(40, 404, 306, 70), size: 40),
            upHPNum = Gain(gains, Health),
            upSPNum = Gain(gains, Speed),
            upDEFNum = Gain(gains, Defence),
            upHitNum = Gain(gains, Accuracy),
            upCirtNum = Gain(gains, Critical),
            upPSNum = Gain(gains, Fitness),
            goleNum = price,
            YesBtn = yes.On(Key.Enter),
            NoBtn = CollectionScreen.CancelButton(box, "NoBtn"),
            backBG = CollectionScreen.Shortfall(box, "NotEnoughGold"),
        });
    });

    /// <summary>
    /// Measured from the right, the number takes 16 to 86 and the bar 98 to 284. The plate is 520 -
    /// 44 = 476 wide, so the bar begins at 192, just past the name, which ends at 60 + 5.2 * 24 =
    /// 184.8.
    /// </summary>
    static (Text Number, Image Bar) Gauge(SceneObject table, Stat stat)
    {
        var line = Line(table, stat, height: 58, size: 24);
        return (line.Label("Number", Place.Right(16, 0, 70, 40), size: 24).Right(),
            line.Bar("Bar", Place.Right(98, 0, 186, 18), stat.Color));
    }

    /// <summary>
    /// Without a bar there is room for larger type: the name ends at 205.6, and the number begins
    /// at 500 - 254 = 246.
    /// </summary>
    static Text Gain(SceneObject table, Stat stat) =>
        Line(table, stat, height: 62, size: 28)
            .Label("Number", Place.Right(24, 0, 230, 50), size: 34, color: Theme.Green).Right();

    static SceneObject Line(SceneObject table, Stat stat, float height, float size)
    {
        var line = CollectionScreen.Line(table, stat.TextId, height, stat.Symbol, stat.Color);
        // The width follows the type size, so a change to the factor must be checked against both
        // callers.
        line.Label("Name", Place.Left(60, 0, 5.2f * size, 40), Kit.Words(stat.TextId), size).Left();
        return line;
    }

    /// <summary>
    /// TextId is the id of the shown word and also the name of the line's object.
    /// </summary>
    sealed record Stat(string TextId, Symbol Symbol, Color Color);
}
