namespace Rotwick.Playtest;

// The player's eyes and hands. Everything goes through the same input events as a real keyboard's and mouse's.
public sealed partial class TestGame
{
    /// <summary>All texts that are on the screen, markup included.</summary>
    public IEnumerable<string> Texts => SceneObject.FindComponents<Text>().Select(text => text.Value);

    /// <summary>Whether an object of that name, or with that path ("Window/Close"), is active in the scene.</summary>
    public bool Shows(string name) => SceneObject.Find(name) is not null;

    /// <summary>The text on or under the active object of that name or path.</summary>
    public string Reads(string name) => Seen(name).GetInChildren<Text>()?.Value
        ?? throw new InvalidOperationException($"\"{name}\" holds no text.");

    public void Hold(Key key) => Do(InputEvent.KeyDown(key));

    public void Release(Key key) => Do(InputEvent.KeyUp(key));

    public void Hold(Key key, float seconds)
    {
        Hold(key);
        Run(seconds);
        Release(key);
    }

    public void Press(Key key) => Hold(key, seconds: 0);

    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            Do(InputEvent.Character(rune.Value));
    }

    /// <summary>Moves the mouse to a position in pixels from the bottom left.</summary>
    public void PointAt(Vector2 position) => Do(InputEvent.MouseMove(position));

    public void TurnWheel(float notches) => Do(InputEvent.Wheel(notches));

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 8;
        PointAt(from);
        Hold(Key.MouseLeft);
        for (var move = 1; move <= Moves; move++)
            PointAt(Vector2.Lerp(from, to, (float)move / Moves));
        Release(Key.MouseLeft);
    }

    public void ClickAt(Vector2 position)
    {
        PointAt(position);
        Press(Key.MouseLeft);
    }

    /// <summary>Clicks the middle of the control of that name or path, and fails if a player could not.</summary>
    public void Click(string name) => Click(Named(name).FirstOrDefault(CanClick) ?? Seen(name));

    /// <summary>Clicks twice where the middle of the control of that name or path was at the first click.</summary>
    public void DoubleClick(string name)
    {
        var there = MiddleOf(Seen(name));
        Click(name);
        ClickAt(there);
    }

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject control)
    {
        if (!CanClick(control))
        {
            var other = Pointers.ControlAt(MiddleOf(control))?.ToString() ?? "no control";
            throw new InvalidOperationException(WithErrors($"A click on \"{control}\" would reach {other}."));
        }

        ClickAt(MiddleOf(control));
    }

    /// <summary>Whether a control of that name or path is on the screen with nothing over it.</summary>
    public bool CanClick(string name) => Named(name).Any(CanClick);

    public static Vector2 MiddleOf(SceneObject widget) => widget.Require<Box>().ScreenRect.Center;

    public static bool CanClick(SceneObject control) =>
        Screen.Rect.Contains(MiddleOf(control))
        && Pointers.ControlAt(MiddleOf(control)) is { } hit
        && (hit.Transform.IsAtOrBelow(control.Transform) || control.Transform.IsAtOrBelow(hit.Transform));

    static IEnumerable<SceneObject> Named(string name) => SceneObject.FindComponents<Box>()
        .Select(box => box.SceneObject)
        .Where(widget => $"/{widget}".EndsWith($"/{name}"));

    SceneObject Seen(string name) =>
        SceneObject.Find(name) ?? throw new InvalidOperationException(WithErrors($"\"{name}\" is not shown."));

    void Do(InputEvent happening)
    {
        Input.Feed(happening);
        RunFrames(1);
    }
}
