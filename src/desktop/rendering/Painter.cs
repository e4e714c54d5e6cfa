namespace Rotwick.Desktop;

/// <summary>Draws the running game: render textures first, then the world, then the interface.</summary>
public sealed class Painter : IDisposable
{
    static readonly Vector4 Ink = Color.Hex(0x14112A).ToVector();

    readonly ArtScout scout = new();
    readonly InterfacePass widgets = new();
    readonly Keeper<RenderTexture, Target> textures = new(CreateTarget);

    /// <summary>
    /// A graphics card smooths edges by sampling each pixel four times; a processor guesses afterwards.
    /// </summary>
    readonly bool multisamples = !Gl.IsSoftware;

    WorldPass? world;
    FinishPass? finish;
    Target? scene, samples, photo;
    Scene? lastScene;

    /// <summary>How many draws the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many triangles they held.</summary>
    public int Triangles { get; private set; }

    // Made on first use: the logo needs neither, and should not wait for them.
    WorldPass World => world ??= new WorldPass();

    FinishPass Finish => finish ??= new FinishPass();

    /// <summary>Has the shared textures painted and the code compiled along with the game's own art.</summary>
    public static void Prepare(Catalog catalog)
    {
        catalog.Prepare(Patterns.Prepare);
        catalog.Prepare(Shapes.Prepare);
        catalog.Prepare(Rehearsal.Run);
    }

    public void Paint(GameWindow window)
    {
        Paint(window.Surface);
        window.Present();
    }

    /// <summary>Draws a picture of the screen's size without showing it.</summary>
    public Picture Photograph()
    {
        var target = Target.Keep(ref photo, Screen.Width, Screen.Height, Target.Deep);
        Paint(target);

        // A picture that skips the finish still holds its glow in its alpha, which a screen ignores.
        var pixels = target.Read();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Picture(target.Width, target.Height, pixels);
    }

    public void Dispose()
    {
        IDisposable?[] parts = [world, finish, widgets, textures, scene, samples, photo];
        foreach (var part in parts)
            part?.Dispose();
    }

    static Target CreateTarget(RenderTexture texture)
    {
        var target = Target.Deep(texture.Width, texture.Height);
        target.Clear(Vector4.Zero);
        texture.Reader = () => target.IsDisposed ? texture.Pixels : target.Read();
        return target;
    }

    void Paint(Target output)
    {
        var (draws, triangles) = (Geometry.Draws, Geometry.Triangles);
        var isNewScene = lastScene != Scenes.Current;
        if (isNewScene)
            SettleIn();
        world?.Sweep();
        textures.Sweep();
        scout.Look();

        Camera? onScreen = null;
        for (var i = 0; i < Graphics.Cameras.Count; i++)
        {
            if (Graphics.Cameras[i] is not { Draws: true } camera)
                continue;

            if (camera.Target is { } texture)
                DrawSmoothed(camera, textures[texture], Tier.High);
            else if (camera.Priority >= (onScreen?.Priority ?? int.MinValue))
                onScreen = camera;
        }

        if (onScreen is null)
            output.Clear(Ink);
        else
            DrawWorld(onScreen, output, Tier.Current);

        widgets.Draw(Interface.Draw(), output, textures);
        (DrawCalls, Triangles) = ((int)(Geometry.Draws - draws), (int)(Geometry.Triangles - triangles));
        if (isNewScene)
            SettleIn();
    }

    void DrawWorld(Camera camera, Target output, Tier tier)
    {
        if (!tier.SmoothsEdges && !camera.Bloom && !camera.Vignette)
        {
            World.Draw(camera, output, tier);
            return;
        }

        var unfinished = Target.Keep(ref scene, output.Width, output.Height, Target.Deep);
        var isSampled = tier.SmoothsEdges && multisamples;
        if (isSampled)
            DrawSmoothed(camera, unfinished, tier);
        else
            World.Draw(camera, unfinished, tier);
        Finish.Draw(unfinished.Color!, output, camera, tier.SmoothsEdges && !isSampled);
    }

    void DrawSmoothed(Camera camera, Target output, Tier tier)
    {
        var target = Target.Keep(ref samples, output.Width, output.Height, Target.Multisampled);
        World.Draw(camera, target, tier);
        target.CopyTo(output);
    }

    /// <summary>
    /// Before a scene's first picture, to make room for its scenery, and after it: what is left grows old now, instead
    /// of in a long collection during play.
    /// </summary>
    void SettleIn()
    {
        if (world is not null)
            Heaps.Tidy();
        lastScene = Scenes.Current;
        Scenes.Unloaded -= ForgetScene;
        Scenes.Unloaded += ForgetScene;
    }

    /// <summary>
    /// Between two scenes, so that the old one and the leavings of the new one's art make room for it.
    /// </summary>
    void ForgetScene(Scene old)
    {
        world?.ForgetScenery();
        widgets.ForgetPictures();
        Heaps.Tidy();
    }
}
