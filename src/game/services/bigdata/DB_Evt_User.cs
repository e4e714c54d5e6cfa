using System.Text.Json.Serialization;

namespace Rotwick.Game;

/// <summary>A record that also names the player. Without an order, a subclass's fields would come first.</summary>
public abstract class DB_Evt_User(string eventName) : DB_Base(eventName)
{
    [JsonPropertyOrder(1)]
    public readonly QPUser user = new();

    [JsonPropertyOrder(2)]
    public readonly QPRole role = new();
}
