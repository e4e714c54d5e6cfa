namespace Rotwick.Game;

/// <summary>Runs the battle's day: it makes the lighting, tells it each game hour and shows the time.</summary>
public sealed class TimeSystemUI : HudPanel
{
    public const string LightingPath = "Environment/TimeLightSystem/5001TimeLightSystem";

    const int HoursOfADay = 24;
    const int Sunrise = 7;
    const int Nightfall = 20;

    TimeLightSystem lightSystem = null!;
    float timeHourLength;
    float time;
    int hour;
    int sumTime;
    bool isStart;

    public required Image sunImage { get; init; }
    public required Image moonImage { get; init; }
    public required Text timeText { get; init; }

    /// <summary>How many minutes of play a game day lasts.</summary>
    public required float minuteDay { get; init; }

    /// <summary>The label of an hour that is counted from 1, so that 1 is midnight.</summary>
    public static string Get12Hour(int hour) => hour is < 1 or > HoursOfADay
        ? ""
        : $"{(hour + 10) % 12 + 1:D2}:00 {(hour <= 12 ? "a.m" : "p.m")}";

    public TimeLightSystem GetLinght() => lightSystem;

    public int GetHours() => hour;

    public int GetSumHours() => sumTime;

    public float getHourTime() => timeHourLength;

    public void StopTime() => isStart = false;

    public void ResTime() => isStart = true;

    // The day takes no notice of deaths, and makes no sound.
    public void Dead() { }

    public void Revie() { }

    public void PlaySound(int index, float time) { }

    protected override void addEventListener() => Listen(Define.EvtId_InitFightingUI, eh_initUI);

    protected override void Step()
    {
        if (!isStart || !DataCenter.Instance.m_GameArgs.IsStart)
            return;

        time += Time.Step;
        if (time < timeHourLength)
            return;

        hour = (hour + 1) % HoursOfADay;
        sumTime++;
        time = 0;
        UpdateTimeText();
    }

    void eh_initUI()
    {
        sumTime = 0;
        timeHourLength = minuteDay * 60 / HoursOfADay;
        lightSystem = Resources.Require<Template>(LightingPath).Instantiate().Require<TimeLightSystem>();
        hour = lightSystem.Init(timeHourLength);
        startTime();
    }

    void startTime()
    {
        DataCenter.Instance.m_GameArgs.IsStart = true;
        isStart = true;
        UpdateTimeText();
    }

    void UpdateTimeText()
    {
        var isDay = hour is >= Sunrise and < Nightfall;
        sunImage.SceneObject.SetActive(isDay);
        moonImage.SceneObject.SetActive(!isDay);
        lightSystem.ChangeEnvironmentLight(hour);
        timeText.Value = Get12Hour(hour + 1);
    }
}
