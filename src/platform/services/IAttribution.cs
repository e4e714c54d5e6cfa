namespace Rotwick.Platform;

/// <summary>Tells which advertisement brought a player in.</summary>
public interface IAttribution
{
    /// <param name="developerKey">The account.</param>
    /// <param name="appId">The application's identifier.</param>
    /// <param name="callbackObject">The name of the scene object that hears the service's answers.</param>
    void Start(string developerKey, string appId, string callbackObject);

    void TrackEvent(string name);
}
