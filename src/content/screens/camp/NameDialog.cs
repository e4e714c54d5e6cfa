/*
 * Lays out the dialog and leaves it hidden, with its field and buttons exposed for the owner to
 * show, read and listen to. The only behaviour here is that Confirm follows what is typed.
 */
namespace Rotwick.Content;

/// <summary>The visitors' book, in which the player writes a name.</summary>
sealed class NameDialog
{
    public NameDialog(SceneObject menu)
    {
        var box = menu.Dialog("NameWindow", 760, 460, Kit.Words("MenuNameTitle"), out var dialog);
        Root = dialog;

        // The menu scales the first child with the screen.
        Root.Wash("Glow", Place.Sized(1500, 1100), Theme.Blue.WithAlpha(0.45f), Glows.Spot).Transform.SiblingIndex = 0;

        box.Label("Question", Place.AlongTop(76, 48, 40), Kit.Words("MenuNameQuestion"), 32, Theme.Dim);
        Field = box.Field("NameField", Place.Top(0, 148, 560, 100), Kit.Words("MenuNameHint"), UserArgs.LongestName);
        Confirm = box.Button("EnterMyNameBtn", Place.Bottom(0, 52, 360, 108), Theme.Gold, Kit.Words("MenuNameConfirm"))
            .On(Key.Enter)
            .Badged("Enter");
        // The handler runs only on a change, so the button has to start disabled. Three spaces
        // trim to nothing and keep it off, while " Ann " turns it on; the field itself keeps its
        // spaces, so a reader of the name must trim it again.
        Confirm.IsInteractable = false;
        Field.Changed += name => Confirm.IsInteractable = name.Trim() != "";
        Cancel = box.CloseCross(place: Place.TopRight(-22, -22, 76, 76));
        Root.SetActive(false);
    }

    public SceneObject Root { get; }
    public TextField Field { get; }
    public Button Confirm { get; }
    public Button Cancel { get; }
}
