/*
 * Builds the goal pane unseen and refreshes it from a Motion. The script writes into Typed, a
 * disabled label, and Refresh copies that text into the headline and the instruction, colours the
 * dots and sets the advice. Script is set after construction, since the script needs Typed first;
 * until then, and during Intro, Refresh returns at once and leaves the pane at opacity 0.
 */
namespace Rotwick.Content;

/// <summary>
/// Shows the text that the script types as a headline over an instruction, with the steps taken so far. Under it comes
/// a way out for a player who lacks what the instruction asks for.
/// </summary>
sealed class GoalLine
{
    const float FadeSeconds = 0.25f;

    static readonly Color StepAhead = Theme.Dim.WithAlpha(0.3f);

    readonly Box pane;
    readonly Text headline;
    readonly Text instruction;
    readonly Text advice;
    readonly Image[] steps;
    readonly string noBullets = Kit.Words("TutorialNoBullets");
    readonly string noGrenade = Kit.Words("TutorialNoGrenade");
    string shown = "";

    public GoalLine(SceneObject root)
    {
        var goal = Hud.Pane(root, "Goal", Place.Top(0, 22, 860, 126), radius: 26);
        pane = goal.Box!;
        pane.Opacity = 0;
        ScreenRoom.Claim(pane, Hud.PanelMargin, Claimed.Control);
        goal.Icon("Emblem", Place.Left(-34, 0, 104, 104), Icons.Training);
        headline = goal.Heading("Headline", Place.TopLeft(92, 12, 560, 52), size: 38, color: Theme.Gold).Left();
        instruction = goal.Label("Instruction", Place.TopLeft(92, 66, 750, 44), size: 30).Left();
        advice = Hud.Claiming(goal.Label("Advice", Place.Bottom(0, -100, 1100, 46), size: 30)).Outlined();

        var row = goal.Row("Steps", Place.TopRight(26, 28, 176, 18), spacing: 8, Anchor.Right);
        // Dot i stands for step i + 1, so the count relies on the steps being numbered from 1 up
        // to Snipers.
        steps = [.. Enumerable.Range(0, (int)TutorialStep.Snipers)
            .Select(_ => row.Skin("Step", Place.Sized(16, 16), Skins.Disc(16), StepAhead))];

        Typed = goal.Label("Typed", Place.Whole());
        Typed.IsEnabled = false;
        goal.Add(new Motion((_, _) => Refresh()));
    }

    /// <summary>The unseen text that the script types into.</summary>
    public Text Typed { get; }

    public XSJC? Script { get; set; }

    void Refresh()
    {
        if (Script is not { isScene: > TutorialStep.Intro and var step })
            return;

        pane.Opacity = Maths.MoveTowards(pane.Opacity, 1, Time.UnscaledDelta / FadeSeconds);
        // In step 3 the first two dots are green, the third is gold and the rest are dim.
        for (var i = 0; i < steps.Length; i++)
            steps[i].Color = (int)step > i + 1 ? Theme.Green : (int)step == i + 1 ? Theme.Gold : StepAhead;
        // Comes before the return below, because ammunition and grenades can change while the text
        // stays the same.
        advice.Value = AdviceFor(step, Script.MainPlayer);
        if (shown == Typed.Value)
            return;

        shown = Typed.Value;
        // Only the first line break divides; later ones stay in the instruction, and text without
        // one leaves it empty.
        var lines = shown.Split('\n', 2);
        (headline.Value, instruction.Value) = (lines[0], lines.Length > 1 ? lines[1] : "");
    }

    string AdviceFor(TutorialStep step, CvnPlayer player) => step switch
    {
        TutorialStep.TwoEnemies when !player.CurrentFarWeapon.HasAmmo() => noBullets,
        TutorialStep.Snipers when player.GrenadeNum == 0 => noGrenade,
        _ => "",
    };
}
