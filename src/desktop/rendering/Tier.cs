namespace Rotwick.Desktop;

/// <summary>What a quality level spends its time on.</summary>
/// <param name="ShadowSize">The side of the shadow map. At 0 there are no shadows but the patches under actors.</param>
/// <param name="ShadowTaps">How often the shadow map is read for a pixel: 0, 1 or, for softer edges, 3.</param>
sealed record Tier(int ShadowSize, int ShadowTaps, int Lamps, bool SmoothsEdges, int PatternFilter)
{
    public const int MostLamps = 12;

    public static readonly Tier Low = new(0, 0, Lamps: 4, SmoothsEdges: false, Gl.LinearMipmapNearest);
    public static readonly Tier Middle = new(1024, 1, Lamps: 8, SmoothsEdges: true, Gl.LinearMipmapNearest);
    public static readonly Tier High = new(1536, 3, MostLamps, SmoothsEdges: true, Gl.LinearMipmapLinear);

    public bool InksFigures => SmoothsEdges;

    public static Tier Current => Graphics.QualityLevel switch
    {
        <= 0 => Low,
        < Graphics.BestQualityLevel => Middle,
        _ => High,
    };
}
