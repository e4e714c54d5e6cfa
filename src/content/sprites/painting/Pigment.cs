/*
 * Turns colours into Skia shaders at the moment a shape is painted. A pigment keeps only a
 * function from a shape's bounds to a shader, so one pigment can serve many shapes and Down or
 * Across fits its gradient to each. Easel calls Over for every draw and disposes of the shader it
 * gets.
 */
using SkiaSharp;

namespace Rotwick.Content;

/// <summary>A colour, or colours that blend across whatever shape they paint.</summary>
public sealed class Pigment
{
    readonly Func<SKRect, SKShader> shade;

    Pigment(Func<SKRect, SKShader> shade) => this.shade = shade;

    public static implicit operator Pigment(Color color) => new(_ => SKShader.CreateColor(ToSkia(color)));

    public static implicit operator Pigment(int rgb) => Color.Hex(rgb);

    /// <summary>From top to bottom.</summary>
    public static Pigment Down(params Color[] colors) => new(area => SKShader.CreateLinearGradient(
        new(0, area.Top), new(0, area.Bottom), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>From left to right.</summary>
    public static Pigment Across(params Color[] colors) => new(area => SKShader.CreateLinearGradient(
        new(area.Left, 0), new(area.Right, 0), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>Outwards from a point.</summary>
    public static Pigment Around(float x, float y, float radius, params Color[] colors) => new(_ =>
        SKShader.CreateRadialGradient(new(x, y), radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>
    /// Tight bounds enclose the curve itself, not its control points, which would stretch the
    /// gradient beyond the visible shape.
    /// </summary>
    internal SKShader Over(SKPath shape) => shade(shape.TightBounds);

    static SKColor ToSkia(Color color)
    {
        // Red sits in the lowest byte and alpha in the highest: opaque 0x14112A packs to
        // 0xFF2A1114.
        var packed = color.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
