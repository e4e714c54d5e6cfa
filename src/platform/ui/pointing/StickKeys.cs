namespace Rotwick.Platform;

/// <summary>Pushes a stick with W, A, S, D or the arrow keys.</summary>
public sealed class StickKeys : StickFinger
{
    public StickKeys() => Keys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    private protected override Vector2 Axis =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
