using System.Diagnostics;

namespace Rotwick.Window.Tests;

/// <summary>The real program runs on the real clock, so tests wait for what they expect, never for a time.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> isSo, Func<string> complaint)
    {
        var clock = Stopwatch.StartNew();
        while (!isSo())
        {
            if (clock.Elapsed > Limit)
                Assert.Fail(complaint());
            Thread.Sleep(50);
        }
    }
}
