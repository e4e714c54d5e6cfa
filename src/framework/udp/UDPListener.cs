/*
 * Carries the text of UDP datagrams from an asynchronous receive to the frame loop. Listen binds
 * the socket and, once per broadcast period, has startReceiveData begin a receive if the previous
 * one has ended. Receive puts the text into a concurrent queue, and Frame empties that queue into
 * the event centre. DataReceived and OtherException bypass the queue and fire wherever the receive
 * completes.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.UDP;

/// <summary>Hears the announcements of <see cref="UDPBroadcaster"/> and passes each on as a named event.</summary>
public sealed class UDPListener : Component
{
    /// <summary>Sent on the main thread with the received text.</summary>
    public const string Received = "on_recv_udp_broadcasr";

    /// <summary>
    /// Shared by successive receives, so no two may overlap; the check in startReceiveData ensures
    /// that. The longest dotted address takes 15 bytes.
    /// </summary>
    readonly byte[] data = new byte[64];
    readonly ConcurrentQueue<string> heard = new();
    Socket? _serverSock;
    /// <summary>
    /// Starts out completed so that the first call of startReceiveData gets through.
    /// </summary>
    Task receiving = Task.CompletedTask;

    public event EventHandler<AsyncSocketUDPEventArgs>? DataReceived;
    public event EventHandler<AsyncSocketUDPEventArgs>? OtherException;

#pragma warning disable CS0067 // Open to subscribers like the broadcaster's, but a listener never sends.
    public event EventHandler<AsyncSocketUDPEventArgs>? PrepareSend;
    public event EventHandler<AsyncSocketUDPEventArgs>? CompletedSend;
    public event EventHandler<AsyncSocketUDPEventArgs>? NetError;
#pragma warning restore CS0067

    public int udpPort { get; init; } = UDPBroadcaster.DefaultPort;

    /// <summary>Where to listen: on every local address, unless a scene narrows it.</summary>
    public IPAddress Address { get; init; } = IPAddress.Any;

    /// <summary>Starts a receive unless one is pending.</summary>
    public void startReceiveData()
    {
        if (_serverSock is not null && receiving.IsCompleted)
            receiving = Receive(_serverSock);
    }

    protected override void Created() => StartRoutine(Listen());

    protected override void Frame()
    {
        while (heard.TryDequeue(out var text))
            EventCenter.Instance.SendEvent(Received, text);
    }

    protected override void Destroyed()
    {
        // Closing ends a pending receive with an exception, which Receive turns into
        // OtherException; the null then stops startReceiveData from using the closed socket.
        _serverSock?.Close();
        _serverSock = null;
    }

    IEnumerator<Wait> Listen()
    {
        _serverSock = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        _serverSock.Bind(new IPEndPoint(Address, udpPort));
        while (true)
        {
            startReceiveData();
            yield return Wait.Seconds(UDPBroadcaster.Period);
        }
    }

    async Task Receive(Socket socket)
    {
        try
        {
            var length = await socket.ReceiveAsync(data).ConfigureAwait(false);
            // UDP allows empty datagrams, and the broadcaster sends one when it finds no address.
            // Such a datagram queues no text, but DataReceived still fires.
            if (length > 0)
                heard.Enqueue(Encoding.ASCII.GetString(data, 0, length));
            DataReceived?.Invoke(this, new AsyncSocketUDPEventArgs(null));
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            OtherException?.Invoke(this, new AsyncSocketUDPEventArgs(null));
        }
    }
}
