/*
 * Each walker gathers a few lines when it is created, then Frame alternates between counting down
 * a silence and keeping the bubble over its head. When the countdown ends, say shows the bubble
 * and starts the routine that types and erases one line. The flag isSay links them: it holds the
 * countdown still until Hush clears it.
 */
namespace Rotwick.Game;

// A walker's speech bubble, which types out a line and rubs it out again.
public sealed partial class RolePos
{
    const int Lines = 5;
    const float BubbleHeight = 3.5f;
    const float textTimes = 0.05f;
    const float ReadingSeconds = 2;

    readonly List<string> roleText = [];
    SceneObject thisSayObj = null!;
    Image img = null!;
    Text text = null!;
    float sayTimes;
    bool isSay;

    protected override void Frame()
    {
        if (roleType != RoleType.Walk || roleText.Count == 0)
            return;

        if (!isSay && (sayTimes -= Time.Delta) <= 0)
        {
            say();
            sayTimes = Dice.Range(5, 20);
        }

        if (isSay)
            PinAbove(thisSayObj.Transform, Transform, BubbleHeight);
    }

    /// <summary>
    /// The bubble hangs under the main window's roleSayPos, not under the walker, so it does not go
    /// with the walker.
    /// </summary>
    protected override void Destroyed()
    {
        if (thisSayObj.Exists())
            thisSayObj.Destroy();
    }

    void PrepareSpeech()
    {
        thisSayObj = Resources.Require<Template>("UI/Prefabs/Say").Instantiate(UIConfig.mainWindow?.roleSayPos);
        img = thisSayObj.Require<Image>();
        text = thisSayObj.FirstChild().Require<Text>();
        Hush();

        sayTimes = Dice.Range(3, 10);
        // Picks may repeat. With no sayings the loop ends at once, and the empty list keeps Frame
        // from ever speaking.
        while (roleText.Count < Lines && UIConfig.mainRoleSay is { Count: > 0 } sayings)
            roleText.Add(Dice.Pick(sayings));
    }

    /// <summary>
    /// Enabled calls this too, because hiding the walker ends sayOver midway and would leave isSay
    /// set, silencing it for good.
    /// </summary>
    void Hush() => ShowBubble(false);

    void ShowBubble(bool isShown)
    {
        isSay = isShown;
        img.Color = Color.Black.WithAlpha(isShown ? 1 : 0);
        text.Color = Color.White.WithAlpha(isShown ? 1 : 0);
        text.Value = " ";
        text.Revealed = 1;
    }

    void say()
    {
        ShowBubble(true);
        StartRoutine(sayOver(Dice.Pick(roleText)));
    }

    // The whole line is laid out at once and uncovered letter by letter, so that nothing moves as it is typed.
    IEnumerator<Wait> sayOver(string line)
    {
        text.Value += line;
        for (var typed = 0; typed < line.Length; typed++)
        {
            Reveal(typed + 1);
            yield return Wait.Seconds(textTimes);
        }

        yield return Wait.Seconds(ReadingSeconds);
        for (var left = line.Length - 1; left >= 0; left--)
        {
            Reveal(left);
            yield return Wait.Seconds(textTimes / 2);
        }

        Hush();
    }

    // The leading blank is always shown.
    void Reveal(int letters) => text.Revealed = (1f + letters) / text.Value.Length;
}
