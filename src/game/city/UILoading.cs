/*
 * Holds a finished scene load back for two seconds while a random picture is shown. The scene
 * event starts Load, which initialises the tables if needed, starts the load with activation
 * forbidden and passes its progress to updataText in each frame. At 100 percent updataText
 * schedules the action that permits activation, which lets the loop in Load end.
 */
namespace Rotwick.Game;

/// <summary>
/// Shows one of its pictures while the next scene loads, and lets that in a little after it is ready.
/// </summary>
public sealed class UILoading : GameUI
{
    const float LingerSeconds = 2;

    // A load that may not activate stops at 0.9, which this stretches to 100 %.
    const double ProgressStretch = 1.12;

    SceneLoad? async;
    /// <summary>
    /// Set when the delay is scheduled, since progress stays at 100 for many frames and each would
    /// schedule another.
    /// </summary>
    bool isLingering;

    public required SceneObject[] loadingImgs { get; init; }

    protected override void addEventListener() => Listen<int>(Define.EvtId_LoadSceneSync_0i, eh_loadSceneAsync);

    protected override void Started()
    {
        var chosen = RandomUtil.Instance.Range(0, loadingImgs.Length);
        for (var i = 0; i < loadingImgs.Length; i++)
            loadingImgs[i].SetActive(i == chosen);

        GameAnalyticsEvent.Instance.SendOncePerLaunch(GAEvtId.QP_start_loading);
    }

    static IEnumerator<Wait> CheckTables()
    {
        if (!DataCenter.Instance.DataInited)
            yield return Wait.EndOfFrame;
        GlobalScript.s_Singleton.PrintLog($"---------配置数据加载完毕---------{DataCenter.Instance.DataInited}", 0);
    }

    void eh_loadSceneAsync(int sceneIndex) => StartRoutine(Load(sceneIndex));

    IEnumerator<Wait> Load(int sceneIndex)
    {
        yield return Wait.EndOfFrame;
        if (!DataCenter.Instance.DataInited)
        {
            DataCenter.Instance.Init();
            StartRoutine(CheckTables());
            yield return Wait.EndOfFrame;
        }

        async = Scenes.LoadInBackground(sceneIndex);
        async.AllowActivation = false;
        while (!async.IsDone)
        {
            // The cast cuts off the fraction: 0.9 gives 100.8 and so 100, the value updataText
            // waits for, while 0.89 gives only 99.
            updataText((int)(async.Progress * 100 * ProgressStretch));
            yield return Wait.EndOfFrame;
        }
    }

    void updataText(int percent)
    {
        if (percent != 100 || isLingering)
            return;

        isLingering = true;
        After(LingerSeconds, () =>
        {
            GlobalScript.s_Singleton.PrintLog("---------场景异步加载完毕---------", 0);
            async!.AllowActivation = true;
        });
    }
}
