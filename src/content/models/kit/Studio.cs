using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rotwick.Content;

/// <summary>Paints the solid part of a mesh as a lit, inked picture. Needs no graphics card or main thread.</summary>
public sealed record Studio(int Width, int Height)
{
    const int Samples = 2;
    const int ShadowSize = 512;
    const float Gamma = 2.2f;

    // As the viewer sees them: a warm key light from the upper right, a cool rim from behind on the left.
    static readonly Vector3 TowardsSun = Vector3.Normalize(new(0.45f, 0.55f, -0.72f));
    static readonly Vector3 TowardsRim = Vector3.Normalize(new(-0.6f, 0.35f, 0.3f));
    static readonly Vector3 SunLight = new(0.82f, 0.72f, 0.54f);
    static readonly Vector3 SkyLight = new(0.62f, 0.6f, 0.76f);
    static readonly Vector3 GroundLight = new(0.54f, 0.4f, 0.44f);
    static readonly Vector3 RimLight = new(0.9f, 1.5f, 2.2f);
    static readonly SKColor InkColor = new(0xFF14112A);

    /// <summary>How far the model is turned: at 180 it faces the viewer, at 90 it points to the right.</summary>
    public float Yaw { get; init; } = 180;

    /// <summary>How far the viewer looks down.</summary>
    public float Pitch { get; init; }

    /// <summary>How far the picture is turned anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The point of the model in the middle, and the height shown. Without it the whole model fits.</summary>
    public (Xyz Centre, double Height)? Frame { get; init; }

    /// <summary>The width of the ink line, in pixels.</summary>
    public float Outline { get; init; } = 3;

    /// <summary>Behind the model, lighter in the middle; clear by default.</summary>
    public Color Backdrop { get; init; }

    /// <summary>The radius of the picture's corners, in pixels.</summary>
    public float Rounding { get; init; }

    /// <summary>The picture is painted when its pixels are first asked for.</summary>
    public Picture Paint(Mesh mesh) => new(Width, Height, () => Ink(Light(mesh.Opaque)));

    uint[] Light(Vertex[] corners)
    {
        var (width, height) = (Width * Samples, Height * Samples);
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Pitch))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(Roll));
        var toPixels = Frame is var (centre, shown)
            ? ToPixels(view, Vector3.Transform(centre, view), height / (float)shown, width, height)
            : Fit(corners, view, width, height, (Outline + 1) * Samples);
        var seen = new DepthBuffer(corners, toPixels, width, height);

        var sunView = view * Matrix4x4.CreateLookToLeftHanded(default, -TowardsSun, Vector3.UnitY);
        var toShadows = Fit(corners, sunView, ShadowSize, ShadowSize, margin: 0);
        var shadows = new DepthBuffer(corners, toShadows, ShadowSize, ShadowSize);

        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var first = seen.TriangleAt(i % width, i / width);
            if (first >= 0)
                pixels[i] = Shade(corners.AsSpan(first, 3), seen.Weights(first, i % width, i / width), view, shadows);
        }

        return pixels;
    }

    static Matrix4x4 Fit(Vertex[] corners, Matrix4x4 view, int width, int height, float margin)
    {
        var (low, high) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = Vector3.Transform(corner.Position, view);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        var scale = MathF.Min((width - 2 * margin) / (high.X - low.X), (height - 2 * margin) / (high.Y - low.Y));
        return ToPixels(view, (low + high) / 2, scale, width, height);
    }

    static Matrix4x4 ToPixels(Matrix4x4 view, Vector3 centre, float scale, int width, int height) =>
        view
        * Matrix4x4.CreateTranslation(-centre)
        * Matrix4x4.CreateScale(scale, -scale, scale)
        * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

    static uint Shade(ReadOnlySpan<Vertex> triangle, Vector3 weights, in Matrix4x4 view, DepthBuffer shadows)
    {
        var (paint, position) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            var color = triangle[i].Color;
            paint += new Vector3(color.R, color.G, color.B) * weights[i];
            position += triangle[i].Position * weights[i];
        }

        var normal = Vector3.TransformNormal(triangle[0].Normal, view);
        var sun = MathF.Max(Vector3.Dot(normal, TowardsSun), 0) * Sunlit(position, triangle[0].Normal, shadows);
        var rim = MathF.Pow(1 - Maths.Clamp01(-normal.Z), 2.5f) * MathF.Max(Vector3.Dot(normal, TowardsRim), 0);
        var light = Vector3.Lerp(GroundLight, SkyLight, normal.Y / 2 + 0.5f) + SunLight * sun;
        var pixel = 0xFF000000;
        for (var channel = 0; channel < 3; channel++)
        {
            var albedo = MathF.Pow(paint[channel], Gamma);
            var lit = albedo * light[channel] + (albedo + 0.12f) * RimLight[channel] * rim;
            var toned = lit < 0.7f ? lit : 1 - 0.3f * MathF.Exp((0.7f - lit) / 0.3f);
            var shown = float.Lerp(MathF.Pow(toned, 1 / Gamma), paint[channel], Maths.Clamp01(triangle[0].Glow * 2));
            pixel |= (uint)(Maths.Clamp01(shown) * 255) << (8 * channel);
        }

        return pixel;
    }

    /// <summary>The share of a few places round a point that the sun reaches, for shadows with soft edges.</summary>
    static float Sunlit(Vector3 position, Vector3 normal, DepthBuffer shadows)
    {
        const int spread = 2;
        const float clearance = 6;
        var at = Vector3.Transform(position, shadows.ToPixels)
            + Vector3.TransformNormal(normal, shadows.ToPixels).Normalised() * clearance;
        var reached = 0;
        for (var y = -spread; y <= spread; y++)
        {
            for (var x = -spread; x <= spread; x++)
                reached += at.Z < shadows.DepthAt((int)at.X + x, (int)at.Y + y) ? 1 : 0;
        }

        return reached / MathF.Pow(2 * spread + 1, 2);
    }

    /// <summary>Shrinks the samples to pixels, over a silhouette in ink that is stamped all round them.</summary>
    byte[] Ink(uint[] samples)
    {
        const int stamps = 16;
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = SKImage.FromPixelCopy(
            format.WithSize(Width * Samples, Height * Samples), MemoryMarshal.AsBytes(samples.AsSpan()));
        using var bitmap = new SKBitmap(format);
        using var canvas = new SKCanvas(bitmap);
        using var inked = SKColorFilter.CreateBlendMode(InkColor, SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = inked };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        canvas.Clear();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), Rounding), antialias: true);
        PaintBackdrop(canvas);
        for (var i = 0; Outline > 0 && i < stamps; i++)
        {
            var (x, y) = MathF.SinCos(i * MathF.Tau / stamps);
            canvas.DrawImage(large, SKRect.Create(x * Outline, y * Outline, Width, Height), smooth, silhouette);
        }

        canvas.DrawImage(large, SKRect.Create(Width, Height), smooth);
        return bitmap.Bytes;
    }

    void PaintBackdrop(SKCanvas canvas)
    {
        var shades = Array.ConvertAll(
            [new Paint(Backdrop).Mix(Color.White, 0.35).Color, Backdrop * 0.88f],
            color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A));
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(Width / 2f, Height * 0.45f), Width * 0.7f, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }
}
