namespace Rotwick.Game;

/// <summary>
/// Tells the player, over every screen, whenever progress stops being saved and why, until it is saved again or the
/// notice is clicked away; that it is saved again; and once, that the profile could not be read.
/// </summary>
public sealed class SavingNotice : Overlay
{
    const float Margin = 16;
    const float Padding = 12;

    // Long enough to be read, short enough not to stand in the way.
    const double ResumedSeconds = 6;

    static readonly GuiStyle Warning = new(Color.Hex(0xFFD27A), FontSize: 18);
    static readonly GuiStyle Plain = new(Color.White, FontSize: 18);

    SaveTrouble? seen;
    bool isTroubleDismissed;
    bool isLossDismissed;
    double resumedUntil = double.NegativeInfinity;

    protected override void DrawOverlay()
    {
        var trouble = Prefs.Trouble;
        // Every change of state is a new record, and news even after the last one was clicked away.
        if (!ReferenceEquals(trouble, seen))
        {
            if (trouble is null)
                resumedUntil = Time.Real + ResumedSeconds;
            (seen, isTroubleDismissed) = (trouble, false);
        }

        var lost = isLossDismissed ? null : Prefs.Lost;
        var isResumed = trouble is null && Time.Real < resumedUntil;
        var text = trouble switch
        {
            _ when isTroubleDismissed => null,
            { KeptIn: null } => Words("SaveNotSaved", trouble.Reason),
            not null => Words("SaveOnlyTo", trouble.KeptIn, trouble.Reason),
            null when isResumed => Words("SaveResumed"),
            _ => null,
        };
        var isLoss = text is null && lost is not null;
        if (isLoss)
            text = Words("SaveProfileLost", lost!.Folder, string.Join(" and ", lost.KeptAs));
        // Before the tables are read there are no words to tell it with; the notice waits for them.
        if (text is null || text.Contains(Language.Undefined) || !Show(text))
            return;

        if (isLoss)
            isLossDismissed = true;
        else if (isResumed)
            resumedUntil = double.NegativeInfinity;
        else
            isTroubleDismissed = true;
    }

    /// <summary>Whether it was clicked.</summary>
    static bool Show(string text)
    {
        var dismissal = Words("SaveNoticeClose");
        var width = Screen.Width - 2 * (Margin + Padding);
        var (textHeight, dismissalHeight) = (Gui.HeightOf(text, width, Warning), Gui.HeightOf(dismissal, width));
        var height = textHeight + dismissalHeight + 3 * Padding;
        var plate = new Rect(Margin, Margin, Screen.Width - 2 * Margin, height);

        var isClicked = Gui.Button(plate, "");
        var lines = new Rect(plate.X + Padding, plate.Y + Padding, width, textHeight);
        Gui.Paragraph(lines, text, Warning);
        Gui.Paragraph(lines with { Y = lines.Max.Y + Padding, Height = dismissalHeight }, dismissal, Plain);
        return isClicked;
    }

    static string Words(string id, params object[] values) => string.Format(Language.Instance.GetText(id), values);
}
