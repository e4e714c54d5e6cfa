namespace Rotwick.Platform;

public enum InputKind { KeyDown, KeyUp, MouseMove, Wheel, Character, FocusGained, FocusLost }

/// <summary>One thing that a device did.</summary>
/// <param name="IsRepeat">Whether a character comes from a key that was held, not from one just pressed.</param>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, Vector2 Vector = default, int Code = 0, bool IsRepeat = false)
{
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, key);

    /// <summary>The cursor went to a position in pixels from the bottom left of the screen.</summary>
    public static InputEvent MouseMove(Vector2 position) => new(InputKind.MouseMove, Vector: position);

    /// <summary>The wheel turned; positive notches are away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, Vector: new(0, notches));

    public static InputEvent Character(int codePoint, bool isRepeat = false) =>
        new(InputKind.Character, Code: codePoint, IsRepeat: isRepeat);

    public static InputEvent Focus(bool hasFocus) => new(hasFocus ? InputKind.FocusGained : InputKind.FocusLost);
}
