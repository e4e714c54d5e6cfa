namespace Rotwick.Platform;

/// <summary>All that there is to draw, and how well to draw it.</summary>
public static class Graphics
{
    public const int BestQualityLevel = 4;

    internal static readonly List<Renderer> EnabledRenderers = [];
    internal static readonly List<Light> EnabledLights = [];
    internal static readonly List<Camera> EnabledCameras = [];

    static Graphics() => Host.AtEveryShutdown(() =>
    {
        EnabledRenderers.Clear();
        EnabledLights.Clear();
        EnabledCameras.Clear();
        QualityLevel = BestQualityLevel;
    });

    /// <summary>0 is the quickest, 2 the middle way and 4 the best.</summary>
    public static int QualityLevel { get; set; } = BestQualityLevel;

    public static IReadOnlyList<Renderer> Renderers => EnabledRenderers;

    public static IReadOnlyList<Light> Lights => EnabledLights;

    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> Cameras => EnabledCameras;
}
