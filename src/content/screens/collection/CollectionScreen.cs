/*
 * Builds the widgets common to two full-screen windows and hands them out through read-only
 * properties, for RoleScreen and WeaponScreen to fill in and wire to their own window components.
 * The constructor builds in one pass, and later widgets rely on earlier ones: the dialog needs the
 * selection, and the shortfall tag needs the Yes button. The selection marker is shared at run
 * time: the card it sits under gives the dialog its name and picture, and tells the list where to
 * scroll. Small nested components act when their objects are switched on or off, so showing an
 * object is what refreshes it.
 */
namespace Rotwick.Content;

/// <summary>
/// The layout that the role and weapon windows share: cards at the left, details and buttons at the right, and between
/// them a gap through which the model is seen and turned.
/// </summary>
sealed class CollectionScreen
{
    public const float NameHeight = 46;

    const float ListWidth = 640;
    const float DetailsWidth = 520;
    const float Margin = 32;
    const float Top = 136;
    const float CardRadius = 20;

    public CollectionScreen(SceneObject window, string titleId, Vector2 cardSize, int columns)
    {
        window.Add<Modal>();
        // Starts 32 + 640 = 672 from the left and ends 32 + 520 = 552 from the right; each screen
        // adds its own turning component to it.
        Stage = window.Group("Stage", Place.Whole(new(Margin + ListWidth, Top, Margin + DetailsWidth, Margin)));
        window.WindowTitle("Title", Kit.Words(titleId));
        window.CloseCross().SceneObject.Add<CloseButton>();

        var list = window.Panel("List", Place.AlongLeft(Margin, ListWidth, Top, Margin), radius: 28);
        // The 640 of the list, less 3 on both sides and 22 for the scroll bar, leaves 612. Three
        // cards of 180 with their gaps and the left padding take 597, and so do two of 279.
        Cards = list.Scroller("Cards", Place.Whole(3), new GridLayout
        {
            CellSize = cardSize,
            Columns = columns,
            Spacing = new(18, 20),
            Padding = new(Left: 21, Top: 24, Bottom: 48),
            FitsContent = true,
        });
        // Added after the cards to lie over them. The grid's bottom padding of 48 lifts the last
        // row most of the way out of this fade at the end of the list.
        list.Wash("Fade", Place.AlongBottom(3, 70, 18), Theme.Panel, Glows.Fade);

        Selection = window.Group("Selection", Place.Whole());
        // Reaches 4 beyond the card, so its corner radius grows by the same 4 to stay parallel
        // with the card's.
        Selection.Skin("Frame", Place.Whole(-4), Skins.Frame(CardRadius + 4, width: 6), Theme.Gold);
        InUse = Tag(window.Group("InUse", Place.Whole()), Place.TopLeft(-8, -12, 0, 0));
        OnOffer = Tag(window.Group("OnOffer", Place.Whole()), Place.TopLeft(-8, -12, 0, 0));
        window.Add(new ScrollsToSelection(list.GetInChildren<ScrollView>()!, Selection.Box!));

        var height = Canvas.ReferenceSize.Y - Top - Margin;
        // Moved down from the middle by (136 - 32) / 2 = 52, which leaves 136 above the panel and
        // 32 below, level with the list.
        Details = window.Panel("Details", Place.Right(Margin, (Top - Margin) / 2, DetailsWidth, height), radius: 28);
        // Equip with Upgrade takes 464 of the panel's 520, and Borrow with Unlock 494. All four
        // would need 980, so the window has to hide those that do not apply.
        var actions = Details.Row("Actions", Place.AlongBottom(30, 114), spacing: 22, Anchor.Center);
        Equip = actions.Button("EquipmentBtn", Place.Sized(188, 114), Theme.Green, Kit.Words("Equip"), "UI_Confirm");
        Upgrade = actions.PriceButton(
            "UpgradeBtn", Place.Sized(254, 114), Theme.Gold, Kit.Words("Upgrade"), Icons.Coin, out var upgradePrice);
        UpgradePrice = upgradePrice;
        Borrow = actions.VideoButton("MaxExperienceBtn", Place.Sized(210, 114), Kit.Words("Try"));
        Unlock = actions.PriceButton(
            "UnlockBtn", Place.Sized(262, 114), Theme.Gold, Kit.Words("Unlock"), Icons.Gem, out var unlockNeed);
        UnlockNeed = unlockNeed;
        foreach (var button in new[] { Equip, Borrow })
            button.SceneObject.Part<Text>("Text").FontSize = 38;
        LoanNote = actions.Label("LoanNote", Place.Sized(440, 114), Kit.Words("LoanNote"), 30, Theme.Cyan).Wrapped()
            .SceneObject;

        var box = window.Dialog("UnlockTips", 820, 580, "", out var dialog);
        // Switched off before Portrays is added, as that looks for an "Icon" and a "Name" under
        // the selection's parent once enabled, and here the parent is still the window, not a
        // card.
        Dialog = dialog.SetActive(false);
        DialogText = box.Label("Text", Place.AlongTop(290, 120, 60), size: 36).Wrapped();
        box.Wash("Glow", Place.Top(0, 20, 620, 320), 0x6878D0, Glows.Spot);
        // The first Text in the box is the title, since Dialog builds it before anything is added
        // here.
        dialog.Add(new Portrays(
            Selection.Transform, box.Icon("Picture", Place.Top(0, 76, 420, 204)), box.GetInChildren<Text>()!));
        No = CancelButton(box, "UnlockNo");
        Yes = box.Button("UnlockYes", Place.Bottom(165, 44, 300, 104), Theme.Gold, Kit.Words("Yes"), "UI_LevelUp")
            .On(Key.Enter);
        YesCaption = Yes.SceneObject.Part<Text>("Text");
        var shortfall = Shortfall(box, "CannotAfford").SetActive(false);
        Yes.StateChanged += () => shortfall.SetActive(!Yes.IsInteractable);
        // Spans -150 to 150 and so overlaps Yes, at 15 to 315, and No; it shares their keys too. A
        // dialog has to show either this or the pair.
        Okay = box.Button("UnlockEnter", Place.Bottom(0, 44, 300, 104), Theme.Green, Kit.Words("Okay"))
            .On(Key.Enter, Key.Escape);
    }

    public static Template NewBadge { get; } = new("New", badge =>
    {
        badge.Add(Place.Whole().ToBox());
        Tag(badge, Place.TopRight(-8, -12, 0, 0)).Pulsing();
    });

    public SceneObject Stage { get; }
    public SceneObject Cards { get; }
    public SceneObject Details { get; }
    public SceneObject Selection { get; }
    public Image InUse { get; }
    public Image OnOffer { get; }
    public Button Equip { get; }
    public Button Upgrade { get; }
    public Button Unlock { get; }
    public Text UpgradePrice { get; }

    /// <summary>What the selected thing needs to be unlocked: its price when it is sold, by a gem.</summary>
    public Text UnlockNeed { get; }

    public Button Borrow { get; }
    public SceneObject LoanNote { get; }
    public SceneObject Dialog { get; }
    public Text DialogText { get; }
    public Button Yes { get; }
    public Text YesCaption { get; }
    public Button No { get; }
    public Button Okay { get; }

    /// <param name="picture">Adds the card's "Icon", over <see cref="NameHeight"/> of room for its name.</param>
    public static Template Card(string name, Func<SceneObject, Image> picture) => new(name, card =>
    {
        card.Add(new Image { Sprite = Skins.Plate(CardRadius), Bleed = Skins.Bleed, Color = Theme.Card });
        var icon = picture(card);
        var cover = card.Group("IsHave", Place.Whole());
        cover.Icon("Lock", Place.TopRight(8, 8, 42, 42), Symbol.Lock, Theme.Dim, outlined: true);
        var label = card.Label("Name", Place.AlongBottom(0, NameHeight, 10), size: 25);
        card.Skin("Frame", Place.Whole(), Skins.Frame(CardRadius), Theme.Ink);
        // Sits on the cover, so switching "IsHave" is all it takes to grey a card or restore it.
        cover.Add(new Dims(icon, label));
        card.Clickable();
    });

    public static Button CancelButton(SceneObject box, string name) =>
        box.Button(name, Place.Bottom(-165, 44, 300, 104), Theme.Blue, Kit.Words("NotNow"), "UI_Back").On(Key.Escape);

    /// <summary>A red tag over a dialog's right button that says why it cannot be used.</summary>
    public static SceneObject Shortfall(SceneObject box, string textId) =>
        box.Group("Shortfall", Place.Bottom(165, 142, 300, 32), note =>
            note.Tag("Tag", Place.Sized(0, 32), Kit.Words(textId), Theme.Red));

    /// <summary>A line of a table, led by a symbol.</summary>
    public static SceneObject Line(SceneObject table, string name, float height, Symbol symbol, Color color) =>
        table.Group(name, Place.AlongTop(0, height), line =>
            line.Icon("Symbol", Place.Left(14, 0, 38, 38), symbol, color));

    /// <summary>
    /// Returns the image of the inner "Tag"; the marker as a whole is that image's parent, which
    /// both screens fetch.
    /// </summary>
    static Image Tag(SceneObject marker, Place corner) =>
        marker.Child("Tag", tag => tag.Add(corner.ToGrowingBox())).Add<Image>();

    /// <summary>Greys a card while its cover is on.</summary>
    sealed class Dims(Image picture, Text name) : Component
    {
        protected override void Enabled() =>
            (picture.Greyness, picture.Color, name.Color) = (0.85f, 0x9098D0, Theme.Dim);

        /// <summary>
        /// Restores fixed values, not earlier ones, so a tint given to the picture or the name is
        /// lost here.
        /// </summary>
        protected override void Disabled() =>
            (picture.Greyness, picture.Color, name.Color) = (0, Color.White, Color.White);
    }

    /// <summary>Gives a dialog the name and the picture of the selected card.</summary>
    sealed class Portrays(Transform selection, Image picture, Text title) : Component
    {
        protected override void Enabled()
        {
            // Read only on opening: the selection must be under the right card before the dialog
            // is shown.
            picture.Sprite = selection.Parent!.Require("Icon").SceneObject.Require<Image>().Sprite;
            title.Value = selection.Parent.Require("Name").SceneObject.Require<Text>().Value;
        }
    }

    /// <summary>Opens the list where the selected card is.</summary>
    sealed class ScrollsToSelection(ScrollView list, Box selection) : Component
    {
        protected override void Enabled()
        {
            // Until a card takes the selection it lies under the window, and the list stays where
            // it is.
            if (selection.Transform.IsAtOrBelow(list.Content.Transform))
                list.Reveal(selection);
        }
    }
}
