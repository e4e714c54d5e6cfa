/*
 * Converts between floats and bytes packed in a uint, colours as 0 to 255 and directions as signed
 * -127 to 127. The vector packers scale and round before they share Narrow, which itself only
 * truncates.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Rotwick.Platform;

/// <summary>Squeezes colours and directions into four bytes, the first part in the lowest.</summary>
public static class Packed
{
    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    public static byte FromFraction(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint FromFractions(Vector4 parts) =>
        Narrow(Vector4.ClampNative(parts, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 ToFractions(uint bytes)
    {
        var wide = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(bytes).AsByte()));
        return Vector128.ConvertToSingle(wide.AsInt32()).AsVector4() * (1 / 255f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint FromDirection(Vector3 unit) => Narrow(Vector4.Round(new Vector4(unit, 0) * 127));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 ToDirection(uint bytes)
    {
        // Widening as signed bytes keeps the sign: 0x81 becomes -127, and so -1.
        var wide = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(bytes).AsSByte()));
        return Vector128.ConvertToSingle(wide).AsVector3() * (1 / 127f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Narrow(Vector4 parts)
    {
        var whole = Vector128.ConvertToInt32Native(parts.AsVector128()).AsByte();
        // Takes bytes 0, 4, 8 and 12, the lowest of each integer; a part beyond a byte's range
        // would wrap.
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
