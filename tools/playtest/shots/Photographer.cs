using Rotwick.Desktop;
using SkiaSharp;

namespace Rotwick.Playtest;

/// <summary>Sets up the scene of one shot, or watches a game that the shot runs itself, and saves pictures.</summary>
public sealed class Photographer(Painter painter, string path, PixelSize size) : IDisposable
{
    Host? host;
    Camera? camera;

    public PixelSize Size => size;

    /// <summary>Starts a host that has all the game's content and an empty scene.</summary>
    public void Open()
    {
        host?.Dispose();
        camera = null;
        host = new Host(new HostOptions { Catalog = GameContent.CreateCatalog() });
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
        };
        FitScreen();
    }

    /// <summary>
    /// Gives the running game the size that was asked for. It is laid out for that in its next frame.
    /// </summary>
    public void FitScreen() => Screen.Resize(size.Width, size.Height);

    /// <summary>Watches every frame of a game, at the size that was asked for.</summary>
    public TestGame Follow(TestGame game)
    {
        FitScreen();
        game.FrameRan += Watch;
        game.RunFrames(1);
        return game;
    }

    /// <summary>Places a camera that outranks any other.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 42)
    {
        if (!camera.Exists())
            camera = new SceneObject("Photographer") { Tag = Camera.MainTag }.Add(new Camera { Priority = 100 });
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Looks at a spot as the camera of a battle does; at a zoom of 2 from half as far.</summary>
    public Camera LookAsInBattle(Vector3 at = default, float zoom = 1) => Look(at + new Vector3(0, 32, -22) / zoom, at);

    /// <summary>Adds the sun of a fine afternoon.</summary>
    public Light Daylight() => TestCard.AddSun();

    /// <summary>Runs the host that <see cref="Open"/> started, for one frame at least.</summary>
    public void Run(float seconds = 0)
    {
        for (var frame = 0; frame < Math.Max(MathF.Round(seconds * Time.FramesPerSecond), 1); frame++)
        {
            host!.RunFrame();
            Watch();
        }
    }

    /// <summary>Lets trails and particles follow a frame as they would if it were drawn.</summary>
    public void Watch()
    {
        foreach (var renderer in Graphics.Renderers)
        {
            if (renderer is ParticleEmitter emitter)
                emitter.Advance();
            else if (renderer is TrailRenderer trail)
                trail.Advance();
        }
    }

    public Picture Take() => painter.Photograph();

    /// <summary>Saves what is on the screen under the shot's name, followed by the suffix if there is one.</summary>
    public void Save(string suffix = "")
    {
        var file = Write(Take(), suffix);
        Console.WriteLine($"{file} ({painter.DrawCalls} draws, {painter.Triangles} triangles)");
    }

    public void Save(Picture picture, string suffix = "") => Console.WriteLine(Write(picture, suffix));

    public void Dispose() => host?.Dispose();

    string Write(Picture picture, string suffix)
    {
        var file = suffix == "" ? $"{path}.png" : $"{path}-{suffix}.png";
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.AsSpan());
        return file;
    }
}
