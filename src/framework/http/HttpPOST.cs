using System.Net;
using System.Net.Http.Headers;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Corvane.Http;

/// <summary>A POST that is sent and read off the main thread, which only looks at its flags.</summary>
public sealed class HttpPOST : HttpMethod
{
    const string FormType = "application/x-www-form-urlencoded";
    const int LoggedCharacters = 400;

    // The reply ends up on the main thread, where an endless one would hold up the game.
    const int MostReplyBytes = 1 << 20;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    // A host that moves to another address is found again within this time.
    static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(5);

    // One client for every request: a client of its own would keep its sockets open after each one. It holds no
    // state of a game, so it outlives them.
    static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = ConnectionLifetime })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MostReplyBytes,
    };

    string? responsedJson;
    Exception? exception;

    string Body => Param.FormatParam == "" ? "unused_param"
        : Param.NoSeg ? Param.FormatParam
        : $"json={Param.FormatParam}";

    public override void Execute()
    {
        if (IsExecuted)
            return;

        IsExecuted = true;
        IsResponsed = false;
        ScreenLog.PrintMsg($"Execute index={Index} url={Param.Url} json={Param.FormatParam}", LogLevel.Info);
        try
        {
            // The thread ends by itself once the request is under way; the pool reads the answer.
            new Thread(() => _ = Exchange()) { IsBackground = true }.Start();
        }
        catch (OutOfMemoryException failure)
        {
            throw new HttpRequestException("http请求线程启动异常！", failure);
        }
    }

    public override void HandlerResponsed()
    {
        if (!IsResponsed)
            throw new InvalidOperationException($"HttpPOST IsResponsed is false! Index = {Index}");
        if (Param.ResponseHandler is null)
            throw new InvalidOperationException($"HttpPOST responseHandler is null! Index = {Index}");
        if (responsedJson is null)
            throw new InvalidOperationException($"HttpPOST responsedJson is null! Index = {Index}");

        var start = responsedJson[..Math.Min(LoggedCharacters, responsedJson.Length)];
        ScreenLog.PrintMsg($"HandlerResponsed index={Index} responsed = {start}", LogLevel.Info);
        Param.ResponseHandler(responsedJson);
    }

    public override void ThrowException() =>
        ExceptionDispatchInfo.Throw(exception ?? new HttpRequestException("网络异常！"));

    async Task Exchange()
    {
        using var timeout = new CancellationTokenSource(Timeout);
        try
        {
            using var request = Compose();
            using var response = await Client.SendAsync(request, timeout.Token);
            var content = response.EnsureSuccessStatusCode().Content;
            using var body = new StreamReader(await content.ReadAsStreamAsync(timeout.Token));
            responsedJson = (await body.ReadToEndAsync(timeout.Token)).Replace("\\", "");
            IsResponsed = true;
        }
        catch (Exception failure)
        {
            // The time-out cancels the wait, and a cancellation alone would not say that the server kept silent.
            exception = failure is OperationCanceledException && timeout.IsCancellationRequested
                ? new TimeoutException($"{Param.Url} gave no answer within {Timeout.TotalSeconds} s.")
                : failure;
            HasException = true;
        }
    }

    HttpRequestMessage Compose()
    {
        var url = Param.Url;
        ArgumentException.ThrowIfNullOrEmpty(url);
        var isSecure = url.StartsWith("https", StringComparison.OrdinalIgnoreCase);
        var type = MediaTypeHeaderValue.Parse(Param.ContentType == "" ? FormType : Param.ContentType);
        return new HttpRequestMessage(System.Net.Http.HttpMethod.Post, url)
        {
            Version = isSecure ? HttpVersion.Version10 : HttpVersion.Version11,
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body)) { Headers = { ContentType = type } },
        };
    }
}
