using System.Globalization;

namespace Corvane.Base;

/// <summary>The game clock: the server's time at start-up plus whole seconds since; the device's until then.</summary>
public sealed class DateTimeUtil : Singleton<DateTimeUtil>
{
    public const string OnDateTimeInited = "OnDateTimeInited";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    // Far outside these years the clock could neither run on nor seed the random source.
    const int FirstYear = 1970;
    const int LastYear = 9000;

    DateTime startupTime;
    double startupTick;

    /// <summary>Whether the clock runs on the server's time.</summary>
    public bool NetworkUseful { get; set; }

    /// <summary>Whether the clock's operations can read <paramref name="text"/> as a time.</summary>
    public static bool CanRead(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>Whether the clock can read <paramref name="time"/> as a day that it has not reached.</summary>
    public bool IsOnALaterDay(string time) => Read(time).Date > GetCurrentTime().Date;

    /// <summary>Sets the clock from the server's reply.</summary>
    /// <exception cref="FormatException">The reply is no time that it could be now. The clock is unchanged.</exception>
    public void Init(string nowTime)
    {
        var told = Read(nowTime);
        if (told.Year is < FirstYear or > LastYear)
            throw new FormatException($"It cannot be {nowTime} now.");

        startupTime = told;
        startupTick = Time.Real;
        NetworkUseful = true;
        EventCenter.Instance.SendEvent(OnDateTimeInited);
    }

    public DateTime GetCurrentTime() =>
        NetworkUseful ? startupTime.AddSeconds((long)(Time.Real - startupTick)) : Time.WallClock;

    public string GetCurrentTimeString() => GetCurrentTime().ToString(TimeFormat, CultureInfo.InvariantCulture);

    public string GetTodayDate() => GetCurrentTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public long GetNowTicks() => GetCurrentTime().Ticks;

    /// <summary>Seconds (or else milliseconds) since 1970, counted in the clock's own time zone.</summary>
    public string GetTimeStampStr(bool bflag)
    {
        var span = GetCurrentTime() - DateTime.UnixEpoch;
        return Convert.ToInt64(bflag ? span.TotalSeconds : span.TotalMilliseconds).ToString();
    }

    /// <summary>Whole days from the given time until now.</summary>
    public int GetDay(string afferentTime) => (GetCurrentTime() - Read(afferentTime)).Days;

    /// <summary>False only for a time on an earlier date than that of the start-up.</summary>
    public bool IsFirstLoginDay(string time) => time == "" || Read(time).Date >= startupTime.Date;

    static DateTime Read(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
