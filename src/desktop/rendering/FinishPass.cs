/*
 * Draws a finished picture from a world texture into an output target, in full-screen draws of
 * three vertices. If the camera has bloom, DrawBloom first fills the target near, which the
 * finishing shader then reads beside the world. The blur targets stay in fields from one call to
 * the next, and shaders are made when a combination is first wanted.
 */
namespace Rotwick.Desktop;

/// <summary>Finishes a picture of the world: smooths its edges, adds the bloom and darkens its corners.</summary>
sealed class FinishPass : IDisposable
{
    /// <summary>The heights of the two blurs, whatever the screen's, so that the bloom looks the same on all.</summary>
    const int NearHeight = 180, WideHeight = 60;

    const float BloomStrength = 0.7f;
    const float WideStrength = 1.5f;
    const float VignetteStrength = 0.3f;

    readonly Shader glowShader = new("glow");
    readonly Shader blurShader = new("blur");
    readonly Shader?[] finishShaders = new Shader?[4];
    readonly Geometry screen = new([], isStreamed: false);
    Target? near, nearSpare, wide, wideSpare;

    public void Draw(Texture world, Target output, Camera camera, bool smoothsEdges)
    {
        if (camera.Bloom)
            DrawBloom(world);

        // Bound only now, as DrawBloom binds targets of its own.
        output.Bind();
        var shader = FinishShader(camera.Bloom, smoothsEdges).Use();
        shader.Set("world", world, 0);
        shader.Set("texel", Vector2.One / world.Size);
        shader.Set("vignette", camera.Vignette ? VignetteStrength : 0);
        if (camera.Bloom)
            shader.Set("bloom", near!.Color!, 1);
        screen.DrawUnindexed(3);
    }

    public void Dispose()
    {
        IDisposable?[] parts = [glowShader, blurShader, screen, near, nearSpare, wide, wideSpare, .. finishShaders];
        foreach (var part in parts)
            part?.Dispose();
    }

    /// <summary>
    /// The width follows the world's shape: at 1920 by 1080, a height of 180 gives 180 * 1920 /
    /// 1080 = 320. Multiplying first keeps the integer division from losing the ratio.
    /// </summary>
    static Target Sized(ref Target? target, int height, Texture like) =>
        Target.Keep(ref target, height * like.Width / like.Height, height, Target.Flat);

    /// <summary>
    /// Bloom counts 2 and smoothing 1, so both together use slot 3.
    /// </summary>
    Shader FinishShader(bool blooms, bool smoothsEdges) => finishShaders[(blooms ? 2 : 0) + (smoothsEdges ? 1 : 0)] ??=
        new Shader("finish", blooms ? "BLOOM" : "NO_BLOOM", smoothsEdges ? "SMOOTH_EDGES" : "HARD_EDGES");

    void DrawBloom(Texture world)
    {
        var tight = Sized(ref near, NearHeight, world);
        tight.Bind();
        glowShader.Use().Set("world", world, 0);
        glowShader.Set("reach", new Vector2(0.25f) / tight.Color!.Size);
        screen.DrawUnindexed(3);

        blurShader.Use();
        Blur(tight, Sized(ref nearSpare, NearHeight, world), Vector2.UnitX);
        // A draw cannot read the target it writes, so each blur goes sideways into a spare and
        // upright out of it.
        Blur(nearSpare!, tight, Vector2.UnitY, BloomStrength);
        Blur(tight, Sized(ref wideSpare, WideHeight, world), Vector2.UnitX);
        Blur(wideSpare!, Sized(ref wide, WideHeight, world), Vector2.UnitY);

        Gl.Enable(Gl.Blend);
        // Gives source + target * (1 - source), so 0.5 over 0.5 makes 0.75 and the sum does not
        // pass 1.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSrcColor);
        Blur(wide!, tight, Vector2.Zero, WideStrength);
        Gl.Disable(Gl.Blend);
    }

    /// <summary>
    /// Needs blurShader in use already. The stride is one pixel of the receiving target.
    /// </summary>
    void Blur(Target from, Target to, Vector2 direction, float strength = 1)
    {
        to.Bind();
        blurShader.Set("source", from.Color!, 0);
        blurShader.Set("stride", direction / to.Color!.Size);
        blurShader.Set("strength", strength);
        screen.DrawUnindexed(3);
    }
}
