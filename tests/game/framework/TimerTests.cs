/*
 * Checks timers and step callbacks when time stands still or leaps, and when callbacks throw or
 * change the list they are called from. Callbacks write to the shared list of calls, and frames
 * are run by hand.
 */
namespace Rotwick.Game.Tests;

public sealed class TimerTests : IDisposable
{
    readonly TestGame game = TestGame.InEmptyScene();
    readonly List<string> calls = [];

    static TimerMgr Timers => TimerMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interval_catches_up_one_firing_to_a_frame_and_stands_still_with_the_game()
    {
        Timers.AddInterval(1, 5, (used, max) => calls.Add($"{used}/{max}"));
        Time.Scale = 0;
        game.Run(2);
        // One frame now lasts 3.5 seconds of game time, so three firings fall due at once. One is
        // made in that frame and the other two in later frames. The fourth is due at 4 seconds,
        // which the five short frames do not reach.
        Time.Scale = 3.5f * Time.FramesPerSecond;
        game.RunFrames(1);
        Assert.Equal(["0/5"], calls);

        Time.Scale = 1;
        game.RunFrames(5);
        Assert.Equal(["0/5", "1/5", "2/5"], calls);

        game.Run(10);
        Assert.Equal(5, calls.Count);
    }

    [Fact]
    public void Timers_made_and_cancelled_by_a_callback_cost_no_neighbour_its_tick()
    {
        // Declared ahead so that the callback can use the numbers, which are set by the time it
        // runs.
        var (first, third) = (0, 0);
        first = Timers.SetTimeOut(0, () =>
        {
            Timers.RemoveTimer(first);
            Timers.RemoveTimer(third);
            Timers.SetTimeOut(0, () => calls.Add("late"));
        });
        // RemoveInterval does not cancel a timeout, so "second" still fires.
        Timers.RemoveInterval(Timers.SetTimeOut(0, () => calls.Add("second")));
        third = Timers.SetTimeOut(0, () => calls.Add("third"));

        game.RunFrames(1);

        Assert.Equal(["second", "late"], calls);
    }

    [Fact]
    public void A_failing_callback_fails_once_for_each_firing()
    {
        Timers.SetTimeOut(0, () => throw new InvalidOperationException());
        Timers.AddInterval(0.1f, 2, (_, _) => throw new InvalidOperationException());
        Timers.SetTimeOut(0, () => calls.Add("next"));

        game.Run(1);

        // One error from the timeout and two from the interval, which keeps its second firing
        // after the first has thrown.
        Assert.Equal(3, game.Errors.Count);
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void A_step_callback_that_removes_itself_costs_no_neighbour_its_step()
    {
        // Removes itself during the first step, and the callback behind it must still get that
        // step.
        Processor.Instance.RegisterFixedUpdate(Once);
        Processor.Instance.RegisterFixedUpdate(_ => calls.Add("always"));

        game.RunFrames(2);

        Assert.Equal(["once", "always", "always"], calls);

        void Once(float step)
        {
            calls.Add("once");
            Processor.Instance.RemoveFixedUpdate(Once);
        }
    }
}
