namespace Rotwick.Playtest;

/// <summary>The figures of a <see cref="Bench"/>. The autopilot's own time and garbage are in none of them.</summary>
/// <param name="BytesPerFrame">The mean that a logic frame allocates, with its picture if there is one.</param>
/// <param name="Gen2">Full collections during play.</param>
/// <param name="Speed">Game time over the time that its logic frames took.</param>
public sealed record BenchReport(double LogicP50Ms, double LogicP99Ms, long BytesPerFrame, int Gen2, double Speed)
{
    /// <summary>A logic frame, its picture, and showing that.</summary>
    public double? FrameP50Ms { get; init; }

    public double? FrameP99Ms { get; init; }

    /// <summary>The most that any picture took.</summary>
    public int? DrawCalls { get; init; }

    /// <summary>The most that the process ever held, loading included.</summary>
    public long? PeakMb { get; init; }

    /// <summary>What the process held at the end of each battle, if there were several.</summary>
    public IReadOnlyList<long>? MbAfterEach { get; init; }
}
