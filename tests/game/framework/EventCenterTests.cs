/*
 * Pins down how the event hub behaves when listeners change during a send, when names or types do
 * not match, and how much it allocates. Listeners write to the shared list of calls, whose order
 * is the evidence.
 */
namespace Rotwick.Game.Tests;

public sealed class EventCenterTests : IDisposable
{
    readonly TestGame game = TestGame.InEmptyScene();
    readonly List<string> calls = [];

    /// <summary>
    /// Looked up at each use, as a static field would outlive the game of a single test.
    /// </summary>
    static EventCenter Hub => EventCenter.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changes_during_a_send_take_effect_at_once_and_skip_nobody()
    {
        Hub.AddListener("Bell", First);
        Hub.AddListener("Bell", () => calls.Add("second"));
        Hub.AddListener("Bell", Third);

        // The callback runs after each listener, hence the dots. First removes itself and Third
        // and adds another, yet "second" is not skipped, "third" is not heard, and "late" is heard
        // within this same send.
        Hub.SendEvent("Bell", onDispatched: () => calls.Add("."));

        Assert.Equal("first . second . late .", string.Join(' ', calls));

        void First()
        {
            calls.Add("first");
            Hub.RemoveListener("Bell", First);
            Hub.RemoveListener("Bell", Third);
            Hub.AddListener("Bell", () => calls.Add("late"));
        }

        void Third() => calls.Add("third");
    }

    [Fact]
    public void A_removal_takes_one_registration_and_only_an_unknown_name_is_an_error()
    {
        Hub.AddListener<string>("Bell", calls.Add);
        Hub.AddListener<string>("Bell", calls.Add);
        // Each use of calls.Add makes a new delegate, but delegates with the same target and
        // method are equal, so this finds its match.
        Hub.RemoveListener<string>("Bell", calls.Add);
        Hub.SendEvent("Bell", "ding");
        Hub.SendEvent("Bell");
        Hub.RemoveAllListener("Bell");
        // Nobody hears "dong", but Bell remains a known name, so only Horn is reported.
        Hub.SendEvent("Bell", "dong");
        Hub.SendEvent("Horn");
        Hub.RemoveAllListener("Horn");

        Assert.Equal(["ding", "ding"], calls);
        Assert.Equal(
            ["---SendEvent Error--Horn is not Registered!", "---RemoveListener Error--Horn is not registered!"],
            game.Errors);
    }

    [Fact]
    public void A_send_of_the_wrong_type_fails_at_the_listener_that_wants_another()
    {
        Hub.AddListener<int>("Bell", _ => calls.Add("int"));
        Hub.AddListener<float>("Bell", _ => calls.Add("float"));

        // The int listener comes first and has already run when the cast for the float listener
        // throws.
        Assert.Throws<InvalidCastException>(() => Hub.SendEvent("Bell", 1));
        Assert.Equal(["int"], calls);
    }

    [Fact]
    public void Sending_allocates_nothing()
    {
        var sum = 0f;
        Hub.AddListener<object, Vector3, int>("Throw", (_, place, count) => sum += place.X * count);
        // A first round takes the one-time costs, so that only the second is measured. Each round
        // adds 1 * 2, which makes 4.
        Send();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Send();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(4, sum);

        void Send()
        {
            Hub.SendEvent<object, Vector3, int>("Throw", this, Vector3.One, 2);
            Hub.SendEvent(Define.EvtId_OnRainEnd);
        }
    }
}
