namespace Rotwick.Game;

/// <summary>The game, as the publisher knows it.</summary>
public sealed class QPGame
{
    public readonly string game_id = BuildSettings.Current.GameId;
    public readonly string game_ver = Release.Version;
}
