using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>What the game may learn about the machine that it runs on.</summary>
public sealed record Device
{
    public string Name { get; init; } = Environment.MachineName;
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Whether the internet is reached through the mobile data network.</summary>
    public bool IsOnMobileData { get; init; }

    /// <summary>Lists the machine's own addresses.</summary>
    public Func<IEnumerable<string>> Addresses { get; init; } = AdapterAddresses;

    // Asks the adapters: looking up the machine's name could keep a frame waiting for a name server.
    static IEnumerable<string> AdapterAddresses() =>
        from adapter in NetworkInterface.GetAllNetworkInterfaces()
        from unicast in adapter.GetIPProperties().UnicastAddresses
        where !IPAddress.IsLoopback(unicast.Address)
        select unicast.Address.ToString();
}
