namespace Rotwick.Content;

/// <summary>
/// Dims all but the battle button, which is added after it, and points a new player to that. A click on the dimmed
/// rest is a click on <see cref="Mask"/>.
/// </summary>
sealed class TutorialCall
{
    public TutorialCall(SceneObject menu)
    {
        Mask = menu.Scrim("TutorialMask", darkness: 0.28f);

        // It takes the clicks on all that it holds back, without a look of its own.
        Mask.Add(new Button());
        var around = Place.BottomRight(-240, -200, 1006, 604);
        Glow = menu.Wash("TutorialGlow", around, Theme.Gold.WithAlpha(0.7f), Glows.Spot).Pulsing(0.12f).SceneObject;

        Bubble = menu.Group("TutorialCall", Place.BottomRight(34, 214, 620, 236)).PoppingIn();
        Bubble.Add(new Image { Sprite = Skins.Bubble(24), Bleed = Skins.Bleed });
        Bubble.Icon("Tail", Place.Bottom(80, -26, 48, 32), Icons.Tail(Theme.Paper));
        Bubble.Label("Title", Place.AlongTop(22, 56, 32), Kit.Words("MenuWelcome"), 42, Theme.Red).Slanted().Left();
        Bubble.Prose("Text", Place.Whole(new(32, 88, 32, 16)), Kit.Words("MenuWelcomeText"), 30).Tinted(Theme.Panel);

        Mask.SetActive(false);
        Glow.SetActive(false);
        Bubble.SetActive(false);
    }

    public SceneObject Mask { get; }
    public SceneObject Glow { get; }
    public SceneObject Bubble { get; }
}
