using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Rotwick.Desktop;

/// <summary>
/// Tells in a window why the game does not begin, for a player who started it without a terminal to read.
/// </summary>
static class Farewell
{
    const int FontSize = 20;
    const int Margin = 24;
    const int LineHeight = FontSize + 8;
    static readonly PixelSize Size = new(960, 200);
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);
    static readonly Color Background = new(24, 26, 36, 255);

    /// <summary>
    /// Shows the message until a key, a click, the window's closing or a signal to end; half a minute at most.
    /// </summary>
    public static void Show(string message, EndSignals signals)
    {
        // Without a display the window would only add a complaint of its own to the message.
        if (Environment.GetEnvironmentVariable("DISPLAY") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            return;

        using var window = GameWindow.Open(Size);
        Raylib.SetWindowTitle($"{GameWindow.Title} cannot start");
        var lines = Wrapped(message, Size.Width - 2 * Margin);
        var shown = Stopwatch.StartNew();
        while (!window.WantsToClose && !signals.HaveCome && shown.Elapsed < Longest && !WasAnswered())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, FontSize, Color.RayWhite);
            Raylib.DrawText("Press any key to close.", Margin, Size.Height - Margin - FontSize, FontSize, Color.Gray);
            Raylib.EndDrawing();
        }
    }

    static bool WasAnswered() =>
        Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left);

    static List<string> Wrapped(string message, int width)
    {
        List<string> lines = [""];
        foreach (var word in message.Split(' '))
        {
            var longer = lines[^1] == "" ? word : $"{lines[^1]} {word}";
            if (lines[^1] != "" && Raylib.MeasureText(longer, FontSize) > width)
                lines.Add(word);
            else
                lines[^1] = longer;
        }
        return lines;
    }
}
