namespace Corvane.Http;

/// <summary>Requests to the game server, whose one service is to tell the time.</summary>
public sealed class HttpProtocol : Singleton<HttpProtocol>
{
    const int Port = 9527;

    /// <summary>The server's base address; empty without a server. The host may name a port of its own.</summary>
    public static string address => BuildSettings.Current.GameServerHost switch
    {
        "" => "",
        var host when host.LastIndexOf(':') > host.LastIndexOf(']') => $"http://{host}/",
        var host => $"http://{host}:{Port}/",
    };

    public void SendRequest(string url, HttpResponseHandler respCallback, string reqData)
    {
        var requests = HttpRequestManager.Instance;
        var param = new HttpParam { Url = address + url, FormatParam = reqData, ResponseHandler = respCallback };
        if (address == "")
            requests.Send(new DeviceTimeRequest { Param = param, Index = requests.RequestIndex });
        else
            requests.SendRequest(param);
    }
}
