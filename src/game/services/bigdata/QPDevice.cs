/*
 * Takes a snapshot of the device when a record is made; the field names become JSON keys, so
 * renaming one changes what is sent.
 */
namespace Rotwick.Game;

/// <summary>The player's device. The collection service spells two of the names as they stand here.</summary>
public sealed class QPDevice
{
    public readonly string device_name = Application.Device.Name;
    /// <summary>
    /// Every platform other than Android counts as "ios".
    /// </summary>
    public readonly string os_type = Application.Platform == DevicePlatform.Android ? "android" : "ios";
    /// <summary>
    /// Anything but mobile data is reported as "wifi".
    /// </summary>
    public readonly string net_type = Application.Device.IsOnMobileData ? "4g" : "wifi";
    public readonly string os_ver = Application.Device.OperatingSystem;
    public readonly string ios_idfa = "";
    public readonly string android_imei = SDKMgr.Me?.imei ?? "";
    public readonly string package_name = Release.Identifier;
    public readonly string screen_width = $"{Screen.Width}";
    public readonly string sceeen_height = $"{Screen.Height}";
    public readonly string user_angent = "";
}
