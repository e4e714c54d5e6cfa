/*
 * Builds the dialog hidden, one line for each setting, and passes the buttons to SetUpWindow
 * together with the lit and unlit pictures and colours. Line makes the caption and hint, and
 * Choices or Switch adds the buttons through Option. A button's picture is the shared state: the
 * window sets it, and a switch reads it back to place its knob.
 */
namespace Rotwick.Content;

/// <summary>The camp's settings, each with a few words on what it does.</summary>
static class SettingsScreen
{
    /// <summary>
    /// The same sprite is what an option starts with and what the window receives as ChoiceFalse,
    /// so an option looks unlit from the start.
    /// </summary>
    static readonly Sprite Unlit = Skins.Panel(Theme.Card, Kit.ChoiceHeight / 2);

    public static void Build(SceneObject canvas)
    {
        var box = canvas.Dialog("SetUpWindow", 1300, 640, Kit.Words("SettingsTitle"), out var scrim);
        scrim.SetActive(false);

        var music = Switch(Line(box, 0, Symbol.Music, "Music"), "Music");
        var sound = Switch(Line(box, 1, Symbol.Sound, "Sound"), "Sound");
        // The order of the names matters, since the window takes the buttons by index: aim[0] is
        // AutoMode and target[1] is Weakest. The quality list goes over whole, so Low, Medium and
        // High become 0, 1 and 2.
        var aim = Choices(Line(box, 2, Symbol.Crosshairs, "Aim"), "AutoMode", "Manual");
        var target = Choices(Line(box, 3, Symbol.Target, "Target"), "Nearest", "Weakest");
        var quality = Choices(Line(box, 4, Symbol.Picture, "Picture"), "Low", "Medium", "High");
        var credits = box.Label("Credits", Place.AlongBottom(34, 44, 40), Kit.Words("SettingsCredits"), 22, Theme.Dim);

        var window = scrim.Add(new SetUpWindow
        {
            ChoiceTrue = Kit.Lit,
            ChoiceFalse = Unlit,
            ChoiceTrueColor = Theme.White,
            ChoiceFalseColor = Theme.Dim,
            button_Music = music,
            button_Sound = sound,
            button_AutionmaticAiMing = aim[0],
            button_ManualAiming = aim[1],
            button_Distance = target[0],
            button_HP = target[1],
            button_PictureQuality = quality,
            backDoorGo = credits.SceneObject,
            CloseBG = box.Outside(),
        });
        box.CornerCross().Clicked += window.close;
    }

    /// <summary>
    /// The name forms the text keys: "Aim" gives HudAim for the setting and SettingsAim for the
    /// hint, so a new line needs both.
    /// </summary>
    static SceneObject Line(SceneObject box, int index, Symbol symbol, string name)
    {
        var line = box.Setting(index, symbol, $"Hud{name}");
        line.Prose("Hint", Place.Left(250, 0, 410, 70), Kit.Words($"Settings{name}"), 23).Aligned(Anchor.Left);
        return line;
    }

    static List<Button> Choices(SceneObject line, params string[] names)
    {
        // The row works out one place from the number of options and all of them use it, so it is
        // the row that sets them side by side.
        var row = line.ChoiceRow(names.Length, out var place);
        return [.. names.Select(name => Option(row, name, place, Kit.Words($"Hud{name}")))];
    }

    static Button Option(SceneObject parent, string name, Place place, string caption)
    {
        var option = parent.Skin($"{name}Btn", place, Unlit).SceneObject;
        option.Label("Text", Place.Whole(new(12, 0, 12, 2)), caption).Outlined();
        return option.Clickable();
    }

    /// <summary>An option without words, whose knob goes by the picture that the window gives it.</summary>
    static Button Switch(SceneObject line, string name)
    {
        var button = Option(line, name, Kit.SwitchPlace, caption: "");
        var (back, lit) = (button.Require<Image>(), Kit.Lit);
        var on = button.SceneObject.SwitchKnobs();
        // The knob compares sprites, not a setting. It turns on only while the window gets this
        // same Kit.Lit as ChoiceTrue; another picture there would leave the switch looking off.
        button.SceneObject.Add(new Motion((_, _) => on.SetActive(back.Sprite == lit)));
        return button;
    }
}
