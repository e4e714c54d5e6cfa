namespace Rotwick.Game;

/// <summary>What the main menu and the list of modes say about a mode.</summary>
readonly record struct ModeRules(string Title, string Goal, string HowToPlay)
{
    public static ModeRules Of(string mode)
    {
        var texts = Language.Instance;
        return new(
            texts.GetText(mode) + texts.GetText("RuleDescription"),
            texts.GetText($"{mode}VictoryGoal"),
            texts.GetTextSplit($"{mode}ModePlay", '_'));
    }

    /// <summary>Brings a panel up. Its text changes once more after that, to be laid out in its final box.</summary>
    public static IEnumerator<Wait> Show(SceneObject panel, Text field, string text)
    {
        panel.SetActive(true);
        field.Value = $"{text} ";
        yield return Wait.Frame;
        field.Value = text;
    }
}
