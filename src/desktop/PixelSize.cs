/*
 * Holds a width and height, and reads them from the --size option by splitting the text at the "x"
 * and checking each side.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Rotwick.Desktop;

/// <summary>The size of a window or a picture; on a command line, 1280x720.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    const int Least = 64, Most = 8192;

    public static Option<PixelSize?> CreateOption(string description) =>
        new("--size") { Description = description, HelpName = "WxH", CustomParser = Parse };

    /// <summary>
    /// Exactly two parts must remain: 1280x720 passes, while 1280 or 1x2x3 adds an error and yields
    /// null.
    /// </summary>
    static PixelSize? Parse(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var up] && Side(across) is { } width
            && Side(up) is { } height)
            return new PixelSize(width, height);

        argument.AddError($"A size is written like 1280x720, with sides from {Least} to {Most}.");
        return null;
    }

    /// <summary>
    /// Null stands for both unreadable text and a side out of range.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out var side) && side is >= Least and <= Most ? side : null;
}
