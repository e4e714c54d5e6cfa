namespace Rotwick.Platform;

/// <summary>The outside services. Unless others are given, each is a stand-in that sends nothing anywhere.</summary>
public sealed record Services
{
    public IAdNetwork Ads { get; init; } = new HouseAds();
    public IAttribution Attribution { get; init; } = new OfflineServices();
    public ISocialNetwork Social { get; init; } = new OfflineServices();
    public IDesignAnalytics Analytics { get; init; } = new OfflineServices();
    public IGamesService Games { get; init; } = new OfflineServices();
}
