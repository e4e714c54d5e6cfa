using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Rotwick.Desktop;

/// <summary>
/// Tells in a window why the game does not begin, for a player who started it without a terminal to read.
/// </summary>
public static class Farewell
{
    public const int FontSize = 20;
    const int Margin = 24;
    const int LineHeight = FontSize + 8;
    const int Width = 960;

    /// <summary>The least height, which holds a few lines and the way to close it.</summary>
    const int Height = 200;

    static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);
    static readonly Color Background = new(24, 26, 36, 255);

    /// <summary>
    /// Shows the message until a key, a click, the window's closing or a signal to end; half a minute at most.
    /// </summary>
    internal static void Show(string message, EndSignals signals)
    {
        // Without a display the window would only add a complaint of its own to the message.
        if (Environment.GetEnvironmentVariable("DISPLAY") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            return;

        using var window = GameWindow.Open(new(Width, Height));
        Raylib.SetWindowTitle($"{GameWindow.Title} cannot start");

        // The font is there only once the window is, and a message longer than the window makes it taller.
        var lines = Wrapped(message, Width - 2 * Margin, Measure);
        var height = Math.Max(Height, 2 * Margin + (lines.Count + 1) * LineHeight + FontSize);
        if (height > Height)
            Raylib.SetWindowSize(Width, height);

        var shown = Stopwatch.StartNew();
        while (!window.WantsToClose && !signals.HaveCome && shown.Elapsed < Longest && !WasAnswered())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, FontSize, Color.RayWhite);
            Raylib.DrawText("Press any key to close.", Margin, height - Margin - FontSize, FontSize, Color.Gray);
            Raylib.EndDrawing();
        }
    }

    static bool WasAnswered() =>
        Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left);

    /// <summary>How wide a line is drawn in the window, in pixels.</summary>
    public static int Measure(string line) => Raylib.MeasureText(line, FontSize);

    /// <summary>
    /// The lines of a message, none wider than this. Lines break between words, and a word too long for a line of
    /// its own, such as a path, breaks after a slash where it can and anywhere else where it must.
    /// </summary>
    public static List<string> Wrapped(string message, int width, Func<string, int> measure)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line == "" ? word : $"{line} {word}";
                if (measure(longer) <= width)
                {
                    line = longer;
                    continue;
                }

                if (line != "")
                    lines.Add(line);
                line = word;
                while (measure(line) > width)
                {
                    var cut = Cut(line, width, measure);
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    /// <summary>
    /// Where a word too long for a line breaks: after the last slash that fits, or else after all that fits.
    /// </summary>
    static int Cut(string word, int width, Func<string, int> measure)
    {
        var fits = 1;
        while (fits < word.Length && measure(word[..(fits + 1)]) <= width)
            fits++;

        var slash = word.LastIndexOf('/', fits - 1);
        return slash > 0 ? slash + 1 : fits;
    }
}
