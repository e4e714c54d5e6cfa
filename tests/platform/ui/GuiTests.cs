/*
 * Checks that wrapped text fits its width without losing letters, and that a click on an overlay
 * does not also reach the button beneath it. The first works on the lines that Gui.Wrap returns,
 * the second on real clicks.
 */
namespace Rotwick.Platform.Tests;

public class GuiTests : WidgetTest
{
    [Theory]
    [InlineData("Progress is not being saved: /home/somebody/.local/share/Rotwick/prefs.json is read-only.", 150)]
    [InlineData("Progress is not being saved: /home/somebody/🙂🙂🙂🙂/prefs.json.", 150)]
    [InlineData("A few words", 800)]
    [InlineData("Two\nlines", 800)]
    [InlineData("W", 1)]
    public void A_paragraph_breaks_within_its_width_and_loses_no_letter(string text, float width)
    {
        var paragraph = Gui.Wrap(text, width, size: 18);
        var lines = paragraph.Lines.Select(line => paragraph.Letters[line.Start..line.End]).ToList();

        // A line of one letter is exempt, since a letter wider than the paragraph, as W is at
        // width 1, still needs a line.
        Assert.All(lines.Where(line => line.Count > 1), line => Assert.InRange(WidthOf(line), 0, width));
        // Breaks may swallow spaces and newlines, so both sides are compared without them. An
        // emoji is one Letter, though two chars in the string.
        Assert.Equal(text.Replace("\n", "").Replace(" ", ""), string.Concat(lines.Select(TextOf)).Replace(" ", ""));
    }

    [Fact]
    public void A_click_on_an_overlay_is_its_own_even_when_the_cursor_comes_with_it()
    {
        var heard = new List<string>();
        var beneath = Place(Root, size: 400);
        beneath.Add<Button>().Clicked += () => heard.Add("beneath");
        new SceneObject("Notice").Add(new Notice(heard));
        Run(1);

        Click(beneath);

        Assert.Equal(["notice"], heard);
    }

    /// <summary>
    /// The 18 must match the size passed to Gui.Wrap.
    /// </summary>
    static float WidthOf(List<Letter> line) => line.Sum(letter => Font.Default.Advance(letter.Code) * 18);

    static string TextOf(List<Letter> line) => string.Concat(line.Select(letter => char.ConvertFromUtf32(letter.Code)));

    sealed class Notice(List<string> heard) : Overlay
    {
        protected override void DrawOverlay()
        {
            if (Gui.Button(new Rect(0, 0, 10_000, 10_000), ""))
                heard.Add("notice");
        }
    }
}
