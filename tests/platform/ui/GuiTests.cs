namespace Rotwick.Platform.Tests;

public class GuiTests : WidgetTest
{
    [Theory]
    [InlineData("Progress is not being saved: /home/somebody/.local/share/Rotwick/prefs.json is read-only.", 150)]
    [InlineData("A few words", 800)]
    [InlineData("Two\nlines", 800)]
    [InlineData("W", 1)]
    public void A_paragraph_breaks_within_its_width_and_loses_no_letter(string text, float width)
    {
        var lines = Gui.LinesOf(text, width, size: 18);

        Assert.All(lines.Where(line => line.Length > 1), line => Assert.InRange(WidthOf(line), 0, width));
        Assert.Equal(text.Replace("\n", "").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    static float WidthOf(string line) => line.Sum(letter => Font.Default.Advance(letter) * 18);
}
