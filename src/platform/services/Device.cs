using System.Net;
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>What the game may learn about the machine that it runs on.</summary>
public sealed record Device
{
    static Device() => Host.AtEveryShutdown(() => Current = new Device());

    public static Device Current { get; set; } = new();

    public string Name { get; init; } = Environment.MachineName;
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Whether the internet is reached through the mobile data network.</summary>
    public bool IsOnMobileData { get; init; }

    /// <summary>Lists the machine's own addresses. It looks up the machine's name, which may take a while.</summary>
    public Func<IEnumerable<string>> Addresses { get; init; } =
        () => Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString());
}
