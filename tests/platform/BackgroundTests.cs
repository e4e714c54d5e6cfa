/*
 * Checks that Background runs as many jobs at once as there are processors, that loops inside such
 * jobs finish, and that IsIdle and Select keep their word. The tests hold threads on purpose with
 * barriers and events, so that the outcome hangs on a forced order and not on luck. Where a
 * deadlock would show, Hang bounds the wait and turns it into a failure.
 */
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
                // Steps of one loop may run on several threads, so the sum is added to atomically.
                Interlocked.Add(ref sums[job], i);
                if (Thread.CurrentThread.IsThreadPoolThread)
                    Interlocked.Increment(ref onPool);
            });
        })).ToArray();

        var finished = Task.WhenAll(jobs);
        Assert.True(
            await Task.WhenAny(finished, Task.Delay(Hang)) == finished,
            "Loops in background work wait for threads that wait for them.");
        // WhenAny does not throw what a job threw; this await does, so a failed assertion inside a
        // job comes out here.
        await finished;
        // Each loop adds up 0 to 999, which is 499,500, so a step left out shows.
        Assert.Equal(Enumerable.Repeat(999L * 1000 / 2, all), sums);
        Assert.True(onPool == 0, $"{onPool} steps of the loops ran on the shared pool.");
    }

    [Fact]
    public async Task It_is_idle_only_once_the_work_that_holds_every_thread_is_done()
    {
        using var running = new CountdownEvent(Environment.ProcessorCount);
        using var release = new ManualResetEventSlim();
        var finished = Task.WhenAll([
            .. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Background.Run(() =>
            {
                // Each job signals before it blocks, so the count reaches zero only when every one
                // has a thread.
                running.Signal();
                release.Wait();
            })),
        ]);

        // Nothing is left in the queue now, and all is under way.
        Assert.True(running.Wait(Hang), "The jobs never all ran at once.");
        Assert.False(Background.IsIdle, "It is idle while every thread works.");
        release.Set();
        await finished;
        // The tasks may finish a moment before Background counts as idle, so this waits for it.
        Assert.True(SpinWait.SpinUntil(() => Background.IsIdle, Hang), "It stays busy with nothing to do.");
    }

    [Fact]
    public void Select_maps_every_item_at_once_and_keeps_the_items_order_when_the_last_finishes_first()
    {
        // No more than can run at once, the caller included.
        var items = Math.Min(4, Environment.ProcessorCount);
        var finished = Enumerable.Range(0, items).Select(_ => new ManualResetEventSlim()).ToArray();
        var waitedOut = 0;

        // Each item waits for the one after it, so that they finish from the last to the first.
        var mapped = Background.Select(Enumerable.Range(0, items), item =>
        {
            // With four items, item 3 waits for nobody and frees 2, then 1, then 0; mapped one by
            // one, item 0 would wait out the whole Hang.
            if (item + 1 < items && !finished[item + 1].Wait(Hang))
                Interlocked.Increment(ref waitedOut);
            finished[item].Set();
            return $"item {item}";
        });

        Assert.Equal(Enumerable.Range(0, items).Select(item => $"item {item}"), mapped);
        Assert.True(waitedOut == 0, $"{waitedOut} items waited in vain for the next: they were not mapped at once.");
        Assert.Empty(Background.Select(Array.Empty<int>(), item => item));
        Array.ForEach(finished, done => done.Dispose());
    }
}
