/*
 * Lays out the pause dialog with its five settings and a row of buttons under it, then hands every
 * control to one FightingSetting, which gets them as fields. Dialog and buttons start out
 * invisible through Hud.Sliding and come in from opposite sides. Choices builds each either-or
 * line as toggles in a group of their own, returned in the order of their names, and CaptionOf
 * finds the text on each.
 */
namespace Rotwick.Content;

/// <summary>The settings, and the buttons to go on or to give up.</summary>
static class PausePanel
{
    // The game writes the captions of these choices in white or in dark grey: a pale back suits the grey,
    // and the white gets a line round it.
    static readonly Color Unchosen = 0xB8C2F0;

    public static void Add(SceneObject root, bool canGiveUp)
    {
        var pause = root.Group("Pause", Place.Whole());
        var frame = pause.Dialog("Bg", 920, 560, Kit.Words("HudPaused"), out var scrim);
        frame.Box!.AnchoredPosition = new Vector2(0, 60);
        var buttons = scrim.Row("Buttons", Place.Center(0, 310, 920, 100), spacing: 36, Anchor.Center);
        var exit = buttons.Button("BtnExit", Place.Sized(320, 88), Theme.Red, Kit.Words("HudGiveUp"), "UI_Back");
        // The button is made even when giving up is not allowed, because FightingSetting is handed
        // it either way. It is only switched off.
        exit.SceneObject.SetActive(canGiveUp);

        // The position of a name decides which field its toggle lands in below: aim[0] becomes
        // TogAutoMode and aim[1] TogManual. Swapping two names here would swap what the choices
        // do.
        var aim = Choices(frame.Setting(2, Symbol.Crosshairs, "HudAim"), "AutoMode", "Manual");
        var target = Choices(frame.Setting(3, Symbol.Target, "HudTarget"), "Nearest", "Weakest");
        var quality = Choices(frame.Setting(4, Symbol.Picture, "HudPicture"), "Low", "Medium", "High");

        pause.Add(new FightingSetting
        {
            Bg = scrim,
            Frm = Hud.Sliding(frame, fromAbove: 80, seconds: 0.25f),
            Btns = Hud.Sliding(buttons, fromAbove: -80, seconds: 0.25f),
            BtnExit = exit,
            BtnContinue = buttons.Button("BtnContinue", Place.Sized(420, 100), Theme.Gold, Kit.Words("HudContinue"))
                .On(Key.Escape, Key.Enter).Badged("Esc"),
            TogMusic = frame.Setting(0, Symbol.Music, "HudMusic").Switch("TogMusic", Kit.SwitchPlace),
            TogAudio = frame.Setting(1, Symbol.Sound, "HudSound").Switch("TogAudio", Kit.SwitchPlace),
            TogAutoMode = aim[0],
            TogManual = aim[1],
            TogNearest = target[0],
            TogWeakest = target[1],
            AutoTxt = CaptionOf(aim[0]),
            ManualTxt = CaptionOf(aim[1]),
            NearestTxt = CaptionOf(target[0]),
            WeakestTxt = CaptionOf(target[1]),
            TogPictureQualitys = quality,
        });
    }

    static List<Toggle> Choices(SceneObject line, params string[] choices)
    {
        var row = line.ChoiceRow(choices.Length, out var place);
        var group = row.Add<ToggleGroup>();
        return [.. choices.Select(choice =>
        {
            var toggle = row.Choice($"Tog{choice}", place, Kit.Words($"Hud{choice}"), group);
            toggle.Require<Image>().Sprite = Skins.Panel(Unchosen, Kit.ChoiceHeight / 2);
            toggle.OnLook!.Require<Image>().Sprite = Kit.Lit;
            toggle.Require<ControlLook>().Greys = false;
            var caption = CaptionOf(toggle);
            // Read before the motion first runs, because the motion sets the outline to 0 under
            // dark captions and the width could not be found again.
            var outline = caption.Outline;
            // Checked on each step and not once, since the caption's colour and the toggle's state
            // are changed from elsewhere. With Greys off above, the opacity of 0.7 is what marks a
            // choice that cannot be made.
            toggle.SceneObject.Add(new Motion((_, _) =>
            {
                caption.Outline = caption.Color == Color.White ? outline : 0;
                toggle.Box.Opacity = toggle.IsInteractable ? 1 : 0.7f;
            }));
            return toggle;
        })];
    }

    /// <summary>
    /// Relies on the toggle having a child named Text.
    /// </summary>
    static Text CaptionOf(Toggle choice) => choice.Transform.Require("Text").SceneObject.Require<Text>();
}
