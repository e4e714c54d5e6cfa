namespace Rotwick.Content;

public static partial class Kit
{
    const string ClickSound = "UI_Click";

    /// <summary>A button with a slanted caption; without one, a blank for the caller to fill.</summary>
    public static Button Button(
        this SceneObject parent, string name, Place place, Color color, string? caption = null,
        string sound = ClickSound)
    {
        var group = parent.Group(name, place);
        var height = MathF.Round(group.Box!.Rect.Height);
        var skin = Skins.Button(color, height, radius: MathF.Round(Math.Clamp(height * 0.22f, 10, 30)));
        group.Add(new Image { Sprite = skin, Bleed = Skins.Bleed });
        if (caption is not null)
            group.Heading(
                "Text", Face(height, sides: 20), caption, MathF.Round(MathF.Max(height * 0.42f, SmallestText)));
        return group.Clickable(sound);
    }

    /// <summary>A button that shows a symbol.</summary>
    public static Button Button(
        this SceneObject parent, string name, Place place, Color color, Symbol symbol, string sound = ClickSound)
    {
        var button = parent.Button(name, place, color, sound: sound);
        button.SceneObject.Emblem(Icons.Of(symbol), 0.7f);
        return button;
    }

    /// <summary>A button with a caption over a price, whose text is at "Price/Text".</summary>
    public static Button PriceButton(
        this SceneObject parent, string name, Place place, Color color, string caption, Sprite currency, out Text price)
    {
        var button = parent.Button(name, place, color, sound: "UI_Confirm");
        var height = button.Box.Rect.Height;
        button.SceneObject.Heading("Text", Place.AlongTop(height * 0.08f, height * 0.42f, 18), caption, height * 0.31f);
        var row = button.SceneObject.Row("Price", Place.AlongTop(height * 0.5f, height * 0.32f), 6, Anchor.Center);
        row.Icon("Icon", Place.Sized(height * 0.32f, height * 0.32f), currency);
        price = row.Label("Text", Place.Sized(0, height * 0.32f), "0", MathF.Round(height * 0.25f), Theme.Ink).Snug();
        return button;
    }

    /// <summary>A cyan button with a film symbol before its caption, for whatever a rewarded video pays for.</summary>
    public static Button VideoButton(this SceneObject parent, string name, Place place, string caption)
    {
        var button = parent.Button(name, place, Theme.Cyan, caption);
        var (height, text) = (button.Box.Rect.Height, button.Transform.Children[0].SceneObject.Box!);
        var side = MathF.Min(height * 0.55f, 56);
        button.SceneObject.Icon("Icon", Place.Left(18, -Skins.Lip(height) / 2, side, side), Icons.Of(Symbol.Video));
        text.Size -= new Vector2(side + 6, 0);
        text.AnchoredPosition += new Vector2(side / 2 + 3, 0);
        return button;
    }

    /// <summary>A round button with a picture, its first child "Icon". It makes no sound unless given one.</summary>
    public static Button RoundButton(
        this SceneObject parent, string name, Place place, Color color, Sprite icon, string? sound = null)
    {
        var disc = parent.Skin(name, place, Skins.RoundButton(color, place.Size.Y)).SceneObject;
        disc.Emblem(icon, 0.68f);
        return disc.Clickable(sound);
    }

    /// <summary>The red cross of a window, which Esc presses too.</summary>
    public static Button CloseCross(this SceneObject parent, string name = "CloseBtn", Place? place = null) =>
        parent.Button(name, place ?? Place.TopRight(32, 36, 76, 76), Theme.Red, Symbol.Close, "UI_Back").On(Key.Escape);

    /// <summary>Makes any widget a button that answers to hover and press, and sounds.</summary>
    public static Button Clickable(this SceneObject widget, string? sound = ClickSound) =>
        widget.Lively(new Button(), sound);

    /// <summary>Lets keys press the control.</summary>
    public static T On<T>(this T control, params Key[] keys) where T : Control
    {
        control.SceneObject.Add(new KeyBinding(keys));
        return control;
    }

    /// <summary>Lets keys hold the control down, without a click.</summary>
    public static T HeldBy<T>(this T control, params Key[] keys) where T : Control
    {
        control.SceneObject.Add(new KeyBinding(keys) { IsHold = true });
        return control;
    }

    /// <summary>Puts a key cap on the control's edge: on the bottom one unless another is given.</summary>
    public static T Badged<T>(this T control, string key, Anchor? edge = null) where T : Control
    {
        var anchor = edge ?? Anchor.Bottom;
        var outwards = (anchor.Middle - Anchor.Center.Middle).Normalised() * 7;
        control.SceneObject.KeyCap("Key", new Place(anchor, outwards, default), key).Box!.Pivot = Anchor.Center.Middle;
        return control;
    }

    /// <summary>A key of the keyboard, as wide as its name needs.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string name, Place place, string key)
    {
        var cap = parent.Capsule(name, place, Skins.KeyCap(), padding: new(Left: 9, Right: 9, Bottom: 4));
        cap.Label("Text", Place.Sized(0, 28), key, SmallestText, Theme.Panel).Snug();
        return cap;
    }

    static T Lively<T>(this SceneObject widget, T control, string? sound) where T : Control
    {
        widget.Add(control);
        widget.Add(new ControlLook(control));
        if (sound is not null)
            widget.Add(new BtnAudio { audioClip = Sounds.Clip(sound) });
        return control;
    }

    static Place Face(float height, float sides) => Place.Whole(new(sides, 0, sides, Skins.Lip(height)));

    static void Emblem(this SceneObject button, Sprite sprite, float share)
    {
        var height = button.Box!.Rect.Height;
        button.Icon("Icon", Place.Center(0, -height * 0.04f, height * share, height * share), sprite);
    }
}
