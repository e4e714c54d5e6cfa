namespace Rotwick.Platform;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    readonly Kind kind;
    readonly double until;
    readonly int frame;

    Wait(Kind kind, double until = 0) => (this.kind, this.until, frame) = (kind, until, Time.FrameCount);

    enum Kind { Frame, Scaled, Unscaled, EndOfFrame }

    /// <summary>The next logic frame, whatever the time scale.</summary>
    public static Wait Frame => new(Kind.Frame);

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => Time.FrameCount > frame && kind switch
    {
        Kind.Scaled => Time.HasReached(Time.Now, until),
        Kind.Unscaled => Time.HasReached(Time.Unscaled, until),
        _ => kind == Kind.Frame,
    };

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Unscaled, Time.Unscaled + seconds);
}
