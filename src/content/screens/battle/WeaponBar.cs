/*
 * Add lays one group on the bottom edge and hands its widgets to two components on that group:
 * ChangeWeaponUI takes the guns and the reload, UIItems the medicine and the drink. The builders
 * set the places, keys and starting look. TakeButton stands apart from the bar: it returns its
 * button hidden, and the caller decides when it shows.
 */
namespace Rotwick.Content;

/// <summary>The middle of the bottom edge: the two guns, the reload, medicine and drinks.</summary>
static class WeaponBar
{
    public static void Add(SceneObject bottom)
    {
        var bar = bottom.Group("WeaponBar", Place.Bottom(-70, 26, 820, 108));
        AddGuns(bar);

        // Places are fixed by hand in a bar 820 wide: the guns end at 450, the reload fills 468 to
        // 556, and the items, 92 wide, fill 600 to 692 and 718 to 810.
        var medicine = Item(bar, "BtnDrug", x: 600, 0x3E9A58, Icons.Medicine, Key.Digit1, "1", out var medicines);
        var drink = Item(bar, "BtnDrink", x: 718, 0x3478C0, Icons.Drink, Key.Digit2, "2", out var drinks);
        bar.Add(new UIItems { btnDrug = medicine, txtDrugNum = medicines, btnDrink = drink, txtDrinkNum = drinks });
    }

    /// <summary>Offered while the player stands on a gun with no slot free for it.</summary>
    public static Button TakeButton(SceneObject bottom)
    {
        var button =
            bottom.Button("BtnTakeGun", Place.Bottom(-174, 184, 260, 68), Theme.Green, Kit.Words("HudTakeGun"));
        button.SceneObject.PoppingIn();
        return button.On(Key.E).Badged("E", Anchor.Top).Hidden();
    }

    static void AddGuns(SceneObject bar)
    {
        var spare = Hud.Pane(bar, "BtnSwap", Place.BottomLeft(0, 0, 144, 92), radius: 20);
        var spareGun = spare.Icon("Gun", Place.Top(0, 8, 116, 54));
        var vacancy = spare.Icon("Vacancy", Place.Center(0, 2, 60, 60), Symbol.Gun, Theme.Dim.WithAlpha(0.22f));
        // The look of an empty slot follows from the gun icon: while its object is inactive, the
        // faint gun symbol shows and the pane drops to 0.35 opacity. Whoever fills the slot need
        // only switch that icon.
        spare.Add(new Motion((_, _) =>
        {
            vacancy.IsEnabled = !spareGun.SceneObject.IsActive;
            spare.Box!.Opacity = vacancy.IsEnabled ? 0.35f : 1;
        }));
        var spareAmmo = spare.Label("Ammo", Place.AlongBottom(6, 26, sides: 10), size: 22);
        var wait = spare.Plate("Cooldown", Place.Whole(2), Theme.Ink.WithAlpha(0.55f), radius: 18).Hidden();
        wait.FillMode = FillMode.Vertical;
        var swap = spare.Clickable(sound: null).On(Key.Q);
        spare.Require<ControlLook>().Greys = false;
        spare.KeyCap("Key", Place.TopLeft(6, -20, 0, 0), "Q");

        var inHand = Hud.Pane(bar, "InHand", Place.BottomLeft(160, 0, 290, 108));
        var gun = inHand.Icon("Gun", Place.TopLeft(14, 4, 184, 92));
        var ammo = inHand.Label("Ammo", Place.BottomRight(20, 12, 190, 44), size: 34).Outlined().Right();
        inHand.Skin("Frame", Place.Whole(6), Skins.Frame(radius: 17, width: 3), Theme.Gold);

        // The two swap signs lie on the same spot, so one is to show at a time. Their field names
        // are no guide to their colours: red gets the blue disc with white arrows.
        bar.Add(new ChangeWeaponUI
        {
            currectWeaponImage = gun,
            currectWeaponClipText = ammo,
            otherWeaponImage = spareGun,
            otherWeaponClipText = spareAmmo,
            red = SwapSign(spare, "Ready", Theme.Blue, Theme.White),
            gruy = SwapSign(spare, "Barred", Theme.Track, Theme.Dim.WithAlpha(0.45f)),
            changeBtn = swap,
            cdImage = wait,
            reloadBtn = bar
                .RoundButton("BtnReload", Place.BottomLeft(468, 4, 88, 88), Theme.Blue, Icons.Of(Symbol.Reload))
                .On(Key.R).Badged("R", Anchor.Top),
        });
    }

    static Image SwapSign(SceneObject spare, string name, Color disc, Color arrows)
    {
        var sign = spare.Skin(name, Place.TopRight(-4, -28, 46, 46), Skins.RoundButton(disc, 46));
        sign.SceneObject.Icon("Icon", Place.Center(0, -2, 27, 27), Symbol.Swap, arrows);
        return sign;
    }

    /// <summary>
    /// The key pressed and the cap shown on the badge are separate arguments that nothing ties
    /// together, so change both at once, as Digit1 goes with "1".
    /// </summary>
    static SceneObject Item(
        SceneObject bar, string name, float x, Color color, Sprite icon, Key key, string cap, out Text count)
    {
        var button = bar.RoundButton(name, Place.BottomLeft(x, 2, 92, 92), color, icon).On(key).Badged(cap, Anchor.Top);
        count = button.SceneObject.Count("Count", Place.BottomRight(-12, -6, 40, 40));
        return button.SceneObject;
    }
}
