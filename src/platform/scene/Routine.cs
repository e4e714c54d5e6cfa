/*
 * Runs iterators piecewise, each up to its next wait. Begin takes the first piece and puts the
 * routine in Waiting only if it has more to do; ResumeDue and ResumeAtEndOfFrame then continue
 * those whose wait permits it. Stopping merely clears the steps, and the end-of-frame pass takes
 * stopped routines off the list.
 */
namespace Rotwick.Platform;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> Waiting = [];

    IEnumerator<Wait>? steps;
    Wait wait;

    static Routine() => Host.AtEveryShutdown(Waiting.Clear);

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public static int RunningCount => Waiting.Count(routine => routine.IsRunning);

    public bool IsRunning => steps != null;

    public void Stop() => steps = null;

    internal static void ResumeDue()
    {
        // With the count fixed beforehand, routines begun by a resumed one are left for a later
        // pass.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].wait.IsOver)
                Waiting[i].Resume();
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].wait.IsForEndOfFrame)
                Waiting[i].Resume();
        }
        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        Resume();
        if (IsRunning)
            Waiting.Add(this);
    }

    void Resume()
    {
        // The steps may call Stop on their own routine, so the iterator is held in a local until
        // its wait has been read.
        var running = steps;
        try
        {
            if (running != null && running.MoveNext())
                wait = running.Current;
            else
                Stop();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
