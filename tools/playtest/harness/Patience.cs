using System.Diagnostics;
using System.Globalization;

namespace Rotwick.Playtest;

/// <summary>The real program runs on the real clock, so tests wait for what they expect, never for a time.</summary>
public static class Patience
{
    /// <summary>Multiplies the limit, for a machine so busy that the program falls far behind the clock.</summary>
    public const string Variable = "ROTWICK_PATIENCE";

    public static readonly TimeSpan Limit =
        TimeSpan.FromMinutes(2) * Factor(Environment.GetEnvironmentVariable(Variable));

    public static void Until(Func<bool> isSo, Func<string> complaint)
    {
        var clock = Stopwatch.StartNew();
        while (!isSo())
        {
            if (clock.Elapsed > Limit)
                throw new TimeoutException(complaint());
            Thread.Sleep(50);
        }
    }

    /// <exception cref="ArgumentException">The variable is set, but to no positive number.</exception>
    public static double Factor(string? text) =>
        string.IsNullOrEmpty(text) ? 1
        : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor) && factor > 0
            ? factor
            : throw new ArgumentException($"{Variable} is a factor above 0, not {text}.");
}
