namespace Rotwick.Game;

/// <summary>Tells the event hub's routine complaints from errors.</summary>
public static class ExpectedLog
{
    /// <summary>The events that nobody has to hear.</summary>
    static readonly string[] MayGoUnheard =
    [
        DateTimeUtil.OnDateTimeInited,
        UDPListener.Received,
        UIConfig.ShopBuyCallback,
        Define.EvtId_OnSceneLoadOver_0i,
        Define.EvtId_OnRainStart,
        Define.EvtId_OnRainEnd,

        // The tutorial announces its fog itself.
        Define.EvtId_DangerZoneStartTips,

        // Heard only while the camp shows the achievements.
        Define.A_Kill_Monster, Define.A_Kill_AI, Define.A_Kill_Boss,
        Define.A_Win_GrabPoints, Define.A_Win_EatingChicken,
        Define.A_Use_SL, Define.A_Use_YX, Define.A_Dead, Define.A_Get_Double,
    ];

    static readonly HashSet<string> Lines =
        [.. MayGoUnheard.Select(EventCenter.UnheardLine), .. MayGoUnheard.Select(EventCenter.UnknownRemovalLine)];

    /// <summary>Whether the entry is an error or an exception that somebody should look into.</summary>
    public static bool IsFault(LogEntry entry) => entry.Level >= LogLevel.Error && !Lines.Contains(entry.Message);

    /// <summary>
    /// Whether the entry belongs on a player's terminal: only errors do, and no unheard event, listed here or not.
    /// Warnings are for the log file.
    /// </summary>
    public static bool IsWorthTelling(LogEntry entry) =>
        entry.Level >= LogLevel.Error && !EventCenter.IsAboutUnknownName(entry.Message);
}
