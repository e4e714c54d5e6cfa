using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Shapes to paint, with Y running down. Import it statically.</summary>
public static class Figure
{
    /// <summary>A shape in the path language of SVG.</summary>
    public static SKPath Svg(string path) => SKPath.ParseSvgPathData(path);

    public static SKPath Polygon(params float[] corners) => Svg($"M{string.Join(' ', corners)}Z");

    public static SKPath Polyline(params float[] points) => Svg($"M{string.Join(' ', points)}");

    public static SKPath Block(float x, float y, float width, float height, float radius = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRoundRect(SKRect.Create(x, y, width, height), radius));
        return path.Detach();
    }

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>Part of a circle, in degrees clockwise from three o'clock.</summary>
    public static SKPath Arc(float x, float y, float radius, float start, float sweep)
    {
        using var path = new SKPathBuilder();
        path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), start, sweep);
        return path.Detach();
    }

    /// <summary>A star with a point upwards; with equal radii, a regular polygon of twice as many corners.</summary>
    public static SKPath StarShape(float x, float y, float outer, float inner, int points = 5) => Polygon(
    [
        .. Enumerable.Range(0, 2 * points).SelectMany(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        }),
    ]);

    /// <summary>A symbol of the icon font around a point.</summary>
    public static SKPath Sign(Symbol symbol, float x, float y, float size)
    {
        using var font = Typefaces.Symbols.At(size);
        var shape = font.GetTextPath(char.ConvertFromUtf32((int)symbol));
        return shape.Moved(x - shape.TightBounds.MidX, y - shape.TightBounds.MidY);
    }

    /// <summary>A line of text whose capitals are centred on a point.</summary>
    public static SKPath Writing(string text, float x, float y, float size, bool isSlanted = false)
    {
        using var font = Typefaces.Letters.At(size, isSlanted);
        var shape = font.GetTextPath(text);
        return shape.Moved(x - shape.TightBounds.MidX, y + size * Typefaces.CapHeight / 2);
    }

    public static SKPath Moved(this SKPath shape, float x, float y)
    {
        var moved = new SKPath(shape);
        moved.Transform(SKMatrix.CreateTranslation(x, y));
        return moved;
    }
}
