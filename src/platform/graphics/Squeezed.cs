using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>A large array that is seldom read, kept compressed.</summary>
sealed class Squeezed<T> where T : unmanaged
{
    readonly Block[] blocks;

    /// <summary>Whoever reads it twice in a row gets the same array.</summary>
    WeakReference<T[]>? lastRead;

    public Squeezed(ReadOnlySpan<T> items) => blocks = items.IsEmpty ? [] : [new Block(Compress(items), items.Length)];

    /// <summary>Puts some arrays one after the other, without unpacking them.</summary>
    public Squeezed(IEnumerable<Squeezed<T>> parts) => blocks = [.. parts.SelectMany(part => part.blocks)];

    public T[] Read()
    {
        if (lastRead is not null && lastRead.TryGetTarget(out var items))
            return items;

        CopyTo(items = new T[blocks.Sum(block => block.Length)]);
        lastRead = new WeakReference<T[]>(items);
        return items;
    }

    public void CopyTo(Span<T> target)
    {
        foreach (var (bytes, length) in blocks)
        {
            BrotliDecoder.TryDecompress(bytes, MemoryMarshal.AsBytes(target[..length]), out _);
            target = target[length..];
        }
    }

    static byte[] Compress(ReadOnlySpan<T> items)
    {
        using var stream = new MemoryStream();
        using (var encoder = new BrotliStream(stream, CompressionLevel.Fastest, leaveOpen: true))
            encoder.Write(MemoryMarshal.AsBytes(items));
        return stream.ToArray();
    }

    readonly record struct Block(byte[] Bytes, int Length);
}
