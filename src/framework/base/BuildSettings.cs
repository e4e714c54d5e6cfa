using System.Text.Json;

namespace Corvane.Base;

/// <summary>What differs from build to build: the servers, the tables' key text and the services' accounts.</summary>
public sealed record BuildSettings
{
    // Seven hosts, keys and ids take some hundred bytes; more than this is no settings file.
    const int LargestFile = 64 << 10;

    static BuildSettings() => Host.AtEveryShutdown(() => Current = new BuildSettings());

    public static BuildSettings Current { get; set; } = new();

    /// <summary>Tells the time. Empty: the device's clock is trusted and nothing is sent.</summary>
    public string GameServerHost { get; init; } = "";

    /// <summary>Collects the analytics records. Empty: they go nowhere.</summary>
    public string AnalyticsHost { get; init; } = "";

    public string TableKey { get; init; } = "";
    public string GameId { get; init; } = "";
    public string ChannelId { get; init; } = "";
    public string AdAppKey { get; init; } = "";
    public string AttributionKey { get; init; } = "";

    /// <summary>These settings, overridden by those that a JSON file names.</summary>
    /// <exception cref="FatalException">The file cannot be read, or holds what is no setting.</exception>
    public BuildSettings With(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(RegularFile.Read(path, LargestFile)));
            return json.RootElement.EnumerateObject().Aggregate(this, (settings, entry) => settings.With(entry));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or ArgumentException)
        {
            throw new FatalException($"The settings file {path} cannot be read: {failure.Message}", failure);
        }
    }

    BuildSettings With(JsonProperty entry) => entry.Name switch
    {
        "gameServerHost" => this with { GameServerHost = HostIn(entry) },
        "analyticsHost" => this with { AnalyticsHost = HostIn(entry) },
        "tableKey" => this with { TableKey = TextIn(entry) },
        "gameId" => this with { GameId = TextIn(entry) },
        "channelId" => this with { ChannelId = TextIn(entry) },
        "adAppKey" => this with { AdAppKey = TextIn(entry) },
        "attributionKey" => this with { AttributionKey = TextIn(entry) },
        _ => throw new JsonException($"There is no setting \"{entry.Name}\"."),
    };

    static string TextIn(JsonProperty entry) => entry.Value.ValueKind == JsonValueKind.String
        ? entry.Value.GetString()!
        : throw new JsonException($"\"{entry.Name}\" must be a text.");

    static string HostIn(JsonProperty entry)
    {
        var host = TextIn(entry);
        return host == "" || (!host.Contains('/') && Uri.TryCreate($"http://{host}/", UriKind.Absolute, out _))
            ? host
            : throw new JsonException($"\"{entry.Name}\" must be a host's name, with or without a port.");
    }
}
