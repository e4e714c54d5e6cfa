using System.Diagnostics;

namespace Rotwick.Playtest;

/// <summary>The real program runs on the real clock, so tests wait for what they expect, never for a time.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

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
}
