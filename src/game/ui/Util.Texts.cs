/*
 * Converts loosely typed values, encodes and checks strings, and shortens times and amounts for
 * display. The GetFormatValue overloads differ by argument type: the int one passes its middle
 * range to the float one, while the decimal one works from its own tables of thresholds and
 * suffixes.
 */
using System.Text;

namespace Rotwick.Game;

public static partial class Util
{
    const int SecondsPerDay = 86_400;

    static readonly decimal[] DRankNums = [1e3m, 1e6m, 1e9m, 1e12m, 1e15m, 1e18m, 1e21m, 1e24m, 1e27m, 1e28m];
    /// <summary>
    /// Offset by one from the thresholds: DRankNums[i] goes with UVStr[i + 1], and the empty entry
    /// stands for no rank.
    /// </summary>
    static readonly string[] UVStr = ["", "K", "M", "G", "B", "T", "aa", "ab", "ac", "ad"];

    public static int Int(object? value) => Convert.ToInt32(value);

    public static long Long(object? value) => Convert.ToInt64(value);

    /// <summary>
    /// Midpoints round to the even digit, so 0.125 gives 0.12.
    /// </summary>
    public static float Float(object? value) => (float)Math.Round(Convert.ToSingle(value), 2);

    /// <summary>What follows the last underscore.</summary>
    public static string Uid(string text) => text[(text.LastIndexOf('_') + 1)..];

    public static string? ParseArgName(string text) => text.StartsWith('$') ? text[1..] : null;

    public static string Encode(string text) => Convert.ToBase64String(UTF8ToBytes(text));

    public static string Decode(string text) => BytesToUTF8(Convert.FromBase64String(text));

    public static string BytesToUTF8(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] UTF8ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Accepts any Unicode number character and rejects empty text, whereas IsNumber takes only 0
    /// to 9 and accepts empty text.
    /// </summary>
    public static bool IsNumeric(string? text) => !string.IsNullOrEmpty(text) && text.All(char.IsNumber);

    public static bool IsNumber(string text) => text.All(char.IsAsciiDigit);

    public static string HashToMD5Hex(string text) => md5(text);

    public static string md5(string text) => Tools.MD5(text);

    public static string FormatTimeIn24Hours(int seconds)
    {
        // Negative input shows 00:00 and a full day or more shows 24:00; 3725 seconds make 62
        // whole minutes, hence 01:02.
        var minutes = Math.Clamp(seconds, 0, SecondsPerDay) / 60;
        return $"{minutes / 60:D2}:{minutes % 60:D2}";
    }

    /// <summary>A short form such as 1.5K.</summary>
    public static string GetFormatValue(float number) => number switch
    {
        >= 1e3f and < 1e6f => $"{number / 1e3f:0.#}K",
        >= 1e6f and < 1e9f => $"{number / 1e6f:0.#}M",
        _ => $"{MathF.Ceiling(number):0}",
    };

    /// <inheritdoc cref="GetFormatValue(float)"/>
    public static string GetFormatValue(int number) =>
        number is >= 1000 and < 1_000_000_000 ? GetFormatValue((float)number) : $"{(float)number}";

    /// <summary>A short form such as 1.5K, with the decimal cut off rather than rounded.</summary>
    public static string GetFormatValue(decimal number)
    {
        // The search runs down from the second-last threshold, so rank + 1 stays within UVStr. For
        // 1590 the rank is 0, and 1.59 is cut to 1.5K.
        var rank = Array.FindLastIndex(DRankNums, DRankNums.Length - 2, threshold => threshold <= number);
        return rank < 0
            ? $"{decimal.Truncate(number)}"
            : $"{decimal.Round(number / DRankNums[rank], 1, MidpointRounding.ToZero):0.#}{UVStr[rank + 1]}";
    }
}
