namespace Rotwick.Platform;

/// <summary>The component on the root of a video that <see cref="HouseAds"/> shows.</summary>
public interface IVideoClip
{
    /// <summary>Raised with whether the clip was watched to its end.</summary>
    event Action<bool>? Ended;
}
