namespace Rotwick.Platform;

public enum DevicePlatform { Desktop, Android, IOS }

/// <summary>What the game knows of the program that it runs in.</summary>
public static class Application
{
    public static string DataFolder => Host.Options.DataFolder;
    public static DevicePlatform Platform => Host.Options.Platform;
    public static string Identifier => Host.Options.Identifier;
    public static Device Device => Host.Options.Device;
    public static Services Services => Host.Options.Services;
    public static bool IsMobile => Platform != DevicePlatform.Desktop;
    public static bool WantsToQuit { get; internal set; }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => WantsToQuit = true;
}
