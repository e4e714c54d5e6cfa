/*
 * Checks how markup is stripped, how text is measured and broken into lines, and how typed keys
 * reach a field. Tests of widgets place boxes under the canvas from WidgetTest and read sizes or
 * drawn vertices; the line-break test drives Markup and Paragraph directly. Field tests send
 * events through Feed, which runs frames until the input is taken, and then read the value.
 */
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

        // The name has 18 letters and no space, so at four vertices a glyph 72 must be red. Tags
        // that were obeyed would not be drawn and would lower the count.
        Assert.Equal(4 * name.Length, colors.Count(color => color == Color.Red));
        Assert.Equal(Color.White, colors[^1]);
    }

    [Theory]
    [InlineData("aaaa bbbb cccc", true, TextFit.None, 90, false)]
    [InlineData("aaaa bbbb cccc", false, TextFit.None, 140, true)]
    [InlineData("aaaa bbbb cccc", false, TextFit.Shrink, 95.2f, false)]
    [InlineData("aaaa bbbb cccc", false, TextFit.BoxWidth, 140, false)]
    [InlineData("a\n\n\n\nb", true, TextFit.None, 10, true)]
    [InlineData("aaaaaaaaaaaa", true, TextFit.None, 120, true)]
    public void Text_wraps_shrinks_or_is_cut(string value, bool wraps, TextFit fit, float width, bool isCut)
    {
        // At size 20 a letter is 10 wide, so a box of 99 takes nine: "aaaa bbbb" wraps at 90,
        // while all 14 letters need 140. The five short lines are cut for their height, not their
        // width.
        var text = Place(Root, size: 99).Add(new Text { Value = value, FontSize = 20, Wraps = wraps, Fit = fit });

        Assert.Equal(width, text.ContentSize.X, 0.1);
        Assert.Equal(isCut, text.IsCut);
    }

    /// <summary>
    /// At 20 units four ideographs would fit, but the full stop may not open a line, so 品 goes down
    /// with it. A letter and its combining mark are two code points, 10 units, yet stay whole where
    /// only 7 fit.
    /// </summary>
    public static TheoryData<string, float, bool, string[]> Breaks => new()
    {
        { "aaaa bbbb cccc", 40, false, ["aaaa", "bbbb", "cccc"] },
        { "a verylongword b", 30, false, ["a", "verylongword", "b"] },
        { "a verylongword b", 30, true, ["a", "verylo", "ngword", "b"] },
        { "这个物品的数量是", 15, false, ["这个物", "品的数", "量是"] },
        { "这个物品。好", 20, true, ["这个物", "品。好"] },
        { "这个「物品」", 15, false, ["这个", "「物", "品」"] },
        { "🙂🙂🙂🙂", 10, false, ["🙂🙂", "🙂🙂"] },
        { "👍🏽👍🏽👍🏽", 7, true, ["👍🏽", "👍🏽", "👍🏽"] },
        { "e\u0301e\u0301e\u0301", 7, true, ["e\u0301", "e\u0301", "e\u0301"] },
        { "👩‍👧👩‍👧", 10, true, ["👩‍👧", "👩‍👧"] },
        { "a\n\nb\r\nc\n", 99, false, ["a", "", "b", "c"] },
        { "", 99, true, [] },
        { "abc", 1, true, ["a", "b", "c"] },
        { "abc", 1, false, ["abc"] },
        { "🙂🙂", 1, false, ["🙂", "🙂"] },
    };

    // Letters here are half as wide as they are tall, 5 units at this size.
    [Theory]
    [MemberData(nameof(Breaks))]
    public void Lines_break_between_words_and_beside_ideographs_but_never_inside_a_character(
        string text, float width, bool splitsLongWords, string[] lines)
    {
        var paragraph = new Paragraph();
        Markup.Parse(text, readsTags: false, paragraph.Letters);

        paragraph.Set(Font.Default, fontSize: 10, scale: 1, (1, 0), width, splitsLongWords);

        Assert.Equal(lines, paragraph.Lines.Select(line => TextOf(paragraph.Letters[line.Start..line.End])));
    }

    [Theory]
    [InlineData("a\nb", 20)]
    [InlineData("aaaa bbbb cccc", 0)]
    [InlineData("aaaa bbbb cccc\n\ndddd", 40)]
    public void Only_a_line_break_opens_room_between_paragraphs(string value, float added)
    {
        // Spacing counts in font sizes, once per line break: two breaks at size 20 add 40, and a
        // wrap adds nothing.
        Assert.Equal(added, Height(paragraphSpacing: 1) - Height(paragraphSpacing: 0), 0.1);

        float Height(float paragraphSpacing) => Place(Root, size: 99)
            .Add(new Text { Value = value, FontSize = 20, Wraps = true, ParagraphSpacing = paragraphSpacing })
            .ContentSize.Y;
    }

    [Fact]
    public void A_field_takes_letters_and_backspaces_in_order_up_to_its_length()
    {
        var field = Place(Root).Add(new TextField { Label = Place(Root).Add<Text>(), MaxLength = 3 });

        // One backspace takes the whole emoji, though it is two UTF-16 units. Then the tab is
        // dropped, b and c fill the field, and d is refused.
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
        // These frames give the held backspace time to repeat, which would shorten the value.
        Run(40);
        Feed(repeatedW, repeatedW, Up(Key.Backspace));
        // Fresh keys do count: s and its repeat make "abcss", and the backspace leaves "abcs".
        Feed(Down(Key.S), InputEvent.Character('s'), InputEvent.Character('s', isRepeat: true), Down(Key.Backspace));

        Assert.Equal("abcs", field.Value);
    }

    static string TextOf(List<Letter> letters) =>
        string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Code)));
}
