/*
 * Offers integer bit operators as methods and converts numbers to and from byte arrays. Multi-byte
 * values put their lowest byte first, whatever the machine's own order. The readers take their
 * bytes from the start of the array and ignore any that follow.
 */
using System.Buffers.Binary;

namespace Rotwick.Game;

public static partial class Util
{
    public static int BitLshift(int n, int c) => n << c;

    public static int BitRshift(int n, int c) => n >> c;

    public static int Inv(int n) => ~n;

    public static int BitAnd(int a, int b) => a & b;

    public static int BitOr(int a, int b) => a | b;

    public static int BitXor(int a, int b) => a ^ b;

    public static sbyte ByteToInt8(byte[]? bytes) => bytes switch
    {
        null => throw new ArgumentException("bytes == null !!!"),
        [] => throw new ArgumentOutOfRangeException(null, "startIndex >= bytes.Length !!!"),
        _ => (sbyte)bytes[0],
    };

    /// <summary>
    /// Takes 0 to 255; other values, such as -1 or 256, throw an OverflowException instead of
    /// losing their high bits.
    /// </summary>
    public static byte[] Int8ToByte(int value) => [checked((byte)value)];

    public static short ByteToInt16(byte[] bytes) => BinaryPrimitives.ReadInt16LittleEndian(bytes);

    public static byte[] Int16ToByte(short value) => [(byte)value, (byte)(value >> 8)];

    public static double ByteToNumber(byte[] bytes) => BinaryPrimitives.ReadDoubleLittleEndian(bytes);

    public static byte[] NumberToByte(double value)
    {
        var bytes = new byte[sizeof(double)];
        BinaryPrimitives.WriteDoubleLittleEndian(bytes, value);
        return bytes;
    }
}
