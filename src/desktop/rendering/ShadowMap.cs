namespace Rotwick.Desktop;

/// <summary>The scene's depths as the sun sees them, over the ground that the camera sees.</summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>Roofs up to this height are sure to take shadows.</summary>
    const float RoofHeight = 10;

    const float Depth = 400;

    /// <summary>The map's sides grow in steps of this factor, since every change makes all shadows shiver.</summary>
    const float SizeStep = 1.12f;

    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    readonly Shader shader = new("shadow");
    Target? target;
    Matrix4x4 toClip;

    /// <summary>The longer side of a texel, in the world.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The way from the top of a box to the ground, along the sun's rays.</summary>
    public static Vector3 Sweep(in Bounds box, Vector3 sunDirection) =>
        sunDirection * Math.Max(box.Max.Y, 0) / Math.Max(-sunDirection.Y, 0.2f);

    /// <summary>Gets ready for the casters, and gives the shader that they are to be drawn with.</summary>
    public Shader Begin(View view, Vector3 sunDirection, int size, Bounds? only)
    {
        var up = Math.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        Fit(only?.Transformed(toSun) ?? SeenGround(view, toSun), toSun, size);

        Target.Keep(ref target, size, size, CreateTarget).Clear(default);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 1);
        shader.Use().Set("toClip", toClip);
        return shader;
    }

    public void End() => Gl.Disable(Gl.PolygonOffsetFill);

    public void SetFor(Shader surface, float strength)
    {
        surface.Set("shadowMap", target!.Depth!, 1);
        surface.Set("toShadow", toClip * ClipToTexture);
        surface.Set("shadow", new Vector2(strength, TexelSize));
    }

    public void Dispose()
    {
        shader.Dispose();
        target?.Dispose();
    }

    static Target CreateTarget(int width, int height) => new(null, Texture.ForDepth(width, height, Gl.Depth16));

    static Bounds SeenGround(View view, in Matrix4x4 toSun)
    {
        var camera = view.Camera;
        var reach = Math.Max(camera.ShadowDistance, view.Eye.Y * 3.5f);
        var bounds = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.ScreenToRay(new Vector2(corner % 2, corner / 2) * camera.PixelSize);
            var descent = Math.Max(-ray.Direction.Y, 1e-3f);
            var start = ray.Origin.Y > RoofHeight ? Math.Min((ray.Origin.Y - RoofHeight) / descent, reach) : 0;
            var end = Math.Min(Math.Max(ray.Origin.Y + 1, 1) / descent, reach);
            bounds = bounds.Including(Vector3.Transform(ray.At(start), toSun));
            bounds = bounds.Including(Vector3.Transform(ray.At(end), toSun));
        }

        return bounds;
    }

    static float Stepped(float length) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(Math.Max(length, 1) * 1.05f, SizeStep)));

    /// <summary>The map moves by whole texels only, so that shadows keep still while the camera moves.</summary>
    void Fit(Bounds seen, in Matrix4x4 toSun, int size)
    {
        var sides = new Vector2(Stepped(seen.Size.X), Stepped(seen.Size.Y));
        var texel = sides / size;
        var center = Vector2.Round(seen.Center.AsVector2() / texel) * texel;
        TexelSize = Math.Max(texel.X, texel.Y);
        toClip = toSun
            * Matrix4x4.CreateTranslation(-new Vector3(center, seen.Center.Z))
            * Matrix4x4.CreateScale(new Vector3(2) / new Vector3(sides, Depth));
    }
}
