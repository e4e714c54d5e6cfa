/*
 * Checks how texts and edge markers make way for claimed parts of the screen and for each other,
 * and which clear view the controls leave. A test registers boxes with Claim, GiveWay or
 * GiveWayAlongTheEdge, runs a frame, and then reads the boxes' screen rectangles. What gives way
 * is a child made by Shown, while its parent keeps the wanted place, so a test can move the parent
 * and see the child follow. Sizes and reaches are in units of a 1920 by 1080 screen, but
 * ScreenRect is in pixels, so on other screens the former must be multiplied by the scale.
 */
namespace Rotwick.Platform.Tests;

public class ScreenRoomTests : WidgetTest
{
    [Fact]
    public void A_text_gives_way_to_what_is_claimed_in_this_frame_whenever_either_was_made()
    {
        var label = Place(Root, size: 0);
        var text = Shown(label, new(100, 40));
        ScreenRoom.GiveWay(text, gap: 0, isFleeting: true);
        var plate = Place(Root, y: 30, size: 0);
        plate.Box!.Size = new(200, 60);
        // Claimed after the text was registered, yet it has to count in the same frame. The plate
        // covers y 540 to 600 and the text 520 to 560, so the way down is 20.5, against some 80 up
        // and 150 sideways.
        ScreenRoom.Claim(plate.Box);
        Run(1);

        // The nearest way out is down, under the plate, rather than over it or to either side.
        Assert.Equal(plate.Box.ScreenRect.Y - 0.5f, text.Box!.ScreenRect.Max.Y, 0.01);
        Assert.Equal(label.Box!.ScreenRect.Center.X, text.Box.ScreenRect.Center.X, 0.01);

        plate.Box.AnchoredPosition = new(0, 300);
        Run(1);
        // The text returns to its label within one frame of the room becoming free.
        Assert.Equal(label.Box.ScreenRect.Center, text.Box.ScreenRect.Center);

        label.Box.AnchoredPosition = new(0, 300);
        Run(1);
        // Both now have the same middle again, this time because the label went to the plate.
        Assert.False(text.Box.ScreenRect.Overlaps(plate.Box.ScreenRect));
    }

    [Fact]
    public void A_text_claims_its_room_only_while_it_says_something()
    {
        var message = Place(Root, y: 30, size: 0);
        message.Box!.Size = new(200, 60);
        var said = message.Add(new Text());
        ScreenRoom.Claim(message.Box, reach: 10);
        var floating = Shown(Place(Root, size: 0), new(100, 40));
        ScreenRoom.GiveWay(floating, gap: 0, isFleeting: true);
        Run(1);
        // The message's box covers the middle of the screen, but its Text is still empty, so the
        // floating text may stay there.
        Assert.Equal(Screen.Rect.Center, floating.Box!.ScreenRect.Center);

        said.Value = "Supplies";
        Run(1);
        // Growing by 9.9 instead of the full reach of 10 leaves room for rounding.
        Assert.False(floating.Box.ScreenRect.Overlaps(message.Box.ScreenRect.Grow(9.9f)));
    }

    [Fact]
    public void Each_text_keeps_later_ones_off_its_place_lasting_ones_before_fleeting_and_the_first_shown_first()
    {
        var (later, number, message) = (Shown(Root, new(60, 30)), Shown(Root, new(100, 40)), Shown(Root, new(100, 40)));
        ScreenRoom.GiveWay(later, gap: 4, isFleeting: true);
        ScreenRoom.GiveWay(number, gap: 4, isFleeting: true);
        ScreenRoom.GiveWay(message, gap: 4, isFleeting: false);
        // It was registered first but is shown last, which tells the order of showing from the
        // order of registering.
        later.SetActive(false);
        Run(1);
        var aside = number.Box!.ScreenRect;

        later.SetActive(true);
        Run(2);
        var places = new[] { message, number, later }.Select(text => text.Box!.ScreenRect).ToList();
        Assert.Equal(Place(Root, size: 0).Box!.ScreenRect.Center, places[0].Center);
        // The number had already made way for the lasting message. It must not move again when the
        // third text appears, which has to find a place around both.
        Assert.Equal(aside, places[1]);
        // Grown by a little less than the gap of 4, each rectangle may overlap only itself.
        Assert.All(places, place => Assert.Single(places, other => other.Grow(3.9f).Overlaps(place)));
    }

    /// <summary>At the size the interface is made for, and in the smallest window, where the gap is least.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(640, 360)]
    public void Markers_slide_along_the_edge_a_gap_from_a_panel_a_round_control_and_each_other(int width, int height)
    {
        const float Radius = 30;
        Screen.Resize(width, height);
        var scale = Canvas.Scale;
        var panel = Place(Root, x: 800, y: -480, size: 0);
        panel.Box!.Size = new(200, 100);
        ScreenRoom.Claim(panel.Box, reach: 20);
        var stick = Place(Root, x: -760, y: -340, size: 256);
        ScreenRoom.Claim(stick.Box!, reach: 20);
        // Two heaps of three markers, each wanted at a single spot: one under the panel at the
        // bottom right, the other on the left edge beside the stick. They can only spread along
        // the edge.
        var wanted = new[] { (850, -490), (850, -490), (850, -490), (-910, -200), (-910, -200), (-910, -200) };
        var markers = wanted.Select(at => Shown(Place(Root, at.Item1, at.Item2, size: 0), new(60, 60))).ToList();
        markers.ForEach(marker => ScreenRoom.GiveWayAlongTheEdge(marker, inset: 50, Radius, agility: 0.25f));
        Run(1);

        // The gap depends on the scale, so it is asked for rather than written here; 0.01 is for
        // rounding.
        var gap = ScreenRoom.MarkerGap(scale) - 0.01f;
        var middles = markers.Select(marker => marker.Box!.ScreenRect.Center).ToList();
        var (core, round) = (panel.Box.ScreenRect, stick.Box!.ScreenRect);
        // Making way must not push a marker inwards: its distance to the nearest edge stays at the
        // inset.
        Assert.All(middles, middle => Assert.Equal(50 * scale, Math.Min(Math.Min(middle.X, middle.Y),
            Math.Min(Screen.Width - middle.X, Screen.Height - middle.Y)), 0.01));
        Assert.All(middles, middle =>
        {
            var nearest = middles.Where(other => other != middle).Min(other => Vector2.Distance(middle, other));
            Assert.True(nearest >= 2 * Radius * scale + gap, $"Two markers are {nearest:F1} px apart at {middle}.");
            // A claim keeps its reach all round, and so has round corners.
            var fromPanel = Vector2.Distance(middle, Vector2.Clamp(middle, core.Min, core.Max)) - (20 + Radius) * scale;
            Assert.True(fromPanel >= gap, $"A marker at {middle} is {fromPanel:F1} px from the panel's claim.");
            // The stick is measured as a circle. Its width is already in pixels, so only the reach
            // and the marker's radius are scaled.
            var fromStick = Vector2.Distance(middle, round.Center) - (round.Width / 2 + 20 * scale + Radius * scale);
            Assert.True(fromStick >= gap, $"A marker at {middle} is {fromStick:F1} px from the stick's claim.");
        });
    }

    [Fact]
    public void Markers_never_pass_under_a_control_that_slides_in_or_that_they_go_round()
    {
        const float Reach = 20;
        var stick = Place(Root, x: -760, y: -540, size: 256);
        ScreenRoom.Claim(stick.Box!, Reach);
        stick.Box!.Opacity = 0;
        // In pixels from the bottom left. The third is 50 from the stick's middle at (200, 0), far
        // inside the 178 it must keep once the stick shows.
        var wanted = new[] { new Vector2(50, 160), new Vector2(50, 240), new Vector2(200, 50) };
        var markers = wanted.Select(at => Shown(Place(Root, at.X - 960, at.Y - 540, size: 0), new(60, 60))).ToList();
        markers.ForEach(marker => ScreenRoom.GiveWayAlongTheEdge(marker, inset: 50, radius: 30, agility: 0.25f));
        Run(1);

        // In from below, as the controls come at the landing, and then one marker is wanted round the corner.
        stick.Box.Opacity = 1;
        for (var frame = 0; frame < 60; frame++)
        {
            // The stick rises by 10 a frame to (200, 200). From frame 20 the second marker's
            // parent jumps to the corner at (50, 50) and runs along the bottom, reaching x = 500
            // in frame 50.
            if (frame < 20)
                stick.Box.AnchoredPosition += new Vector2(0, 10);
            else
                markers[1].Transform.Parent!.Position = new(Math.Min(50 + 15 * (frame - 20), 500), 50, 0);
            Run(1);

            // The clearance is 128 + 20 + 30 = 178. It is checked in every frame, the one in which
            // the stick appears included, so a marker may not glide through the stick on its way
            // to a free place.
            var (middle, clear) = (stick.Box.ScreenRect.Center, stick.Box.ScreenRect.Width / 2 + Reach + 30);
            var nearest = markers.Min(marker => Vector2.Distance(marker.Box!.ScreenRect.Center, middle));
            Assert.True(nearest > clear - 0.01f, $"In frame {frame}, a marker is {nearest:F0} px from the stick.");
        }
    }

    [Fact]
    public void The_clear_view_keeps_the_middle_and_the_most_room_without_the_controls_whatever_labels_claim()
    {
        // The banner covers x 0 to 800 and y 900 to 1060, and the stick 72 to 328 both ways. With
        // their reach of 20, the view should start at x = 348 and end at y = 880.
        var banner = Place(Root, x: -560, y: 440, size: 0);
        banner.Box!.Size = new(800, 160);
        var stick = Place(Root, x: -760, y: -340, size: 256);
        var plate = Place(Root, x: 100, y: 60, size: 0);
        plate.Box!.Size = new(200, 40);
        ScreenRoom.Claim(banner.Box, reach: 20, Claimed.Control);
        ScreenRoom.Claim(stick.Box!, reach: 20, Claimed.Control);
        // Claimed without Claimed.Control, so it must not cut the view although it lies near the
        // middle.
        ScreenRoom.Claim(plate.Box);
        Run(1);

        var view = ScreenRoom.ClearView;
        Assert.True(view.Contains(Screen.Rect.Center));
        Assert.True(view.Contains(plate.Box.ScreenRect.Min) && view.Contains(plate.Box.ScreenRect.Max));
        // One less than the reach, so that a view which just touches a claim does not count as
        // overlapping it.
        Assert.False(view.Overlaps(banner.Box.ScreenRect.Grow(19)) || view.Overlaps(stick.Box!.ScreenRect.Grow(19)));

        // Under the banner, which costs less than all beside it, and beside the stick, which costs less than all over.
        Assert.Equal((stick.Box.ScreenRect.Max.X + 20, banner.Box.ScreenRect.Y - 20), (view.X, view.Max.Y));
    }

    /// <summary>What is drawn of a widget, under the object that its own code moves.</summary>
    static SceneObject Shown(SceneObject parent, Vector2 size) => parent.Child("Shown", it =>
    {
        it.Add(new Box { Size = size });
        it.Add<Image>();
    });
}
