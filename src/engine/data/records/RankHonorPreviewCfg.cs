namespace Rotwick.Engine;

/// <summary>Something that a step of honour promises.</summary>
public sealed class RankHonorPreviewCfg
{
    public string Id = "";
    public string IconPath = "";
    public string TextKey = "";
}
