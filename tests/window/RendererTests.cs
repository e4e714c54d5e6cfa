using System.Diagnostics;
using SkiaSharp;

namespace Rotwick.Window.Tests;

/// <summary>Pictures that the playtest's shots draw through the real renderer, looked at pixel by pixel.</summary>
public sealed class RendererTests : IDisposable
{
    readonly Desk desk = new();
    readonly string folder = Directory.CreateTempSubdirectory("rotwick-shots-").FullName;

    public void Dispose()
    {
        desk.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The townspeople from the battle camera, over plain paving: all that is bright in colour is theirs. Drawn
    /// without their light and colours, each is a solid shape of ink.
    /// </summary>
    [WindowFact]
    public void The_townspeople_are_drawn_lit_and_in_their_colours()
    {
        var (path, pixels) = Shoot("roles-battle");

        // In colour, they fill about a twelfth of the picture.
        var colourful = pixels.Average(pixel => IsColourful(pixel) ? 1f : 0);
        if (colourful <= 0.04f)
        {
            var kept = Evidence.Keep("roles-battle.png", File.ReadAllBytes(path));
            Assert.Fail($"Only {colourful:P1} of {kept} is in colour.");
        }
    }

    static bool IsColourful(SKColor pixel) =>
        Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))
        > 90;

    (string Path, SKColor[] Pixels) Shoot(string shot)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Rotwick.Playtest.dll");
        string[] arguments = [tool, "shots", "--only", shot, "--out", folder, "--size", $"{Desk.Width}x{Desk.Height}"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = desk.Display;
        using var process = Process.Start(start)!;
        var (listed, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Patience.Until(() => process.HasExited, () => $"The shot {shot} was not taken.");
        process.WaitForExit();
        listed.Wait();
        Assert.True(process.ExitCode == 0, $"The shot {shot} ended with {process.ExitCode}: {errors.Result}");

        var path = Path.Combine(folder, $"{shot}.png");
        using var picture = SKBitmap.Decode(path);
        return (path, picture.Pixels);
    }
}
