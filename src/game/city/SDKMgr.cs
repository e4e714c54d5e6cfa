/*
 * Runs the game's start-up from one object that survives scene changes. Created requests the
 * server time, registers the handlers and then initialises the analytics helpers. The rest is
 * driven by events: one loads the profile into DataCenter, one signs in and starts the outside
 * services, one applies the picture quality, and one hands the view to the parachute camera. The
 * quality handler reads the profile, so the profile must be loaded before that event is sent.
 * Frame passes focus changes on to the ads and handles Escape on Android.
 */
using System.Text.Json;

namespace Rotwick.Game;

/// <summary>The lasting start-up object: it fetches the time, builds the profile and starts the services.</summary>
public sealed class SDKMgr : Component
{
    bool hadFocus = true;

    /// <summary>
    /// A static reference would outlive the object, so the host's shutdown hook clears it.
    /// </summary>
    static SDKMgr() => Host.AtEveryShutdown(() => Me = null);

    public static SDKMgr? Me { get; private set; }

    /// <summary>The device's identifier, once the Android side has sent it.</summary>
    public string imei { get; private set; } = "";

    public string userInfo { get; private set; } = "";

    static Services Services => Application.Services;

    public void OnServerTimeResp(string strTime) => DateTimeUtil.Instance.Init(strTime);

    public void OnAndroidIMEI(string _imei) => imei = _imei;

    /// <summary>
    /// Only userInfo depends on a successful sign-in with a user; the three events at the end go
    /// out after a failure too.
    /// </summary>
    public void HandleAuthenticated(bool success)
    {
        var user = Services.Games.User;
        Log.Info($"Signed in: {success}");
        Log.Info(user is null ? "There is no local user." : JsonSerializer.Serialize(user));
        if (success && user is not null)
        {
            userInfo = $"Username: {user.Name}\nUser ID: {user.Id}\nIsUnderage: {user.IsUnderage}";
            Log.Info(userInfo);
        }

        QuillPineBigData.Instance.SendActiveEvent();
        QuillPineBigData.Instance.SendLoginEvent();
        QuillPineBigData.Instance.SendCreateRoleEvent();
    }

    public void InitCallback()
    {
        if (LogSocialState())
            Services.Social.ActivateApp();
        else
            Log.Info("The social network failed to initialise.");
    }

    protected override void Created()
    {
        Me = this;
        HttpProtocol.Instance.SendRequest("", OnServerTimeResp, "");
        SceneObject.KeepAcrossScenes();
        SceneObject.Add<SavingNotice>();

        EventCenter.Instance.AddListener(Define.EvtId_InitSDK, eh_initSDK);
        EventCenter.Instance.AddListener(Define.EvtId_OnDataInited, eh_initUser);
        EventCenter.Instance.AddListener(Define.EvtId_OnQualityLvlChanged, eh_updateQua);
        EventCenter.Instance.AddListener(Define.EvtId_StartParachute, eh_StartParachute);

        // The flags live in the stored preferences and so outlast a run. They are dropped here,
        // before UILoading reports QP_start_loading through SendOncePerLaunch.
        Prefs.Delete(GameAnalyticsEvent.LaunchFlag(GAEvtId.QP_start_loading));
        Prefs.Delete(GameAnalyticsEvent.LaunchFlag(GAEvtId.QP_start_mainscene));

        ClientHandler.Instance.Init();
        GameAnalyticsEvent.Instance.Init();
        AppsFlyerEvent.Instance.Init();
        FaceBookEvent.Instance.Init();
        GameAnalyticsEvent.Instance.SendEvent(GAEvtId.QP_start_app);
    }

    protected override void Frame()
    {
        // Comparing with the last known focus tells the ad service about a change once instead of
        // in every frame.
        if (hadFocus != Input.HasFocus)
        {
            hadFocus = Input.HasFocus;
            Services.Ads.SetPaused(!hadFocus);
        }

        if (Application.Platform == DevicePlatform.Android && Input.WasPressed(Key.Escape))
            Application.Quit();
    }

    static void eh_initUser()
    {
        var profile = UserArgs.Load();
        // Writes the profile back at once, so that a stored copy exists before anything in it
        // changes.
        StoredJson.Save(Define.D_UserArgs, profile);
        DataCenter.Instance.m_UserArgs = profile;
        DataCenter.Instance.m_GameArgs.Mode = profile.LoadMode();
        NewFuntionManager.Instance.Init();
    }

    static void eh_updateQua()
    {
        var quality = (PictureQuality)DataCenter.Instance.m_UserArgs.SetQuality;
        // The cast accepts any number, so an undefined value can get this far; it leaves camera,
        // fog and level as they are.
        if (!Enum.IsDefined(quality))
            return;

        // Bloom and vignette need High, while fog needs anything but Low: In gives fog without
        // bloom at level 2. Without a main camera, fog and level are still set.
        if (Camera.Main is { } camera)
            camera.Bloom = camera.Vignette = quality == PictureQuality.High;
        Atmosphere.Current.HasFog = quality != PictureQuality.Low;
        Graphics.QualityLevel = quality switch
        {
            PictureQuality.High => 4,
            PictureQuality.In => 2,
            _ => 0,
        };
    }

    static void eh_StartParachute()
    {
        Camera.Main?.SceneObject.SetActive(false);
        SceneObject.FindWithTag(ECCamera.Tag)?.Require<ECCamera>().Begin();
    }

    static bool LogSocialState()
    {
        Log.Info($"The social network is initialised: {Services.Social.IsInitialised}");
        return Services.Social.IsInitialised;
    }

    void eh_initSDK()
    {
        GlobalScript.s_Singleton.PrintLog("----Start-initSDK--", 0);
        Services.Games.SignIn(HandleAuthenticated);
        Iron.Inst();
        Services.Analytics.Start();
        // InitCallback activates the app once initialising has ended. The second callback stops
        // game time with scale 0 when it is given false, and restores it to 1 when given true.
        if (!LogSocialState())
            Services.Social.Initialise(InitCallback, isGameShow => Time.Scale = isGameShow ? 1 : 0);
        Services.Attribution.Start(BuildSettings.Current.AttributionKey, Release.Identifier, SceneObject.Name);
        GlobalScript.s_Singleton.PrintLog("----End-initSDK--", 0);
    }
}
