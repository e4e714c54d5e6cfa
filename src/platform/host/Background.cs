using System.Collections.Concurrent;

namespace Rotwick.Platform;

/// <summary>
/// Where the game makes whatever it prepares away from its loop: art, sounds, meshes, the start itself. It has threads
/// of its own and keeps off the shared thread pool, where the runtime queues work of its own, such as the handler of
/// a hang-up; behind a start's worth of preparations, that would wait until all of them were done.
/// </summary>
public static class Background
{
    static readonly Workers Threads = new(Environment.ProcessorCount);

    /// <summary>Whether no work is queued or under way, so that what it holds is only what it made.</summary>
    public static bool IsIdle => Threads.IsIdle;

    public static Task Run(Action job) =>
        Task.Factory.StartNew(job, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Threads);

    /// <inheritdoc cref="Run(Action)"/>
    public static Task<T> Run<T>(Func<T> job) =>
        Task.Factory.StartNew(job, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Threads);

    /// <summary>Runs the body for 0 to count - 1, the caller taking part, and returns when all are done.</summary>
    public static void For(int count, Action<int> body) => Parallel.For(0, count, Spread(int.MaxValue), body);

    /// <inheritdoc cref="For"/>
    /// <param name="threads">At most so many at a time.</param>
    public static void ForEach<T>(IEnumerable<T> items, Action<T> body, int threads = int.MaxValue) =>
        Parallel.ForEach(items, Spread(threads), body);

    /// <summary>Maps each item, on all threads, into an array in the items' order.</summary>
    public static TResult[] Select<T, TResult>(IEnumerable<T> items, Func<T, TResult> map)
    {
        var all = items.ToArray();
        var mapped = new TResult[all.Length];
        For(all.Length, i => mapped[i] = map(all[i]));
        return mapped;
    }

    static ParallelOptions Spread(int threads) =>
        new() { TaskScheduler = Threads, MaxDegreeOfParallelism = Math.Max(threads, 1) };

    /// <summary>
    /// A thread for each processor. A thread that waits for a task not yet begun runs it itself, so work that waits
    /// for work of its own, as a parallel loop does for its helpers, never waits for a thread.
    /// </summary>
    sealed class Workers : TaskScheduler
    {
        readonly BlockingCollection<Task> queue = [];
        int unfinished;

        public Workers(int count)
        {
            MaximumConcurrencyLevel = count;
            for (var i = 0; i < count; i++)
                new Thread(Work) { Name = "Background", IsBackground = true }.Start();
        }

        public override int MaximumConcurrencyLevel { get; }

        public bool IsIdle => Volatile.Read(ref unfinished) == 0;

        protected override void QueueTask(Task task)
        {
            Interlocked.Increment(ref unfinished);
            queue.Add(task);
        }

        // A task already begun elsewhere is refused here, and so runs once.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

        void Work()
        {
            // A task that ran where it was awaited is still taken from the queue here, and counted off.
            foreach (var task in queue.GetConsumingEnumerable())
            {
                TryExecuteTask(task);
                Interlocked.Decrement(ref unfinished);
            }
        }
    }
}
