namespace Rotwick.Platform;

/// <summary>The clocks of the running game, in seconds.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a fixed step.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>The length of a logic frame whatever the time scale.</summary>
    public const float UnscaledDelta = Step;

    // Sums of sixtieths fall a hair short of round numbers, which would cost a whole frame.
    const double Slack = 1e-5;

    static TimeProvider? clock;
    static long clockStart;
    static DateTime simulatedStart;
    static float stepsOwed;

    /// <summary>How fast game time runs: 0 stands still. A change takes effect with the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers; inside a fixed step, the step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>The time that the logic frames so far stand for, whatever the time scale.</summary>
    public static double Unscaled => (double)FrameCount / FramesPerSecond;

    /// <summary>Real time since the start. Without a real clock it follows the frames.</summary>
    public static double Real => clock?.GetElapsedTime(clockStart).TotalSeconds ?? Unscaled;

    /// <summary>The device's local date and time.</summary>
    public static DateTime WallClock => clock?.GetLocalNow().LocalDateTime ?? simulatedStart.AddSeconds(Unscaled);

    public static int FrameCount { get; private set; }

    /// <summary>
    /// Whether a sum of frame times has come to a mark. Summed in a float, a minute's frames stray further than the
    /// slack allows, so sum them in a double.
    /// </summary>
    public static bool HasReached(double sum, double mark) => sum >= mark - Slack;

    static float FrameDelta { get; set; }

    internal static void Start(HostOptions options)
    {
        clock = options.Clock;
        clockStart = clock?.GetTimestamp() ?? 0;
        simulatedStart = options.StartTime;
        Scale = 1;
        Delta = FrameDelta = Step;
        Now = stepsOwed = FrameCount = 0;
    }

    internal static void BeginFrame()
    {
        FrameCount++;
        Delta = FrameDelta = Step * Scale;
        Now += (double)Scale / FramesPerSecond;
        stepsOwed += Scale;
    }

    /// <summary>Enters the next fixed step if one is due, or else returns to frame time.</summary>
    internal static bool NextStep()
    {
        var isDue = stepsOwed >= 1;
        if (isDue)
            stepsOwed--;
        Delta = isDue ? Step : FrameDelta;
        return isDue;
    }
}
