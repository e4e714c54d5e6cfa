namespace Rotwick.Content;

/// <summary>
/// A developer's scene that stores the time in every frame, under many keys. It prints their reading as the last run
/// left it and after every frame, in ticks, on the terminal. Keys that disagree would mean that a save was torn.
/// </summary>
public sealed class Odometer : Component
{
    static readonly string[] Keys = [.. Enumerable.Range(0, 100).Select(number => $"{nameof(Odometer)}{number}")];

    public required Text Display { get; init; }

    public static void Build()
    {
        var canvas = new SceneObject(nameof(Odometer));
        canvas.Add<Canvas>();
        canvas.Add(new Odometer { Display = canvas.Backdrop().Label("Time", Place.Whole(), "", 120) });
    }

    protected override void Started() => LogReading();

    protected override void Frame()
    {
        var now = Time.WallClock;
        Display.Value = $"{now:HH:mm:ss.ff}";
        foreach (var key in Keys)
            Prefs.SetString(key, $"{now.Ticks}");
        LogReading();
    }

    static void LogReading() =>
        Console.Error.WriteLine(string.Join(" and ", Keys.Select(key => Prefs.GetString(key, "0")).Distinct()));
}
