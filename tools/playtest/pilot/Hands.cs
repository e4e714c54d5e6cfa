namespace Rotwick.Playtest;

/// <summary>Fingers on the keyboard and the mouse. What they do, the game finds in its next frame.</summary>
public sealed class Hands
{
    /// <summary>The sine of half the angle between two of the eight ways that four keys can point.</summary>
    const float KeyThreshold = 0.383f;

    readonly List<Key> held = [];

    public bool Holds(Key key) => held.Contains(key);

    public void Hold(Key key, bool isDown = true)
    {
        if (isDown == Holds(key))
            return;

        Input.Feed(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        if (isDown)
            held.Add(key);
        else
            held.Remove(key);
    }

    public void Tap(Key key)
    {
        Hold(key);
        Hold(key, isDown: false);
    }

    /// <summary>Holds the one or two walking keys that come nearest to a direction; none for no direction.</summary>
    public void Walk(Vector3 direction)
    {
        direction = direction.Flat().Normalised();
        Hold(Key.W, direction.Z > KeyThreshold);
        Hold(Key.A, direction.X < -KeyThreshold);
        Hold(Key.S, direction.Z < -KeyThreshold);
        Hold(Key.D, direction.X > KeyThreshold);
    }

    /// <summary>Moves the cursor over a place in the world.</summary>
    public void PointAt(Vector3 place) =>
        Input.Feed(InputEvent.MouseMove(Camera.Main!.WorldToScreen(place).AsVector2()));

    public void LetGo()
    {
        while (held.Count > 0)
            Hold(held[^1], isDown: false);
    }
}
