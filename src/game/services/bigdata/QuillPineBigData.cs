using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rotwick.Game;

/// <summary>Posts the publisher's own analytics records, if a collection host is configured.</summary>
public sealed class QuillPineBigData : Singleton<QuillPineBigData>
{
    public void SendActiveEvent() => SendOnce<BD_Evt_Active>("QPBD_Active", "----激活：");

    public void SendLoginEvent() => Send<DB_Evt_Login>("----登陆：");

    public void SendCreateRoleEvent() => SendOnce<DB_Evt_Create_Role>("QPBD_Create_Role", "----创建角色：");

    public void onResponse(string reply) => Log.Info($"----Velmora大数据返回：{reply}");

    /// <summary>Only a record that was handed on counts as sent: a host set later still hears of it.</summary>
    void SendOnce<TRecord>(string flag, string logPrefix) where TRecord : DB_Base, new()
    {
        if (!Prefs.Has(flag) && Send<TRecord>(logPrefix))
            GameData.Instance.SetInt(flag, 1);
    }

    /// <summary>False if there is no host to send it to.</summary>
    bool Send<TRecord>(string logPrefix) where TRecord : DB_Base, new()
    {
        var host = BuildSettings.Current.AnalyticsHost;
        if (host == "")
            return false;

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
        return true;
    }
}
