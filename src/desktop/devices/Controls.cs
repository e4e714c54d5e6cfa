using Raylib_cs;

namespace Rotwick.Desktop;

/// <summary>Tells <see cref="Input"/> what the keyboard and the mouse have done.</summary>
sealed class Controls
{
    static readonly (Key Key, KeyboardKey Device)[] Keys =
    [
        .. Run(Key.A, Key.Z, KeyboardKey.A),
        .. Run(Key.Digit0, Key.Digit9, KeyboardKey.Zero),
        .. Run(Key.F1, Key.F12, KeyboardKey.F1),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
        (Key.Shift, KeyboardKey.LeftShift), (Key.Shift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl), (Key.Control, KeyboardKey.RightControl),
        (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
    ];

    static readonly (Key Key, MouseButton Device)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    static readonly KeyboardKey[] TypingKeys = [.. Enum.GetValues<KeyboardKey>().Where(Types)];

    readonly HashSet<Key> held = [];
    readonly List<int> characters = [];
    readonly HashSet<Key> stillHeld = [];
    readonly HashSet<KeyboardKey> typingKeysDown = [];
    readonly HashSet<KeyboardKey> heldAcrossFocusChange = [];
    Vector2 cursor = Vector2.NaN;
    bool hasFocus = true;

    public void Poll(GameWindow window)
    {
        var clicks = X11Clicks.Peek();
        Raylib.PollInputEvents();
        if (hasFocus != Raylib.IsWindowFocused())
        {
            Input.Feed(InputEvent.Focus(hasFocus = !hasFocus));

            // As the focus changes the window library may let go of every key, and then take the next repeat of one
            // that is still down for a press.
            heldAcrossFocusChange.UnionWith(typingKeysDown);
        }

        foreach (var (button, isDown, place) in clicks)
        {
            MoveCursor(place, window.Size);
            if (isDown)
                Press(button);
            else
                Release(button);
        }

        PollMouse(window.Size);
        PollCharacters(typedPresses: PollKeys(window));

        foreach (var key in held)
        {
            if (!stillHeld.Contains(key))
                Release(key);
        }

        stillHeld.Clear();
    }

    static IEnumerable<(Key, KeyboardKey)> Run(Key first, Key last, KeyboardKey device) =>
        Enumerable.Range(0, last - first + 1).Select(i => (first + i, device + i));

    void PollMouse(PixelSize size)
    {
        // On a dense screen the cursor may count in coarser units than the picture does.
        var density = size.Width / (float)Math.Max(Raylib.GetScreenWidth(), 1);
        MoveCursor(Raylib.GetMousePosition() * density, size);

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            Input.Feed(InputEvent.Wheel(notches));

        foreach (var (key, button) in Buttons)
        {
            if (!Raylib.IsMouseButtonDown(button))
                continue;

            Press(key);
            stillHeld.Add(key);
        }
    }

    /// <summary>Presses come from the queue, which also holds those that began and ended between two polls.</summary>
    /// <returns>How many of the presses were of keys that type and were up at the last poll.</returns>
    int PollKeys(GameWindow window)
    {
        var typing = 0;
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.F11)
                window.ToggleFullScreen();

            // The window library may lose track of a held key, as around a long load, and then report its next
            // repeat as a press: only a key that we saw up begins a keystroke.
            if (Types(pressed) && !typingKeysDown.Contains(pressed))
            {
                typing++;

                // Only the key pressed last repeats.
                heldAcrossFocusChange.Clear();
            }

            foreach (var (key, device) in Keys)
            {
                if (device != pressed)
                    continue;

                Release(key);
                Press(key);
            }
        }

        foreach (var (key, device) in Keys)
        {
            if (Raylib.IsKeyDown(device))
                stillHeld.Add(key);
        }

        return typing;
    }

    /// <summary>
    /// A held key types its character again and again without being pressed. A press ends that, so in a poll the
    /// repeats come before what the presses typed. Without a key down before the poll there is nothing to repeat.
    /// </summary>
    void PollCharacters(int typedPresses)
    {
        while (Raylib.GetCharPressed() is var character and not 0)
            characters.Add(character);

        var repeats = typingKeysDown.Count > 0 ? Math.Max(characters.Count - typedPresses, 0) : 0;
        for (var i = 0; i < characters.Count; i++)
            Input.Feed(InputEvent.Character(characters[i], isRepeat: i < repeats));
        characters.Clear();

        typingKeysDown.Clear();
        foreach (var key in TypingKeys)
        {
            if (Raylib.IsKeyDown(key))
                typingKeysDown.Add(key);
        }

        heldAcrossFocusChange.ExceptWith(typingKeysDown);
        typingKeysDown.UnionWith(heldAcrossFocusChange);
    }

    static bool Types(KeyboardKey key) => key is KeyboardKey.Space
        or >= KeyboardKey.Apostrophe and <= KeyboardKey.Grave
        or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual;

    void MoveCursor(Vector2 fromTopLeft, PixelSize size)
    {
        var position = new Vector2(fromTopLeft.X, size.Height - fromTopLeft.Y);
        if (position != cursor)
            Input.Feed(InputEvent.MouseMove(cursor = position));
    }

    void Release(Key key)
    {
        if (held.Remove(key))
            Input.Feed(InputEvent.KeyUp(key));
    }

    void Press(Key key)
    {
        if (held.Add(key))
            Input.Feed(InputEvent.KeyDown(key));
    }
}
