/*
 * Checks buttons, toggles, key bindings and joysticks by feeding input events and comparing what
 * was heard, in order. The helpers Button and Stick build a control whose handlers write to the
 * shared list, and Zone writes there when a pointer enters or leaves it. The order of the entries
 * matters as much as their presence, since several events often go into a single Feed. A handler
 * that a test adds to a button runs after the one that records the click.
 */
namespace Rotwick.Platform.Tests;

public class ControlTests : WidgetTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Every_one_of_many_quick_clicks_lands_where_it_was_made()
    {
        var (left, right) = (Button(Root, "left", x: -200), Button(Root, "right", x: 200));
        InputEvent[] click = [Down(Key.MouseLeft), Up(Key.MouseLeft)];

        // All of this goes in at once, so each click must use the pointer's place at its own turn.
        // The last press begins on the right button and ends on the left one, and so clicks
        // neither.
        Feed([Over(left), .. click, .. click, Over(right), .. click, Down(Key.MouseLeft), Over(left), click[1]]);

        Assert.Equal(["left", "left", "right"], heard);
    }

    [Theory]
    [InlineData("reorders", 0, 0, "first")]
    [InlineData("goes", 0, 0, "first")]
    [InlineData("opens", 0, 0, "first")]
    [InlineData("reorders", 30, 0, "first second")]
    [InlineData("opens", 30, 0, "first window")]
    [InlineData("reorders", 0, 30, "first second")]
    public void The_second_click_of_a_double_click_presses_nothing_that_came_under_the_pointer_meanwhile(
        string how, int framesBetween, float dy, string clicked)
    {
        var list = Place(Root, size: 300);
        list.Add(new RowLayout { IsVertical = true });
        var (first, second) = (Button(list, "first"), Button(list, "second"));
        // This runs during the first click, after "first" is recorded, and brings something else
        // under the pointer: the second button, or a window that covers the middle of the screen.
        first.Require<Button>().Clicked += () =>
        {
            if (how == "reorders")
                first.Transform.SiblingIndex = 1;
            else if (how == "goes")
                first.Destroy();
            else
                Place(Root, size: 1000).Add<Modal>().SceneObject.Add<Button>().Clicked += () => heard.Add("window");
        };

        Run(1);
        // Taken before the click, because the first button may have moved or be gone afterwards.
        var there = first.Box!.ScreenRect.Center;
        Click(first);
        Run(framesBetween);
        // With no frames between and no movement, this press belongs to the double click and is
        // swallowed. After 30 frames, or 30 pixels away, it is a click of its own and reaches
        // whatever is there now.
        Feed(InputEvent.MouseMove(there + new Vector2(0, dy)), Down(Key.MouseLeft), Up(Key.MouseLeft));

        Assert.Equal(clicked, string.Join(' ', heard));
    }

    [Fact]
    public void A_key_closes_one_window_at_a_time_and_nothing_is_reached_beneath_one()
    {
        var beneath = Button(Root, "pause", keys: [Key.Escape, Key.R]);
        foreach (var name in new[] { "shop", "tip" })
        {
            var window = Place(Root);
            window.Add<Modal>();
            Button(window, name, x: 300, Key.Escape).Require<Button>().Clicked += () => window.SetActive(false);
        }

        Click(beneath);
        // The click before this and R both aim at the covered button and must do nothing. Escape
        // reaches only the top window, the one made last, and holding it for five more frames must
        // not close the next.
        Feed(Down(Key.R), Down(Key.Escape));
        Run(5);
        Assert.Equal(["tip"], heard);

        // Each new press finds what the one before it uncovered, within a single Feed: the first
        // closes the shop, and the second reaches the button beneath.
        Feed(Up(Key.Escape), Down(Key.Escape), Up(Key.Escape), Down(Key.Escape));
        Assert.Equal(["tip", "shop", "pause"], heard);
    }

    [Fact]
    public void A_toggle_of_a_group_is_turned_off_only_by_another()
    {
        var group = Root.Add<ToggleGroup>();
        var first = Place(Root).Add(new Toggle { Group = group, IsOn = true });
        var second = Place(Root, x: 200).Add(new Toggle { Group = group });

        Click(second.SceneObject);
        // The second click falls on a toggle that is already on, and would turn it off if it were
        // not in a group.
        Click(second.SceneObject);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        Assert.Same(second.SceneObject, Pointers.Selected);
    }

    [Fact]
    public void Keys_and_mouse_work_two_sticks_at_once_and_a_click_on_a_button_aims_nothing()
    {
        var (move, aim, button) = (Stick(new StickKeys()), Stick(Aim()), Button(Root, "click", x: 400));

        // The left button is also the aiming key, so a press that lands on a button has to be kept
        // from the aim stick.
        Feed(Over(button), Down(Key.MouseLeft));
        Assert.Equal(Vector2.Zero, aim.Axis);

        // The pointer is now 300 off the button, so the same mouse key aims. W and Right together
        // give a diagonal, which is cut to length 1.
        Feed(Up(Key.MouseLeft), Down(Key.W), Down(Key.Right), Over(button, dy: 300), Down(Key.MouseLeft));
        Assert.Equal(Vector2.Normalize(Vector2.One), move.Axis);
        Assert.Equal(Vector2.UnitX, aim.Axis);

        Feed(Up(Key.W), Up(Key.MouseLeft));
        // Right is still held, so the move stick stays pressed and reports no release. The aim
        // stick's handler still reads an axis of 1, which is zero only afterwards.
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (move.Axis, aim.Axis));
        Assert.Equal(["click", "released at 1"], heard);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("cover")]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("cancel")]
    public void A_stick_that_is_taken_away_is_let_go_in_the_middle_and_over_its_cancel_zone(string how)
    {
        var stick = Stick(Aim());
        stick.CancelZone = Place(Root, x: -600);
        stick.CancelZone.Add(new Zone(heard));
        Feed(Down(Key.MouseLeft));

        Action takeAway = how switch
        {
            "focus" => () => Feed(InputEvent.Focus(false)),
            "cover" => () => Place(Root).Add<Modal>(),
            "hide" => () => stick.SceneObject.SetActive(false),
            "disable" => () => stick.IsActivated = false,
            _ => () => Feed(Down(Key.C)),
        };
        takeAway();
        Run(3);

        // An ordinary release reports the last axis, here 1. A stick taken away reports 0 and
        // enters its cancel zone first, so a listener to either can tell that nothing was meant.
        // The zone must also be left again, or it would stay lit.
        Assert.Equal(["enter", "released at 0", "exit"], heard);
        Assert.False(stick.IsPressed);
    }

    [Fact]
    public void A_held_key_takes_its_stick_again_after_a_pause()
    {
        var stick = Stick(new StickKeys());
        var pause = Place(Root);
        pause.Add<Modal>();
        Feed(Down(Key.S));
        Assert.Equal(Vector2.Zero, stick.Axis);

        pause.SetActive(false);
        // No new key event is fed: the stick has to notice by itself that S is still down.
        Run(1);
        Assert.Equal(-Vector2.UnitY, stick.Axis);
    }

    [Fact]
    public void A_dragged_stick_follows_the_mouse_to_a_zone()
    {
        var (stick, zone) = (Stick(new StickKeys()), Place(Root, x: -600));
        zone.Add(new Zone(heard));

        Feed(Over(stick.SceneObject, dx: 40), Down(Key.MouseLeft));
        Assert.Equal(0.4f, stick.Axis.X, 0.001);

        Feed(Over(zone));
        Feed(Up(Key.MouseLeft));
        // This zone is not the stick's cancel zone, so the release keeps the full pull to the
        // left. No exit follows, as the pointer still rests there.
        Assert.Equal(["enter", "released at -1"], heard);
    }

    [Fact]
    public void An_aim_that_fails_is_logged_and_does_not_end_the_game()
    {
        Stick(new StickAim { Keys = [Key.G], AxisAt = _ => throw new InvalidOperationException("no player") });
        Log.Written += entry => heard.Add(entry.Message);

        Feed(Down(Key.G));

        Assert.Contains("no player", heard[0]);
    }

    static StickAim Aim() => new() { Keys = [Key.MouseLeft], CancelKey = Key.C, AxisAt = _ => Vector2.UnitX };

    SceneObject Button(SceneObject parent, string name, float x = 0, params Key[] keys)
    {
        var button = Place(parent, x);
        button.Add<Button>().Clicked += () => heard.Add(name);
        button.Add(new KeyBinding(keys));
        return button;
    }

    Joystick Stick(StickFinger finger)
    {
        var stick = Place(Root).Add<Joystick>();
        stick.SceneObject.Add(finger);
        // The axis is read inside the handler, so the entry shows what a listener sees at the
        // moment of release.
        stick.Released += () => heard.Add($"released at {stick.Axis.X}");
        return stick;
    }

    sealed class Zone(List<string> heard) : Component, IPointerHover
    {
        public void OnPointerEnter(Pointer pointer) => heard.Add("enter");

        public void OnPointerExit(Pointer pointer) => heard.Add("exit");
    }
}
