namespace Rotwick.Platform;

/// <summary>Stands in for an ad network with a clip from the game's own catalog. It has no banners.</summary>
public sealed class HouseAds : IAdNetwork
{
    /// <summary>Where the clip's template is, whose root has an <see cref="IVideoClip"/>.</summary>
    public const string ClipPath = "UI/Prefabs/VideoClip";

    SceneObject? clip;

    public event Action? VideoRewarded;

    public event Action? VideoClosed;

    public bool IsVideoReady => !clip.Exists() && Resources.Load<Template>(ClipPath) is not null;

    public void ShowVideo(string placement)
    {
        clip = Resources.Require<Template>(ClipPath).Instantiate();
        clip.KeepAcrossScenes();
        clip.Require<IVideoClip>().Ended += End;
    }

    public void Start(string appKey) { }

    public void ValidateIntegration() { }

    public void SetPaused(bool isPaused) { }

    public void LoadBanner(string? placement) { }

    public void SetBannerShown(bool isShown) { }

    public void DestroyBanner() { }

    void End(bool wasWatched)
    {
        if (!clip.Exists())
            return;

        clip.Destroy();
        clip = null;
        if (wasWatched)
            Log.Guard(VideoRewarded);
        VideoClosed?.Invoke();
    }
}
