namespace Rotwick.Game;

/// <summary>The game's way to the ad network. One video pays once, and only those who asked for that video.</summary>
public static class Iron
{
    public const string bannerName = "banner";

    static bool isShowing;

    static Iron() => Host.AtEveryShutdown(() => isShowing = false);

    public static string appKey => BuildSettings.Current.AdAppKey;

    static IAdNetwork Ads => Application.Services.Ads;

    public static void Inst()
    {
        // The logo stage asks again whenever it is entered, and two subscriptions would pay every video twice.
        Ads.VideoRewarded -= OnRewarded;
        Ads.VideoClosed -= OnClosed;
        Ads.VideoRewarded += OnRewarded;
        Ads.VideoClosed += OnClosed;
        Ads.Start(appKey);
        Ads.ValidateIntegration();
    }

    /// <summary>
    /// Shows a video, and runs <paramref name="reward"/> if it is watched to the end and <paramref name="asker"/>
    /// still exists. Whatever the outcome, nothing is left to clean up.
    /// </summary>
    public static void ShowVideoFor(Component asker, Action reward)
    {
        if (isShowing)
            return;

        EventCenter.Instance.AddListener(UIConfig.Iron_Excitation, () =>
        {
            if (asker.Exists())
                reward();
        });
        ShowAdvertisement(UIConfig.Iron_Excitation);
    }

    /// <summary>Shows a video to those who listen to the event of the placement's name, or drops them.</summary>
    public static void ShowAdvertisement(string name)
    {
        FaceBookEvent.Instance.LogAppEvent(FBE_Id.QP_FB_InApp_Ad_Click);
        Log.Info($"尝试播放广告：{name}");
        if (!Ads.IsVideoReady)
        {
            Log.Info($"播放失败：{name}");
            EventCenter.Instance.RemoveAllListener(name);
            return;
        }

        Log.Info($"播放成功：{name}");
        AppsFlyerEvent.Instance.Trace(AFE_Id.QP_af_ad_click);
        FaceBookEvent.Instance.LogAppEvent(FBE_Id.QP_FB_InApp_Ad_Impression);
        isShowing = true;
        Ads.ShowVideo(name);
    }

    public static void LoadBanner()
    {
        Log.Info($"Loading the banner \"{bannerName}\"");
        Ads.LoadBanner(bannerName.Length == 0 ? null : bannerName);
    }

    public static void DisplayBanner()
    {
        Log.Info("Showing the banner");
        Ads.SetBannerShown(true);
    }

    public static void HideBanner() => Ads.SetBannerShown(false);

    public static void DestroyBanner() => Ads.DestroyBanner();

    static void OnRewarded()
    {
        Log.Info("**********观看广告后回调************");
        DataCenter.Instance.m_UserArgs.SaveAchievementType(Define.A_Get_Double);
        AppsFlyerEvent.Instance.Trace(AFE_Id.QP_af_ad_view);
        EventCenter.Instance.SendEvent(UIConfig.Iron_Excitation);
    }

    // A listener that outlived its video would be paid by the next one.
    static void OnClosed()
    {
        isShowing = false;
        EventCenter.Instance.RemoveAllListener(UIConfig.Iron_Excitation);
    }
}
