/*
 * Unpacks the font in two passes: Unpack reads the directory of tags and lengths, then fills the
 * tables from the single Brotli stream behind it. Assemble lays them out again behind a plain
 * header and one record per table. Everything is held in memory, and numbers are big-endian.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Rotwick.Bake;

/// <summary>Turns a WOFF2 font whose tables are not transformed into a plain OpenType file.</summary>
static class WebFont
{
    const int WebHeaderSize = 48;
    const int PlainHeaderSize = 12;
    const int RecordSize = 16;
    const int SpelledOutTag = 63;

    // The start of the format's list of tags that it stores as a number.
    const string KnownTags =
        "cmapheadhheahmtxmaxpnameOS/2postcvt fpgmglyflocaprepCFF VORGEBDTEBLCgasphdmxkernLTSHPCLTVDMXvheavmtx"
        + "BASEGDEFGPOSGSUB";

    public static byte[] Unpack(byte[] webFont)
    {
        using var input = new MemoryStream(webFont) { Position = WebHeaderSize };
        var tables = new (string Tag, byte[] Bytes)[BinaryPrimitives.ReadUInt16BigEndian(webFont.AsSpan(12))];
        for (var i = 0; i < tables.Length; i++)
            tables[i] = (ReadTag(input), new byte[ReadLength(input)]);

        using var packed = new BrotliStream(input, CompressionMode.Decompress);
        // The tables lie end to end in the stream without marks between them, so they must be read
        // in directory order and sorted by tag only afterwards.
        foreach (var table in tables)
            packed.ReadExactly(table.Bytes);

        return Assemble(flavour: webFont.AsSpan(4, 4), [.. tables.OrderBy(t => t.Tag, StringComparer.Ordinal)]);
    }

    static string ReadTag(Stream input)
    {
        var flags = input.ReadByte();
        var (index, transform) = (flags & SpelledOutTag, flags >> 6);
        // The BinaryReader is left undisposed, as disposing it would close the input that the next
        // reads need.
        var tag = index == SpelledOutTag
            ? Encoding.ASCII.GetString(new BinaryReader(input).ReadBytes(4))
            : KnownTags.Substring(index * 4, 4);

        // For glyf and loca, 3 means stored as is, and for the others 0 does. So 0xCA, with index
        // 10 and transform 3, is accepted as glyf. A transformed table would also have a second
        // length, which is not read here.
        var untransformed = tag is "glyf" or "loca" ? 3 : 0;
        return transform == untransformed ? tag : throw new InvalidDataException($"The table {tag} is transformed.");
    }

    // Seven bits to a byte, the highest first.
    static int ReadLength(Stream input)
    {
        // The bytes 0x81 0x00 give 1, then 1 << 7 | 0 = 128; a byte below 0x80 ends the number.
        int length = 0, next;
        do
        {
            next = input.ReadByte();
            length = length << 7 | next & 0x7F;
        }
        while (next >= 0x80);

        return length;
    }

    static byte[] Assemble(ReadOnlySpan<byte> flavour, (string Tag, byte[] Bytes)[] tables)
    {
        var offset = PlainHeaderSize + RecordSize * tables.Length;
        var font = new byte[offset + tables.Sum(table => Padded(table.Bytes.Length))];
        // These fields describe a binary search over the records. Ten tables give a depth of 3, a
        // range of 16 << 3 = 128 and a remainder of 160 - 128 = 32.
        var searchDepth = int.Log2(tables.Length);
        var searchRange = RecordSize << searchDepth;

        flavour.CopyTo(font);
        BinaryPrimitives.WriteInt32BigEndian(font.AsSpan(4), tables.Length << 16 | searchRange);
        BinaryPrimitives.WriteInt32BigEndian(
            font.AsSpan(8), searchDepth << 16 | RecordSize * tables.Length - searchRange);

        foreach (var (index, (tag, bytes)) in tables.Index())
        {
            var record = font.AsSpan(PlainHeaderSize + RecordSize * index);
            // The copy must precede the checksum, which is taken from the new file so as to
            // include the zeros that pad the table. The record's length leaves the padding out.
            bytes.CopyTo(font, offset);
            Encoding.ASCII.GetBytes(tag, record);
            BinaryPrimitives.WriteInt32BigEndian(record[4..], Checksum(font.AsSpan(offset, Padded(bytes.Length))));
            BinaryPrimitives.WriteInt32BigEndian(record[8..], offset);
            BinaryPrimitives.WriteInt32BigEndian(record[12..], bytes.Length);
            offset += Padded(bytes.Length);
        }

        return font;
    }

    /// <summary>
    /// Rounds up to a multiple of four: 5 becomes 8, and 8 stays 8.
    /// </summary>
    static int Padded(int length) => (length + 3) & ~3;

    /// <summary>
    /// Needs a padded length, as reading a last word of fewer than four bytes would throw. The sum
    /// is meant to wrap around at 32 bits, where signed and unsigned addition give the same bits.
    /// </summary>
    static int Checksum(ReadOnlySpan<byte> table)
    {
        var sum = 0;
        for (var i = 0; i < table.Length; i += sizeof(int))
            sum += BinaryPrimitives.ReadInt32BigEndian(table[i..]);

        return sum;
    }
}
