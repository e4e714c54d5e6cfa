namespace Rotwick.Platform;

/// <summary>Changes the scene. A change happens at the start of a later frame; the latest request wins.</summary>
public static class Scenes
{
    /// <summary>The art that all scenes share is begun after these frames, which show the first picture.</summary>
    const int HeadStartFrames = 12;

    static SceneLoad? pending;
    static Task[]? commonPreparations;

    static Scenes() => Host.AtEveryShutdown(() =>
    {
        Loaded = Unloaded = null;
        Current = null;
        pending = null;
        commonPreparations = null;
    });

    /// <summary>Raised after the new scene's components have been created, and before they start.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Raised after the old scene's objects have been destroyed.</summary>
    public static event Action<Scene>? Unloaded;

    public static Scene? Current { get; private set; }

    public static void Load(int index) => Request(index, inBackground: false);

    /// <summary>Makes the scene's art on worker threads while the current scene runs on.</summary>
    public static SceneLoad LoadInBackground(int index) => Request(index, inBackground: true);

    internal static void Advance()
    {
        if (Time.FrameCount == HeadStartFrames)
            PrepareCommonArt();
        if (pending is not { } load || !load.Advance())
            return;

        pending = null;
        if (Current is { } old)
        {
            SceneObject.DestroyScene();
            Announce(Unloaded, old);
        }

        Current = load.Scene;
        Atmosphere.Current = new Atmosphere();
        SceneObject.BuildScene(load.Scene.Build);
        load.Finish();
        Announce(Loaded, load.Scene);
    }

    static SceneLoad Request(int index, bool inBackground)
    {
        var scene = Host.Options.Catalog.FindScene(index)
            ?? throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
        var common = inBackground ? PrepareCommonArt() : [];
        return pending = new SceneLoad(scene, [.. common, .. Prepare(index)], inBackground);
    }

    static Task[] PrepareCommonArt() => commonPreparations ??= Prepare(null);

    static Task[] Prepare(int? scene) => Host.Options.PreparesArt
        ? [.. Host.Options.Catalog.PreparationsFor(scene).Select(job => Background.Run(() => Log.Guard(job)))]
        : [];

    static void Announce(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(scene, listener);
    }
}
