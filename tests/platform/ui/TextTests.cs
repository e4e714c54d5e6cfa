namespace Rotwick.Platform.Tests;

public class TextTests : WidgetTest
{
    [Theory]
    [InlineData("<color=#FF0000>a</color><size=60>b</size>", "ab")]
    [InlineData("1 < 2 > 0 <b> </color> <color=#12>", "1 < 2 > 0 <b> </color> <color=#12>")]
    public void Only_sound_tags_are_markup(string value, string seen) => Assert.Equal(seen, Markup.Strip(value));

    [Fact]
    public void A_name_cannot_open_or_close_a_tag()
    {
        const string name = "</color><size=99>X";
        Place(Root).Add(new Text { Value = $"<color=#FF0000FF>{Markup.Literal(name)}</color>!" });

        var colors = Interface.Draw().Vertices.ToArray().Select(vertex => vertex.Color).ToList();

        Assert.Equal(4 * name.Length, colors.Count(color => color == Color.Red));
        Assert.Equal(Color.White, colors[^1]);
    }

    [Theory]
    [InlineData("aaaa bbbb cccc", true, TextFit.None, 90, false)]
    [InlineData("aaaa bbbb cccc", false, TextFit.None, 140, true)]
    [InlineData("aaaa bbbb cccc", false, TextFit.Shrink, 95.2f, false)]
    [InlineData("aaaa bbbb cccc", false, TextFit.BoxWidth, 140, false)]
    [InlineData("a\n\n\n\nb", true, TextFit.None, 10, true)]
    public void Text_wraps_shrinks_or_is_cut(string value, bool wraps, TextFit fit, float width, bool isCut)
    {
        var text = Place(Root, size: 99).Add(new Text { Value = value, FontSize = 20, Wraps = wraps, Fit = fit });

        Assert.Equal(width, text.ContentSize.X, 0.1);
        Assert.Equal(isCut, text.IsCut);
    }

    [Theory]
    [InlineData("a\nb", 20)]
    [InlineData("aaaa bbbb cccc", 0)]
    [InlineData("aaaa bbbb cccc\n\ndddd", 40)]
    public void Only_a_line_break_opens_room_between_paragraphs(string value, float added)
    {
        Assert.Equal(added, Height(paragraphSpacing: 1) - Height(paragraphSpacing: 0), 0.1);

        float Height(float paragraphSpacing) => Place(Root, size: 99)
            .Add(new Text { Value = value, FontSize = 20, Wraps = true, ParagraphSpacing = paragraphSpacing })
            .ContentSize.Y;
    }

    [Fact]
    public void A_field_takes_letters_and_backspaces_in_order_up_to_its_length()
    {
        var field = Place(Root).Add(new TextField { Label = Place(Root).Add<Text>(), MaxLength = 3 });

        Feed(InputEvent.Character('a'), InputEvent.Character(0x1F600), Down(Key.Backspace), Up(Key.Backspace));
        Feed([.. "\tbcd".Select(letter => InputEvent.Character(letter))]);

        Assert.Equal("abc", field.Value);
    }

    [Fact]
    public void A_key_held_before_a_field_takes_the_keyboard_types_nothing_into_it_but_a_later_one_does()
    {
        var field = Place(Root).Add(new TextField { Label = Place(Root).Add<Text>(), Value = "abc" });
        var repeatedW = InputEvent.Character('w', isRepeat: true);
        field.SceneObject.SetActive(false);
        Feed(Down(Key.W), InputEvent.Character('w'), Down(Key.Backspace));

        field.SceneObject.SetActive(true);
        Run(40);
        Feed(repeatedW, repeatedW, Up(Key.Backspace));
        Feed(Down(Key.S), InputEvent.Character('s'), InputEvent.Character('s', isRepeat: true), Down(Key.Backspace));

        Assert.Equal("abcs", field.Value);
    }
}
