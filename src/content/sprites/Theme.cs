/*
 * Holds the shared palette as 0xRRGGBB values, from which the painting code derives its shades;
 * Ink also serves as the outline of stickers and inked shapes, and Skins compares a colour with
 * Gold to pick special shades.
 */
namespace Rotwick.Content;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static readonly Color Ink = 0x14112A;
    public static readonly Color Panel = 0x262B4D;
    public static readonly Color Card = 0x38406E;
    public static readonly Color Well = 0x1C2040;
    public static readonly Color Track = 0x30345A;

    /// <summary>An ordinary button.</summary>
    public static readonly Color Blue = 0x4A56A0;

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Gold = 0xFFC628;

    public static readonly Color Green = 0x5CD65A;
    public static readonly Color Cyan = 0x39C6F4;
    public static readonly Color Red = 0xF5484D;
    public static readonly Color Orange = 0xFF9440;
    public static readonly Color Violet = 0xA070F0;

    public static readonly Color White = 0xFFFFFF;
    public static readonly Color Paper = 0xFFFBF0;
    public static readonly Color Dim = 0xAEB6DD;

    /// <summary>
    /// White takes on the colour's own alpha before the blend, so only the hue moves and a
    /// translucent colour stays as translucent as it was.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, White.WithAlpha(color.A), amount);
}
