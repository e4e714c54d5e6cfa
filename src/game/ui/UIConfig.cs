namespace Rotwick.Game;

/// <summary>
/// The objects that several screens share, and the names of the events that screens send to each other.
/// </summary>
public static class UIConfig
{
    public const string UnLockRole = "Main_UnLockRole";
    public const string UnLockWeapon = "Main_UnLockWeapon";
    public const string ShopOpenTips = "Shop_OpenTips";
    public const string ShopBuyCallback = "Shop_BuyCallback";
    public const string OpenGiftPackage = "Rank_OpenGiftPackage";
    public const string CloseGiftPackage = "Rank_CloseGiftPackage";
    public const string AddGiftPackage = "Rank_AddGiftPackage";
    public const string DoubleGiftPackage = "Rank_DoubleGiftPackage";
    public const string SetGiftPackageTextGem = "Rank_SetGiftPackageTextGem";
    public const string SetGiftPackageTextGold = "Rank_SetGiftPackageTextGold";
    public const string SetGiftPackageGoldActive = "Rank_SetGiftPackageGoldActive";
    public const string RefreshGold = "Refresh_Gold";
    public const string RefreshGem = "Refresh_Gem";
    public const string MoveGold = "Move_Gold";
    public const string MoveGem = "Move_Gem";
    public const string NewFuntionIns = "NewFuntionIns";

    /// <summary>The rewarded video's placement, and the event that tells of its reward.</summary>
    public const string Iron_Excitation = "RewardedVideo";

    static UIConfig() => Host.AtEveryShutdown(() =>
    {
        mainWindow = null;
        uiAudioManager = null;
        BGAudio = playerRole = null;
        mainRoleSay = null;
    });

    public static MainWindow? mainWindow { get; set; }

    public static UIAudioManager? uiAudioManager { get; set; }

    /// <summary>The object that plays the music.</summary>
    public static SceneObject? BGAudio { get; set; }

    /// <summary>What the roles in the camp say.</summary>
    public static List<string>? mainRoleSay { get; set; }

    public static SceneObject? playerRole { get; set; }

    public static void SetBGAudio(bool isMusic)
    {
        if (BGAudio.Exists())
            BGAudio.SetActive(isMusic);
    }
}
