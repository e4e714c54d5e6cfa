using System.Buffers.Binary;
using System.IO.Compression;

namespace Rotwick.Platform;

/// <summary>Writes pixels as a PNG file.</summary>
public static class Png
{
    const int Channels = 4;

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    // Eight bits to a channel, colour with alpha, and the only compression, filtering and order that need no work.
    static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    /// <summary>The file for pixels that are laid out as those of a <see cref="Picture"/>.</summary>
    public static byte[] Encode(int width, int height, byte[] pixels) =>
    [
        .. Signature,
        .. Chunk([.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), .. Format]),
        .. Chunk([.. "IDAT"u8, .. Compressed(width, pixels)]),
        .. Chunk([.. "IEND"u8]),
    ];

    static byte[] Compressed(int width, byte[] pixels)
    {
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            foreach (var row in pixels.Chunk(width * Channels))
            {
                Straighten(row);
                packer.WriteByte(0);
                packer.Write(row);
            }
        }
        return packed.ToArray();
    }

    // A PNG's colours are not premultiplied.
    static void Straighten(byte[] row)
    {
        for (var i = 0; i < row.Length; i++)
        {
            var alpha = row[i | (Channels - 1)];
            if (i % Channels != Channels - 1 && alpha > 0)
                row[i] = (byte)Math.Min(row[i] * 255 / alpha, 255);
        }
    }

    static byte[] Chunk(byte[] nameAndData) =>
        [.. BigEndian((uint)nameAndData.Length - 4), .. nameAndData, .. BigEndian(Crc32(nameAndData))];

    static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }
        return ~crc;
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
