/*
 * Send starts a request and lists it; Poll, run by the Processor every frame, finishes the listed
 * requests whose flags show an outcome. The constructor registers Poll, so the first use of
 * Instance starts the polling.
 */
namespace Corvane.Http;

/// <summary>Keeps the pending requests, and hands their answers and failures to the main thread.</summary>
public sealed class HttpRequestManager : Singleton<HttpRequestManager>
{
    readonly LiveList<HttpMethod> funcList = new();
    long requestIndex;

    public HttpRequestManager() => Processor.Instance.RegisterUpdate(Poll);

    /// <summary>The next request's number. Reading it advances the counter.</summary>
    public long RequestIndex => requestIndex++;

    public void SendRequest(HttpParam param)
    {
        param.Type = MethodType.POST;
        Send(CreateMethod(param));
    }

    public HttpMethod CreateMethod(HttpParam param) => param.Type == MethodType.POST
        ? new HttpPOST { Param = param, Index = RequestIndex }
        : new HttpMethod { Param = param, Index = RequestIndex };

    internal void Send(HttpMethod request)
    {
        // Executed before it is listed, so that a request that fails to start is never polled.
        request.Execute();
        funcList.Add(request);
    }

    void Poll(float seconds)
    {
        foreach (var request in funcList)
        {
            if (request.IsResponsed)
            {
                // Taken off first: if the handler throws, the request is not handled again next
                // frame.
                funcList.Remove(request);
                request.HandlerResponsed();
            }
            else if (request.HasException)
            {
                // The throw also ends this pass, so requests further down wait for a later one.
                funcList.Remove(request);
                request.ThrowException();
            }
        }
    }
}
