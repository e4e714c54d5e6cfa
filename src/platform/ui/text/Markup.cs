using System.Globalization;
using System.Text;

namespace Rotwick.Platform;

/// <summary>
/// A code point with the size and colour that markup gave it, if any. One that <paramref name="IsJoined"/> belongs to
/// the character before it, as an accent or an emoji's skin tone does, and no line may start with it.
/// </summary>
readonly record struct Letter(int Code, float? Size, Color? Color, bool IsJoined = false);

/// <summary>
/// The tags that a text understands: <c>&lt;color=#RRGGBB&gt;</c> (or with alpha, or a colour's name) and
/// <c>&lt;size=60&gt;</c>, each with its closing tag. Anything else is shown as it stands.
/// </summary>
public static class Markup
{
    // A word joiner: it takes no room, and no tag begins with it.
    const char TagBreaker = '\u2060';

    static readonly Stack<Color> colors = [];
    static readonly Stack<float> sizes = [];

    /// <summary>Makes text from outside, such as a player's name, show letter for letter inside markup.</summary>
    public static string Literal(string text) => text.Replace("<", $"<{TagBreaker}");

    /// <summary>What a reader sees of marked-up text.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, readsTags: true, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Code)));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        // What is left of the character that the last letter began, in UTF-16 units; a tag ends it.
        var (characterLeft, isJoined) = (0, false);
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                characterLeft = 0;
                continue;
            }

            if (characterLeft <= 0)
                (characterLeft, isJoined) = (StringInfo.GetNextTextElementLength(text), false);
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            characterLeft -= length;
            if (rune.Value is TagBreaker or '\r')
                continue;

            letters.Add(new(rune.Value, Innermost(sizes), Innermost(colors), isJoined));
            isJoined = true;
        }
    }

    static T? Innermost<T>(Stack<T> open) where T : struct => open.TryPeek(out var value) ? value : null;

    static bool TryApply(ReadOnlySpan<char> tag)
    {
        if (tag is "/color")
            return colors.TryPop(out _);
        if (tag is "/size")
            return sizes.TryPop(out _);

        if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } color)
            colors.Push(color);
        else if (tag.StartsWith("size=") && byte.TryParse(tag["size=".Length..], out var size))
            sizes.Push(size);
        else
            return false;

        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. { Length: 6 } digits] when TryHex(digits, out var rgb) => Color.Hex((int)rgb),
        ['#', .. { Length: 8 } digits] when TryHex(digits, out var rgba) =>
            Color.Hex((int)(rgba >> 8)) with { A = (rgba & 0xFF) / 255f },
        "white" => Color.White,
        "red" => Color.Hex(0xFF6B6B),
        "green" => Color.Hex(0x7CE878),
        "yellow" => Color.Hex(0xFFD84A),
        _ => null,
    };

    static bool TryHex(ReadOnlySpan<char> digits, out uint value) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
