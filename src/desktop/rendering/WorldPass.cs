/*
 * Draws one camera's picture into a target, in steps that build on one another. Draw first points
 * the shared View at the camera and gathers the light, then has the gatherer work on the same
 * scenery, actors, contours, veils and lighting that the later steps draw with. Shadows come next,
 * then opaque scenery and actors, and last the sky and the see-through things, with depth writes
 * off. Surface shaders are built when first needed and kept until Dispose. Construction already
 * uploads textures, so an OpenGL context has to be current by then.
 */
namespace Rotwick.Desktop;

/// <summary>Draws what a camera sees: shadows, then scenery, actors and sky, then all that is see-through.</summary>
sealed class WorldPass : IDisposable
{
    const float ActorBrightness = 1.06f;

    /// <summary>Actors take less of the poison's tint, so that they can still be made out in it.</summary>
    const float ActorPoison = 0.5f;

    /// <summary>
    /// Both the width of the sky texture and the number of samples that DrawSky writes into it, so
    /// the two can't drift apart.
    /// </summary>
    const int SkySteps = 64;

    readonly View view = new();
    readonly Lighting lighting = new();
    readonly ShadowMap shadows = new();
    readonly Scenery scenery = new();
    readonly Actors actors = new();
    readonly Contours contours = new();
    readonly Veils veils = new();
    readonly Gatherer gatherer;

    readonly Dictionary<(Tier, Grain), Shader> surfaceShaders = [];
    readonly Shader veilShader = new("veil");
    readonly Shader skyShader = new("sky");
    readonly Geometry screen = new([], isStreamed: false);
    readonly Texture patterns = Patterns.Upload();
    readonly Texture shapes = Shapes.Upload();
    readonly Texture skyColors = Texture.ForColor(SkySteps, 1);

    /// <summary>
    /// Made here rather than beside its field because a field initializer can't refer to other
    /// instance fields.
    /// </summary>
    public WorldPass() => gatherer = new Gatherer(scenery, actors, contours, veils, lighting);

    /// <summary>The target's alpha tells how much each pixel glows; for a render texture, how much it covers.</summary>
    public void Draw(Camera camera, Target target, Tier tier)
    {
        // Has to come first: the steps below read the eye, the matrices and the atmosphere from
        // this one view, which each Draw overwrites.
        view.LookThrough(camera);
        lighting.Gather(view);
        // Without a shadow map size or without shadow strength the whole shadow pass is skipped,
        // and the surface shaders get no shadow values.
        var hasShadows = tier.ShadowSize > 0 && lighting.ShadowStrength > 0;
        contours.Begin(view, tier.InksFigures);
        gatherer.Gather(view, hasShadows);
        lighting.ChooseLamps(tier.Lamps);

        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Gl.FrontFace(Gl.Clockwise);
        if (hasShadows)
            DrawShadows(tier);

        // On screen, empty pixels take the fog's colour and an alpha of 0, so they don't glow; in
        // a render texture they are all zeros and so stay uncovered.
        target.Clear(camera.Target is null ? new Vector4(view.Atmosphere.FogColor.Rgb(), 0) : default);
        patterns.SetMinFilter(tier.PatternFilter);
        DrawScenery(tier, Grain.Fine, hasShadows);
        DrawScenery(tier, Grain.Broad, hasShadows);
        contours.DrawSilhouettes();
        DrawActors(tier, Grain.Fine, hasShadows);
        DrawActors(tier, Grain.Broad, hasShadows);
        contours.DrawInk();

        Gl.Disable(Gl.CullFace);
        // From here on things are still tested against the opaque depths but leave them as they
        // are, so one veil can't cut out another behind it.
        Gl.DepthMask(false);
        // Steepness reaches 1 when Forward.Y is about -0.8; at -0.65 it is 0.5, and the sky is
        // still drawn.
        if (view.Atmosphere.Sky is { } sky && camera.Target is null && view.Steepness < 1)
            DrawSky(sky);
        DrawSeeThrough();
        Gl.Disable(Gl.DepthTest);
    }

    public void Sweep() => scenery.Sweep();

    /// <summary>
    /// The field keeps the same Scenery, and Dispose disposes of it again later, so Scenery has to
    /// bear both further use and a second Dispose.
    /// </summary>
    public void ForgetScenery() => scenery.Dispose();

    public void Dispose()
    {
        // Listed by hand: a new field that owns graphics resources has to be added here, while
        // cached surface shaders are joined on below.
        IDisposable[] parts =
            [shadows, scenery, actors, contours, veils, veilShader, skyShader, screen, patterns, shapes, skyColors];
        foreach (var part in parts.Concat(surfaceShaders.Values))
            part.Dispose();
    }

    void DrawShadows(Tier tier)
    {
        // A subject without actors would give empty bounds, so the shadow map is then fitted as
        // for an ordinary camera, with null.
        var isStudio = view.Camera.Subject is not null && gatherer.ActorBounds != Bounds.Empty;
        Bounds? subject = isStudio ? gatherer.ActorBounds : null;
        var shader = shadows.Begin(view, lighting.SunDirection, tier.ShadowSize, subject);
        shader.Set("toWorld", Matrix4x4.Identity);
        actors.DrawShadows();
        scenery.DrawShadows(view, shader, lighting.SunDirection, shadows.TexelSize);
        shadows.End();
    }

    void DrawScenery(Tier tier, Grain grain, bool hasShadows)
    {
        var shader = UseSurfaceShader(tier, grain, hasShadows);
        lighting.SetAmbient(shader);
        // Uniforms stay in a shader between draws, and actors use the same shader, so their rim
        // light has to be cleared for scenery.
        shader.Set("rimLight", Vector3.Zero);
        shader.Set("poisonColor", new Vector4(view.Atmosphere.PoisonColor.Rgb(), 1));
        scenery.DrawOpaque(view, shader, grain);
    }

    void DrawActors(Tier tier, Grain grain, bool hasShadows)
    {
        var air = view.Atmosphere;
        var shader = UseSurfaceShader(tier, grain, hasShadows);
        lighting.SetAmbient(shader, air.Fill.ToLinear());
        // Resets what scenery may have left in the shared shader; actors are drawn as already
        // placed in the world.
        shader.Set("toWorld", Matrix4x4.Identity);
        shader.Set("tint", new Vector4(new Vector3(ActorBrightness), 0));
        shader.Set("patternOffset", Vector2.Zero);
        shader.Set("rimLight", air.Rim.ToLinear());
        shader.Set("poisonColor", new Vector4(air.PoisonColor.Rgb(), ActorPoison));
        actors.Draw(grain);
    }

    Shader UseSurfaceShader(Tier tier, Grain grain, bool hasShadows)
    {
        // Without shadows each tier falls back to the shaders of Tier.Low, so no variants are
        // built that differ only in unused shadow settings.
        var shader = SurfaceShader(hasShadows ? tier : Tier.Low, grain).Use();
        lighting.SetForSurfaces(shader);
        shader.Set("patterns", patterns, 0);
        if (hasShadows)
            shadows.SetFor(shader, lighting.ShadowStrength);
        return shader;
    }

    Shader SurfaceShader(Tier tier, Grain grain)
    {
        if (surfaceShaders.TryGetValue((tier, grain), out var shader))
            return shader;

        // The ".0" makes a whole number a float in GLSL, such as PATTERN_PERIOD 8.0. WATER is the
        // enum's number, which is also the layer that Patterns paints it into.
        return surfaceShaders[(tier, grain)] = new Shader(
            "surface",
            grain == Grain.Fine ? "FINE" : "BROAD",
            $"SHADOW_TAPS {tier.ShadowTaps}",
            $"SHADOW_SIZE {tier.ShadowSize}.0",
            $"PATTERN_PERIOD {Patterns.Period}.0",
            $"WATER {(int)Pattern.Water}.0");
    }

    void DrawSky(Gradient sky)
    {
        Span<uint> colors = stackalloc uint[SkySteps];
        // Dividing by 63 rather than 64 makes the last sample fall on the gradient's very end.
        for (var i = 0; i < SkySteps; i++)
            colors[i] = sky[i / (SkySteps - 1f)].Pack();
        skyColors.Write(0, 0, SkySteps, 1, colors);

        Matrix4x4.Invert(view.ToClip, out var fromClip);
        skyShader.Use().Set("colors", skyColors, 0);
        skyShader.Set("fromClip", fromClip);
        skyShader.Set("eye", view.Eye);
        // An angle in degrees becomes the Y of a unit direction at that angle: 30 degrees gives
        // 0.5.
        skyShader.Set("height", MathF.Sin(float.DegreesToRadians(view.Atmosphere.SkyHeight)));
        screen.DrawUnindexed(3);
    }

    void DrawSeeThrough()
    {
        Gl.Enable(Gl.Blend);
        // Blends with two shader outputs: the first is added as it is, and the alpha of the second
        // says how much of the background goes. That leaves the first one's alpha free to carry
        // glow.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSrc1Alpha);
        lighting.SetForVeils(veilShader.Use());
        veilShader.Set("shapes", shapes, 0);
        scenery.DrawSeeThrough(veilShader);
        veilShader.Set("toWorld", Matrix4x4.Identity);
        veils.Draw();
        // Goes back to a blend that needs one output only, for whatever is drawn next.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSrcAlpha);
        Gl.Disable(Gl.Blend);
    }
}
