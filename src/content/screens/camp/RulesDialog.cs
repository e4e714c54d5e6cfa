namespace Rotwick.Content;

/// <summary>The goal and the rules of the current mode.</summary>
sealed class RulesDialog
{
    public RulesDialog(SceneObject menu)
    {
        var box = menu.Dialog("ModeTipsWindow", 900, 560, "", out var dialog);
        Root = dialog;
        Title = box.Transform.Require("TitlePlate/Title").SceneObject.Require<Text>();

        var goal = box.Plate("Goal", Place.AlongTop(84, 96, 44)).SceneObject;
        goal.Icon("Icon", Place.Left(18, 0, 68, 68), Icons.Trophy);
        Goal = goal.Label("Text", Place.Whole(new(102, 0, 20, 0)), size: 34, color: Theme.Gold).Left();

        Tips = box.Prose("Tips", Place.Whole(new(64, 204, 64, 44)), size: 32).Aligned(Anchor.Left).Tinted(Theme.White);
        // The rules stand apart, and the lines of a long one together.
        (Tips.LineSpacing, Tips.ParagraphSpacing) = (1.3f, 0.8f);

        Close = box.CornerCross();
        Outside = box.Outside();
        Root.SetActive(false);
    }

    public SceneObject Root { get; }
    public Text Title { get; }
    public Text Goal { get; }
    public Text Tips { get; }
    public Button Close { get; }

    /// <summary>All of the screen around the panel.</summary>
    public Button Outside { get; }
}
