namespace Rotwick.Content;

/// <summary>The layers of a battle's interface, with all that the modes have in common.</summary>
public sealed class Hud
{
    const float SlideSeconds = 0.4f;
    const float SlideDistance = 200;

    static readonly Template Measurer = new("UICamera", camera =>
    {
        camera.Tag = UIFighting.CameraTag;
        camera.At(0, Canvas.ReferenceSize.Y / 2, 0).Add(new Camera { IsOrthographic = true, Draws = false });
    });

    Hud(SceneObject root)
    {
        Root = root;
        var play = root.Group("Play", Place.Whole());
        Feedback = play.Group("Feedback", Place.Whole());
        Ailments = play.Group("Ailments", Place.Whole());
        Top = play.Group("Top", Place.Whole());
        Bottom = play.Group("Bottom", Place.Whole());
    }

    /// <summary>The canvas. What is added to it lies over all the rest, and does not slide away.</summary>
    public SceneObject Root { get; }

    /// <summary>For all that follows the world: numbers, name plates, markers.</summary>
    public SceneObject Feedback { get; }

    /// <summary>For what clouds the view, under the panels.</summary>
    public SceneObject Ailments { get; }

    /// <summary>For the panels that slide in from above.</summary>
    public SceneObject Top { get; }

    /// <summary>For the controls, which slide in from below and take no finger while they are away.</summary>
    public SceneObject Bottom { get; }

    /// <summary>
    /// The room that floating texts and markers leave around a panel or control, for the key caps, rings and icons
    /// that stick out of it.
    /// </summary>
    public const float PanelMargin = 24;

    /// <summary>
    /// Keeps floating texts and markers off a message that the battle tells the player, for as long as it says
    /// something, as the panels keep them off theirs. Every line and band that the interface shows claims its room.
    /// </summary>
    public static T Claiming<T>(T message) where T : Component
    {
        ScreenRoom.Claim(message.SceneObject.Box!, PanelMargin);
        return message;
    }

    /// <summary>A mode's interface. It must add a clock, the time of day and the kill feed.</summary>
    public static Template Of(GameMode mode, Action<Hud> addPanels) => new(mode.ToString(), root =>
    {
        root.Tag = HpManager.InterfaceTag;
        root.Add<Canvas>();

        var hud = new Hud(root);
        var messages = hud.Feedback.Group("Messages", Place.Whole());
        messages.Add(new PlayerInfoManager { ifms = CharacterLabels.Messages(messages) });
        var pickings = hud.Feedback.Group("Pickings", Place.Whole());
        pickings.Add(new PickInfoManager { ifms = CharacterLabels.Messages(pickings) });
        StatusPanel.Add(hud);
        WeaponBar.Add(hud.Bottom);
        FightControls.AddSticks(hud.Bottom);
        Announcements.AddAirDropTip(root);
        root.Child("ButtonSounds").Add<UIAudioManager>();

        root.Add(new UIAnimator { UIList = [Sliding(hud.Top, SlideDistance), Sliding(hud.Bottom, -SlideDistance)] });
        root.Add(new UIFighting
        {
            Controls = hud.Bottom,
            MeleeBtn = FightControls.MeleeButton(hud.Bottom),
            RunBtn = FightControls.RunButton(hud.Bottom),
            GetWeaponBtn = WeaponBar.TakeButton(hud.Bottom),
            tr = hud.Feedback.Transform,
            uiCamera = Measurer,
        });
        addPanels(hud);

        foreach (var panel in hud.Top.Transform.Children.Concat(hud.Bottom.Transform.Children))
            ScreenRoom.Claim(panel.SceneObject.Box!, PanelMargin, Claimed.Control);
    });

    /// <summary>A panel over the scene, through which a little of it shows.</summary>
    public static SceneObject Pane(SceneObject parent, string name, Place place, float radius = 22) =>
        parent.Panel(name, place, Theme.Panel.WithAlpha(0.92f), radius);

    /// <summary>Makes a group fade and slide into its place when played forward. Until then it is not there.</summary>
    public static TweenPlayer Sliding(SceneObject group, float fromAbove, float seconds = SlideSeconds)
    {
        var box = group.Box!;
        var home = box.AnchoredPosition;
        Show(0);

        // The pause stops the game's time as its panel starts to move.
        return group.Add(new TweenPlayer { Apply = Show, Seconds = seconds, IsUnscaled = true });

        void Show(float progress)
        {
            box.Opacity = progress;
            box.AnchoredPosition = home + new Vector2(0, fromAbove * (1 - progress));
        }
    }

    /// <summary>The object for the mode's <see cref="BattleClock"/>.</summary>
    public SceneObject Clock(Place place) => Top.Group("Clock", place, clock => clock.Tag = IFightingInfo.Tag);

    public void TimeOfDay(Place place, float minutesOfADay = 5)
    {
        var pane = Pane(Top, "TimeOfDay", place, radius: 18);
        pane.Add(new TimeSystemUI
        {
            sunImage = pane.Icon("Sun", Place.Left(11, 0, 30, 30), Symbol.Sun, Theme.Gold),
            moonImage = pane.Icon("Moon", Place.Left(11, 0, 30, 30), Symbol.Moon, 0xC4D4FF),
            timeText = pane.Label("Text", Place.Whole(new(44, 0, 10, 0)), size: 23),
            minuteDay = minutesOfADay,
        });
    }

    /// <summary>The kill feed slides in from the right, at this distance from the top, and grows downwards.</summary>
    public void KillFeed(float y)
    {
        var size = Announcements.KillFeedSize;
        Anchor("KillTipsPos", x: -size.X - 20, seconds: "0.18");
        Anchor("KillTipsNewPos", x: 30, seconds: "3");

        SceneObject Anchor(string name, float x, string seconds)
        {
            var note = Feedback.Label(name, Place.TopRight(x, y, size.X, size.Y), seconds);
            note.IsEnabled = false;
            return note.SceneObject;
        }
    }
}
