using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>
/// The font of the floating numbers. Digits are gold for a critical hit; the letters A to J stand for the digits of
/// damage dealt, O to X for damage taken, and a to j for healing.
/// </summary>
public static class DamageDigits
{
    const float Height = 96;
    const float FontSize = 84;
    const float Outline = 8;
    const float Margin = 13;

    static readonly Dictionary<int, Sprite> Digits = Pictures();

    public static Font Font { get; } = new SpriteFont(Digits, overlap: (2 * Margin - 3) / Height);

    /// <summary>Paints all digits now rather than at the first hit that shows each.</summary>
    internal static void Prepare()
    {
        foreach (var digit in Digits.Values)
            digit.Picture.Prepare();
    }

    static Dictionary<int, Sprite> Pictures()
    {
        var critical = Pigment.Down(0xFFF080, Theme.Gold, 0xFF9420);
        var dealt = Pigment.Down(0xFFFFFF, 0xFFFFFF, 0xD4DAF4);
        var taken = Pigment.Down(0xFF9A8C, Theme.Red, 0xE03040);
        var healed = Pigment.Down(0xC8FFB8, Theme.Green, 0x38B848);

        var pictures = new Dictionary<int, Sprite> { ['!'] = Spark(critical), ['+'] = Digit('+', '+', healed) };
        foreach (var (zero, pigment) in ((char, Pigment)[])[('0', critical), ('A', dealt), ('O', taken), ('a', healed)])
        {
            for (var digit = 0; digit < 10; digit++)
                pictures[zero + digit] = Digit((char)(zero + digit), (char)('0' + digit), pigment);
        }
        return pictures;
    }

    /// <summary>Stands before the number of a critical hit, where an exclamation mark would read as a 1.</summary>
    static Sprite Spark(Pigment pigment) => Easel.Sprite("Critical spark", 72, Height, density: 1.5f, paint: p =>
        p.Sticker(it => it.Fill(Polygon(46, 14, 14, 54, 32, 54, 25, 82, 58, 40, 40, 40), pigment), Outline));

    static Sprite Digit(char code, char shown, Pigment pigment)
    {
        var shape = Writing($"{shown}", 0, Height / 2 - 2, FontSize, isSlanted: true);
        var width = MathF.Ceiling(shape.TightBounds.Width) + 2 * Margin;
        return Easel.Sprite($"Digit {code}", width, Height, density: 1.5f, paint: p =>
        {
            using var middle = p.At(width / 2, 0);
            p.Sticker(it => it.Fill(shape, pigment), Outline);
            p.Line(shape, pigment, 3);
        });
    }
}
