namespace Rotwick.Game;

// The goal line, which rubs out one instruction and types the next.
public sealed partial class XSJC
{
    const int LongestShortText = 20;
    const float SlowLetterSeconds = 0.03f;
    const float QuickLetterSeconds = 0.01f;

    // Slow enough for a child to read the line to the end, with a moment to find its start.
    const float LettersReadPerSecond = 15;
    const float SecondsToFindTheLine = 0.5f;

    Routine? typewriter;

    public required Text MuBiao { get; init; }

    /// <summary>The text that is being typed.</summary>
    public string muBiaoAddText { get; private set; } = "";

    /// <summary>The goal line shows the whole of its text.</summary>
    public bool IsTyped => MuBiao.Value == muBiaoAddText;

    /// <summary>How long a line stays whole before anything may take it from the screen.</summary>
    public static float ReadingSeconds(string line) => SecondsToFindTheLine + line.Length / LettersReadPerSecond;

    static string LinesOf(string textId) => Language.Instance.GetTextSplit(textId, '_');

    void SetText(string textId)
    {
        typewriter?.Stop();
        muBiaoAddText = LinesOf(textId);
        typewriter = StartRoutine(MuBiaoAddText());
    }

    /// <summary>In real time, or a tip would freeze the line in the middle of a word.</summary>
    IEnumerator<Wait> MuBiaoAddText()
    {
        var perLetter = MuBiao.Value.Length <= LongestShortText ? SlowLetterSeconds : QuickLetterSeconds;
        while (MuBiao.Value.Length > 0)
        {
            MuBiao.Value = MuBiao.Value[..^1];
            yield return Wait.RealSeconds(perLetter / 2);
        }

        foreach (var letter in muBiaoAddText)
        {
            MuBiao.Value += letter;
            yield return Wait.RealSeconds(perLetter);
        }
    }
}
