namespace Rotwick.Game;

/// <summary>
/// Tells the player, over every screen, that progress is not being saved and why, from the first failed save until
/// a click on the notice. It is told once in a run.
/// </summary>
public sealed class SavingNotice : Overlay
{
    const float Margin = 16;
    const float Height = 72;
    const float Padding = 12;
    const string Dismissal = "Click here to close this notice.";

    static readonly GuiStyle Warning = new(Color.Hex(0xFFD27A), FontSize: 18);

    bool isDismissed;

    protected override void DrawOverlay()
    {
        if (isDismissed || Prefs.Trouble is not { } trouble)
            return;

        var plate = new Rect(Margin, Margin, Screen.Width - 2 * Margin, Height);
        isDismissed = Gui.Button(plate, "");
        var line = new Rect(plate.X + Padding, plate.Y + Padding, plate.Width - 2 * Padding, Warning.FontSize);
        Gui.Label(line, trouble, Warning);
        Gui.Label(line with { Y = line.Y + Warning.FontSize + Padding }, Dismissal);
    }
}
