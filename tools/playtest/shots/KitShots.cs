/*
 * Draws the interface's building blocks on a plain canvas, with no battle running. Both shots
 * begin with Sheet, which starts an empty host and returns a titled canvas to fill. Widgets hands
 * areas of it to Buttons, Settings, List and BattleControls, which add samples in various states,
 * while Pictures fills a grid with icons, symbols and digits. Frames have to run after the last
 * widget is added and before a picture is saved, so that the layout is up to date.
 */
namespace Rotwick.Playtest;

/// <summary>Sheets of the widgets and the painted pictures of which the screens are made.</summary>
static class KitShots
{
    [Shot("kit")]
    static void Widgets(Photographer photo)
    {
        var sheet = Sheet(photo, "Interface kit");
        sheet.Counter("Gold", Place.TopRight(386, 44, 244, 56), Icons.Coin).Value = "12,480";
        sheet.Counter("Gems", Place.TopRight(142, 44, 194, 56), Icons.Gem).Value = "85";
        sheet.CloseCross();

        Buttons(sheet.Panel("Buttons", Place.TopLeft(32, 136, 640, 520), radius: 28));
        Settings(sheet.Panel("Settings", Place.TopLeft(700, 136, 640, 520), radius: 28));
        List(sheet.Panel("List", Place.TopRight(32, 136, 520, 520), radius: 28));
        BattleControls(sheet.Row("Controls", Place.AlongBottom(60, 300, 60), spacing: 50));
        photo.Run(0.1f);
        photo.Save();

        // The dialog opens on the same sheet, over the widgets, so it comes after their picture is
        // saved. The half second afterwards gives it time to appear fully.
        var box = sheet.Dialog("Dialog", 760, 440, "Are you sure?", out _);
        box.Prose("Text", Place.AlongTop(70, 170, 50), "Spend <color=yellow>1,200 gold</color> on a better oar?", 34)
            .Aligned(Anchor.Center);
        box.Button("No", Place.Bottom(-160, 44, 280, 100), Theme.Blue, "Not now");
        box.Button("Yes", Place.Bottom(160, 44, 280, 100), Theme.Gold, "Buy");
        photo.Run(0.5f);
        photo.Save("dialog");
    }

    [Shot("icons")]
    static void Pictures(Photographer photo)
    {
        var grid = Sheet(photo, "Pictures").Group("Grid", Place.Whole(new(40, 130, 40, 0)));
        grid.Add(new GridLayout { CellSize = new(140), Columns = 13 });
        // The grid shows the pictures in this order, 13 to a row, so Icons.Heart ends the first
        // row and Icons.Bolt begins the second. Badges are numbered from 1.
        Sprite[] pictures =
        [
            Icons.Coin, Icons.Gem, Icons.Gift, Icons.Medal, Icons.Trophy, Icons.Chest, Icons.Coins, Icons.Purse,
            Icons.Bucket, Icons.Hamper, Icons.LostProperty, Icons.Crate, Icons.Heart, Icons.Bolt, Icons.Star,
            Icons.Medicine, Icons.Drink, Icons.Grenade, Icons.Ammo, Icons.Crosshair, Icons.Mouse(isLeft: true),
            Icons.Horde, Icons.Training, .. Enumerable.Range(1, Icons.BadgeTiers).Select(Icons.Badge),
            .. Icons.Achievements().Values, Icons.Tag("New", Theme.Red), Icons.Tag("In use", Theme.Green),
        ];
        foreach (var picture in pictures)
            grid.Icon(picture.Name, default, picture);

        // The symbols are a child of the picture grid, which would squeeze them into one of its
        // cells if they did not ignore its layout. They start at 450, just below three rows of
        // 140, which take 420, so a fourth row of pictures would run into them.
        var symbols = grid.Group("Symbols", Place.AlongTop(450, 300), it => it.Box!.IgnoresLayout = true);
        // 24 cells of 70 with 23 gaps of 6 come to 1,818, about the width of the 13 pictures of
        // 140 above, 1,820.
        symbols.Add(new GridLayout { CellSize = new(70), Columns = 24, Spacing = new(6) });
        foreach (var symbol in Enum.GetValues<Symbol>())
            symbols.Icon($"{symbol}", default, symbol, outlined: true);

        // Shown in the font of the damage numbers, and kept out of the grid's cells like the
        // symbols.
        var digits = grid.Label("Digits", Place.AlongBottom(100, 120), "0123456789! ABCDEFG OPQRSTU +abcdefg", 88);
        (digits.Font, digits.Box.IgnoresLayout) = (DamageDigits.Font, true);
        photo.Run(0.1f);
        photo.Save();
    }

    /// <summary>
    /// Opening comes first, as it discards the previous host with its scene. The backdrop is added
    /// before the rest so that it lies behind it.
    /// </summary>
    static SceneObject Sheet(Photographer photo, string title)
    {
        photo.Open();
        var sheet = new SceneObject("Sheet").Add<Canvas>().SceneObject;
        sheet.Backdrop();
        sheet.WindowTitle("Title", title);
        return sheet;
    }

    static void Buttons(SceneObject panel)
    {
        panel.Button("Battle", Place.TopLeft(30, 30, 420, 140), Theme.Gold, "Battle");
        panel.Button("Settings", Place.TopRight(40, 60, 76, 76), Theme.Blue, Symbol.Gear).SceneObject.RedDot();
        panel.Button("Equip", Place.TopLeft(30, 200, 270, 114), Theme.Green, "Equip");
        // The button hands back its price through the out parameter, and the amount is filled in
        // afterwards.
        panel.PriceButton("Buy", Place.TopRight(30, 200, 280, 114), Theme.Gold, "Upgrade", Icons.Coin, out var price);
        price.Value = "1,200";
        panel.VideoButton("Double", Place.TopLeft(30, 344, 290, 90), "Double");
        // Switched off, to show how a button looks that cannot be pressed.
        panel.Button("Off", Place.TopRight(30, 344, 260, 90), Theme.Green, "Claimed").IsInteractable = false;
        panel.Tag("Tag", Place.BottomLeft(30, 26, 0, 32), "Quick on her feet", Theme.Cyan);
    }

    static void Settings(SceneObject panel)
    {
        // Low and High share this group, so choosing one clears the other. The two switches above
        // them are outside it and keep their own states.
        var group = panel.Add<ToggleGroup>();
        panel.Switch("On", Place.TopLeft(30, 34, 120, 56)).IsOn = true;
        panel.Switch("Off", Place.TopLeft(170, 34, 120, 56));
        panel.Choice("Low", Place.TopLeft(320, 30, 135, 64), "Low", group);
        panel.Choice("High", Place.TopLeft(475, 30, 135, 64), "High", group).IsOn = true;
        // Latin and Chinese letters together, to show both in one field. The name has 10
        // characters, within the limit of 12.
        panel.Field("Name", Place.AlongTop(124, 76, 30), "Your name", maxLength: 12).Value = "Skipper 码头";
        panel.Bar("Health", Place.AlongTop(234, 30, 34), Theme.Green).Fill = 0.78f;
        panel.Bar("Fitness", Place.AlongTop(282, 17, 34), Theme.Cyan).Fill = 0.4f;
        panel.LevelBadge("Level", Place.BottomLeft(30, 40, 128, 128)).Value = "7";
        panel.Bubble("Say", Place.BottomRight(60, 70, 288, 90), "Don't feed Gerald. He only comes back.");
    }

    static void List(SceneObject panel)
    {
        var layout = new GridLayout
        {
            CellSize = new(220, 150),
            Columns = 2,
            Spacing = new(18),
            Padding = 16,
            FitsContent = true
        };
        var content = panel.Scroller("List", Place.Whole(4), layout);
        // Nine cards in two columns make five rows: 5 × 150, four gaps of 18 and 16 of padding at
        // both ends, 854 in all. That is more than the panel's height of 520, so the list has
        // something to scroll.
        for (var i = 0; i < 9; i++)
        {
            content.Panel("Card", default, Theme.Card, radius: 20)
                .Prose("Text", Place.Whole(18), "Nine summers on Rotwick beach and not one swimmer lost.");
        }
    }

    /// <summary>
    /// The row places the controls itself, which is why they are given sizes but no positions.
    /// </summary>
    static void BattleControls(SceneObject row)
    {
        row.Stick("Move", Place.Sized(256, 256), 108, Theme.White.WithAlpha(0.62f)).Badged("W A S D");
        row.RoundButton("Reload", Place.Sized(88, 88), Theme.Blue, Icons.Of(Symbol.Reload)).Badged("R", Anchor.Top);
        // The count's negative margins push it 8 units out over the button's corner.
        row.RoundButton("Drug", Place.Sized(92, 92), 0x3E9A58, Icons.Medicine).Badged("1", Anchor.Top)
            .SceneObject.Count("Count", Place.BottomRight(-8, -8, 40, 40)).Value = "2";
        row.RoundButton("Run", Place.Sized(100, 100), Theme.Blue, Icons.Of(Symbol.Run)).Badged("Shift");
        row.Stick("Grenade", Place.Sized(136, 136), 100, Theme.Blue, Icons.Grenade).Badged("G");
        // The cooldown is set to 0.3 by hand, as no battle is running to drive it.
        row.RoundButton("Fire", Place.Sized(208, 208), Theme.Gold, Icons.Crosshair).SceneObject.Cooldown().Fill = 0.3f;
    }
}
