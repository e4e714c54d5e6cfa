/*
 * Build lays out the whole page, hidden at first: the scrolling ladder, the panel for the next
 * level, and the tips and gift dialogs. It then hands the widgets to RankHonorWindow together with
 * templates for the parts that repeat: LevelColumn, Step, Promise and Tip. A step carries its own
 * RankHonor with the pieces that change as the player advances. The level and honour shown here
 * are read from DataCenter once, during Build.
 */
namespace Rotwick.Content;

/// <summary>The ladder of honour, across the evening sky, and the preview of the next level below it.</summary>
static class HonourScreen
{
    /// <summary>
    /// The tile, the piece of way and the centring offset doMoveX all derive from this width, so a
    /// change here keeps them in line.
    /// </summary>
    const float StepWidth = 260;
    const float LadderHeight = 590;

    /// <summary>The height of the way's middle above the foot of the ladder.</summary>
    const float Way = 136;

    public static void Build(SceneObject canvas)
    {
        var page = canvas.Page("RankHonorWindow", Vistas.Skyline).SetActive(false);
        page.Heading("Title", Place.TopLeft(548, 42, 600, 72), Kit.Words("HonourTitle"), 58).Left();
        page.CloseCross().SceneObject.Add<CloseButton>();

        var ladder = page.Scroller(
            "Ladder",
            Place.Across(-66, LadderHeight + 22),
            new RowLayout { FitsContent = true, Padding = new(Right: 80) });
        Greeter(ladder);

        var next = page.Panel("NextLevel", Place.Bottom(0, 36, 1040, 200), Theme.Panel.WithAlpha(0.95f), 30);
        var nextNumber = next.LevelBadge("Badge", Place.Left(20, 0, 172, 172));
        next.Heading("Title", Place.Left(206, -26, 290, 56), Kit.Words("HonourNext"), 42, Theme.Gold).Left();
        // This text is fixed when the page is built; a later change of honour does not reach it.
        next.Label("Gap", Place.Left(208, 28, 290, 40), HonourToGo(), 26, Theme.Dim).Left();
        var promises = next.Row("Promises", Place.Right(106, 0, 440, 132), spacing: 16, Anchor.Right);
        var help = next.RoundButton(
            "TipsBtn", Place.Right(22, 0, 64, 64), Theme.Cyan, Icons.Of(Symbol.Question), "UI_Click");
        // The heading shows at the top level, where there is no next entry. It lies 90 to 180
        // above the foot of the page, across the next-level panel at 36 to 236, so the two are not
        // meant to be seen together.
        page.Heading("Summit", Place.Bottom(0, 90, 1400, 90), Kit.Words("HonourSummit"), 60, Theme.Gold)
            .SceneObject.SetActive(HonourToGo() == "");

        var tips = page.Dialog("TipsWindow", 1140, 560, Kit.Words("HonourNext"), out var tipsWindow);
        tipsWindow.SetActive(false);

        var gift = page.Dialog("GiftPackage", 860, 720, Kit.Words("HonourGiftTitle"), out var giftWindow);
        gift.Showpiece("Parcel", Place.Top(0, 100, 260, 260), Theme.Gold, Icons.Gift).Pulsing(0.025f);
        var amounts = gift.Row("Amounts", Place.AlongTop(412, 108), spacing: 28, Anchor.Center);
        giftWindow.SetActive(false);

        // LevelBadge returns the number, so the badge's image is looked up by the name "Badge",
        // which must match the one given above. doMoveX is half the reference width less half a
        // step, 130: the left edge of a step that stands in the middle of the screen.
        page.Add(new RankHonorWindow
        {
            Content = ladder.Transform,
            contentOBJ = LevelColumn(),
            RankHonor = Step(),
            sprites = [Icons.Gem, Icons.Coins, Icons.Gift],
            doMoveX = Canvas.ReferenceSize.X / 2 - StepWidth / 2,

            nextLevel = next,
            nextLevelIcon = next.Part<Image>("Badge"),
            nextLevelNum = nextNumber,
            nextLevelContent = promises.Transform,
            prop = Promise(),
            tips = help,
            tipsWindow = tipsWindow,
            tipsContent = tips.Row("Tips", Place.Whole(new(30, 80, 30, 36)), spacing: 24, Anchor.Center).Transform,
            levelTipsObj = Tip(),
            closeTipsBtn = tips.CornerCross(),
            closeTipsBG = tips.Outside(),

            GiftPackage = giftWindow,
            GiftPackageText_Gem = Amount(amounts, "Gems", Icons.Gem),
            GiftPackageText_Gold = Amount(amounts, "Gold", Icons.Coin),
            GiftPackageLinQuBtn = gift.Button(
                "ClaimBtn", Place.Bottom(-196, 44, 360, 108), Theme.Gold, Kit.Words("Claim"), "UI_Confirm"),
            GiftPackageDoubleBtn = gift.VideoButton("DoubleBtn", Place.Bottom(196, 44, 360, 108), Kit.Words("Double")),
            GiftPackageCloseBtn = gift.CornerCross(),
            GiftPackageCloseBG = gift.Outside(),
        });
    }

    /// <summary>Empty at the top level.</summary>
    static string HonourToGo()
    {
        // The table holds running totals, not the cost of one level: if the next entry asks for
        // 500 and the player has 420, 80 are to go. ElementAtOrDefault gives null past the last
        // entry, which makes the text empty instead of throwing.
        var profile = DataCenter.Instance.m_UserArgs;
        var next = DataCenter.Instance.ExpList.ElementAtOrDefault(profile.Lv + 1);
        return next is null ? "" : string.Format(Kit.Words("HonourToGo"), next.Exp - profile.Exp);
    }

    /// <summary>The player's survivor, who stands where the first steps have no reward and says what this is.</summary>
    static void Greeter(SceneObject ladder)
    {
        var greeter = ladder.Group("Greeter", Place.TopLeft(70, 30, 410, 340));
        // Without this the ladder's row layout would place the greeter like another column and
        // push the steps aside. As a child of the ladder it still scrolls away with them.
        greeter.Box!.IgnoresLayout = true;
        // The path ends in the current role, so a new role needs a portrait under a matching name.
        var portrait = $"UI/MainHeadIcon/RoleName{DataCenter.Instance.m_UserArgs.CurrectRole}";
        greeter.Panel("Card", Place.Bottom(0, 0, 190, 190), Theme.Card)
            .Icon("Portrait", Place.Whole(5), Resources.Load<Sprite>(portrait));
        greeter.Bubble("Bubble", Place.AlongTop(0, 112), Kit.Words("HonourHint"));
    }

    /// <summary>
    /// The width of 0 is a start, not a limit: the layout fits the column to the steps put into it.
    /// </summary>
    static Template LevelColumn() => Kit.Tile("Level", 0, LadderHeight, Skins.Plate(30), column =>
    {
        column.Require<Image>().Color = Theme.White.WithAlpha(0.07f);
        column.Add(new RowLayout { FitsContent = true });
    });

    /// <summary>
    /// A fresh step is in its lowest state: empty bar, blue disc, lock in sight, and the star,
    /// level badge, claim plate and light hidden. RankHonor holds what is needed to raise it from
    /// there. Parts lie over those added before them, so the icon covers the light, and the claimed
    /// cover lies over both.
    /// </summary>
    static Template Step() => Kit.Tile("Step", StepWidth, LadderHeight, skin: null, step =>
    {
        // Shifted by half a step, the way runs from the middle of this step to the middle of the
        // next, 130 to 390 counted from this tile's left edge. The fill thus shows progress
        // between two markers.
        var track = step.Track("Way", OnWay(StepWidth, 30, x: StepWidth / 2));
        var bar = track.BarFill("Fill", Theme.Gold);
        bar.Fill = 0;

        var reward = step.Group("Reward", Place.Top(0, 36, 216, 310));
        // The card's lower edge is 590 - 36 - 310 = 244 above the foot. The post reaches 104
        // further down, to 140, and so meets the way, whose upper edge is at 136 + 15 = 151.
        reward.Plate("Post", Place.Bottom(0, -104, 10, 110), Theme.Ink, radius: 4);
        reward.Add(new Image { Sprite = Skins.Panel(Theme.Card, 24), Bleed = Skins.Bleed });
        reward.Plate("Well", Place.AlongTop(12, 200, 12));
        reward.Icon("Lock", Place.Bottom(0, 12, 30, 30), Symbol.Lock, Theme.Dim);

        var waiting = reward.Group("Waiting", Place.Whole()).SetActive(false);
        waiting.Showpiece("Light", Place.Top(0, 36, 150, 150), Theme.Gold).Hidden();
        waiting.GoldenFrame("Frame", 24);
        // This is a picture and not a button of its own: the click belongs to the whole reward,
        // made clickable further down.
        var claim = waiting.Skin("Claim", Place.Bottom(0, -26, 170, 64), Skins.Button(Theme.Green, 64, 14));
        claim.BlocksPointer = true;
        claim.Pulsing(0.04f).SceneObject.Heading("Text", Place.Whole(new(10, 0, 10, 6)), Kit.Words("Claim"), 30);

        var icon = reward.Icon("Icon", Place.Top(0, 28, 168, 168)).Tinted(0xB4B8D8);
        var amount = reward.Row("Amount", Place.AlongTop(218, 48), spacing: 4, Anchor.Center);
        amount.Label("Times", Place.Sized(0, 48), "×", 32, Theme.Dim).Snug();
        var figure = amount.Label("Text", Place.Sized(0, 48), size: 40).Outlined().Snug();
        var claimed = reward.TakenCover("Claimed", 24);

        // Clickable has to come before the lines that require ControlLook and BtnAudio, since
        // those expect the components to be there.
        var button = reward.Clickable("UI_Confirm");
        reward.Require<ControlLook>().Greys = false;
        // The button and its sound start switched off together, and RankHonor is given both.
        // Enabling one alone would leave a silent button, or a sound without an action.
        button.IsInteractable = reward.Require<BtnAudio>().IsEnabled = false;
        // The lock is derived from the other two states, so code that switches Waiting or Claimed
        // need not touch it.
        reward.Add(new Motion((_, _) => reward.Part("Lock").SetActive(!waiting.IsActive && !claimed.IsActive)));

        var level = step.LevelBadge("Level", OnWay(140, 140));
        var threshold = step.Row("Threshold", Place.Bottom(0, 22, 200, 40), spacing: 6, Anchor.Center);
        step.Add(new RankHonor
        {
            barbg = track,
            bar = bar,
            point1 = step.Skin("Unreached", OnWay(52, 52), Skins.RoundButton(Theme.Blue, 52)).SceneObject,
            point2 = step.Icon("Reached", OnWay(84, 84), Icons.Star).Hidden().SceneObject,
            level = step.Part("Level").SetActive(false),
            levelImage = step.Part<Image>("Level"),
            levelNum = level,
            pointNum = Threshold(threshold),
            lingquBtn = button,
            btnAudio = reward.Require<BtnAudio>(),
            icon = icon,
            lingquText = figure,
            lingqu = claimed,
            lingquEff = waiting,
            lingquColor = Color.White,
        });
    });

    /// <summary>
    /// Place.Bottom takes the lower edge, so half the height is subtracted to centre things on the
    /// way: a disc of 52 spans 110 to 162, a badge of 140 spans 66 to 206, both around 136.
    /// </summary>
    static Place OnWay(float w, float h, float x = 0) => Place.Bottom(x, Way - h / 2, w, h);

    // The medal hangs on the number, so that a step without a number has no medal.
    static Text Threshold(SceneObject row)
    {
        var number = row.Label("Text", Place.Sized(0, 40), size: 30).Outlined().Snug();
        number.SceneObject.Icon("Medal", Place.Left(-42, 0, 40, 40), Icons.Medal);
        // The medal sticks out 42 to the left of the number, outside the row's reckoning. Moving
        // the row 18 to the right brings the pair close to the centre.
        row.Box!.AnchoredPosition += new Vector2(18, 0);
        return number;
    }

    static Text Amount(SceneObject row, string name, Sprite icon)
    {
        var line = row.Plate(name, Place.Sized(320, 108), radius: 24).SceneObject;
        line.Icon("Icon", Place.Left(20, 0, 84, 84), icon);
        return line.Heading("Text", Place.Whole(new(108, 0, 16, 0)), size: 54);
    }

    static Template Promise() =>
        Kit.Tile("Promise", 132, 132, Skins.Panel(Theme.Card, 20), tile => tile.Icon("Icon", Place.Whole(8)));

    static Template Tip() => Kit.Tile("Tip", 340, 420, Skins.Panel(Theme.Card, 24), tip =>
    {
        tip.Plate("IconBG", Place.AlongTop(14, 240, 14)).SceneObject.Icon("Icon", Place.Whole(16));
        // The label is 296 wide and grows in height with its wrapped text. The view is 420 - 266 -
        // 12 = 142 high, so a longer tip scrolls instead of spilling out of the tile.
        var lines = new RowLayout { IsVertical = true, FitsContent = true, Alignment = Anchor.TopRight };
        tip.Scroller("Scroll View", Place.Whole(new(22, 266, 0, 12)), lines)
            .Label("Text", Place.Sized(296, 40), size: 27).Wrapped().Fit = TextFit.BoxHeight;
    });
}
