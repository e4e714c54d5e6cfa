namespace Rotwick.Playtest;

/// <summary>Whether a press of a button changes anything that a player could see or keep.</summary>
public static class LiveButtons
{
    /// <summary>What a press has to show its effect in.</summary>
    public const float SecondsToAnswer = 1.5f;

    const float SettlingStep = 0.25f;
    const float LongestSettling = 5;

    /// <summary>
    /// The buttons that look usable. An option or a card that is chosen already is meant to stay so, and a backdrop
    /// over the whole screen only catches the clicks that miss the controls.
    /// </summary>
    public static IEnumerable<SceneObject> Usable() => SceneObject.FindComponents<Button>()
        .Where(button => button.IsInteractable && TestGame.CanClick(button.SceneObject))
        .Select(button => button.SceneObject)
        .Where(button => button.Box?.ScreenRect is not { } area
            || area.Width < Screen.Rect.Width || area.Height < Screen.Rect.Height)
        .Where(button => button.Transform.Find("Selection") is null && button.Get<Image>()?.Sprite != Kit.Lit);

    /// <summary>What is owned and what every widget shows, without the walkers' talk.</summary>
    public static string[] Sight(TestGame game) =>
    [
        StoredJson.Write(game.Profile),
        .. SceneObject.FindComponents<Box>()
            .Select(box => $"{box.SceneObject} {box.Get<Text>()?.Value}")
            .Where(widget => !widget.Contains("SayPos")),
    ];

    /// <summary>
    /// Lets an animation that is already running end, so that it is not taken for the answer to a press. False if the
    /// screen never holds still, as in a battle.
    /// </summary>
    public static bool Settle(TestGame game)
    {
        for (var waited = 0f; waited < LongestSettling; waited += SettlingStep)
        {
            var before = Sight(game);
            game.Run(SettlingStep);
            if (before.SequenceEqual(Sight(game)))
                return true;
        }

        return false;
    }

    /// <summary>Clicks a button on a settled screen. False if nothing changed.</summary>
    public static bool Press(TestGame game, SceneObject button)
    {
        var before = Sight(game);
        game.Click(button);
        game.Run(SecondsToAnswer);
        return !before.SequenceEqual(Sight(game));
    }
}
