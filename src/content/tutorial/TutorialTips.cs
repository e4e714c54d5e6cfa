namespace Rotwick.Content;

/// <summary>The two cards that stop the tutorial. They lie low, to leave the player and the enemy in view.</summary>
static class TutorialTips
{
    const float TextLeft = 330;

    public static Button FirstFight(SceneObject root)
    {
        var close = Tip(root, "FightTip", "TutorialFightTitle", out var picture, out var text);
        text.Value = Language.Instance.GetTextSplit("TutorialFightText", '_');
        picture.Icon("Bat", Place.Top(0, 10, 240, 130), Resources.Require<Sprite>("UI/Textures/UIWeapon/JinZhan/BQG"));
        BigKey(picture, Place.Bottom(0, 22, 220, 72), "Space", Theme.Gold);
        return close.On(Key.Space);
    }

    public static Button Items(SceneObject root, out Text text)
    {
        var close = Tip(root, "ItemTip", "TutorialItemsTitle", out var picture, out text);
        foreach (var (x, icon, key) in ((float, Sprite, string)[])[(-62, Icons.Medicine, "1"), (62, Icons.Drink, "2")])
        {
            picture.Icon("Item", Place.Top(x, 22, 108, 108), icon);
            BigKey(picture, Place.Bottom(x, 22, 72, 72), key, Theme.Gold);
        }

        return close;
    }

    /// <summary>A key of the keyboard, large enough to be the picture of a lesson.</summary>
    public static SceneObject BigKey(SceneObject parent, Place place, string name, Color? color = null)
    {
        var height = place.Size.Y;
        var key = parent.Skin($"Key{name}", place, Skins.Button(color ?? 0xE4E8FA, height, radius: 14)).SceneObject;
        key.Label("Text", Place.Whole(new(Bottom: Skins.Lip(height))), name, MathF.Round(height * 0.48f), Theme.Ink);
        return key;
    }

    /// <summary>Gives the button that closes the tip, which is a child of the whole of it.</summary>
    static Button Tip(SceneObject root, string name, string titleId, out SceneObject picture, out Text text)
    {
        var tip = root.Scrim(name, darkness: 0.3f);
        tip.Add(new Chime("UI_Confirm"));
        var card = tip.Panel("Card", Place.Bottom(0, 196, 1000, 290), radius: 30).PoppingIn();
        picture = card.Plate("Picture", Place.Left(24, 0, 276, 242), radius: 20).SceneObject;
        card.Heading("Title", Place.TopLeft(TextLeft, 24, 640, 60), Kit.Words(titleId), 46, Theme.Gold).Left();
        text = card.Prose("Text", Place.TopLeft(TextLeft, 92, 646, 126), size: 29).Tinted(Theme.White);

        var close = tip.Button("TipBtn", Place.Bottom(326, 184, 280, 78), Theme.Green, Kit.Words("TutorialGotIt"));
        close.SceneObject.PoppingIn();
        tip.SetActive(false);
        return close.On(Key.Enter, Key.Escape).Badged("Enter");
    }
}
