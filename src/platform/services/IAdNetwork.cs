namespace Rotwick.Platform;

/// <summary>Shows rewarded videos and banners.</summary>
public interface IAdNetwork
{
    /// <summary>The video was watched to its end. Raised before <see cref="VideoClosed"/>.</summary>
    event Action? VideoRewarded;

    /// <summary>The video is gone, whether it was watched, broken off or could not be shown.</summary>
    event Action? VideoClosed;

    bool IsVideoReady { get; }

    void Start(string appKey);

    void ValidateIntegration();

    void SetPaused(bool isPaused);

    void ShowVideo(string placement);

    /// <summary>Loads a banner for the bottom of the screen; without a placement, for the default one.</summary>
    void LoadBanner(string? placement);

    void SetBannerShown(bool isShown);

    void DestroyBanner();
}
