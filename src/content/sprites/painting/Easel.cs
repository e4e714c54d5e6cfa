using System.Collections.Concurrent;
using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Paints a sprite in units of the interface, from its top left.</summary>
public sealed class Easel
{
    static readonly ConcurrentDictionary<string, Sprite> Made = [];

    readonly SKCanvas canvas;

    // While this is above 0, every shape is painted in ink and that much fatter.
    float silhouette;

    Easel(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>The sprite of a name, made once. It is painted when somebody first looks at it.</summary>
    /// <param name="density">Pixels to a unit; at 2 it is sharp on a 4K screen.</param>
    public static Sprite Sprite(
        string name, float width, float height, Action<Easel> paint, Vector2 border = default, float density = 2) =>
        Made.GetOrAdd(name, _ =>
        {
            var (columns, rows) = ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
            var picture = new Picture(columns, rows, () => Pixels(columns, rows, density, paint));
            return new Sprite(picture) { Name = name, Density = density, Border = border };
        });

    public void Fill(SKPath shape, Pigment pigment) => Draw(shape, pigment, lineWidth: null);

    public void Line(SKPath shape, Pigment pigment, float width) => Draw(shape, pigment, width);

    /// <summary>Fills a shape inside an outline of ink.</summary>
    public void Inked(SKPath shape, Pigment pigment, float outline = 4)
    {
        Line(shape, Theme.Ink, 2 * outline);
        Fill(shape, pigment);
    }

    /// <summary>A blurred shape: a glow or a soft shadow.</summary>
    public void Haze(SKPath shape, Pigment pigment, float blur)
    {
        if (silhouette == 0)
            Draw(shape, pigment, lineWidth: null, blur);
    }

    /// <summary>Copies the whole picture of another sprite, from the origin.</summary>
    public void Print(Sprite sprite)
    {
        var picture = sprite.Picture;
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        var area = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Paints something inside one outline of ink, a little heavier below.</summary>
    public void Sticker(Action<Easel> paint, float outline = 4)
    {
        silhouette = outline;
        paint(this);
        using (At(0, outline / 2))
            paint(this);

        silhouette = 0;
        paint(this);
    }

    /// <summary>Moves, scales and turns (clockwise, in degrees) what is painted within the scope.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Keeps what is painted within the scope inside a shape.</summary>
    public IDisposable Inside(SKPath shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    static byte[] Pixels(int width, int height, float density, Action<Easel> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        paint(new Easel(canvas));
        return bitmap.Bytes;
    }

    void Draw(SKPath shape, Pigment pigment, float? lineWidth, float blur = 0)
    {
        using var shader = (silhouette > 0 ? Theme.Ink : pigment).Over(shape);
        using var paint = new SKPaint
        {
            Shader = shader,
            IsAntialias = true,
            IsDither = true,
            IsStroke = lineWidth is not null,
            StrokeWidth = (lineWidth ?? 0) + 2 * silhouette,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };
        canvas.DrawPath(shape, paint);

        if (silhouette > 0 && !paint.IsStroke)
        {
            paint.IsStroke = true;
            canvas.DrawPath(shape, paint);
        }
    }
}
