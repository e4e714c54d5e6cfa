namespace Rotwick.Content;

// The lines of settings, which the camp and the pause panel share.
public static partial class Kit
{
    public const float ChoiceHeight = 56;

    const float SettingPitch = 92;
    const float ChoicesWidth = 540;
    const float ChoiceGap = 14;

    /// <summary>The back of a switch that is on, and of a chosen choice.</summary>
    public static Sprite Lit => Skins.Panel(Theme.Green * 0.85f, ChoiceHeight / 2);

    /// <summary>Where a switch stands in its line.</summary>
    public static Place SwitchPlace => Place.Right(16, 0, 120, ChoiceHeight);

    /// <summary>The line of one setting in a dialog's panel, counted from the top.</summary>
    public static SceneObject Setting(this SceneObject box, int index, Symbol symbol, string textId)
    {
        var line = box.Plate(textId, Place.AlongTop(76 + index * SettingPitch, SettingPitch - 10, 30)).SceneObject;
        line.Icon("Icon", Place.Left(22, 0, 42, 42), symbol, Theme.Cyan);
        line.Label("Caption", Place.Left(82, 0, 170, 50), Words(textId), 30).Left();
        return line;
    }

    /// <summary>The row at the right of a setting's line, which so many choices share.</summary>
    public static SceneObject ChoiceRow(this SceneObject line, int count, out Place each)
    {
        each = Place.Sized((ChoicesWidth + ChoiceGap) / count - ChoiceGap, ChoiceHeight);
        return line.Row("Choices", Place.Right(16, 0, ChoicesWidth, ChoiceHeight), ChoiceGap, Anchor.Right);
    }
}
