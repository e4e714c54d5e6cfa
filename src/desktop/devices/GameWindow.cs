using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rotwick.Desktop;

/// <summary>The window, and with it the OpenGL context. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Rotwick";

    static readonly PixelSize Smallest = new(640, 360);
    static readonly PixelSize Modest = new(1280, 720);

    /// <summary>How the log tells of a missing interface, a missing version and a missing pixel format.</summary>
    static readonly string[] OldDriverSigns =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];

    Target? surface;

    GameWindow(PixelSize size, ConfigFlags flags)
    {
        Heaps.KeepFreedBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WatchLog);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool WantsToClose => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    internal Target Surface => Target.Keep(ref surface, Size.Width, Size.Height, Target.Window);

    /// <summary>Without a size it takes most of the monitor, unless the processor has to do the drawing.</summary>
    public static GameWindow Open(PixelSize? size, bool waitsForMonitor = true)
    {
        // Unless told to run always, the library does not return from a minimised window, not even to close it.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (waitsForMonitor ? ConfigFlags.VSyncHint : 0);
        var window = new GameWindow(size ?? Modest, flags);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        if (size is null && !Gl.IsSoftware)
            FitToMonitor();
        return window;
    }

    /// <summary>A window that is never shown, for drawing into pictures.</summary>
    public static GameWindow OpenHidden() => new(Smallest, ConfigFlags.HiddenWindow);

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    static void FitToMonitor()
    {
        const float Share = 0.8f;

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(16, 9) * MathF.Floor(Math.Min(room.X / 16, room.Y / 9) * Share);
        if (size.X <= Modest.Width)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The library would crash just after these warnings, and nothing can be thrown through it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void WatchLog(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        var trouble = line.Contains("Failed to initialize GLFW") ? "no display was found"
            : OldDriverSigns.Any(line.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (trouble is null)
            return;

        Console.Error.WriteLine($"{Title} cannot open its window: {trouble}.");
        Environment.Exit(1);
    }
}
