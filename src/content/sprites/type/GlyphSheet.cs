/*
 * Draws glyphs in white and packs them into shared pictures, returning where each one lies. Add
 * measures the shape, Reserve finds room from left to right on the current shelf, and Paint copies
 * the pixels there. Only the newest page is kept here; earlier ones live on through the glyphs
 * that refer to them. Nothing is ever moved or freed within a page.
 */
using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Packs white glyphs onto pages, shelf by shelf.</summary>
sealed class GlyphSheet
{
    // Small, because a page goes to the graphics card again whenever it gains a glyph.
    const int PageSize = 512;
    /// <summary>
    /// Clear pixels around each glyph, so that smoothed edges are not cut off and neighbours do not
    /// show when the picture is filtered.
    /// </summary>
    const int Margin = 2;

    Picture? page;
    int left;
    int shelfTop;
    int shelfHeight;

    /// <summary>Paints a shape that stands on the origin, grown by some pixels on every side.</summary>
    public Glyph Add(SKPath shape, float growth, int fontSize)
    {
        // Rounds outwards to whole pixels, so a left edge at -2.6 becomes -3 and nothing is
        // clipped.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, growth + Margin, growth + Margin), true);
        var (picture, x, y) = Reserve(bounds.Width, bounds.Height);
        Paint(shape, growth, bounds, picture, x, y);

        float width = picture.Width, height = picture.Height, em = fontSize;
        // Uv is a fraction of the picture, Bounds a fraction of the font size with Y turned
        // upwards. At size 40, a bottom 5 pixels below the baseline gives -5 / 40 = -0.125.
        return new Glyph(
            picture,
            Uv: new(x / width, y / height, bounds.Width / width, bounds.Height / height),
            Bounds: new(bounds.Left / em, -bounds.Bottom / em, bounds.Width / em, bounds.Height / em));
    }

    static void Paint(SKPath shape, float growth, SKRectI bounds, Picture picture, int x, int y)
    {
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(shape, paint);
        // Half of a stroke falls outside the path, so twice the growth widens the glyph by growth
        // on every side.
        if (growth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * growth);
            canvas.DrawPath(shape, paint);
        }

        for (var row = 0; row < bounds.Height; row++)
        {
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes)
                .CopyTo(picture.Pixels.AsSpan(((y + row) * picture.Width + x) * bitmap.BytesPerPixel));
        }
        picture.MarkChanged();
    }

    (Picture Picture, int X, int Y) Reserve(int width, int height)
    {
        // A glyph over 256 pixels either way gets a picture to itself and leaves the current shelf
        // as it was.
        if (Math.Max(width, height) > PageSize / 2)
            return (new Picture(width, height) { HasMipmaps = false }, 0, 0);

        // The shelf must wrap before the page is checked, because wrapping moves shelfTop down.
        // With left at 480, a width of 40 would reach 520, past 512, and so starts a new shelf.
        if (left + width > PageSize)
            (left, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        if (page is null || shelfTop + height > PageSize)
            (page, left, shelfTop, shelfHeight) = (new Picture(PageSize, PageSize) { HasMipmaps = false }, 0, 0, 0);

        shelfHeight = Math.Max(shelfHeight, height);
        left += width;
        return (page, left - width, shelfTop);
    }
}
