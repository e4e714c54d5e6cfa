/*
 * Opening shows the blots in their starting colour and lets startGrow pop them up; closing fades
 * them while endGrow waits, then shrinks and hides them. The shrink to zero also prepares the next
 * opening, since Pop only scales up to 1 from wherever a blot stands.
 */
namespace Rotwick.Game;

/// <summary>The blots that land on the screen while the human player is blinded.</summary>
public sealed class UIGrowBlind : HudPanel
{
    const float PopSeconds = 0.5f;
    const float FadeSeconds = 0.5f;
    const float ShrinkSeconds = 0.1f;

    /// <summary>At least three; the first three pop up one after the other.</summary>
    public required Image[] images { get; init; }

    public Color colorStart { get; init; } = Color.White;
    public Color colorEnd { get; init; }

    protected override void addEventListener()
    {
        Listen(Define.EvtId_OpenGrowBlind, eh_OpenGrowBlind);
        Listen(Define.EvtId_CloseGrowBlindWait, eh_CloseGrowBlindWait);
    }

    void eh_OpenGrowBlind()
    {
        foreach (var blot in images)
        {
            blot.SceneObject.SetActive(true);
            blot.Color = colorStart;
        }

        StartRoutine(startGrow());
    }

    void eh_CloseGrowBlindWait()
    {
        foreach (var blot in images)
            blot.TweenColor(colorEnd, FadeSeconds);
        StartRoutine(endGrow());
    }

    IEnumerator<Wait> startGrow()
    {
        // A draw of 1 gives the order 2, 1, 0, otherwise it is 0, 1, 2. The pops start at 0, 0.1
        // and 0.15 seconds and last half a second, so they overlap.
        var (first, last) = Dice.Range(0, 2) == 1 ? (2, 0) : (0, 2);
        Pop(images[first]);
        yield return Wait.Seconds(0.1f);
        Pop(images[1]);
        yield return Wait.Seconds(0.05f);
        Pop(images[last]);

        static void Pop(Image blot) => blot.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutElastic);
    }

    IEnumerator<Wait> endGrow()
    {
        yield return Wait.Seconds(FadeSeconds);
        foreach (var blot in images)
            blot.Transform.TweenScale(0, ShrinkSeconds);

        yield return Wait.Seconds(ShrinkSeconds);
        foreach (var blot in images)
            blot.SceneObject.SetActive(false);
    }
}
