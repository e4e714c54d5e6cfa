using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>Functions of system libraries that the game can do without.</summary>
static class LinuxLibrary
{
    /// <summary>The function's address, or 0 if this machine lacks it.</summary>
    public static nint Find(string library, string function) =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && NativeLibrary.TryLoad(library, out var handle)
        && NativeLibrary.TryGetExport(handle, function, out var entry) ? entry : 0;
}
