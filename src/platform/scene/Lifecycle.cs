/*
 * Decides when components and doomed objects get their turn. Components that want a fixed step,
 * frame or late frame are entered through List, and each pass over a list calls them back and
 * compacts it. Starts and destructions wait in priority queues, which are drained as far as they
 * are due. The counter behind NextCreationOrder also numbers the dooms, so that equal times still
 * have a definite order.
 */
namespace Rotwick.Platform;

[Flags]
enum Steps { None = 0, Start = 1, Step = 2, Frame = 4, LateFrame = 8 }

/// <summary>Keeps the components that want a step, and what is due to be started or destroyed.</summary>
static class Lifecycle
{
    static readonly List<Component> Stepping = [];
    static readonly List<Component> Framing = [];
    static readonly List<Component> LateFraming = [];
    static readonly PriorityQueue<Component, long> Starting = new();
    static readonly PriorityQueue<IDestroyable, (double Time, long Order)> Doomed = new();
    static long order;

    static Lifecycle() => Host.AtEveryShutdown(() =>
    {
        Stepping.Clear();
        Framing.Clear();
        LateFraming.Clear();
        Starting.Clear();
        Doomed.Clear();
    });

    public static long NextCreationOrder() => order++;

    public static void AwaitStart(Component component) => Starting.Enqueue(component, component.CreationOrder);

    public static void Doom(IDestroyable victim, float delay) => Doomed.Enqueue(victim, (Time.Now + delay, order++));

    public static void List(Component component, Steps steps)
    {
        // Listed mirrors the lists, so a component is in each at most once. If it has Frame (4)
        // and asks for Step and Frame (6), only Step (2) is missing and added.
        var missing = steps & ~component.Listed;
        component.Listed |= missing;
        if ((missing & Steps.Step) != 0)
            Stepping.Add(component);
        if ((missing & Steps.Frame) != 0)
            Framing.Add(component);
        if ((missing & Steps.LateFrame) != 0)
            LateFraming.Add(component);
    }

    public static void RunStarts()
    {
        // The lowest creation order goes first. Components queued by a start are taken in this
        // same loop.
        while (Starting.TryDequeue(out var component, out _))
            component.RunStart();
    }

    public static void RunSteps() => Run(Stepping, Steps.Step);

    public static void RunFrames() => Run(Framing, Steps.Frame);

    public static void RunLateFrames() => Run(LateFraming, Steps.LateFrame);

    public static void RunDestruction()
    {
        // The queue is sorted by time, so the first entry that is not yet due ends the pass.
        while (Doomed.TryPeek(out _, out var due) && due.Time <= Time.Now)
            Doomed.Dequeue().DestroyNow();
    }

    // Components that stopped running drop out as the pass goes by; those added during it wait for the next one.
    static void Run(List<Component> components, Steps step)
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                // Clearing the flag lets List add the component again once it is wanted.
                component.Listed &= ~step;
                continue;
            }

            // Survivors move down over slots already visited. If B of A, B, C has stopped, C goes
            // to slot 1 and RemoveRange(2, 1) cuts the leftover, while anything appended meanwhile
            // stays.
            components[kept++] = component;
            try
            {
                component.Run(step);
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                Log.Exception(exception);
            }
        }
        components.RemoveRange(kept, count - kept);
    }
}
