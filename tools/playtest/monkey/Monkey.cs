namespace Rotwick.Playtest;

/// <summary>
/// Works the keyboard, the mouse and the window at random. It is curious, and prefers what it has pressed least.
/// </summary>
public sealed class Monkey(TestGame game, int seed)
{
    const int MostFramesBetweenMoves = 40;

    /// <summary>How much the monkey cares for a control that would cut its stay in a place short.</summary>
    const float Reluctance = 0.02f;

    const float ShareOfWatchedPresses = 0.25f;

    static readonly Key[] AnyKeys = Enum.GetValues<Key>()[1..];

    static readonly Key[] BattleKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.R, Key.Q, Key.E, Key.G, Key.C, Key.Digit1, Key.Digit2,
        Key.MouseLeft, Key.MouseRight,
    ];

    static readonly string[] Words =
        ["Robin", " ", "WWWWWWWWWW", "<b>", "</color>", "<size=99>", "{0}", "\"\\", "Zoë", "世界", "😀", "\0\n"];

    static readonly (int Width, int Height)[] Sizes =
        [(640, 360), (1280, 720), (1280, 960), (1920, 1080), (2560, 1080), (3840, 2160), (640, 1800), (3440, 360)];

    readonly Rng whim = new(seed);
    readonly Guide guide = new(game, seed);
    readonly Dictionary<string, int> presses = [];

    /// <summary>A button that was pressed on a screen at rest, and changed nothing.</summary>
    public event Action<string>? Found;

    /// <summary>Does one thing, and lets some frames pass; often none, so that moves fall into one frame.</summary>
    public void Fidget()
    {
        Action move = whim.Range(0, 100) switch
        {
            < 40 when Sight.IsFighting && Time.Scale > 0 => Mash,
            < 62 => ClickOnSomething,
            < 66 => () => Click(Anywhere()),
            < 73 => Drag,
            < 78 => Scroll,
            < 82 => () => Tap(whim.Pick(Key.Escape, Key.Enter, Key.Backspace)),
            < 86 => () => Toggle(whim.Pick(AnyKeys)),
            < 90 => Type,
            < 92 => Resize,
            < 94 => LookAway,
            < 97 when Sight.IsInBattle => Fight,
            _ => () => game.Run(whim.Range(0f, 7f)),
        };
        move();
        if (whim.Chance(0.7f))
            game.RunFrames(whim.Range(1, MostFramesBetweenMoves));
    }

    static void PointAt(Vector2 point) => Input.Feed(InputEvent.MouseMove(point));

    static void Tap(Key key)
    {
        Input.Feed(InputEvent.KeyUp(key));
        Input.Feed(InputEvent.KeyDown(key));
        Input.Feed(InputEvent.KeyUp(key));
    }

    static void Toggle(Key key) => Input.Feed(Input.IsHeld(key) ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));

    // A drag goes on outside the window.
    Vector2 Anywhere() => Screen.Size * new Vector2(whim.Range(-0.05f, 1.05f), whim.Range(-0.05f, 1.05f));

    void Mash()
    {
        PointAt(Anywhere());
        for (var keys = whim.Range(1, 4); keys > 0; keys--)
            Toggle(whim.Pick(BattleKeys));
    }

    void ClickOnSomething()
    {
        if (Choose() is not { } spot)
            return;

        // Now and then it waits for the screen to hold still, to see whether the press changes anything.
        if (!Sight.IsInBattle && !IsArriving && whim.Chance(ShareOfWatchedPresses)
            && Pointers.ControlAt(spot.Point) is { } control && LetGoOfTheMouse() && LiveButtons.Settle(game)
            && LiveButtons.Usable().Contains(control))
        {
            if (!LiveButtons.Press(game, control))
                Found?.Invoke($"{Sight.NameOf(control)} does nothing.");
            return;
        }

        Click(spot.Point);
    }

    void Click(Vector2 point)
    {
        PointAt(point);
        for (var clicks = whim.Chance(0.15f) ? whim.Range(2, 5) : 1; clicks > 0; clicks--)
            Tap(Key.MouseLeft);
    }

    /// <summary>The main menu opens no window until its welcome is over.</summary>
    bool IsArriving => UIConfig.mainWindow.Exists() && !game.Menu.isMainWindow
        && SceneObject.FindComponents<Modal>().Count == 0;

    /// <summary>A button left down by a drag would turn the next click into the end of that drag.</summary>
    static bool LetGoOfTheMouse()
    {
        Input.Feed(InputEvent.KeyUp(Key.MouseLeft));
        return true;
    }

    /// <summary>Now and then the button stays down, whatever comes next.</summary>
    void Drag()
    {
        var from = Choose()?.Point ?? Anywhere();
        var to = Vector2.Lerp(from, Anywhere(), whim.Value());
        Input.Feed(InputEvent.KeyUp(Key.MouseLeft));
        PointAt(from);
        game.Hold(Key.MouseLeft);
        for (int moves = whim.Range(1, MostFramesBetweenMoves), move = 1; move <= moves; move++)
            game.PointAt(Vector2.Lerp(from, to, (float)move / moves));
        if (whim.Chance(0.8f))
            Input.Feed(InputEvent.KeyUp(Key.MouseLeft));
    }

    void Scroll()
    {
        PointAt(Choose()?.Point ?? Anywhere());
        Input.Feed(InputEvent.Wheel(whim.Spread(12)));
    }

    void Type()
    {
        foreach (var letter in whim.Pick(Words).EnumerateRunes())
            Input.Feed(InputEvent.Character(letter.Value));
    }

    void Resize()
    {
        var (width, height) = whim.Pick(Sizes);
        var slip = whim.Chance(0.5f) ? 0 : 200;
        Screen.Resize(width + whim.Range(0, slip), height + whim.Range(0, slip));
    }

    void LookAway()
    {
        Input.Feed(InputEvent.Focus(false));
        game.RunFrames(whim.Range(0, MostFramesBetweenMoves));
        Input.Feed(InputEvent.Focus(true));
    }

    /// <summary>A spell of sense: without kills and loot, half of a battle would never be seen.</summary>
    void Fight() => guide.Fight(seconds: whim.Range(0f, 10f));

    Spot? Choose()
    {
        var kinds = Sight.Spots().GroupBy(spot => spot.Name).ToList();
        var lot = whim.Value() * MathF.Max(kinds.Sum(kind => Appeal(kind.Key)), 10 * Reluctance);
        if (kinds.Find(kind => (lot -= Appeal(kind.Key)) < 0) is not { } chosen)
            return null;

        presses[chosen.Key] = presses.GetValueOrDefault(chosen.Key) + 1;
        return whim.Pick<Spot>([.. chosen]);
    }

    float Appeal(string control) => Path.GetFileName(control) switch
    {
        "BattleBtn" or "BtnExit" or "CloseVideo" => Reluctance,
        "CloseBtn" or "Outside" => 4 * Reluctance,
        _ => 1 / MathF.Sqrt(1 + presses.GetValueOrDefault(control)),
    };
}
