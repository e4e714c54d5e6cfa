namespace Rotwick.Game;

/// <summary>The player's account with the games service; empty while signed out.</summary>
public sealed class QPUser
{
    public readonly string user_id = Application.Services.Games.User?.Id ?? "";
}
