/*
 * Names the shared colours once, each turned from its hex number into a Paint by that type's
 * implicit conversion. Models read them directly or derive variants from them, so changing a value
 * here recolours whatever uses it.
 */
namespace Rotwick.Content;

/// <summary>The colours that models share, so that the town and its people look made by one hand.</summary>
public static class Palette
{
    /// <summary>
    /// Paint is an immutable struct, so Red.Glowing() or Boots * 0.6 makes a copy and leaves the
    /// shared colour alone. Being readonly fields and not constants, these cannot serve as default
    /// parameter values; glow and pattern keep their defaults here.
    /// </summary>
    public static readonly Paint Ink = 0x221A30;
    public static readonly Paint Shadow = 0x221C3C;
    public static readonly Paint White = 0xFBF6EC;
    public static readonly Paint Ivory = 0xF4ECC8;
    public static readonly Paint Red = 0xEE3B3B;
    public static readonly Paint Orange = 0xFF7A1E;
    public static readonly Paint Yellow = 0xFFC628;
    public static readonly Paint Green = 0x3CB04A;
    public static readonly Paint Teal = 0x19B9A4;
    public static readonly Paint Cyan = 0x39C6F4;
    public static readonly Paint Blue = 0x2F86F5;
    public static readonly Paint Navy = 0x23366E;
    public static readonly Paint Violet = 0x8A4CF0;
    public static readonly Paint Pink = 0xF055A0;

    public static readonly Paint Gunmetal = 0x30354C;
    public static readonly Paint Steel = 0x58627E;
    public static readonly Paint Silver = 0xAAB4CC;
    public static readonly Paint Brass = 0xF0B038;
    public static readonly Paint Iron = 0x3C4458;
    public static readonly Paint Rubber = 0x3C3C4C;
    public static readonly Paint Leather = 0x8A4C28;
    public static readonly Paint Walnut = 0x9A5226;
    public static readonly Paint Timber = 0xA87C54;
    public static readonly Paint Bark = 0x7A5840;

    public static readonly Paint Paving = 0xA49C8C;
    public static readonly Paint Grass = 0x7C9C5C;
    public static readonly Paint Stone = 0xB4A898;
    public static readonly Paint Cream = 0xEDE2CC;
    public static readonly Paint DarkLeaves = 0x3F7058;
    public static readonly Paint LightLeaves = 0x8CB45E;
}
