namespace Rotwick.Game;

/// <summary>The channel through which the game is distributed.</summary>
public sealed class QPAgent
{
    public readonly string game_channel_id = BuildSettings.Current.ChannelId;
}
