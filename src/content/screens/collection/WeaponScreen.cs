/*
 * Builds the weapon window: CollectionScreen makes the shared parts, then Build adds the star rows
 * and a table of five values, and hands the widgets to a WeaponWindow to fill. Stars go into a row
 * that lies over dark sockets, so the sockets left bare show what is missing. GunStand shares the
 * window's object and lights the showroom while that is enabled.
 */
namespace Rotwick.Content;

/// <summary>The window of the guns.</summary>
public static class WeaponScreen
{
    /// <summary>
    /// Sets the number of sockets and the width of the row, not how many stars are lit. Six would
    /// make the row 526 wide, more than the panel's 520.
    /// </summary>
    const int Levels = 5;
    const float StarSize = 76;

    static readonly Template Card = CollectionScreen.Card("WeaponBtn", card =>
    {
        // Leaves 46 - 6 = 40 at the bottom, so the picture dips 6 into the name's strip.
        var picture = Place.Whole(new(10, 10, 10, CollectionScreen.NameHeight - 6));
        card.Wash("Glow", Place.Whole(new(Bottom: 24)), 0x7C88C8, Glows.Spot);
        return card.Icon("Icon", picture);
    });

    static readonly Template Star = new("Star", star =>
    {
        star.Add(Place.Sized(StarSize, StarSize).ToBox());
        star.Add(new Image { Sprite = Icons.Star });
        star.PoppingIn();
    });

    public static SceneObject Build(SceneObject canvas) => canvas.Group(nameof(WeaponWindow), Place.Whole(), window =>
    {
        var screen = new CollectionScreen(window, "Arsenal", cardSize: new(279, 176), columns: 2);
        var details = screen.Details;
        screen.Stage.Add<WeaponRotate>();

        // Five stars of 76 and four gaps of 14 make 436. Both rows use this place and spacing, so
        // a star covers its socket exactly.
        var starRow = Place.Top(0, 122, Levels * (StarSize + 14) - 14, StarSize);
        var sockets = details.Row("Sockets", starRow, spacing: 14);
        for (var level = 0; level < Levels; level++)
            sockets.Icon("Socket", Place.Sized(StarSize, StarSize), Icons.Star).Tinted(Theme.Ink.WithAlpha(0.55f));

        var table = details.Plate("Stats", Place.AlongTop(232, 496, 22), radius: 20).SceneObject;
        table.Add(new RowLayout { IsVertical = true, Alignment = Anchor.Center });

        // The Value calls below add the table's lines, from the top down; five of 94 take 470 of
        // its 496.
        window.Add(new WeaponWindow
        {
            weaponBtn = Card,
            content = screen.Cards.Transform,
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

            weaponName = details.Heading("Name", Place.AlongTop(28, 72, 32), size: 56),
            star = Star,
            starPos = details.Row("Stars", starRow, spacing: 14).Transform,
            DPS = Value(table, "Damage", Symbol.Burst, Theme.Red),
            Crit = Value(table, "Critical", Symbol.Crosshairs, Theme.Orange),
            chuantou = Value(table, "Pierces", Symbol.ChevronsRight, Theme.Cyan),
            ammunition = Value(table, "Ammo", Symbol.Layers, Theme.Green),
            KG = Value(table, "Weight", Symbol.Weight, Theme.Violet),
        });
        window.Add<GunStand>();
    });

    static Text Value(SceneObject table, string name, Symbol symbol, Color color)
    {
        var line = table.Group(name, Place.AlongTop(0, 94));
        line.Skin("Disc", Place.Left(24, 0, 68, 68), Skins.RoundButton(color, 68)).SceneObject
            .Icon("Symbol", Place.Center(0, -3, 46, 46), symbol, outlined: true);
        // Begins 24 past the disc, which ends at 24 + 68 = 92.
        return line.Label("Text", Place.Whole(new(116, 0, 20, 0)), size: 34).Left();
    }
}
