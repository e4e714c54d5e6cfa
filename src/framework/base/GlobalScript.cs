namespace Corvane.Base;

/// <summary>The lasting object on which managers run their routines, and the debug log's channel filter.</summary>
public sealed class GlobalScript : Component
{
    static GlobalScript? singleton;

    bool[] logFlagDic = [];

    static GlobalScript() => Host.AtEveryShutdown(() => singleton = null);

    public static GlobalScript s_Singleton
    {
        get
        {
            if (singleton.Exists())
                return singleton;

            var host = new SceneObject(nameof(GlobalScript));
            host.KeepAcrossScenes();
            return singleton = host.Add<GlobalScript>();
        }
    }

    /// <summary>Logs the message if the resource "LogCfg" switches its channel on.</summary>
    public void PrintLog(string logMsg, int index)
    {
        if (Logs(index))
            Log.Info($"{DateTimeUtil.Instance.GetCurrentTimeString()}: {index} {logMsg}");
    }

    /// <summary>Whether a channel is switched on: a message that must be put together may first ask.</summary>
    public bool Logs(int index) => index >= 0 && index < logFlagDic.Length && logFlagDic[index];

    protected override void Created() =>
        logFlagDic = Array.ConvertAll((Resources.Load<string>("LogCfg") ?? "").Split(','), field => field == "1");
}
