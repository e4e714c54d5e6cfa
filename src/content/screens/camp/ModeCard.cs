/*
 * Builds the card once in the constructor and hands out its live parts through get-only
 * properties. Icon, name and motto start without content, and no click is handled here, so the
 * creator fills them and listens to Choose and Help.
 */
namespace Rotwick.Content;

/// <summary>The current mode, over the battle button. A click on it opens the choice of modes.</summary>
sealed class ModeCard
{
    public ModeCard(SceneObject menu)
    {
        Root = menu.Panel("Online", Place.BottomRight(34, 194, 458, 112), Theme.Panel.WithAlpha(0.95f));
        Choose = Root.Clickable();
        Icon = Root.Icon("Icon", Place.Left(14, 0, 92, 92));
        Name = Root.Heading("Name", Place.TopLeft(114, 16, 272, 44), size: 31).Left();
        Motto = Root.Label("Motto", Place.TopLeft(114, 60, 276, 34), size: 24, color: Theme.Dim).Left();
        Help = Root.RoundButton(
            "ModeTipsBtn", Place.Right(16, 0, 48, 48), Theme.Cyan, Icons.Of(Symbol.Question), "UI_Click");

        var hint = Root.Tag("Hint", Place.TopLeft(112, -22, 0, 32), Kit.Words("MenuChangeMode"), Theme.Green);
        // Tag returns an inner part, so its parent is switched to hide the whole tag. The tutorial
        // flag is read only here: finishing the tutorial later does not show the hint on a card
        // already built.
        hint.Transform.Parent!.SceneObject.SetActive(DataCenter.Instance.m_UserArgs.isCompleteTutorial != 0);
    }

    public SceneObject Root { get; }
    public Button Choose { get; }
    public Image Icon { get; }
    public Text Name { get; }
    public Text Motto { get; }
    public Button Help { get; }
}
