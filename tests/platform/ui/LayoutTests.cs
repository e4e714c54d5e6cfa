/*
 * Checks where boxes end up on the screen once anchors, rows, grids and scrolling have been
 * applied. Sizes are given for a screen of 1920 by 1080, and y grows upwards. Changes show in
 * ScreenRect after the next frame, hence the Run before each check.
 */
namespace Rotwick.Platform.Tests;

public class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1024, 576, 0.5333f)]
    [InlineData(1600, 1200, 0.8333f)]
    [InlineData(5040, 2160, 2)]
    public void A_box_that_was_moved_keeps_to_its_corner_on_any_screen(int width, int height, float scale)
    {
        var box = Root.Child("Corner").Add(new Box { Anchor = Anchor.TopRight, Pivot = Vector2.One, Size = new(90) });
        box.Transform.Position = new(1900, 1050, 0);

        Screen.Resize(width, height);
        Run(1);

        // The box was put 20 from the right and 30 from the top. The scale is the smaller of the
        // two ratios: 5040 by 2160 gives 2.625 and 2, so the margins become 40 and 60.
        Assert.Equal(width - 20 * scale, box.ScreenRect.Max.X, 0.1);
        Assert.Equal(height - 30 * scale, box.ScreenRect.Max.Y, 0.1);
        Assert.Equal(90 * scale, box.ScreenRect.Width, 0.1);
    }

    [Fact]
    public void A_row_follows_the_order_activity_and_size_of_its_children()
    {
        var row = Place(Root);
        row.Add(new RowLayout { Spacing = 10, FitsContent = true });
        var (first, second, third) = (Place(row, size: 20), Place(row, size: 30), Place(row, size: 40));
        Run(1);

        third.Transform.SiblingIndex = 0;
        first.SetActive(false);
        third.Box!.Size = new(60);
        Run(1);

        // The hidden child takes neither room nor spacing: 60 + 10 + 30 is 100, centred on 960, so
        // the row starts at 910 and the second child at 980. Both tops are at 590.
        Assert.Equal(new Rect(910, 530, 60, 60), third.Box.ScreenRect);
        Assert.Equal(new Rect(980, 560, 30, 30), second.Box!.ScreenRect);
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_is_no_click()
    {
        var view = Place(Root, size: 200);
        view.Add<Mask>();
        var content = view.Child("Content");
        content.Add(new Box { Anchor = Anchor.TopEdge, Pivot = new(0.5f, 1) });
        content.Add(new GridLayout { CellSize = new(100), Columns = 2, FitsContent = true });
        var scroll = view.Add(new ScrollView { Content = content.Box! });
        var clicks = 0;
        var cells = Enumerable.Range(0, 9).Select(_ => Place(content)).ToList();
        cells.ForEach(cell => cell.Add<Button>().Clicked += () => clicks++);
        Run(1);

        // Cell 4 is in the third row, 200 to 300 below the top of a view 200 high, so the mask
        // must keep the click from it.
        Click(cells[4]);
        Feed(Over(cells[2]), Down(Key.MouseLeft), Over(cells[2], dy: 60));
        Assert.Equal((0, 60), (clicks, scroll.Offset));

        Feed(Up(Key.MouseLeft), InputEvent.Wheel(-20));
        Run(60);
        // Nine cells in two columns make five rows, 500 high, so the offset ends at 500 - 200 =
        // 300 however far the wheel turns.
        Assert.Equal((0, 300), (clicks, scroll.Offset));

        Click(cells[8]);
        Assert.Equal(1, clicks);
    }
}
