using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>Large room for a moment. On the managed heap it would linger, and bring on a full collection.</summary>
readonly unsafe ref struct NativeArray<T>(int length) : IDisposable where T : unmanaged
{
    readonly void* memory = NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));

    public Span<T> Items => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
