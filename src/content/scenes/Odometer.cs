namespace Rotwick.Content;

/// <summary>
/// A developer's scene that stores the time in every frame, under many keys, and tells at its start what the last run
/// left there. Keys that disagree would mean that a save was torn.
/// </summary>
public sealed class Odometer : Component
{
    /// <summary>Begins the logged line, which goes on with each different time that was found, in ticks.</summary>
    public const string Reading = "The odometer reads ";

    static readonly string[] Keys = [.. Enumerable.Range(0, 100).Select(number => $"{nameof(Odometer)}{number}")];

    public required Text Display { get; init; }

    public static void Build()
    {
        var canvas = new SceneObject(nameof(Odometer));
        canvas.Add<Canvas>();
        canvas.Add(new Odometer { Display = canvas.Backdrop().Label("Time", Place.Whole(), "", 120) });
    }

    protected override void Started() =>
        Log.Warning(Reading + string.Join(" and ", Keys.Select(key => Prefs.GetString(key, "0")).Distinct()));

    protected override void Frame()
    {
        var now = Time.WallClock;
        Display.Value = $"{now:HH:mm:ss.ff}";
        foreach (var key in Keys)
            Prefs.SetString(key, $"{now.Ticks}");
    }
}
