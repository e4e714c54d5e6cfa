using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>A large array that is seldom read, kept compressed.</summary>
sealed class Squeezed<T> where T : unmanaged
{
    readonly byte[] bytes;
    readonly int length;

    /// <summary>Whoever reads it twice in a row gets the same array.</summary>
    readonly WeakReference<T[]?> lastRead = new(null);

    /// <param name="parts">Are put one after the other.</param>
    public Squeezed(params T[][] parts)
    {
        using var stream = new MemoryStream();
        using (var encoder = new BrotliStream(stream, CompressionLevel.Fastest, leaveOpen: true))
        {
            foreach (var part in parts)
                encoder.Write(MemoryMarshal.AsBytes(part.AsSpan()));
        }

        (bytes, length) = (stream.ToArray(), parts.Sum(part => part.Length));
    }

    public T[] Read()
    {
        if (lastRead.TryGetTarget(out var items))
            return items;

        CopyTo(items = new T[length]);
        lastRead.SetTarget(items);
        return items;
    }

    public void CopyTo(Span<T> target) =>
        BrotliDecoder.TryDecompress(bytes, MemoryMarshal.AsBytes(target[..length]), out _);
}
