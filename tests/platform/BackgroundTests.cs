namespace Rotwick.Platform.Tests;

public sealed class BackgroundTests
{
    static readonly TimeSpan Hang = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task Loops_in_background_work_finish_while_every_thread_is_busy_and_none_runs_on_the_shared_pool()
    {
        var all = Environment.ProcessorCount;
        using var everyThreadBusy = new Barrier(all);
        var sums = new long[all];
        var onPool = 0;
        var jobs = Enumerable.Range(0, all).Select(job => Background.Run(() =>
        {
            // Once every thread holds a job, no helper of the loops below finds a thread free.
            Assert.True(everyThreadBusy.SignalAndWait(Hang), "The jobs never all ran at once.");
            Background.For(1000, i =>
            {
                Interlocked.Add(ref sums[job], i);
                if (Thread.CurrentThread.IsThreadPoolThread)
                    Interlocked.Increment(ref onPool);
            });
        })).ToArray();

        var finished = Task.WhenAll(jobs);
        Assert.True(
            await Task.WhenAny(finished, Task.Delay(Hang)) == finished,
            "Loops in background work wait for threads that wait for them.");
        await finished;
        Assert.Equal(Enumerable.Repeat(999L * 1000 / 2, all), sums);
        Assert.True(onPool == 0, $"{onPool} steps of the loops ran on the shared pool.");
    }
}
