using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rotwick.Game.Tests;

/// <summary>A bare HTTP server on loopback that keeps every request as it came over the wire.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    int connections;

    public LoopbackServer(string reply, string status = "200 OK", Task? notBefore = null)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                _ = Answer(client, reply, status, notBefore ?? Task.CompletedTask);
            }
        });
    }

    public string Host => $"{listener.LocalEndpoint}";

    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

    /// <summary>
    /// The connections that have carried requests, each perhaps several. A client may open one in reserve that
    /// carries nothing, which is not counted.
    /// </summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>Runs frames until other threads have made it so, which takes real time.</summary>
    public static void Await(TestGame game, Func<bool> isSo) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.RunFrames(1);
            return isSo();
        },
        TimeSpan.FromSeconds(30)));

    public void Dispose() => listener.Dispose();

    async Task Answer(TcpClient client, string reply, string status, Task notBefore)
    {
        const string LengthField = "Content-Length: ";
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        for (var carried = 0; ; carried++)
        {
            var head = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);
            if (head.Count == 0)
                return;

            var body = new char[int.Parse(head.Single(line => line.StartsWith(LengthField))[LengthField.Length..])];
            await reader.ReadBlockAsync(body);
            if (carried == 0)
                Interlocked.Increment(ref connections);
            Requests.Enqueue((string.Join('\n', head), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));

            await notBefore;
            var answer = $"HTTP/1.1 {status}\r\n{LengthField}{Encoding.UTF8.GetByteCount(reply)}\r\n\r\n{reply}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }
}
