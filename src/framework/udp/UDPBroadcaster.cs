using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvane.UDP;

/// <summary>Announces this device's IPv4 address to the local network.</summary>
public sealed partial class UDPBroadcaster : Component
{
    public const int DefaultPort = 9050;

    /// <summary>Seconds between two announcements.</summary>
    public const float Period = 2;

    const string Octet = @"(\d{1,2}|1\d\d|2[0-4]\d|25[0-5])";

    Socket? _serverSock;

    public event EventHandler<AsyncSocketUDPEventArgs>? PrepareSend;
    public event EventHandler<AsyncSocketUDPEventArgs>? OtherException;
    public event EventHandler<AsyncSocketUDPEventArgs>? CompletedSend;

    public int udpPort { get; init; } = DefaultPort;

    /// <summary>Who is told: the whole local network, unless a scene narrows it.</summary>
    public IPAddress Audience { get; init; } = IPAddress.Broadcast;

    /// <summary>Where the announcements come from, once the first is out.</summary>
    public EndPoint? LocalEndPoint => _serverSock?.LocalEndPoint;

    /// <summary>Whether the text is four numbers of 0 to 255 with dots between them, and nothing else.</summary>
    public static bool IsCorrentIP(string ip) => DottedAddress().IsMatch(ip);

    /// <summary>The first of the device's addresses that is written with dots; empty if there is none.</summary>
    public static string GetLocalIPAddress() => Application.Device.Addresses().FirstOrDefault(IsCorrentIP, "");

    public void broadcastIP()
    {
        var data = Encoding.ASCII.GetBytes(GetLocalIPAddress());
        _serverSock?.Close();
        _serverSock = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        _serverSock.EnableBroadcast = true;
        StartRoutine(Announce(_serverSock, data, new IPEndPoint(Audience, udpPort)));
    }

    protected override void Started() => broadcastIP();

    protected override void Destroyed() => _serverSock?.Close();

    // Anchored, since what the beacon hears may hold anything around an address.
    [GeneratedRegex($@"\A{Octet}\.{Octet}\.{Octet}\.{Octet}\z")]
    private static partial Regex DottedAddress();

    IEnumerator<Wait> Announce(Socket socket, byte[] data, IPEndPoint iep1)
    {
        while (socket == _serverSock)
        {
            PrepareSend?.Invoke(this, new AsyncSocketUDPEventArgs(null));
            _ = Send(socket, data, iep1);
            yield return Wait.Seconds(Period);
        }
    }

    async Task Send(Socket socket, byte[] data, IPEndPoint iep1)
    {
        try
        {
            await socket.SendToAsync(data, iep1).ConfigureAwait(false);
            CompletedSend?.Invoke(this, new AsyncSocketUDPEventArgs(null));
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            OtherException?.Invoke(this, new AsyncSocketUDPEventArgs(null));
        }
    }
}
