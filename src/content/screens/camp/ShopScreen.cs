/*
 * Builds the page from back to front: the stall, the sign and note, the shelf, the gold panel and
 * a hidden confirmation dialog. ShopWindow then receives the containers, the dialog's parts and
 * two templates, Gift and Pack, from which tiles are made. Each tile carries its own component
 * holding the controls to fill. What depends on a gift's data is added by a Dressing on its tile,
 * so thisShop must be set before that runs.
 */
namespace Rotwick.Content;

/// <summary>The shop: a stall under a striped awning, with the gifts on the left and the gold on the right.</summary>
static class ShopScreen
{
    const float TileHeight = 740;
    const float PackWidth = 310;
    const float PackHeight = 320;
    /// <summary>
    /// An odd number puts one stripe exactly in the middle, with 15 on each side.
    /// </summary>
    const int AwningStripes = 31;

    static readonly Color Timber = 0x9C6038;
    static readonly Color[] GiftColors = [0xB83C6C, 0x6A3CB4, 0x1C7CB0];

    public static void Build(SceneObject canvas)
    {
        var page = canvas.Page("ShopWindow", glow: 0x7A4CB8);
        Stall(page);
        page.Panel("Sign", Place.TopLeft(36, 24, 600, 96), Timber, radius: 14)
            .Heading("Title", Place.Whole(new(24, 0, 24, 4)), Kit.Words("ShopTitle"), 56);
        page.CloseCross().SceneObject.Add<CloseButton>();

        // Under the awning, between the purse and the shelf
        var note = page.Panel("GemsNote", Place.Top(0, 132, 1180, 64), Theme.Panel.WithAlpha(0.92f), radius: 14);
        note.Icon("Gem", Place.Left(14, 0, 44, 44), Icons.Gem);
        note.Label("Text", Place.Whole(new(70, 4, 18, 4)), Kit.Words("ShopWhereGems"), 26).Left();

        var shelf = page.Scroller("Shelf", Place.Center(0, 84, 1880, TileHeight + 82), new RowLayout
        {
            Spacing = 26,
            Padding = new(Left: 23, Right: 23),
            Alignment = Anchor.Left,
            FitsContent = true,
        });
        // The sizes fit a grid of two by two. The width is 2 * 310 + 66 = 686, and less 22 at each
        // side that leaves 642, two packs and the gap of 22. The height leaves 740 - 66 - 14 = 660
        // for two rows of 320 and a gap of 16, so a third row would run over.
        var gold = page.Panel("Gold", Place.Sized(2 * PackWidth + 66, TileHeight), radius: 28);
        gold.Heading("Title", Place.AlongTop(8, 56), Kit.Words("ShopGold"), 36, Theme.Gold);
        var packs = gold.Group("Packs", Place.Whole(new(22, 66, 22, 14)));
        packs.Add(new GridLayout { CellSize = new(PackWidth, PackHeight), Columns = 2, Spacing = new(22, 16) });

        // The box holds the text and buttons, but the window gets the outer dialog as tips, so
        // that hiding it takes the surroundings away too.
        var ask = page.Dialog("Confirm", 760, 440, Kit.Words("ShopConfirm"), out var dialog);
        dialog.SetActive(false);
        page.Add(new ShopWindow
        {
            Content = shelf.Transform,
            GiftPackage = Gift(),
            Package = Pack(),
            GoldPackage = gold,
            GoldList = packs.Transform,
            gemsNote = note,
            tips = dialog,
            tipsText = ask.Label("Text", Place.Whole(new(40, 70, 40, 170)), size: 40),
            enterBtn = ask.Button("EnterBtn", Place.Bottom(0, 40, 320, 100), Theme.Gold, Kit.Words("ShopBuy")),
            closeBtn = ask.CornerCross(),
        });
    }

    static void Stall(SceneObject page)
    {
        var counter = page.Group("Counter", Place.Across(650, 440));
        for (var i = 0; i < AwningStripes; i++)
        {
            // Whole-number division makes 31 / 2 = 15, so stripe 0 lies 15 widths to the left,
            // stripe 15 at the centre and stripe 30 at 15 widths to the right.
            var x = (i - AwningStripes / 2) * Stalls.StripeWidth;
            var place = Place.Top(x, 0, Stalls.StripeWidth, Stalls.AwningHeight);
            // The product is taken before the remainder, so the shade steps through three values:
            // planks 0, 1 and 2 get 0.62, 0.67 and 0.72 of the timber colour, and plank 3 starts
            // again. The planks go into the counter and the awning onto the page, which keeps all
            // stripes in front of all planks.
            counter.Panel("Plank", Place.Top(x, 20, Stalls.StripeWidth, 440), Timber * (0.62f + i * 7 % 3 * 0.05f), 4);
            page.Wash("Awning", place, i % 2 == 0 ? 0xF0485C : Theme.Paper, Stalls.Stripe);
        }

        // Added after the planks to darken them, and before the top board, which stays bright.
        counter.Wash("Shade", Place.Whole(), Theme.Ink.WithAlpha(0.6f), Glows.Fade);
        counter.Panel("Top", Place.AlongTop(-6, 46, sides: -40), Timber * 1.15f, radius: 8);
    }

    static Template Gift() => Kit.Tile("Gift", 356, TileHeight, Skins.Panel(Theme.Card, 28), tile =>
    {
        // The tile counts itself as the newest child of its parent, so the first gift gets colour
        // 0 and the fourth gets 3 % 3 = 0 again. Without a parent the index falls back to 0.
        var color = GiftColors[(tile.Transform.Parent?.Children.Count - 1 ?? 0) % GiftColors.Length];
        var window = tile.Plate("Window", Place.AlongTop(76, 440, 12), color, radius: 20).SceneObject;
        // The mask cuts the picture's light off at the window's edge; it also holds for the
        // unlocks and the terms, which are children of the window.
        window.Add<Mask>();
        var picture = window.Showpiece("Picture", Place.Center(0, -6, 290, 290), color.Lighter(0.6f));
        var unlocks = window.Row("Unlock", Place.AlongBottom(10, 112), spacing: 12, Anchor.Center);
        var contents = tile.Row("Contents", Place.AlongTop(536, 56), spacing: 7, Anchor.Center);
        var (gem, gems) = Amount(contents, "Gems", Icons.Gem, Theme.White);
        var (coin, gold) = Amount(contents, "Gold", Icons.Coin, Theme.Gold);
        var take = tile.Button("BuyBtn", Place.AlongBottom(26, 100, 26), Theme.Green, sound: "UI_Confirm");
        var caption = take.SceneObject.Row("Caption", Place.Whole(new(Bottom: 10)), spacing: 12, Anchor.Center);
        var verb = caption.Heading("Verb", Place.Sized(0, 60), Kit.Words("ShopTake"), 32).Snug().SceneObject;
        // The verb goes away when the gift cannot be taken, leaving only the text beside it. The
        // Motion hangs on the caption because the verb is the object being switched off.
        caption.Add(new Motion((_, _) => verb.SetActive(take.IsInteractable)));

        var gift = tile.Add(new GiftPackage
        {
            packageName = tile.Heading("Name", Place.AlongTop(12, 56, 16), size: 32),
            BG = picture,
            Unlock = unlocks.Transform,
            packageType = contents.Transform,
            packageTypeGem = gem,
            packageTypeGemNum = gems,
            packageTypeGold = coin,
            packageTypeGoldNum = gold,
            packageBuyBtn = take,
            BuyText = caption.Heading("Text", Place.Sized(0, 60), size: 38).Snug(),
        });
        tile.Add(new Dressing(() =>
        {
            var terms = Kit.Words($"ShopTerms{gift.thisShop.BuyCondition}");
            window.Tag("Terms", Place.Top(0, 14, 0, 32), terms, Theme.Gold);
            // Without gems both amounts drop from the 38 set in Amount to 24.
            if (gift.thisShop.Gem == 0)
                gems.FontSize = gold.FontSize = 24;
            // No role is the number 0, but no weapon is the text "0". A gift with both needs 112 +
            // 12 + 170 = 294, which fits the window's width of 356 - 24 = 332.
            if (gift.RoleId != 0)
                Unlock(unlocks, 112, $"UI/MainHeadIcon/RoleName{gift.RoleId}");
            if (gift.thisShop.Weapon != "0")
                Unlock(unlocks, 170, Define.P_UIWeaponImg + gift.thisShop.Weapon);
        }));
    });

    /// <summary>
    /// Icon and amount come back separately because GiftPackage holds each of them. The label
    /// starts with no width and Snug fits it to its text, so the row can centre the pair.
    /// </summary>
    static (Image Icon, Text Amount) Amount(SceneObject contents, string name, Sprite icon, Color color) => (
        contents.Icon($"{name}Icon", Place.Sized(46, 46), icon),
        contents.Label(name, Place.Sized(0, 50), size: 38, color: color).Outlined().Snug());

    static void Unlock(SceneObject row, float width, string picture) =>
        row.Panel("Prize", Place.Sized(width, 112), Theme.Card, radius: 16)
            .Icon("Picture", Place.Whole(4), Resources.Load<Sprite>(picture));

    /// <summary>
    /// The order of creation is the order of drawing: the light lies over the well, and the icon
    /// and number, made last in the initializer, lie over the light. The number ends at 174 + 46 =
    /// 220, just inside the well, which ends at 224.
    /// </summary>
    static Template Pack() => Kit.Tile("Pack", PackWidth, PackHeight, Skins.Panel(Theme.Card, 22), tile =>
    {
        var well = tile.Plate("Well", Place.AlongTop(10, 214, 10));
        tile.Wash("Light", Place.Top(0, 4, 290, 210), Theme.Orange.WithAlpha(0.5f), Glows.Spot);
        var buy = tile.Button("BuyBtn", Place.AlongBottom(16, 68, 18), Theme.Blue, sound: "UI_Confirm");
        var price = buy.SceneObject.Row("Price", Place.Whole(new(Bottom: 6)), spacing: 6, Anchor.Center);
        price.Icon("Gem", Place.Sized(46, 46), Icons.Gem);
        tile.Add(new ShopPackage
        {
            BG = well,
            Icon = tile.Icon("Icon", Place.Top(0, 18, 160, 160)),
            Number = tile.Heading("Number", Place.AlongTop(174, 46, 18), size: 34, color: Theme.Gold),
            BuyBtn = buy,
            BtnNumber = price.Label("Text", Place.Sized(0, 46), size: 30).Outlined().Snug(),
        });
    });
}
