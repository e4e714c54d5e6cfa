using System.Buffers;
using System.Text;

namespace Rotwick.Platform;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The host's log. It keeps nothing and prints nothing: whoever wants the lines listens.</summary>
public static class Log
{
    static readonly Lock Gate = new();

    /// <summary>Every control character but the line feed, which parts the lines of a message or a trace.</summary>
    static readonly SearchValues<char> Unprintable =
        SearchValues.Create([.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(IsUnprintable)]);

    static Log() => Host.AtEveryShutdown(() => Written = null);

    /// <summary>Raised for every line, one at a time, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Errors carry no trace: some are routine in a battle, and taking one would cost a frame.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(
        LogLevel.Exception, $"{exception.GetType().Name}: {Reasons(exception)}", exception.StackTrace ?? ""));

    /// <summary>Calls game code from the loop: a failure is logged and the loop goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Exception(exception);
        }
    }

    /// <summary>
    /// Shows each control character as <c>\xHH</c>. Messages carry text from outside, such as a server's reply, and
    /// its escape codes would otherwise steer the terminal that prints it.
    /// </summary>
    public static string Escaped(string text)
    {
        if (text.AsSpan().IndexOfAny(Unprintable) < 0)
            return text;

        var shown = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            if (IsUnprintable(c))
                shown.Append($"\\x{(int)c:X2}");
            else
                shown.Append(c);
        }
        return shown.ToString();
    }

    /// <summary>
    /// The message and each cause that it does not give already: the terminal shows this line alone, and "An error
    /// occurred while sending the request." says nothing without the cause.
    /// </summary>
    static string Reasons(Exception exception)
    {
        var reasons = exception.Message;
        for (var cause = exception.InnerException; cause is not null; cause = cause.InnerException)
        {
            if (!reasons.Contains(cause.Message, StringComparison.Ordinal))
                reasons += $" {cause.Message}";
        }
        return reasons;
    }

    static bool IsUnprintable(char c) => char.IsControl(c) && c != '\n';

    static void Write(LogEntry entry)
    {
        entry = entry with { Message = Escaped(entry.Message), StackTrace = Escaped(entry.StackTrace) };
        lock (Gate)
            Written?.Invoke(entry);
    }
}
