/*
 * Lays out a full-screen notice and leaves it hidden, with kind, picture and name still unfilled.
 * The owner sets those three, activates Root and listens to Close, which Enter and Escape also
 * press.
 */
namespace Rotwick.Content;

/// <summary>The fanfare for a newly unlocked role, gun or mode.</summary>
sealed class NoticeDialog
{
    public NoticeDialog(SceneObject menu)
    {
        Root = menu.Scrim("Notice", darkness: 0.88f);
        Root.Wash("Glow", Place.Center(0, -30, 1500, 1300), Theme.Cyan.WithAlpha(0.4f), Glows.Spot);
        Root.Sunburst("Rays", Place.Center(0, -30, 1300, 1300), Theme.Gold.WithAlpha(0.3f));

        // Words, picture and button share one group so that they pop in as one, while the glow and
        // the rays, made earlier and outside it, stay behind and do not scale along.
        var prize = Root.Group("Prize", Place.Sized(1100, 860)).PoppingIn();
        Kind = prize.Heading("Kind", Place.AlongTop(30, 120), size: 92, color: Theme.Gold);
        Picture = prize.Icon("Picture", Place.Center(0, -40, 640, 400)).Pulsing(0.015f);
        Name = prize.Heading("Name", Place.AlongBottom(160, 90), size: 64);
        Close = prize.Button("NoticeBtn", Place.Bottom(0, 20, 360, 108), Theme.Gold, Kit.Words("MenuNoticeClose"))
            .On(Key.Enter, Key.Escape)
            .Badged("Enter");

        Root.Add(new Chime("UI_LevelUp"));
        Root.SetActive(false);
    }

    public SceneObject Root { get; }
    public Text Kind { get; }
    public Image Picture { get; }
    public Text Name { get; }
    public Button Close { get; }
}
