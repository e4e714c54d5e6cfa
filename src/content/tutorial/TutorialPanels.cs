/*
 * Adds the tutorial's own interface to a Hud and hands its pieces to the script, XSJC, which is
 * created here. Add makes the tips and the goal line first, because the script needs them, and
 * then gives the script back to the goal line. The private methods build hints that start hidden
 * and go into the script's members. Siblings made later lie over earlier ones, so the order of
 * creation decides what covers what.
 */
namespace Rotwick.Content;

/// <summary>What only the tutorial's interface has: the goal line, the tips and the locks on the controls.</summary>
static class TutorialPanels
{
    static readonly Place MoveStick = Place.BottomLeft(72, 72, 256, 256);
    /// <summary>
    /// Serves both the highlight behind the item buttons and the locks over them, so that the two
    /// line up.
    /// </summary>
    static readonly Place ItemButtons = Place.BottomLeft(600, 2, 210, 92);

    public static void Add(Hud hud)
    {
        hud.Clock(Place.Sized(0, 0)).Add<FightingInfo_XSJC>();
        hud.TimeOfDay(Place.TopRight(132, 48, 184, 42), minutesOfADay: 24);
        hud.KillFeed(y: 156);

        var controls = hud.Bottom.Transform;
        var bar = controls.Require("WeaponBar").SceneObject;
        var behindItems = bar.Group("BehindItems", ItemButtons);
        // First among the bar's children, and so drawn under the buttons.
        behindItems.Transform.SiblingIndex = 0;
        var hint = hud.Root.Group("MoveHint", Place.Whole());
        var fightTip = TutorialTips.FirstFight(hud.Root);
        var itemTip = TutorialTips.Items(hud.Root, out var supplies);
        var goal = new GoalLine(hud.Root);
        // The initializer runs from top to bottom: the dimmer is made after the highlight but
        // before the stick and the thumb, which it would otherwise darken.
        goal.Script = hud.Root.Add(new XSJC
        {
            MuBiao = goal.Typed,
            bgMove = ControlLocks.Over(controls.Require("MoveJoystick")),
            bgJZ = ControlLocks.Over(controls.Require("BtnMelee")),
            bgFire = ControlLocks.Over(controls.Require("Fire")),
            bgRun = ControlLocks.Over(controls.Require("BtnRun")),
            bgSL = ControlLocks.Over(controls.Require("Grenade")),
            bgItems = ControlLocks.OverPair(bar.Group("OverItems", ItemButtons), Key.Digit1, Key.Digit2),
            bgItemsEff = ControlLocks.Highlight(behindItems, "ItemsHighlight", ControlLocks.EndsOfPair),
            Eff_UseBtn = ControlLocks.Highlight(hint, "Highlight", Place.Whole()),
            moveTipsEff = RunCall(hud.Bottom),
            bgBack = hint.Wash("Dimmer", Place.Whole(), Color.Black.WithAlpha(0)).Hidden(),
            MoveJoystickBG = HintStick(hint),
            MoveJoystickThumb = HintThumb(hint),
            SD = fightTip,
            BJ = itemTip,
            SupplyTips = supplies,
        });

        // No result screen would answer an exit.
        PausePanel.Add(hud.Root, canGiveUp: false);
    }

    /// <summary>The stick, and over it the four keys, of which the one to press pulses.</summary>
    static SceneObject HintStick(SceneObject hint)
    {
        var stick = hint.Skin("Stick", MoveStick, Skins.StickBase(MoveStick.Size.Y, hasArrows: true)).SceneObject;
        // It starts 330 above the stick's top and is 290 high, which leaves a gap of 40. As a
        // child of the stick it is hidden with it.
        var bubble = stick.Group("Keys", Place.Top(22, -330, 380, 290)).PoppingIn();
        bubble.Add(new Image { Sprite = Skins.Panel(Theme.Panel, 28), Bleed = Skins.Bleed });
        TutorialTips.BigKey(bubble, Place.Top(0, 24, 88, 88), "W", Theme.Gold).Box!.Pulsing();
        TutorialTips.BigKey(bubble, Place.Top(-100, 124, 88, 88), "A");
        TutorialTips.BigKey(bubble, Place.Top(0, 124, 88, 88), "S");
        TutorialTips.BigKey(bubble, Place.Top(100, 124, 88, 88), "D");
        bubble.Label("Arrows", Place.AlongBottom(22, 36, 16), Kit.Words("TutorialArrowKeys"), 26, Theme.Dim);
        return stick.Hidden();
    }

    /// <summary>
    /// A sibling of the stick and not its child, so hiding one leaves the other as it is.
    /// </summary>
    static SceneObject HintThumb(SceneObject hint) =>
        hint.Skin("Thumb", Place.BottomLeft(0, 0, 108, 108), Skins.RoundButton(Theme.Gold, 108)).Hidden().SceneObject;

    static SceneObject RunCall(SceneObject bottom)
    {
        // Icon and words share one group, so the script shows or hides both through the object it
        // is given.
        var call = bottom.Group("RunCall", Place.BottomRight(24, 486, 212, 130)).PoppingIn();
        call.Icon("Chevrons", Place.Top(0, 0, 64, 64), Symbol.Chevrons, Theme.Gold, outlined: true).Pulsing(0.12f);
        call.Heading("Text", Place.AlongBottom(0, 60), Kit.Words("TutorialRun"), 48, Theme.Gold);
        return call.Hidden();
    }
}
