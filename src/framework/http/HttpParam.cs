namespace Corvane.Http;

public enum MethodType { None, GET, POST }

public delegate void HttpResponseHandler(string response);

/// <summary>What to send, and who hears the answer.</summary>
public sealed class HttpParam
{
    public MethodType Type { get; set; } = MethodType.GET;
    public string Url { get; init; } = "";

    /// <summary>Empty stands for a form.</summary>
    public string ContentType { get; init; } = "";

    /// <summary>The payload.</summary>
    public string FormatParam { get; init; } = "";

    /// <summary>Sends the payload as it stands, and not as the form field "json".</summary>
    public bool NoSeg { get; init; }

    /// <summary>Called on the main thread, and only for a request that succeeded.</summary>
    public HttpResponseHandler? ResponseHandler { get; init; }

    public override string ToString() =>
        $"Type={Type} \n Url={Url} \n ContentType={ContentType} \n FormatParam={FormatParam}";
}
