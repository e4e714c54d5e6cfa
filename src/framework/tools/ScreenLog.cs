namespace Corvane.Tools;

/// <summary>A log on the screen. Messages are collected whether or not a scene holds the component.</summary>
public sealed partial class ScreenLog : Overlay
{
    const int MaxMessages = 500;
    const int MaxLines = 2000;

    /// <summary>Lines shown at once.</summary>
    const int MAX_PRIVATE = 25;

    static readonly List<string> linesText = [];
    static readonly List<LogLevel> linesType = [];
    static readonly Queue<string> msglist = [];
    static float verticalValue;
    static int enterIndex;
    static string m_LastString = "";

    static ScreenLog() => Host.AtEveryShutdown(Forget);

    /// <summary>While set, new messages are dropped.</summary>
    public static bool m_stopLog { get; set; }

    public static IReadOnlyList<string> Lines => linesText;

    public static IReadOnlyCollection<string> Messages => msglist;

    /// <summary>Adds a message, unless it repeats the last one.</summary>
    public static void PrintMsg(string msg, LogLevel type)
    {
        if (msg == m_LastString || m_stopLog)
            return;

        m_LastString = msg;
        var entry = $"{enterIndex++} {DateTimeUtil.Instance.GetCurrentTimeString()}: {msg}";
        msglist.Enqueue(entry);
        if (msglist.Count > MaxMessages)
            msglist.Dequeue();

        var lines = entry.Split('\n');
        linesText.AddRange(lines);
        linesType.AddRange(Enumerable.Repeat(type, lines.Length));
        var surplus = Math.Max(linesText.Count - MaxLines, 0);
        linesText.RemoveRange(0, surplus);
        linesType.RemoveRange(0, surplus);
        verticalValue = linesText.Count - MAX_PRIVATE;
    }

    static void Forget()
    {
        linesText.Clear();
        linesType.Clear();
        msglist.Clear();
        (verticalValue, enterIndex, m_LastString, m_stopLog) = (0, 0, "", false);
    }
}
