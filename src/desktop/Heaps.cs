namespace Rotwick.Desktop;

/// <summary>Says when freed memory is worth keeping, and when it should go back to the system.</summary>
static unsafe class Heaps
{
    /// <summary>
    /// A software renderer takes and frees megabytes for every picture. Left to itself the C library hands them back
    /// each time, which can double the time that a picture takes.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8, Megabyte = 1 << 20;

        var setOption = (delegate* unmanaged<int, int, int>)LinuxLibrary.Find("libc.so.6", "mallopt");
        if (setOption is null)
            return;

        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 8 * Megabyte);

        // Otherwise every thread that has painted a picture keeps an arena of its own.
        setOption(MostArenas, 2);
    }

    /// <summary>
    /// Gives back what the building of a scene has left over. It takes too long for any other moment.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)LinuxLibrary.Find("libc.so.6", "malloc_trim");
        if (trim is not null)
            trim(0);
    }
}
