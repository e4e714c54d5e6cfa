namespace Rotwick.Game;

/// <summary>A bullet's trails, of which each flight shows one.</summary>
public sealed class TraManager : Component
{
    SceneObject? currectTra;

    public required SceneObject[] tras { get; init; }

    public void Open()
    {
        currectTra = RandomUtil.Instance.Pick(tras);
        currectTra.SetActive(true);
    }

    public void Close() => currectTra?.SetActive(false);
}
