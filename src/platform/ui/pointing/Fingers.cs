namespace Rotwick.Platform;

/// <summary>Hands each held key to the topmost control that wants it, and takes it back when that goes away.</summary>
static class Fingers
{
    static readonly List<Finger> enabled = [];
    static readonly List<Finger> down = [];

    // A key without an owner here has done its work, and does nothing more until it is pressed again.
    static readonly List<(Key Key, Finger? Owner)> claims = [];

    static Fingers() => Host.AtEveryShutdown(() =>
    {
        enabled.Clear();
        down.Clear();
        claims.Clear();
    });

    public static void Add(Finger finger) => enabled.Add(finger);

    public static void Remove(Finger finger) => enabled.Remove(finger);

    /// <summary>Lifts a finger whose keys are still held, and keeps them from putting it down again.</summary>
    public static void Cancel(Finger finger)
    {
        for (var i = 0; i < claims.Count; i++)
        {
            if (claims[i].Owner == finger)
                claims[i] = (claims[i].Key, null);
        }

        Lift(finger, isCancelled: true);
    }

    public static void Update()
    {
        claims.RemoveAll(static claim => !Input.IsHeld(claim.Key) || claim.Owner is { CanHold: false });
        foreach (var key in Input.Held)
            Claim(key);

        for (var i = down.Count - 1; i >= 0; i--)
        {
            var finger = down[i];
            if (HasKey(finger))
                finger.Hold();
            else
                Lift(finger, isCancelled: Input.LostFocus || !finger.CanHold);
        }
    }

    static void Claim(Key key)
    {
        foreach (var claim in claims)
        {
            if (claim.Key == key)
                return;
        }

        if (key == Key.MouseLeft && (Pointers.HoldsLeftButton || Gui.HasMouse))
        {
            claims.Add((key, null));
            return;
        }

        if (Topmost(key) is not { } finger || !(finger.TakesHeldKeys || Input.WasPressed(key)))
            return;

        claims.Add((key, finger));
        if (finger.IsDown)
            return;

        finger.IsDown = true;
        down.Add(finger);
        finger.Press();
    }

    static Finger? Topmost(Key key)
    {
        Finger? top = null;
        foreach (var finger in enabled)
        {
            if (!finger.Uses(key) || !finger.CanPress)
                continue;
            if (top is null || Picking.IsInFront(finger.Transform, top.Transform))
                top = finger;
        }

        return top;
    }

    static bool HasKey(Finger finger)
    {
        foreach (var claim in claims)
        {
            if (claim.Owner == finger)
                return true;
        }

        return false;
    }

    static void Lift(Finger finger, bool isCancelled)
    {
        down.Remove(finger);
        finger.IsDown = false;
        if (finger.Exists())
            finger.Lift(isCancelled);
    }
}
