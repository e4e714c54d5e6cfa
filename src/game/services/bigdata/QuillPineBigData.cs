using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rotwick.Game;

/// <summary>Posts the publisher's own analytics records, if a collection host is configured.</summary>
public sealed class QuillPineBigData : Singleton<QuillPineBigData>
{
    public void SendActiveEvent()
    {
        if (GameData.Instance.MarkOnce("QPBD_Active"))
            Send<BD_Evt_Active>("----激活：");
    }

    public void SendLoginEvent() => Send<DB_Evt_Login>("----登陆：");

    public void SendCreateRoleEvent()
    {
        if (GameData.Instance.MarkOnce("QPBD_Create_Role"))
            Send<DB_Evt_Create_Role>("----创建角色：");
    }

    public void onResponse(string reply) => Log.Info($"----Velmora大数据返回：{reply}");

    void Send<TRecord>(string logPrefix) where TRecord : DB_Base, new()
    {
        var host = BuildSettings.Current.AnalyticsHost;
        if (host == "")
            return;

        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        var json = JsonSerializer.Serialize(new TRecord(), options).ToLowerInvariant();
        Log.Info(logPrefix + json);
        HttpRequestManager.Instance.SendRequest(new HttpParam
        {
            Url = $"http://{host}/",
            ContentType = "application/json",
            FormatParam = json,
            NoSeg = true,
            ResponseHandler = onResponse,
        });
    }
}
