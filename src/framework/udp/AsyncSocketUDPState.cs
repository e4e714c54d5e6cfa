/*
 * Bundles the mutable data of one receive; each instance allocates its own 1024-byte buffer, so
 * two instances never share received bytes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.UDP;

/// <summary>The state of one receive.</summary>
public sealed class AsyncSocketUDPState
{
    public const int BufferSize = 1024;

    public Socket? workSocket { get; set; }
    public byte[] buffer { get; } = new byte[BufferSize];
    public StringBuilder sb { get; } = new();
    public EndPoint remote { get; set; } = new IPEndPoint(IPAddress.Any, 0);
}
