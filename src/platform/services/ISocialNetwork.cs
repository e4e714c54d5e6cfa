namespace Rotwick.Platform;

/// <summary>A social network's app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <param name="done">Called when the attempt is over, whatever its outcome.</param>
    /// <param name="gameShown">Called with false when the network covers the game, and with true afterwards.</param>
    void Initialise(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name);
}
