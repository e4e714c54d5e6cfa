namespace Rotwick.Content;

public static partial class Kit
{
    const float SmallestText = 22;

    /// <summary>One line, which shrinks if it must. Pass <see cref="Words"/> for a text from the table.</summary>
    public static Text Label(
        this SceneObject parent, string name, Place place, string text = "", float size = 28, Color? color = null) =>
        parent.Group(name, place).Add(new Text
        {
            Value = text,
            FontSize = size,
            Color = color ?? Theme.White,
            OutlineColor = Theme.Ink,
            Fit = TextFit.Shrink,
        });

    /// <summary>Slanted, outlined capitals.</summary>
    public static Text Heading(
        this SceneObject parent, string name, Place place, string text = "", float size = 48, Color? color = null)
    {
        var heading = parent.Label(name, place, text, size, color).Outlined().Slanted();
        heading.IsUpperCase = true;
        heading.Outline = MathF.Max(heading.Outline, 0.1f);
        return heading;
    }

    /// <summary>Dim running text that wraps, from the top left.</summary>
    public static Text Prose(this SceneObject parent, string name, Place place, string text = "", float size = 24) =>
        parent.Label(name, place, text, size, Theme.Dim).Wrapped().Aligned(Anchor.TopLeft);

    /// <summary>The text of an id in the language table.</summary>
    public static string Words(string id) => Language.Instance.GetText(id);

    /// <summary>For a text that stands over the scene or on a bright button.</summary>
    public static Text Outlined(this Text text)
    {
        text.Outline = MathF.Max(0.085f, 2.5f / text.FontSize);
        text.Shadow = MathF.Max(0.055f, 1.5f / text.FontSize);
        return text;
    }

    public static Text Slanted(this Text text)
    {
        text.IsSlanted = true;
        return text;
    }

    public static Text Wrapped(this Text text)
    {
        text.Wraps = true;
        return text;
    }

    public static Text Aligned(this Text text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static Text Left(this Text text) => text.Aligned(Anchor.Left);

    public static Text Right(this Text text) => text.Aligned(Anchor.Right);

    /// <summary>Makes the box as wide as the text, as an entry of a row wants.</summary>
    public static Text Snug(this Text text)
    {
        text.Fit = TextFit.BoxWidth;
        return text;
    }

    /// <summary>For a text that shows what a player typed.</summary>
    public static Text Literal(this Text text)
    {
        text.ReadsMarkup = false;
        return text;
    }

    /// <summary>A word on a small lit label that is as wide as the word needs.</summary>
    public static Text Tag(this SceneObject parent, string name, Place place, string text, Color color) =>
        parent.Capsule(name, place, Skins.Tag(color), padding: new(Left: 12, Right: 12))
            .Label("Text", Place.Sized(0, 32), text, SmallestText, color == Theme.Red ? Theme.White : Theme.Ink).Snug();

    /// <summary>A speech bubble, whose text is its first child.</summary>
    public static Text Bubble(this SceneObject parent, string name, Place place, string text = "") =>
        parent.Group(name, place).MakeBubble(text);

    /// <inheritdoc cref="Bubble"/>
    public static Text MakeBubble(this SceneObject bubble, string text = "")
    {
        bubble.Add(new Image { Sprite = Skins.Bubble(24), Bleed = Skins.Bleed });
        var words = bubble.Label("Text", Place.Whole(new(18, 10, 18, 10)), text, 25, Theme.Panel).Wrapped();
        bubble.Icon("Tail", Place.Bottom(0, -26, 48, 32), Icons.Tail(Theme.Paper));
        return words;
    }

    /// <summary>
    /// A back that is as wide as the row of its children. It takes the pointer, so that a click on a label that
    /// sticks out of a button presses the button rather than falling through.
    /// </summary>
    static SceneObject Capsule(this SceneObject parent, string name, Place place, Sprite skin, Insets padding)
    {
        var capsule = parent.Child(name);
        capsule.Add((place with { Size = new(0, 32) }).ToGrowingBox());
        capsule.Add(new Image { Sprite = skin, Bleed = Skins.Bleed, BlocksPointer = true });
        capsule.Add(new RowLayout { Padding = padding, Alignment = Anchor.Center, FitsContent = true });
        return capsule;
    }
}
