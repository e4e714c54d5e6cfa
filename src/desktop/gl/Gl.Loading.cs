/*
 * Finds the driver's functions at run time. A wrapper calls Find, which looks in Entries and on a
 * miss asks Load; that tries the library's exports first and the driver's own finder second.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Rotwick.Desktop;

static unsafe partial class Gl
{
    /// <summary>
    /// Keys are compared by reference, which spares hashing the text. This works because a
    /// compiled-in member name is the same string object at each call.
    /// </summary>
    static readonly Dictionary<string, nint> Entries = new(ReferenceEqualityComparer.Instance);

    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>Whether the processor does the work of a graphics card.</summary>
    public static bool IsSoftware => new string(GetString(RendererName)) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static byte[] ToCString(string text) => Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// The caller's name is the key: Enable becomes glEnable, so a wrapper must keep its OpenGL
    /// name.
    /// </summary>
    static nint Find([CallerMemberName] string name = "") =>
        Entries.TryGetValue(name, out var entry) ? entry : Entries[name] = Load("gl" + name);

    static nint Load(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var entry))
            return entry;

        // On Windows the library exports only the oldest functions, and this finder answers only
        // while a context is current.
        var finder = NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = ToCString(name))
            entry = ((delegate* unmanaged<byte*, nint>)finder)(text);
        return entry != 0 ? entry : throw new FatalException($"The graphics driver lacks {name}.");
    }
}
