using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>The keyboard and mouse as the current logic frame sees them, fed from a queue of device events.</summary>
public static class Input
{
    const int RepeatDelayFrames = 26;
    const int RepeatIntervalFrames = 3;

    static readonly Vector2 OffScreen = new(-1, -1);
    static readonly Queue<InputEvent> queue = [];
    static readonly List<Key> held = [];
    static readonly List<Key> pressed = [];
    static readonly List<Key> released = [];
    static readonly List<int> typed = [];
    static readonly List<int> typedBy = [];
    static int backspaceFrames;
    static int backspaceStroke;
    static int keystrokes;

    static Input() => Host.AtEveryShutdown(() =>
    {
        queue.Clear();
        held.Clear();
        ForgetLastFrame();
        keystrokes = KeystrokesBefore = 0;
        MousePosition = OffScreen;
        HasFocus = true;
    });

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 MousePosition { get; private set; } = OffScreen;

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the window lost the focus in this frame, which lets go of every key.</summary>
    public static bool LostFocus { get; private set; }

    /// <summary>Whether events still wait for a frame.</summary>
    public static bool IsPending => queue.Count > 0;

    /// <summary>The code points typed in this frame, with '\b' for each stroke of the backspace key.</summary>
    public static ReadOnlySpan<int> Typed => CollectionsMarshal.AsSpan(typed);

    /// <summary>
    /// For each of <see cref="Typed"/>, the keystroke that typed it, counted from 1. What a held key repeats belongs
    /// to the stroke that pressed it.
    /// </summary>
    public static ReadOnlySpan<int> TypedBy => CollectionsMarshal.AsSpan(typedBy);

    /// <summary>How many keystrokes had typed before this frame.</summary>
    public static int KeystrokesBefore { get; private set; }

    internal static ReadOnlySpan<Key> Held => CollectionsMarshal.AsSpan(held);

    static bool MouseButtonChanged =>
        HasChanged(Key.MouseLeft) || HasChanged(Key.MouseRight) || HasChanged(Key.MouseMiddle);

    public static void Feed(InputEvent happening) => queue.Enqueue(happening);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    internal static void BeginFrame()
    {
        ForgetLastFrame();
        KeystrokesBefore = keystrokes;
        while (queue.TryPeek(out var next) && FitsThisFrame(next))
            Apply(queue.Dequeue());

        RepeatBackspace();
    }

    // A key changes at most once in a frame and a click stays where it was made, however slow the pictures come.
    static bool FitsThisFrame(InputEvent next) => !LostFocus && next.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => !HasChanged(next.Key),
        InputKind.MouseMove => !MouseButtonChanged,
        InputKind.FocusLost => pressed.Count == 0 && released.Count == 0,
        _ => true,
    };

    static bool HasChanged(Key key) => WasPressed(key) || WasReleased(key);

    static void Apply(InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputKind.KeyDown when !IsHeld(happening.Key):
                held.Add(happening.Key);
                pressed.Add(happening.Key);
                if (happening.Key == Key.Backspace)
                    Type('\b', backspaceStroke = ++keystrokes);
                break;
            case InputKind.KeyUp when held.Remove(happening.Key):
                released.Add(happening.Key);
                break;
            case InputKind.MouseMove:
                MousePosition = happening.Vector;
                break;
            case InputKind.Wheel:
                Wheel += happening.Vector.Y;
                break;
            case InputKind.Character:
                Type(happening.Code, happening.IsRepeat ? keystrokes : ++keystrokes);
                break;
            case InputKind.FocusGained:
                HasFocus = true;
                break;
            case InputKind.FocusLost:
                HasFocus = false;
                LostFocus = true;
                released.AddRange(held);
                held.Clear();
                break;
        }
    }

    static void RepeatBackspace()
    {
        backspaceFrames = IsHeld(Key.Backspace) ? backspaceFrames + 1 : 0;
        if (backspaceFrames > RepeatDelayFrames && backspaceFrames % RepeatIntervalFrames == 0)
            Type('\b', backspaceStroke);
    }

    static void Type(int code, int stroke)
    {
        typed.Add(code);
        typedBy.Add(stroke);
    }

    static void ForgetLastFrame()
    {
        pressed.Clear();
        released.Clear();
        typed.Clear();
        typedBy.Clear();
        Wheel = 0;
        LostFocus = false;
    }
}
