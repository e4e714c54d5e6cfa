using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>
/// The window library only tells whether a button is down, and so loses a click that is shorter than a picture. Under
/// X11, where a software renderer can make pictures long, this looks at the events before the library takes them.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4, ButtonRelease = 5;
    const int EventSize = 192;

    static readonly Key[] Buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];
    static readonly List<Click> Seen = [];
    static readonly nint GetDisplay = LinuxLibrary.Find("libGL.so.1", "glXGetCurrentDisplay");
    static readonly nint CheckEvents = LinuxLibrary.Find("libX11.so.6", "XCheckIfEvent");

    /// <summary>The presses and releases that are waiting, in their order. Without X11 there are none.</summary>
    public static List<Click> Peek()
    {
        Seen.Clear();
        var display = GetDisplay == 0 || CheckEvents == 0 ? 0 : ((delegate* unmanaged<nint>)GetDisplay)();
        if (display == 0)
            return Seen;

        var unused = stackalloc byte[EventSize];
        ((delegate* unmanaged<nint, byte*, delegate* unmanaged<nint, ButtonEvent*, nint, int>, nint, int>)CheckEvents)(
            display, unused, &Note, 0);
        return Seen;
    }

    /// <summary>Is shown every waiting event, and takes none.</summary>
    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* shown, nint argument)
    {
        if (shown->Type is ButtonPress or ButtonRelease && shown->Button < Buttons.Length)
            Seen.Add(new Click(Buttons[shown->Button], shown->Type == ButtonPress, new Vector2(shown->X, shown->Y)));
        return 0;
    }

    public readonly record struct Click(Key Button, bool IsDown, Vector2 FromTopLeft);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
