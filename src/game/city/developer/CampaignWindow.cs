/*
 * Shows one chapter with its neighbours and invents its progress. Started picks num, the chapter
 * the player is supposed to have reached, and then calls SwitchCheckpoints, through which clicks
 * and swipes also pass. That method sets the three pictures, rolls the numbers and hands the
 * outcome to Show, which keeps the completion that ReceiveAwards later checks. Nothing is stored
 * for a chapter, so coming back to it rolls its numbers again.
 */
namespace Rotwick.Game;

/// <summary>A mock-up of a campaign: chapters to leaf through, with made-up numbers. It grants nothing.</summary>
public sealed class CampaignWindow : BaseUI, IPointerDrag, IPointerDrop
{
    /// <summary>
    /// The constants' own names are the names of the animator's states, so renaming one here also
    /// needs a change in the animator.
    /// </summary>
    const string CaseRotate = nameof(CaseRotate);
    const string CaseStop = nameof(CaseStop);
    const string checkpointsTipsT1 = "";

    Animator? caseRotate;
    Completion completion;
    /// <summary>
    /// Index of the chapter reached: those below it count as cleared, those above it are locked.
    /// </summary>
    int num;
    int spriteCurrent;

    /// <summary>The names are text ids.</summary>
    enum Completion { Unfinished, Available, Received }

    /// <summary>One picture for each chapter.</summary>
    public required List<Sprite> sprites { get; init; }

    public required Image bg { get; init; }

    // The previous, the current and the next chapter, each with an image and a child "Lock"
    public required SceneObject objLast { get; init; }
    public required SceneObject objCurrent { get; init; }
    public required SceneObject objNext { get; init; }

    public required Text checkpointsName { get; init; }
    public required Text checkpointsNun { get; init; }
    public required Text checkpointsTips { get; init; }
    public required Text completionTips { get; init; }
    public required Text maxCheckpoints { get; init; }
    public required Text completionStatus { get; init; }
    public required Image caseIMG { get; init; }

    /// <summary>The reward's case, closed and opened.</summary>
    public required List<Sprite> caseList { get; init; }

    /// <summary>The status of an unfinished chapter, and of any other.</summary>
    public required List<Color> textColor { get; init; }

    /// <summary>For the click on a chapter's picture.</summary>
    public void Btn()
    {
        // A picture that is not in the list gives the index -1, which SwitchCheckpoints ignores.
        if (Pointers.Selected?.Get<Image>()?.Sprite is { } picture)
            SwitchCheckpoints(sprites.IndexOf(picture));
    }

    public void ReceiveAwards()
    {
        // Show moves on to Received, so a second click finds this test failing and does nothing.
        if (completion != Completion.Available)
            return;

        Show(Completion.Received);
        Log.Info($"领取第{spriteCurrent + 1}关奖励");
    }

    public void OnEnterBattle() { }

    public void OnDrop(Pointer pointer)
    {
        // Only the direction counts, not the distance: pressed at 500 and released at 300 gives 1,
        // the next chapter; the other way gives -1. With 0 it must stop, or the chapter on show
        // would get new numbers.
        var pages = Math.Sign(pointer.PressPosition.X - pointer.Position.X);
        if (pages != 0)
            SwitchCheckpoints(spriteCurrent + pages);
    }

    // A drop comes only at the end of a drag that somebody takes.
    public void OnBeginDrag(Pointer pointer) { }

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer) { }

    protected override void Enabled()
    {
        UIConfig.mainWindow?.List2(false);
        // The animator is known only after Started, hence the null test on the first opening.
        if (completion != Completion.Available)
            caseRotate?.Play(CaseStop);
    }

    protected override void Disabled() => UIConfig.mainWindow?.List2(true);

    protected override void Started()
    {
        caseRotate = caseIMG.Require<Animator>();
        var playgame = SceneObject.Part("PlayGameBtn").FirstChild().Require<Text>();
        playgame.Value = Words("PlayGmae");
        objLast.Require<Image>().Color = objNext.Require<Image>().Color = Color.White.WithAlpha(0.7f);
        bg.Color = Color.White.WithAlpha(0.65f);
        num = Dice.Range(0, sprites.Count);
        // Comes last, as it needs both num and the animator.
        SwitchCheckpoints(num);
    }

    /// <summary>
    /// Formats even without values, so a text asked for by its id alone must contain no
    /// placeholders.
    /// </summary>
    static string Words(string id, params object[] values) => string.Format(Language.Instance.GetText(id), values);

    bool IsChapter(int index) => index >= 0 && index < sprites.Count;

    void SwitchCheckpoints(int chapter)
    {
        if (!IsChapter(chapter))
            return;

        spriteCurrent = chapter;
        ShowChapter(objLast, chapter - 1);
        ShowChapter(objCurrent, chapter);
        ShowChapter(objNext, chapter + 1);

        // Upper bounds are excluded: 5 to 10 stages, of which at least 3 but never all are
        // required. A chapter before num has cleared them all and so passes; one after it has
        // cleared 0 and stays unfinished. For num itself, 8 stages with 5 required and 3 cleared
        // is unfinished too.
        var stages = Dice.Range(5, 11);
        var required = Dice.Range(3, stages);
        var cleared = chapter > num ? 0 : chapter < num ? stages : Dice.Range(1, stages);
        checkpointsName.Value = Words("CheckpointName", chapter + 1);
        checkpointsNun.Value = Words("CheckpointNum", stages);
        completionTips.Value = Words("CompletionTips", required);
        maxCheckpoints.Value = Words("MaxCheckpoints", $"<color=#C9302A>{cleared}</color>", stages);
        checkpointsTips.Value = checkpointsTipsT1;
        // A passed chapter gets 1 or 2 at random, that is Available or Received, so the order of
        // the enum matters.
        Show(cleared < required ? Completion.Unfinished : (Completion)Dice.Range(1, 3));
        Log.Info($"当前选中{checkpointsName.Value}");
    }

    void ShowChapter(SceneObject slot, int index)
    {
        slot.SetActive(IsChapter(index));
        // Beside the first or last chapter the index lies outside the list; this then yields null
        // where an indexer would throw.
        slot.Require<Image>().Sprite = sprites.ElementAtOrDefault(index);
        slot.Part("Lock").SetActive(index > num);
    }

    void Show(Completion state)
    {
        completion = state;
        caseRotate?.Play(state == Completion.Available ? CaseRotate : CaseStop);
        // Both lists are read by fixed positions 0 and 1 and need two entries each.
        caseIMG.Sprite = caseList[state == Completion.Received ? 1 : 0];
        completionStatus.Color = textColor[state == Completion.Unfinished ? 0 : 1];
        completionStatus.Value = Words(state.ToString());
    }
}
