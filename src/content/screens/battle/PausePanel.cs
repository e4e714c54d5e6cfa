namespace Rotwick.Content;

/// <summary>The settings, and the buttons to go on or to give up.</summary>
static class PausePanel
{
    const float RowHeight = 92;
    const float ChoicesWidth = 540;
    const float Gap = 14;

    // The game writes the captions of these choices in white or in dark grey, so they need a tone between the two.
    static readonly Color Unchosen = 0x7F8BCE;

    public static void Add(SceneObject root, bool canGiveUp)
    {
        var pause = root.Group("Pause", Place.Whole());
        var frame = pause.Dialog("Bg", 920, 560, Kit.Words("HudPaused"), out var scrim);
        frame.Box!.AnchoredPosition = new Vector2(0, 60);
        var buttons = scrim.Row("Buttons", Place.Center(0, 310, 920, 100), spacing: 36, Anchor.Center);
        var exit = buttons.Button("BtnExit", Place.Sized(320, 88), Theme.Red, Kit.Words("HudGiveUp"), "UI_Back");
        exit.SceneObject.SetActive(canGiveUp);

        var aim = Choices(Line(frame, 2, Symbol.Crosshairs, "HudAim"), "AutoMode", "Manual");
        var target = Choices(Line(frame, 3, Symbol.Target, "HudTarget"), "Nearest", "Weakest");
        var quality = Choices(Line(frame, 4, Symbol.Picture, "HudPicture"), "Low", "Medium", "High");

        pause.Add(new FightingSetting
        {
            Bg = scrim,
            Frm = Hud.Sliding(frame, fromAbove: 80, seconds: 0.25f),
            Btns = Hud.Sliding(buttons, fromAbove: -80, seconds: 0.25f),
            BtnExit = exit,
            BtnContinue = buttons.Button("BtnContinue", Place.Sized(420, 100), Theme.Gold, Kit.Words("HudContinue"))
                .On(Key.Escape, Key.Enter).Badged("Esc"),
            TogMusic = Line(frame, 0, Symbol.Music, "HudMusic").Switch("TogMusic", Place.Right(20, 0, 120, 56)),
            TogAudio = Line(frame, 1, Symbol.Sound, "HudSound").Switch("TogAudio", Place.Right(20, 0, 120, 56)),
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

    static SceneObject Line(SceneObject frame, int index, Symbol symbol, string textId)
    {
        var line = frame.Plate(textId, Place.AlongTop(76 + index * RowHeight, RowHeight - 10, sides: 30)).SceneObject;
        line.Icon("Icon", Place.Left(22, 0, 42, 42), symbol, Theme.Cyan);
        line.Label("Caption", Place.Left(82, 0, 210, 50), Kit.Words(textId), 30).Left();
        return line;
    }

    static List<Toggle> Choices(SceneObject line, params string[] choices)
    {
        var row = line.Row("Choices", Place.Right(16, 0, ChoicesWidth, 58), Gap, Anchor.Right);
        var group = row.Add<ToggleGroup>();
        var place = Place.Sized((ChoicesWidth + Gap) / choices.Length - Gap, 58);
        return [.. choices.Select(choice =>
        {
            var toggle = row.Choice($"Tog{choice}", place, Kit.Words($"Hud{choice}"), group);
            toggle.Require<Image>().Sprite = Skins.Panel(Unchosen, 16);
            toggle.OnLook!.Require<Image>().Sprite = Skins.Button(Theme.Green * 0.8f, 58, 16);
            CaptionOf(toggle).Outline = 0;
            return toggle;
        })];
    }

    static Text CaptionOf(Toggle choice) => choice.Transform.Require("Text").SceneObject.Require<Text>();
}
