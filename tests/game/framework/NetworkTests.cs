/*
 * Runs the game's HTTP and UDP code against real sockets on loopback. The game asks the server for
 * the time at start-up, so each LoopbackServer must exist before its game does, and that request
 * is among those it records. Replies arrive on other threads in real time, which is why tests wait
 * with LoopbackServer.Await and not with a fixed number of frames.
 */
using System.Net;
using System.Net.Sockets;

namespace Rotwick.Game.Tests;

public class NetworkTests
{
    static TestSetup Asking(string host) => new() { Settings = settings => settings with { GameServerHost = host } };

    [Fact]
    public void The_game_plays_on_until_a_slow_server_tells_the_time()
    {
        var answer = new TaskCompletionSource();
        // The reply is held back until answer is completed. Its slashes are escaped as in JSON,
        // and the time must be read all the same.
        using var server = new LoopbackServer(@"2031\/04\/05 06:07:08", notBefore: answer.Task);
        using var game = TestGame.InEmptyScene(Asking(server.Host));
        // Only once the request has arrived does the run below show that the game does not wait
        // for the reply.
        LoopbackServer.Await(game, () => !server.Requests.IsEmpty);
        game.Run(5);
        Assert.Equal("2026-06-01", DateTimeUtil.Instance.GetTodayDate());

        answer.SetResult();
        LoopbackServer.Await(game, () => DateTimeUtil.Instance.NetworkUseful);

        Assert.Equal("2031-04-05 06:07:08.000", DateTimeUtil.Instance.GetCurrentTimeString());
        var head = $"POST / HTTP/1.1\nHost: {server.Host}\n" +
            "Content-Type: application/x-www-form-urlencoded\nContent-Length: 12";
        // The whole request is compared, and must be the only one. The body is 12 characters long,
        // as its header says.
        Assert.Equal([(head, "unused_param")], server.Requests);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A null status stands for a server that is down. The first and last dates that DateTime can
    /// hold are refused like plain nonsense, and "ha" a million times over is a reply of 2,000,000
    /// characters, refused as too long.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "half past teatime", "FormatException")]
    [InlineData("200 OK", "0001-01-01 00:00:00", "FormatException")]
    [InlineData("200 OK", "9999-12-31 23:59:59", "FormatException")]
    [InlineData("200 OK", "ha", "HttpRequestException", 1_000_000)]
    [InlineData("500 Oops", "2031-04-05", "HttpRequestException")]
    [InlineData(null, "", "HttpRequestException")]
    public void A_server_that_is_down_or_talks_nonsense_is_logged_once(
        string? status, string reply, string error, int repeats = 1)
    {
        using var server = new LoopbackServer(string.Concat(Enumerable.Repeat(reply, repeats)), status ?? "");
        var setup = Asking(server.Host);
        // The host was read into the setup before this, while the listener still held its port.
        if (status is null)
            server.Dispose();
        using var game = TestGame.InEmptyScene(setup);

        LoopbackServer.Await(game, () => game.Errors.Count > 0);
        // Leaves time for a second error, which Assert.Single would then catch.
        game.Run(1);

        Assert.StartsWith(error, Assert.Single(game.Errors));
        Assert.False(DateTimeUtil.Instance.NetworkUseful);
    }

    [Fact]
    public void A_reply_that_would_steer_the_terminal_reaches_the_log_with_its_control_characters_shown()
    {
        using var server = new LoopbackServer("\u001b]0;TITLE\u0007\u001b[2J\u001b[31m");
        using var game = TestGame.InEmptyScene(Asking(server.Host).Storing(GameDataKey.LogEnable, 0));

        LoopbackServer.Await(game, () => game.Errors.Count > 0);
        // The game ends before its log file is read.
        game.Quit();

        var file = File.ReadAllText(Path.Combine(game.DataFolder, "log.txt"));
        Assert.Contains(@"\x1B]0;TITLE\x07\x1B[2J\x1B[31m", Assert.Single(game.Errors));
        Assert.Contains(@"\x1B]0;TITLE\x07\x1B[2J\x1B[31m", file);
        // Line feeds are the only control characters allowed in either place.
        Assert.DoesNotContain(file + game.Errors[0], c => char.IsControl(c) && c != '\n');
    }

    [Fact]
    public void A_payload_goes_as_a_form_field_unless_it_is_to_stand_alone()
    {
        using var server = new LoopbackServer("ok");
        using var game = TestGame.InEmptyScene(Asking(server.Host));
        var replies = new List<string>();

        // Without a word on standing alone, the payload is sent as the field "json", with its
        // quotes and space unencoded.
        HttpProtocol.Instance.SendRequest("scores", replies.Add, """{"a":"b c"}""");
        LoopbackServer.Await(game, () => replies is ["ok"]);

        // The start-up request is in the queue as well, so the path picks out the right one.
        var request = Assert.Single(server.Requests, request => request.Head.StartsWith("POST /scores "));
        Assert.Equal("""json={"a":"b c"}""", request.Body);
    }

    [Fact]
    public void Requests_one_after_another_share_one_connection()
    {
        // A request sent while the start-up one waits for its reply takes a second connection, rightly.
        using var server = new LoopbackServer("2031-04-05 06:07:08");
        using var game = TestGame.InEmptyScene(Asking(server.Host));
        LoopbackServer.Await(game, () => DateTimeUtil.Instance.NetworkUseful);
        var replies = new List<string>();

        for (var request = 1; request <= 5; request++)
        {
            HttpProtocol.Instance.SendRequest("scores", replies.Add, "{}");
            // Each reply is awaited before the next request, since overlapping requests would need
            // more connections.
            LoopbackServer.Await(game, () => replies.Count == request);
        }

        // Six requests are the one at start-up and the five sent here.
        Assert.Equal((6, 1), (server.Requests.Count, server.Connections));
    }

    [Fact]
    public void The_beacon_is_heard_on_the_main_thread_and_gives_its_sockets_back()
    {
        // The IPv6 address comes first, yet the IPv4 one is what the beacon must announce.
        var device = new Device { Addresses = () => ["fe80::1", "10.0.0.5"] };
        using var game = TestGame.InEmptyScene(new TestSetup { Options = options => options with { Device = device } });
        // The thread is noted inside the listener, to be compared with the test's own, which runs
        // the frames.
        var heard = new List<(string, int)>();
        EventCenter.Instance.AddListener<string>(
            UDPListener.Received, text => heard.Add((text, Environment.CurrentManagedThreadId)));
        var port = FreePort(0);
        var beacon = new SceneObject("Beacon");
        beacon.Add(new UDPListener { udpPort = port, Address = IPAddress.Loopback });
        var broadcaster = beacon.Add(new UDPBroadcaster { udpPort = port, Audience = IPAddress.Loopback });

        LoopbackServer.Await(game, () => heard.Count >= 2);
        // Read while the socket is open, because the object is destroyed next.
        var sendingPort = ((IPEndPoint)broadcaster.LocalEndPoint!).Port;
        beacon.DestroyNow();

        Assert.All(heard, entry => Assert.Equal(("10.0.0.5", Environment.CurrentManagedThreadId), entry));
        // Binding both ports again succeeds only if the listener and the broadcaster have closed
        // their sockets.
        Assert.Equal((port, sendingPort), (FreePort(port), FreePort(sendingPort)));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The trailing line feed is a case of its own because "$" in a .NET pattern also matches just
    /// before one.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.5", true)]
    [InlineData("255.255.255.255", true)]
    [InlineData("0.0.0.0", true)]
    [InlineData("999.1.1.1", false)]
    [InlineData("256.1.1.1", false)]
    [InlineData("1.2.3.4.5.6.7.8", false)]
    [InlineData("1.2.3", false)]
    [InlineData("\u001b[31m10.0.0.5\u001b[0m", false)]
    [InlineData("10.0.0.5\n", false)]
    [InlineData(" 10.0.0.5", false)]
    public void An_address_is_four_numbers_of_0_to_255_and_nothing_else(string text, bool isAddress) =>
        Assert.Equal(isAddress, UDPBroadcaster.IsCorrentIP(text));

    /// <summary>Binds the port, or any for 0, and fails if it is taken.</summary>
    static int FreePort(int port)
    {
        // The probe is closed on return, so the caller can bind the port itself.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}
