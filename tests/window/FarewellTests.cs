/*
 * Checks how Farewell.Wrapped cuts a message into lines, with Farewell.Measure both handed in as
 * the ruler and used to check the result. The Font fixture holds a hidden window open for as long
 * as the tests run, since measuring needs the font that comes with it.
 */
using Rotwick.Desktop;

namespace Rotwick.Window.Tests;

/// <summary>Measured as the window draws, by the letters' widths of its own font, which comes with a window.</summary>
public sealed class FarewellTests : IClassFixture<FarewellTests.Font>
{
    /// <summary>
    /// In the units of Farewell.Measure. The expected lines below are tied to this width and to the
    /// font, so changing either may move the breaks.
    /// </summary>
    const int Width = 300;

    /// <summary>
    /// A space at a break is dropped, while a slash stays at the end of its line. A word too long
    /// for a line and without a slash is cut between letters.
    /// </summary>
    public static TheoryData<string, string[]> Messages => new()
    {
        { "The game is already running.", ["The game is already running."] },
        {
            "The data folder /home/someone/a-rather/long/way-down/to/the/place/where/it/keeps/its/saves cannot be "
            + "written",
            [
                "The data folder", "/home/someone/a-rather/", "long/way-down/to/the/", "place/where/it/keeps/its/",
                "saves cannot be written",
            ]
        },
        {
            "A Pneumonoultramicroscopicsilicovolcanoconiosis",
            ["A", "Pneumonoultramicroscopicsili", "covolcanoconiosis"]
        },
        { "First line\nand the second", ["First line", "and the second"] },
    };

    [WindowTheory]
    [MemberData(nameof(Messages))]
    public void A_message_wraps_by_its_drawn_width_and_breaks_a_long_path_after_a_slash(string message, string[] lines)
    {
        var wrapped = Farewell.Wrapped(message, Width, Farewell.Measure);

        Assert.Equal(lines, wrapped);
        Assert.All(wrapped, line => Assert.True(Farewell.Measure(line) <= Width, $"\"{line}\" runs past the width."));
    }

    [WindowFact]
    public void A_line_that_fits_exactly_is_kept_whole_and_a_letter_more_moves_the_last_word_down()
    {
        // Measured rather than written down, so that the limit equals the text's width exactly and
        // a wrap that refused equality would fail.
        var exact = Farewell.Measure("Just so wide");

        Assert.Equal(["Just so wide"], Farewell.Wrapped("Just so wide", exact, Farewell.Measure));
        Assert.Equal(["Just so", "wider"], Farewell.Wrapped("Just so wider", exact, Farewell.Measure));
    }

    /// <summary>
    /// One window for the whole class, as opening and closing them again and again may crash the library.
    /// </summary>
    public sealed class Font : IDisposable
    {
        readonly GameWindow window = GameWindow.OpenHidden();

        public void Dispose() => window.Dispose();
    }
}
