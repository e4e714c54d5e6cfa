namespace Rotwick.Platform;

/// <summary>Stands in for the services that a desktop lacks: nobody is signed in, and no event goes out.</summary>
public class OfflineServices : IAttribution, ISocialNetwork, IDesignAnalytics, IGamesService
{
    public bool IsInitialised { get; private set; }

    public LocalUser? User { get; init; }

    public void SignIn(Action<bool> done) => done(User is not null);

    public void Initialise(Action done, Action<bool> gameShown)
    {
        IsInitialised = true;
        done();
    }

    public void Start() { }

    public void Start(string developerKey, string appId, string callbackObject) { }

    public void ActivateApp() { }

    public virtual void TrackEvent(string name) { }

    public virtual void LogAppEvent(string name) { }

    public virtual void ReportDesignEvent(string id) { }
}
