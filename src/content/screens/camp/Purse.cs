/*
 * Lays out two counters in one group, each with a plus button, and exposes the texts and buttons;
 * the owner writes the amounts and handles the clicks.
 */
namespace Rotwick.Content;

/// <summary>The gold and the gems, at the top right of the main menu and of most windows.</summary>
sealed class Purse
{
    const float PlusSide = 54;

    public Purse(SceneObject menu)
    {
        Root = menu.Group("Purse", Place.TopRight(142, 44, 488, 56));
        Gold = Root.Counter("Gold", Place.TopRight(286, 0, 202, 56), Icons.Coin, room: 8);
        MoreGold = Plus("AddGoldBtn", fromRight: 246);
        Gems = Root.Counter("Gems", Place.TopRight(40, 0, 152, 56), Icons.Gem, room: 8);
        MoreGems = Plus("AddGemBtn", fromRight: 0);
    }

    public SceneObject Root { get; }
    public Text Gold { get; }
    public Button MoreGold { get; }
    public Text Gems { get; }
    public Button MoreGems { get; }

    /// <summary>
    /// A counter's text and its icon share a parent, so this works for Gold and Gems but not for a
    /// text from elsewhere.
    /// </summary>
    public static SceneObject IconOf(Text counter) => counter.Transform.Parent!.Require("Icon").SceneObject;

    /// <summary>
    /// Each button laps 14 over its counter: gold's reaches 246 + 54 = 300 from the right, where
    /// the counter begins at 286.
    /// </summary>
    Button Plus(string name, float fromRight) =>
        Root.Button(name, Place.Right(fromRight, 0, PlusSide, PlusSide), Theme.Green, Symbol.Plus);
}
